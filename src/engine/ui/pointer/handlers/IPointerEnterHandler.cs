namespace Tessar.Engine.Ui;

/// <summary>Hears a pointer come over its object or a child of it.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent e);
}
