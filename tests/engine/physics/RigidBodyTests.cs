/*
 * Checks how rigid bodies move, rest, collide and obey joints, by building small scenes and
 * comparing the outcome with figures worked out by hand. Each test sets up its bodies, lets the
 * playthrough run for frames, seconds or until a condition holds, and then reads transforms,
 * velocities or a Listener. The expected values rest on a physics step of 0.02 seconds and on
 * frames of a sixtieth, so changing either default breaks several of them. The test framework
 * makes a new instance for each case, so no playthrough is shared.
 */
using static Tessar.Tests.Engine.PhysicsFixtures;

namespace Tessar.Tests.Engine;

public sealed class RigidBodyTests : IDisposable
{
    private readonly Playthrough play = Playthrough.Of(_ => { });

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADroppedCrateSettlesAndSleeps(bool onMesh)
    {
        // On the mesh the crate comes down where the inner seams cross, so several triangles carry
        // it at once.
        _ = onMesh ? MeshFloor() : Floor();
        RigidBody crate = Crate(new Vector3(0f, 20f, 0f));
        play.Until(() => crate.IsSleeping);
        // A box with edges of 1 rests with its centre half a unit above the floor.
        Assert.Equal(0.5f, crate.Transform.Position.Y, 0.03f);
    }

    /// <summary>
    /// The gains follow from a push of 10 on a mass of 2. A force gives 10 / 2 * 0.02 = 0.1 and an
    /// acceleration 10 * 0.02 = 0.2, while an impulse gives 10 / 2 = 5 and a velocity change the
    /// full 10.
    /// </summary>
    [Theory]
    [InlineData(ForceKind.Force, 0.1f)]
    [InlineData(ForceKind.Acceleration, 0.2f)]
    [InlineData(ForceKind.Impulse, 5f)]
    [InlineData(ForceKind.VelocityChange, 10f)]
    public void APushSurvivesAWriteOfTheVelocity(ForceKind kind, float gain)
    {
        RigidBody crate = Crate(Vector3.Zero, falls: false);
        crate.Mass = 2f;
        crate.AddForce(Vec.Up * 10f, kind);
        // Written after the push but before any step has run: the pending push must be added to
        // this value, not lost to it. The five frames also show that it is applied once only.
        crate.Velocity = Vec.Right;
        play.Frames(5);
        AssertNear(new Vector3(1f, gain, 0f), crate.Velocity, 0.001f);
    }

    [Fact]
    public void DeactivationStopsABodyButAVelocitySetMeanwhileIsKept()
    {
        RigidBody crate = Crate(Vector3.Zero, falls: false);
        crate.Velocity = Vec.Up;
        play.Frames(3);
        crate.SceneObject.SetActive(false);
        Assert.Equal(Vector3.Zero, crate.Velocity);

        play.Frames(3);
        // Both writes reach a body that is switched off, and have to be there when it comes back:
        // one second at 1 m/s from z 9 ends at (1, 0, 9). The tolerance of 0.05 leaves room for
        // about two steps.
        crate.Velocity = Vec.Right;
        crate.Transform.Position = new Vector3(0f, 0f, 9f);
        crate.SceneObject.SetActive(true);
        play.Seconds(1f);
        AssertNear(new Vector3(1f, 0f, 9f), crate.Transform.Position, 0.05f);
    }

    [Fact]
    public void FramesSeeEvenMotionAndTheirNudgesCostNoSpeed()
    {
        RigidBody crate = Crate(Vector3.Zero, falls: false);
        crate.Velocity = Vec.Forward * 6f;
        crate.SceneObject.Add(new Script { Frame = () => crate.Transform.Position += Vec.Up * 0.01f });
        play.Frames(5);
        for (int i = 0; i < 30; i++)
        {
            Vector3 before = crate.Transform.Position;
            play.Frames();
            // At 6 m/s a step covers 0.12 but a frame only 0.1, so bare step positions would
            // advance unevenly, with some frames not moving at all. The crate must move 0.1 in
            // each frame, and the script's lift of 0.01 must neither vanish nor slow it.
            AssertNear(new Vector3(0f, 0.01f, 0.1f), crate.Transform.Position - before, 0.001f);
        }
    }

    [Fact]
    public void ContactsReachBothSidesWithAPositiveApproach()
    {
        var floor = Floor().Add<Listener>();
        var root = new SceneObject("Body").At(0f, 3f, 0f);
        // The collider sits on a child while body and listener sit on the root, so the contact has
        // to be reported to the object that holds the body.
        root.AddChild("Part").With(new SphereCollider());
        RigidBody body = root.Add(
            new RigidBody
            {
                Mass = 10f,
                UseGravity = false,
                Velocity = Vec.Down * 8f,
            }
        );
        // A disabled component is still expected to hear contacts.
        var own = root.Add(new Listener { Enabled = false });
        play.Until(() => own.Heard.Count > 0);

        AssertNear(Vec.Up, own.First.Normal, 0.01f);
        // Each side gets the normal that points towards itself and a relative velocity along that
        // normal, so their dot product is positive for both. Stopping 10 kg at 8 m/s takes an
        // impulse of 80.
        AssertNear(Vec.Up * 8f, own.First.Velocity, 0.01f);
        AssertNear(Vec.Up * 80f, own.First.Impulse, 15f);
        AssertNear(Vector3.Zero, own.First.Point, 0.2f);
        AssertNear(Vec.Down, floor.First.Normal, 0.01f);
        AssertNear(Vec.Down * 8f, floor.First.Velocity, 0.01f);

        body.UseGravity = true;
        play.Until(() => body.IsSleeping).Seconds(0.2f);
        // Settling and falling asleep must not end or repeat the touch; the extra 0.2 seconds give
        // a false exit time to show up.
        Assert.Equal(["touch"], own.Heard);
        body.Velocity = Vec.Up * 5f;
        play.Seconds(0.2f);
        Assert.Equal(["touch", "part"], floor.Heard);
    }

