namespace Tessar.Engine.Ui;

/// <summary>A control that does something when clicked.</summary>
public sealed class UiButton : UiControl, IPointerClickHandler
{
    public event Action? Clicked;

    /// <summary>Does what a click does, whether or not the button is usable.</summary>
    public void Click() => Clicked?.Invoke();

    public void OnPointerClick(PointerEvent e)
    {
        if (IsUsable)
        {
            Click();
        }
    }
}
