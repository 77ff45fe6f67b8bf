namespace Tessar.Content.Animations;

public readonly partial record struct Pose
{
    // Degrees that a collar bone follows an arm that points straight up or straight ahead.
    private const float CollarLift = 24f;
    private const float CollarReach = 16f;

    /// <summary>A free arm: swung forward, spread outwards, bent at the elbow and twisted inwards.</summary>
    public Pose Arm(
        Side side,
        float swing,
        float spread,
        float bend,
        float twist = 10f,
        float curl = 1f,
        float wrist = 0f
    )
    {
        var upper = Rot.Euler(-swing, 0f, side.Sign * spread) * Rot.Euler(0f, -side.Sign * twist, 0f);
        var lower = upper * Rot.Euler(-bend, 0f, 0f);
        var end = upper.Up() * -HumanSkeleton.UpperArmLength + lower.Up() * -HumanSkeleton.ForearmLength;
        var hand = lower * Rot.Euler(0f, -side.Sign * wrist, 0f);
        return WithArm(side, new Limb(end, -upper.Forward() - lower.Forward(), hand, curl, false));
    }

    public Pose Arms(float swing, float spread, float bend, float twist = 10f, float curl = 1f, float wrist = 0f) =>
        Both((pose, side) => pose.Arm(side, swing, spread, bend, twist, curl, wrist));

    /// <summary>Pins a hand's socket to a point, turned as given. <paramref name="elbowOut"/> runs from 0 (tucked down) to 1 (winged out).</summary>
    public Pose Hold(Side side, Vector3 grip, Quaternion socket, float curl = 1f, float elbowOut = 0.4f)
    {
        var hand = socket * Grips.SocketRotation.Inverse();
        var wrist = grip - hand * side.Of(Grips.SocketOffset);
        return WithArm(side, new Limb(wrist, ElbowDirection(side, wrist, elbowOut), hand, curl, true));
    }

    /// <summary>Pins a hand at a point with a straight wrist, its palm turned from inwards (0) to down (90).</summary>
    public Pose Reach(Side side, Vector3 grip, float palm = 45f, float curl = 1f, float elbowOut = 0.4f)
    {
        var (_, forearm) = LimbSolver.Solve(
            grip - ShoulderAtRest(side),
            ElbowDirection(side, grip, elbowOut),
            HumanSkeleton.UpperArmLength,
            HumanSkeleton.ForearmLength - Grips.SocketOffset.Y,
            jointSide: -1f
        );
        var socket = forearm * Grips.SocketRotation * Rot.Euler(0f, 0f, side.Sign * (palm - 70f * elbowOut));
        return Hold(side, grip, socket, curl, elbowOut);
    }

    /// <summary>Pins an open hand flat on a surface, its fingers pointing along it.</summary>
    public Pose Press(
        Side side,
        Vector3 point,
        Vector3 normal,
        Vector3 fingers,
        float curl = 0.05f,
        float elbowOut = 0.6f
    ) => Hold(side, point, Rot.Look(fingers, normal) * Rot.Euler(0f, 0f, side.Sign * 90f), curl, elbowOut);

    /// <summary>Pins the right hand so that a melee weapon in it points along <paramref name="blade"/>.</summary>
    public Pose Wield(Vector3 grip, Vector3 blade)
    {
        var weapon = Rot.Look(blade.Normalized(), ShoulderAtRest(Side.Right) + Vec.Down * 0.15f - grip);
        return Hold(Side.Right, grip, weapon * Grips.Blade.Inverse());
    }

    /// <summary>Puts the left hand under the right on the handle of a melee weapon.</summary>
    public Pose WithBothHandsOnHandle()
    {
        var right = PinnedArm(Side.Right);
        var socket = right.Rotation * Grips.SocketRotation;
        return Hold(
            Side.Left,
            right.End + right.Rotation * Grips.SocketOffset + socket * Grips.Blade * Grips.LongHandle,
            socket
        );
    }

    /// <summary>Lets pinned hands ride with the chest from here on.</summary>
    public Pose WithFreeArms() =>
        Both(
            (pose, side) =>
            {
                var arm = pose.PinnedArm(side);
                var back = pose.ChestRotation.Inverse();
                var end = back * (arm.End - pose.Shoulder(side, arm.End));
                return pose.WithArm(side, new Limb(end, back * arm.Jointward, back * arm.Rotation, arm.Curl, false));
            }
        );

    public Vector3 ShoulderAtRest(Side side) =>
        Chest + ChestRotation * side.Of(HumanSkeleton.CollarOffset + HumanSkeleton.ShoulderOffset);

    /// <summary>The shoulder joint once the collar bone has followed the wrist.</summary>
    internal Vector3 Shoulder(Side side, Vector3 wrist) =>
        Chest
        + ChestRotation
            * (side.Of(HumanSkeleton.CollarOffset) + CollarTurn(side, wrist) * side.Of(HumanSkeleton.ShoulderOffset));

    internal Quaternion CollarTurn(Side side, Vector3 wrist)
    {
        var reach = Vec.ClampLength(ChestRotation.Inverse() * (wrist - ShoulderAtRest(side)) * 2f, 1f);
        var lift = MathF.Pow((reach.Y + 1f) / 2f, 2f) * CollarLift;
        return Rot.Euler(0f, -side.Sign * reach.Z * CollarReach, side.Sign * lift);
    }

    /// <summary>An arm in the figure's space, whichever way it was given.</summary>
    internal Limb PinnedArm(Side side)
    {
        var arm = ArmOn(side);
        if (arm.IsPinned)
        {
            return arm;
        }

        var chest = ChestRotation;
        var reach = chest * arm.End;
        var wrist = Shoulder(side, ShoulderAtRest(side) + reach) + reach;
        return new Limb(wrist, chest * arm.Jointward, chest * arm.Rotation, arm.Curl, true);
    }

    // The elbow hangs under the line from shoulder to hand, and so points forward when the hand is overhead.
    private Vector3 ElbowDirection(Side side, Vector3 hand, float elbowOut)
    {
        var reach = (ChestRotation.Inverse() * (hand - ShoulderAtRest(side))).Normalized();
        var hanging = new Vector3(0f, -MathF.Max(reach.Z, 0.2f), reach.Y);
        return ChestRotation * Vec.Lerp(hanging, side.Of(1f, 0f, -0.35f), elbowOut);
    }
}
