namespace Tessar.Engine.Ui;

/// <summary>Hears a press on its object, or on a child that has no handler of its own.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent e);
}
