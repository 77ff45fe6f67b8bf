/*
 * Raises downtown towers in two stages. Build shrinks the plot for the shaft, has Podium fill the
 * whole plot, and hands the podium's roof height to one of the Kinds as the level to start from.
 * Each kind then stacks runs of storeys, where the height returned by one run is the foot of the
 * next, and finishes with roofs, clutter, masts or a sign. Heights are measured from the ground,
 * not from the podium, and StoreysTo turns them into whole storeys.
 */
namespace Tessar.Content.City;

/// <summary>Downtown's tall buildings, each a podium of shops, a shaft and a crown.</summary>
public static class Towers
{
    /// <summary>
    /// Shared by Podium and Stepped, so a colour added here can turn up in both.
    /// </summary>
    private static readonly Color[] Stones =
    [
        Palette.Limestone,
        Palette.Sandstone,
        Palette.Cream,
        Palette.White,
        Palette.Peach,
    ];

    private static readonly Color[] Glazings =
    [
        Palette.Teal.Mixed(Palette.Glass, 0.4f),
        Palette.Blue.Mixed(Palette.Glass, 0.5f),
        Palette.Glass,
        Palette.Sky.Mixed(Palette.Glass, 0.5f),
        Palette.Brass.Mixed(Palette.Brown, 0.5f),
    ];

    /// <summary>The kinds of tower, each built from its plot, the podium's height and its own.</summary>
    public static readonly Action<Site, Rect, float, float>[] Kinds = [Glass, Stepped, Flats, Framed, BrickHighRise];

    /// <summary>Builds a tower of some kind on a podium that fills the plot.</summary>
    public static void Build(Site site, Rect plot, float height, Action<Site, Rect, float, float> kind) =>
        kind(site, plot.Grown(-site.Dice.Range(2.2f, 3.6f)), Podium(site, plot, site.Dice.Whole(1, 3)), height);

    /// <summary>Shops with a few storeys of stone above them; returns the height of their roof.</summary>
    public static float Podium(Site site, Rect plot, int storeys)
    {
        var dice = site.Dice;
        var plan = dice.Chance(0.5f) ? Masonry.Rounded(plot, 2.6f, 1) : plot.Corners();
        // All four candidates are made before one is picked, so their colour draws happen
        // whichever wins, and the number of draws stays the same.
        var upper = dice.Pick(
            Facade.Piers.In(dice.Pick(Stones)),
            Facade.Ribbons.In(dice.Pick(Stones), dice.Whole(0, 7)),
            Facade.Arches.In(Palette.BuffBrick),
            Facade.Mill.In(Palette.Brick, 1)
        );
        float y = site.Storeys(
            plan,
            0,
            1,
            Fronts.GroundFloor(
                Facade.Shops,
                dice.Pick(Palette.Granite, Palette.Limestone, Palette.Slate, Palette.Sandstone),
                dice.Whole(0, 7)
            )
        );
        site.AlongWalls(plan, 10, site.ShopSigns);
        // Hides the joint between the shops and the stone. It needs the height of the shops' top,
        // so it must come before y moves on.
        site.Shell.Band(plan, y - 0.1f, 0.35f, 0.25f, Palette.Cream);
        y = site.Storeys(plan, y, storeys, upper);
        site.FlatRoof(plan, y, Palette.Cream, deck: dice.Pick(Palette.Grass, Palette.Gravel, Palette.Concrete));
        return y;
    }

    /// <summary>A glass shaft with cut or round corners, and a smaller block on top.</summary>
    public static void Glass(Site site, Rect plot, float y, float height)
    {
        var dice = site.Dice;
        var facade = dice.Pick(Facade.Curtain, Facade.Banded, Facade.Finned, Facade.Braced).In(dice.Pick(Glazings));
        var plan = dice.Pick(Masonry.Rounded(plot, 3.5f, 1), Masonry.Rounded(plot, 6, 4));
        // Stops 7 metres short to leave room for the two storeys of the smaller block.
        y = site.Storeys(plan, y, StoreysTo(height - 7, y), facade);
        site.FlatRoof(plan, y, Palette.White, 0.2f);
        var top = plot.Grown(-4.5f);
        y = site.Storeys(top.Corners(), y, 2, facade);
        site.FlatRoof(top.Corners(), y, Palette.White, 0.5f);
        site.Clutter(top, y);
        // Stands 0.8 in from a corner, within the margin that Clutter leaves when it shrinks the
        // roof by 1.
        site.Mast(new(top.X + 0.8f, y, top.Y + 0.8f), dice.Range(8, 16));
    }

