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

    /// <summary>What is drawn.</summary>
    public Transform Model = null!;

    private float animValue;
    private Vector3 playerAtStep;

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
        playerAtStep = PlayerPosition;
        animValue += AnimSpeed;
        if (animValue > MathF.PI)
        {
            animValue = -MathF.PI;
        }
    }

    // The player is drawn between physics steps, so the model moves with him in between, or it would judder.
    protected override void OnLateUpdate() =>
        Model.SetPose(
            Transform.Position + PlayerPosition - playerAtStep,
            Rot.AngleAxis(-Lean, Camera.Main?.Transform.Right ?? Vec.Right) * Transform.Rotation
        );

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
