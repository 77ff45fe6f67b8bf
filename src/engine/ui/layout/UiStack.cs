namespace Tessar.Engine.Ui;

/// <summary>Lines its children up in a column or a row, each at its own size.</summary>
public sealed class UiStack : UiLayout
{
    public bool Horizontal;

    /// <summary>Whether children are made as wide as a column, or as tall as a row.</summary>
    public bool StretchesChildren;

    private protected override void Arrange(List<UiRect> items)
    {
        int along = Horizontal ? 0 : 1;
        int across = 1 - along;
        float length = Spacing * Math.Max(0, items.Count - 1);
        foreach (UiRect item in items)
        {
            length += item.SizeDelta[along];
        }
        if (FitsContent)
        {
            UiRect.SizeDelta[along] = length + 2f * Padding[along];
        }

        float breadth = UiRect.Size[across] - 2f * Padding[across];
        float pen = CornerOf(new Vector2(length))[along];
        foreach (UiRect item in items)
        {
            Vector2 size = item.SizeDelta;
            if (StretchesChildren)
            {
                size[across] = breadth;
            }
            Vector2 corner = CornerOf(size);
            corner[along] = pen;
            Put(item, corner, size);
            pen += size[along] + Spacing;
        }
    }
}
