/*
 * Manages a motorcycle's roll constraint and the ways its rider can come off. Drive freezes the
 * roll for a player's ride, during which hits are passed to the MotorcycleController.
 * SetDummyDriver seats a traffic rider and listens for damage to him; damage or a fast contact
 * leads to ThrowRider, and his return to the pool to OnRiderGone. Both of those topple the bike
 * only when no controller exists, so they cannot unfreeze it under a riding player.
 */
namespace TessarGame.Vehicle;

/// <summary>The root of a motorcycle: held upright while ridden, and free to fall over once its rider is off.</summary>
public sealed class DrivableMotorcycle : DrivableVehicle
{
    /// <summary>A contact faster than this throws a traffic rider off, in m/s.</summary>
    private const float SpeedForDrop = 5f;

    /// <summary>How hard a hurt rider is thrown, per point of damage.</summary>
    private const float DamageForDropMultipler = 0.003f;

    private const float StandingBrakeTorque = 400f;

    /// <summary>A traffic rider's lean, in degrees per degree of steering.</summary>
    private const float LeanPerSteer = -0.5f;

    /// <summary>How quickly a traffic rider leans, per second.</summary>
    private const float LeanRate = 15f;

    public Transform? DriverStatPoint;
    public BikeTrigger? BikeTrigger;

    public Animator? animator => Get<Animator>();

    public override VehicleType GetVehicleType() => VehicleType.Motorbike;

    public override bool IsAbleToEnter() => !IsSunk;

    public override void Init()
    {
        ChangeSubstrate(false);
        GetVehicleStatus().Initialization(true);
        ChangeBodyColor(BodyRenderers);
        // A pooled bike must not carry the roll freeze of its last ride into its next use.
        PooledParts.BeforeReturn(this, _ => Topple());

        var frozen = MainRigidbody.Frozen;
        // The constraints are lifted only while the centre of mass changes, then put back as they
        // were, whether or not the bike was frozen.
        MainRigidbody.Frozen = FrozenAxes.None;
        ApplyCenterOfMass(VehiclePoints.CenterOfMass);
        MainRigidbody.Frozen = frozen;
    }

    public override void ConstraintsSetup(bool isIn) =>
        MainRigidbody.Frozen = isIn ? FrozenAxes.RotationZ : FrozenAxes.None;

    public override void Drive(Player driver)
    {
        base.Drive(driver);
        ApplyCenterOfMass(VehiclePoints.CenterOfMass);
        ConstraintsSetup(true);
        // Arm looks up this vehicle's controller and keeps it, so it has to follow the base call
        // that begins the ride.
        BikeTrigger?.Arm();
    }

    public override void GetOut()
    {
        base.GetOut();
        BikeTrigger?.SceneObject.SetActive(false);
    }

    public override void StopVehicle()
    {
        var wheels = GetAllInChildren<RayWheel>();
        wheels.SetMotorTorque(0f);
        wheels.SetBrakeTorque(StandingBrakeTorque);
        // Only the linear velocity is cleared; the brakes set above then hold the wheels.
        MainRigidbody.Velocity = Vector3.Zero;
    }

    /// <summary>
    /// Steering of 30 degrees gives a lean of -15; a step of 0.02 s passes a rate of 0.3.
    /// </summary>
    public override void SteerStabilization(float steer) =>
        MainRigidbody.RollTowards(steer * LeanPerSteer, Clock.Delta * LeanRate);

    public override void SetDummyDriver(DummyDriver? driver)
    {
        base.SetDummyDriver(driver);
        if (DummyDriver?.DriverStatus is not { } seat)
        {
            return;
        }

        seat.DamageEvent += OnDriverStatusDamageEvent;
        // The lambda keeps this seat, so the handler is removed from the one it was added to even
        // if DummyDriver has changed by then.
        PooledParts.BeforeReturn(DummyDriver, _ => OnRiderGone(seat));
    }

    /// <summary>
    /// Damage without a living source throws nobody, as there is no direction to throw in. The
    /// distance to the source does not matter: 100 points always give a push of length 0.3.
    /// </summary>
    public override void OnDriverStatusDamageEvent(float damage, HitEntity? owner)
    {
        if (DummyDriver.Exists() && owner.Exists())
        {
            var away = (DummyDriver.Transform.Position - owner.Transform.Position).Normalized();
            ThrowRider(DummyDriver, owner, away * (damage * DamageForDropMultipler));
        }
    }

    public override void HandleContact(Contact contact)
    {
        base.HandleContact(contact);
        // One contact serves both kinds of rider: the cast yields null unless a player's
        // motorcycle controller is present, and that controller applies its own, higher limit.
        float closingSpeed = ClosingSpeed(contact);
        (controller as MotorcycleController)?.DropFromSpeed(closingSpeed);
        if (closingSpeed > SpeedForDrop && DummyDriver.Exists())
        {
            // The disturber is null when the other body has no VehicleStatus, as with scenery.
            ThrowRider(DummyDriver, contact.Other.Get<VehicleStatus>()?.GetVehicleDriver(), contact.Normal);
        }
    }

    /// <summary>Only two blocked sides count as blocked; with one, the rider steps off by the other.</summary>
    public override bool IsDoorBlockedOffset(LayerMask blockedLayerMask, Transform driver, out Vector3 offset)
    {
        bool left = IsSideBlocked(-Transform.Right, ExitLeftMinDistance, blockedLayerMask);
        bool right = IsSideBlocked(Transform.Right, ExitRightMinDistance, blockedLayerMask);
        // With one side blocked the method returns false but still sets an offset, so callers must
        // apply it in that case too.
        offset = (left, right) switch
        {
            (true, true) => Vec.Up * ExitUpMinDistance,
            (true, false) => VehiclePoints.EnterFromPositions[0].Position - driver.Position,
            (false, true) => VehiclePoints.EnterFromPositions[1].Position - driver.Position,
            _ => Vector3.Zero,
        };
        return left && right;
    }

    private void ThrowRider(DummyDriver rider, HitEntity? disturber, Vector3 direction)
    {
        rider.DropRagdoll(disturber, direction, canWakeUp: !rider.DriverDead, isOnWater: false, 0f);
        if (!controller.Exists())
        {
            Topple();
        }
    }

    private void OnRiderGone(DriverStatus seat)
    {
        // Without this, a pooled driver seated elsewhere would go on reporting his damage to this
        // bike.
        seat.DamageEvent -= OnDriverStatusDamageEvent;
        if (!controller.Exists())
        {
            Topple();
        }
    }

    private void Topple()
    {
        ConstraintsSetup(false);
        MainRigidbody.ResetInertia();
    }
}
