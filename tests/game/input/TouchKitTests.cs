/*
 * Exercises the on-screen touch controls and the finger tracking beneath them. Tests add controls
 * to the shared MobileControls instance, play fingers or the mouse through a Playthrough, and read
 * the controls back by name. The later tests drive TouchProcessor and SimTouch objects of their
 * own, which have to be scanned or updated by hand. Touch steps the game by a frame, so a result
 * can be read right after it.
 */
using TessarGame.Character.Input.Mobile;

namespace Tessar.Tests.Game;

public sealed class TouchKitTests : IDisposable
{
    private readonly Playthrough play = Playthrough.Of(_ => { });

    private static MobileControls Kit => MobileControls.Instance;

    public void Dispose() => play.Dispose();

    /// <summary>
    /// Full deflection is 64 pixels and the output is squared with its sign kept: 32 / 64 = 0.5,
    /// and 0.5 squared is 0.25. A way of -200 is cut to -1.
    /// </summary>
    [Theory]
    [InlineData(32f, 0.25f)]
    [InlineData(64f, 1f)]
    [InlineData(-200f, -1f)]
    public void AStickTakesAFingerOnItsSideAndGrowsWithTheSquareOfItsWay(float pixels, float expected)
    {
        Kit.CreateMasterControl("X", "Y", ControlType.Stick, ControlSide.Left);

        // Finger 0 lies on the right half, so the left stick must pass it over. Its move of 100
        // pixels would otherwise show up in Y.
        play.Touch(0, 1000, 300).Touch(1, 300, 300).Touch(0, 1000, 400).Touch(1, 300 + pixels, 300);

        Assert.Equal((expected, 0f), (Kit.GetAxis("X"), Kit.GetAxis("Y")));
    }

    [Theory]
    [InlineData(0.2f, 0f, 1)]
    [InlineData(0.5f, 0f, 0)]
    [InlineData(0.1f, 4f, 0)]
    public void OnlyAShortStillPressIsAClickAndItLastsOneFrame(float seconds, float drift, int clicks)
    {
        Button button = Covering(Kit.CreateButton("Go"));
        // Without this flag the case with 4 pixels of drift would not test the drag rule, as its
        // 0.1 s press is short enough for a click.
        button.InvalidateOnDrag = true;
        int seen = 0;
        // Counts the frames in which the click shows. The five frames after the lift would push
        // the count above one if the click lasted.
        play.FrameEnded += () => seen += Kit.GetButtonUp("Go") ? 1 : 0;

        play.Touch(0, 300, 300);
        Assert.True(Kit.GetButtonDown("Go"));
        play.Seconds(seconds).Touch(0, 300 + drift, 300).Lift(0).Frames(5);

        Assert.Equal((clicks, false), (seen, Kit.GetButton("Go")));
    }

    [Fact]
    public void OneFingerPansAtOnceAndAPinchZoomsInstead()
    {
        // With DoublePan set, a lone finger still pans at once, and the pan reads as that finger's
        // position.
        Covering(Kit.CreatePan("Pan")).DoublePan = true;
        Covering(Kit.CreateZoom("Zoom"));

        play.Touch(0, 500, 300);
        Assert.Equal(new Vector2(500, 300), Kit.GetPan("Pan"));

        play.Touch(1, 600, 300);
        for (int step = 1; step < 10; step++)
        {
            // Finger 0 is fed straight to the devices, and the Touch on the next line then plays
            // the frame, so both fingers move together. The gap grows from 100 to 280 pixels,
            // which must read as a negative zoom and leave the pan at zero.
            Devices.FeedTouch(0, new Vector2(500 - 10 * step, 300), down: true);
            play.Touch(1, 600 + 10 * step, 300);
        }
        Assert.Equal(Vector2.Zero, Kit.GetPan("Pan"));
        Assert.True(Kit.GetZoom("Zoom") < 0f);
    }

    [Fact]
    public void ATurnKeepsItsDirectionWhereTheAngleWraps()
    {
        Covering(Kit.CreateRotation("Turn"));
        // Seen from finger 0, finger 1 sits at about 177 degrees and then moves to about -177. The
        // turn must come out as the short way of about 6 degrees, not as 354 the other way round.
        play.Touch(0, 600, 300).Touch(1, 500, 305).Frames();

        play.Touch(1, 500, 295);

        Assert.Equal(0.1f * 20f * 2f / 60f, Kit.GetRotation("Turn"), 0.001f);
    }

