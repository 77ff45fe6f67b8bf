namespace TessarGame.Vehicle;

/// <summary>One of the five sensor boxes that tell an <see cref="Autopilot"/> what is in its way.</summary>
public sealed class CollisionTrigger : Component
{
    public Sensor SensorType;

    private Autopilot? autopilot;

    /// <summary>The three sensors across the nose, and the two that run along the flanks.</summary>
    public enum Sensor
    {
        Front,
        Right,
        Left,
        RightBlocking,
        LeftBlocking,
    }

    protected override void OnTriggerStay(Collider other)
    {
        autopilot ??= GetInParents<Autopilot>();
        autopilot?.OnSensorStay(other, SensorType);
    }
}
