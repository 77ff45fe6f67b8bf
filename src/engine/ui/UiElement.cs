namespace Tessar.Engine.Ui;

/// <summary>A component that takes part in laying out or drawing a canvas.</summary>
public abstract class UiElement : Component
{
    private UiRect? rect;

    /// <summary>The rectangle on the same object.</summary>
    public UiRect UiRect => rect ??= Require<UiRect>();

    /// <summary>Sizes its own rectangle or places its children, after the children have done the same.</summary>
    internal virtual void Arrange() { }

    /// <summary>Advances by a frame, and may fade or clip all that is drawn on and below its object.</summary>
    internal virtual void Prepare(ref float opacity, ref Rect? clip) { }
}
