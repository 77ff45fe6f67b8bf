namespace Tessar.Content.Kit;

/// <summary>A sign-writer's alphabet of straight strokes, for words on models and pictures.</summary>
public static class Lettering
{
    private const float CellWidth = 4;
    private const float CellHeight = 6;
    private const float Advance = 6;

    /// <summary>Each glyph is pen lines through points written as an x digit (0-4) and a y digit (0-6).</summary>
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "0004264440 0242",
        ['B'] = "00063645443303 3342413000",
        ['C'] = "4536160501103041",
        ['D'] = "00063645413000",
        ['E'] = "46060040 0333",
        ['F'] = "460600 0333",
        ['G'] = "45361605011030414323",
        ['H'] = "0006 4046 0343",
        ['I'] = "2026 1030 1636",
        ['J'] = "4641301001",
        ['K'] = "0006 461340 0313",
        ['L'] = "060040",
        ['M'] = "0006234640",
        ['N'] = "00064046",
        ['O'] = "100105163645413010",
        ['P'] = "00063645433202",
        ['Q'] = "100105163645413010 2240",
        ['R'] = "00063645443303 2340",
        ['S'] = "453616050413334241301001",
        ['T'] = "2026 0646",
        ['U'] = "060110304146",
        ['V'] = "062046",
        ['W'] = "0600234046",
        ['X'] = "0046 0640",
        ['Y'] = "062346 2320",
        ['Z'] = "06460040",
        ['0'] = "100105163645413010",
        ['1'] = "152620 1030",
        ['2'] = "05163645440040",
        ['3'] = "05163645443323 334241301001",
        ['4'] = "30360242",
        ['5'] = "460604344341301001",
        ['6'] = "36160501103041423303",
        ['7'] = "064610",
        ['8'] = "13040516364544331302011030414233",
        ['9'] = "10304145361605041343",
        ['-'] = "1333",
        ['+'] = "0343 2125",
        ['!'] = "2622 2021",
        ['?'] = "051636454423 2021",
        ['$'] = "4515041333423101 2026",
    };

    /// <summary>The width of a line whose capitals are so high.</summary>
    public static float Width(string text, float height) =>
        (text.Length * Advance - (Advance - CellWidth)) * height / CellHeight;

    /// <summary>The pen lines of a text centred on the origin, y up; unknown characters are spaces.</summary>
    public static IEnumerable<Vector2[]> Lines(string text, float height)
    {
        float unit = height / CellHeight;
        for (int place = 0; place < text.Length; place++)
        {
            var corner = new Vector2(place * Advance * unit - Width(text, height) / 2, -height / 2);
            foreach (
                string line in Glyphs
                    .GetValueOrDefault(char.ToUpperInvariant(text[place]), "")
                    .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            )
            {
                yield return
                [
                    .. line.Chunk(2).Select(digits => corner + new Vector2(digits[0] - '0', digits[1] - '0') * unit),
                ];
            }
        }
    }
}
