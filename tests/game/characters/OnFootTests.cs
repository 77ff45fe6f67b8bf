/*
 * Measures how the player moves without a vehicle: gaits, jumps, vaults, climbing, gliding,
 * swimming, flight and aiming, with the falls and collisions that hurt him. Tests open the yard,
 * feed it buttons and stick input, advance the clock and compare his position, velocity, stamina
 * or health with expected numbers. Calls on the playthrough chain, so their order is the order of
 * events. Buttons given to Down stay held until Up, and the stick keeps its last position, so
 * later steps in a test inherit both.
 */
namespace Tessar.Tests.Game;

public sealed class OnFootTests
{
    [Theory]
    [InlineData("Walk", 1.8f)]
    [InlineData("", 5f)]
    [InlineData("Sprint", 9f)]
    [InlineData("Crouch", 1.5f)]
    public void EachGaitHasItsSpeedAndStopsOnRelease(string button, float speed)
    {
        using var play = Yard.Open();
        // The first second is for getting up to speed; the distance covered in the next one then
        // equals the speed in metres per second.
        var start = play.Down(button).Stick(0f, 1f).Seconds(1f).Feet;
        Assert.Equal(speed, (play.Seconds(1f).Feet - start).Z, speed * 0.1f);

        play.Up(button).Stick(0f, 0f).Seconds(0.7f);
        Assert.InRange(play.Velocity.Length(), 0f, 0.05f);
        Assert.InRange(play.Feet.Y, -0.03f, 0.03f);
    }

    [Fact]
    public void AJumpCostsStaminaAndIsRefusedWithoutIt()
    {
        using var play = Yard.Open();
        // The first moment of falling is the top of the jump, so the height read next is its peak.
        play.Push("Jump").Until(() => play.Velocity.Y < 0f, seconds: 2f);
        Assert.Equal(7.3f, play.Feet.Y, 0.3f);
        // A jump costs 5 of 100, which is why 4.7 is refused below.
        Assert.Equal(95f, play.Stamina.Current, 0.1f);
        Assert.True(play.Feet.Z > 1f);

        play.Until(() => play.Motor.AnimOnGround).Seconds(1f);
        Assert.Equal(play.Player.Health.Max, play.Player.Health.Current, 0.1f);
        play.Stamina.Set(4.7f);
        Assert.True(play.Push("Jump").Motor.AnimOnGround);
    }

    [Fact]
    public void SprintingDrainsStaminaWhichRefillsOnlyAtRest()
    {
        using var play = Yard.Open();
        // Starting halfway keeps both ends of the range out of play, so neither can hide a change.
        play.Stamina.Set(50f);
        play.Down("Sprint").Stick(0f, 1f).Seconds(5f);
        // Five seconds of sprinting take 2. Running on without the sprint button neither drains
        // nor refills, and three seconds at rest give back about 5.
        Assert.Equal(48f, play.Stamina.Current, 0.1f);
        play.Up("Sprint").Seconds(3f);
        Assert.Equal(48f, play.Stamina.Current, 0.1f);
        play.Stick(0f, 0f).Seconds(3f);
        Assert.Equal(53f, play.Stamina.Current, 0.3f);
    }

    [Theory]
    [InlineData(0.9f, true)]
    [InlineData(1.2f, true)]
    [InlineData(2f, false)]
    public void LowObstaclesAreVaulted(float height, bool vaulted)
    {
        using var play = Yard.Open(scene => scene.Block(z: 1.5f, height));
        Assert.Equal(vaulted, play.Push("Jump").Motor.CurAnimState == AnimState.Obstacle);
        if (vaulted)
        {
            // The vault is over after 1.3 s. Running on for a second then shows that he stands on
            // top of the block, at its height.
            play.Seconds(1.3f).Stick(0f, 1f).Seconds(1f);
            Assert.Equal(height, play.Feet.Y, 0.05f);
            Assert.True(play.Feet.Z > 4f);
        }
    }

    [Fact]
    public void AWallIsClimbedUpAndAlongAndOverItsTop()
    {
        using var play = Yard.Open(scene => scene.Block(z: 1.5f, height: 12f));
        var grip = play.Push("Jump").Until(() => play.Motor.IsWallClimbing, seconds: 1f).Seconds(0.5f).Feet;
        // With no input he must hang where he gripped, neither sliding nor climbing.
        Assert.Equal(grip.Y, play.Seconds(1f).Feet.Y, 0.05f);
        Assert.Equal("WallClimb", CameraManager.Instance.ActivateModeOnStart.Configuration!.GetCurrentMode());

        Assert.InRange(play.Stick(1f, 0f).Seconds(1f).Feet.X - grip.X, 1.5f, 4f);
        // Pushing up carries him over the edge, and his feet count as grounded again once he is on
        // the top at 12 m.
        play.Stick(0f, 1f).Until(() => play.Motor.AnimOnGround, seconds: 6f).Seconds(0.3f);
        Assert.Equal(12f, play.Feet.Y, 0.05f);
    }