    [Fact]
    public void AFastBodyDoesNotPassAThinWall()
    {
        new SceneObject("Wall").At(0f, 0f, 10f).With(new BoxCollider { Size = new Vector3(200f, 9f, 0.05f) });
        var shots = Enumerable
            .Range(0, 12)
            .Select(i =>
                new SceneObject("Shot")
                    .At(i * 2f, 0f, i * 0.1f)
                    .With(new SphereCollider { Radius = 0.1f })
                    .With(new Listener())
                    .Add(
                        new RigidBody
                        {
                            Continuous = true,
                            UseGravity = false,
                            Velocity = Vec.Forward * 60f,
                        }
                    )
            )
            .ToList();
        play.Seconds(0.5f);
        Assert.All(shots, shot => Assert.True(shot.Transform.Position.Z < 10f));
        // The contact has to report the speed of arrival, not what is left after the wall has
        // stopped the shot.
        Assert.All(shots, shot => Assert.Equal(60f, shot.Require<Listener>().First.Velocity.Length(), 0.5f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFrictionlessCapsuleSlidesOverSeamsWithoutHopping(bool onMesh)
    {
        if (onMesh)
        {
            MeshFloor();
        }
        // Twelve slabs of length 4 lie edge to edge with their tops at zero, from z -14 to 34. In
        // 3 seconds the runner goes from -8 to 19, over seven seams. On the mesh it runs along the
        // seam at x 0 and crosses the one at z 0.
        for (int i = -3; i < 9 && !onMesh; i++)
        {
            new SceneObject("Slab").At(0f, -0.5f, i * 4f).With(new BoxCollider { Size = new Vector3(4f, 1f, 4f) });
        }
        RigidBody body = new SceneObject("Runner")
            .At(0f, 0f, -8f)
            .With(
                new CapsuleCollider
                {
                    Center = Vec.Up,
                    Radius = 0.35f,
                    Friction = SurfaceFriction.Zero,
                }
            )
            .Add(new RigidBody { Frozen = FrozenAxes.Rotation, Velocity = Vec.Forward * 9f });
        // An upward speed above 0.3 at any moment would mean that a seam kicked the runner.
        Assert.False(play.Reaches(() => body.Velocity.Y > 0.3f, 3f));
        Assert.Equal(9f, body.Velocity.Z, 0.2f);
    }

    [Fact]
    public void AKinematicBodyCarriesItsRider()
    {
        RigidBody lift = Crate(Vector3.Zero);
        lift.IsKinematic = true;
        lift.Transform.LocalScale = new Vector3(4f, 1f, 4f);
        RigidBody rider = Crate(Vec.Up);
        // The lift is moved through its transform, 0.02 per step, and must still pass on that
        // motion. After 4 seconds it is 4 units away, so a rider left behind would fail by far.
        lift.SceneObject.Add(new Script { Step = () => lift.Transform.Position += Vec.Right * Clock.Step });
        play.Seconds(4f);
        AssertNear(lift.Transform.Position + Vec.Up, rider.Transform.Position, 0.25f);
    }

    [Fact]
    public void ANestedBodyIsNotDraggedByItsParentAndLeavesItsCollidersBehind()
    {
        RigidBody parent = Crate(Vector3.Zero, falls: false);
        RigidBody child = Crate(Vec.Up * 3f, falls: false);
        child.Transform.SetParent(parent.Transform);
        parent.Velocity = Vec.Right;
        play.Seconds(2f);
        // The parent has moved 2 units by now, yet the child, having its own body, keeps its world
        // position.
        AssertNear(Vec.Up * 3f, child.Transform.Position, 0.01f);

        child.DestroyNow();
        // Without its body the child's box counts towards the parent. Two equal boxes at heights 0
        // and 3 have their centre of mass at 1.5.
        Assert.True(parent.CenterOfMass.Y > 1f);
    }

    [Fact]
    public void HingeLimitsCountFromTheAuthoredPose()
    {
        SceneObject template = Templates.Get(
            "Arm",
            root =>
            {
                RigidBody upper = root.With(new BoxCollider()).Add(new RigidBody { IsKinematic = true });
                root.AddChild("Lower")
                    .At(0f, 0f, 1f)
                    .With(
                        new CapsuleCollider
                        {
                            Center = Vec.Forward / 2f,
                            Axis = CapsuleAxis.Z,
                            Radius = 0.1f,
                            Height = 1f,
                        }
                    )
                    .With(new RigidBody())
                    .With(
                        new HingeJoint
                        {
                            Connected = upper,
                            Min = -60f,
                            Max = 30f,
                        }
                    );
            }
        );
        SceneObject arm = template.Copy();
        arm.SetActive(false);
        Transform lower = arm.Transform.Child(0);
        // Turned while switched off, so the joint starts in a pose other than the authored one.
        // Limits counted from here would stop the arm at -50 + 30 = -20 degrees; counted from the
        // template they let it fall to 30.
        lower.LocalEulerAngles = new Vector3(-50f, 0f, 0f);
        arm.SetActive(true);
        play.Seconds(3f);
        Assert.Equal(30f, lower.EulerAngles.X, 2f);
        // The pivot must stay at z 1 while the arm swings.
        AssertNear(Vec.Forward, lower.Position, 0.02f);

        arm.DestroyNow();
        // A few frames after removing the joint together with both of its bodies would bring out
        // anything that still refers to them.
        play.Frames(3);
    }
}
