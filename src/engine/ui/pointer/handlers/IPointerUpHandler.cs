namespace Tessar.Engine.Ui;

/// <summary>Hears the end of a press on its object, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent e);
}
