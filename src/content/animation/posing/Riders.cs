namespace Tessar.Content.Animations;

/// <summary>Poses for people in and on vehicles.</summary>
public static class Riders
{
    // Typical seats, with the hips at the origin.
    public static readonly Seat Car = new(Vector3.Zero, new(0.17f, 0.33f, 0.42f), new(0.13f, -0.16f, 0.84f));
    public static readonly Seat Helicopter = new(Vector3.Zero, new(0.1f, 0.17f, 0.38f), new(0.17f, -0.34f, 0.68f))
    {
        Lean = -4f,
    };
    public static readonly Seat Motorbike = new(Vector3.Zero, new(0.33f, 0.2f, 0.66f), new(0.25f, -0.58f, 0.12f))
    {
        Lean = 32f,
        Palms = 90f,
        FootPitch = 18f,
        KneesOut = 0.45f,
    };

    /// <summary>Hands on the controls and feet on the pedals; <paramref name="steer"/> turns a handlebar by that many degrees.</summary>
    public static Pose Seated(Seat seat, float steer = 0f)
    {
        var bar = seat.Grip.WithX(seat.Hips.X);
        return default(Pose)
            .At(seat.Hips)
            .Tilt(seat.Lean * 0.6f - 6f)
            .Torso(seat.Lean * 0.4f + 6f, steer * 0.4f)
            .Head(3f, steer * 0.6f)
            .Both(
                (pose, side) =>
                    pose.Reach(side, bar + Rot.Euler(0f, steer, 0f) * (seat.On(side, seat.Grip) - bar), seat.Palms)
            )
            .Both((pose, side) => Tread(pose, seat, side, seat.On(side, seat.Foot), seat.FootPitch));
    }

    /// <summary>A cyclist whose feet circle <see cref="Seat.Foot"/>; at phase 0 the right pedal is at the top.</summary>
    public static Pose Pedalling(Seat seat, float crankLength, float phase, float steer = 0f) =>
        Seated(seat, steer)
            .Tilt(seat.Lean * 0.6f - 6f, 0f, -2.5f * Spline.Sin(phase))
            .Both(
                (pose, side) =>
                {
                    var crank = new Vector3(0f, Spline.Cos(phase), Spline.Sin(phase)) * side.Sign;
                    return Tread(
                        pose,
                        seat,
                        side,
                        seat.On(side, seat.Foot) + crank * crankLength,
                        seat.FootPitch - 12f * crank.Z
                    );
                }
            );

    /// <summary>Dead at the wheel.</summary>
    public static Pose Slumped(Seat seat) =>
        Seated(seat)
            .Tilt(6f, 0f, -5f)
            .Torso(32f, 10f, -8f)
            .Head(62f, 25f, -18f)
            .Arm(Side.Left, 42f, 6f, 25f, curl: 0.3f)
            .Arm(Side.Right, 35f, 14f, 12f, curl: 0.3f);

    private static Pose Tread(Pose pose, Seat seat, Side side, Vector3 ball, float pitch)
    {
        var angles = new Vector3(pitch, side.Sign * 6f, 0f);
        var ankle = ball - Rot.Euler(angles) * (HumanSkeleton.ToesOffset + Vec.Down * 0.02f);
        return pose.Step(side, ankle, angles, side.Of(seat.KneesOut, 0.3f, 1f));
    }
}
