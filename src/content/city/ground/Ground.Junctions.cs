/*
 * Builds the ground at every cross point, for streets that meet there and for points inside a
 * large block. LayJunction mirrors the frames of Model and Terrain, so that the methods below it
 * need only one set of shapes. Those shapes all start from KerbLine, called with different
 * offsets: the terrain slopes between two of its lines, while the drawn kerb stands upright on
 * one. DrawKerb also serves the straight streets.
 */
namespace Tessar.Content.City;

// The square round each cross point, laid one quadrant at a time as if it were the north-east one.
public sealed partial class Ground
{
    private const float KerbWidth = 0.3f;
    private const float Reach = Streets.Frontage;

    /// <summary>
    /// A kerb line through the north-east quadrant, so far from the centre lines, with the road to its left.
    /// </summary>
    public static Vector2[] KerbLine(bool armEast, bool armNorth, float offset) =>
        (armEast, armNorth) switch
        {
            (true, true) => Corner(offset),
            (true, false) => [new(Reach, offset), new(0, offset)],
            (false, true) => [new(offset, 0), new(offset, Reach)],
            _ => [new(offset, 0), new(offset, offset), new(0, offset)],
        };

    /// <summary>The tarmac of the north-east quadrant.</summary>
    public static Vector2[] RoadArea(bool armEast, bool armNorth, float offset) =>
        [
            Vector2.Zero,
            .. If(armEast, new Vector2(Reach, 0)),
            .. KerbLine(armEast, armNorth, offset),
            .. If(armNorth, new Vector2(0, Reach)),
        ];

    /// <summary>A corner flatter than a quarter circle, since cars that turn right cut across it.</summary>
    private static Vector2[] Corner(float offset)
    {
        const int Steps = 6;
        const float Flatness = 0.4f;
        // The arc runs from (Reach, offset) to (offset, Reach), and each point is drawn 0.4 of the
        // way to its partner on the chord. The ends coincide with the chord's and stay put, so
        // they still meet the straight kerbs; the middle moves from 1 to about 0.88 of the radius.
        // The number of steps must not depend on the offset, because kerb lines are paired by
        // index.
        var arc = Outlines.Arc(new(Reach, Reach), Reach - offset, 270, 180, Steps);
        return
        [
            .. arc.Select((point, i) => Vector2.Lerp(point, Vector2.Lerp(arc[0], arc[^1], (float)i / Steps), Flatness)),
        ];
    }

    /// <summary>
    /// The pavement of the north-east quadrant, with a corner wherever the neighbouring terrain has one.
    /// </summary>
    private static Vector2[] PavementArea(bool armEast, bool armNorth, float offset)
    {
        // The same distances as in CrossSection, at which the strip next door has its corners.
        // Without them a side with no arm would meet that strip in the middle of an edge, and
        // welding would leave the edge open.
        float[] stops = [0, Streets.Kerb - KerbRamp, Streets.Kerb];
        return
        [
            .. If(!armEast, [.. stops.Select(z => new Vector2(Reach, z))]),
            new(Reach, Reach),
            .. If(!armNorth, [.. Enumerable.Reverse(stops).Select(x => new Vector2(x, Reach))]),
            .. Enumerable.Reverse(KerbLine(armEast, armNorth, offset)),
        ];
    }

    private static Vector2[] If(bool condition, params Vector2[] points) => condition ? points : [];

    private void LayJunction(Junction junction)
    {
        if (junction.ArmCount == 0)
        {
            LayInsideOfBlock(junction);
            return;
        }
        foreach (var (x, z) in Junction.Quadrants)
        {
            // Scales first and moves second, so the mirroring is about the junction's own centre.
            // In the quadrant with x = -1, east below therefore stands for the west arm.
            var mirror = Matrix4x4.CreateScale(x, 1, z) * Matrix4x4.CreateTranslation(At(junction.Centre, 0));
            using var modelFrame = Model.In(mirror);
            using var terrainFrame = Terrain.In(mirror);
            var (east, north) = (junction.HasArm((x, 0)), junction.HasArm((0, z)));
            LayQuadrantTerrain(east, north);
            DrawQuadrant(junction, east, north);
        }
    }

