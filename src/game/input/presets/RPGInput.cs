namespace TessarGame.Character.Input;

/// <summary>The scheme for the overhead camera that follows a character, who is moved by clicks or by the stick.</summary>
public sealed class RPGInput : OverheadInput
{
    public MoveMethod MoveOption;

    public override InputPreset PresetType => InputPreset.RPG;

    public override void UpdateInput(Input[] inputs)
    {
        SetCommonInputs(inputs);
        if (InputManager.Instance.MobileInput)
        {
            SetGestures(inputs);
        }
        else
        {
            SetKeyRotation(inputs);
        }

        if (MoveOption == MoveMethod.Stick)
        {
            SetSmoothedMove(inputs, MoveStick);
        }
        else if (InputWrapper.GetButton("Waypoint"))
        {
            SetWaypointAtPointer(inputs);
        }
    }
}
