namespace Tessar.Content.City;

// The funfair on the south-west point.
public static partial class Waterfront
{
    private static void Funfair(Site site)
    {
        using var _ = site.At(-322, -322, 45);
        site.Mark(nameof(Landmarks.FerrisWheel), 0, 44, 180);
        site.Pave(Outlines.Circle(34, 28).Moved(new(0, 8)), Palette.Timber, Surface.Planks);
        site.Mark(nameof(Landmarks.FootpathEnds), 0, 14);
        FerrisWheel(site);
        foreach (float side in (float[])[1, -1])
        {
            site.Stall(12 * side, 30, -90 * side);
            site.Stall(12 * side, 22, -90 * side);
            site.Block(new(6 * side, 0, 52), new(0.7f, 7.4f, 0.7f), Palette.Teal);
            site.Bunting(new(6 * side, 7.2f, 52), new(32 * side, 10.5f, 20));
            site.Bunting(new(32 * side, 10.5f, 20), new(9 * side, 8, 4.4f));
            site.Cafe(21 * side, 34);
            using var tent = site.At(32 * side, 20);
            BigTop(site, side > 0 ? Palette.Red : Palette.Blue);
        }
        site.Shell.Sign("FUNFAIR", new(0, 7, 52), 1.45f, Palette.Magenta, Palette.Yellow);
    }

    private static void FerrisWheel(Site site)
    {
        var hub = new Vector3(0, CityLife.WheelRadius + 7, 0);
        site.Mark(CityLife.WheelHub, 0, 0, y: hub.Y);
        foreach (var foot in Outlines.Box(new(24, 10)).AtY(0))
        {
            site.Block(foot, new(2.4f, 1, 2.4f), Palette.Concrete);
            site.Mass(
                new MeshBuilder().Paint(Palette.White).Cylinder(foot, hub.WithZ(foot.Z * 0.56f), 0.7f, 0.5f, 6),
                SolidKind.Ramp
            );
        }
        site.Mass(new MeshBuilder().Paint(Palette.Red).Cylinder(hub + Vec.Back * 3.2f, hub + Vec.Forward * 3.2f, 2));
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
