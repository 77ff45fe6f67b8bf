namespace Tessar.Content.City;

/// <summary>The big park, and the planting that other blocks borrow.</summary>
public static class Park
{
    /// <summary>The height of the pond's surface, in metres; it is shallow enough to wade.</summary>
    private const float PondLevel = -0.25f;
    private const float PondBed = -1;

    public static void Gardens(Site site, Rect lot)
    {
        site.Cover(lot, Palette.Grass);
        site.Cover(Rects.Centred(default, lot.Width, 7), Palette.Sand);
        site.Cover(Rects.Centred(default, 7, lot.Height), Palette.Sand);
        site.Enclose(lot.Grown(-0.8f), Fences.Hedge, 12, 0, 1, 2, 3);
        site.Pave(Outlines.Circle(15, 28), Palette.Limestone);
        Civic.Fountain(site, 5);
        for (int side = 0; side < 4; side++)
        {
            using var _ = site.At(0, 0, side * 90);
            Avenue(site);
        }

        using (site.At(-49, -49))
        {
            Pond(site);
        }
        using (site.At(-48, 48))
        {
            Bandstand(site);
        }
        Grove(site, new Rect(-82, 66, 66, 16), 9);
        Grove(site, new Rect(-82, 16, 18, 48), 7);
        Grove(site, new Rect(16, 16, 66, 66), 34);
        Grove(site, new Rect(16, -82, 66, 16), 8);
        Grove(site, new Rect(14, -62, 18, 44), 7);
        Grove(site, new Rect(70, -62, 12, 46), 5);
        Grove(site, new Rect(-32, 16, 18, 46), 7);
        Grove(site, new Rect(-83, -83, 12, 14), 2);
        Grove(site, new Rect(-34, -34, 18, 18), 3);
        site.Playground(-26, -77);
        site.Obelisk(-50, 22);
        site.Meadow(new Rect(10, 10, 72, 72), 80);
        site.Meadow(new Rect(-82, 10, 72, 72), 70);
        site.Mark(CityLife.Gulls, -49, -49, y: 18);
        site.Cover(new Rect(34, -29, 12, 27), Palette.Sand);
        MetroEntrance.Build(site, 40, -16, 180);
        using (site.At(52, -48))
        {
            BallCourt(site, Palette.Teal, Palette.Coral);
        }
    }

    /// <summary>Scatters trees evenly over an area, with shrubs and a few rocks between them.</summary>
    public static void Grove(Site site, Rect area, int trees)
    {
        var dice = site.Dice;
        List<Vector3> planted = [];
        for (int i = 0; i < trees; i++)
        {
            var foot = Enumerable.Range(0, 8).Select(_ => dice.Inside(area)).MaxBy(Clearance);
            planted.Add(foot);
            if (trees > 6 && dice.Chance(0.25f))
            {
                site.Conifer(foot, dice.Range(1.1f, 1.6f));
            }
            else
            {
                site.Tree(foot, dice.Range(1, trees > 6 ? 1.7f : 1.25f), blossom: dice.Chance(0.12f));
            }
            site.Shrub(dice.Inside(area), dice.Range(0.8f, 1.5f));
        }

        float Clearance(Vector3 point) => planted.Select(tree => Vector3.Distance(tree, point)).DefaultIfEmpty().Min();
    }

    /// <summary>A court 30 m long and 18 m wide, with a hoop at each end.</summary>
    public static void BallCourt(Site site, Color floor, Color keys)
    {
        site.Cover(Rects.Centred(default, 30, 18), Palette.White);
        foreach (float yaw in (float[])[90, -90])
        {
            using var _ = site.At(0, 0, yaw);
            site.Cover(new Rect(-8.85f, 0.08f, 17.7f, 14.77f), floor.Mixed(Palette.Slate, 0.4f));
            site.Cover(new Rect(-2.6f, 8.85f, 5.2f, 6), Palette.White);
            site.Cover(new Rect(-2.45f, 9, 4.9f, 5.85f), keys);
            site.Block(new(0, 0, 15.2f), new(0.2f, 3.6f, 0.2f), Palette.Slate);
            site.Detail.Paint(Palette.White).Box(new(0, 3.5f, 15), new(1.8f, 1.1f, 0.2f));
            site.Detail.Paint(Palette.Orange).Torus(new(0, 3.1f, 14.6f), 0.28f, 0.03f, sides: 8);
        }
    }

