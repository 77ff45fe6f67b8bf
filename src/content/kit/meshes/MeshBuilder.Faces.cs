namespace Tessar.Content.Kit;

// Flat, one-sided faces. Corners go clockwise as seen from the side that shows.
public sealed partial class MeshBuilder
{
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c) => Face(a, b, c);

    /// <summary>
    /// A quad from its lower left corner, with texture coordinates over <paramref name="uv"/> or 0 to 1.
    /// </summary>
    public MeshBuilder Quad(Vector3 lowLeft, Vector3 topLeft, Vector3 topRight, Vector3 lowRight, Rect? uv = null)
    {
        var area = uv ?? new Rect(0, 0, 1, 1);
        var normal = Direction(Vector3.Cross(topRight - lowLeft, lowRight - topLeft));
        int first = AddVertex(lowLeft, normal, new(area.X, area.Y));
        AddVertex(topLeft, normal, new(area.X, area.YMax));
        AddVertex(topRight, normal, new(area.XMax, area.YMax));
        AddVertex(lowRight, normal, new(area.XMax, area.Y));
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
        return this;
    }

    /// <summary>An upright rectangle that shows towards +z.</summary>
    public MeshBuilder Panel(Vector3 centre, float width, float height, Rect? uv = null)
    {
        Vector3 right = new(-width / 2, 0, 0);
        Vector3 up = new(0, height / 2, 0);
        return Quad(centre - right - up, centre - right + up, centre + right + up, centre + right - up, uv);
    }

    /// <summary>A level rectangle that shows upwards; its texture coordinates are its x and z unless given.</summary>
    public MeshBuilder Floor(Rect area, float y, Rect? uv = null) =>
        Quad(
            new(area.X, y, area.Y),
            new(area.X, y, area.YMax),
            new(area.XMax, y, area.YMax),
            new(area.XMax, y, area.Y),
            uv ?? area
        );

    /// <summary>
    /// A level polygon of any outline (x, z) that shows upwards; its texture coordinates are its x and z.
    /// </summary>
    public MeshBuilder Floor(ReadOnlySpan<Vector2> outline, float y)
    {
        int first = VertexCount;
        foreach (var point in outline)
        {
            AddVertex(new(point.X, y, point.Y), Vector3.UnitY, point);
        }
        foreach (var (a, b, c) in Outlines.Triangulate(outline))
        {
            AddTriangle(first + a, first + c, first + b);
        }
        return this;
    }

    /// <summary>A convex polygon.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        var normal = Direction(AreaNormal(corners));
        int first = VertexCount;
        foreach (var corner in corners)
        {
            AddVertex(corner, normal, PlanarUv(corner, normal));
        }
        for (int i = 2; i < corners.Length; i++)
        {
            AddTriangle(first, first + i - 1, first + i);
        }
        return this;
    }

    /// <summary>A convex polygon that shows from both sides.</summary>
    public MeshBuilder BothSides(params Vector3[] corners) => Face(corners).Face([.. Enumerable.Reverse(corners)]);

    /// <summary>
    /// A flat polygon, concave or not, in either order, that shows towards <paramref name="outwards"/>.
    /// </summary>
    public MeshBuilder FaceTowards(Vector3 outwards, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Direction(AreaNormal(corners));
        if (normal == Vector3.Zero)
        {
            return this;
        }
        normal *= Maths.Sign(Vector3.Dot(normal, outwards));
        var (u, v) = AxesAcross(normal);
        Span<Vector2> outline = stackalloc Vector2[corners.Length];
        int first = VertexCount;
        for (int i = 0; i < corners.Length; i++)
        {
            outline[i] = new(Vector3.Dot(corners[i], u), Vector3.Dot(corners[i], v));
            AddVertex(corners[i], normal, PlanarUv(corners[i], normal));
        }
        foreach (var (a, b, c) in Outlines.Triangulate(outline))
        {
            AddTriangle(first + a, first + b, first + c);
        }
        return this;
    }

    /// <summary>A line of capitals and digits, centred on a point, that reads from +z.</summary>
    public MeshBuilder Text(string text, Vector3 centre, float height, float weight = 0.17f)
    {
        float half = height * weight / 2;
        foreach (var line in Lettering.Lines(text, height))
        {
            var (left, right) = line.Widened(half);
            for (int i = 1; i < line.Length; i++)
            {
                Quad(OnSign(right[i - 1]), OnSign(left[i - 1]), OnSign(left[i]), OnSign(right[i]));
            }
        }
        return this;

        Vector3 OnSign(Vector2 point) => centre + new Vector3(-point.X, point.Y, 0);
    }

    /// <summary>Normalises even the tiny cross products of millimetre-sized faces.</summary>
    private static Vector3 Direction(Vector3 vector) =>
        vector.LengthSquared() > 1e-24f ? vector / vector.Length() : Vector3.Zero;

    private static Vector3 AreaNormal(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
        {
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }
        return sum;
    }

    /// <summary>Two unit vectors whose cross product is the axis.</summary>
    private static (Vector3 U, Vector3 V) AxesAcross(Vector3 axis)
    {
        var u = Direction(Vector3.Cross(MathF.Abs(axis.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY, axis));
        return (u, Vector3.Cross(axis, u));
    }

    /// <summary>Metres along and up a face, so that patterns keep their size on any solid.</summary>
    private static Vector2 PlanarUv(Vector3 point, Vector3 normal)
    {
        if (MathF.Abs(normal.Y) > 0.99f)
        {
            return new(point.X, point.Z);
        }
        var (u, v) = AxesAcross(normal);
        return new(-Vector3.Dot(point, u), Vector3.Dot(point, v));
    }
}
