/*
 * Turns a list of timed poses into a pose for any moment. At blends the trunk first, then LimbAt
 * hangs each arm and leg on that blended trunk, and last the ankles are kept off the floor. The
 * other public methods return new key lists. Keys must be in rising order of time, and there must
 * be at least one, since Length reads the last.
 */
namespace Tessar.Content.Animations;

/// <summary>Key poses in time, and the smooth motion through them.</summary>
public sealed class PoseKeys(params (float Time, Pose Pose)[] keys)
{
    public float Length => keys[^1].Time;

    public PoseKeys Mirrored() => new([.. keys.Select(key => (key.Time, key.Pose.Mirrored()))]);

    /// <summary>
    /// Times are counted back from the end so that they rise again: keys at 0, 0.2 and 1 come out
    /// at 0, 0.8 and 1.
    /// </summary>
    public PoseKeys Reversed() => new([.. keys.Reverse().Select(key => (Length - key.Time, key.Pose))]);

    public PoseKeys Lasting(float seconds) => new([.. keys.Select(key => (key.Time * seconds / Length, key.Pose))]);

    public Pose At(float time)
    {
        var trunk = new Pose
        {
            Hips = Between(time, pose => pose.Hips),
            HipsAngles = Between(time, pose => pose.HipsAngles),
            TorsoAngles = Between(time, pose => pose.TorsoAngles),
            HeadAngles = Between(time, pose => pose.HeadAngles),
        };
        var between = trunk.Both(
            (pose, side) =>
                pose.WithArm(
                        side,
                        LimbAt(
                            time,
                            trunk.ShoulderAtRest(side),
                            key => key.ArmOn(side),
                            arm => trunk.WithArm(side, arm).PinnedArm(side)
                        )
                    )
                    .WithLeg(
                        side,
                        LimbAt(
                            time,
                            trunk.HipJoint(side),
                            key => key.LegOn(side),
                            leg => trunk.WithLeg(side, leg).PinnedLeg(side)
                        )
                    )
        );
        return between.Both(AboveTheFloor);
    }

    private static Pose AboveTheFloor(Pose pose, Side side)
    {
        var leg = pose.LegOn(side);
        return pose.WithLeg(side, leg with { End = leg.End.WithY(MathF.Max(leg.End.Y, HumanSkeleton.AnkleHeight)) });
    }

    private Vector3 Between(float time, Func<Pose, Vector3> read) =>
        Spline.Through(keys, time, pose => read(pose).AsVector4()).AsVector3();

    // Every key's limb is first hung on the present trunk. A free limb then swings in an arc; a pinned one goes straight.
    private Limb LimbAt(float time, Vector3 root, Func<Pose, Limb> read, Func<Limb, Limb> pin)
    {
        // Only the two keys on either side of a moment shape the curve there.
        var first = Math.Max(Array.FindLastIndex(keys, key => key.Time <= time) - 1, 0);
        // Fewer than four near the end: with five keys at 0 to 4, time 2.5 takes keys 1 to 4, but
        // time 4 only keys 3 and 4.
        var limbs = new (float Time, Limb Limb)[Math.Min(4, keys.Length - first)];
        for (var i = 0; i < limbs.Length; i++)
        {
            var given = read(keys[first + i].Pose);
            // The key's own flag is put back after pinning, because it later weighs the straight
            // path against the arc.
            var limb = pin(given) with { IsPinned = given.IsPinned };
            // A quaternion and its negative are the same turn, but blending their numbers would
            // pass near zero, so each sign is matched to the key before.
            var isFlipped = i > 0 && Quaternion.Dot(limb.Rotation, limbs[i - 1].Limb.Rotation) < 0f;
            limbs[i] = (keys[first + i].Time, isFlipped ? limb with { Rotation = -limb.Rotation } : limb);
        }

        var end = Spline.Through(limbs, time, limb => new Vector4(limb.End, (limb.End - root).Length()));
        var joint = Spline.Through(limbs, time, limb => new Vector4(limb.Jointward.Normalized(), limb.Curl));
        var rotation = Spline.Through(limbs, time, limb => limb.Rotation.AsVector4());
        var pinned = Spline.Through(limbs, time, limb => new Vector4(limb.IsPinned ? 1f : 0f)).X;
        // The blended end gives only the direction and W the distance. Halfway between two
        // perpendicular directions at 0.5 m, a straight path would come within about 0.35 m of the
        // root.
        var onArc = root + (end.AsVector3() - root).Normalized() * end.W;
        return new Limb(
            Vec.Lerp(onArc, end.AsVector3(), pinned),
            joint.AsVector3(),
            Vector4.Normalize(rotation).AsQuaternion(),
            joint.W,
            true
        );
    }
}
