/*
 * Keeps the skeleton as one flat table and turns a pose into a tree of scene objects. Bones lists
 * five trunk bones, then ten limb bones for each side, and a bone's place in that table is the
 * index by which Build matches it to a rotation and finds its parent. Static fields are
 * initialised in the order they are written, so the offsets must stay above Bones, and Bones above
 * Indices. RagdollRig takes its bone names, limb lengths and Map from here.
 */
namespace Tessar.Content.Characters;

/// <summary>The one skeleton of every figure, 1.85 m tall. With no bone turned it stands straight, arms hanging, facing +z.</summary>
public static class HumanSkeleton
{
    /// <summary>
    /// The object that Build puts above the hips. It has no entry in Bones, so IndexOf throws for
    /// it.
    /// </summary>
    public const string Root = "metarig";
    public const string Hips = "hips";
    public const string Spine = "spine";
    public const string Chest = "chest";
    public const string Neck = "neck";
    public const string Head = "head";

    // Paired bones, whose names end in ".L" and ".R".
    public const string Collar = "collar";
    /// <summary>
    /// The text is "shoulder", not "upperarm": the bone starts at the shoulder joint, and the
    /// forearm hangs UpperArmLength below it.
    /// </summary>
    public const string UpperArm = "shoulder";
    public const string Forearm = "forearm";
    public const string Hand = "hand";
    public const string Fingers = "fingers";
    public const string Fingertips = "fingertips";
    public const string Thigh = "thigh";
    public const string Shin = "shin";
    public const string Foot = "foot";
    public const string Toes = "toe";

    // Lengths and offsets in metres; those of paired bones are for the right side.
    public const float HipsHeight = 1f;
    public const float UpperArmLength = 0.29f;
    public const float ForearmLength = 0.26f;
    public const float ThighLength = 0.44f;
    public const float ShinLength = 0.43f;
    /// <summary>
    /// What remains under the ankle of a standing figure: 1 - 0.05 - 0.44 - 0.43 = 0.08. If the hip
    /// height, the y of ThighOffset or a leg length changes, this must follow, or the feet float or
    /// sink.
    /// </summary>
    public const float AnkleHeight = 0.08f;
    public static readonly Vector3 SpineOffset = new(0f, 0.1f, 0f);
    public static readonly Vector3 ChestOffset = new(0f, 0.18f, 0f);
    public static readonly Vector3 CollarOffset = new(0.04f, 0.2f, 0f);
    public static readonly Vector3 ShoulderOffset = new(0.165f, 0f, 0f);
    public static readonly Vector3 ThighOffset = new(0.095f, -0.05f, 0f);
    public static readonly Vector3 ToesOffset = new(0f, -0.06f, 0.13f);

    /// <summary>Every bone, parents before their children.</summary>
    public static readonly Bone[] Bones =
    [
        new(Hips, null, Vec.Up * HipsHeight),
        new(Spine, Hips, SpineOffset),
        new(Chest, Spine, ChestOffset),
        new(Neck, Chest, Vec.Up * 0.26f),
        new(Head, Neck, Vec.Up * 0.08f),
        .. Sides.Both.SelectMany(LimbsOf),
    ];

