/*
 * Adds street-level and wall-mounted dressing to buildings, drawn in a frame whose wall lies at z
 * = 0 and faces +z. Methods on MeshBuilder only draw, while those on Site also use its dice, move
 * its frame or add colliders and props. ShopSigns splits a wall into shops and calls ShopSign for
 * each, which in turn may hang an Awning. Paint stays in force until the next Paint, so the order
 * of calls decides the colours. Flat pieces are set a few centimetres in front of what they cover,
 * to keep surfaces from flickering through each other.
 */
namespace Tessar.Content.City;

/// <summary>What hangs on a wall that faces +z: signs, awnings, balconies, stairs and posters.</summary>
public static class Fronts
{
    /// <summary>The height of a storey of shops, in metres.</summary>
    public const float ShopHeight = 4.6f;

    private static readonly string[] Trades =
    [
        "CAFE",
        "BOOKS",
        "DELI",
        "PIZZA",
        "BAKERY",
        "FLOWERS",
        "TAILOR",
        "NOODLES",
        "RECORDS",
        "BARBER",
        "TOYS",
        "FISH",
        "DINER",
        "SHOES",
        "LAUNDRY",
        "TEA",
        "GELATO",
        "MARKET",
        "HATS",
        "TACOS",
        "BANK",
        "GYM",
        "PHOTO",
        "JAZZ",
    ];

    private static readonly Color[] SignColours =
    [
        Palette.Crimson,
        Palette.Forest,
        Palette.Navy,
        Palette.Teal,
        Palette.Red,
        Palette.Orange,
        Palette.Plum,
        Palette.Ink,
        Palette.Blue,
    ];

    private static readonly (string Brand, string Slogan, Color Ground, Color Motif)[] Posters =
    [
        ("FIZZO", "TASTE THE SKY", Palette.Red, Palette.Yellow),
        ("AERO 9", "FLY FURTHER", Palette.Blue, Palette.Cyan),
        ("SUNNY", "ISLAND RADIO", Palette.Orange, Palette.Cream),
        ("KELP+", "GO GREEN", Palette.Teal, Palette.Lime),
        ("NOVA", "NOW SHOWING", Palette.Plum, Palette.Pink),
    ];

    /// <summary>A ground floor of shops or of lobby glass.</summary>
    public static Facade GroundFloor(Facade kind, Color color, int accent) =>
        kind.In(color, accent) with
        {
            Storey = ShopHeight,
        };

    /// <summary>Hangs signs and awnings over a run of shop windows.</summary>
    public static void ShopSigns(this Site site, float length)
    {
        // Uses the same rounding as the wall's windows, so signs line up with them when the length
        // is that of the whole wall. A run of 24 m has 7 bays of about 3.43 m. A run too short for
        // one bay gives 0, and the loop is skipped.
        int bays = Facade.Shops.BaysIn(length);
        float bay = length / bays;
        for (int first = 0; first < bays; )
        {
            // The last four bays or fewer become one shop. Since at least five remain whenever two
            // or three are taken, a single bay is never left over.
            int count = bays - first <= 4 ? bays - first : site.Dice.Whole(2, 3);
            // Centres the frame on this shop until the end of the pass. In a 24 m run, a first
            // shop of three bays is centred at about x = -6.86. The sign is then 0.5 m narrower
            // than its bays, which leaves a gap between neighbours.
            using var _ = site.At((first + count / 2f) * bay - length / 2, 0);
            ShopSign(site, count * bay - 0.5f);
            first += count;
        }
    }

    /// <summary>A board with a word on it, centred at a height.</summary>
    public static void Sign(
        this MeshBuilder model,
        string text,
        Vector3 centre,
        float letterHeight,
        Color board,
        Color letters
    )
    {
        // The board grows with its text: letters 0.5 m high get a board 0.9 m high, with 0.7 m
        // added to the width. Its front is 0.15 m from the centre, just behind the letters.
        model
            .Paint(board)
            .Box(centre, new(Lettering.Width(text, letterHeight) + 1.4f * letterHeight, 1.8f * letterHeight, 0.3f));
        model.Paint(letters, Surface.Glow).Text(text, centre + new Vector3(0, 0, 0.19f), letterHeight);
    }

