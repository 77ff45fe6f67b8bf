/*
 * Fires the rope at walls, empty air and loose bodies, and checks what becomes of the player or of
 * the thing he hit. LookAt aims and ShootRope fires: a wall pulls him in until he climbs it, a
 * miss plays a failure animation, and a dynamic body is yanked towards him after a delay. The last
 * test checks the points of the rope's curve without a scene.
 */
namespace Tessar.Tests.Game;

using RopeNamespace;

public sealed class RopeTests
{
    [Theory]
    [InlineData(12f, 8f)]
    [InlineData(45f, 25f)]
    [InlineData(90f, 10f)]
    [InlineData(20f, 60f)]
    public void TheRopePullsHimToWhereItHitsAWall(float distance, float height)
    {
        using var play = Yard.Open(scene => scene.Block(distance, height: 80f));
        var hook = new Vector3(0f, height, distance);
        play.LookAt(hook).Push("ShootRope");
        Assert.Equal(State.increasing, play.Motor.rope.state);
        // The rope has reached the wall within 0.2 s in all four cases, the one at 90 m included.
        Assert.Equal(State.straightening, play.Seconds(0.2f).Motor.rope.state);

        play.Until(() => play.Motor.IsWallClimbing, seconds: 5f).Seconds(0.5f);
        Assert.InRange(Vector3.Distance(play.Feet, hook), 0f, 4f);
        // Asked again half a second after the grip, since he must hold on and not merely touch the
        // wall.
        Assert.True(play.Motor.IsWallClimbing);
        Assert.False(play.Motor.IsRopeFlying || play.Motor.rope.RopeEnabled);
        Assert.Same(CameraManager.Instance.ActivateModeOnStart, CameraManager.Instance.GetCameraMode());
    }

    [Theory]
    [InlineData(50f, 25f)]
    [InlineData(90f, 10f)]
    public void TheRopeCarriesHimDownFromARoofToALowerWall(float distance, float height)
    {
        using var play = Yard.Open(
            scene =>
            {
                // The first block is the building under his feet, whose roof he has to clear
                // before he can drop to the lower wall.
                scene.Block(-19f, height: 50f);
                scene.Block(distance, height: 40f);
            },
            at: new(Vec.Up * 50f)
        );
        var hook = new Vector3(0f, height, distance);
        play.LookAt(hook).Push("ShootRope").Until(() => play.Motor.IsWallClimbing, seconds: 6f);

        Assert.InRange(Vector3.Distance(play.Feet, hook), 0f, 4f);
    }

    [Fact]
    public void AJumpLetsGoOfTheRope()
    {
        using var play = Yard.Open(scene => scene.Block(80f, height: 40f));
        play.LookAt(new(0f, 20f, 80f)).Push("ShootRope").Seconds(0.8f).Push("Jump");

        Assert.False(play.Motor.IsRopeFlying);
        // Having let go, he must still come to rest somewhere, on the ground or on the wall ahead.
        play.Until(() => play.Motor.AnimOnGround || play.Motor.IsWallClimbing);
    }

    [Fact]
    public void AMissCanBeFollowedByAYank()
    {
        var crate = new RigidBody { Mass = 400f };
        using var play = Yard.Open(scene =>
            scene.Root("Crate").At(0f, 0.5f, 15f).OnLayer(Layer.BigDynamic).With(crate).Add(new BoxCollider())
        );
        // Aims well above the crate, so the rope meets nothing.
        play.LookAt(new(0f, 30f, 30f)).Push("ShootRope").Seconds(0.1f);
        Assert.Equal("Fail", play.Motor.MainAnimator.CurrentState().Name);

        play.Seconds(0.8f).LookAt(crate.Transform.Position).Push("ShootRope").Seconds(0.3f);
        // The crate lies still 0.3 s after the shot and comes towards him between 0.5 and 0.6 s,
        // so the pull waits for the rope.
        Assert.True(crate.Velocity.Length() < 0.1f);
        Assert.True(play.Seconds(0.2f).Reaches(() => crate.Velocity.Z < -5f, seconds: 0.1f));
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 0f)]
    [InlineData(true, 1f)]
    public void ASmallBodyWithoutABodyAtItsHipsIsYankedLikeARagdollPart(bool underHips, float hipsAbove)
    {
        var part = new RigidBody { Mass = 10f };
        using var play = Yard.Open(scene =>
        {
            // The parent is raised by hipsAbove and the piece lowered by as much, so it lies at
            // the same spot in all three cases and just the hips differ.
            var piece = underHips
                ? scene
                    .Root("Frame")
                    .At(0f, 0.5f + hipsAbove, 15f)
                    .AddChild("hips")
                    .AddChild("Piece")
                    .At(0f, -hipsAbove, 0f)
                : scene.Root("Piece").At(0f, 0.5f, 15f);
            piece.OnLayer(Layer.SmallDynamic).With(part).Add(new BoxCollider());
        });
        // Stops at the first sign of lift, so the speeds are those of the yank itself, before
        // gravity or the ground alters them.
        play.LookAt(part.Transform.Position).Push("ShootRope").Until(() => part.Velocity.Y > 1f, seconds: 1f);

        Assert.InRange(part.Velocity.Y, 26f, 30.5f);
        Assert.InRange(-part.Velocity.Z, 6f * 8f, 6f * 12f);
        // The piece spins when the hips are 1 m above it, as a pull away from a body's centre
        // turns it; with the hips at the piece, or none, it flies straight.
        Assert.Equal(hipsAbove > 0f, part.AngularVelocity.Length() > 1f);
    }

    [Fact]
    public void TheSpiralTapersOverItsFirstTwentyMetres()
    {
        var points = new RopePointsMaker(0.6283185f, 0.1f, 20f, 0.1f).CreateCurve(30f);

        // Points 0.1 m apart over the 20 m taper make 201, and one more ends the straight rest at
        // 30 m.
        Assert.Equal(202, points.Length);
        // The radius shrinks evenly from 0.1, so 0.1 m along it is 0.1 * (1 - 0.1 / 20) = 0.0995.
        Assert.Equal(0.0995f, points[1].XY().Length(), 0.001f);
        Assert.Equal(new Vector3(0f, 0f, 30f), points[^1]);
    }
}
