/*
 * Plays the third person camera in the yard and checks what the player would see: limits,
 * following, walls, blends and effects. A test opens the yard, moves the hero or the look input,
 * or starts an effect, and reads the view after a set time. Yard.Open returns a running game with
 * the camera at rest behind the hero, so values read straight after it serve as the baseline.
 * Where a fault could last a single frame, the check runs after every frame instead of once at the
 * end.
 */
namespace Tessar.Tests.Game;

using TessarGame.Character.CameraEffects;

public sealed class FollowCameraTests
{
    /// <summary>
    /// DeltaAngle turns 0 to 360 into a signed angle, so 350 reads as -10. Positive pitch looks
    /// down.
    /// </summary>
    private static float Pitch => Maths.DeltaAngle(0f, Yard.View.EulerAngles.X);

    private static float Yaw => Maths.DeltaAngle(0f, Yard.View.EulerAngles.Y);

    [Fact]
    public void LookingStopsAtThePitchLimitsAndDriftsBackAfterASecond()
    {
        using var play = Yard.Open();
        play.Look(0.3f, -2f);
        Assert.Equal(80f, Pitch, 0.1f);
        // The second spent waiting is still within the delay, so the pitch has not begun to drift.
        play.Look(0f, 4f).Seconds(1f);
        Assert.Equal(-80f, Pitch, 0.1f);

        play.Seconds(2f);
        // A range is enough here, as the view is only required to have come back close to its
        // resting angles.
        Assert.InRange(Pitch, 4f, 16f);
        Assert.InRange(Yaw, -6f, 6f);
    }

