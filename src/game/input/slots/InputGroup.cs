namespace TessarGame.Character.Input;

/// <summary>Sets of input slots that are enabled and disabled together.</summary>
public enum InputGroup
{
    CameraMove,
    Character,
    All,
    None,
}
