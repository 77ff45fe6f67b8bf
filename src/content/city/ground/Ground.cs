namespace Tessar.Content.City;

/// <summary>
/// The island's surface, as a model to draw and as terrain whose triangles all meet corner to corner.
/// </summary>
public sealed partial class Ground
{
    /// <summary>
    /// How far the terrain's kerbs slope into the road, in metres; an upright step would trip wheels.
    /// </summary>
    private const float KerbRamp = 0.3f;

    /// <summary>
    /// Drawn rectangles overlap by this many metres, which hides cracks where their corners do not meet.
    /// </summary>
    private const float Seam = 0.003f;

    /// <summary>The terrain's edges along a street, in metres from its centre line, with their heights.</summary>
    public static readonly Vector2[] CrossSection = Outlines.Of(
        -Streets.Frontage,
        0,
        -Streets.Kerb,
        0,
        KerbRamp - Streets.Kerb,
        Streets.TarmacLevel,
        0,
        Streets.TarmacLevel,
        Streets.Kerb - KerbRamp,
        Streets.TarmacLevel,
        Streets.Kerb,
        0,
        Streets.Frontage,
        0
    );

    private readonly GroundPatch[] patches;
    private readonly IReadOnlyList<Pit> pits;

    public Ground(GroundPatch[] patches, IReadOnlyList<Pit> pits)
    {
        (this.patches, this.pits) = (patches, pits);
        foreach (var junction in Streets.AllCrossPoints)
        {
            LayCell(junction);
            LayLink(junction, (0, 1));
            LayLink(junction, (1, 0));
            LayJunction(junction);
        }
        LayCoast();
    }

    public MeshBuilder Model { get; } = new();

    public MeshBuilder Terrain { get; } = new();

    private void LayCell(Junction corner)
    {
        if (corner.BlockIn((1, 1)) is null)
        {
            return;
        }
        var area = new Rect(corner.Centre.X, corner.Centre.Y, Streets.Pitch, Streets.Pitch).Grown(-Streets.Frontage);
        var pit = pits.SingleOrDefault(pit => area.Contains(pit.Bounds.Center));
        Terrain.Floor(pit is null ? area.Corners() : area.Corners().WithHole(pit.Outline), 0);
        foreach (var piece in pit is null ? [area] : area.Without(pit.Bounds))
        {
            DrawLevel(piece);
        }
    }

    /// <summary>Lays the strip from one cross point to the next: a street, or the inside of a large block.</summary>
    private void LayLink(Junction from, (int X, int Z) heading)
    {
        if (from.BlockIn((1, 1)) is null && from.BlockIn(heading.X == 0 ? (-1, 1) : (1, -1)) is null)
        {
            return;
        }
        bool isStreet = from.HasArm(heading);
        var along = new Vector2(heading.X, heading.Z);
        var right = new Vector2(along.Y, -along.X);
        var (start, end) = (
            from.Centre + along * Streets.Frontage,
            from.Towards(heading).Centre - along * Streets.Frontage
        );
        for (int i = 1; i < CrossSection.Length; i++)
        {
            var (a, b) = (CrossSection[i - 1], CrossSection[i]);
            Terrain.Quad(Point(start, a), Point(end, a), Point(end, b), Point(start, b));
        }

        if (isStreet)
        {
            DrawStreet(start, end, from.IsCrossroad, from.Towards(heading).IsCrossroad);
        }
        else
        {
            DrawLevel(Rects.Around([start - right * Streets.Frontage, end + right * Streets.Frontage]));
        }

        Vector3 Point(Vector2 onLine, Vector2 section) => At(onLine + right * section.X, isStreet ? section.Y : 0);
    }

    private void DrawStreet(Vector2 start, Vector2 end, bool stopsAtStart, bool stopsAtEnd)
    {
        var along = (end - start).Normalized();
        var right = new Vector2(along.Y, -along.X);
        float length = Vector2.Distance(start, end);
        var marks =
            RoadMarks.Lanes | (stopsAtStart ? RoadMarks.StopAtStart : 0) | (stopsAtEnd ? RoadMarks.StopAtEnd : 0);
        PaintRoad(marks)
            .Quad(
                At(start - right * Streets.Kerb, Streets.TarmacLevel),
                At(end - right * Streets.Kerb, Streets.TarmacLevel),
                At(end + right * Streets.Kerb, Streets.TarmacLevel),
                At(start + right * Streets.Kerb, Streets.TarmacLevel),
                Rects.Centred(Vector2.Zero, 2 * Streets.Kerb, length)
            );
        foreach (var side in (Vector2[])[right, -right])
        {
            Vector2[] Edge(float offset) => [start + side * offset, end + side * offset];
            DrawKerb(Edge(Streets.Kerb), Edge(Streets.Kerb + KerbWidth));
            DrawLevel(Rects.Around([.. Edge(Streets.Kerb + KerbWidth), .. Edge(Streets.Frontage)]));
        }
    }

    /// <summary>Draws level ground in whichever patches lie on top, and the rest as paving.</summary>
    private void DrawLevel(Rect area)
    {
        List<Rect> bare = [area];
        foreach (var patch in Enumerable.Reverse(patches).Where(patch => patch.Area.Overlaps(area)))
        {
            Model.Paint(patch.Color, patch.Surface);
            foreach (var shared in bare.Select(piece => piece.Overlap(patch.Area)).OfType<Rect>())
            {
                Model.Floor(shared.Grown(Seam), 0);
            }
            bare = [.. bare.SelectMany(piece => piece.Without(patch.Area))];
        }
        Model.Paint(Palette.Paving, Surface.Paving);
        bare.ForEach(piece => Model.Floor(piece.Grown(Seam), 0));
    }

    private MeshBuilder PaintRoad(RoadMarks marks) =>
        Model.Paint(Palette.Tarmac.WithAlpha((int)marks / 255f), Surface.Road);

    private static Vector3 At(Vector2 point, float y) => new(point.X, y, point.Y);

    /// <summary>What the road shader paints; the numbers are the shader's.</summary>
    [Flags]
    private enum RoadMarks
    {
        None = 0,
        Lanes = 1,
        StopAtStart = 2,
        StopAtEnd = 4,
        Crossings = 8,
    }
}
