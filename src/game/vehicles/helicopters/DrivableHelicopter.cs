namespace TessarGame.Vehicle;

/// <summary>The root of a helicopter: its rotors, their sound and drag, and its weapon mounts.</summary>
public sealed class DrivableHelicopter : DrivableVehicle
{
    /// <summary>The rotor is silent below this share of its top speed.</summary>
    private const float AudibleRotorShare = 0.01f;

    /// <summary>The template that works the weapons; without one the helicopter is unarmed.</summary>
    public HelicopterGunController? GunController;

    public SceneObject MinigunPoint = null!;

    /// <summary>The rocket mounts, used in turn.</summary>
    public SceneObject[] RocketsPoints = [];

    /// <summary>The main rotor, which turns about its up axis.</summary>
    public SceneObject BigBlade = null!;

    /// <summary>The tail rotor, which turns about its right axis.</summary>
    public SceneObject SmallBlade = null!;

    /// <summary>Navigation obstacles for the parts outside the hull's box.</summary>
    public SceneObject? AdditionalObstacles;

    /// <summary>The air drag at full rotor speed, per second.</summary>
    public float RigidbodyMaxDrag = 1f;

    private HelicopterGunController? gunControllerLocal;
    private AudioSource? audioSource;
    private float maxBladeRotateSpeed = 1f;

    /// <summary>The rotor's speed, in degrees per physics step.</summary>
    public float CurrentBladesRotateSpeed { get; set; }

    public bool IsGrounded => controller is not HelicopterController { IsGrounded: false };

    public override VehicleType GetVehicleType() => VehicleType.Copter;

    public override void Init()
    {
        base.Init();
        CurrentBladesRotateSpeed = 0f;
        // One that was shot down in flight went back to its pool weightless.
        MainRigidbody.UseGravity = true;
    }

    public override void Drive(Player driver)
    {
        base.Drive(driver);
        // This ends the water check: in flight the helicopter feels water through its trigger.
        StopAllRoutines();
        if (GunController.Exists() && !gunControllerLocal.Exists())
        {
            gunControllerLocal = MountGun(GunController);
            gunControllerLocal.Init(this, driver);
        }
    }

    public override void GetOut()
    {
        base.GetOut();
        PooledParts.Return(ref gunControllerLocal);
    }

    public override bool AddObstacle()
    {
        bool added = base.AddObstacle();
        if (added)
        {
            AdditionalObstacles?.SetActive(true);
        }
        return added;
    }

    public override void RemoveObstacle()
    {
        base.RemoveObstacle();
        AdditionalObstacles?.SetActive(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        audioSource = GetInChildren<AudioSource>();
        if (VehicleControllerPrefab?.Get<HelicopterController>() is { } template)
        {
            maxBladeRotateSpeed = template.MaxBladesRotateSpeed;
        }
        boxSource = FindSourceBox();
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        TurnRotors();

        float share = CurrentBladesRotateSpeed / maxBladeRotateSpeed;
        audioSource?.SceneObject.SetActive(share > AudibleRotorShare);
        audioSource?.Pitch = share;
        MainRigidbody.Drag = share * RigidbodyMaxDrag;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.SceneObject.Layer == WaterLayerNumber)
        {
            controller.OrNull()?.StopVehicle(false);
        }
    }

    private void TurnRotors()
    {
        if (CurrentBladesRotateSpeed <= 0f)
        {
            return;
        }

        if (!controller.Exists())
        {
            CurrentBladesRotateSpeed = MathF.Max(0f, CurrentBladesRotateSpeed - Clock.Delta);
        }
        BigBlade.Transform.Rotate(Vec.Up, CurrentBladesRotateSpeed);
        SmallBlade.Transform.Rotate(Vec.Right, CurrentBladesRotateSpeed);
    }
}
