/*
 * Copies the state of Controls into the slots once a frame: the look, the smoothed movement, then
 * a table of buttons. It asks Controls directly and not InputWrapper, so the wrapper's Mobile
 * switch does not redirect these reads.
 */
using TessarGame.Character.Utils;

namespace TessarGame.Character.Input;

/// <summary>The game's own scheme, which reads what the on-screen controls and their keys feed.</summary>
public sealed class ThirdPersonInput : GameInput
{
    /// <summary>
    /// Pairs the name that Controls is asked for with the slot that gets the answer. The two can
    /// differ, as Jab fills MeleeArm.
    /// </summary>
    private static readonly (string Button, InputType Slot)[] Buttons =
    [
        ("Reset", InputType.Reset),
        ("Aim", InputType.Aim),
        ("Fire", InputType.Fire),
        ("Crouch", InputType.Crouch),
        ("Walk", InputType.Walk),
        ("Jump", InputType.Jump),
        ("Sprint", InputType.Sprint),
        ("Jab", InputType.MeleeArm),
        ("Cross", InputType.MeleeFoot),
        ("ShootRope", InputType.ShootRope),
        ("Fly", InputType.Fly),
    ];

    public override InputPreset PresetType => InputPreset.ThirdPerson;

    public override void UpdateInput(Input[] inputs)
    {
        Vector2 look = Axes("Horizontal_R", "Vertical_R");
        // The mouse counts only with the stick at rest and the cursor locked. Otherwise the
        // stick's value is written, even when zero.
        SetInput(
            inputs,
            InputType.Rotate,
            look == Vector2.Zero && CursorLocking.IsLocked ? Axes("Mouse X", "Mouse Y") : look
        );
        SetSmoothedMove(inputs, Axes("Horizontal", "Vertical"));
        foreach ((string button, InputType slot) in Buttons)
        {
            SetInput(inputs, slot, Controls.GetButton(button));
        }
    }

    private static Vector2 Axes(string x, string y) => new(Controls.GetAxis(x), Controls.GetAxis(y));
}
