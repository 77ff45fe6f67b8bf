/*
 * Builds a seafront hotel from the ground up: a floor of shops, two or more storeys of rooms, a
 * flat roof, a set-back penthouse and a tall name fin at the front. Each call to Storeys returns
 * the height it reached, which is the base for the next part, so the steps must keep this order.
 * The trim colour drawn at the start ties together the lowest ledge, the roof edge and the fin.
 */
namespace Tessar.Content.City;

/// <summary>The seafront's pastel hotels, with round corners, white eyebrows and a name on a fin.</summary>
public static class Hotels
{
    private static readonly Color[] Pastels =
    [
        Palette.Pink,
        Palette.Mint,
        Palette.Peach,
        Palette.Sky,
        Palette.White,
        Palette.Yellow.Mixed(Palette.White, 0.45f),
    ];
    private static readonly Color[] Trims =
    [
        Palette.Teal,
        Palette.Coral,
        Palette.Magenta,
        Palette.Blue,
        Palette.Orange,
    ];
    private static readonly string[] Names =
    [
        "CORAL",
        "LIDO",
        "PALMS",
        "AZURE",
        "BREEZE",
        "PEARL",
        "MARINA",
        "SOL",
        "TIDES",
        "LUNA",
    ];

    /// <summary>Builds a hotel behind the frame's origin.</summary>
    public static void Build(Site site, float width, float depth)
    {
        var dice = site.Dice;
        var trim = dice.Pick(Trims);
        var facade = Facade.Ribbons.In(dice.Pick(Pastels)) with { Storey = 3.2f };
        var area = new Rect(-width / 2, -depth, width, depth);
        var plan = Masonry.Rounded(area, 4, 2);
        int storeys = dice.Whole(2, 6);

        float firstFloor = site.Storeys(plan, 0, 1, Fronts.GroundFloor(Facade.Shops, Palette.White, dice.Whole(0, 7)));
        // Only the straight part of the front takes signs: each rounded corner uses up 4 m, so a
        // hotel 24 m wide has 16 m of them.
        site.ShopSigns(width - 8);
        float y = site.Storeys(plan, firstFloor, storeys, facade);
        for (int level = 0; level < storeys; level++)
        {
            // One ledge runs round the foot of each upper storey, at 4.6 m, then 7.8 m and so on
            // by 3.2 m.
            site.Shell.Band(plan, firstFloor + level * facade.Storey, 0.22f, 0.6f, level == 0 ? trim : Palette.White);
        }
        site.FlatRoof(plan, y, trim, 0.2f, Palette.Cream);

        // On a depth of 20 m this covers z from -17.7 to -8.7, which leaves the front of the roof
        // free for the loungers at -4.
        var penthouse = Rects.Centred(new(0, -depth * 0.66f), width * 0.6f, depth * 0.45f);
        float top = site.Storeys(penthouse.Corners(), y, 1, facade.In(Palette.White));
        site.FlatRoof(penthouse.Corners(), top, Palette.White, 0.7f);
        site.Clutter(penthouse, top);
        site.Put(Furniture.Lounger, -width / 4, -4, y: y);
        site.Put(Furniture.Lounger, width / 4, -4, y: y);
        Fin(site, dice.Pick(Names), firstFloor + 0.3f, y + 4.5f, trim);
    }

    private static void Fin(Site site, string name, float fromY, float toY, Color colour)
    {
        // The white backing is wider but shallower than the coloured blade, and stops 2.2 m below
        // its top.
        site.Shell.Paint(Palette.White).Block(new(0, fromY, 0), new(3.2f, toY - fromY - 2.2f, 1.4f));
        site.Shell.Paint(colour).Block(new(0, fromY, 0), new(1.8f, toY - fromY, 2));
        site.Detail.Paint(Palette.White, Surface.Glow);
        for (int i = 0; i < name.Length; i++)
        {
            // Letters go down from the top, 1.6 m apart. On a two-storey hotel the fin spans 4.9
            // to 15.5 m and the sixth letter sits at 6.2 m, so a name longer than six letters
            // would run off its foot.
            site.Detail.Text(name[i..(i + 1)], new(0, toY - 1.3f - 1.6f * i, 1.04f), 1.1f);
        }
    }
}
