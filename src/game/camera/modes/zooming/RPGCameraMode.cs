/*
 * Keeps an overhead view on a TrackedPoint, which FixedStepUpdate advances in physics steps and
 * MoveLookAtPoint reads, blended for the frame, to set cameraTarget. Callbacks registered in Init
 * blend the distance while the configuration changes.
 */
namespace TessarGame.Character.Modes;

using TessarGame.Character.Input;

/// <summary>Follows its target from above.</summary>
public sealed class RPGCameraMode : OverheadCameraMode
{
    /// <summary>Show the dead zone.</summary>
    public bool dbgRing;

    private readonly TrackedPoint tracked = new();

    /// <summary>The distance at which the running change of configuration began.</summary>
    private float transitDistance;

    public override Type Type => Type.RPG;

    public override void Init()
    {
        base.Init();
        config.TransitionStartCallback = OnTransitStartMode;
        config.TransitCallback = OnTransitMode;
    }

    public override void FixedStepUpdate()
    {
        if (!Target.Exists())
        {
            return;
        }
        tracked.Follow(Target.Position, config, View);
        if (!TrackedPoint.HasDeadZone(config))
        {
            // Only the horizontal stays sprung; the height comes straight from the averaged
            // target.
            tracked.MatchHeight();
        }
        if (dbgRing)
        {
            tracked.ShowDeadZone(config, View);
        }
        base.FixedStepUpdate();
    }

    protected override void MoveLookAtPoint()
    {
        RotateCamera(InputManager.GetInput(InputType.Rotate, Vector2.Zero));
        cameraTarget = tracked.Shown + GetOffsetPos();
    }

    protected override void Recentre()
    {
        base.Recentre();
        // Both calls are needed: Restart drops the old samples, JumpTo the old position and spring
        // speed, either of which would pull the view back.
        tracked.Restart(cameraTarget);
        tracked.JumpTo(cameraTarget);
    }

    private void OnTransitStartMode(string oldMode, string newMode) => transitDistance = targetDistance;

    /// <summary>
    /// Starting at 10 with a configured distance of 20, a t of 0.5 gives 15.
    /// </summary>
    private void OnTransitMode(string newMode, float t) =>
        targetDistance = Maths.Lerp(transitDistance, config.GetFloat("Distance"), t);
}
