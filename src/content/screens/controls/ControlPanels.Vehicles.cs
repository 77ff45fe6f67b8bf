/*
 * Lays out the on-screen controls of the six vehicles, each on its own panel under the shared
 * controls object. Motorbike, bicycle and tank start from Pedalled, helicopter and mech from
 * Armed; both attach the panel's script, fill in its sticks and pads, and return the fading group
 * to which the vehicle adds its own buttons. The car is laid out separately, because it steers
 * with a wheel. Most buttons only hold a named virtual button or axis, so a name or axis changed
 * here must also change wherever it is read.
 */
namespace Tessar.Content.Screens;

public static partial class ControlPanels
{
    /// <summary>How long after a panel opens its get-out button appears, in seconds.</summary>
    private const float GetInSeconds = 1f;

    // Getting off is refused until the rider has settled into the saddle, so the button waits as long.
    private const float MotorbikeGetInSeconds = 4.6f;
    private const float BicycleGetInSeconds = 1.5f;

    /// <summary>
    /// Takes the scene as well as the controls, because the car's get-out button is handed to
    /// PlayerInteractionsManager through Wire instead of to the panel's script.
    /// </summary>
    private static void Car(SceneObject controls, SceneBuilder scene)
    {
        SceneObject panel = controls.Panel("Car").SceneObject;
        panel.LookPad();
        panel.SteeringWheel();
        panel.FadingGroup("Actions", RestingAlpha).Pedals(fromRight: 150f);
        panel.Add(new CarControlPanel { ControlsType = ControlsType.Car });

        // The other panels time their own get-out buttons.
        UiButton getOut = GetOut(panel).Require<UiButton>();
        scene.Wire<PlayerInteractionsManager>(interactions => interactions.GetOutVehicleButton = getOut);
    }

    private static void Motorbike(SceneObject controls) =>
        Lean(
            Pedalled(
                controls,
                "Moto",
                new BikeControlPanel { ControlsType = ControlsType.Moto, GetInAnimationLength = MotorbikeGetInSeconds }
            ),
            wheelieKey: Key.Space
        );

    private static void Bicycle(SceneObject controls)
    {
        SceneObject actions = Pedalled(
            controls,
            "Bike",
            new BikeControlPanel { ControlsType = ControlsType.Bike, GetInAnimationLength = BicycleGetInSeconds }
        );
        // Space makes the bicycle jump, so leaning back moves to left shift; on one shared key,
        // each jump would also tip the rider back.
        Lean(actions, wheelieKey: Key.LeftShift);
        // Stands in the column of LeanForward, 104 from the right edge: centres at 324, 452 and
        // 590 (the get-out button) leave gaps of 36 and 46 between buttons 92 high.
        actions.HoldButton("Jump", Icons.Jump, Key.Space).InCorner(104f, 452f);
    }

    private static void Tank(SceneObject controls)
    {
        var tank = new TankControlPanel { ControlsType = ControlsType.Tank, GetInAnimationLength = GetInSeconds };
        // Pedalled puts the script on its panel and returns the button group, so this one chain
        // ends in the ring that the script keeps as its reload indicator.
        tank.ReloadIndicator = Pedalled(controls, "Tank", tank)
            .HoldButton("Fire", Icons.Burst, Key.MouseLeft)
            .InCorner(130f, 340f, 120f)
            .RechargeRing();
    }

    private static void Helicopter(SceneObject controls)
    {
        var copter = new HelicopterControlPanel { ControlsType = ControlsType.Copter };
        SceneObject actions = Armed(controls, "Copter", copter);
        // Both buttons drive one axis. AxisButton binds the key to the positive or the negative
        // side by the sign of the value, so the sign alone sets the direction.
        actions.AxisButton("Climb", Icons.Up, "Vertical_Heli", 1f, Key.Space).InCorner(316f, 232f);
        actions.AxisButton("Descend", Icons.Down, "Vertical_Heli", -1f, Key.LeftControl).InCorner(316f, 104f);
        copter.ReloadIndicator = Rockets(actions).RechargeRing();
        // Reads the panel back from the script, which works only once Armed has attached it.
        copter.GetOutButton = GetOut(copter.SceneObject);
    }

