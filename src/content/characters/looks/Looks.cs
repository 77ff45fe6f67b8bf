/*
 * Defines the figures as shared Look records, single ones in fields and groups in arrays. An entry
 * sets just what differs from the defaults in Look; variants copy an earlier record through with,
 * and women start from a helper that presets physique and scale. Static fields initialise from top
 * to bottom, so a shared colour or base record must stand above the fields that use it. The
 * property at the end strings figures and groups into one sequence.
 */
using static Tessar.Content.Characters.Extras;
using static Tessar.Content.Kit.Palette;

namespace Tessar.Content.Characters;

/// <summary>The cast. Each faction keeps to one or two strong colours, so that it reads from across a street.</summary>
public static class Looks
{
    /// <summary>
    /// Set by the Woman helper and left alone by the with blocks that follow it, so Jogger and the
    /// others made that way stand at 0.95. As a constant it has no place in the initialisation
    /// order.
    /// </summary>
    private const float WomansScale = 0.95f;

    /// <summary>
    /// Must stay above Civilians: were it declared lower, the tables would copy the default Color
    /// instead of this blend, with no error from the compiler.
    /// </summary>
    private static readonly Color SkinPale = SkinFair.Mixed(SkinTan, 0.4f);

    public static readonly Look Hero = new("Hero", Physique.Heroic, SkinTan) { Costume = new HeroCostume() };

    /// <summary>The transformer's robot form, about 4.5 m tall.</summary>
    public static readonly Look Robot = new("Robot", Physique.Brawny, Steel)
    {
        Scale = 2.4f,
        Costume = new RobotCostume(Teal),
    };

    /// <summary>
    /// Copies Robot, so it keeps Scale 2.4 and changes only name and costume. A new scale for Robot
    /// therefore also reaches Brains.AddFighter, which reads it from here to size robot fighters.
    /// Must stay below Robot, which is null until its own initialiser has run.
    /// </summary>
    public static readonly Look RogueRobot = Robot with { Name = "RogueRobot", Costume = new RobotCostume(Crimson) };

    // csharpier-ignore
    public static readonly Look[] Civilians =
    [
        new("Clerk", Physique.Slim, SkinPale)         { Hair = (Hair.Quiff, HairBrown),    Top = (Top.Jacket, Slate),     Bottom = (Bottom.Trousers, Slate),    Shoes = Leather, Extras = Tie | Glasses, Accent = Crimson },
        new("Student", Physique.Slim, SkinBrown)      { Hair = (Hair.Afro, HairBlack),     Top = (Top.Sweater, Gold),     Bottom = (Bottom.Trousers, Denim),    Shoes = White,   Extras = Backpack, Accent = Teal },
        new("Tourist", Physique.Stout, SkinPale)      { Hair = (Hair.Cropped, HairGrey),   Top = (Top.Tee, Coral),        Bottom = (Bottom.Shorts, Khaki),      Shoes = Brown,   Extras = Moustache | Sunglasses, Hat = (Hat.Brimmed, Cream) },
        new("Builder", Physique.Brawny, SkinTan)      { Hair = (Hair.Cropped, HairBlack),  Top = (Top.Tee, Grey),         Bottom = (Bottom.Trousers, Denim),    Shoes = Tan,     Extras = Vest | Boots | Beard, Accent = Orange, Hat = (Hat.HardHat, Yellow) },
        new("Sailor", Physique.Average, SkinDark)     { Hair = (Hair.Cropped, HairBlack),  Top = (Top.Sweater, White),    Bottom = (Bottom.Trousers, Tan),      Shoes = Leather, Extras = Stripes | Beard, Inner = Blue, Hat = (Hat.Beanie, Coral) },
        new("Pensioner", Physique.Average, SkinPale)  { Hair = (Hair.Short, HairGrey),     Top = (Top.Waistcoat, Brown),  Bottom = (Bottom.Trousers, Grey),     Shoes = Leather, Extras = Glasses | Moustache, Inner = Sky, Scale = 0.96f },
        Woman("Jogger", SkinTan) with                 { Hair = (Hair.Ponytail, HairBrown), Top = (Top.Singlet, Mint),     Bottom = (Bottom.Tights, Charcoal),   Shoes = Pink,    Hat = (Hat.Headband, Pink) },
        Woman("Lawyer", SkinDark) with                { Hair = (Hair.Bun, HairBlack),      Top = (Top.Jacket, Cream),     Bottom = (Bottom.Skirt, Charcoal),    Shoes = Ink,     Inner = Coral },
        Woman("Shopper", SkinPale) with               { Hair = (Hair.Long, HairBlond),     Top = (Top.Singlet, Yellow),   Bottom = (Bottom.Skirt, Yellow),      Shoes = White,   Extras = Sunglasses },
        Woman("Painter", SkinPale) with               { Hair = (Hair.Bob, HairRed),        Top = (Top.Tee, White),        Bottom = (Bottom.Trousers, Teal),     Shoes = Brown,   Extras = Stripes, Inner = Navy },
        Woman("Skater", SkinBrown) with               { Hair = (Hair.Long, HairBlack),     Top = (Top.Jacket, Sky),       Bottom = (Bottom.Shorts, Denim),      Shoes = White,   Inner = Pink, Hat = (Hat.BackwardsCap, White) },
        Woman("Baker", SkinTan) with                  { Hair = (Hair.Bun, HairGrey),       Top = (Top.Sweater, Pink),     Bottom = (Bottom.Skirt, Denim),       Shoes = Brown,   Extras = Glasses, Physique = Physique.StoutWoman },
    ];