    [Fact]
    public void JumpingOffAWallKeepsHimOffItForASecond()
    {
        // He starts in the air right beside the wall and is already climbing when the yard has
        // opened.
        using var play = Yard.Open(scene => scene.Block(z: 1f, height: 60f), at: new(new(0f, 40f, 0.3f)));
        Assert.True(play.Motor.IsWallClimbing);
        // The stick is held towards the wall, so he would grab it again at once if nothing kept
        // him off.
        play.Push("Jump").Stick(0f, 1f);
        Assert.True(play.Velocity.Z < -5f);

        // Stops a little short of the full second, so the end of the ban cannot fall inside the
        // watched time.
        Assert.False(play.Reaches(() => play.Motor.IsWallClimbing, seconds: 0.85f));
    }

    [Fact]
    public void AFallBecomesAGlideAndEndsInAHarmlessLanding()
    {
        using var play = Yard.Open(at: new(Vec.Up * 40f));
        play.Until(() => play.Motor.IsGliding, seconds: 0.2f);
        Assert.IsType<FlyCameraMode>(CameraManager.Instance.GetCameraMode());

        play.Until(() => play.Motor.AnimOnGround);
        Assert.Equal(100f, play.Player.Health.Current);
        Assert.Same(CameraManager.Instance.ActivateModeOnStart, CameraManager.Instance.GetCameraMode());
    }

    /// <summary>
    /// At 16 he keeps his feet unhurt, at 20 he loses 16 points and falls as a ragdoll that will
    /// get up, and at 30 he dies, so nothing is set to wake him.
    /// </summary>
    [Theory]
    [InlineData(16f, 100f, false)]
    [InlineData(20f, 84f, true)]
    [InlineData(30f, 0f, false)]
    public void WithoutSuperheroLandingsAFastFallHurts(float speed, float health, bool getsUpAgain)
    {
        using var play = Yard.Open();

        // The impact is reported directly, since a real drop from high up would turn into a glide
        // and land softly.
        play.Player.OnFallImpact(Vec.Down * speed);

        Assert.Equal(health, play.Player.Health.Current);
        Assert.Equal(getsUpAgain, Scene.Find<RagdollWakeUper>() is not null);
    }

    [Fact]
    public void AGlideIntoTheSeaEndsInASwim()
    {
        using var play = Yard.Open(at: new(new(Yard.Shore + 30f, 30f, 0f)));
        play.Until(() => play.Motor.IsGliding).Until(() => play.Player.IsSwiming).Seconds(1.5f);

        Assert.False(play.Motor.IsGliding);
        Assert.Same(CameraManager.Instance.ActivateModeOnStart, CameraManager.Instance.GetCameraMode());
        // He floats with his feet 1.6 m under the surface.
        Assert.Equal(Yard.SeaLevel - 1.6f, play.Feet.Y, 0.05f);
        Assert.Equal(2.5f, play.Stick(0f, 1f).Seconds(1f).Velocity.Length(), 0.5f);
    }

    [Fact]
    public void ASwimmerCanTurnAwayFromAQuayOrClimbIt()
    {
        using var play = Yard.Open(at: new(new(Yard.Shore + 0.5f, -4.7f, 0f), Yaw: -90f));
        // He faces the quay, so pulling the stick back takes him out to sea. Pushing it forward
        // then has to cover the way back as well as the climb.
        Assert.True(play.Stick(0f, -1f).Seconds(2f).Feet.X > Yard.Shore + 2f);

        play.Stick(0f, 1f).Until(() => play.Motor.AnimOnGround, seconds: 7f).Seconds(0.3f);
        Assert.Equal(0f, play.Feet.Y, 0.05f);
    }

    [Theory]
    [InlineData(0f, 1f, "", 8f)]
    [InlineData(0f, -1f, "", 4f)]
    [InlineData(1f, 0f, "", 4f)]
    [InlineData(0f, 1f, "Sprint", 30f)]
    public void FlightHasItsSpeedsAndCoasts(float sideways, float forward, string button, float speed)
    {
        using var play = Yard.Open();
        play.Push("Jump").Seconds(0.8f).Push("Fly").Down(button).Stick(sideways, forward).Seconds(0.6f);
        Assert.Equal(speed, play.Velocity.Length(), speed * 0.05f);

        // After 0.3 s without input he must be slower, but not yet at rest.
        play.Up(button).Stick(0f, 0f).Seconds(0.3f);
        Assert.InRange(play.Velocity.Length(), 0.1f, speed * 0.9f);
        play.Push("Fly").Until(() => play.Motor.AnimOnGround).Frames(3);
        // Flight tilts the body, so landing has to bring it fully upright.
        Assert.Equal(1f, play.Player.Transform.Up.Y, 0.001f);
    }

