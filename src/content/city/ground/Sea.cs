/*
 * Builds the water once, on first use, as a fine grid round the island and a plain frame out to
 * the horizon. Each vertex carries its distance from the waterline in its first texture
 * coordinate, capped at OpenWater, and the frame has that same value throughout.
 */
namespace Tessar.Content.City;

/// <summary>The sea's surface, which knows at every corner how far it is from the shore.</summary>
public static class Sea
{
    private const float Tile = 16;
    private const int Tiles = 68;
    private const float Half = Tile * Tiles / 2;

    /// <summary>How far the open water reaches, in metres; past any camera's far plane.</summary>
    private const float Horizon = 3000;

    /// <summary>From this many metres out the water looks the same.</summary>
    private const float OpenWater = 90;

    private static readonly Lazy<Mesh[]> Shared = new(Build);

    public static IReadOnlyList<Mesh> Meshes => Shared.Value;

    private static Mesh[] Build()
    {
        var island = Shape.Polygon(Coast.Waterline);
        var inland = Shape.Box(
            Rects.Centred(Vector2.Zero, 2 * Streets.Line(Streets.Lines - 2), 2 * Streets.Line(Streets.Lines - 2)),
            0
        );
        var water = new MeshBuilder().Paint(Palette.Sea, Surface.Water);
        var distances = new float[Tiles + 1, Tiles + 1];
        for (int z = 0; z <= Tiles; z++)
        {
            for (int x = 0; x <= Tiles; x++)
            {
                var point = new Vector2(x * Tile - Half, z * Tile - Half);
                // Corners well inside the streets skip the measuring against the whole waterline
                // and count as deep inland.
                distances[x, z] = inland.At(point) < 0 ? -OpenWater : MathF.Min(island.At(point), OpenWater);
                water.AddVertex(new(point.X, CityPlan.SeaLevel, point.Y), Vec.Up, new(distances[x, z], 0));
                // Leaves out squares whose two opposite corners both lie 16 m or more inland.
                // Their vertices are added all the same, because the indices below rely on full
                // rows of 69: corner - 70 is the diagonal neighbour.
                if (x > 0 && z > 0 && MathF.Max(distances[x, z], distances[x - 1, z - 1]) > -Tile)
                {
                    int corner = water.VertexCount - 1;
                    water.AddTriangle(corner - Tiles - 2, corner - 1, corner);
                    water.AddTriangle(corner - Tiles - 2, corner, corner - Tiles - 1);
                }
            }
        }
        var far = Rects.Centred(Vector2.Zero, 2 * Horizon, 2 * Horizon);
        var open = new MeshBuilder("Open sea").Paint(Palette.Sea, Surface.Water);
        // The hole is 2 cm smaller than the grid on each side, so the two overlap slightly.
        foreach (var area in far.Without(Rects.Centred(Vector2.Zero, 2 * Half, 2 * Half).Grown(-0.02f)))
        {
            open.Floor(area, CityPlan.SeaLevel, new Rect(OpenWater, 0, 0, 0));
        }
        // Cells of 272 m, four to a side of the 1088 m grid.
        return [.. MeshTools.Chunked([water], Half / 2, -Half), open.Build()];
    }
}
