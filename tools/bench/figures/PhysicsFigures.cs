/*
 * Times physics steps, and counts their bytes, in a made-up town of 5000 boxes, 100 moving bodies
 * and ten ragdolls. Measure builds the town, lets it run in, and hands single frames to the
 * bench's median or byte counter. Bustle acts inside each physics step, so its 500 rays and its
 * pushes are part of the cost.
 */
namespace Tessar.Tools;

/// <summary>The cost of a step in a world far busier than the game's ever is.</summary>
public sealed class PhysicsFigures : IBenchFigures
{
    private const int Steps = 300;

    public void AddTo(Bench bench)
    {
        bench.Add("physics.step_ms", () => Measure(Bench.MedianMilliseconds));
        bench.Add("physics.bytes_per_step", () => Measure(Bench.BytesPerRun));
    }

    private static double Measure(Func<int, Action, double> measure)
    {
        // Matches the frame rate to the physics rate, so that a frame stands for one step. A step
        // of 0.02 s gives 50; rounding keeps a quotient just under 50 from being cut to 49.
        using var play = Playthrough.Of(Build, new PlayOptions { FramesPerSecond = (int)MathF.Round(1f / Clock.Step) });
        play.Frames(5 * Steps);
        return measure(Steps, () => play.Frames());
    }

    private static void Build(SceneBuilder scene)
    {
        scene.Root("Ground").With(new BoxCollider { Center = Vec.Down, Size = new Vector3(1200f, 2f, 1200f) });
        for (int i = 0; i < 5000; i++)
        {
            var size = new Vector3(Rng.Range(1f, 6f), Rng.Range(2f, 30f), Rng.Range(1f, 6f));
            // A grid of 71 columns, 14 m apart, starting at -497: box 72 is in column 1 of row 1,
            // at x = z = -483.
            scene.Root("Box").At(i % 71 * 14f - 497f, 0f, i / 71 * 14f - 497f).With(new BoxCollider { Size = size });
        }

        Bustle bustle = scene.Root("Bustle").Add<Bustle>();
        // The index ranges of cars, walkers and ragdolls must not overlap, as the index alone
        // decides where each one starts.
        bustle.Bodies.AddRange(Enumerable.Range(0, 40).Select(i => Car(InStreet(scene, i))));
        bustle.Bodies.AddRange(Enumerable.Range(40, 60).Select(i => Walker(InStreet(scene, i))));
        bustle.Ragdolls.AddRange(Enumerable.Range(100, 10).Select(i => Ragdoll(InStreet(scene, i))));
        for (int i = 0; i < 150; i++)
        {
            // The remainder wraps round the 100 bodies, so the first 50 carry two sensors and the
            // rest one.
            bustle.Bodies[i % 100].SceneObject.AddChild("Sensor").With(Triggers.Ball(4f));
        }
    }

    /// <summary>
    /// Twenty to a row, offset by half a cell from the boxes: x = -140 lies 7 m from the columns at
    /// -147 and -133, and boxes are at most 6 m wide.
    /// </summary>
    private static SceneObject InStreet(SceneBuilder scene, int i) =>
        scene.Root("Body").At(i % 20 * 14f - 140f, 0.1f, i / 20 * 14f - 420f);

    private static RigidBody Car(SceneObject root)
    {
        for (int i = 0; i < 4; i++)
        {
            root.AddChild("Wheel").At(i % 2 * 1.6f - 0.8f, 0.55f, i / 2 * 2.8f - 1.4f).Add<RayWheel>();
        }
        root.Add(new BoxCollider { Center = Vec.Up * 0.8f, Size = new Vector3(1.8f, 0.9f, 4.4f) });
        return root.Add(new RigidBody { Mass = 1500f });
    }

    private static RigidBody Walker(SceneObject root) =>
        root.With(new CapsuleCollider { Center = Vec.Up, Radius = 0.35f })
            .Add(new RigidBody { Mass = 75f, Frozen = FrozenAxes.Rotation });

    /// <summary>A trunk with five limbs of two bones each.</summary>
    private static RigidBody Ragdoll(SceneObject root)
    {
        RigidBody trunk = root.At(root.Transform.Position + Vec.Up)
            .With(new SphereCollider { Radius = 0.25f })
            .Add(new RigidBody { Mass = 25f });
        for (int limb = 0; limb < 5; limb++)
        {
            // Tilting by 90 degrees lays the limb level, and 72 degrees of yaw spreads five
            // evenly. The upper bone starts on the trunk's surface at 0.25 m, the lower one at the
            // upper's far end, 0.4 m along.
            Quaternion outward = Rot.Euler(90f, limb * 72f, 0f);
            RigidBody upper = Bone(
                root.AddChild("Upper").At(outward.Up() * 0.25f).Turned(outward),
                new BallJoint { Connected = trunk }
            );
            Bone(
                upper.SceneObject.AddChild("Lower").At(0f, 0.4f, 0f),
                new HingeJoint
                {
                    Connected = upper,
                    Min = 0f,
                    Max = 120f,
                }
            );
        }
        return trunk;
    }

    private static RigidBody Bone(SceneObject bone, Joint joint) =>
        bone.With(
                new CapsuleCollider
                {
                    Center = Vec.Up * 0.2f,
                    Radius = 0.07f,
                    Height = 0.4f,
                }
            )
            .With(joint)
            .Add(new RigidBody { Mass = 5f });

    /// <summary>Keeps everything moving, and casts the rays.</summary>
    private sealed class Bustle : Component
    {
        public List<RigidBody> Bodies { get; } = [];

        public List<RigidBody> Ragdolls { get; } = [];

        protected override void OnPhysicsStep()
        {
            foreach (RigidBody body in Bodies)
            {
                // Mass tells cars (1500) from walkers (75). The vertical speed is kept so that
                // gravity still acts.
                body.Velocity = new Vector3(0f, body.Velocity.Y, body.Mass > 100f ? 12f : 3f);
                for (int ray = 0; ray < 5; ray++)
                {
                    Physics.Raycast(body.Transform.Position + Vec.Up, Rng.OnSphere.Flat(), out _, 100f);
                }
            }
            foreach (RigidBody trunk in Ragdolls)
            {
                trunk.AddForce(Rng.OnSphere * 400f);
            }
        }
    }
}
