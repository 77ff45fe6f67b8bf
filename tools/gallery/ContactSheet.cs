/*
 * Gathers pictures with optional labels and draws them on one texture. Add only stores a cell, and
 * Compose does the work: it sizes the grid by the widest and the tallest picture, fills the
 * background, then pastes and captions the cells in the order they were added. Compose needs at
 * least one cell, since Max throws on an empty list.
 */
namespace Tessar.Tools;

/// <summary>Lays pictures out in a grid, with a label on each.</summary>
internal sealed class ContactSheet
{
    private const int Gap = 4;

    /// <summary>The shape that a grid aims for when it chooses its columns: width over height.</summary>
    private const float Shape = 1.6f;

    private static readonly Color Paper = Color.Hex(0x4A505C);

    private readonly List<(Texture Picture, string? Label)> cells = [];

    public bool IsEmpty => cells.Count == 0;

    public void Add(Texture picture, string? label) => cells.Add((picture, label));

    public Texture Compose(int columns)
    {
        // A lone picture gets no gap, so the sheet has exactly its size.
        int gap = cells.Count == 1 ? 0 : Gap;
        int width = cells.Max(cell => cell.Picture.Width) + gap;
        int height = cells.Max(cell => cell.Picture.Height) + gap;
        // Four 800 by 500 pictures make cells of 804 by 504, and the root of 4 * 1.6 * 504 / 804
        // is about 2.003. Taking off 0.1 lets that round up to 2 columns and not 3.
        columns = columns > 0 ? columns : Maths.CeilToInt(MathF.Sqrt(cells.Count * Shape * height / width) - 0.1f);
        columns = Math.Clamp(columns, 1, cells.Count);
        // Rounds up, so 5 cells in 2 columns take 3 rows.
        int rows = (cells.Count + columns - 1) / columns;

        var sheet = new Texture(columns * width - gap, rows * height - gap);
        Array.Fill(sheet.Pixels, Paper.Packed);
        // Rows are counted down from the top while positions are measured from the bottom, so the
        // first cell lands in the top row.
        for (int i = 0; i < cells.Count; i++)
        {
            (int left, int bottom) = (i % columns * width, (rows - 1 - i / columns) * height);
            Paste(sheet, cells[i].Picture, left, bottom, Color.White);
            if (cells[i].Label is { Length: > 0 } label)
            {
                Caption(sheet, label, left + Gap, bottom + Gap);
            }
        }
        return sheet;
    }

    private static void Caption(Texture sheet, string text, int left, int bottom)
    {
        Texture letters = Font.SemiBold.Rasterise(text, size: 15).ToTexture();
        var plate = new Texture(letters.Width, letters.Height);
        Array.Fill(plate.Pixels, Color.White.Packed);
        Paste(sheet, plate, left, bottom, Color.Black.WithAlpha(0.6f));
        Paste(sheet, letters, left, bottom, Color.White);
    }

    /// <summary>
    /// Cuts off what passes the right or top edge of the sheet; left and bottom must not be
    /// negative.
    /// </summary>
    private static void Paste(Texture sheet, Texture picture, int left, int bottom, Color tint)
    {
        for (int y = 0; y < Math.Min(picture.Height, sheet.Height - bottom); y++)
        {
            for (int x = 0; x < Math.Min(picture.Width, sheet.Width - left); x++)
            {
                ref uint pixel = ref sheet.Pixels[(bottom + y) * sheet.Width + left + x];
                Color over = Color.Unpack(picture.Pixels[y * picture.Width + x]) * tint;
                pixel = Color.Lerp(Color.Unpack(pixel), over.WithAlpha(1f), over.A).Packed;
            }
        }
    }
}
