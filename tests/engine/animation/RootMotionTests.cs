/*
 * Checks how travel stored in a clip moves an animator's object, and how a script can take that
 * over. The tests run short looping clips through AnimatorFixture. Handler sums the root motion it
 * is given and aims the figure's look.
 */
using static Tessar.Tests.Engine.AnimatorFixture;

namespace Tessar.Tests.Engine;

public sealed class RootMotionTests
{
    /// <summary>
    /// A lap of 0.13 s is 7.8 frames at 60 a second, so loop seams fall inside frames. At speed 20
    /// one frame spans more than two laps.
    /// </summary>
    private static readonly AnimatorGraph Walking = AnimatorGraph.Playing(
        Holding("Walk", 0f, seconds: 0.13f).Travel(Vec.Forward * 2f).Build()
    );

    [Theory]
    [InlineData(1f, 1f, 2f)]
    [InlineData(-1f, 1f, -2f)]
    [InlineData(20f, 1f, 40f)]
    [InlineData(1f, 3f, 6f)]
    public void TravelIsInWorldSpaceAndSteadyAcrossLoopSeams(float speed, float scale, float metresPerSecond)
    {
        // The quarter turn makes forward point along +X, and scale multiplies travel: 2 m/s at
        // scale 3 gives 6.
        using var puppet = new AnimatorFixture(Walking, root => root.Turned(0f, 90f, 0f).Scaled(scale));
        puppet.Animator.Speed = speed;

        for (var frame = 0; frame < 60; frame++)
        {
            puppet.Play.Frames();
            // Checked on every frame, because a jump at a seam could cancel out in the final
            // position.
            Assert.Equal(metresPerSecond, puppet.Animator.Velocity.X, 0.02f);
        }

        Assert.Equal(metresPerSecond, puppet.Animator.Transform.Position.X, 0.03f);
    }

    [Fact]
    public void ATurningLoopWalksACircle()
    {
        // One lap moves by (1, 0, 1) and turns 90 degrees. The second lap's step is turned with
        // the figure to (1, 0, -1), so two laps end at (2, 0, 0), facing 180.
        var arc = Holding("Arc", 0f)
            .Travel(time => new RootStep(new(1f - Spline.Cos(time / 4f), 0f, Spline.Sin(time / 4f)), 90f * time));
        using var puppet = new AnimatorFixture(AnimatorGraph.Playing(arc.Build()));

        puppet.Play.Seconds(2f);
        Assert.Equal(0f, Vector3.Distance(Vec.Right * 2f, puppet.Animator.Transform.Position), 0.02f);
        Assert.Equal(180f, puppet.Animator.Transform.EulerAngles.Y, 0.5f);
    }

    [Fact]
    public void AHandlerOnAChildTakesOverAndIsCalledEveryStepEvenWithTheFlagOff()
    {
        var handler = new Handler();
        using var puppet = new AnimatorFixture(Walking, root => root.AddChild("Brain").With(handler));
        puppet.Animator.Timing = AnimatorTiming.PhysicsStep;

        puppet.Play.Seconds(1f);
        puppet.Animator.ApplyRootMotion = false;
        puppet.Play.Seconds(1f);
        // Two seconds at 2 m/s give 4 m, half of it with the flag off. The object itself stays put
        // because the handler has taken over.
        Assert.Equal(4f, handler.Travelled.Z, 0.05f);
        Assert.Equal(Vector3.Zero, puppet.Animator.Transform.Position);
    }

    [Fact]
    public void AFigureLooksAtAPointWithoutGarbageOrPilingTurnOnTurn()
    {
        var handler = new Handler { Target = new Vector3(10f, 1.6f, 10f) };
        using var puppet = new AnimatorFixture(NpcGraphs.Smart, root => Figure.Build(root.With(handler), Looks.Hero));
        puppet.Animator.Skeleton = HumanSkeleton.Map;
        puppet.Animator.SetFloat("Forward", 0.7f);
        // A second of warm-up keeps first-use allocations out of the count below.
        puppet.Play.Seconds(1f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        puppet.Play.Seconds(2f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The target lies at equal x and z, hence 45 degrees. A turn added to the last frame's
        // turn would have gone far past it by now.
        Assert.Equal(45f, puppet.Animator.Bone(HumanBone.Head)!.EulerAngles.Y, 3f);
    }

    private sealed class Handler : Component
    {
        public Vector3 Target;

        public Vector3 Travelled { get; private set; }

        /// <summary>
        /// The handler sits on a child in one test and on the animator's own object in another, so
        /// the lookup has to cover both.
        /// </summary>
        protected override void OnRootMotion() => Travelled += GetInParents<Animator>()!.DeltaPosition;

        protected override void OnLookAtPass(int layer)
        {
            var animator = GetInParents<Animator>()!;
            animator.SetLookAtPosition(Target);
            animator.SetLookAtWeight(1f, body: 0.5f);
        }
    }
}
