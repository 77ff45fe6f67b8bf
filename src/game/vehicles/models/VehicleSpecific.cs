namespace TessarGame.Vehicle;

/// <summary>
/// What is particular to one vehicle model: its seat poses, its size and the forces traffic drives it with.
/// </summary>
public class VehicleSpecific : Component
{
    public VehicleList Name;

    /// <summary>The pose of a seated driver.</summary>
    public Transform? Skeleton;

    /// <summary>The pose of a driver killed in the seat.</summary>
    public Transform? SkeletonDead;

    /// <summary>Where a dummy driver's damage box sits, relative to its hips, in metres and degrees.</summary>
    public Vector3 DriverStatusPosition,
        DriverStatusRotation;

    /// <summary>The player's own poses, where they differ from a dummy driver's.</summary>
    public Transform? PlayerOnlySkeleton,
        PlayerOnlyDeadSkeleton;

    /// <summary>Where the player's damage box sits, relative to the vehicle, in metres and degrees.</summary>
    public Vector3 PlayerDriverStatusPosition,
        PlayerDriverStatusRotation;

    /// <summary>The model's length, in metres: the clearance it needs to spawn.</summary>
    public float MaxLength = 3f;

    /// <summary>The model's height, in metres.</summary>
    public float MaxHeight = 2f;

    /// <summary>The model's width, in metres.</summary>
    public float MaxWidth = 2.5f;

    public bool HasRadio = true;

    /// <summary>How long pulling the driver out takes, in seconds.</summary>
    public float forceGetOutAnimationLength = 3f;

    /// <summary>A traffic driver's push, in newtons per second of frame time.</summary>
    public int PullForce = 300000;

    /// <summary>A traffic driver's torque over all wheels, in N·m per second of frame time.</summary>
    public int EngineTorque = 10000;

    /// <summary>A traffic driver's yaw torque, in N·m per second of frame time.</summary>
    public int RotateForce = 10000;

    /// <summary>The brake on each wheel once a traffic driver gives up control, in N·m.</summary>
    public float BrakeTorque = 50f;

    /// <summary>A traffic driver's full steering lock, in degrees.</summary>
    public int SteerMaxAngle = 60;

    /// <summary>Where a marker arrow hangs over the model, in metres.</summary>
    public Vector3 ArrowPosOffset;

    public Transform? PlayerSkeleton => PlayerOnlySkeleton.OrNull() ?? Skeleton;

    public Transform? PlayerDeadSkeleton => PlayerOnlyDeadSkeleton.OrNull() ?? SkeletonDead;
}
