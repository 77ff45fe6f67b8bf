namespace TessarGame.Character.Input;

/// <summary>Raises an event when a press on its object ends.</summary>
public sealed class ButtonOnUp : Component, IPointerUpHandler
{
    public event Action? OnUpEvents;

    public void OnPointerUp(PointerEvent e) => OnUpEvents?.Invoke();
}
