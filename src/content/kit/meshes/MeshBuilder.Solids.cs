namespace Tessar.Content.Kit;

// Closed solids. None of them minds the order of its points: each turns its faces outwards itself.
public sealed partial class MeshBuilder
{
    /// <summary>A box, with its edges cut back by <paramref name="bevel"/>.</summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size, float bevel = 0) =>
        bevel > 0 ? Taper(centre, size, Vector2.One, default, bevel) : PlainBox(centre - size / 2, centre + size / 2);

    /// <summary>A box turned about its own centre by Euler angles in degrees.</summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size, Vector3 euler, float bevel = 0)
    {
        using var _ = At(centre, Rot.Euler(euler));
        return Box(Vector3.Zero, size, bevel);
    }

    /// <summary>A box standing on <paramref name="foot"/>, the middle of its underside.</summary>
    public MeshBuilder Block(Vector3 foot, Vector3 size, float bevel = 0) =>
        Box(foot + new Vector3(0, size.Y / 2, 0), size, bevel);

    /// <summary>A box whose top is scaled and shifted in x and z: cabins, wedges, pyramids, plinths.</summary>
    public MeshBuilder Taper(
        Vector3 centre,
        Vector3 size,
        Vector2 topScale,
        Vector2 topShift = default,
        float bevel = 0
    )
    {
        bevel = MathF.Min(bevel, 0.49f * MathF.Min(size.X, MathF.Min(size.Y, size.Z)));
        float edge = bevel / size.Y;
        return bevel > 0
            ? Loft([Ring(0, bevel), Ring(edge, 0), Ring(1 - edge, 0), Ring(1, bevel)], Flat)
            : Loft([Ring(0, 0), Ring(1, 0)], Flat);

        Vector3[] Ring(float rise, float inset)
        {
            var span = size.XZ() * Vector2.Lerp(Vector2.One, topScale, rise) - new Vector2(2 * inset);
            var outline = Outlines.Box(
                Vector2.Max(span, Vector2.Zero),
                bevel > 0 ? bevel - inset + float.Epsilon : 0,
                steps: 1
            );
            return outline.AtY((rise - 0.5f) * size.Y, centre + new Vector3(topShift.X, 0, topShift.Y) * rise);
        }
    }

