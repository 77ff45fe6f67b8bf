/*
 * Fills the slots each frame from named axes and buttons, with C as a further crouch key. A look
 * stick that is off centre wins over the mouse, which turns the view only while the cursor is
 * locked. Movement goes through the shared smoothing filter.
 */
using TessarGame.Character.Utils;

namespace TessarGame.Character.Input;

/// <summary>The scheme for the first-person camera.</summary>
public sealed class FPSInput : GameInput
{
    /// <summary>How far an analogue trigger is pulled before it counts.</summary>
    private const float TriggerThreshold = 0.5f;

    public bool AlwaysAim;

    public override InputPreset PresetType => InputPreset.FPS;

    public override void UpdateInput(Input[] inputs)
    {
        Vector2 look = LookStick;
        SetInput(inputs, InputType.Rotate, look == Vector2.Zero && CursorLocking.IsLocked ? MouseMotion : look);
        SetSmoothedMove(inputs, MoveStick);
        SetInput(inputs, InputType.Aim, AlwaysAim || IsPulled("Aim"));
        SetInput(inputs, InputType.Fire, IsPulled("Fire"));
        SetInput(inputs, InputType.Crouch, Devices.IsHeld(Key.C) || InputWrapper.GetButton("Crouch"));
        SetInput(inputs, InputType.Walk, InputWrapper.GetButton("Walk"));
        SetInput(inputs, InputType.Jump, InputWrapper.GetButton("Jump"));
        SetInput(inputs, InputType.Sprint, InputWrapper.GetButton("Sprint"));
    }

    /// <summary>
    /// Either an axis or a button of this name will do: an axis at 0.6 counts, one at exactly 0.5
    /// needs the button.
    /// </summary>
    private static bool IsPulled(string name) =>
        InputWrapper.GetAxis(name) > TriggerThreshold || InputWrapper.GetButton(name);
}