    [Fact]
    public void ALayoutSurvivesItsTextAndOneWithoutARequiredKeyFails()
    {
        // The name carries a folder, while FindTexture and the saved text use just "up".
        Kit.Textures = [new Texture(1, 1) { Name = "MobileResources/up" }];
        Button button = Covering(Kit.CreateButton("Go"));
        button.TextureDefault = button.FindTexture("up");
        Kit.CreateMasterControl("X", "Y", ControlType.CameraPanel, ControlSide.Right);
        string text = TessarSerializier.JSONSerialize(Kit.Serialize());
        var json = (Dictionary<string, object?>)TessarSerializier.JSONDeserialize(text)!;

        Kit.Deserialize(json);
        // Comparing text with text covers the whole layout: what Deserialize rebuilt must
        // serialize to the same string.
        Assert.Equal(text, TessarSerializier.JSONSerialize(Kit.Serialize()));
        Assert.Contains("\"up\"", text);
        // Entries are keyed by the order in which controls were created, so "1" is the camera
        // panel. The comparison also fixes the order of its keys.
        Assert.Equal(
            [
                "Type",
                "PositionX",
                "PositionY",
                "SizeX",
                "SizeY",
                "PreserveTextureRatio",
                "Side",
                "InputGroup",
                "TouchIndex",
                "TouchIndexAux",
                "InputKey0",
                "InputKey1",
                "HideGUI",
                "Priority",
                "SensitivityX",
                "SensitivityY",
            ],
            ((Dictionary<string, object?>)json["1"]!).Keys
        );

        ((Dictionary<string, object?>)json["0"]!).Remove("HoldTimeout");
        // The button's entry has lost HoldTimeout, and loading must fail rather than fall back on
        // a default.
        Assert.Throws<KeyNotFoundException>(() => Kit.Deserialize(json));
    }

    [Fact]
    public void TheScanFollowsOnlyFingersWhileOnAScreenNeverTouchedTheMousePlaysThem()
    {
        var tracker = new TouchProcessor(2);
        Kit.CreateMasterControl("X", "Y", ControlType.Stick, ControlSide.Left);

        // With no finger seen so far, the held mouse steers the stick: 32 pixels give 0.25, as a
        // finger would. The tracker still counts no touches.
        play.PointAt(new(300, 300)).Hold(Key.MouseLeft).PointAt(new(332, 300)).Frames(2);
        tracker.ScanInput();
        Assert.Equal(0, tracker.GetActiveTouchCount());
        Assert.Equal(0.25f, Kit.GetAxis("X"));

        play.Release(Key.MouseLeft).Frames(2).Touch(0, 1000, 300).Touch(0, 1064, 300).Lift(0).Frames(2);
        play.PointAt(new(300, 300)).Hold(Key.MouseLeft).PointAt(new(364, 300)).Frames(2);
        Assert.Equal(0f, Kit.GetAxis("X"));
    }

    [Fact]
    public void QuickPressesCountAsTapsUntilTheWindowPassesWithTheMouseAsWithFingers()
    {
        var mouse = new SimTouch(0);
        var finger = new SimTouch(0);
        List<int> mouseTaps = [];
        List<int> fingerTaps = [];
        // Both trackers are updated in the same frame, and a tap count is noted just on the frame
        // where a press starts.
        play.FrameEnded += () =>
        {
            mouse.UpdateTouchSim();
            finger.UpdateTouchInput();
            Note(mouse, mouseTaps);
            Note(finger, fingerTaps);
        };

        play.PointAt(new(500, 500));
        // Pauses of 0 and 0.1 s extend the row of taps, while 0.5 s starts a new one, giving 1, 2,
        // 1, 2.
        foreach (float pause in (float[])[0f, 0.1f, 0.5f, 0f])
        {
            play.Seconds(pause).Tap(Key.MouseLeft).Touch(0, 500, 500).Frames(3).Lift(0);
        }
        // This press starts quickly enough to count as 3, but holding it for 0.5 s uses up the
        // window, so the next press is 1 again.
        play.Hold(Key.MouseLeft).Touch(0, 500, 500).Seconds(0.5f).Release(Key.MouseLeft).Lift(0);
        play.Tap(Key.MouseLeft).Touch(0, 500, 500).Frames(3).Lift(0).Frames(2);

        Assert.Equal([1, 2, 1, 2, 3, 1], mouseTaps);
        Assert.Equal([1, 2, 1, 2, 3, 1], fingerTaps);
        Assert.Equal(TouchStatus.Invalid, mouse.Status);
        // From its touch to its lift, with nothing between.
        Assert.Equal(4f / 60f, finger.DeltaTime, 0.001f);

        static void Note(SimTouch touch, List<int> taps)
        {
            if (touch.Status == TouchStatus.Start)
            {
                taps.Add(touch.TapCount);
            }
        }
    }

    [Fact]
    public void WithTheKeyHeldTheSecondFingerStaysWhereTheMouseLeftIt()
    {
        var first = new SimTouch(0);
        var second = new SimTouch(1);
        play.FrameEnded += () =>
        {
            first.UpdateTouchSim();
            second.UpdateTouchSim();
        };

        // Both fingers start under the mouse at 400. With the key held, the move to 600 takes just
        // the first one along.
        play.PointAt(new(400, 300)).Hold(SimTouch.SimulationKey, Key.MouseLeft).Frames(2).PointAt(new(600, 300));
        Assert.Equal((new Vector2(600, 300), new Vector2(400, 300)), (first.Position, second.Position));
        Assert.Equal(SimTouch.MouseStatus.Down, second.GetMouseStatus());

        // Letting go of the mouse ends the first finger alone; the second lasts until the key is
        // released too.
        play.Release(Key.MouseLeft).Frames(2);
        Assert.Equal((TouchStatus.Invalid, TouchStatus.Stationary), (first.Status, second.Status));
        play.Release(SimTouch.SimulationKey).Frames(2);
        Assert.Equal(TouchStatus.Invalid, second.Status);
    }

    private static T Covering<T>(T control)
        where T : BaseControl
    {
        // A size of one lets the control take touches far apart, so tests need not aim. The
        // control is returned in its own type for further setup.
        control.Size = Vector2.One;
        return control;
    }
}
