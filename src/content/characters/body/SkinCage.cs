/*
 * Stores a surface as points and as faces that refer to them by index. Points are only ever
 * appended, so an index stays valid while the cage is being built. Once it is complete, Subdivided
 * makes a finer cage and leaves this one alone, SurfaceAt measures it, and Draw sends it to a
 * mesh. Smoothing relies on neighbouring faces being wound the same way, so that the edge between
 * them is walked once in each direction.
 */
namespace Tessar.Content.Characters;

/// <summary>A closed surface of shared points and coloured faces, which is shaded as one smooth skin.</summary>
public sealed class SkinCage
{
    private readonly List<SkinPoint> points = [];
    private readonly List<(int[] Corners, Cloth Cloth, bool IsHem)> faces = [];

    public IReadOnlyList<SkinPoint> Points => points;

    public int Add(Vector3 position, Influence influence) => Add(new SkinPoint(position, influence));

    /// <summary>Adds a face, clockwise from outside. A hem is the ledge where cloth ends, and is left out of the smoothing.</summary>
    public void AddFace(Cloth cloth, bool isHem, params int[] corners) => faces.Add((corners, cloth, isHem));

    /// <summary>A rounder cage with four times the faces.</summary>
    public SkinCage Subdivided()
    {
        var finer = new SkinCage();
        var centres = faces.ConvertAll(face =>
            SkinPoint.Mean([.. face.Corners.Select(corner => (points[corner], 1f))])
        );
        // Both directions of an edge fall under one key, lower index first, so the faces on either
        // side share one middle point.
        var edges = Edges().ToLookup(edge => (Math.Min(edge.From, edge.To), Math.Max(edge.From, edge.To)));
        var edgesFrom = Edges().ToLookup(edge => edge.From);
        for (var i = 0; i < points.Count; i++)
        {
            var around = edgesFrom[i]
                .SelectMany(edge => new[] { (points[edge.To], 1f), (centres[edge.Face], 1f) })
                .ToList();
            var count = around.Count / 2;
            // Catmull-Clark weights: with four edges the old point counts 8 against 4 neighbours
            // and 4 face centres, so it keeps half. The floor of 1 leaves a point that no face
            // uses, such as the one in the middle of an armhole, where it was. These points go in
            // first and so keep their old indices, which the new faces rely on.
            finer.Add(SkinPoint.Mean([(points[i], Math.Max(count * (count - 2), 1)), .. around]));
        }

        var middles = edges.ToDictionary(
            edge => edge.Key,
            edge =>
                finer.Add(
                    SkinPoint.Mean([
                        .. edge.SelectMany(half => new[] { (points[half.From], 1f), (centres[half.Face], 1f) }),
                    ])
                )
        );
        foreach (var (index, (corners, cloth, _)) in faces.Index())
        {
            var centre = finer.Add(centres[index]);
            for (var i = 0; i < corners.Length; i++)
            {
                var (before, after) = (
                    corners[(i + corners.Length - 1) % corners.Length],
                    corners[(i + 1) % corners.Length]
                );
                // Each corner gets a quadrilateral wound like the old face. The hem flag is not
                // carried over.
                finer.AddFace(cloth, false, corners[i], Middle(corners[i], after), centre, Middle(before, corners[i]));
            }
        }

        return finer;

        int Middle(int a, int b) => middles[(Math.Min(a, b), Math.Max(a, b))];
    }

    /// <summary>Where the line along z through (x, y) leaves the body at the front (1) or the back (-1).</summary>
    public Vector3 SurfaceAt(Vector2 point, float facing)
    {
        // Starting from 0 means that a line which misses the body gives z = 0. Multiplying by
        // facing turns the search round for the back: a depth of -0.1 counts as 0.1 and is turned
        // back on return.
        var farthest = 0f;
        foreach (var (corners, _, _) in faces)
        {
            for (var i = 2; i < corners.Length; i++)
            {
                var depth = DepthAt(
                    point,
                    points[corners[0]].Position,
                    points[corners[i - 1]].Position,
                    points[corners[i]].Position
                );
                farthest = MathF.Max(farthest, depth * facing ?? 0f);
            }
        }

        return new Vector3(point, farthest * facing);
    }

    /// <summary>Draws the cage, and lists the influence of each vertex drawn.</summary>
    public void Draw(MeshBuilder mesh, List<Influence> influences)
    {
        var normals = new Vector3[points.Count];
        foreach (var (corners, _, isHem) in faces)
        {
            // Normals have unit length, so small faces count as much as large ones. A hem still
            // counts a little, which gives a direction to points that touch nothing else.
            var normal = NormalOf(corners) * (isHem ? 0.01f : 1f);
            Array.ForEach(corners, corner => normals[corner] += normal);
        }

        // A point is drawn once for each cloth that meets there, but with the same normal, so
        // colours change sharply while the shading stays smooth.
        var drawn = new Dictionary<(int Point, Cloth Cloth), int>();
        foreach (var (corners, cloth, _) in faces)
        {
            mesh.Paint(cloth.Color, cloth.Finish);
            var vertices = Array.ConvertAll(corners, corner => VertexOf(corner, cloth));
            for (var i = 2; i < vertices.Length; i++)
            {
                mesh.AddTriangle(vertices[0], vertices[i - 1], vertices[i]);
            }
        }

        int VertexOf(int point, Cloth cloth)
        {
            if (!drawn.TryGetValue((point, cloth), out var vertex))
            {
                drawn[(point, cloth)] = vertex = mesh.AddVertex(points[point].Position, normals[point].Normalized());
                // Must go with each vertex added, because influences are matched to vertices by
                // position in the list.
                influences.Add(points[point].Influence);
            }

            return vertex;
        }
    }

    private static float? DepthAt(Vector2 point, Vector3 a, Vector3 b, Vector3 c)
    {
        var (toA, toB, toC) = (a.XY() - point, b.XY() - point, c.XY() - point);
        var shares = new Vector3(Vector2.Cross(toB, toC), Vector2.Cross(toC, toA), Vector2.Cross(toA, toB));
        // Dividing by the sum cancels the winding, so front and back faces both work: -1, -1 and
        // -2 become 0.25, 0.25 and 0.5. A triangle seen edge-on sums to 0, and the infinite or
        // undefined shares then fail the test below.
        shares /= Vector3.Sum(shares);
        const float onEdge = -1e-4f;
        return shares is { X: >= onEdge, Y: >= onEdge, Z: >= onEdge } ? Vector3.Dot(shares, new(a.Z, b.Z, c.Z)) : null;
    }

    private int Add(SkinPoint point)
    {
        points.Add(point);
        return points.Count - 1;
    }

    private Vector3 NormalOf(int[] corners)
    {
        // Crosses the diagonals, which suits a quadrilateral that is not flat. In a triangle the
        // last two points coincide, and the result is still its normal.
        var (a, b, c, d) = (points[corners[0]], points[corners[1]], points[corners[2]], points[corners[^1]]);
        var area = Vector3.Cross(c.Position - a.Position, d.Position - b.Position);
        // The floor gives a collapsed face a zero normal instead of a division by zero.
        return area / MathF.Max(area.Length(), 1e-9f);
    }

    private IEnumerable<(int From, int To, int Face)> Edges() =>
        faces.SelectMany(
            (face, index) =>
                face.Corners.Select((corner, i) => (corner, face.Corners[(i + 1) % face.Corners.Length], index))
        );
}
