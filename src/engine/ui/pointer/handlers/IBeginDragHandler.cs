namespace Tessar.Engine.Ui;

/// <summary>Hears the start of a drag that a drag handler on the same object gets.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent e);
}
