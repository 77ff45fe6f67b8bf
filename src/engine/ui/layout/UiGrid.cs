/*
 * Works out the block that all rows and columns fill, places it by the layout's alignment, then
 * derives each child's cell from its index.
 */
namespace Tessar.Engine.Ui;

/// <summary>Sets its children in equal cells, row by row.</summary>
public sealed class UiGrid : UiLayout
{
    public Vector2 CellSize = new(100f, 100f);
    public int Columns = 3;

    private protected override void Arrange(List<UiRect> items)
    {
        Vector2 pitch = CellSize + new Vector2(Spacing);
        // Rounds the rows up: 7 items in 3 columns make (7 + 2) / 3 = 3 rows.
        var cells = new Vector2(Math.Min(Columns, items.Count), (items.Count + Columns - 1) / Columns);
        Vector2 block = cells * pitch - new Vector2(Spacing);
        if (FitsContent)
        {
            // Comes before CornerOf, which reads this size.
            UiRect.SizeDelta.Y = block.Y + 2f * Padding.Y;
        }
        Vector2 corner = CornerOf(block);
        for (int i = 0; i < items.Count; i++)
        {
            Put(items[i], corner + new Vector2(i % Columns, i / Columns) * pitch, CellSize);
        }
    }
}
