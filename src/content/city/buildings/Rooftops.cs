/*
 * Furnishes flat roofs and raises masts. Clutter cuts a roof into a grid of plots, shuffles them,
 * marks the first as a landmark and opens a site frame on each of the next few, where a private
 * builder draws one object. Those builders work around the frame's origin with the roof at height
 * zero, so they depend on Clutter having set the frame first. Fans, Vents and Tank are meshes made
 * once and shared by every roof that shows them. Mast stands apart and takes its foot in the
 * caller's frame.
 */
namespace Tessar.Content.City;

/// <summary>What stands on flat roofs: stair huts, tanks, fans, masts and gardens.</summary>
public static class Rooftops
{
    /// <summary>The room that one thing gets, in metres.</summary>
    private const float Plot = 4.6f;

    /// <summary>
    /// Shared by all roofs, so a change made to one of these meshes after start-up would show
    /// wherever it is placed.
    /// </summary>
    private static readonly MeshBuilder Fans = BuildFans();
    private static readonly MeshBuilder Vents = BuildVents();
    private static readonly MeshBuilder Tank = BuildTank();

    /// <summary>Scatters plant over a roof, and leaves one marked spot clear.</summary>
    public static void Clutter(this Site site, Rect roof, float y, bool withTank = false)
    {
        var area = roof.Grown(-1);
        // Each direction asks for as many plots as fit whole, and at least one. An area of 18 by
        // 12 gives 3 by 2, so 6 plots. Sorting by a random key shuffles them, which lets the code
        // below simply take plots from the front of the array.
        var plots = Masonry
            .Spread(area.Width, Math.Max(1, (int)(area.Width / Plot)))
            .SelectMany(
                _ => Masonry.Spread(area.Height, Math.Max(1, (int)(area.Height / Plot))),
                (x, z) => area.Center + new Vector2(x, z)
            )
            .OrderBy(_ => site.Dice.Range(0, 1))
            .ToArray();
        // The first plot always exists because both counts are at least one. The loop starts at 1,
        // so nothing is built on this spot.
        site.Mark(nameof(Landmarks.Roofs), plots[0].X, plots[0].Y, y: y);
        // Small roofs fill up and large ones stay sparse: 3 plots get 2 things, 6 get 4, and 20
        // get 7. A roof with a single plot gets only the mark.
        for (int i = 1; i < Math.Min(plots.Length, 4 + plots.Length / 5); i++)
        {
            // The frame is dropped at the end of each pass, so positions and turns don't add up
            // from one plot to the next.
            using var _ = site.At(plots[i].X, plots[i].Y, 90 * site.Dice.Whole(0, 3), y);
            // The first thing built is a stair hut. The second is a water tank if asked for, and
            // otherwise falls through to the random pick, where AirHandler is listed twice to come
            // up more often. A tank therefore needs at least three plots.
            Action<Site> build = i switch
            {
                1 => StairHut,
                2 when withTank => WaterTank,
                _ => site.Dice.Pick<Action<Site>>(AirHandler, AirHandler, Skylight, SolarPanels, Garden, Aerial, Ducts),
            };
            build(site);
        }
    }

    /// <summary>A red and white mast with a beacon.</summary>
    public static void Mast(this Site site, Vector3 foot, float height)
    {
        const int Sections = 5;
        for (int i = 0; i < Sections; i++)
        {
            // Each section starts thinner by 17% of the foot's radius and narrows by a fifth along
            // its length, so neighbours nearly meet. At a height of 10 the first runs from 0.2 to
            // 0.16 and the second starts at 0.166. More than five sections would bring the factor
            // close to zero.
            float radius = height * 0.02f * (1 - 0.17f * i);
            site.Shell.Paint(i % 2 == 0 ? Palette.White : Palette.Red)
                .Cylinder(
                    foot + Vec.Up * height * i / Sections,
                    foot + Vec.Up * height * (i + 1) / Sections,
                    radius,
                    radius * 0.8f,
                    sides: 5,
                    capped: false
                );
        }
        site.Shell.Paint(Palette.Red, Surface.Glow).Box(foot + Vec.Up * height, new(0.35f));
    }

    private static void StairHut(Site site)
    {
        site.Block(default, new(3, 2.6f, 3.4f), site.Dice.Pick(Palette.Concrete, Palette.Limestone, Palette.Brick));
        site.Shell.Paint(Palette.Slate).Block(new(0, 2.6f, 0), new(3.3f, 0.14f, 3.7f));
        // The hut's front face is at 1.7, so the door sits 0.03 proud of it to stay visible.
        site.Detail.Paint(site.Dice.Pick(Palette.Teal, Palette.Crimson, Palette.Navy))
            .Panel(new(0, 1.05f, 1.73f), 1, 2.1f);
    }