    private static void Mech(SceneObject controls)
    {
        var mech = new MechControlPanel { ControlsType = ControlsType.Mech, GetInAnimationLength = GetInSeconds };
        SceneObject actions = Armed(controls, "Mech", mech);
        Rockets(actions);
        // Distances run from the right edge, so 432 puts the left turn to the left of the right
        // turn at 316. Both start hidden, and the script receives their objects.
        mech.RotateLeft = actions
            .HoldButton("TurnLeft", Icons.TurnLeft, Key.Z)
            .InCorner(432f, 104f)
            .Hidden()
            .SceneObject;
        mech.RotateRight = actions
            .HoldButton("TurnRight", Icons.TurnRight, Key.X)
            .InCorner(316f, 104f)
            .Hidden()
            .SceneObject;
        mech.GetOutButton = GetOut(mech.SceneObject);
    }

    /// <summary>Builds a panel with a steering stick and pedals, and returns the group for its other buttons.</summary>
    private static SceneObject Pedalled(SceneObject controls, string name, PedalControlPanel script)
    {
        SceneObject panel = controls.Panel(name).SceneObject.With(script);
        // Goes in ahead of the other controls, so that it lies behind them and leaves them their
        // presses.
        panel.LookPad();
        // Horizontal only, because the pedals bring their own W and S binding for the "Vertical"
        // axis; a stick with both axes would bind those keys a second time.
        script.Joysticks = [panel.MoveStick(ControlWidgets.SteeringRamp, AxisOption.OnlyHorizontal)];
        SceneObject actions = panel.FadingGroup("Actions", RestingAlpha);
        // The script gets the manager that the pedals feed: 1 while the throttle is down, -1 for
        // the brake, 0 on release.
        script.ButtonManager = actions.Pedals(fromRight: 150f);
        // Sits on the panel and not in the group, so it does not fade with the action buttons.
        script.GetOutButton = GetOut(panel);
        return actions;
    }

    /// <summary>Builds a panel with a move stick and an aim pad that fires, and returns the group for its other buttons.</summary>
    private static SceneObject Armed(SceneObject controls, string name, CharacterControlPanel script)
    {
        SceneObject panel = controls.Panel(name).SceneObject.With(script);
        script.RotatePad = panel.LookPad();
        script.MoveJoystick = panel.MoveStick(ControlWidgets.SteeringRamp);
        SceneObject actions = panel.FadingGroup("Actions", RestingAlpha);
        // Needs RotatePad to be set by now, since the aim pad passes it on to its
        // LookControlsSwitcher.
        script.AimJoystick = actions.AimPad(script.RotatePad, Icons.Bullets, "Fire");
        return actions;
    }

    private static void Lean(SceneObject actions, Key wheelieKey)
    {
        actions.AxisButton("LeanBack", Icons.TurnLeft, "Lean", -1f, wheelieKey).InCorner(224f, 324f);
        actions.AxisButton("LeanForward", Icons.TurnRight, "Lean", 1f, Key.LeftControl).InCorner(104f, 324f);
    }

    /// <summary>
    /// Returns the button so that a caller can put a recharge ring on it, as the helicopter does.
    /// The right mouse button counts only while the cursor is captured, a rule HoldButton applies
    /// to mouse keys.
    /// </summary>
    private static UiButton Rockets(SceneObject actions) =>
        actions.HoldButton("Fire2", Icons.Rocket, Key.MouseRight).InCorner(130f, 330f, 104f);

    /// <summary>
    /// A click calls the manager directly, while E holds the virtual button "GetOut". E also
    /// presses the hero's prompts, hence the fresh press: a key still held from a prompt must not
    /// count here as well.
    /// </summary>
    private static SceneObject GetOut(SceneObject panel) =>
        panel
            .RoundButton(
                "GetOut",
                Icons.Exit.Control,
                "E",
                () => PlayerInteractionsManager.Instance.GetOutFromVehicle(false)
            )
            .InCorner(104f, 590f)
            .Hidden()
            .SceneObject.With(
                new ButtonBinding
                {
                    Keys = [Key.E],
                    Buttons = ["GetOut"],
                    NeedsFreshPress = true,
                }
            )
            .With(new InputButton { InputButtonName = "GetOut" });
}
