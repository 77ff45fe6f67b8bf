/*
 * Plays fingers and keys on the game's on-screen controls and reads the outcome as axes, buttons
 * and visible panels. BareInterface opens the interface for each test, and Controls picks the
 * panel for a character or a vehicle. Widgets are found by path within that interface, and several
 * tests read a widget's place first so that they can touch it. The tests also check that input
 * ends when a finger lifts or a panel closes.
 */
namespace Tessar.Tests.Game;

public sealed class WidgetTests : IDisposable
{
    private readonly Playthrough play = BareInterface.Open();

    private static Vector2 Move => BareInterface.Axes("Horizontal", "Vertical");

    private static Vector2 Look => BareInterface.Axes("Horizontal_R", "Vertical_R");

    public void Dispose() => play.Dispose();

    [Fact]
    public void TheStickJumpsUnderTheFingerReachesTheCornerAndStopsOnRelease()
    {
        Transform thumb = play.Widget("MoveStick/Thumb").Transform;
        Vector3 rest = thumb.Position;

        // The first touch sets the stick's centre, so the next position is measured from (400,
        // 300) and not from the rest position.
        play.Touch(0, 400, 300);
        Assert.Equal(new Vector3(400, 300, 0), thumb.Position);
        play.Touch(0, 700, 600);
        // Both axes reach 1 on the diagonal, though the thumb itself is held to 100 pixels from
        // the centre.
        Assert.Equal(Vector2.One, Move);
        Assert.Equal(100f, Vector3.Distance(thumb.Position, new Vector3(400, 300, 0)), 0.01f);
        play.Lift(0);
        Assert.Equal((Vector2.Zero, rest), (Move, thumb.Position));
    }

    [Fact]
    public void TheLookPadFollowsItsOwnFingerAndForgetsItWhenDisabled()
    {
        // Finger 0 is on the move stick and must not disturb the pad. Finger 1 goes 96 pixels,
        // which gives 0.05.
        play.Touch(0, 200, 200).Touch(1, 1000, 600).Touch(1, 1096, 600);
        Assert.Equal(new Vector2(0.05f, 0f), Look);

        // Finger 1 is still down but has not moved in this frame, so the look falls back to zero.
        play.Lift(0).Frames();
        Assert.Equal(Vector2.Zero, Look);

        TouchPad pad = play.Widget("LookPad").Require<TouchPad>();
        // Finger 1 stays down while the pad is switched off and on. Its later move of 100 pixels
        // must do nothing, as the pad no longer owns it.
        pad.Enabled = false;
        pad.Enabled = true;
        play.Touch(1, 1300, 700).Frames().Touch(1, 1400, 700);
        Assert.Equal(Vector2.Zero, Look);
    }

    [Fact]
    public void TheAimPadFiresAndTurnsUntilReleasedAndNothingSticksWhenItsPanelCloses()
    {
        (bool, bool) Held() => (Controls.GetButton("Aim"), Controls.GetButton("Fire"));

        // The drag is -192 pixels, twice the 96 that give 0.05 on the look pad, hence -0.1.
        play.Touch(0, 1770, 150).Touch(0, 1578, 150);
        Assert.Equal(((true, true), -0.1f), (Held(), Look.X));
        play.Frames();
        // The finger rests now, yet the pad goes on turning at a slower rate because it is held
        // off its centre.
        Assert.Equal(-0.005f, Look.X, 1e-6f);
        play.Lift(0).Frames(2);
        Assert.Equal(((false, false), Vector2.Zero), (Held(), Look));

        // The panel closes while one finger aims and another pushes the stick, and both lift while
        // it is hidden. On return nothing may still be held, and a new finger must work normally.
        play.Touch(0, 1770, 150).Touch(1, 200, 200).Touch(1, 200, 300);
        Controls.SetControlsByVehicle(VehicleType.Car);
        play.Lift(0).Lift(1);
        Controls.SetControlsSubPanel(ControlsType.Character, 0);
        play.Touch(0, 1000, 600).Touch(0, 1096, 600);
        Assert.Equal(((false, false), Vector2.Zero, 0.05f), (Held(), Move, Look.X));
    }

