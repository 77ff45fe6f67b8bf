namespace Tessar.Content.City;

/// <summary>The parts that every building is stacked from. Plans are convex and run anticlockwise.</summary>
public static class Masonry
{
    /// <summary>Low enough to step over, so that parapets need no colliders, in metres.</summary>
    private const float ParapetHeight = 0.45f;

    /// <summary>A wall too short for a window shows this share of a bay, which is blank in every pattern.</summary>
    private const float PierShare = 0.055f;

    /// <summary>The plan of a building whose front is centred on the origin; its first edge is the back.</summary>
    public static Vector2[] Behind(float width, float depth) => new Rect(-width / 2, -depth, width, depth).Corners();

    public static Vector2[] Rounded(Rect area, float radius, int steps = 3) =>
        Outlines.Box(area.Size, radius, steps).Moved(area.Center);

    /// <summary>Raises solid storeys over a plan, and returns the height they reach.</summary>
    public static float Storeys(
        this Site site,
        Vector2[] plan,
        float fromY,
        int storeys,
        Facade facade,
        Facade? back = null
    )
    {
        float toY = fromY + storeys * facade.Storey;
        int firstBay = 8 * site.Dice.Whole(1, 30);
        for (int i = 0; i < plan.Length; i++)
        {
            var wall = i == 0 ? back ?? facade : facade;
            var (a, b) = (plan[i], plan[(i + 1) % plan.Length]);
            int bays = wall.BaysIn(Vector2.Distance(a, b));
            site.Shell.Paint(wall.Paint, wall.Surface)
                .Quad(
                    new(a.X, fromY, a.Y),
                    new(a.X, toY, a.Y),
                    new(b.X, toY, b.Y),
                    new(b.X, fromY, b.Y),
                    new Rect(firstBay, 0, MathF.Max(bays, PierShare), storeys)
                );
            firstBay += bays;
        }
        site.Collide(plan, fromY, toY, SolidKind.Building);
        return toY;
    }

    /// <summary>Raises solid walls without windows.</summary>
    public static void BlankWalls(this Site site, Vector2[] plan, float fromY, float toY, Color color, Surface surface)
    {
        site.Shell.Paint(color, surface).Loft([plan.AtY(fromY), plan.AtY(toY)], MeshBuilder.Flat, capped: false);
        site.Collide(plan, fromY, toY, SolidKind.Building);
    }

    /// <summary>A moulding round a plan, from a height upwards.</summary>
    public static void Band(this MeshBuilder model, Vector2[] plan, float y, float height, float overhang, Color color)
    {
        var outer = plan.Grown(overhang);
        model
            .Paint(color)
            .Loft(
                [plan.AtY(y - overhang / 2), outer.AtY(y), outer.AtY(y + height), plan.AtY(y + height)],
                MeshBuilder.Flat,
                capped: false
            );
    }

    /// <summary>A flat roof inside a cornice and a low parapet.</summary>
    public static void FlatRoof(
        this Site site,
        Vector2[] plan,
        float y,
        Color trim,
        float overhang = 0.35f,
        Color? deck = null
    )
    {
        var (outer, inner) = (plan.Grown(overhang), plan.Grown(-0.35f));
        site.Shell.Paint(trim)
            .Loft(
                [
                    plan.AtY(y - 0.15f - overhang),
                    outer.AtY(y - 0.05f),
                    outer.AtY(y + ParapetHeight),
                    inner.AtY(y + ParapetHeight),
                    inner.AtY(y),
                ],
                MeshBuilder.Flat,
                capped: false
            );
        var felt =
            deck
            ?? site.Dice.Pick(
                Palette.RoofFelt,
                Palette.Gravel,
                Palette.Concrete,
                Palette.Slate.Mixed(Palette.RoofFelt, 0.5f)
            );
        site.Shell.Paint(felt, Surface.Rough).Floor(inner, y);
    }

    /// <summary>A solid gabled roof over an area, with its ridge along x.</summary>
    public static void GableRoof(
        this Site site,
        Rect area,
        float y,
        float rise,
        Color tiles,
        Color gable,
        Surface surface = Surface.Shingles
    )
    {
        const float Eave = 0.45f;
        const float Thickness = 0.16f;
        float middle = area.Center.Y;
        float drop = Eave * rise / (area.Height / 2);
        var loft = Outlines.Of(area.Y, y, middle, y + rise, area.YMax, y);
        site.Mass(new MeshBuilder().Paint(gable).ExtrudeSide(loft, area.X, area.XMax));
        foreach (float eaveZ in (float[])[area.Y - Eave, area.YMax + Eave])
        {
            var slope = Outlines.Of(
                eaveZ,
                y - drop,
                middle,
                y + rise,
                middle,
                y + rise + Thickness,
                eaveZ,
                y - drop + Thickness
            );
            site.Shell.Paint(Palette.White)
                .Loft(
                    [slope.AtX(area.X - Eave), slope.AtX(area.XMax + Eave)],
                    MeshBuilder.Flat,
                    beforeFace: (_, side) =>
                        site.Shell.Paint(side == 2 ? tiles : Palette.White, side == 2 ? surface : default)
                );
        }
    }

    /// <summary>A solid roof that slopes in from every side, to a ridge or to a flat top.</summary>
    public static void HipRoof(this Site site, Rect area, float y, float rise, float inset, Color tiles)
    {
        var eaves = area.Grown(0.45f).Corners();
        var top = area.Grown(-MathF.Min(inset, MathF.Min(area.Width, area.Height) / 2 - 0.1f)).Corners();
        site.Shell.Paint(Palette.White).ExtrudeUp(eaves, y - 0.2f, y);
        site.Shell.Paint(tiles, Surface.Shingles)
            .Loft([eaves.AtY(y), top.AtY(y + rise)], MeshBuilder.Flat, capped: false);
        site.Shell.Paint(tiles.Mixed(Palette.RoofFelt, 0.6f), Surface.Rough).Floor(top, y + rise);
        site.Collide(new MeshBuilder().Loft([area.Corners().AtY(y), top.AtY(y + rise)], MeshBuilder.Flat));
    }

    /// <summary>
    /// Stands the frame at the middle of each wall longer than some length, facing out, and gives its length.
    /// </summary>
    public static void AlongWalls(this Site site, Vector2[] plan, float shortest, Action<float> build)
    {
        for (int i = 0; i < plan.Length; i++)
        {
            var (a, b) = (plan[i], plan[(i + 1) % plan.Length]);
            float length = Vector2.Distance(a, b);
            if (length > shortest)
            {
                using var _ = site.At(
                    (a.X + b.X) / 2,
                    (a.Y + b.Y) / 2,
                    MathF.Atan2(b.Y - a.Y, a.X - b.X) * Maths.RadToDeg
                );
                build(length);
            }
        }
    }

    /// <summary>The middles of so many equal parts of a centred length.</summary>
    public static IEnumerable<float> Spread(float length, int count) =>
        Enumerable.Range(0, count).Select(i => length * ((i + 0.5f) / count - 0.5f));
}
