namespace TessarGame.GlobalComponent.Qwest;

/// <summary>Floats by the player and points at the marked quest's target.</summary>
public sealed class DirectionArrow : Component
{
    private const float AmpValue = 0.3f;

    /// <summary>Offset from the player or their vehicle, in metres.</summary>
    public Vector3 Shift;

    /// <summary>Pace of the bobbing, in radians per physics step.</summary>
    public float AnimSpeed = 0.4f;

    private float animValue;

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
        animValue += AnimSpeed;
        if (animValue > MathF.PI)
        {
            animValue = -MathF.PI;
        }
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
