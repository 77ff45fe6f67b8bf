namespace Tessar.Content.Animations;

/// <summary>A human pose as an animator thinks of it: where the hips are, how the body turns, and where the limbs end.</summary>
/// <remarks>Angles are degrees: pitch bows forward, yaw turns right, roll leans left. Each method answers a changed copy.</remarks>
public readonly partial record struct Pose
{
    /// <summary>Upright with the feet under the hips and the arms hanging loose.</summary>
    public static readonly Pose Standing = default(Pose)
        .At(0f, 0.992f, 0f)
        .Both(
            (pose, side) => pose.Arm(side, -2f, 8f, 14f, curl: 0.4f).Foot(side, side.Sign * 0.11f, 0f, side.Sign * 7f)
        );

    public Vector3 Hips { get; init; }

    /// <summary>Euler angles of the hips.</summary>
    public Vector3 HipsAngles { get; init; }

    /// <summary>Euler angles of the chest from the hips, shared along the spine.</summary>
    public Vector3 TorsoAngles { get; init; }

    /// <summary>Euler angles of the head in the figure's space, so that zero looks ahead whatever the body does.</summary>
    public Vector3 HeadAngles { get; init; }

    public Limb LeftArm { get; init; }

    public Limb RightArm { get; init; }

    public Limb LeftLeg { get; init; }

    public Limb RightLeg { get; init; }

    public Quaternion HipsRotation => Rot.Euler(HipsAngles);

    /// <summary>What each of the spine and the chest turns by.</summary>
    public Quaternion SpineBend => Rot.Euler(TorsoAngles / 2f);

    public Quaternion ChestRotation => HipsRotation * SpineBend * SpineBend;

    public Vector3 Chest => Hips + HipsRotation * (HumanSkeleton.SpineOffset + SpineBend * HumanSkeleton.ChestOffset);

    public Limb ArmOn(Side side) => side == Side.Left ? LeftArm : RightArm;

    public Limb LegOn(Side side) => side == Side.Left ? LeftLeg : RightLeg;

    public Pose WithArm(Side side, Limb arm) =>
        side == Side.Left ? this with { LeftArm = arm } : this with { RightArm = arm };

    public Pose WithLeg(Side side, Limb leg) =>
        side == Side.Left ? this with { LeftLeg = leg } : this with { RightLeg = leg };

    /// <summary>Puts the hips at a point.</summary>
    public Pose At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Pose At(Vector3 hips) => this with { Hips = hips };

    /// <summary>Moves the hips by an offset; pinned limbs stay.</summary>
    public Pose Shifted(float x, float y, float z) => At(Hips + new Vector3(x, y, z));

    /// <summary>Turns the hips, and with them the whole trunk.</summary>
    public Pose Tilt(float pitch, float yaw = 0f, float roll = 0f) => this with { HipsAngles = new(pitch, yaw, roll) };

    public Pose Torso(float pitch, float yaw = 0f, float roll = 0f) =>
        this with
        {
            TorsoAngles = new(pitch, yaw, roll),
        };

    public Pose Head(float pitch, float yaw = 0f, float roll = 0f) => this with { HeadAngles = new(pitch, yaw, roll) };

    public Pose Both(Func<Pose, Side, Pose> change) => change(change(this, Side.Left), Side.Right);

    public Pose Mirrored()
    {
        var flip = new Vector3(1f, -1f, -1f);
        return new Pose
        {
            Hips = Side.Left.Of(Hips),
            HipsAngles = HipsAngles * flip,
            TorsoAngles = TorsoAngles * flip,
            HeadAngles = HeadAngles * flip,
            LeftArm = RightArm.Mirrored(),
            RightArm = LeftArm.Mirrored(),
            LeftLeg = RightLeg.Mirrored(),
            RightLeg = LeftLeg.Mirrored(),
        };
    }

    /// <summary>The whole figure, pinned limbs included, turned about the vertical and then moved.</summary>
    public Pose Placed(Vector3 offset, float yaw = 0f)
    {
        var turn = Rot.Euler(0f, yaw, 0f);
        return this with
        {
            Hips = offset + turn * Hips,
            HipsAngles = HipsAngles + Vec.Up * yaw,
            HeadAngles = HeadAngles + Vec.Up * yaw,
            LeftArm = Place(LeftArm),
            RightArm = Place(RightArm),
            LeftLeg = Place(LeftLeg),
            RightLeg = Place(RightLeg),
        };

        Limb Place(Limb limb) =>
            limb.IsPinned
                ? new(offset + turn * limb.End, turn * limb.Jointward, turn * limb.Rotation, limb.Curl, true)
                : limb;
    }
}
