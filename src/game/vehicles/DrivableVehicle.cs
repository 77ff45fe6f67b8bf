namespace TessarGame.Vehicle;

/// <summary>The root of every vehicle, whether the player drives it, traffic drives it or it stands parked.</summary>
public partial class DrivableVehicle : Component, IInitable
{
    /// <summary>A vehicle this fast cannot be entered, in m/s.</summary>
    private const float MaxSpeedToEnter = 20f;

    /// <summary>One twelfth: the factor in a solid box's moment of inertia.</summary>
    private const float MagicConstant = 0.083f;

    /// <summary>The parking brake on each wheel, in N·m.</summary>
    private const float BrakeTorqueOnStart = 10f;

    private const float WaterCheckSeconds = 0.5f;
    private const float DespawnCheckSeconds = 10f;
    private const string PaintMaterialPrefix = "Body";

    public bool DebugLog;

    /// <summary>The plain collider a vehicle rests on, in place of its wheels, once the player has left it.</summary>
    public SceneObject? VehicleSubstrateColider;

    /// <summary>Holds the physics wheels and their models.</summary>
    public SceneObject? Wheels;

    /// <summary>The template of the <see cref="VehicleController"/> for this kind of vehicle.</summary>
    public SceneObject VehicleControllerPrefab = null!;

    public VehicleSpecific VehicleSpecificPrefab = null!;
    public VehicleSound? SoundsPrefab;

    /// <summary>The model shown while the player is not driving.</summary>
    public SceneObject? SimpleModel;

    public Renderer[] BodyRenderers = [];
    public Material[] BodyMaterials = [];

    /// <summary>Whether the body is painted with one of <see cref="BodyMaterials"/>.</summary>
    public bool Tuning;

    /// <summary>Multiplies the push of the player's engine.</summary>
    public float Acceleration = 1f;

    /// <summary>Top speed, in km/h.</summary>
    public float MaxSpeed = 100f;

    public VehiclePointsContainer VehiclePoints = new();

    /// <summary>Found among the children when unset.</summary>
    public WaterSensor WaterSensor = null!;

    /// <summary>The vehicle has sunk once the water is this far above its root, in metres.</summary>
    public float MaxAcceptableWaterHigh = 0.8f;

    /// <summary>The fraction of the way into the seat pose that the player moves each frame.</summary>
    public float ToSitPositionLerpTic = 0.15f;

    /// <summary>The damage entity of whoever sits in the driver's seat.</summary>
    public DriverStatus? CurrentDriver;

    public bool AnimateGetInOut = true;

    /// <summary>The visible traffic driver, if one is seated.</summary>
    public DummyDriver? DummyDriver;

    /// <summary>The driving controller, while the player drives.</summary>
    public VehicleController? controller;

    /// <summary>The free room needed beside the vehicle to get out on that side, in metres.</summary>
    public float ExitRightMinDistance,
        ExitLeftMinDistance;

    /// <summary>How far above the vehicle the player comes out when both sides are blocked, in metres.</summary>
    public float ExitUpMinDistance = 3f;

    /// <summary>The box that gives the navigation obstacle its shape.</summary>
    protected BoxCollider? boxSource;

    private int bodyMaterialIndex = -1;
    private NavObstacle? obstacle;
    private SlowUpdateProc verySlowUpdateProc = null!;
    private float waterDepth = -1000f;
    private VehicleController? oldController;
    private VehicleStatus? vehStatus;
    private RigidBody? mainRigidbody;

    public bool OnGround { get; protected set; }

    public bool DeepInWater { get; private set; }

    /// <summary>Whether the vehicle is under water deep enough to kill its engine.</summary>
    public bool IsSunk => DeepInWater && WaterSensor.InWater;

    public RigidBody MainRigidbody => mainRigidbody ??= Require<RigidBody>();

    /// <summary>Whether the driver can be hit through the body.</summary>
    public bool DriverIsVulnerable => !GetVehicleStatus().IsArmored;

    public virtual VehicleType GetVehicleType() => VehicleType.Car;

    public virtual bool HasExitAnimation() => true;

    public virtual bool HasEnterAnimation() => true;

    public virtual bool IsControlsPlayerAnimations() => false;

    public virtual void ApplyStabilization(float force) { }

    public virtual void SteerStabilization(float steer) { }

    public virtual void ConstraintsSetup(bool isIn) { }

    public virtual void OnDriverStatusDamageEvent(float damage, HitEntity? owner) { }

    public virtual void CheckLocationOnGround() => OnGround = true;

    public VehicleStatus GetVehicleStatus() =>
        vehStatus ??=
            GetInChildren<VehicleStatus>(includeInactive: true)
            ?? throw new InvalidOperationException($"{SceneObject.Name} has no VehicleStatus");

    /// <summary>The forward speed, in km/h; negative in reverse.</summary>
    public float Speed() => MainRigidbody.ForwardKmh();

    public virtual void Init() => SetUp(setUpHealth: true);

    public virtual void DeInit()
    {
        FinishGetOut();
        AnimateGetInOut = true;
        PooledParts.Return(ref controller);
        RemoveObstacle();
        WaterSensor.OrNull()?.Reset();
    }

    /// <summary>Puts on the parking brake.</summary>
    public virtual void StopVehicle() => GetAllInChildren<RayWheel>().SetBrakeTorque(BrakeTorqueOnStart);

    /// <summary>Rests the vehicle on its substrate collider, or on its wheels.</summary>
    public void ChangeSubstrate(bool isSubstrate)
    {
        if (Wheels.Exists() && VehicleSubstrateColider.Exists())
        {
            Wheels.SetActive(!isSubstrate);
            VehicleSubstrateColider.SetActive(isSubstrate);
        }
    }

