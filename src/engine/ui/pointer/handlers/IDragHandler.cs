namespace Tessar.Engine.Ui;

/// <summary>Hears every move of a pointer that was pressed on its object or a child of it.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent e);
}
