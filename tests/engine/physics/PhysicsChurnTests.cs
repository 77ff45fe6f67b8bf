/*
 * Throws random changes at crates, jointed limbs and wheels while they collide, and checks that
 * nothing throws, that positions stay finite and that equal seeds end in equal positions. Churn
 * keeps the scene stocked through Spawn and makes one change per frame. The Meddler on each crate
 * makes more of them from inside contact and trigger callbacks, so changes also land in the middle
 * of physics work. The choices come from Rng; a random source outside it would break the
 * comparison of runs.
 */
using static Tessar.Tests.Engine.PhysicsFixtures;

namespace Tessar.Tests.Engine;

public sealed class PhysicsChurnTests
{
    /// <summary>
    /// The right side of a ?. assignment runs only when the component is there, so a missing one
    /// draws no number from Rng. The SetParent entry passes null when b is a or sits below it,
    /// since that would close a loop in the tree.
    /// </summary>
    private static readonly Action<SceneObject, SceneObject>[] Meddlings =
    [
        (a, _) => a.SetActive(!a.ActiveSelf),
        (a, _) => a.SetActive(true),
        (a, _) => a.Destroy(),
        (a, _) => (a.Get<Joint>() ?? (Component?)a.Get<RigidBody>())?.DestroyNow(),
        (a, _) => (a.Get<RigidBody>() ?? a.Add<RigidBody>()).WakeUp(),
        (a, _) => a.Get<RigidBody>()?.IsKinematic = Rng.Value < 0.3f,
        (a, _) => a.Get<RigidBody>()?.CenterOfMass = Rng.InsideSphere * 0.3f,
        (a, _) => a.Get<RigidBody>()?.Frozen = (FrozenAxes)Rng.Range(0, 128) & FrozenAxes.All,
        (a, _) => a.Get<RigidBody>()?.AddBlast(9f, Vector3.Zero, 20f, 1f, ForceKind.VelocityChange),
        (a, _) => a.Get<Collider>()?.Enabled = Rng.Value < 0.7f,
        (a, _) => a.Get<Collider>()?.IsTrigger = Rng.Value < 0.3f,
        (a, _) => a.Get<BoxCollider>()?.Size = Vector3.One + Rng.InsideSphere,
        (a, _) => a.Layer = Rng.Range(0, 14),
        (a, _) => a.Transform.LocalScale = Vector3.One * Rng.Range(0.7f, 1.3f),
        (a, _) => a.Transform.Position = Rng.InsideSphere * 3f + Vec.Up * 4f,
        (a, b) => a.Transform.SetParent(b.Transform.IsInside(a.Transform) || a == b ? null : b.Transform),
        (a, _) => Physics.SphereCast(a.Transform.Position, 0.3f, Rng.OnSphere, out CastHit _),
    ];

    [Fact]
    public void AnyChangeAtAnyMomentIsSafeAndARunRepeatsExactly()
    {
        for (int seed = 0; seed < 12; seed++)
        {
            Assert.Equal(Churn(seed), Churn(seed));
        }
    }

    private static List<Vector3> Churn(int seed)
    {
        using var play = Playthrough.Of(_ => MeshFloor(), new PlayOptions { Seed = seed });
        List<SceneObject> objects = [];
        for (int frame = 0; frame < 400; frame++)
        {
            objects.RemoveAll(item => item.IsDestroyed);
            // Groups come in threes, so a list of 23 grows to 26.
            while (objects.Count < 24)
            {
                objects.AddRange(Spawn(Meddle));
            }
            Meddle();
            play.Frames();
        }

        List<Vector3> positions = [.. objects.Where(item => item.Exists()).Select(item => item.Transform.Position)];
        Assert.All(positions, position => Assert.True(position.IsFinite()));
        // The positions are already read, so the reload only has to get through tearing down
        // whatever the meddling left behind.
        Scene.Load(Scene.Name);
        play.Frames(3);
        return positions;

        void Meddle()
        {
            // Both picks may be the same object; a null one skips the turn.
            if (Rng.Pick(objects).OrNull() is { } a && Rng.Pick(objects).OrNull() is { } b)
            {
                Rng.Pick(Meddlings)(a, b);
            }
        }
    }

    private static SceneObject[] Spawn(Action meddle)
    {
        RigidBody crate = Crate(Rng.InsideSphere * 3f + Vec.Up * 4f);
        SceneObject limb = crate
            .SceneObject.AddChild("Limb")
            .At(0f, 1.2f, 0f)
            .With(new CapsuleCollider())
            .With(new RigidBody());
        limb.Add(new BallJoint { Connected = crate });
        SceneObject wheel = crate
            .SceneObject.AddChild("Wheel")
            .With(
                new RayWheel
                {
                    Spring = 30f,
                    Damper = 3f,
                    MotorTorque = 1f,
                }
            );
        return [crate.SceneObject.With(new Meddler { Meddle = meddle }), limb, wheel];
    }

    private sealed class Meddler : Component
    {
        public required Action Meddle { get; init; }

        protected override void OnContactEnter(Contact contact) => Meddle();

        protected override void OnTriggerEnter(Collider other) => Meddle();
    }
}
