namespace TessarGame.Character.Input;

/// <summary>Which motion of the mouse turns an overhead camera, and which way.</summary>
public enum MousePanRotDirection
{
    Horizontal_R = 1,
    Horizontal_L = -1,
    Vertical_U = 2,
    Vertical_D = -2,
}
