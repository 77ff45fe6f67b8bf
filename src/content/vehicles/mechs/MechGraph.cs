/*
 * Builds the state graph and clips that make a mech rise, walk, turn, brace and park. Build wires
 * the states, Shift and Steps describe how the body and ankles move, and Posed turns that into
 * joint rotations through MechShape.Bend. Steps uses Reached both for the root's travel and, in
 * reverse, for the feet, so the two cancel while a foot is on the ground. Changing speed or turn
 * rate for only one of them would make the feet slide.
 */
namespace Tessar.Content.Vehicles;

/// <summary>Makes a mech's animations, whose root motion is all that moves it. Planted feet never slide.</summary>
public sealed class MechGraph(MechShape mech)
{
    private const float RiseSeconds = 0.9f;
    private const float StickLagSeconds = 0.25f;
    private const float ReverseShare = 0.6f;

    /// <summary>The share of a stride that a foot is in the air.</summary>
    private const float SwingShare = 0.45f;

    /// <summary>How far the body dips at each footfall, as a share of a foot's lift.</summary>
    private const float BobShare = 0.14f;

    public AnimatorGraph Build()
    {
        var graph = new AnimatorGraph("Mech")
            .EasedFloat("Forward", StickLagSeconds)
            .EasedFloat("Turn", StickLagSeconds)
            .Triggers("Up", "Down", "Right90", "Left90", "Turn180")
            .Bools("MakeShoot");
        var (standing, parked) = mech.Height;
        var layer = graph.Base;
        var rest = layer.State(Shift("Parked", parked, parked).Looping().Build());
        var rise = layer.State(Shift("Rise", parked, standing).Build());
        var sink = layer.State(Shift("Sink", standing, parked).Build());
        // There is no separate standing state: with both sticks at zero this blend plays a clip
        // without steps or bob.
        var walk = layer.State("Walk", Walking());
        var brace = layer.State(Shift("Brace", standing - 0.25f, standing - 0.25f).Looping().Build());

        rest.To(rise).When("Up");
        // Lets a mech that is still sinking rise again without having to park first.
        sink.To(rise, 0.3f).When("Up");
        rise.To(walk).After();
        layer.AnyTo(sink, 0.3f).When("Down");
        sink.To(rest).After();
        walk.To(brace, 0.2f).When("MakeShoot").Above("Turn", -0.1f);
        brace.To(walk, 0.2f).Unless("MakeShoot");
        brace.To(walk, 0.2f).Below("Turn", -0.1f);
        foreach (
            var (trigger, degrees, strides) in new[] { ("Right90", 90f, 1), ("Left90", -90f, 1), ("Turn180", 180f, 2) }
        )
        {
            // No cross-fade, which would swallow part of the turn. A foot comes down as it starts: the turn's own sound
            // has the footfalls after that.
            var turn = layer
                .State(Steps(trigger, 0f, degrees / (strides * mech.Stride.Seconds), strides).Build())
                .With(() => new PlaySoundTypeOnAnimation { soundType = TypeOfSound.Mech });
            walk.To(turn, 0f).When(trigger);
            brace.To(turn, 0f).When(trigger);
            turn.To(walk).After();
        }
        return graph;
    }

    /// <summary>Where the root has got to after some seconds of walking and turning steadily.</summary>
    private static RootStep Reached(float speed, float turnRate, float seconds)
    {
        float yaw = turnRate * seconds;
        // Moves along the heading halfway through the turn, which is the direction of the straight
        // line between the ends of an arc. The distance is that of the path itself, nearly the
        // same for small turns.
        return new RootStep(Rot.Euler(0f, yaw / 2f, 0f) * (Vec.Forward * (speed * seconds)), yaw);
    }

    private Blend2D Walking()
    {
        float[] sticks = [-1f, 0f, 1f];
        // One clip for each pairing of stick positions: nine, or six for a mech that can't walk
        // backwards. Full reverse runs at 0.6 of the walking speed.
        var gaits =
            from turn in sticks
            from forward in sticks
            where forward >= 0f || mech.WalksBackwards
            let speed = mech.Speed.Walk * (forward < 0f ? -ReverseShare : forward)
            select (
                turn,
                forward,
                (Motion)Steps($"Walk {turn} {forward}", speed, turn * mech.Speed.Turn, 1).Looping().Build()
            );
        return new Blend2D("Turn", "Forward", [.. gaits]);
    }

    /// <summary>Moves the body from one height to another over planted feet.</summary>
    private ClipBuilder Shift(string name, float from, float to) =>
        Posed(name, RiseSeconds, time => Maths.SmoothStep(from, to, time / RiseSeconds), (leg, _) => leg.Ankle);

    private ClipBuilder Steps(string name, float speed, float turnRate, int strides)
    {
        var (seconds, lift) = mech.Stride;
        // Without movement the lift is zero, which stops both the raised feet and the bob.
        lift *= speed == 0f && turnRate == 0f ? 0f : 1f;
        return Posed(name, strides * seconds, Height, Ankle).Travel(time => Reached(speed, turnRate, time));

        // The body only ever sinks from its standing height, by at most 0.28 of the lift, since
        // the cosine term runs from 0 to 2.
        float Height(float time) => mech.Height.Standing - lift * BobShare * (1f + Spline.Cos(2f * time / seconds));

        Vector3 Ankle(MechLeg leg, float time)
        {
            // Each leg runs the same cycle, shifted by its own phase. It is in the air below 0.45
            // and on the ground from there to 1.
            float phase = Maths.Repeat(time / seconds - leg.Phase, 1f);
            float swing = phase / SwingShare;
            // Runs from 0 to 1 at a steady rate while the foot is down, to match the root's steady
            // travel, and eases back to 0 in the air for the next step.
            float throughStance =
                swing < 1f ? Maths.SmoothStep(1f, 0f, swing) : Maths.InverseLerp(SwingShare, 1f, phase);
            // Centres the stance on the leg's resting place. At 2 m/s with a one-second stride,
            // the foot lands 0.55 m ahead of it and lifts off 0.55 m behind.
            var root = Reached(speed, turnRate, (throughStance - 0.5f) * (1f - SwingShare) * seconds);
            return Rot.Euler(0f, -root.Yaw, 0f) * (leg.Ankle - root.Offset)
                + Vec.Up * (swing < 1f ? lift * Spline.Sin(swing / 2f) : 0f);
        }
    }

    private ClipBuilder Posed(
        string name,
        float seconds,
        Func<float, float> height,
        Func<MechLeg, float, Vector3> ankle
    )
    {
        // The pelvis and the legs must use the same height function, so that the knees take up the
        // bob and the ankles stay where they were asked to be.
        var clip = new ClipBuilder(name, seconds).Move(MechShape.Pelvis, time => Vec.Up * height(time));
        foreach (var (index, leg) in mech.Legs.Index())
        {
            clip.Turn($"Thigh {index}", time => Bend(time).Thigh)
                .Turn($"Shin {index}", time => Bend(time).Shin)
                .Turn($"Foot {index}", time => Bend(time).Foot);

            (Quaternion Thigh, Quaternion Shin, Quaternion Foot) Bend(float time) =>
                mech.Bend(leg, Vec.Up * height(time), ankle(leg, time));
        }
        return clip;
    }
}
