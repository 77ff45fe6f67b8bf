namespace Tessar.Engine;

/// <summary>A screen that takes the window away from the game, as another application would on a phone.</summary>
public interface IInterruption
{
    /// <summary>Draws one frame with the immediate-mode interface, and answers whether to stay.</summary>
    bool Draw();
}
