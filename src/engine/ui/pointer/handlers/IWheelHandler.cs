namespace Tessar.Engine.Ui;

/// <summary>Hears the mouse wheel turn over its object or a child of it.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
