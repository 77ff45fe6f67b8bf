namespace TessarGame.Vehicle;

/// <summary>One side of a tank's running gear, kept in step with that side's physics wheels.</summary>
internal sealed class TankTrack(
    RayWheel[] wheels,
    Transform[] roadWheels,
    Transform[] gears,
    Transform[] bones,
    Renderer belt
)
{
    /// <summary>Degrees per second in one rpm.</summary>
    private const float RpmMultipler = 6f;

    /// <summary>Degrees of wheel rotation per repeat of the belt's texture.</summary>
    private const float OffsetReducer = 1000f;

    /// <summary>How far the middle wheel has turned, in degrees; everything on this side turns with it.</summary>
    private float rotationValue;

    public RayWheel[] Wheels => wheels;

    public void TurnGears()
    {
        for (int i = 0; i < gears.Length; i++)
        {
            gears[i].Rotation = wheels[i].Transform.Rotation * Rot.Euler(rotationValue, wheels[i].SteerAngle, 0f);
        }
    }

    /// <summary>Sets the road wheels and the belt down on the ground.</summary>
    public void PlaceWheels(float trackOffset, float scale)
    {
        for (int i = 0; i < Math.Min(wheels.Length, roadWheels.Length); i++)
        {
            var wheel = wheels[i];
            var (top, up) = (wheel.Transform.Position, wheel.Transform.Up);
            float reach = (wheel.Travel + wheel.Radius) * scale;
            var ground = Physics.Raycast(top, -up, out var hit, reach, hitTriggers: false)
                ? hit.Point
                : top - up * reach;
            roadWheels[i]
                .SetPose(
                    ground + up * (wheel.Radius * scale),
                    wheel.Transform.Rotation * Rot.Euler(rotationValue, 0f, 0f)
                );
            bones[i].Position = ground + up * (trackOffset * scale);
        }
        rotationValue += wheels[wheels.Length / 2].Rpm * RpmMultipler * Clock.Delta;
    }

    public void Scroll(float speedMultiplier) =>
        belt.OwnMaterial().TextureOffset = new Vector2(rotationValue / OffsetReducer * speedMultiplier, 0f);
}
