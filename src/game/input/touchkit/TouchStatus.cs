namespace TessarGame.Character.Input.Mobile;

/// <summary>Where a tracked finger is in its touch.</summary>
public enum TouchStatus
{
    Invalid,
    Start,
    Stationary,
    Moving,
    End,
}
