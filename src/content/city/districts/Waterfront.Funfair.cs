namespace Tessar.Content.City;

// The funfair on the south-west point.
public static partial class Waterfront
{
    private static void Funfair(Site site)
    {
        using var _ = site.At(-322, -322, 45);
        site.Mark(nameof(Landmarks.FerrisWheel), 0, 44, 180);
        site.Pave(Outlines.Circle(34, 28).Moved(new(0, 8)), Palette.Timber, Surface.Planks);
        FerrisWheel(site);
        foreach (float side in (float[])[1, -1])
        {
            site.Stall(12 * side, 30, -90 * side);
            site.Stall(12 * side, 22, -90 * side);
            site.Block(new(6 * side, 0, 52), new(0.7f, 7.4f, 0.7f), Palette.Teal);
            using var tent = site.At(32 * side, 20);
            BigTop(site, side > 0 ? Palette.Red : Palette.Blue);
        }
        site.Shell.Sign("FUNFAIR", new(0, 7, 52), 1.45f, Palette.Magenta, Palette.Yellow);
    }

    private static void FerrisWheel(Site site)
    {
        const float Radius = 26;
        const int Cars = 16;
        var hub = new Vector3(0, Radius + 5, 0);
        var model = site.Shell;
        foreach (var foot in Outlines.Box(new(24, 10)).AtY(0))
        {
            site.Block(foot, new(2.4f, 1, 2.4f), Palette.Concrete);
            site.Mass(
                new MeshBuilder().Paint(Palette.White).Cylinder(foot, hub.WithZ(foot.Z / 2), 0.7f, 0.5f, 6),
                SolidKind.Ramp
            );
        }
        site.Mass(new MeshBuilder().Paint(Palette.Red).Cylinder(hub + Vec.Back * 3.2f, hub + Vec.Forward * 3.2f, 2));
        foreach (float z in (float[])[1.6f, -1.6f])
        {
            using var _ = model.At(hub.WithZ(z));
            model.Paint(Palette.White).Torus(default, Radius, 0.3f, Vec.Forward, 2 * Cars);
            model.Around(
                Cars,
                () => model.Cylinder(default, Vec.Up * Radius, 0.16f, sides: 4, capped: false),
                Vec.Forward
            );
            model.Paint(Palette.Coral).Torus(default, Radius * 0.62f, 0.22f, Vec.Forward, Cars);
        }
        for (int i = 0; i < Cars; i++)
        {
            var rim = Outlines.Heading(360f * i / Cars) * Radius;
            using var _ = site.At(hub + new Vector3(rim.X, rim.Y - 3, 0));
            model
                .Paint(Canvas[i % 4])
                .Lathe(Outlines.Of(0.9f, 0, 1.4f, 0.4f, 1.45f, 1.1f), 8)
                .Cylinder(Vec.Up * 2.2f, Vec.Up * 3, 1.55f, 0.1f, 8, smooth: false);
            model.Paint(Palette.Glass).Cylinder(Vec.Up * 1.1f, Vec.Up * 2.2f, 1.3f, sides: 8, capped: false);
            site.Collide(default(Vector3), new(2.4f, 2.7f, 2.4f));
        }
    }

    private static void BigTop(Site site, Color stripe)
    {
        var tent = new MeshBuilder();
        var profile = Outlines.Of(8, 0, 8, 3.6f, 0.2f, 9);
        site.Mass(
            tent.Loft(
                [.. profile.Select(p => Outlines.Circle(p.X, 16).AtY(p.Y))],
                MeshBuilder.Flat,
                beforeFace: (_, side) => tent.Paint(side % 2 == 0 ? stripe : Palette.White)
            ),
            SolidKind.Building
        );
        site.Shell.Paint(Palette.Gold).Cylinder(Vec.Up * 9, Vec.Up * 11.5f, 0.25f, 0, 5).Torus(Vec.Up * 3.6f, 8, 0.2f);
    }
}
