namespace Tessar.Content.Animations;

/// <summary>Works out the local rotation of every bone for a pose.</summary>
public static class PoseSolver
{
    // Degrees that each finger joint bends in a fist.
    private const float KnuckleBend = 82f;
    private const float FingertipBend = 95f;

    /// <summary>The rotations, in the order of <see cref="HumanSkeleton.Bones"/>.</summary>
    public static Quaternion[] Solve(Pose pose)
    {
        var headTurn = pose.ChestRotation.Inverse() * Rot.Euler(pose.HeadAngles);
        var neck = Rot.Slerp(Quaternion.Identity, headTurn, 0.45f);
        return
        [
            pose.HipsRotation,
            pose.SpineBend,
            pose.SpineBend,
            neck,
            neck.Inverse() * headTurn,
            .. SolveArm(pose, Side.Left),
            .. SolveLeg(pose, Side.Left),
            .. SolveArm(pose, Side.Right),
            .. SolveLeg(pose, Side.Right),
        ];
    }

    private static Quaternion[] SolveArm(Pose pose, Side side)
    {
        var arm = pose.PinnedArm(side);
        var collar = pose.CollarTurn(side, arm.End);
        var (upper, lower) = LimbSolver.Solve(
            arm.End - pose.Shoulder(side, arm.End),
            arm.Jointward,
            HumanSkeleton.UpperArmLength,
            HumanSkeleton.ForearmLength,
            jointSide: -1f
        );
        lower *= HalfTwist(lower.Inverse() * arm.Rotation);
        return
        [
            collar,
            (pose.ChestRotation * collar).Inverse() * upper,
            upper.Inverse() * lower,
            lower.Inverse() * arm.Rotation,
            Rot.Euler(0f, 0f, -side.Sign * arm.Curl * KnuckleBend),
            Rot.Euler(0f, 0f, -side.Sign * arm.Curl * FingertipBend),
        ];
    }

    private static Quaternion[] SolveLeg(Pose pose, Side side)
    {
        var leg = pose.PinnedLeg(side);
        var reach = leg.End - pose.HipJoint(side);

        // A knee that points "forward" has to point up once the foot is out in front, and down once it is behind.
        var lift = -Vector3.Dot(reach.Normalized(), leg.Jointward.Normalized());
        var kneeward = leg.Jointward.Normalized() + pose.HipsRotation * Vec.Down * lift;
        var (upper, lower) = LimbSolver.Solve(reach, kneeward, HumanSkeleton.ThighLength, HumanSkeleton.ShinLength);
        return
        [
            pose.HipsRotation.Inverse() * upper,
            upper.Inverse() * lower,
            lower.Inverse() * leg.Rotation,
            Rot.Euler(-leg.Curl, 0f, 0f),
        ];
    }

    // The forearm takes half of the hand's roll, so that the skin at the wrist is not wrung.
    private static Quaternion HalfTwist(Quaternion wrist)
    {
        var degrees = Maths.DeltaAngle(0f, 2f * MathF.Atan2(wrist.Y, wrist.W) * Maths.RadToDeg);
        return Rot.Euler(0f, 45f * MathF.Sin(degrees * Maths.DegToRad), 0f);
    }
}
