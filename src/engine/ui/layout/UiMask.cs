namespace Tessar.Engine.Ui;

/// <summary>Cuts off drawing and the pointer at the edge of its rectangle, for all that lies below it.</summary>
public sealed class UiMask : UiElement
{
    internal override void Prepare(ref float opacity, ref Rect? clip) =>
        clip = Within(UiRect.ToScreen(UiRect.Placed), clip);

    /// <summary>The part of a rectangle that lies inside an outer clip, if there is one.</summary>
    internal static Rect Within(Rect rect, Rect? outer) => rect.Intersect(outer ?? rect);
}