    /// <summary>
    /// The delays shift the press by whole frames, so the rhythm must not depend on when it begins.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void HoldingTheFlyInputTogglesFlightEachThirdOfASecondAndShowsOnRelease(int delay)
    {
        using var play = Yard.Open(options: new() { FramesPerSecond = 50 });
        play.Frames(delay).Down("Fly");
        var toggles = new List<int>();
        var flying = play.Player.IsFlying;
        // At 0.02 s a step, 55 steps have room for four toggles, 16 steps apart; a fifth would
        // come 64 steps after the first. Four toggles leave him on foot, so the state is still
        // Default after the release.
        for (int step = 0; step < 55; step++)
        {
            if (play.Frames().Player.IsFlying != flying)
            {
                flying = !flying;
                toggles.Add(step);
            }
            Assert.Equal(Player.MoveState.Default, play.Player.state);
        }

        Assert.Equal([0, 16, 32, 48], toggles.Select(step => step - toggles[0]));
        Assert.Equal(Player.MoveState.Default, play.Up("Fly").Frames(2).Player.state);
    }

    /// <summary>
    /// The wait must be exceeded, not just reached: 0.3 s is exactly 15 steps of 0.02 s, so it ends
    /// at the 16th, while 0.25 s is 12.5 steps and ends at the 13th.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 16)]
    [InlineData(0.4f, 21)]
    [InlineData(0.5f, 26)]
    [InlineData(1f, 51)]
    [InlineData(0.25f, 13)]
    public void AWaitEndsAtTheFirstStepMoreThanItsLengthAfterItsStart(float seconds, int steps)
    {
        static float Reading(long step) => (float)(step * (double)Clock.Step);
        // Float readings grow coarser as the clock runs, to about 0.0005 s after 8000 s, and the
        // count of steps has to stay the same throughout. The stride of 37 samples different
        // fractions of a second.
        for (long since = 0; since < 400_000; since += 37)
        {
            Assert.False(StepTime.MoreThan(seconds, Reading(since), Reading(since + steps - 1)));
            Assert.True(StepTime.MoreThan(seconds, Reading(since), Reading(since + steps)));
        }
    }

    [Fact]
    public void FlyingTooHighHurts()
    {
        using var play = Yard.Open();
        play.Push("Fly").Teleport(new(Vec.Up * 110f));
        // Read after the teleport, so the loss is that of one second spent at 110 m.
        var health = play.Player.Health.Current;

        Assert.Equal(health - 24.5f, play.Seconds(1f).Player.Health.Current, 1f);
    }

    [Fact]
    public void HeAimsAndStrafesWithAGunInANarrowerView()
    {
        using var play = Yard.Open();
        play.Arm(WeaponNameList.Glock);

        play.Down("Aim").Stick(1f, 0f).Seconds(0.3f);
        Assert.Equal(40f, CameraManager.Instance.RenderCamera.FieldOfView, 0.01f);
        Assert.Equal(3f, play.Seconds(0.7f).Velocity.X, 0.3f);
        // He moves sideways yet keeps facing ahead, which sets strafing apart from turning and
        // running.
        Assert.True(play.Player.Transform.Forward.Z > 0.99f);
    }

    [Fact]
    public void AContactThatIsAlreadyPartingHurtsAndDoesNotHeal()
    {
        var car = new RigidBody { Mass = 1200f, UseGravity = false };
        using var play = Yard.Open(scene =>
            scene.Root("Car").At(8f, 1f, 0f).OnLayer(Layer.BigDynamic).With(car).Add(new BoxCollider())
        );
        // At half health a gain would show as clearly as a loss; at full health the upper limit
        // would hide it.
        play.Player.Health.Set(50f);
        (car.Transform.Position, car.Velocity) = (new Vector3(0.55f, 1f, 0f), Vec.Right * 11f);

        // The car already overlaps him and moves away at 11. He must lose about 11 points, where a
        // signed speed could have added them.
        play.Until(() => !play.Player.SceneObject.ActiveSelf, seconds: 0.1f);

        Assert.Equal(39f, play.Player.Health.Current, 0.5f);
    }

    [Fact]
    public void AHardContactKnocksHimDownAndHeGetsUp()
    {
        var car = new RigidBody { Mass = 1200f, UseGravity = false };
        using var play = Yard.Open(scene =>
            scene.Root("Car").At(8f, 0.8f, 0f).OnLayer(Layer.BigDynamic).With(car).Add(new BoxCollider())
        );
        car.Velocity = Vec.Left * 12f;
        play.Until(() => !play.Player.SceneObject.ActiveSelf, seconds: 1f);
        Assert.InRange(play.Player.Health.Current, 80f, 90f);
        // While the ragdoll stands in for him his own object is inactive, so the camera has to
        // follow the hips, and return to him once he is up.
        Assert.Same(play.Player.GetRagdollHips(), CameraManager.Instance.CameraTarget);

        play.Until(() => play.Player.SceneObject.ActiveSelf, seconds: 12f);
        var start = play.Feet;
        Assert.True(Vector3.Distance(start, play.Stick(0f, 1f).Seconds(1f).Feet) > 3f);
        Assert.Same(play.Player.Transform, CameraManager.Instance.CameraTarget);
    }
}
