/*
 * Advances a heading of its own every frame and places the camera behind the look-at point along
 * it, tilted by a configured angle. Init takes the first heading from the view and OnActivate the
 * first distance, so the circling starts from where the camera stands.
 */
namespace TessarGame.Character.Modes;

/// <summary>Circles the dead player's body.</summary>
public sealed class DeadCameraMode : CameraMode
{
    private float heading;

    public override Type Type => Type.Dead;

    public override void Init()
    {
        base.Init();
        View.LookAt(cameraTarget);
        heading = Heading(View.Forward);
    }

    public override void OnActivate() => MeasureDistance();

    public override void PostUpdate()
    {
        if (!Target.Exists())
        {
            return;
        }
        UpdateFOV();

        // Not read back from the camera, whose heading lags during the transition and would never catch up.
        heading += config.GetFloat("RotationSpeed") * Clock.Delta;
        // A positive angle looks down: 30 degrees becomes an elevation of about -0.52 radians.
        var direction = Direction(heading, Elevation(config.GetFloat("Angle")));
        if (config.GetBool("Collision") && collision is not null)
        {
            var wanted = config.GetFloat("Distance");
            collision.ProcessCollision(cameraTarget, GetTargetHeadPos(), direction, wanted, out _, out var free);
            targetDistance = EaseDistance(targetDistance, free);
        }
        cameraTarget = Target.Position + GetOffsetPos();
        PlaceCamera(direction);
    }
}