    /// <summary>A bar of rectangular section between two points.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float? height = null, float bevel = 0)
    {
        var axis = Direction(to - from);
        var up = MathF.Abs(axis.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        using var _ = At((from + to) / 2, Rot.Look(axis, up));
        return Box(Vector3.Zero, new(width, height ?? width, Vector3.Distance(from, to)), bevel);
    }

    /// <summary>A cylinder between two points; a cone when <paramref name="endRadius"/> differs.</summary>
    public MeshBuilder Cylinder(
        Vector3 from,
        Vector3 to,
        float radius,
        float? endRadius = null,
        int sides = 12,
        bool smooth = true,
        bool capped = true
    ) => Tube([from, to], [radius, endRadius ?? radius], sides, smooth, capped);

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 12, bool smooth = true) =>
        Ellipsoid(centre, new Vector3(radius), sides, smooth);

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = 12, bool smooth = true)
    {
        using var _ = At(centre, Quaternion.Identity, radii);
        return Lathe(Outlines.Arc(Vector2.Zero, 1, -90, 90, Math.Max(3, sides * 2 / 3)), sides, smooth ? Smooth : Flat);
    }

    /// <summary>A rod with round ends, between the centres of those ends.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 10)
    {
        using var _ = At(from, Rot.FromTo(Vector3.UnitY, Direction(to - from)));
        var top = new Vector2(0, Vector3.Distance(from, to));
        return Lathe(
            [.. Outlines.Arc(Vector2.Zero, radius, -90, 0, 3), .. Outlines.Arc(top, endRadius ?? radius, 0, 90, 3)],
            sides,
            Smooth
        );
    }

    /// <summary>A ring round an axis, y unless given.</summary>
    public MeshBuilder Torus(Vector3 centre, float radius, float thickness, Vector3? axis = null, int sides = 16)
    {
        using var _ = At(centre, Rot.FromTo(Vector3.UnitY, axis ?? Vector3.UnitY));
        return Lathe(Outlines.Arc(new(radius, 0), thickness, 0, 360, 6), sides, Smooth, capped: false);
    }

    /// <summary>A pipe of one radius along a path.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float radius, int sides = 8, bool smooth = true) =>
        Tube(path, [.. Enumerable.Repeat(radius, path.Length)], sides, smooth);

    /// <summary>A pipe with a radius for each point of its path.</summary>
    public MeshBuilder Tube(
        ReadOnlySpan<Vector3> path,
        ReadOnlySpan<float> radii,
        int sides = 8,
        bool smooth = true,
        bool capped = true
    )
    {
        var circle = Outlines.Circle(1, sides);
        var rings = new Vector3[path.Length][];
        var across = AxesAcross(Direction(path[1] - path[0])).U;
        for (int i = 0; i < path.Length; i++)
        {
            var before = Direction(path[i] - path[Math.Max(i - 1, 0)]);
            var axis = Direction(before + Direction(path[Math.Min(i + 1, path.Length - 1)] - path[i]));
            across = Direction(across - axis * Vector3.Dot(across, axis));
            var up = Vector3.Cross(axis, across);
            rings[i] = new Vector3[sides];
            for (int side = 0; side < sides; side++)
            {
                rings[i][side] = path[i] + (across * circle[side].X + up * circle[side].Y) * radii[i];
            }
        }
        return Loft(rings, smooth ? Smooth : Flat, capped);
    }

    /// <summary>Spins a profile of (radius, y) points round the y axis.</summary>
    public MeshBuilder Lathe(ReadOnlySpan<Vector2> profile, int sides = 12, float crease = Creased, bool capped = true)
    {
        var rings = new Vector3[profile.Length][];
        for (int i = 0; i < profile.Length; i++)
        {
            rings[i] = Outlines.Circle(MathF.Max(profile[i].X, 0), sides).AtY(profile[i].Y);
        }
        return Loft(rings, crease, capped);
    }

    /// <summary>Thickens a front view (x, y) from one z to another.</summary>
    public MeshBuilder ExtrudeFront(Vector2[] outline, float fromZ, float toZ, float bevel = 0, float crease = Flat) =>
        Extrude(outline, fromZ, toZ, bevel, crease, (ring, z) => ring.AtZ(z));

    /// <summary>Thickens a side view (z, y) from one x to another.</summary>
    public MeshBuilder ExtrudeSide(Vector2[] outline, float fromX, float toX, float bevel = 0, float crease = Flat) =>
        Extrude(outline, fromX, toX, bevel, crease, (ring, x) => ring.AtX(x));

    /// <summary>Raises a plan (x, z) from one height to another.</summary>
    public MeshBuilder ExtrudeUp(Vector2[] outline, float fromY, float toY, float bevel = 0, float crease = Flat) =>
        Extrude(outline, fromY, toY, bevel, crease, (ring, y) => ring.AtY(y));

    private MeshBuilder Extrude(
        Vector2[] outline,
        float from,
        float to,
        float bevel,
        float crease,
        Func<Vector2[], float, Vector3[]> place
    )
    {
        if (bevel <= 0)
        {
            return Loft([place(outline, from), place(outline, to)], crease);
        }
        var inner = outline.Grown(-bevel);
        float step = Maths.Sign(to - from) * MathF.Min(bevel, MathF.Abs(to - from) * 0.49f);
        return Loft(
            [place(inner, from), place(outline, from + step), place(outline, to - step), place(inner, to)],
            crease
        );
    }

    private MeshBuilder PlainBox(Vector3 min, Vector3 max)
    {
        Vector3 a = min,
            b = min with { Z = max.Z },
            c = max with { Y = min.Y },
            d = min with { X = max.X };
        var up = new Vector3(0, max.Y - min.Y, 0);
        Face(a + up, b + up, c + up, d + up).Face(d, c, b, a);
        Face(a, a + up, d + up, d).Face(d, d + up, c + up, c);
        return Face(c, c + up, b + up, b).Face(b, b + up, a + up, a);
    }
}
