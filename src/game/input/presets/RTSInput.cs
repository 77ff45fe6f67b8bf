namespace TessarGame.Character.Input;

/// <summary>The scheme for the free overhead camera, which is panned over the ground.</summary>
public sealed class RTSInput : OverheadInput
{
    /// <summary>How long the pan button is held before it pans, in seconds.</summary>
    private const float PanDelay = 0.01f;

    private float panTimeout;

    public override InputPreset PresetType => InputPreset.RTS;

    public override void UpdateInput(Input[] inputs)
    {
        SetCommonInputs(inputs);
        if (!InputManager.Instance.MobileInput)
        {
            SetMousePan(inputs);
            SetKeyRotation(inputs);
        }
        else if (!SetIfNotZero(inputs, InputType.Pan, InputWrapper.GetPan("Pan")))
        {
            SetGestures(inputs);
        }

        SetSmoothedMove(inputs, MoveStick);
        if (InputWrapper.GetButtonUp("Waypoint"))
        {
            SetWaypointAtPointer(inputs);
        }
    }

    private void SetMousePan(Input[] inputs)
    {
        Vector2 pointer = SamplePointer();
        panTimeout = InputWrapper.GetButton("Pan") ? panTimeout + Clock.Delta : 0f;
        if (panTimeout > PanDelay)
        {
            SetInput(inputs, InputType.Pan, pointer);
        }
    }
}
