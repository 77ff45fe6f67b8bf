namespace TessarGame.Character.Input;

using TessarGame.Character.Input.Mobile;

/// <summary>Reads input by name from the touch-control kit or from the engine, whichever is in use.</summary>
public static class InputWrapper
{
    /// <summary>Whether reads go to the touch-control kit.</summary>
    public static bool Mobile;

    public static float GetAxis(string key) => Mobile ? MobileControls.Instance.GetAxis(key) : VirtualInput.Axis(key);

    public static bool GetButton(string key) =>
        Mobile ? MobileControls.Instance.GetButton(key) : VirtualInput.IsHeld(key);

    public static bool GetButtonDown(string buttonName) =>
        Mobile ? MobileControls.Instance.GetButtonDown(buttonName) : VirtualInput.WasPressed(buttonName);

    public static bool GetButtonUp(string buttonName) =>
        Mobile ? MobileControls.Instance.GetButtonUp(buttonName) : VirtualInput.WasReleased(buttonName);

    public static float GetZoom(string key) => Mobile ? MobileControls.Instance.GetZoom(key) : 0f;

    public static float GetRotation(string key) => Mobile ? MobileControls.Instance.GetRotation(key) : 0f;

    public static Vector2 GetPan(string key) => Mobile ? MobileControls.Instance.GetPan(key) : Vector2.Zero;
}
