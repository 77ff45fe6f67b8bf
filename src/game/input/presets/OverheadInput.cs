/*
 * Holds the steps that RPGInput and RTSInput share. Both call SetCommonInputs first, so a turn
 * written later by keys, stick or gestures replaces the one from a mouse drag, while a zero turn
 * leaves the drag in place.
 */
namespace TessarGame.Character.Input;

/// <summary>What the schemes for the two overhead cameras have in common: turning, zooming, reset and jump.</summary>
public abstract class OverheadInput : GameInput
{
    /// <summary>The zoom that a held zoom key gives each frame.</summary>
    private const float KeyZoom = 0.1f;

    public MousePanRotDirection MouseRotateDirection = MousePanRotDirection.Horizontal_R;

    protected static void SetKeyRotation(Input[] inputs)
    {
        if (!SetIfNotZero(inputs, InputType.Rotate, LookStick))
        {
            // Both keys held cancel out to zero, which writes nothing.
            float turn =
                (InputWrapper.GetButton("RotateLeft") ? 1f : 0f) - (InputWrapper.GetButton("RotateRight") ? 1f : 0f);
            SetIfNotZero(inputs, InputType.Rotate, new Vector2(turn, 0f));
        }
    }

    protected void SetCommonInputs(Input[] inputs)
    {
        if (InputWrapper.GetButton("RotatePan"))
        {
            bool isHorizontal =
                MouseRotateDirection is MousePanRotDirection.Horizontal_R or MousePanRotDirection.Horizontal_L;
            // The enum's sign gives the direction and its size the axis: with Vertical_D, which is
            // -2, a vertical motion of 3 gives a turn of -3.
            float turn = Maths.Sign((int)MouseRotateDirection) * (isHorizontal ? MouseMotion.X : MouseMotion.Y);
            SetInput(inputs, InputType.Rotate, new Vector2(turn, 0f));
        }
        // The keys count only while the wheel is still. ZoomIn at 1 and ZoomOut at 0 give 0.1 a
        // frame, whatever the frame's length.
        if (!SetIfNotZero(inputs, InputType.Zoom, InputWrapper.GetAxis("Mouse ScrollWheel")))
        {
            SetIfNotZero(
                inputs,
                InputType.Zoom,
                (InputWrapper.GetAxis("ZoomIn") - InputWrapper.GetAxis("ZoomOut")) * KeyZoom
            );
        }
        SetInput(inputs, InputType.Reset, Devices.IsHeld(Key.R));
        SetInput(inputs, InputType.Jump, InputWrapper.GetButton("Jump"));
    }
}
