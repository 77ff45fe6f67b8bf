namespace Tessar.Engine.Ui;

/// <summary>Moves a child that is taller than its own rectangle up and down, by dragging or by the wheel.</summary>
public sealed class UiScroll : UiElement, IDragHandler, IWheelHandler
{
    /// <summary>The child that moves. It hangs from the top edge by its own top edge.</summary>
    public UiRect Content = null!;

    /// <summary>A bar that is stretched over the share of its parent that is in view, and hidden when all is.</summary>
    public UiRect? Thumb;

    /// <summary>How far one notch of the wheel scrolls, in units of the interface.</summary>
    public float WheelStep = 90f;

    /// <summary>How much of the content lies above the top edge.</summary>
    public float Offset { get; set; }

    public void OnDrag(PointerEvent e) => Offset += e.Delta.Y / UiCanvas.Scale;

    public void OnWheel(float notches) => Offset -= notches * WheelStep;

    internal override void Arrange()
    {
        (float view, float whole) = (UiRect.Size.Y, Content.Size.Y);
        Offset = Maths.Clamp(Offset, 0f, MathF.Max(0f, whole - view));
        Content.AnchoredPosition = Content.AnchoredPosition with { Y = Offset };
        Thumb?.SceneObject.SetActive(whole > view);
        if (Thumb is not null && whole > view)
        {
            Thumb.AnchorMax.Y = 1f - Offset / whole;
            Thumb.AnchorMin.Y = 1f - (Offset + view) / whole;
        }
    }
}
