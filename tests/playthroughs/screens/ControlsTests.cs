/*
 * Plays the controls in the full city, on foot, in flight and in a car, with mouse, keys and the
 * on-screen pads. Each test sends input through the playthrough, gives the game time to respond,
 * then reads the camera, the bodies, the control values or the widgets that show.
 */
namespace Tessar.Tests.Playthroughs;

public sealed class ControlsTests
{
    /// <summary>
    /// In degrees and wraps at a full turn, so two readings are compared through Maths.DeltaAngle:
    /// from 350 to 10 is 20, not -340.
    /// </summary>
    private static float Heading => CameraManager.Instance.RenderCamera.Transform.EulerAngles.Y;

    [Fact]
    public void TheMouseAndTheLookPadTurnTheCameraAlikeAtAnyFrameRate()
    {
        List<float> turns = [];
        foreach (int rate in (int[])[30, 60])
        {
            using Playthrough play = Playthrough
                .InCity(options: new PlayOptions { FramesPerSecond = rate })
                .Seconds(1.5f);
            // Adds up to 120 in half a second at either rate: 15 moves of 8 at 30 frames a second,
            // 30 moves of 4 at 60. The drag and the single move in flight below also cover 120.
            Measure(() => Enumerable.Range(0, rate / 2).ToList().ForEach(_ => play.MoveMouse(240f / rate, 0f)));
            Measure(() => play.FreeCursor().Drag(new Vector2(600f, 400f), new Vector2(720f, 400f), frames: rate / 2));
            play.Tap(Key.Tab).Tap(Key.G).Seconds(1.5f);
            Measure(() => play.MoveMouse(120f, 0f));

            void Measure(Action look)
            {
                float before = Heading;
                look();
                // Gives the camera time to finish turning, so the reading does not depend on where
                // it was in mid-turn.
                play.Seconds(0.7f);
                turns.Add(Maths.DeltaAngle(before, Heading));
            }
        }
        // The range shows that the camera turned at all; without it, six turns of zero would agree
        // with each other and pass.
        Assert.InRange(turns[0], 15f, 60f);
        Assert.All(turns, turn => Assert.Equal(turns[0], turn, 0.5f));
    }

    [Fact]
    public void TheStickMovesHimFlightSwapsHisControlsAndALockedAbilitysKeyDoesNothing()
    {
        using Playthrough play = Playthrough.InCity(at: Landmarks.MainStreet).Seconds(1f).FreeCursor();
        float Speed() => play.Player.MainRigidbody.Velocity.Flat().Length();

        // The press gets a frame of its own before the pointer moves, so the stick is held at its
        // start and then pushed 140 pixels.
        play.PointAt(new Vector2(200f, 120f)).Hold(Key.MouseLeft).Frames().PointAt(new Vector2(200f, 260f)).Seconds(1f);
        Assert.True(Speed() > 3f);
        // The stick is held with the left mouse button, which must not fire the weapon as well.
        Assert.False(Controls.GetButton("Fire"));
        play.Release(Key.MouseLeft).Until(() => Speed() < 0.1f, seconds: 1f);

        play.Hold(Key.Digit4).Frames(3);
        // The hero has no upgrade for this ability here, so the held key must neither register nor
        // slow the clock.
        Assert.Equal((false, 1f), (Controls.GetButton("BulletTime"), Clock.Scale));

        // Held for two seconds, the key must switch flight on once and not flip it back.
        play.Hold(Key.G).Seconds(2f).Release(Key.G).Frames();
        Assert.True(play.Player.IsFlying && play.Shows("Character/Flying"));
        play.Tap(Key.G).Until(() => play.Shows("Character/OnFoot"), seconds: 1f);
    }

    [Fact]
    public void FlyingTooHighShowsTheWarningUntilHeComesDown()
    {
        using Playthrough play = Playthrough.InCity(at: Landmarks.MainStreet).Seconds(1f).Tap(Key.G).Seconds(0.5f);
        float ceiling = play.Player.animationController.MaxHigh;

        Assert.True(play.Teleport(Landmarks.MainStreet.Moved(0f, ceiling + 5f, 0f)).Shows("Hud/Danger"));
        // Being too high also costs health, so the bar must have dropped below full.
        Assert.True(play.Widget("Stats/Health").Require<UiSlider>().Value < 1f);
        Assert.False(play.Teleport(Landmarks.MainStreet.Moved(0f, ceiling - 20f, 0f)).Shows("Hud/Danger"));
    }

    [Fact]
    public void InACarTheMapFollowsTheRadioTakesTheWheelAndLeavingBringsTheFeetBack()
    {
        using Playthrough play = Playthrough.InCity(at: Landmarks.MainStreet.Moved(-3f, 0f, 0f)).Seconds(1f);
        DrivableVehicle car = Garage.Taxi.Spawn(Landmarks.MainStreet);

        play.Until(() => play.Shows("GetIn"), seconds: 2f)
            .Tap(Key.E)
            .Until(() => play.Shows("Controls/Car"), seconds: 15f);
        UiText station = play.Seconds(1f).Widget("Radio/Name").Require<UiText>();
        // Kept as a string because the widget's text changes when the station does.
        string first = station.Text;
        Assert.NotEqual(first, play.Scroll(-1f).Seconds(0.3f).Widget("Radio/Name").Require<UiText>().Text);

        float before = Heading;
        play.MoveMouse(120f, 0f).Seconds(0.2f);
        Assert.True(Maths.DeltaAngle(before, Heading) > 20f);

        play.Hold(Key.W)
            .Until(() => Vector3.Distance(Landmarks.MainStreet, car.Transform.Position) > 10f, seconds: 6f)
            .Release(Key.W);
        // The car's position is flattened because the map moves on the ground plane and does not
        // follow height.
        Assert.True(Vector3.Distance(MiniMap.Instance.Transform.Position, car.Transform.Position.Flat()) < 1f);

        // The car is brought almost to a stop first, as the way out is expected only after that.
        play.Hold(Key.S).Until(() => car.Require<RigidBody>().Velocity.Length() < 1f, seconds: 5f).Release(Key.S);
        play.Until(() => play.Shows("Car/GetOut"), seconds: 5f)
            .Tap(Key.E)
            .Until(() => play.Shows("Character/OnFoot"), seconds: 8f);
        // Driving input must not carry over to walking: both axes rest at zero and the radio is
        // gone.
        Assert.Equal(
            (0f, 0f, false),
            (Controls.GetAxis("Horizontal"), Controls.GetAxis("Vertical"), play.Shows("Hud/Radio"))
        );
    }
}
