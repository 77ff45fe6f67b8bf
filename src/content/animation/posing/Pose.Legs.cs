namespace Tessar.Content.Animations;

public readonly partial record struct Pose
{
    /// <summary>The share of a leg's length beyond which the knee would lock.</summary>
    private const float LongestStretch = 0.993f;

    private static Vector3 HeelOffset => new(0f, -HumanSkeleton.AnkleHeight, -0.05f);

    /// <summary>A free leg: swung forward, spread outwards, bent at the knee, with the toes pointed down by <paramref name="point"/>.</summary>
    public Pose Leg(Side side, float swing, float spread, float bend, float point = 25f)
    {
        var upper = Rot.Euler(-swing, 0f, side.Sign * spread);
        var lower = upper * Rot.Euler(bend, 0f, 0f);
        var end = upper.Up() * -HumanSkeleton.ThighLength + lower.Up() * -HumanSkeleton.ShinLength;
        return WithLeg(
            side,
            new Limb(end, upper.Forward() + lower.Forward(), lower * Rot.Euler(point, 0f, 0f), 0f, false)
        );
    }

    public Pose Legs(float swing, float spread, float bend, float point = 25f) =>
        Both((pose, side) => pose.Leg(side, swing, spread, bend, point));

    /// <summary>Plants a foot on the ground (or at height <paramref name="y"/>), rolled onto its toes by a positive pitch and onto its heel by a negative one.</summary>
    public Pose Foot(Side side, float x, float z, float yaw = 0f, float pitch = 0f, float y = 0f)
    {
        var heading = Rot.Euler(0f, yaw, 0f);
        var rotation = Rot.Euler(pitch, yaw, 0f);
        var pivot = pitch > 0f ? HumanSkeleton.ToesOffset : HeelOffset;
        var ankle = new Vector3(x, y + HumanSkeleton.AnkleHeight, z) + heading * pivot - rotation * pivot;
        var knee = heading * side.Of(0.13f, 0f, 1f);
        return WithLeg(side, new Limb(ankle, knee, rotation, Maths.Clamp(pitch, 0f, 70f), true));
    }

    /// <summary>Pins an ankle anywhere, with the foot turned by Euler angles.</summary>
    public Pose Step(Side side, Vector3 ankle, Vector3 angles, Vector3 kneeward, float toes = 0f) =>
        WithLeg(side, new Limb(ankle, kneeward, Rot.Euler(angles), toes, true));

    /// <summary>Lowers the hips as far as a pinned foot needs in order to stay where it is.</summary>
    public Pose Reaching(Side side)
    {
        const float length = (HumanSkeleton.ThighLength + HumanSkeleton.ShinLength) * LongestStretch;
        var leg = HipJoint(side) - PinnedLeg(side).End;
        var highest = MathF.Sqrt(MathF.Max(length * length - leg.XZ().LengthSquared(), 0f));
        return Shifted(0f, MathF.Min(highest - leg.Y, 0f), 0f);
    }

    internal Vector3 HipJoint(Side side) => Hips + HipsRotation * side.Of(HumanSkeleton.ThighOffset);

    /// <summary>A leg in the figure's space, whichever way it was given.</summary>
    internal Limb PinnedLeg(Side side)
    {
        var (leg, hips) = (LegOn(side), HipsRotation);
        return leg.IsPinned
            ? leg
            : new Limb(HipJoint(side) + hips * leg.End, hips * leg.Jointward, hips * leg.Rotation, leg.Curl, true);
    }
}