    /// <summary>Stone that steps back in tiers to a copper cap.</summary>
    public static void Stepped(Site site, Rect plot, float y, float height)
    {
        var facade = Facade.Piers.In(site.Dice.Pick(Stones), site.Dice.Whole(0, 7));
        // Each share is a target for the top of a tier, not its own height. For a height of 60 the
        // targets are 37.2, 49.2 and 57, each met in whole storeys from wherever the tier below
        // ended.
        foreach (float share in (float[])[0.62f, 0.82f, 0.95f])
        {
            // Keeps the tier's foot, since y is about to become its top. The corner piers need
            // both, and rise 1.4 above the tier's roof.
            float from = y;
            y = site.Storeys(plot.Corners(), y, StoreysTo(height * share, y), facade);
            site.FlatRoof(plot.Corners(), y, facade.Color.Shaded(1.04f), 0.25f);
            foreach (var corner in plot.Grown(-0.5f).Corners())
            {
                site.Shell.Paint(facade.Color).Block(new(corner.X, from, corner.Y), new(1.6f, y - from + 1.4f, 1.6f));
            }
            // Also runs after the last tier, so the arched storey and the cap are set back once
            // more.
            plot = plot.Grown(-2.6f);
        }
        y = site.Storeys(plot.Corners(), y, 1, Facade.Arches.In(Palette.BuffBrick));
        site.HipRoof(
            plot,
            y,
            5,
            MathF.Min(plot.Width, plot.Height) / 2 - 0.8f,
            site.Dice.Pick(Palette.Copper, Palette.Copper, Palette.Gold)
        );
        // The foot rests on the cap, so its 5 must match the roof's rise above.
        site.Mast(new(plot.Center.X, y + 5, plot.Center.Y), 7);
    }

    /// <summary>Flats with a balcony all round each storey.</summary>
    public static void Flats(Site site, Rect plot, float y, float height)
    {
        var colour = site.Dice.Pick(Palette.Coral, Palette.Sky, Palette.Mint, Palette.Gold);
        var facade = Facade.Ribbons.In(colour, 1);
        // The inset of 0.8 makes room for balconies that stand out 0.7, so they stay inside the
        // plot.
        var plan = plot.Grown(-0.8f).Corners();
        float from = y;
        y = site.Storeys(plan, y, StoreysTo(height, y), facade);
        // Starts one storey up, as the lowest flats open on the podium's roof. Stopping a metre
        // short of the top leaves out a balcony at roof level, even if repeated addition drifts a
        // little. With storeys of 3 from 10 to 22, the levels are 13, 16 and 19.
        for (float level = from + facade.Storey; level < y - 1; level += facade.Storey)
        {
            site.Shell.Band(plan, level, 0.75f, 0.7f, Palette.White);
        }
        site.FlatRoof(plan, y, Palette.White, 0.9f);
        site.Clutter(plot.Grown(-0.8f), y);
    }

    /// <summary>A glass slab gripped by a taller core of stone.</summary>
    public static void Framed(Site site, Rect plot, float y, float height)
    {
        var dice = site.Dice;
        var glass = plot.Grown(-0.9f);
        // The core's outer side meets the plot's edge, because 0.29 plus half of 0.42 is 0.5. The
        // glass is inset by 0.9, so the core stands proud of it at the front, the back and that
        // side.
        var core = Rects.Centred(
            plot.Center + new Vector2(plot.Width * 0.29f * dice.Pick(1, -1), 0),
            plot.Width * 0.42f,
            plot.Height
        );
        // The glass goes first because the core's height is set from its top.
        float low = site.Storeys(
            glass.Corners(),
            y,
            StoreysTo(height - 8, y),
            dice.Pick(Facade.Curtain, Facade.Finned).In(dice.Pick(Glazings))
        );
        site.FlatRoof(glass.Corners(), low, Palette.Silver, 0.15f);
        // The core passes through this roof, so clutter goes only on the largest piece left beside
        // it.
        site.Clutter(glass.Without(core).MaxBy(part => part.Width * part.Height), low);
        float high = site.Storeys(
            core.Corners(),
            y,
            StoreysTo(low + 7, y),
            Facade.Ribbons.In(dice.Pick(Palette.White, Palette.Terracotta, Palette.Limestone), 1)
        );
        site.FlatRoof(core.Corners(), high, Palette.White, 0.2f);
        site.Clutter(core, high);
    }

    /// <summary>An old brick high-rise with stone bands, a deep cornice and a sign on the roof.</summary>
    public static void BrickHighRise(Site site, Rect plot, float y, float height)
    {
        var dice = site.Dice;
        var brick = dice.Pick(Palette.Brick, Palette.BuffBrick, Palette.Terracotta);
        // Leaves space for the two arched storeys and the rooftop sign: at a height of 60 this run
        // aims for 41.
        y = site.Storeys(plot.Corners(), y, StoreysTo(height * 0.8f - 7, y), Facade.Pairs.In(brick));
        site.Shell.Band(plot.Corners(), y, 0.5f, 0.35f, Palette.Limestone);
        y = site.Storeys(plot.Corners(), y, 2, Facade.Arches.In(brick));
        site.FlatRoof(plot.Corners(), y, Palette.Limestone, 1);
        site.Clutter(plot.Grown(-2), y, withTank: true);
        // The frame lasts to the end of the method, so anything added after this line would be
        // placed along that side of the roof.
        using var _ = site.AtSide(plot.Grown(-1.2f), dice.Whole(2, 3));
        site.Billboard(y, 13, 1.5f);
    }

    /// <summary>
    /// Rounds down, and gives one storey even when the target is below the start. The curtain
    /// wall's storey height is used for every facade, so a facade with another storey height ends
    /// above or below the target.
    /// </summary>
    private static int StoreysTo(float height, float fromY) =>
        Math.Max(1, (int)((height - fromY) / Facade.Curtain.Storey));
}
