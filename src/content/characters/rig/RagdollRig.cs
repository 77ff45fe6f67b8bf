/*
 * Turns a built figure into a ragdoll. Build first makes the figure, then gives hips, chest, head
 * and four parts of the limbs on each side a body and a collider, and ties each body to the one
 * nearer the hips by a joint. Bodies come before joints because a joint refers to the body it
 * connects to. Spine, neck, hands and feet get no body here.
 */
using static Tessar.Content.Characters.HumanSkeleton;

namespace Tessar.Content.Characters;

/// <summary>Builds a figure of eleven jointed bodies, 75 kg in all, with a sleeping animator on its root for getting up.</summary>
public static class RagdollRig
{
    public static Figure Build(SceneObject root, Look look)
    {
        var figure = Figure.Build(root, look);
        // Mass follows the square of the scale: at 1 the bodies add up to 39 kg of trunk and head
        // and 36 kg of limbs, at 1.1 they weigh 1.21 times that.
        var weight = look.Scale * look.Scale;
        var hips = AddBody(
            figure.Hips,
            16f * weight,
            new BoxCollider { Center = new(0f, 0.04f, 0f), Size = new(0.3f, 0.3f, 0.2f) }
        );
        var chest = AddBody(
            figure.Bone(Chest),
            18f * weight,
            new BoxCollider { Center = new(0f, 0.1f, 0f), Size = new(0.3f, 0.3f, 0.22f) }
        );
        var head = AddBody(
            figure.Head,
            5f * weight,
            new SphereCollider { Center = new(0f, 0.12f, 0f), Radius = 0.11f }
        );
        // The spine between has no body, so this joint does all the bending of the trunk; its
        // anchor lies 8 cm below the chest bone.
        chest.SceneObject.Add(
            new BallJoint
            {
                Connected = hips,
                Anchor = Vec.Down * 0.08f,
                SwingLimit = 32f,
                TwistLimit = 25f,
            }
        );
        head.SceneObject.Add(
            new BallJoint
            {
                Connected = chest,
                SwingLimit = 40f,
                TwistLimit = 50f,
            }
        );
        foreach (var side in Sides.Both)
        {
            var arm = AddLimb(figure.Bone(UpperArm, side), 3f * weight, UpperArmLength, 0.05f);
            // The extra 10 cm covers the hand, as AnkleHeight does for the foot below, because
            // neither has a collider of its own here.
            var forearm = AddLimb(figure.Bone(Forearm, side), 2.5f * weight, ForearmLength + 0.1f, 0.045f);
            var thigh = AddLimb(figure.Bone(Thigh, side), 7.5f * weight, ThighLength, 0.075f);
            var shin = AddLimb(figure.Bone(Shin, side), 5f * weight, ShinLength + AnkleHeight, 0.06f);
            // The cone leans outward, down and forward, and side.Of mirrors it for the left. A
            // hanging arm is about 66 degrees off its axis and a hanging thigh about 32, against
            // swings of 95 and 58.
            arm.SceneObject.Add(Socket(chest, side.Of(0.8f, -0.4f, 0.45f), swing: 95f, twist: 70f));
            thigh.SceneObject.Add(Socket(hips, side.Of(0.2f, -0.85f, 0.5f), swing: 58f, twist: 25f));
            forearm.SceneObject.Add(
                new HingeJoint
                {
                    Connected = arm,
                    Min = -120f,
                    Max = 10f,
                }
            );
            // The range is the elbow's with its signs swapped, as knees fold the opposite way.
            shin.SceneObject.Add(
                new HingeJoint
                {
                    Connected = thigh,
                    Min = -10f,
                    Max = 120f,
                }
            );
        }

        // While it is disabled it does not pose the bones that the bodies are moving.
        root.Add(new Animator { Skeleton = Map, Enabled = false });
        root.OnLayer(Layer.SmallDynamic, children: true);
        return figure;
    }

    private static BallJoint Socket(RigidBody trunk, Vector3 cone, float swing, float twist) =>
        new()
        {
            Connected = trunk,
            Axis = Vec.Down,
            ConeAxis = cone,
            SwingLimit = swing,
            TwistLimit = twist,
        };

    /// <summary>
    /// Limb bones hang along -y from their joint, so the capsule's centre is half its length down:
    /// 0.145 m for the upper arm.
    /// </summary>
    private static RigidBody AddLimb(SceneObject bone, float mass, float length, float radius) =>
        AddBody(
            bone,
            mass,
            new CapsuleCollider
            {
                Center = Vec.Down * length / 2f,
                Height = length,
                Radius = radius,
            }
        );

    private static RigidBody AddBody(SceneObject bone, float mass, Collider collider)
    {
        var body = bone.Add(new RigidBody { Mass = mass, Continuous = true });
        bone.Add(collider);
        return body;
    }
}