    /// <summary>A sloping canvas with a hanging edge, in stripes of two colours.</summary>
    public static void Awning(this MeshBuilder model, float width, float y, float reach, Color first, Color second)
    {
        // Setting the lowest bit makes the count odd, so both ends show the first colour, and also
        // keeps it from being zero. A width of 10 m gives 14, raised to 15. Equal colours need
        // only one stripe.
        int stripes = first == second ? 1 : (int)(width / 0.7f) | 1;
        float step = width / stripes;
        // The slope falls 0.42 m for each metre of reach, so a reach of 1.4 m drops the front edge
        // by about 0.59 m.
        float edge = y - reach * 0.42f;
        for (int i = 0; i < stripes; i++)
        {
            float x = i * step - width / 2;
            model.Paint(i % 2 == 0 ? first : second);
            model.Quad(new(x + step, edge, reach), new(x + step, y, 0), new(x, y, 0), new(x, edge, reach));
            model.Panel(new(x + step / 2, edge - 0.12f, reach), step, 0.24f);
        }
        model.Paint(first.Shaded(0.7f));
        // The underside uses the same corners in the opposite winding, so that the canvas is also
        // seen from below.
        model.Quad(
            new(-width / 2, edge, reach),
            new(-width / 2, y, 0),
            new(width / 2, y, 0),
            new(width / 2, edge, reach)
        );
        // Closes the two triangular ends, down to the bottom of the hanging edge.
        model
            .Paint(first)
            .Mirrored(() =>
                model.Face(
                    new(width / 2, y, 0),
                    new(width / 2, edge, reach),
                    new(width / 2, edge - 0.24f, reach),
                    new(width / 2, edge - 0.24f, 0)
                )
            );
    }

    /// <summary>A balcony whose floor is at a height.</summary>
    public static void Balcony(this MeshBuilder model, float x, float y, float width, Color slab)
    {
        model.Paint(slab).Block(new(x, y, 0.4f), new(width, 0.18f, 0.8f));
        model.Paint(Palette.Charcoal).Block(new(x, y + 1, 0.75f), new(width, 0.06f, 0.06f));
        // A width of 2 m gives 6 bars a third of a metre apart. Under 0.3 m there are none.
        foreach (float bar in Masonry.Spread(width, (int)(width / 0.3f)))
        {
            // Each bar runs from the top of the slab, at 0.18 m, into the underside of the rail at
            // 1 m.
            model.Panel(new(x + bar, y + 0.6f, 0.76f), 0.05f, 0.84f);
        }
    }

    /// <summary>Iron landings and ladders down a wall.</summary>
    public static void FireEscape(this MeshBuilder model, float x, float fromY, int storeys, float storey)
    {
        model.Paint(Palette.Charcoal);
        for (int level = 0; level < storeys; level++)
        {
            float y = fromY + level * storey + 0.6f;
            // The side flips at each level, so every ladder starts at the end where the one below
            // arrived.
            float side = level % 2 == 0 ? 1 : -1;
            model.Block(new(x, y, 0.45f), new(4, 0.08f, 0.9f)).Block(new(x, y + 0.9f, 0.88f), new(4, 0.06f, 0.05f));
            // Spreading over 4.9 m puts the outer posts at 1.96 m from the middle, just inside the
            // ends of the 4 m landing.
            foreach (float post in Masonry.Spread(4.9f, 5))
            {
                model.Panel(new(x + post, y + 0.45f, 0.9f), 0.06f, 0.9f);
            }
            // The top landing has no ladder, as there is no landing above it to reach.
            if (level < storeys - 1)
            {
                model.Beam(new(x - 1.4f * side, y, 0.5f), new(x + 1.4f * side, y + storey, 0.5f), 0.55f, 0.14f);
            }
        }
    }

    /// <summary>Steps up to a panelled door under a hood.</summary>
    public static void Doorway(this MeshBuilder model, float x, Color door, Color trim)
    {
        model
            .Paint(trim)
            .Block(new(x, 0, 0.06f), new(1.9f, 2.9f, 0.12f))
            .Block(new(x, 2.9f, 0.2f), new(2.2f, 0.2f, 0.4f));
        // The step keeps the trim colour set above. Its top is at 0.14 m, just under the door's
        // lower edge at 0.15 m.
        model.Block(new(x, 0, 0.3f), new(2.1f, 0.14f, 0.6f));
        model.Paint(door).Panel(new(x, 1.25f, 0.14f), 1.3f, 2.2f);
        model.Paint(Palette.Glass).Panel(new(x, 2.58f, 0.14f), 1.3f, 0.34f);
        // These panels stand 2 cm in front of the door, which itself stands 2 cm in front of the
        // surround.
        model
            .Paint(door.Shaded(0.75f))
            .Panel(new(x, 1.75f, 0.16f), 0.85f, 0.8f)
            .Panel(new(x, 0.72f, 0.16f), 0.85f, 0.7f);
    }

