/*
 * Closes the gap between the street terrain and the shore. LayCoast takes the open rim of what the
 * constructor has laid, joins it to the land's edge one stretch at a time, then hangs the slope
 * from that same edge and ends it on the sea bed. The pieces go into both Terrain and Model, and
 * neighbours share their end points.
 */
namespace Tessar.Content.City;

// The land between the outermost streets and the sea, its slopes, and the sea bed.
public sealed partial class Ground
{
    /// <summary>Where the slope's bands meet, as shares for <see cref="CoastPoint.Down"/>.</summary>
    private static readonly float[] SlopeBands = [0, 0.72f, 0.9f, 1, 2];

    /// <summary>The land behind each stretch of coast, for the map.</summary>
    public List<(Vector2[] Outline, Color Color)> CoastalLand { get; } = [];

    private void LayCoast()
    {
        // Must come before any coastal land is laid, because the rim is read from the terrain as
        // it stands.
        var rim = OpenRim();
        var starts = Enumerable.Range(0, Coast.Points.Length).Where(StartsStretch).ToArray();
        for (int stretch = 0; stretch < starts.Length; stretch++)
        {
            // Both arcs include their last point, so this stretch ends on the point where the next
            // begins and both look up the same rim corner. The two loops run anticlockwise, hence
            // the reversal that closes the outline.
            var seaSide = Arc(Coast.LandEdge, starts[stretch], starts[(stretch + 1) % starts.Length]);
            var landSide = Arc(rim, Nearest(rim, seaSide[0]), Nearest(rim, seaSide[^1]));
            Vector2[] land = [.. seaSide, .. Enumerable.Reverse(landSide)];
            var (color, surface) = Coast.LandOf(stretch);
            Model.Paint(color, surface).Floor(land, 0);
            Terrain.Floor(land, 0);
            CoastalLand.Add((land, color));
        }
        for (int i = 0; i < Coast.Points.Length; i++)
        {
            LaySlope(Coast.Points[i], Coast.Points[(i + 1) % Coast.Points.Length]);
        }
        LaySeaBed();

        static bool StartsStretch(int i) => i == 0 || Coast.Points[i].Stretch != Coast.Points[i - 1].Stretch;
    }

    /// <summary>The outer edge of the terrain laid so far, anticlockwise.</summary>
    private Vector2[] OpenRim()
    {
        var mesh = MeshTools.Welded([Terrain]);
        // Each triangle's three directed edges; the third corner leads back to the first, so i = 5
        // pairs with 3.
        var edges = mesh
            .Indices.Select((index, i) => (From: index, To: mesh.Indices[i % 3 == 2 ? i - 2 : i + 1]))
            .ToHashSet();
        // An edge between two triangles occurs in both directions, which holds only after welding
        // gives shared corners one index. What is left is open. ToDictionary throws if two open
        // edges end at the same vertex, so the rim must not touch itself at a corner.
        var previous = edges
            .Where(edge => !edges.Contains((edge.To, edge.From)))
            .ToDictionary(edge => edge.To, edge => edge.From);
        // Pits leave open loops too, but the easternmost open vertex belongs to the outer one.
        int start = previous.Keys.MaxBy(index => mesh.Vertices[index].Position.X);
        List<int> rim = [start];
        while (previous[rim[^1]] != start)
        {
            rim.Add(previous[rim[^1]]);
        }
        return [.. rim.Select(index => mesh.Vertices[index].Position.XZ())];
    }

    private static int Nearest(Vector2[] loop, Vector2 point) =>
        Enumerable.Range(0, loop.Length).MinBy(i => Vector2.DistanceSquared(loop[i], point));

    /// <summary>
    /// Passes the end of the array when first is the greater: 8 to 1 in a loop of ten gives 8, 9,
    /// 0, 1.
    /// </summary>
    private static Vector2[] Arc(Vector2[] loop, int first, int last) =>
        first <= last ? loop[first..(last + 1)] : [.. loop[first..], .. loop[..(last + 1)]];

    /// <summary>
    /// Where the width is 0, as on a quay, the bands stand upright. The finish comes from the first
    /// point, so the piece between two stretches looks like the earlier one.
    /// </summary>
    private void LaySlope(CoastPoint from, CoastPoint to)
    {
        for (int band = 1; band < SlopeBands.Length; band++)
        {
            var (upper, lower) = (SlopeBands[band - 1], SlopeBands[band]);
            Terrain.Quad(from.Down(lower), from.Down(upper), to.Down(upper), to.Down(lower));

            int first = Model.VertexCount;
            var (color, surface) = from.Shore switch
            {
                Shore.Beach => (Palette.Sand, Surface.Rough),
                Shore.Rocks => (Palette.Granite, Surface.Rough),
                _ => (Palette.Concrete, Surface.Stone),
            };
            Model.Paint(color, surface).Face(from.Down(lower), from.Down(upper), to.Down(upper), to.Down(lower));
            Model.DarkenNearGround(height: 0.8f, amount: 0.28f, CityPlan.SeaLevel, first);
        }
    }

    private void LaySeaBed()
    {
        Vector2[] foot = [.. Coast.Points.Select(point => point.Down(2).XZ())];
        var bed = Outlines.Box(new Vector2(2 * CityPlan.HalfSize));
        Terrain.Floor(bed, Coast.SeaBed);
        Model.Paint(Palette.Sand.Shaded(0.72f), Surface.Rough);
        // The drawn bed is only a ring 30 m wide, pushed away from the world's origin, which the
        // coast therefore has to surround.
        var beyond = foot.Select(point => point + point.Normalized() * 30).ToArray();
        for (int i = 0; i < foot.Length; i++)
        {
            int next = (i + 1) % foot.Length;
            Model.Floor([foot[i], foot[next], beyond[next], beyond[i]], Coast.SeaBed);
        }
    }
}