    private static void WaterTank(Site site)
    {
        site.Shell.Add(Tank);
        // Collision is one plain box, not the outline of the legs, drum and cone.
        site.Collide(default(Vector3), new(2.6f, 5, 2.6f));
    }

    private static void AirHandler(Site site)
    {
        site.Block(default, new(3, 1.1f, 1.6f), Palette.Silver);
        site.Put(Fans, 0, 0);
    }

    private static void Ducts(Site site) => site.Put(Vents, 0, 0);

    private static void Skylight(Site site)
    {
        site.Detail.Paint(Palette.White).Block(default, new(3.2f, 0.25f, 2.2f));
        site.Shell.Paint(Palette.Sky.Mixed(Palette.Glass, 0.5f)).Taper(new(0, 0.45f, 0), new(3, 0.5f, 2), new(0.6f, 0));
    }

    private static void SolarPanels(Site site)
    {
        foreach (float z in Masonry.Spread(4, 2))
        {
            // Tilted by 22 degrees, a panel's low edge drops about 0.31 below its centre, which
            // leaves it just above the roof. A steeper tilt needs a greater height.
            site.Detail.Paint(Palette.Navy, Surface.Gloss)
                .Box(new(0, 0.34f, z), new(3.8f, 0.07f, 1.5f), new Vector3(22, 0, 0));
        }
    }

    private static void Garden(Site site)
    {
        site.Shell.Paint(Palette.Timber).Block(default, new(4, 0.1f, 4));
        site.Put(Furniture.Tub, 1.5f, 1.5f, y: 0.1f);
        site.Put(Furniture.Tub, -1.5f, 1.5f, y: 0.1f);
        site.Put(Furniture.Lounger, 0, -0.4f, y: 0.1f);
    }

    private static void Aerial(Site site)
    {
        var model = site.Detail.Paint(Palette.Steel).Block(default, new(0.08f, 4.5f, 0.08f));
        model.Box(new(0, 4.2f, 0), new(1.2f, 0.05f, 0.05f)).Box(new(0, 3.7f, 0), new(1.8f, 0.05f, 0.05f));
        model.Paint(Palette.White).Cylinder(new(0, 1.5f, 0), new(0, 1.65f, 0.3f), 0.1f, 0.65f, sides: 8);
    }

    /// <summary>
    /// The sizes follow AirHandler's cabinet, 1.1 high and 0.8 from middle to front: the discs lie
    /// at 1.13, the blades at 1.16 and the grille at 0.82, each just clear of the surface behind
    /// it. Only one side is drawn, and Mirrored supplies the other.
    /// </summary>
    private static MeshBuilder BuildFans()
    {
        var model = new MeshBuilder();
        return model.Mirrored(() =>
        {
            model.Paint(Palette.Charcoal).Floor(Outlines.Circle(0.55f, 8).Moved(new(0.72f, 0)), 1.13f);
            model.Paint(Palette.Steel).Floor(Outlines.Star(0.48f, 0.12f, 4).Moved(new(0.72f, 0)), 1.16f);
            model.Paint(Palette.Slate).Panel(new(0.72f, 0.55f, 0.82f), 1.15f, 0.7f);
        });
    }

    private static MeshBuilder BuildVents() =>
        new MeshBuilder()
            .Paint(Palette.Steel)
            .Block(new(0, 0, -0.8f), new(3.4f, 0.4f, 0.6f))
            .Block(new(1.4f, 0, 0.3f), new(0.6f, 0.4f, 1.6f))
            .Lathe(Outlines.Of(0.2f, 0, 0.2f, 0.8f, 0.42f, 0.8f, 0, 1.1f), 6, capped: false);

    /// <summary>
    /// The parts stack by height: legs from 0 to 2, leaning inwards, the drum to 4.8 and the cone
    /// to 5.8. Moving one means moving those above it.
    /// </summary>
    private static MeshBuilder BuildTank()
    {
        var model = new MeshBuilder();
        model
            .Paint(Palette.Charcoal)
            .Around(4, () => model.Cylinder(new(1.1f, 0, 1.1f), new(0.9f, 2, 0.9f), 0.1f, sides: 3, capped: false));
        model.Paint(Palette.Timber).Cylinder(new(0, 2, 0), new(0, 4.8f, 0), 1.55f, 1.45f, sides: 10, smooth: false);
        return model
            .Paint(Palette.Brown)
            .Cylinder(new(0, 4.8f, 0), new(0, 5.8f, 0), 1.75f, 0, sides: 10, smooth: false);
    }
}