    /// <summary>
    /// Base record for the police below, so a change here also reaches the variants that don't
    /// override it. Shoes in Ink and an Accent of Navy, for example, hold for the whole array.
    /// </summary>
    public static readonly Look Officer = new("Officer", Physique.Average, SkinTan)
    {
        Hair = (Hair.Cropped, HairBrown),
        Hat = (Hat.PeakedCap, Navy),
        Top = (Top.Tee, Blue),
        Bottom = (Bottom.Trousers, Navy),
        Shoes = Ink,
        Accent = Navy,
        Extras = Badge | Tie | Sunglasses | Moustache,
    };

    /// <summary>
    /// A with block replaces Extras as a whole instead of adding to it: the Sergeant drops
    /// sunglasses and moustache by listing only Badge and Tie, and the RiotOfficer has neither
    /// badge nor tie. A change of Physique doesn't touch Scale, so these three stand at 1.
    /// </summary>
    public static readonly Look[] Police =
    [
        Officer,
        Officer with
        {
            Name = "Sergeant",
            Physique = Physique.Woman,
            Skin = SkinBrown,
            Hair = (Hair.Bun, HairBlack),
            Extras = Badge | Tie,
        },
        Officer with
        {
            Name = "RiotOfficer",
            Physique = Physique.Athletic,
            Skin = SkinPale,
            Hat = (Hat.Helmet, Navy),
            Top = (Top.Sweater, Blue),
            Extras = Vest | Boots | Gloves | Sunglasses,
        },
    ];

    public static readonly Look Soldier = new("Soldier", Physique.Athletic, SkinPale)
    {
        Hair = (Hair.Cropped, HairBrown),
        Hat = (Hat.Helmet, Olive),
        Top = (Top.Sweater, Olive),
        Bottom = (Bottom.Trousers, Olive),
        Shoes = Leather,
        Accent = Khaki,
        Extras = Vest | Boots | Gloves,
    };

    /// <summary>
    /// The Gunner builds on the soldier's extras with |, keeping Vest, Boots and Gloves and adding
    /// Backpack and Sunglasses: 12800 | 1032 gives 13832. Hat, hair, trousers, shoes and accent
    /// come over unchanged.
    /// </summary>
    public static readonly Look[] Military =
    [
        Soldier,
        Soldier with
        {
            Name = "Gunner",
            Physique = Physique.Brawny,
            Skin = SkinDark,
            Top = (Top.Tee, Olive),
            Extras = Soldier.Extras | Backpack | Sunglasses,
        },
    ];

    // csharpier-ignore
    public static readonly Look[] Gang =
    [
        new("Thug", Physique.Average, SkinBrown)      { Hair = (Hair.Cropped, HairBlack),  Top = (Top.Sweater, Violet),    Bottom = (Bottom.Trousers, Charcoal), Shoes = White,   Extras = Hood | FaceScarf | BackPatch, Accent = Gold, Hat = (Hat.Cap, Violet) },
        new("Bruiser", Physique.Brawny, SkinPale)     { Hair = (Hair.Mohawk, Violet),      Top = (Top.Singlet, Violet),    Bottom = (Bottom.Trousers, Ink),      Shoes = Leather, Extras = Chain | Boots | Gloves | BackPatch, Accent = Gold },
        Woman("Lookout", SkinTan) with                { Hair = (Hair.Ponytail, HairBlack), Top = (Top.Jacket, Violet),     Bottom = (Bottom.Tights, Ink),        Shoes = Violet,  Extras = Boots | Sunglasses | BackPatch, Accent = Gold, Inner = Gold, Hat = (Hat.Headband, Gold) },
    ];

    // csharpier-ignore
    public static readonly Look[] Rednecks =
    [
        new("Rancher", Physique.Average, SkinTan)     { Hair = (Hair.Bob, HairBlond),      Top = (Top.Waistcoat, Leather), Bottom = (Bottom.Trousers, Denim),    Shoes = Brown,   Extras = Boots | Moustache, Inner = Red, Hat = (Hat.Cowboy, Tan) },
        new("Trucker", Physique.Stout, SkinPale)      { Hair = (Hair.Short, HairRed),      Top = (Top.Tee, Red),           Bottom = (Bottom.Trousers, Denim),    Shoes = Brown,   Extras = Boots | Beard | Stripes, Inner = Crimson, Hat = (Hat.Cowboy, Brown) },
        Woman("Cowhand", SkinPale) with               { Hair = (Hair.Long, HairRed),       Top = (Top.Singlet, Red),       Bottom = (Bottom.Shorts, Denim),      Shoes = Brown,   Extras = Boots | Gloves, Hat = (Hat.Cowboy, Tan) },
    ];

