using TessarGame.Character.Modes;

namespace TessarGame.Vehicle;

/// <summary>
/// The player's driving logic for one kind of vehicle, pooled and attached only while the player drives.
/// </summary>
public class VehicleController : Component
{
    protected const string SteerAxeName = "Horizontal";
    protected const string ThrottleAxeName = "Vertical";

    /// <summary>The camera mode that follows this kind of vehicle.</summary>
    public CameraMode? CameraMode;

    public VehicleType VehicleType;
    public AudioSource? EngineAudioSource;
    public AudioSource? BrakeAudioSource;

    /// <summary>The pooled model data of the vehicle being driven.</summary>
    public VehicleSpecific? VehicleSpecific;

    protected Player? player;

    /// <summary>The body's centre of mass as it was before this ride.</summary>
    protected Vector3 primordialCenterOfMass;

    private Action? deInitAction;

    /// <summary>Whether the controls are live.</summary>
    public bool IsInitialized { get; protected set; }

    /// <summary>The driven body; valid from <see cref="Init"/> until the tear-down completes.</summary>
    protected RigidBody MainRigidbody { get; private set; } = null!;

    /// <summary>The driven vehicle; valid from <see cref="Init"/> until the tear-down completes.</summary>
    protected DrivableVehicle DrivableVehicle { get; private set; } = null!;

    /// <summary>The vehicle's top speed with the player's upgrades, in km/h.</summary>
    protected float UpgradedMaxSpeed => DrivableVehicle.MaxSpeed * PlayerStat(StatsList.DrivingMaxSpeed);

    /// <summary>The factor on the engine's push, with the player's upgrades.</summary>
    protected float UpgradedAcceleration => DrivableVehicle.Acceleration * PlayerStat(StatsList.CarAcceleration);

    public virtual VehicleType GetVehicleType() => VehicleType;

    public virtual void Init(DrivableVehicle drivableVehicle)
    {
        if (drivableVehicle.VehicleSpecificPrefab.Exists())
        {
            VehicleSpecific = PooledParts.Mount(drivableVehicle.VehicleSpecificPrefab, Transform);
        }
        MainRigidbody = drivableVehicle.MainRigidbody;
        primordialCenterOfMass = MainRigidbody.CenterOfMass;
        DrivableVehicle = drivableVehicle;

        Controls.SetControlsByVehicle(GetVehicleType());
        SetCameraFollowTarget(drivableVehicle);
        player = PlayerInteractionsManager.Instance.Player;
        drivableVehicle.ApplyCenterOfMass(drivableVehicle.VehiclePoints.CenterOfMass);
        if (drivableVehicle.SoundsPrefab is { EngineSounds: [not null, ..] })
        {
            CarSpecific.StartEngine(drivableVehicle, EngineAudioSource);
        }
        IsInitialized = true;
    }

    /// <summary>Plays the vehicle's side of the player's get-in animation.</summary>
    public virtual void Animate(DrivableVehicle drivableVehicle) { }

    public void DeInit() => DeInit(null);

    /// <summary>Ends the ride; the callback runs once the controller may go back to its pool.</summary>
    public virtual void DeInit(Action? callbackAfterDeInit) => Release(callbackAfterDeInit);

    /// <summary>Completes at once a tear-down that still waits for a door animation.</summary>
    public void FinishDeInit()
    {
        if (IsCallPending(DeferredDeInit))
        {
            CancelCalls();
            DeferredDeInit();
        }
    }

    public virtual void StopVehicle(bool inMoment) { }

    /// <summary>Shows the effect of the hull hitting or scraping something.</summary>
    public virtual void Particles(Contact collision) { }

    public virtual void EnableEngine() { }

    public virtual void DisableEngine() { }

    public virtual bool EnabledToExit() => true;

    /// <summary>Throws the rider off.</summary>
    public virtual void DropFrom() { }

    protected static void SetCameraConfigMode(string name) =>
        CameraManager.Instance.GetCameraMode()?.SetCameraConfigMode(name);

    protected virtual void SetCameraFollowTarget(DrivableVehicle drivableVehicle)
    {
        CameraManager.Instance.SetCameraTarget(drivableVehicle.Transform);
        CameraManager.Instance.SetMode(CameraMode, false);
        SetCameraConfigMode("Default");
    }

    /// <summary>Keeps the controller and its model on the vehicle for some seconds more, while a door moves.</summary>
    protected void DeInitAfter(float seconds, Action? callbackAfterDeInit)
    {
        deInitAction = callbackAfterDeInit;
        CallAfter(seconds, DeferredDeInit);
    }

    // The player's own step, which does this on foot, is switched off in a vehicle.
    protected override void OnPhysicsStep()
    {
        if (player.Exists())
        {
            player.stats.stamina.DoFixedUpdate();
            player.Health.DoFixedUpdate();
        }
    }

    private float PlayerStat(StatsList stat) => player!.stats.GetStat(stat);

    private void DeferredDeInit() => Release(deInitAction);

    private void Release(Action? callback)
    {
        IsInitialized = false;
        deInitAction = null;
        if (EngineAudioSource.Exists())
        {
            EngineAudioSource.Stop();
            EngineAudioSource.Clip = null;
        }
        MainRigidbody = null!;
        DrivableVehicle = null!;
        PooledParts.Return(ref VehicleSpecific);
        callback?.Invoke();
    }
}
