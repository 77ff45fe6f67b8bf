namespace TessarGame.GlobalComponent.Qwest;

/// <summary>
/// Keeps the beam of a quest's light at its own size in the world, however large the trigger under it is made: a
/// step sizes its trigger by scaling it, and the beam must stand as tall and as thick over a wide zone as over a spot.
/// </summary>
public sealed class BeaconBeam : Component
{
    protected override void OnLateUpdate()
    {
        Vector3 parent = Transform.Parent?.WorldScale ?? Vector3.One;
        Transform.LocalScale = new Vector3(1f / parent.X, 1f / parent.Y, 1f / parent.Z);
    }
}
