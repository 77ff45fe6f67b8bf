/*
 * Builds two figures that show animation and physics at work. The walker is a skeleton under a
 * generated skinned mesh; root motion carries it forward while a small component keeps turning it,
 * which bends its path into a circle. The ragdoll is a trunk with five limbs, each a rigid body,
 * held on by ball joints. Both are returned so that the caller can place them.
 */
using Tessar.Content.Animations;
using Tessar.Content.Characters;

namespace Tessar.Tools;

/// <summary>The proving ground's figures: one that walks a circle by root motion, and one that falls as a ragdoll.</summary>
internal static class Mannequin
{
    /// <summary>
    /// Joint is where the limb meets the trunk, and becomes the origin of the limb's object. End is
    /// the centre of the far cap, so the capsule reaches one radius beyond it.
    /// </summary>
    private static readonly (string Name, Vector3 Joint, Vector3 End, float Radius)[] Limbs =
    [
        ("Head", new(0f, 0.45f, 0f), new(0f, 0.55f, 0f), 0.12f),
        ("Left arm", new(-0.25f, 0.25f, 0f), new(-0.8f, 0.25f, 0f), 0.06f),
        ("Right arm", new(0.25f, 0.25f, 0f), new(0.8f, 0.25f, 0f), 0.06f),
        ("Left leg", new(-0.1f, -0.4f, 0f), new(-0.15f, -1.1f, 0f), 0.08f),
        ("Right leg", new(0.1f, -0.4f, 0f), new(0.15f, -1.1f, 0f), 0.08f),
    ];

    public static SceneObject PlaceWalker(SceneBuilder scene)
    {
        SceneObject walker = scene.Root("Walker");
        HumanSkeleton.Build(walker, default);
        // Skin weights name bones by their index in this array, so the mesh and the renderer must
        // get the same array in the same order.
        Transform[] bones = Array.ConvertAll(HumanSkeleton.Bones, bone => walker.Transform.FindDeep(bone.Name)!);
        AnimationClip walk = new Gait { Speed = 1.4f, Cycle = 1.05f }.Clip("Walk");
        return walker.With(
            new SkinnedMeshRenderer
            {
                Mesh = SkinOver(bones),
                Bones = bones,
                Material = Materials.Glossy,
            },
            new Animator { Graph = AnimatorGraph.Playing(walk), ApplyRootMotion = true },
            new Circler()
        );
    }

    public static SceneObject PlaceRagdoll(SceneBuilder scene)
    {
        SceneObject doll = scene.Root("Ragdoll");
        RigidBody trunk = AddLimb(doll, "Trunk", new(0f, -0.2f, 0f), new(0f, 0.2f, 0f), 0.16f, mass: 30f);
        foreach ((string name, Vector3 joint, Vector3 end, float radius) in Limbs)
        {
            AddLimb(doll, name, joint, end, radius, mass: 8f)
                .SceneObject.Add(new BallJoint { Connected = trunk, SwingLimit = 60f });
        }
        return doll;
    }

    private static RigidBody AddLimb(SceneObject doll, string name, Vector3 from, Vector3 to, float radius, float mass)
    {
        // The limb's up axis points from joint to end, so its shape runs from zero to this length.
        // The collider's height adds both caps: the head, 0.1 long with radius 0.12, is 0.34 high.
        float length = Vector3.Distance(from, to);
        return doll.AddChild(name)
            .At(from)
            .Turned(Rot.FromTo(Vec.Up, to - from))
            .Showing(new MeshBuilder(name).Paint(Palette.Gold).Capsule(Vector3.Zero, Vec.Up * length, radius).Build())
            .With(
                new CapsuleCollider
                {
                    Center = Vec.Up * (length / 2f),
                    Radius = radius,
                    Height = length + 2f * radius,
                }
            )
            .Add(new RigidBody { Mass = mass });
    }

    /// <summary>Puts a capsule along each bone, weighted from the bone to its child so that it bends at the far end.</summary>
    private static Mesh SkinOver(Transform[] bones)
    {
        MeshBuilder model = new MeshBuilder("Mannequin").Paint(Palette.Coral);
        List<BoneWeights> skin = [];
        for (int child = 1; child < bones.Length; child++)
        {
            int parent = Array.IndexOf(bones, bones[child].Parent);
            float radius = bones[child].Name is HumanSkeleton.Chest or HumanSkeleton.Neck or HumanSkeleton.Head
                ? 0.11f
                : 0.055f;
            model.Capsule(bones[parent].Position, bones[child].Position + Vec.Up * (radius - 0.055f), radius);
            // Weights must stay parallel to the vertices. The difference is what this capsule has
            // just added: 100 vertices before and 160 after give 60 copies.
            skin.AddRange(Enumerable.Repeat(BoneWeights.Blend(parent, child, 0.05f), model.VertexCount - skin.Count));
        }
        Mesh shape = model.Build();
        // Vertices and bind poses are both measured in world space from the same pose; moving a
        // bone between the two would distort the skin.
        return new Mesh(shape.Vertices, shape.Indices)
        {
            Skin = [.. skin],
            BindPoses = Array.ConvertAll(bones, bone => bone.WorldToLocal),
        };
    }

    /// <summary>Only turns its object: all travel comes from the clip.</summary>
    private sealed class Circler : Component
    {
        /// <summary>
        /// At 50 degrees a second a lap takes 7.2 s; walking at 1.4 m/s that is about 10 m, a
        /// circle of roughly 1.6 m radius.
        /// </summary>
        protected override void OnUpdate() => Transform.Rotate(Vec.Up, -50f * Clock.Delta);
    }
}
