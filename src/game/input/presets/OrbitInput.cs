/*
 * Fills the pan, zoom and turn slots from one of two sources, chosen by the manager's MobileInput.
 * With touch, the first of pan, finger turn and look stick that is not zero wins, though a zoom
 * can accompany a turn. With a mouse, the sources are read independently, and reset and movement
 * are added.
 */
namespace TessarGame.Character.Input;

/// <summary>The scheme for the orbit camera: pan, zoom and turn by mouse or by two fingers.</summary>
public sealed class OrbitInput : GameInput
{
    /// <summary>Seconds since the middle button last went down.</summary>
    private float doubleClickTimeout;

    public override InputPreset PresetType => InputPreset.Orbit;

    public override void UpdateInput(Input[] inputs)
    {
        // Sampled even when nothing pans, so that the filter holds recent positions when a pan
        // begins.
        Vector2 pointer = SamplePointer();
        if (!InputManager.Instance.MobileInput)
        {
            ReadMouseAndKeys(inputs, pointer);
        }
        else if (!SetIfNotZero(inputs, InputType.Pan, InputWrapper.GetPan("Pan")) && !SetGestures(inputs))
        {
            SetIfNotZero(inputs, InputType.Rotate, LookStick);
        }
    }

    private void ReadMouseAndKeys(Input[] inputs, Vector2 pointer)
    {
        if (InputWrapper.GetButton("Pan"))
        {
            SetInput(inputs, InputType.Pan, pointer);
        }
        SetIfNotZero(inputs, InputType.Zoom, InputWrapper.GetAxis("Mouse ScrollWheel"));
        SetIfNotZero(inputs, InputType.Rotate, LookStick);
        // Comes after the stick, so a right-button drag replaces the stick's turn.
        if (Devices.IsHeld(Key.MouseRight))
        {
            SetInput(inputs, InputType.Rotate, MouseMotion);
        }
        SetInput(inputs, InputType.Reset, DetectDoubleClick() || Devices.IsHeld(Key.R));
        SetSmoothedMove(inputs, MoveStick);
    }

    private bool DetectDoubleClick()
    {
        // Time adds up until the next press, which compares it and restarts it. With the default
        // limit of 0.25, presses 0.2 seconds apart count as double and presses 0.3 apart do not.
        doubleClickTimeout += Clock.Delta;
        if (!Devices.WasPressed(Key.MouseMiddle))
        {
            return false;
        }
        bool isDouble = doubleClickTimeout < InputManager.DoubleClickTimeout;
        doubleClickTimeout = 0f;
        return isDouble;
    }
}