    /// <summary>
    /// What remains beyond the dead zone is stretched over the full range: (60 - 20) / (100 - 20) *
    /// 100 = 50. A dead zone of 1 leaves no range at all, and the answer is 0.
    /// </summary>
    [Theory]
    [InlineData(10f, 0.2f, 0f)]
    [InlineData(60f, 0.2f, 50f)]
    [InlineData(-300f, 0.2f, -100f)]
    [InlineData(60f, 1f, 0f)]
    public void TheAimPadsStickHasADeadZone(float deflection, float deadZone, float expected) =>
        Assert.Equal(expected, JoyPad.ClampTwoSided(deflection, 100f, deadZone), 1e-3f);

    [Fact]
    public void TheWheelSteersRightWhenTurnedClockwiseEvenAfterAPressOnItsHub()
    {
        Controls.SetControlsByVehicle(VehicleType.Car);
        Vector2 hub = play.Frames().Widget("Steering/Wheel").WorldRect.Center;
        // A press on the exact centre has no angle to start from, and must not spoil the turn that
        // follows.
        play.Touch(0, hub.X, hub.Y).Lift(0).Frames();

        // The finger goes half a circle round the hub in steps of 10 degrees, so that each step is
        // a small turn.
        for (int degrees = 90; degrees >= -90; degrees -= 10)
        {
            (float sin, float cos) = MathF.SinCos(degrees * Maths.DegToRad);
            play.Touch(0, hub.X + 110 * cos, hub.Y + 110 * sin);
        }
        Assert.Equal(1f, Move.X);

        play.Lift(0).Seconds(1f);
        Assert.Equal(0f, Move.X, 0.001f);
    }

    [Theory]
    [InlineData(VehicleType.Motorbike, "Moto", 4.6f, Key.Space, "Lean", -1f)]
    [InlineData(VehicleType.Bicycle, "Bike", 1.5f, Key.LeftControl, "Lean", 1f)]
    [InlineData(VehicleType.Tank, "Tank", 1f, Key.S, "Vertical", -1f)]
    [InlineData(VehicleType.Copter, "Copter", 5f, Key.Space, "Vertical_Heli", 1f)]
    [InlineData(VehicleType.Mech, "Mech", 1f, Key.Left, "Horizontal", -1f)]
    public void EachVehicleHasItsPanelItsKeysAndALateGetOutButton(
        VehicleType kind,
        string panel,
        float delay,
        Key key,
        string axis,
        float value
    )
    {
        Controls.SetControlsByVehicle(kind);
        // The call for a boat must leave the panel of the earlier vehicle in place, since the
        // checks below look for that one.
        Controls.SetControlsByVehicle(VehicleType.Boat);
        // Stops 0.1 s before the button is due; the 0.2 s played later ends 0.1 s after it.
        play.Hold(key, Key.Q).Seconds(delay - 0.1f);
        Assert.Equal((value, false), (Controls.GetAxis(axis), Controls.GetButton("ShootRope")));
        Assert.False(play.Shows("GetOut"));
        Assert.True(play.Seconds(0.2f).Shows(panel + "/GetOut"));

        Controls.SetControlsSubPanel(ControlsType.Character, 1);
        // Gives the axis time to fall back to 0 after the key is let go.
        play.Release(key).Seconds(0.3f);
        Assert.Equal((0f, true, false), (Controls.GetAxis(axis), play.Shows("Character/Flying"), play.Shows("OnFoot")));
    }

    [Fact]
    public void PedalsHoldTheThrottleWhilePressed()
    {
        Controls.SetControlsByVehicle(VehicleType.Car);
        Vector2 brake = play.Frames().Widget("Brake").WorldRect.Center;

        // The finger does not move during the five frames, so the throttle must hold by the press
        // alone.
        play.Touch(0, brake.X, brake.Y).Frames(5);
        Assert.Equal(-1f, Move.Y);
        play.Lift(0);
        Assert.Equal(0f, Move.Y);
    }
}