    // csharpier-ignore
    public static readonly Look[] Mafia =
    [
        new("Capo", Physique.Stout, SkinTan)          { Hair = (Hair.Short, HairGrey),     Top = (Top.Jacket, Ink),        Bottom = (Bottom.Trousers, Ink),      Shoes = White,   Extras = Tie | Moustache, Hat = (Hat.Brimmed, Ink) },
        new("Enforcer", Physique.Brawny, SkinPale)    { Hair = (Hair.Cropped, HairBlack),  Top = (Top.Jacket, Ink),        Bottom = (Bottom.Trousers, Ink),      Shoes = Ink,     Extras = Tie | Gloves | Sunglasses, Hat = (Hat.Brimmed, Ink) },
        new("Bookie", Physique.Slim, SkinPale)        { Hair = (Hair.Short, HairBlack),    Top = (Top.Waistcoat, Ink),     Bottom = (Bottom.Trousers, Ink),      Shoes = White,   Extras = Tie, Hat = (Hat.Brimmed, Ink) },
    ];

    // csharpier-ignore
    public static readonly Look[] Yakuza =
    [
        new("Lieutenant", Physique.Slim, SkinPale)    { Hair = (Hair.Quiff, HairBlack),    Top = (Top.Jacket, Green),      Bottom = (Bottom.Trousers, White),    Shoes = Ink,     Extras = Sunglasses | Chain | BackPatch, Inner = Ink, Accent = White },
        new("Wrestler", Physique.Brawny, SkinTan)     { Hair = (Hair.Bun, HairBlack),      Top = (Top.Singlet, Green),     Bottom = (Bottom.Trousers, White),    Shoes = Ink,     Extras = BackPatch, Accent = White, Hat = (Hat.Headband, White) },
        Woman("Duellist", SkinPale) with              { Hair = (Hair.Bob, HairBlack),      Top = (Top.Jacket, Green),      Bottom = (Bottom.Tights, White),      Shoes = Ink,     Extras = Boots | Gloves | FaceScarf | BackPatch, Inner = Ink, Accent = White },
    ];

    /// <summary>
    /// The with expression makes a new Physique that has Brawny's factors and a Belly of 0.04 m;
    /// Brawny itself keeps 0, so the other brawny figures stay as they are.
    /// </summary>
    public static readonly Look Boss = new("Boss", Physique.Brawny with { Belly = 0.04f }, SkinTan)
    {
        // NpcBuilder cubes the scale for the mass, so a body with this look gets 75 * 1.18 cubed,
        // about 123, and its health tag at 2.1 * 1.18, about 2.48. The fighter brain goes by the
        // robot flag alone and doesn't see this value.
        Scale = 1.18f,
        Hair = (Hair.Bald, HairBlack),
        Hat = (Hat.Brimmed, White),
        Top = (Top.Jacket, White),
        Bottom = (Bottom.Trousers, White),
        Inner = Crimson,
        Accent = Crimson,
        Shoes = Ink,
        Extras = Beard | Sunglasses | Chain | Gloves,
    };

    /// <summary>
    /// Skin is mixed from two palette colours instead of a skin tone; shoes and hat stay at Look's
    /// defaults.
    /// </summary>
    public static readonly Look Zombie = new("Zombie", Physique.Slim, Mint.Mixed(Olive, 0.55f))
    {
        Hair = (Hair.Cropped, Slate),
        Top = (Top.Tee, Granite),
        Bottom = (Bottom.Shorts, Brown),
        Extras = Wounds,
    };

    /// <summary>
    /// Builds the sequence anew on each read, though the Look objects in it are the shared ones.
    /// Officer and Soldier come in through Police and Military and would appear twice if listed
    /// here. The result is 34 looks with distinct names; a new field or array is left out until it
    /// is added by hand.
    /// </summary>
    public static IEnumerable<Look> All =>
        [
            Hero,
            .. Civilians,
            .. Police,
            .. Military,
            .. Gang,
            .. Rednecks,
            .. Mafia,
            .. Yakuza,
            Boss,
            Zombie,
            Robot,
            RogueRobot,
        ];

    /// <summary>
    /// Gives a starting point for a with block, which can override what is preset here: Baker swaps
    /// in Physique.StoutWoman yet keeps the scale. Unset parts fall back to Look's defaults, such
    /// as short brown hair.
    /// </summary>
    private static Look Woman(string name, Color skin) => new(name, Physique.Woman, skin) { Scale = WomansScale };
}
