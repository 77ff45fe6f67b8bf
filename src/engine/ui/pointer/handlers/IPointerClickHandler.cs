namespace Tessar.Engine.Ui;

/// <summary>Hears a press that also ended on its object.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent e);
}
