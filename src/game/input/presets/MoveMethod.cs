namespace TessarGame.Character.Input;

/// <summary>How a character is moved under an overhead camera.</summary>
public enum MoveMethod
{
    Waypoint,
    Stick,
}
