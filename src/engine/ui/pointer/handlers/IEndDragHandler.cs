namespace Tessar.Engine.Ui;

/// <summary>Hears the end of a drag that a drag handler on the same object got.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent e);
}
