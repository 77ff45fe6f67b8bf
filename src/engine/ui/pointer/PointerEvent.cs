namespace Tessar.Engine.Ui;

/// <summary>What a finger or the free mouse is doing, in screen pixels from the lower left.</summary>
/// <param name="Id">The id of its entry in <see cref="Devices.Touches"/>.</param>
public readonly record struct PointerEvent(
    int Id,
    Vector2 Position,
    Vector2 Delta = default,
    Vector2 PressPosition = default
);