    /// <summary>An advertisement twice as wide as it is high, standing on legs.</summary>
    public static void Billboard(this Site site, float y, float width, float legs)
    {
        var (brand, slogan, ground, motif) = site.Dice.Pick(Posters);
        var model = site.Shell;
        model
            .Paint(Palette.Charcoal)
            .Mirrored(() => model.Block(new(width * 0.3f, y, -0.3f), new(0.3f, legs + width * 0.4f, 0.3f)));
        site.Collide(new Vector3(0, y + legs, 0), new(width, width / 2, 0.3f));
        // From here the shell is drawn as if the board were 10 by 5 units, and the scale fits it
        // to the real width. At 20 m each unit is 2 m.
        using var _ = model.At(new Vector3(0, y + legs + width / 4, 0), scale: width / 10);
        model.Paint(Palette.White).Box(default, new(10, 5, 0.3f));
        model.Paint(ground).Panel(new(0, 0, 0.2f), 9.6f, 4.6f);
        model
            .Paint(motif)
            .FaceTowards(
                Vec.Forward,
                Outlines.Star(1.6f, site.Dice.Pick(0.7f, 1.2f), site.Dice.Whole(5, 9)).AtZ(0.26f, new(3, 0.3f, 0))
            );
        // Still in the motif's colour, this strip fills the bottom of the coloured ground, from
        // -2.6 + 0.3 to -1.7 units.
        model.Panel(new(0, -2f, 0.26f), 9.6f, 0.6f);
        // Dividing by the length keeps brands to a similar width: five letters are 1.04 units high
        // and four are 1.3. A brand must therefore not be empty.
        model.Paint(Palette.White, Surface.Glow).Text(brand, new(-1.6f, 0.8f, 0.26f), 5.2f / brand.Length, 0.22f);
        // The scaled frame belongs to the shell alone, so the slogan's place and size on the
        // detail mesh are multiplied by the width by hand. At a width of 10 it sits 0.8 below the
        // board's centre, under the brand.
        site.Detail.Paint(Palette.White)
            .Text(slogan, new(-0.16f * width, y + legs + width * 0.17f, 0.027f * width), 0.043f * width);
    }

    private static void ShopSign(Site site, float width)
    {
        var (model, dice) = (site.Detail, site.Dice);
        var colour = dice.Pick(SignColours);
        string trade = dice.Pick(Trades);
        bool pale = dice.Chance(0.3f);
        // The board spans 3.49 to 4.35 m, above the awning's top at 3.45 and below the end of the
        // shop storey at 4.6.
        model.Paint(pale ? Palette.Cream : colour).Box(new(0, 3.92f, 0.08f), new(width, 0.86f, 0.16f));
        // A pale board has plain letters in the shop's colour, and a coloured one has glowing
        // letters. The height shrinks for long words on narrow shops: seven letters on 3 m get
        // 0.375 m rather than 0.46.
        model
            .Paint(
                pale ? colour : dice.Pick(Palette.White, Palette.Yellow, Palette.Cream),
                pale ? Surface.Plain : Surface.Glow
            )
            .Text(trade, new(0, 3.92f, 0.18f), MathF.Min(0.46f, width / (trade.Length + 1)), 0.2f);
        if (dice.Chance(0.65f))
        {
            // Passing the same colour twice gives a plain awning, as Awning then draws a single
            // stripe.
            model.Awning(width - 0.2f, 3.45f, 1.4f, colour, dice.Chance(0.6f) ? Palette.White : colour);
        }
        if (dice.Chance(0.35f))
        {
            // A thin disc with its axis along the wall, so that its faces are seen by someone
            // coming down the street.
            model
                .Paint(colour.Shaded(1.3f), Surface.Glow)
                .Cylinder(new(width / 2 - 0.06f, 5.5f, 0.75f), new(width / 2 + 0.06f, 5.5f, 0.75f), 0.5f, sides: 8);
            model.Paint(Palette.Ink).Box(new(width / 2, 6f, 0.6f), new(0.06f, 0.06f, 1.2f));
        }
        if (dice.Chance(0.4f))
        {
            site.Put(
                dice.Pick(Furniture.Tub, Furniture.Tub, Furniture.Easel, Furniture.FruitStand),
                dice.Range(-0.3f, 0.3f) * width,
                0.5f
            );
        }
    }
}
