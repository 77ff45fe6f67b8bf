namespace Tessar.Engine.Ui;

/// <summary>Hears a pointer leave its object and all its children.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent e);
}
