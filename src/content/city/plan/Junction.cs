namespace Tessar.Content.City;

/// <summary>A cross point of the street grid, at the south-west corner of the cell with its column and row.</summary>
public readonly record struct Junction(int Column, int Row)
{
    /// <summary>North, east, south and west, as steps on the grid.</summary>
    public static readonly (int X, int Z)[] Headings = [(0, 1), (1, 0), (0, -1), (-1, 0)];

    /// <summary>The four corners, as the signs of their x and z.</summary>
    public static readonly (int X, int Z)[] Quadrants = [(1, 1), (1, -1), (-1, -1), (-1, 1)];

    public Vector2 Centre => new(Streets.Line(Column), Streets.Line(Row));

    public IEnumerable<(int X, int Z)> Arms => Headings.Where(HasArm);

    /// <summary>The arms to the north and east, which count every street once.</summary>
    public IEnumerable<(int X, int Z)> OnwardArms => Arms.Where(arm => arm.X + arm.Z > 0);

    public int ArmCount => Arms.Count();

    /// <summary>Whether streets really meet here, rather than one bending or running on.</summary>
    public bool IsCrossroad => ArmCount > 2;

    public bool IsBend => ArmCount == 2 && HasArm((1, 0)) != HasArm((-1, 0));

    public Junction Towards((int X, int Z) heading) => new(Column + heading.X, Row + heading.Z);

    public CityBlock? BlockIn((int X, int Z) quadrant) =>
        CityBlocks.At(Column + Math.Min(quadrant.X, 0), Row + Math.Min(quadrant.Z, 0));

    public bool HasArm((int X, int Z) heading) =>
        heading.X == 0
            ? !ReferenceEquals(BlockIn((1, heading.Z)), BlockIn((-1, heading.Z)))
            : !ReferenceEquals(BlockIn((heading.X, 1)), BlockIn((heading.X, -1)));
}
