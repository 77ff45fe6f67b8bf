namespace Tessar.Engine.Ui;

/// <summary>Places the shown children of its object in order, whatever their own anchors say.</summary>
public abstract class UiLayout : UiElement
{
    private readonly List<UiRect> items = [];

    /// <summary>The gap between neighbours.</summary>
    public float Spacing;

    /// <summary>The margin kept at the sides (x) and at the top and bottom (y).</summary>
    public Vector2 Padding;

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Alignment = Align.Center;

    /// <summary>Whether its own rectangle grows and shrinks with the children.</summary>
    public bool FitsContent;

    internal sealed override void Arrange()
    {
        items.Clear();
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            Transform child = Transform.Child(i);
            if (child.SceneObject.ActiveSelf && child.TryGet(out UiRect? item))
            {
                items.Add(item);
            }
        }
        Arrange(items);
    }

    private protected abstract void Arrange(List<UiRect> items);

    /// <summary>Where a block of this size has its top left corner, measured right and down from the layout's.</summary>
    private protected Vector2 CornerOf(Vector2 block) =>
        Padding + (UiRect.Size - 2f * Padding - block) * new Vector2(Alignment.X, 1f - Alignment.Y);

    private protected static void Put(UiRect item, Vector2 corner, Vector2 size)
    {
        item.AnchorMin = item.AnchorMax = Align.TopLeft;
        item.SizeDelta = size;
        var position = new Vector2(corner.X, -corner.Y - size.Y) + size * item.Pivot;
        if (item.AnchoredPosition != position)
        {
            item.AnchoredPosition = position;
        }
    }
}
