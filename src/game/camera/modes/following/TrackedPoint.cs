namespace TessarGame.Character.Modes;

using TessarGame.Character.Config;
using TessarGame.Character.Input;
using TessarGame.Character.Utils;

/// <summary>The point that a camera follows: its target's position, averaged, sprung and held in a dead zone.</summary>
public sealed class TrackedPoint
{
    private const float RingThickness = 0.1f;
    private const int RingSegments = 50;
    private const float RingHeight = 2f;

    /// <summary>A target that moves further than this in one step has been put somewhere else, in metres.</summary>
    private const float TeleportStride = 50f;

    private readonly PositionFilter targetFilter = new(10, 1f);
    private Vector3 previous;
    private Vector3 lastTarget;
    private Vector3 springVelocity;
    private SceneObject? debugRing;

    /// <summary>Where the last physics step left the point.</summary>
    public Vector3 Position { get; private set; }

    /// <summary>Where the point is in this frame. Like the bodies it is blended between steps, or the view would judder.</summary>
    public Vector3 Shown => Vec.Lerp(previous, Position, Clock.StepBlend);

    public Vector3 Velocity => (Position - previous) / Clock.Step;

    /// <summary>The configuration asks for neither a spring nor a dead zone.</summary>
    public static bool IsRigid(Config config) => config.GetFloat("Spring") <= 0f && !HasDeadZone(config);

    public static bool HasDeadZone(Config config) => config.GetVector2("DeadZone") != Vector2.Zero;

    /// <summary>Forgets the target's earlier positions.</summary>
    public void Restart(Vector3 target)
    {
        targetFilter.Reset(target);
        lastTarget = target;
    }

    public void JumpTo(Vector3 position)
    {
        previous = Position = position;
        springVelocity = Vector3.Zero;
    }

    /// <summary>Steps straight to the target, without averaging.</summary>
    public void StepTo(Vector3 target)
    {
        targetFilter.AddSample(target);
        lastTarget = target;
        previous = Position;
        Position = target;
    }

    public void Follow(Vector3 target, Config config, Transform view)
    {
        // Averaged and sprung, a jump across the city would swing the view far past him, out of the world.
        if (Vector3.Distance(target, lastTarget) > TeleportStride)
        {
            JumpTo(target);
            Restart(target);
            return;
        }

        targetFilter.AddSample(target);
        lastTarget = target;
        previous = Position;
        var goal = targetFilter.GetValue();
        if (HasDeadZone(config))
        {
            goal = Position + BeyondDeadZone(goal - Position, config.GetVector2("DeadZone"), view);
        }
        Position = IsRigid(config)
            ? goal
            : Vec.SmoothDamp(Position, goal, ref springVelocity, config.GetFloat("Spring"));
    }

    /// <summary>Takes the spring out of the vertical.</summary>
    public void MatchHeight() => Position = Position.WithY(targetFilter.GetValue().Y);

    /// <summary>Draws the dead zone as a red ring above the point.</summary>
    public void ShowDeadZone(Config config, Transform view)
    {
        if (!HasDeadZone(config))
        {
            return;
        }
        var radii = config.GetVector2("DeadZone");
        debugRing ??= RingPrimitive.Create(radii.X, radii.Y, RingThickness, RingSegments, Color.Red);
        RingPrimitive.Generate(debugRing, radii.X, radii.Y, RingThickness, RingSegments);
        debugRing.Transform.SetPose(Position + Vec.Up * RingHeight, Rot.Look(view.Forward.Flat()));
    }

    /// <summary>The part of an offset that sticks out of an ellipse laid along the view.</summary>
    private static Vector3 BeyondDeadZone(Vector3 offset, Vector2 radii, Transform view)
    {
        var local = view.DirectionToLocal(offset);
        var angle = MathF.Atan2(local.X, local.Z);
        var radius = new Vector2(MathF.Sin(angle) * radii.X, MathF.Cos(angle) * radii.Y).Length();
        return offset.Normalized() * MathF.Max(0f, offset.Length() - radius);
    }
}
