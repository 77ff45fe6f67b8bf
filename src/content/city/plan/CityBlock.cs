namespace Tessar.Content.City;

/// <summary>One or more cells of the street grid with no street between them, and how they are built on.</summary>
public sealed record CityBlock(
    int Column,
    int Row,
    District District,
    Action<Site, Rect> Build,
    int Columns = 1,
    int Rows = 1
)
{
    /// <summary>Keeps street trees away from the middle of its sides, so that its signs can be read.</summary>
    public bool IsPublic { get; init; }

    /// <summary>The ground inside the pavements.</summary>
    public Rect Lot =>
        Rects
            .Between(Streets.Line(Column), Streets.Line(Row), Streets.Line(Column + Columns), Streets.Line(Row + Rows))
            .Grown(-Streets.Frontage);

    public bool Covers(int column, int row) =>
        column >= Column && column < Column + Columns && row >= Row && row < Row + Rows;
}
