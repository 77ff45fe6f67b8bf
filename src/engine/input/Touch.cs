namespace Tessar.Engine.Inputs;

/// <summary>A finger on the screen, or the free mouse while its left button is down. Pixels, from the lower left.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    /// <summary>The id under which the mouse appears among the touches.</summary>
    public const int MouseId = -1;
}