    private static void Avenue(Site site)
    {
        site.Chat(2, 37, 20);
        foreach (float side in (float[])[1, -1])
        {
            for (float z = 24; z < 84; z += 18)
            {
                site.Tree(new(7 * side, 0, z), 1.25f);
            }
            site.Seat(4.4f * side, 33, -90 * side);
            site.Seat(4.4f * side, 69, -90 * side);
            site.Prop(PropKind.Lantern, 4.2f * side, 51);
            site.FlowerBed(Rects.Centred(new(6 * side, 51), 2, 10));
        }
    }

    private static void Pond(Site site)
    {
        var bank = Outlines.Of(-27, -8, -14, -26, 10, -22, 30, -14, 28, 10, 10, 12, 0, 28, -24, 20).Softened(2);
        var (shallows, bed) = (bank.Grown(-1.2f), bank.Grown(-4));
        site.Dig(bank, PondLevel);
        site.Mark(nameof(Landmarks.ParkPond), 31, 0, -90);
        site.MapShapes.Add((site.ToWorld(bank), Palette.Shallows));
        site.Shell.Paint(Palette.Grass, Surface.Rough)
            .Floor(Rects.Around(bank).Grown(0.003f).Corners().WithHole(bank), 0);
        site.Terrain.Floor(bed, PondBed);

        var water = site.Shell;
        for (int i = 0; i < bank.Length; i++)
        {
            int next = (i + 1) % bank.Length;
            Vector3[] slope = [At(bank[i], 0), At(bed[i], PondBed), At(bed[next], PondBed), At(bank[next], 0)];
            site.Terrain.FaceTowards(Vec.Up, slope);
            water.Paint(Palette.Sand, Surface.Rough).FaceTowards(Vec.Up, slope);
            if (site.Dice.Chance(0.3f))
            {
                site.Rock(At(shallows[i], -0.1f), site.Dice.Range(0.6f, 1.3f));
            }
            else if (site.Dice.Chance(0.6f))
            {
                Reeds(site, At(shallows[i], PondLevel));
            }
            site.Detail.Paint(Palette.Leaf)
                .Floor(
                    Outlines.Circle(site.Dice.Range(0.3f, 0.6f), 7).Moved(bed[i] * site.Dice.Range(0.7f, 1)),
                    PondLevel + 0.03f
                );
        }
        water.Paint(Palette.Teal, Surface.Water).Floor(bank, PondLevel);

        static Vector3 At(Vector2 point, float y) => new(point.X, y, point.Y);
    }

    private static void Reeds(Site site, Vector3 centre)
    {
        for (int i = 0; i < 26; i++)
        {
            using var _ = site.Detail.At(
                centre + site.Dice.Inside(Rects.Centred(default, 2.4f, 2.4f)),
                site.Dice.Range(0, 360)
            );
            site.Detail.Paint(Palette.Leaf.Mixed(Palette.Gold, site.Dice.Range(0, 0.4f)))
                .BothSides(new(-0.06f, 0, 0), new(0.25f, site.Dice.Range(1, 1.7f), 0), new(0.06f, 0, 0));
        }
    }

    private static void Bandstand(Site site)
    {
        site.Pave(Outlines.Circle(10, 16), Palette.Sand, Surface.Rough);
        site.Mass(new MeshBuilder().Paint(Palette.Limestone).ExtrudeUp(Outlines.Circle(6, 8), 0, 0.7f));
        foreach (var post in Outlines.Circle(5.3f, 8).AtY(0.7f))
        {
            site.Block(post, new(0.3f, 4, 0.3f), Palette.White);
        }
        site.Mass(
            new MeshBuilder()
                .Paint(Palette.Copper)
                .Lathe(Outlines.Of(6.8f, 4.7f, 6.8f, 5, 0, 7.8f), 8, MeshBuilder.Flat)
        );
        site.Shell.Paint(Palette.Gold, Surface.Gloss).Sphere(new(0, 8.1f, 0), 0.45f, 8);
    }
}
