namespace Tessar.Content.Screens;

/// <summary>The on-screen controls, each with its keys bound to it and shown on it.</summary>
public static class ControlWidgets
{
    /// <summary>How long keys take to push a stick fully, in seconds.</summary>
    public const float WalkingRamp = 0.06f;

    public const float SteeringRamp = 0.22f;

    /// <summary>The diameter of an ordinary action button.</summary>
    public const float ButtonSide = 92f;

    private const string LookX = "Horizontal_R";
    private const string LookY = "Vertical_R";
    private const float StickSide = 220f;
    private const float RestingStickAlpha = 0.3f;

    private static readonly Vector2 StickCentre = new(200f, 190f);

    extension(SceneItem parent)
    {
        /// <summary>The area behind all other controls, which turns the camera by dragging or by the captured mouse.</summary>
        public TouchPad LookPad() =>
            parent
                .Face("LookPad", null, Color.Clear)
                .SceneObject.With(new MouseAxisBinding { Axis = LookX })
                .With(new MouseAxisBinding { Axis = LookY, Vertical = true })
                .With(new RecaptureOnClick())
                .Add(new TouchPad { HorizontalAxisName = LookX, VerticalAxisName = LookY });

        /// <summary>The stick in the lower left corner.</summary>
        public Joystick MoveStick(float ramp, AxisOption axes = AxisOption.Both)
        {
            bool steersOnly = axes == AxisOption.OnlyHorizontal;
            SceneObject area = parent.SteeringArea("MoveStick", steersOnly ? "A  D" : "W A S D", ramp);
            if (!steersOnly)
            {
                area.Add(ForwardKeys(ramp));
            }
            UiImage stickBase = area.Image("Base", Skins.Disc, Theme.Glass)
                .Centred(Align.BottomLeft, StickCentre.X, StickCentre.Y, StickSide);
            stickBase.Image("Rim", Skins.Ring, Theme.Text.WithAlpha(0.55f));
            UiImage thumb = area.Image("Thumb", Skins.Disc, Theme.Text)
                .Centred(Align.BottomLeft, StickCentre.X, StickCentre.Y, 88f);
            return area.Add(
                new Joystick
                {
                    Base = stickBase.SceneObject,
                    Thumb = thumb.SceneObject,
                    axesToUse = axes,
                }
            );
        }

        public Wheel SteeringWheel()
        {
            SceneObject area = parent.SteeringArea("Steering", "A  D", SteeringRamp);
            UiImage wheel = area.Image("Wheel", Skins.Disc, Theme.Glass)
                .Centred(Align.BottomLeft, StickCentre.X, StickCentre.Y, StickSide);
            wheel.Image("Spokes", Icons.SteeringWheel.Plain, Theme.Text).Inset(8f);
            return area.Add(
                new Wheel
                {
                    WheelImage = wheel.SceneObject,
                    MaxMinRotationAngle = 110f,
                    WheelMoveSmoothness = 12f,
                }
            );
        }

        /// <summary>The large button in the lower right corner, which holds some buttons and turns the camera while pressed.</summary>
        public JoyPad AimPad(TouchPad lookPad, Icon icon, params string[] buttons)
        {
            SceneObject frame = parent.Area("AimPad").Pinned(Align.BottomRight, 0f, 0f, 0f, 0f);
            UiImage padBase = frame.Face("Base", icon.Control).Centred(Align.BottomRight, 150f, 150f, 156f);
            padBase.KeyCap("LMB", Align.Bottom, 0f, -16f);
            SceneObject thumb = frame.Area("Thumb").Centred(Align.BottomRight, 150f, 150f, 0f);
            JoyPad pad = frame.Add(
                new JoyPad
                {
                    Enabled = false,
                    Base = padBase.SceneObject,
                    Thumb = thumb,
                    HorizontalAxisName = LookX,
                    VerticalAxisName = LookY,
                    PadControlStyle = ControlStyle.Look,
                    JoySensitivity = 0.005f,
                    JoySensitivityLimit = 0.6f,
                }
            );
            frame
                .With(new ButtonRelay())
                .With(
                    new ButtonBinding
                    {
                        Keys = [Key.MouseLeft],
                        Buttons = buttons,
                        NeedsCapture = true,
                    }
                )
                .With(new LookControlsSwitcher { TouchPad = lookPad, InputButtons = buttons });
            return pad;
        }

