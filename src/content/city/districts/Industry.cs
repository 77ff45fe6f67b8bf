/*
 * Sets out a steel works in a single lot, with positions given by hand. Works fences the ground,
 * puts up the buildings in turned frames, then adds tanks, heaps and stores, while Pipes runs two
 * lines out from the robotics hall. Many numbers depend on each other, so moving a building means
 * checking what is aligned with it.
 */
namespace Tessar.Content.City;

/// <summary>The steel works, with its tank farm and the yard where mechs are made.</summary>
public static class Industry
{
    public static void Works(Site site, Rect lot)
    {
        site.Cover(lot, Palette.Gravel.Mixed(Palette.Granite, 0.5f));
        site.Enclose(lot.Grown(-1), Fences.Wire, 24, 1, 2, 3);
        // The concrete laid next is 1 m smaller each way, which leaves a yellow border half a
        // metre wide.
        site.Cover(Rects.Centred(new(0, -20), 46, 32), Palette.Yellow);
        site.Cover(Rects.Centred(new(0, -20), 45, 31), Palette.Concrete, Surface.Paving);
        site.Mark(nameof(Landmarks.MechYard), 0, -19, 180);
        site.Bays(-40, -28, 6, 2);
        using (site.At(0, 2, 180))
        {
            site.Warehouse(34, 28, 14, Palette.Orange, "ROBOTICS");
        }
        using (site.At(-52, 6, 180))
        {
            site.Factory(52, 24, "TESSAR STEEL");
        }
        site.Stack(-72, -12, 58);
        site.Stack(-62, -12, 50);
        site.Tank(46, 18, 10, 13, Palette.Blue);
        site.Tank(70, 18, 10, 13, Palette.Red);
        foreach (float x in Masonry.Spread(36, 4))
        {
            site.Tank(58 + x, -22, 4, 24, Palette.Teal);
        }
        site.Block(new(58, 24.2f, -22), new(32, 2.4f, 3), Palette.Teal, Surface.Corrugated);
        Pipes(site);
        foreach (
            var (x, z, colour) in (ReadOnlySpan<(float, float, Color)>)
                [(-46, -8, Palette.Charcoal), (-37, -6, Palette.Sandstone)]
        )
        {
            // A cylinder that narrows from 5 m to 0.4 m makes a heap.
            site.Mass(
                new MeshBuilder().Paint(colour, Surface.Rough).Cylinder(new(x, 0, z), new(x, 3.4f, z), 5, 0.4f, 9)
            );
        }
        using (site.At(-62, -33, 180))
        {
            site.Billboard(0, 12, 4);
        }
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(28, -28), (-28, -8), (30, -10), (-78, -28)])
        {
            site.Crates(x, z);
            site.Prop(PropKind.Barrel, x + 3.5f, z);
            site.Stores(x - 1, z + 6);
        }
    }

    private static void Pipes(Site site)
    {
        foreach (var (z, colour) in (ReadOnlySpan<(float, Color)>)[(3.4f, Palette.Yellow), (4.6f, Palette.Silver)])
        {
            // Starts at x = 17, the side wall of the 34 m robotics hall, and bends down to the
            // ground at 79.5.
            site.Shell.Paint(colour)
                .Tube([new(17, 7, z), new(78, 7, z), new(79.5f, 5.5f, z), new(79.5f, 0, z)], 0.45f, 6);
        }
        // Five trestles, from 26 to 74. Their tops at 6.6 m reach just into the pipes, whose
        // undersides are at 6.55.
        for (float x = 26; x < 78; x += 12)
        {
            site.Block(new(x, 0, 4), new(0.4f, 6.6f, 1.8f), Palette.Rust);
        }
    }
}