    [Fact]
    public void AHeroPutDownFarAwayIsFollowedFromTheNextStepWithoutASweepAcrossTheWorld()
    {
        using var play = Yard.Open();
        int framesAway = 0;
        // Counted at the end of each frame, so a sweep that is over before the final check would
        // still be noticed.
        play.FrameEnded += () => framesAway += Vector3.Distance(Yard.View.Position, play.Feet) > 15f ? 1 : 0;
        play.Teleport(new Place(new(-150f, 0f, -150f))).Seconds(2f);

        // The frame of the move itself may come before the next physics step.
        Assert.True(framesAway <= 1, $"The camera was far from him for {framesAway} frames");
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void TheViewDoesNotJudderAgainstARunningHero(int framesPerSecond)
    {
        // Neither 30 nor 60 frames a second divides evenly into the 50 physics steps, so a camera
        // that moved only with the steps would advance unevenly from frame to frame.
        using var play = Yard.Open(options: new() { FramesPerSecond = framesPerSecond });
        play.Stick(0f, 1f).Seconds(2f);
        var (offset, position) = (Yard.View.Position - play.Feet, Yard.View.Position);
        for (var frame = 0; frame < 20; frame++)
        {
            play.Frames();
            Assert.InRange(Vector3.Distance(offset, Yard.View.Position - play.Feet), 0f, 0.005f);
            // Arguments are evaluated left to right: the old position is read first, then replaced
            // by the new one for the next round. At 5 units a second and 30 frames, the expected
            // move is 0.167.
            Assert.Equal(5f / framesPerSecond, Vector3.Distance(position, position = Yard.View.Position), 0.005f);
        }
    }

    [Theory]
    [InlineData("Simple")]
    [InlineData("Spherical")]
    [InlineData("Volumetric")]
    public void AQuickTurnInACornerNeverPutsTheCameraInAWall(string algorithm)
    {
        using var play = Yard.Open(scene =>
        {
            // The two blocks form a corner behind and to the right, so that the turn sweeps the
            // camera past both.
            scene.Block(z: -20.8f, height: 10f);
            scene.Block(z: -5f, height: 10f, x: 10.8f);
        });
        Scene.Find<CollisionConfig>()!.SetSelection("Default", "CollisionAlgorithm", algorithm);
        for (var frame = 0; frame < 120; frame++)
        {
            play.Look(0.04f, 0f);
            // Tested on every frame, since a camera that enters a wall and is pushed out again
            // would pass a single check at the end.
            Assert.False(Physics.CheckSphere(Yard.View.Position, 0.05f, Layer.Solid));
        }
    }

    [Fact]
    public void ASeeThroughObjectFadesInPlaceOfPushingTheCameraIn()
    {
        var screen = new Material();
        using var play = Yard.Open(scene =>
            scene
                .Block(z: -3f, height: 4f, width: 1f)
                .Tagged(Tag.CameraTransparent)
                .Add(new MeshRenderer { Material = screen })
        );
        Assert.Equal(0.5f, screen.Tint.A, 0.01f);
        // The camera stays on the far side of the block at z = -3; had the block counted as solid,
        // it would have been pulled in front.
        Assert.True(Yard.View.Position.Z < -3.5f);

        play.Stick(0f, 1f).Seconds(2.5f);
        // Two and a half seconds of running take the hero and camera clear of the block, and the
        // tint has to return to exactly 1.
        Assert.Equal(1f, screen.Tint.A);
    }

    [Fact]
    public void AModeSwitchBlendsAndTellsItsListenersOnce()
    {
        using var play = Yard.Open();
        var (cameras, finished, before) = (CameraManager.Instance, 0, Yard.View.Position);
        cameras.RegisterTransitionCallback(() => finished++);

        cameras.SetMode(cameras.CameraModeOnDead);
        // One frame after the switch the view may have moved by less than 0.2, which rules out a
        // jump.
        Assert.True(play.Frames().Reaches(() => Yard.View.Position.IsNear(before, 0.2f), seconds: 0f));
        play.Seconds(1.2f);
        Assert.Equal(1, finished);
        Assert.Equal(50f, Pitch, 0.1f);
        var heading = Yaw;
        play.Seconds(1f);
        // Once the blend is over, this mode circles at 0.5 radians a second, about 28.6 degrees in
        // the second measured.
        Assert.Equal(0.5f * Maths.RadToDeg, Maths.DeltaAngle(heading, Yaw), 0.5f);
    }

    [Fact]
    public void TheChaseCameraSwingsToTheTravelAndFallsBackWithSpeed()
    {
        // Without gravity the car keeps its height and the velocity it is given.
        var car = new RigidBody { UseGravity = false };
        using var play = Yard.Open(scene => scene.Root("Car").At(-150f, 1f, 50f).Add(car));
        CameraManager.Instance.SetMode(
            Scene.Find<CameraManager>()!.FindMode(TessarGame.Character.Modes.Type.ThirdPersonVehicle)
        );
        CameraManager.Instance.SetCameraTarget(car.Transform);
        // Lets the blend into the new mode end, so that the parked distance is a settled one.
        play.Seconds(3f);
        var parked = (Yard.View.Position - car.Transform.Position).Flat().Length();

        car.Velocity = Vec.Right * 33.4f;
        play.Seconds(3f);

        Assert.Equal(90f, Yaw, 1f);
        // Flat leaves out height, so only the distance along the ground has to double. Travel to
        // the right is a yaw of 90.
        Assert.Equal(2f * parked, (Yard.View.Position - car.Transform.Position).Flat().Length(), 0.1f);
    }

    /// <summary>
    /// The longer time far exceeds the 0.8 seconds that the test may take, yet the view must be
    /// back at rest by then.
    /// </summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(9f)]
    public void AShotKicksTheViewUpAndItReturns(float kickTime)
    {
        using var play = Yard.Open();
        var (kick, rest) = (EffectManager.Instance!.Create<FireKick>(), Pitch);
        (kick.KickAngle, kick.KickTime) = (3f, kickTime);

        kick.Play();
        // Kicking up lowers the pitch, and 2.5 of the 3 degrees must show before the return is
        // timed.
        play.Until(() => Pitch < rest - 2.5f, seconds: 0.3f).Seconds(0.5f);

        Assert.Equal(rest, Pitch, 0.01f);
    }

    [Theory]
    [InlineData(60, 0.8f)]
    [InlineData(30, 0.8f)]
    [InlineData(10, 0.8f)]
    [InlineData(10, 1.2f)]
    [InlineData(5, 0.8f)]
    [InlineData(5, 1.2f)]
    public void ABounceKeepsItsTimingAtAnyFrameRate(int framesPerSecond, float seconds)
    {
        using var play = Yard.Open(options: new() { FramesPerSecond = framesPerSecond });
        var height = Yard.View.Position.Y;
        // Fades of zero leave the spring's motion unscaled, and a length of 2 outlasts the longest
        // case of 1.2 seconds, so the height can be compared with a bare spring.
        var bounce = EffectManager.Instance!.Create<Stomp>();
        (bounce.Mass, bounce.Distance, bounce.Strength, bounce.Damping) = (1f, 0.5f, 20f, 2f);
        (bounce.Length, bounce.FadeIn, bounce.FadeOut) = (2f, 0f, 0f);
        bounce.Play();
        // Rounded because a product just under a whole number would lose a frame in the cast. At 5
        // frames a second, 0.8 seconds is 4 frames.
        play.Frames((int)MathF.Round(seconds * framesPerSecond));

        var spring = new Spring();
        spring.Setup(1f, 0.5f, 20f, 2f);
        var expected = 0f;
        // The reference uses the same four spring values in steps of a millisecond, 800 for 0.8
        // seconds, against which even frames of 0.2 seconds must agree within 0.03.
        for (var step = 0; step < seconds * 1000f; step++)
        {
            expected = spring.Calculate(0.001f);
        }
        Assert.Equal(expected, Yard.View.Position.Y - height, 0.03f);
    }

    [Fact]
    public void PausingDuringALandingDipDoesNotSlideTheCameraAway()
    {
        using var play = Yard.Open();
        var height = Yard.View.Position.Y;
        var dip = EffectManager.Instance!.Create<Fall>();
        dip.ImpactVelocity = 12f;
        dip.Play();
        play.Frames(6);
        var dipped = Yard.View.Position;
        Assert.InRange(height - dipped.Y, 0.1f, 1f);

        Clock.Scale = 0f;
        play.Frames(30);

        // Frames go on while game time stands still. An offset added afresh in each of them would
        // pile up over 30 frames, so the positions must match exactly.
        Assert.Equal(dipped, Yard.View.Position);
    }

    [Fact]
    public void AVolumeEasesAParameterAndPutsItBack()
    {
        var zoom = new CameraEvent
        {
            Type = EventType.ConfigParam,
            ConfigParamValueType = Config.ConfigValue.Range,
            StringParam0 = "FOV",
            ConfigParamFloat = 80f,
            SmoothFloatParams = true,
            SmoothTimeout = 2.2f,
            RestoreOnExit = true,
        };
        using var play = Yard.Open(scene =>
            scene.Root("Volume").With(new SphereCollider { IsTrigger = true }).Add(zoom)
        );
        // The hero starts inside the volume, and 70 is halfway from 60 to 80, so the easing is
        // caught in progress.
        Assert.Equal(70f, CameraManager.Instance.RenderCamera.FieldOfView, 1f);

        // Running carries him out of the trigger, after which the old value has to come back.
        play.Stick(0f, 1f).Seconds(3f);
        Assert.Equal(60f, CameraManager.Instance.RenderCamera.FieldOfView, 0.01f);
    }

    [Fact]
    public void SprintingShakesTheViewAndBringsInSpeedLinesUntilReleased()
    {
        using var play = Yard.Open();
        var (lines, shake) = (Scene.Find<SpeedEffect>()!.Transform, EffectManager.Instance!.Create<SprintShake>());

        play.Down("Sprint").Seconds(5f);
        Assert.True(shake.Playing);
        // The lines move from -8 by 4 * (9 - 5) / 15, to about -6.93, where 5 is the running speed
        // and 9 the sprinting one.
        Assert.Equal(-8f + 4f * (9f - 5f) / 15f, lines.LocalPosition.Z, 0.05f);

        play.Up("Sprint").Seconds(0.5f);
        Assert.Equal((false, -8f), (shake.Playing, lines.LocalPosition.Z));
    }

    [Fact]
    public void TheViewIsMurkyOnlyUnderTheSea()
    {
        using var play = Yard.Open(at: new(new(Yard.Shore + 30f, -5f, 0f)));
        var (camera, haze) = (CameraManager.Instance.RenderCamera, Atmosphere.FogColor);
        Assert.Null(camera.Background);

        // Looking up swings the camera down around the hero and below the surface; the opposite
        // look lifts it out again.
        play.Look(0f, 0.15f).Frames(2);
        Assert.Equal((camera.Background, 25f), (Atmosphere.FogColor, Atmosphere.FogEnd));
        play.Look(0f, -0.2f).Frames(2);
        // The haze colour was saved before the dive, so this shows that the sea's fog is undone
        // and not merely switched off.
        Assert.Equal((null, haze), (camera.Background, Atmosphere.FogColor));
    }
}
