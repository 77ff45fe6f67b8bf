/*
 * Pushes the LockCursor field to the window on every update, so the field decides the state. The
 * static Lock and Unlock change it on the instance created last, and do nothing while there is
 * none.
 */
namespace TessarGame.Character.Utils;

/// <summary>Holds the cursor in the window for mouse look, with a key to lock it and one to free it.</summary>
public sealed class CursorLocking : Component
{
    private static CursorLocking? instance;

    public bool LockCursor;
    public Key LockKey;
    public Key UnlockKey;

    public static bool IsLocked { get; private set; }

    public static void Lock() => SetLocked(true);

    public static void Unlock() => SetLocked(false);

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate()
    {
        Compatibility.LockCursor(LockCursor);
        // Read before the keys are handled, so a key press reaches IsLocked only on the next
        // update.
        IsLocked = Compatibility.IsCursorLocked();
        if (Devices.WasPressed(LockKey))
        {
            Lock();
        }

        // Checked last, so unlocking wins when both keys go down in one frame.
        if (Devices.WasPressed(UnlockKey))
        {
            Unlock();
        }
    }

    protected override void OnDestroy() => IsLocked = false;

    private static void SetLocked(bool locked)
    {
        if (instance.Exists())
        {
            instance.LockCursor = locked;
            Compatibility.LockCursor(locked);
        }
    }
}