        /// <summary>A round button that holds the virtual button it is named after.</summary>
        public UiButton HoldButton(string name, Icon icon, Key key, bool needsFreshPress = false)
        {
            UiButton button = parent.RoundButton(name, icon.Control, KeyNames.Of(key)).Sized(ButtonSide, ButtonSide);
            button
                .SceneObject.With(new ButtonRelay { Button = name })
                .With(
                    new ButtonBinding
                    {
                        Keys = [key],
                        Buttons = [name],
                        NeedsFreshPress = needsFreshPress,
                        NeedsCapture = key is Key.MouseLeft or Key.MouseRight,
                    }
                );
            return button;
        }

        /// <summary>A round button that holds an axis at 1 or -1, by itself or by its key if it has one.</summary>
        public UiButton AxisButton(string name, Icon icon, string axis, float value, Key? key = null)
        {
            UiButton button = parent.RoundButton(name, icon.Control, key is null ? null : KeyNames.Of(key.Value));
            button.SceneObject.Add(new AxisRelay { Axis = axis, Value = value });
            if (key is { } bound)
            {
                button.SceneObject.Add(
                    value > 0f
                        ? new AxisBinding { Axis = axis, Positive = [bound] }
                        : new AxisBinding { Axis = axis, Negative = [bound] }
                );
            }
            return button;
        }

        /// <summary>The throttle and the brake, side by side from a distance left of the right edge.</summary>
        public ControlButtonManager Pedals(float fromRight)
        {
            SceneObject pedals = parent.Area("Pedals").With(ForwardKeys(WalkingRamp));
            ControlButtonManager axis = pedals.Add<ControlButtonManager>();
            Pedal("Throttle", Icons.Up, "W", 1f).Centred(Align.BottomRight, fromRight, 150f, 156f);
            Pedal("Brake", Icons.Down, "S", -1f).Centred(Align.BottomRight, fromRight + 170f, 124f, 116f);
            return axis;

            UiButton Pedal(string name, Icon icon, string key, float value)
            {
                UiButton pedal = pedals.RoundButton(name, icon.Control, key);
                pedal.SceneObject.Add<ButtonOnDown>().OnDownEvents += () => axis.SetAxis(value);
                pedal.SceneObject.Add<ButtonOnUp>().OnUpEvents += () => axis.SetAxis(0f);
                return pedal;
            }
        }

        /// <summary>A card in the top right corner that is stepped through by its arrows or by the wheel.</summary>
        public UiImage Selector(string name, string axis)
        {
            UiImage card = parent
                .Image(name, Skins.Card, Theme.Glass)
                .Pinned(Align.TopRight, Theme.Margin, 160f, 340f, 132f);
            card.SceneObject.Add(new WheelBinding { Axis = axis, Scale = -1f });
            card.AxisButton("Previous", Icons.Left, axis, -1f).Centred(Align.Left, 34f, 0f, 48f);
            card.AxisButton("Next", Icons.Right, axis, 1f).Centred(Align.Right, 34f, 0f, 48f);
            card.KeyCap("Wheel", Align.Bottom, 0f, -20f);
            return card;
        }

        /// <summary>A group whose controls fade back to an alpha while keys are in use.</summary>
        public SceneObject FadingGroup(string name, float alpha) =>
            parent.Area(name).With(new UiGroup()).With(new FadeWithKeys { FadedAlpha = alpha });

        private SceneObject SteeringArea(string name, string keys, float ramp)
        {
            SceneObject area = parent
                .FadingGroup(name, RestingStickAlpha)
                .Pinned(Align.BottomLeft, 0f, 0f, 560f, 480f)
                .With(new UiImage { Color = Color.Clear, BlocksPointer = true })
                .With(
                    new AxisBinding
                    {
                        Axis = "Horizontal",
                        Negative = [Key.A, Key.Left],
                        Positive = [Key.D, Key.Right],
                        RampTime = ramp,
                    }
                );
            parent.KeyCap(keys, Align.BottomLeft, StickCentre.X, Theme.Margin).UiRect.Pivot = Align.Bottom;
            return area;
        }
    }

    /// <summary>Places a control by its centre's distance from the lower right corner.</summary>
    public static UiButton InCorner(this UiButton button, float x, float y, float side = ButtonSide) =>
        button.Centred(Align.BottomRight, x, y, side);

    /// <summary>Adds a ring that fills as a weapon or an ability recharges.</summary>
    public static UiImage RechargeRing(this UiButton button)
    {
        UiImage ring = button.Image("Recharge", Skins.ThickRing, Theme.Accent);
        ring.FillShape = FillShape.Round;
        ring.Transform.SiblingIndex = 0;
        return ring;
    }

    private static AxisBinding ForwardKeys(float ramp) =>
        new()
        {
            Axis = "Vertical",
            Negative = [Key.S, Key.Down],
            Positive = [Key.W, Key.Up],
            RampTime = ramp,
        };
}