    /// <summary>This vehicle's paint: drawn once, and kept through every reuse.</summary>
    public Material GetBodyMaterial()
    {
        if (bodyMaterialIndex < 0)
        {
            bodyMaterialIndex = Rng.Range(0, BodyMaterials.Length);
        }
        return BodyMaterials[bodyMaterialIndex];
    }

    public void ChangeBodyColor(Renderer[] renderers)
    {
        if (!Tuning)
        {
            return;
        }

        foreach (var renderer in renderers)
        {
            Material[] materials = [.. renderer.Materials];
            int paint = materials.Length == 1 ? 0 : Array.FindLastIndex(materials, IsPaint);
            if (paint >= 0)
            {
                materials[paint] = GetBodyMaterial();
                renderer.Materials = materials;
            }
        }
    }

    public void ApplyCenterOfMass(Transform? newCenterOfMass)
    {
        if (newCenterOfMass.Exists())
        {
            MainRigidbody.CenterOfMass = newCenterOfMass.LocalPosition * Transform.LocalScale;
        }
        CalculateInertiaTensor();
    }

    /// <summary>Gives the body the inertia of a solid box the size of its hull.</summary>
    public void CalculateInertiaTensor()
    {
        var rotation = Transform.Rotation;
        Transform.Rotation = Quaternion.Identity;

        var size = GetVehicleStatus().Require<Collider>().Bounds.Size;
        var squared = size * size;
        MainRigidbody.Inertia =
            new Vector3(squared.Y + squared.Z, squared.X + squared.Z, squared.X + squared.Y)
            * (MainRigidbody.Mass * MagicConstant);
        MainRigidbody.AngularVelocity = Vector3.Zero;

        Transform.Rotation = rotation;
    }

    /// <summary>Makes walkers path round the vehicle; false when they already do.</summary>
    public virtual bool AddObstacle()
    {
        if (obstacle.Exists() || !boxSource.Exists())
        {
            return false;
        }

        obstacle = SceneObject.Add(
            new NavObstacle
            {
                Size = boxSource.Size,
                Center = boxSource.Center,
                Carves = true,
            }
        );
        return true;
    }

    public virtual void RemoveObstacle()
    {
        obstacle.OrNull()?.Destroy();
        obstacle = null;
    }

    /// <summary>Readies a vehicle that has just come from its pool.</summary>
    protected void SetUp(bool setUpHealth)
    {
        if (!VehicleControllerPrefab.Exists())
        {
            throw new InvalidOperationException(
                $"{SceneObject.Name} DrivableVehicle is missing VehicleControllerPrefab"
            );
        }

        ChangeSubstrate(false);
        GetVehicleStatus().Initialization(setUpHealth);
        ApplyCenterOfMass(VehiclePoints.CenterOfMass);
        ChangeBodyColor(BodyRenderers);
        WaterSensor = WaterSensor.OrNull() ?? GetInChildren<WaterSensor>()!;
        WaterSensor.OrNull()?.Init();
    }

    /// <summary>The box collider of the hull, for kinds whose first box is something else.</summary>
    protected BoxCollider? FindSourceBox() => Transform.Find("Source")?.Get<BoxCollider>();

    /// <summary>Returns the vehicle to its pool, or logs the complaint and destroys one that belongs to none.</summary>
    internal void Despawn(string complaint)
    {
        if (!PoolManager.Instance.ReturnToPool(SceneObject))
        {
            Log.Info(complaint);
            SceneObject.Destroy();
        }
    }

    protected override void OnCreate()
    {
        FindLayerNumbers();
        AnimateGetInOut = true;
        boxSource = GetInChildren<BoxCollider>();
        verySlowUpdateProc = new SlowUpdateProc(VerySlowUpdate, DespawnCheckSeconds);
    }

    protected override void OnEnable()
    {
        // The last life may have ended in the sea, and the first water check comes before the first physics step.
        waterDepth = -1000f;
        StopVehicle();
        StartRoutine(CheckWaterDepth());
    }

    protected override void OnPhysicsStep()
    {
        verySlowUpdateProc.ProceedOnFixedUpdate();
        CountDownHitTimer();
        waterDepth = WaterSensor.CurrWaterSurfaceHeight;
        DrownOccupants();
        CheckLocationOnGround();
    }

    private static bool IsPaint(Material material) =>
        material.Name.StartsWith(PaintMaterialPrefix, StringComparison.Ordinal);

    private IEnumerator<Wait> CheckWaterDepth()
    {
        while (true)
        {
            DeepInWater = (Transform.Position + Transform.Up * MaxAcceptableWaterHigh).Y < waterDepth;
            yield return Wait.Seconds(WaterCheckSeconds);
        }
    }

    private void DrownOccupants()
    {
        if (IsSunk && CurrentDriver.Exists())
        {
            CurrentDriver.Drowning(waterDepth, 1f);
        }
        if (DeepInWater && DummyDriver.Exists())
        {
            DummyDriver.DropRagdoll(null, Vector3.Zero, canWakeUp: false, isOnWater: true, waterDepth);
        }
    }

    private void VerySlowUpdate()
    {
        // The sectors follow the camera, which a cutscene can take far from the player's vehicle.
        bool attended = controller.Exists() || GetInChildren<TrafficDriver>() is not null;
        if (!attended && !SectorManager.Instance.IsInActiveSector(Transform.Position))
        {
            Despawn("Shouldn't happen: Vehicle Destroy on DrivableVehicle");
        }
    }
}
