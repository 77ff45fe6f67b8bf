/*
 * Builds a round arena in a lot: floor, stands, gates and floodlights. Build lays the floor, then
 * walks round the ring and turns the site's frame to each wedge, so Gate and Stand can work as if
 * theirs were the only wedge, straight ahead along +z. Both describe shapes as sections of radius
 * and height, which Wedge spreads into two edges for lofting. The floodlights go up last, in four
 * frames of their own.
 */
namespace Tessar.Content.City;

/// <summary>
/// A ring of stands under floodlights, with a gate on each side. It is built one wedge at a time, along +z.
/// </summary>
public static class Arena
{
    private const int Wedges = 24;
    private const int Tiers = 6;

    // In metres.
    private const float Inner = 27.5f;
    private const float Outer = 35;
    private const float Hoarding = 2.5f;
    private const float Top = 11;

    /// <summary>
    /// Run and rise of one step. Six of them lead from (27.5, 2.5) to (34.1, 10.9), which must stay
    /// inside Outer and Top.
    /// </summary>
    private static readonly Vector2 Tier = new(1.1f, 1.4f);

    public static void Build(Site site, Rect lot)
    {
        site.Cover(lot, Palette.Granite, Surface.Paving);
        site.Mark(nameof(Landmarks.BossArena), 0, 0, -90);
        site.Pave(
            Outlines.Circle(Inner + 1, Wedges),
            Palette.Sand.Mixed(Palette.Terracotta, 0.3f),
            Surface.Rough,
            0.02f
        );
        site.Detail.Paint(Palette.Crimson).Floor(Outlines.Star(9, 4, 8).WithHole(Outlines.Circle(2.5f, 8)), 0.04f);
        for (int i = 0; i < Wedges; i++)
        {
            using var _ = site.At(0, 0, 360f * i / Wedges);
            var colour = i % 2 == 0 ? Palette.Red : Palette.Gold;
            Civic.Banner(site, 0, Outer - 0.5f, colour, Top);
            // Passes at 0, 90, 180 and 270 degrees. Wedges must stay a multiple of four: with 26,
            // this would pass five times.
            if (i % (Wedges / 4) == 0)
            {
                Gate(site);
            }
            else
            {
                Stand(site, colour);
            }
        }
        foreach (float yaw in (float[])[45, 135, 225, 315])
        {
            using var _ = site.At(0, 0, yaw);
            Floodlight(site);
        }
    }

    private static void Gate(Site site)
    {
        var lintel = Rects.Between(Outer - 2, 7, Outer, Top).Corners();
        site.Mass(new MeshBuilder().Paint(Palette.Sandstone, Surface.Stone).Loft(Wedge(lintel), MeshBuilder.Flat));
        site.Shell.Sign("ARENA", new(0, 9, Outer), 1.3f, Palette.Crimson, Palette.Gold);
    }

    private static void Stand(Site site, Color colour)
    {
        var front = new Vector2(Inner, Hoarding);
        var back = front + Tier * Tiers;
        // The collider is a plain slope from the hoarding to the rim, while the drawn wall has a
        // notch that the seats fill.
        var core = Outlines.Of(Inner, 0, Inner, Hoarding, back.X, Top, Outer, Top, Outer, 0);
        var wall = Outlines.Of(Inner, 0, Inner, Hoarding, back.X, Hoarding, back.X, Top, Outer, Top, Outer, 0);
        site.Collide(new MeshBuilder().Loft(Wedge(core), MeshBuilder.Flat), SolidKind.Building);
        site.Shell.Paint(Palette.Sandstone, Surface.Stone).Loft(Wedge(wall), MeshBuilder.Flat);
        // Stops at tier 5, whose seats run from 33 to 34.1 m; a sixth would begin at back.X and
        // have no depth.
        for (int tier = 1; tier < Tiers; tier++)
        {
            var edge = front + Tier * tier;
            var seats = Rects.Between(edge.X, edge.Y - Tier.Y, back.X, edge.Y).Corners();
            site.Shell.Paint(colour.Shaded(tier % 2 == 0 ? 1 : 0.78f)).Loft(Wedge(seats), MeshBuilder.Flat);
        }

        Vector2[] arch = [new(-2, 0), new(2, 0), .. Outlines.Arc(new(0, 4.5f), 2, 0, 180)];
        site.Shell.Paint(Palette.Charcoal).FaceTowards(Vec.Forward, arch.AtZ(Outer + 0.05f));
        site.Shell.Paint(colour).Panel(new(0, 8.8f, Outer + 0.05f), 6, 1.6f);

        using var _ = site.At(0, Inner, 180);
        var board = site.Dice.Pick(Palette.Navy, Palette.Teal, Palette.Plum);
        site.Detail.Sign(
            site.Dice.Pick("FIZZO", "AERO 9", "SUNNY", "KELP+"),
            new(0, 1.4f, -0.1f),
            0.9f,
            board,
            Palette.White
        );
    }

    private static void Floodlight(Site site)
    {
        var tilt = new Vector3(-20, 0, 0);
        site.Block(new(0, 0, 42), new(1.1f, 30, 1.1f), Palette.Steel);
        site.Shell.Paint(Palette.Charcoal).Box(new(0, 31, 41.5f), new(6.4f, 3.6f, 0.6f), tilt);
        site.Shell.Paint(Palette.Lamp, Surface.Glow).Box(new(0, 30.9f, 41.2f), new(5.8f, 3, 0.3f), tilt);
    }

    /// <summary>A section (radius, y) at both edges of one wedge.</summary>
    private static Vector3[][] Wedge(Vector2[] section)
    {
        // Half a wedge is 7.5 degrees, so x is about 0.13 of the radius: 3.6 m either side at
        // 27.5, 4.6 m at 35. Neighbours then share an edge.
        float spread = MathF.Tan(MathF.PI / Wedges);
        return [Edge(-spread), Edge(spread)];

        Vector3[] Edge(float slant) =>
            Array.ConvertAll(section, point => new Vector3(point.X * slant, point.Y, point.X));
    }
}
