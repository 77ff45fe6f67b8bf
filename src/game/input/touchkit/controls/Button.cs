/*
 * Turns a finger that comes down inside the rectangle into a pressed flag, held or toggled, and a
 * State that gives the phase of the click. DetectTouches starts a press through Press and passes
 * the claimed finger to Follow on later updates; Follow calls Release once the touch is over. The
 * flag and State are kept apart, so a toggled button can stay pressed while State is back at None.
 */
namespace TessarGame.Character.Input.Mobile;

/// <summary>A touch button, which is held or toggled.</summary>
public sealed class Button : BaseControl
{
    /// <summary>The squared distance at which a press has become a drag, in square pixels.</summary>
    private const float DragDistanceSquared = 10f;

    public bool Toggle;

    /// <summary>Whether a long press still counts as a click.</summary>
    public bool HoldDrag;

    /// <summary>Whether dragging cancels the press.</summary>
    public bool InvalidateOnDrag;

    /// <summary>The longest press that is a click, in seconds.</summary>
    public float HoldTimeout = 0.3f;

    public Texture? TextureDefault;
    public Texture? TexturePressed;

    private bool pressed;

    /// <summary>Where the button is in a click.</summary>
    public enum ButtonState
    {
        Pressed,
        Begin,
        End,
        None,
    }

    public override ControlType Type => ControlType.Button;

    public ButtonState State { get; private set; } = ButtonState.None;

    public override void Init(TouchProcessor processor)
    {
        base.Init(processor);
        // DetectTouches tests the rectangle and not the side.
        Side = ControlSide.Arbitrary;
        State = ButtonState.None;
    }

    public bool IsPressed() => pressed;

    public void Press()
    {
        // Without Toggle this is true for every press; with it, each press flips the flag.
        pressed = !Toggle || !pressed;
        OnTouchDown();
    }

    public void Reset()
    {
        pressed = false;
        OnTouchUp();
    }

    public override void Draw()
    {
        if ((pressed ? TexturePressed : TextureDefault) is { } texture)
        {
            Gui.Texture(Rect, texture);
        }
    }

    protected override void DetectTouches()
    {
        // Release frees the finger in the same update that sets End, so End is seen for one update
        // and cleared here in the next.
        if (TouchIndex == NoTouch)
        {
            State = ButtonState.None;
        }
        foreach (SimTouch touch in touchProcessor.GetTouches())
        {
            if (touch.Status == TouchStatus.Start && StartedInside(touch))
            {
                Press();
                (State, TouchIndex) = (ButtonState.Begin, touch.FingerId);
            }
            else if (touch.FingerId == TouchIndex)
            {
                Follow(touch);
            }
        }
    }

    protected override void MapFields(LayoutFields fields)
    {
        base.MapFields(fields);
        fields.Map("Toggle", ref Toggle);
        fields.Map("HoldDrag", ref HoldDrag);
        fields.Map("HoldTimeout", ref HoldTimeout);
        fields.MapOptional("InvalidateOnDrag", ref InvalidateOnDrag);
        fields.MapOptional("TextureDefault", ref TextureDefault, this);
        fields.MapOptional("TexturePressed", ref TexturePressed, this);
    }

    private void Follow(SimTouch touch)
    {
        if (touch.IsActive)
        {
            // Begin therefore lasts one update, as the claimed finger's next one replaces it.
            State = touch.Status == TouchStatus.End ? ButtonState.End : ButtonState.Pressed;
            // The limit is squared: 3 pixels give 9 and keep the press, 4 give 16 and cancel it. A
            // touch that ends beyond it reports None instead of End.
            if (InvalidateOnDrag && Vector2.DistanceSquared(touch.StartPosition, touch.Position) > DragDistanceSquared)
            {
                (State, pressed) = (ButtonState.None, false);
            }
        }
        // Invalid is included so that a finger index loaded from a layout is freed when no such
        // finger is down.
        if (touch.Status is TouchStatus.End or TouchStatus.Invalid)
        {
            Release(touch);
        }
    }

    private void Release(SimTouch touch)
    {
        // With HoldTimeout at 0.3, a press of 0.5 seconds turns End into None, so no release is
        // reported unless HoldDrag is set.
        if (!HoldDrag && touch.PressTime > HoldTimeout)
        {
            State = ButtonState.None;
        }
        TouchIndex = NoTouch;
        if (!Toggle)
        {
            Reset();
        }
    }
}
