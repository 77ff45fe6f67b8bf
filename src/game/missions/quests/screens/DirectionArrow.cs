namespace TessarGame.GlobalComponent.Qwest;

/// <summary>Floats by the player and points at the marked quest's target.</summary>
public sealed class DirectionArrow : Component
{
    private const float AmpValue = 0.3f;

    /// <summary>Degrees by which the model leans towards the camera, which is level with it and would see only its edge.</summary>
    private const float Lean = 40f;

    /// <summary>Offset from the player or their vehicle, in metres.</summary>
    public Vector3 Shift;

    /// <summary>Pace of the bobbing, in radians per physics step.</summary>
    public float AnimSpeed = 0.4f;

    /// <summary>Metres that the target must lie above or below the arrow before the height sign shows.</summary>
    public const float HeightToShow = 4f;

    /// <summary>Metres above the arrow at which the height sign floats.</summary>
    private const float SignRise = 0.5f;

    /// <summary>What is drawn.</summary>
    public Transform Model = null!;

    /// <summary>
    /// A sign drawn pointing up, which floats over the arrow while the target is well above or below it, and then
    /// points that way: the arrow's own tilt is hard to read from behind.
    /// </summary>
    public Transform? HeightSign;

    private float animValue;
    private Vector3 playerAtStep;
    private Vector3 targetAtStep;

    /// <summary>Whether the sign says to go up (1), down (-1), or shows nothing (0).</summary>
    public int HeightHint { get; private set; }

    private static Vector3 PlayerPosition => PlayerInteractionsManager.Instance.Player.Transform.Position;

    protected override void OnStart() => Shift.Y += PlayerInteractionsManager.Instance.Player.NPCShootVectorOffset.Y;

    protected override void OnPhysicsStep()
    {
        if (QwestManager.Instance.MarkedQwest?.GetQwestTarget() is not { } target)
        {
            SceneObject.SetActive(false);
            return;
        }

        Transform.Position = NextPosition(Shift + Transform.Forward * (MathF.Cos(animValue) * AmpValue));
        Transform.LookAt(target.Position);
        targetAtStep = target.Position;
        playerAtStep = PlayerPosition;
        animValue += AnimSpeed;
        if (animValue > MathF.PI)
        {
            animValue = -MathF.PI;
        }
    }

    // The player is drawn between physics steps, so the model moves with him in between, or it would judder.
    protected override void OnLateUpdate()
    {
        Vector3 position = Transform.Position + PlayerPosition - playerAtStep;
        Model.SetPose(position, Rot.AngleAxis(-Lean, Camera.Main?.Transform.Right ?? Vec.Right) * Transform.Rotation);
        float rise = targetAtStep.Y - Transform.Position.Y;
        HeightHint =
            rise > HeightToShow ? 1
            : rise < -HeightToShow ? -1
            : 0;
        if (HeightSign is not { } sign)
        {
            return;
        }

        if (sign.SceneObject.ActiveSelf != (HeightHint != 0))
        {
            sign.SceneObject.SetActive(HeightHint != 0);
        }

        // It turns about the upright to face the camera, and stands on its head to point down.
        Vector3 toCamera = ((Camera.Main?.Transform.Position ?? position) - position).WithY(0f);
        Quaternion facing = toCamera.LengthSquared() > 1e-4f ? Rot.Look(toCamera) : Transform.Rotation;
        sign.SetPose(position + Vec.Up * SignRise, HeightHint < 0 ? facing * Rot.Euler(0f, 0f, 180f) : facing);
    }

    private Vector3 NextPosition(Vector3 offset)
    {
        var interactions = PlayerInteractionsManager.Instance;
        if (interactions.IsDrivingAVehicle() && interactions.LastDrivableVehicle is { } vehicle)
        {
            return vehicle.Transform.PointToWorld(vehicle.VehicleSpecificPrefab.ArrowPosOffset) + offset;
        }

        return interactions.Player.GetRagdollHips() is { } hips
            ? Vec.Lerp(Transform.Position, hips.Position + offset, Clock.Delta)
            : interactions.Player.Transform.Position + offset;
    }
}
