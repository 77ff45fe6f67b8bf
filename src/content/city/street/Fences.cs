/*
 * Builds straight boundaries as extension methods on a site. Each kind of fence starts with Along,
 * which measures the run, adds the collider and moves the site's frame to the middle of the run,
 * so the drawing after it uses local coordinates with x along the run. That frame lasts until the
 * returned scope is disposed at the end of the method. Enclose takes a fence as a delegate and
 * calls it twice on each side of a rectangle.
 */
namespace Tessar.Content.City;

/// <summary>Solid boundaries between two points of a plan; all but the wire fence can be vaulted.</summary>
public static class Fences
{
    public static void Pickets(this Site site, Vector2 from, Vector2 to)
    {
        using var _ = Along(site, from, to, 0.95f, 0.15f, out float length);
        var model = site.Detail.Paint(Palette.White).Block(new(0, 0.55f, 0), new(length, 0.09f, 0.05f));
        foreach (float x in Masonry.Spread(length, (int)(length / 0.32f)))
        {
            // The pickets stand at z 0.03, just clear of the rail's face at 0.025, so the two
            // don't share a plane.
            model.BothSides(
                new(x - 0.07f, 0, 0.03f),
                new(x - 0.07f, 0.95f, 0.03f),
                new(x + 0.07f, 0.95f, 0.03f),
                new(x + 0.07f, 0, 0.03f)
            );
        }
    }

    public static void Hedge(this Site site, Vector2 from, Vector2 to)
    {
        using var _ = Along(site, from, to, 1.1f, 0.9f, out float length);
        site.Shell.Paint(Palette.Leaf.Mixed(Palette.Forest, 0.35f), Surface.Foliage)
            .ExtrudeSide(
                Outlines.Of(-0.45f, 0, -0.48f, 0.9f, -0.25f, 1.12f, 0.25f, 1.12f, 0.48f, 0.9f, 0.45f, 0),
                -length / 2,
                length / 2,
                crease: 60
            );
    }

    public static void LowWall(this Site site, Vector2 from, Vector2 to)
    {
        using var _ = Along(site, from, to, 0.9f, 0.5f, out float length);
        site.Detail.Paint(Palette.Sandstone, Surface.Brick).Block(default, new(length, 0.8f, 0.4f));
        site.Detail.Paint(Palette.Limestone).Block(new(0, 0.8f, 0), new(length + 0.1f, 0.1f, 0.52f));
    }

    /// <summary>A tall wall of sheets, bricks or plaster.</summary>
    public static void Wall(
        this Site site,
        Vector2 from,
        Vector2 to,
        Color colour,
        Surface surface,
        float height = 2.4f
    )
    {
        using var _ = Along(site, from, to, height, 0.4f, out float length);
        site.Shell.Paint(colour, surface).Block(default, new(length, height, 0.36f));
        site.Detail.Paint(colour.Shaded(0.7f)).Block(new(0, height, 0), new(length, 0.12f, 0.5f));
    }

    /// <summary>Strands of wire on concrete posts above a plinth.</summary>
    public static void Wire(this Site site, Vector2 from, Vector2 to)
    {
        const float Height = 3;
        using var _ = Along(site, from, to, Height, 0.3f, out float length);
        site.Shell.Paint(Palette.Concrete).Block(default, new(length, 0.7f, 0.3f));
        // A run of 6 would give 6 / 4 = 1 post, so the minimum of 2 applies to runs shorter than
        // 8.
        foreach (float x in Masonry.Spread(length, Math.Max(2, (int)(length / 4))))
        {
            site.Detail.Paint(Palette.Concrete).Block(new(x, 0, 0), new(0.2f, Height + 0.2f, 0.2f));
        }
        for (float y = 1; y <= Height; y += 0.33f)
        {
            site.Detail.Paint(Palette.Slate).Block(new(0, y, 0), new(length, 0.035f, 0.035f));
        }
    }

    /// <summary>
    /// Runs a boundary round an area, with a gate in the middle of the given sides (0 is north, 1 east).
    /// </summary>
    public static void Enclose(
        this Site site,
        Rect area,
        Action<Site, Vector2, Vector2> fence,
        float gateWidth,
        params int[] gates
    )
    {
        for (int side = 0; side < 4; side++)
        {
            using var _ = site.AtSide(area, side);
            float half = (side % 2 == 0 ? area.Width : area.Height) / 2 - 0.2f;
            // A side without a gate gets 0, so its two runs meet in the middle. With a width of 20
            // and a gate of 4, they go from -9.8 to -2 and from 2 to 9.8.
            float gate = gates.Contains(side) ? gateWidth / 2 : 0;
            fence(site, new(-half, 0), new(-gate, 0));
            fence(site, new(gate, 0), new(half, 0));
        }
    }

    /// <summary>Adds the collider, and stands the frame in the middle of the run with x along it.</summary>
    private static Site.Scope Along(
        Site site,
        Vector2 from,
        Vector2 to,
        float height,
        float thickness,
        out float length
    )
    {
        length = Vector2.Distance(from, to);
        var middle = (from + to) / 2;
        // The plan's second axis is z, and its difference is negated because a positive yaw turns
        // x towards -z: a run from (0, 0) to (0, 4) gets -90 degrees.
        var scope = site.At(middle.X, middle.Y, MathF.Atan2(from.Y - to.Y, to.X - from.X) * Maths.RadToDeg);
        // Collide has to follow At, so that the box is centred on the run and turned with it.
        site.Collide(default(Vector3), new(length, height, thickness));
        return scope;
    }
}
