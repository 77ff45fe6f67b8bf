namespace TessarGame.Character.Input;

/// <summary>Raises an event when its object is pressed.</summary>
public sealed class ButtonOnDown : Component, IPointerDownHandler
{
    public event Action? OnDownEvents;

    public void OnPointerDown(PointerEvent e)
    {
        Log.Info("OnButtonDown");
        OnDownEvents?.Invoke();
    }
}