    /// <summary>
    /// Collars, fingers and fingertips have no entry here, so whatever works through this map does
    /// not learn of them.
    /// </summary>
    public static readonly SkeletonMap Map = new(
        new Dictionary<HumanBone, string>
        {
            [HumanBone.Hips] = Hips,
            [HumanBone.Spine] = Spine,
            [HumanBone.Chest] = Chest,
            [HumanBone.Neck] = Neck,
            [HumanBone.Head] = Head,
            [HumanBone.LeftUpperArm] = Side.Left.Bone(UpperArm),
            [HumanBone.LeftForearm] = Side.Left.Bone(Forearm),
            [HumanBone.LeftHand] = Side.Left.Bone(Hand),
            [HumanBone.RightUpperArm] = Side.Right.Bone(UpperArm),
            [HumanBone.RightForearm] = Side.Right.Bone(Forearm),
            [HumanBone.RightHand] = Side.Right.Bone(Hand),
            [HumanBone.LeftThigh] = Side.Left.Bone(Thigh),
            [HumanBone.LeftShin] = Side.Left.Bone(Shin),
            [HumanBone.LeftFoot] = Side.Left.Bone(Foot),
            [HumanBone.LeftToes] = Side.Left.Bone(Toes),
            [HumanBone.RightThigh] = Side.Right.Bone(Thigh),
            [HumanBone.RightShin] = Side.Right.Bone(Shin),
            [HumanBone.RightFoot] = Side.Right.Bone(Foot),
            [HumanBone.RightToes] = Side.Right.Bone(Toes),
        }
    );

    /// <summary>
    /// Two bones of the same name would make ToDictionary throw, and the class would then fail to
    /// initialise.
    /// </summary>
    private static readonly Dictionary<string, int> Indices = Bones
        .Index()
        .ToDictionary(bone => bone.Item.Name, bone => bone.Index);

    /// <summary>The bones from the spine up.</summary>
    public static IEnumerable<string> UpperBody => Branch(Spine);

    /// <summary>
    /// Throws KeyNotFoundException for an unknown name; a paired bone needs its ".L" or ".R"
    /// suffix.
    /// </summary>
    public static int IndexOf(string name) => Indices[name];

    /// <summary>A bone and everything that hangs from it.</summary>
    public static IEnumerable<string> Branch(string name) =>
        Bones.Where(bone => bone.Parent == name).SelectMany(child => Branch(child.Name)).Prepend(name);

    /// <summary>Adds "metarig" with all its bones, and no skin, in a pose given in the parent's space.</summary>
    public static SceneObject Build(SceneObject parent, Pose pose)
    {
        var root = parent.AddChild(Root);
        // One rotation for each bone, in the order of Bones, since the loop reads both with the
        // same index.
        var rotations = PoseSolver.Solve(pose);
        var made = new SceneObject[Bones.Length];
        for (var i = 0; i < Bones.Length; i++)
        {
            var (name, parentName, offset) = Bones[i];
            // The parent has already been made only because Bones lists parents before children;
            // in another order this slot would still be null.
            var holder = parentName is null ? root : made[IndexOf(parentName)];
            // The hips stand where the pose puts them, which lets a pose crouch or lie down; the
            // others keep their fixed offsets, so limbs never stretch.
            made[i] = holder.AddChild(name).At(parentName is null ? pose.Hips : offset).Turned(rotations[i]);
        }

        return root;
    }

    /// <summary>
    /// Only offsets with an x of their own go through side.Of: the left collar sits at x = -0.04,
    /// the right at 0.04. ToesOffset is used as it is, which suits both feet while its x is zero.
    /// </summary>
    private static Bone[] LimbsOf(Side side) =>
        [
            new(side.Bone(Collar), Chest, side.Of(CollarOffset)),
            new(side.Bone(UpperArm), side.Bone(Collar), side.Of(ShoulderOffset)),
            new(side.Bone(Forearm), side.Bone(UpperArm), Vec.Down * UpperArmLength),
            new(side.Bone(Hand), side.Bone(Forearm), Vec.Down * ForearmLength),
            new(side.Bone(Fingers), side.Bone(Hand), Vec.Down * 0.095f),
            new(side.Bone(Fingertips), side.Bone(Fingers), Vec.Down * 0.045f),
            new(side.Bone(Thigh), Hips, side.Of(ThighOffset)),
            new(side.Bone(Shin), side.Bone(Thigh), Vec.Down * ThighLength),
            new(side.Bone(Foot), side.Bone(Shin), Vec.Down * ShinLength),
            new(side.Bone(Toes), side.Bone(Foot), ToesOffset),
        ];
}
