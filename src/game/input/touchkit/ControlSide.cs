namespace TessarGame.Character.Input.Mobile;

/// <summary>The half of the screen whose fingers a control takes.</summary>
public enum ControlSide
{
    Left,
    Right,
    Arbitrary,
}