    private void LayInsideOfBlock(Junction junction)
    {
        if (junction.BlockIn((1, 1)) is not null)
        {
            // Leaves out the last of the seven distances, since the next side starts with that
            // corner. Six points on the south side and six on the east, then the same twelve
            // negated for north and west, make an outline of 24 that matches the neighbouring
            // strips.
            var side = CrossSection[..^1].Select(section => section.X).ToArray();
            Vector2[] half = [.. side.Select(x => new Vector2(x, -Reach)), .. side.Select(z => new Vector2(Reach, z))];
            Terrain.Floor(((Vector2[])[.. half, .. half.Scaled(-Vector2.One)]).Moved(junction.Centre), 0);
            DrawLevel(Rects.Centred(junction.Centre, 2 * Reach, 2 * Reach));
        }
    }

    private void LayQuadrantTerrain(bool east, bool north)
    {
        Terrain.Floor(RoadArea(east, north, Streets.Kerb - KerbRamp), Streets.TarmacLevel);
        Terrain.Floor(PavementArea(east, north, Streets.Kerb), 0);
        // Both lines have the same number of points for the same arms, so equal indices face each
        // other across the ramp.
        var foot = KerbLine(east, north, Streets.Kerb - KerbRamp).AtY(Streets.TarmacLevel);
        var top = KerbLine(east, north, Streets.Kerb).AtY(0);
        for (int i = 1; i < foot.Length; i++)
        {
            Terrain.FaceTowards(Vec.Up, foot[i - 1], foot[i], top[i], top[i - 1]);
        }
    }

    private void DrawQuadrant(Junction junction, bool east, bool north)
    {
        // Neither a crossroad nor a bend: the lanes carry on through the point.
        bool runsOn = !junction.IsCrossroad && !junction.IsBend;
        int first = Model.VertexCount;
        PaintRoad(
                junction.IsCrossroad ? RoadMarks.Crossings
                : runsOn ? RoadMarks.Lanes
                : RoadMarks.None
            )
            .Floor(RoadArea(east, north, Streets.Kerb), Streets.TarmacLevel);
        if (runsOn && east)
        {
            // DrawStreet maps the road's width to Uv.X and its length to Uv.Y. For a road that
            // runs east the two are swapped, so that the lanes follow it; first limits this to the
            // vertices just added.
            Model.Rework(vertex => vertex with { Uv = new(vertex.Uv.Y, vertex.Uv.X) }, first);
        }
        DrawKerb(KerbLine(east, north, Streets.Kerb), KerbLine(east, north, Streets.Kerb + KerbWidth));
        Model.Paint(Palette.Paving, Surface.Paving).Floor(PavementArea(east, north, Streets.Kerb + KerbWidth), 0);
    }

    /// <summary>
    /// Needs two lines of equal length in the same order. The upright face is turned by edge minus
    /// back, which points at the road, so either side of a street can be passed without minding the
    /// winding.
    /// </summary>
    private void DrawKerb(Vector2[] roadSide, Vector2[] pavementSide)
    {
        var (foot, edge, back) = (roadSide.AtY(Streets.TarmacLevel), roadSide.AtY(0), pavementSide.AtY(0));
        for (int i = 1; i < edge.Length; i++)
        {
            Model
                .Paint(Palette.Kerb.Shaded(0.8f))
                .FaceTowards(edge[i] - back[i], foot[i - 1], foot[i], edge[i], edge[i - 1]);
            Model.Paint(Palette.Kerb).FaceTowards(Vec.Up, edge[i - 1], edge[i], back[i], back[i - 1]);
        }
    }
}
