namespace TessarGame.Character.Utils;

/// <summary>The cursor, as the cameras see it. The window hides it exactly while it is locked.</summary>
public sealed class Compatibility : ObjectOperations
{
    private Compatibility() { }

    public static bool IsCursorLocked() => Devices.CursorCaptured;

    public static void LockCursor(bool status) => Devices.CursorCaptured = status;

    public static void SetCursorVisible(bool status) => LockCursor(!status);
}
