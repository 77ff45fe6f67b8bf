/*
 * Place sets up every weapon shop with one stand for each entry of ShopStock.Stands, and a keeper
 * at the far end of the counter. Stand gives each its furniture, has Hang put its items on a grid
 * of pegs, and passes them to an AmmoShop in stock order. Hang joins the price of a stock item to
 * the shape and the figures of its Armoury design. The furniture and the ammunition box are
 * modelled at first use and kept in static fields, so that all the shops share them.
 */
namespace Tessar.Content.Screens;

/// <summary>Furnishes each weapon shop with its stands. A stand's board lies at x = 0, and faces its counter at negative x.</summary>
public static class ShopStands
{
    private const int Columns = 3;
    /// <summary>
    /// Also the length of a counter, so that neighbouring counters meet end to end. The boards, 3.6
    /// + 0.16 = 3.76 wide, leave a gap of 0.19 between them.
    /// </summary>
    private const float StandPitch = 3.95f;
    private const float BoardWidth = 3.6f;
    private const float ColumnPitch = 1.12f;
    private const float TopRow = 2.72f;
    private const float RowPitch = 0.64f;

    /// <summary>Weapons are shown at this length, in metres, unless that would blow them up beyond the scale below.</summary>
    private const float ShownLength = 0.92f;

    /// <summary>
    /// It holds for anything shorter than 0.92 / 2.8 = 0.33 m: a weapon 0.2 m long is shown at 0.56
    /// m.
    /// </summary>
    private const float LargestScale = 2.8f;

    /// <summary>The distance within which the goods are drawn, in metres.</summary>
    private const float SeenWithin = 26f;

    /// <summary>Further out than the shop camera, so that the hero never stands in its way.</summary>
    private static readonly Bounds Counter = new(new Vector3(-2.55f, 0.55f, 0f), new Vector3(0.7f, 1.1f, StandPitch));

    private static readonly Dictionary<string, Mesh> Furniture = [];

    private static readonly Material Spotlit = Materials.Tinted("Spotlit", new Color(1.35f, 1.3f, 1.2f), gloss: 0.25f);

    private static Mesh AmmoBox => field ??= ModelAmmoBox();

    public static void Place(SceneBuilder scene)
    {
        SceneObject shops = scene.Root("Shops");
        foreach (Place floor in Landmarks.WeaponShops)
        {
            SceneObject shop = shops.AddChild("Shop").PlacedAt(floor);
            shop.OnMap(Icons.Pistol, Palette.Green);
            foreach ((int index, (string title, ShopStock.Item[] items)) in ShopStock.Stands.Index())
            {
                // Index 0 lands at x = 3.95, 1 at 0 and 2 at -3.95. The 1 centres a row of three,
                // so another number of stands needs another middle.
                Stand(
                    shop.AddChild(title)
                        .At((1 - index) * StandPitch, 0f, 0.4f - WeaponShop.Depth / 2f)
                        .Turned(0f, 90f, 0f),
                    items
                );
            }

            // At the far end of the counter, out of the shop camera's sight.
            SceneObject keeper = shop.AddChild("Keeper").At(1.44f * StandPitch, 0f, 2.38f - WeaponShop.Depth / 2f);
            // The counter's top is at 0.55 + 1.1 / 2 = 1.1. The keeper can use that height as it
            // is, because he and the stands share y = 0.
            Shopkeeper.Build(keeper, Looks.Rednecks[0], Counter.Max.Y);
        }
    }

    private static void Stand(SceneObject stand, ShopStock.Item[] items)
    {
        // The stand's name is its title, which picks the mesh with the right sign. The collider
        // covers the counter alone, not the board.
        stand
            .AddChild("Counter")
            .OnLayer(Layer.ComplexStaticObject)
            .Showing(FurnitureOf(stand.Name))
            .Add(new BoxCollider { Center = Counter.Center, Size = Counter.Size });
        WeaponInSale[] rows = [.. items.Select((item, index) => Hang(stand, item, index))];
        stand.Add(new AmmoShop { Weapons = rows, PushSpeed = 0.08f });
        foreach (WeaponInSale row in rows)
        {
            PutOnShow(row.WeaponObject);
            PutOnShow(row.BulletsObject);
        }
    }

    private static void PutOnShow(SceneObject? item)
    {
        // Inactive renderers are included, or they would keep their own material and shadows. A
        // weapon without ammunition has a null box, which counts as an empty list.
        foreach (Renderer renderer in item?.GetAllInChildren<Renderer>(includeInactive: true) ?? [])
        {
            (renderer.Material, renderer.DrawDistance, renderer.CastsShadows) = (Spotlit, SeenWithin, false);
        }
    }

    private static WeaponInSale Hang(SceneObject stand, ShopStock.Item item, int index)
    {
        // The whole-number division must come before RowPitch, to give the row: index 4 is in row
        // 1, column 1, at y = 2.08 and z = 0. Nine items fill three rows; a tenth would hang at
        // 0.8, below the counter's top.
        var peg = new Vector3(0f, TopRow - index / Columns * RowPitch, (1 - index % Columns) * ColumnPitch);
        WeaponDesign design = Armoury.Of(item.Name);
        // Whatever is added to the stock needs a design with a shape, since nothing here handles a
        // missing one.
        WeaponShape shape = design.Shape!;
        SceneObject weapon = stand.AddChild(shape.Name).At(peg);
        Bounds bounds = shape.Mesh.Bounds.Including(shape.Tip);
        float scale = MathF.Min(ShownLength / bounds.Size.Z, LargestScale);
        Quaternion pointingRight = Rot.Euler(0f, 180f, 0f);
        // The offset is the centre of the bounds, turned and scaled as the model is, and negated.
        // This puts the middle of the weapon on the peg, wherever its mesh has its origin.
        shape.ShowOn(
            weapon.AddChild("Model").Scaled(scale).Turned(pointingRight).At(pointingRight * bounds.Center * -scale)
        );
        // The ammunition price alone decides the kind, so the Blaster, which has none, is Melee
        // too and gets no box. A delay of 0.15 s gives 1 / 0.15 = 6.7 attacks a second.
        return new WeaponInSale
        {
            WeaponName = item.Name,
            WeaponType = item.AmmoPrice is null ? WeaponInSale.Kind.Melee : WeaponInSale.Kind.Ranged,
            WeaponObject = weapon,
            BulletsObject = item.AmmoPrice is null
                ? null
                : stand.AddChild("Ammo").At(peg + new Vector3(0f, -0.27f, -0.3f)).Showing(AmmoBox),
            Damage = item.WholeShot ?? design.Damage,
            AttackSpeed = MathF.Round(1f / design.Delay, 1),
            Price = item.Price,
            BulletPrice = item.AmmoPrice ?? 0,
        };
    }

    private static Mesh FurnitureOf(string title)
    {
        if (Furniture.TryGetValue(title, out Mesh? mesh))
        {
            return mesh;
        }
        var model = new MeshBuilder(title);
        model.Paint(Palette.Charcoal).Box(new(0.3f, 2.1f, 0f), new(0.1f, 2.8f, BoardWidth + 0.16f));
        model.Paint(Palette.Cream).Box(new(0.24f, 1.95f, 0f), new(0.06f, 2.3f, BoardWidth));
        // The sign is 1 cm in front of the charcoal board, whose face is at x = 0.25, and above
        // the cream panel, which ends at y = 3.1.
        using (model.At(new Vector3(0.24f, 3.3f, 0f), yaw: -90f))
        {
            model.Paint(Palette.Yellow, Surface.Glow).Text(title, Vector3.Zero, 0.22f);
        }
        model.Paint(Palette.Crimson).Box(Counter.Center, Counter.Size - new Vector3(0.08f, 0.02f, 0.04f), bevel: 0.03f);
        model
            .Paint(Palette.Cream, Surface.Gloss)
            .Box(Counter.Center.WithY(Counter.Max.Y), Counter.Size.WithY(0.06f), bevel: 0.02f);
        return Furniture[title] = model.Build();
    }

    private static Mesh ModelAmmoBox()
    {
        var model = new MeshBuilder("AmmoBox");
        model.Paint(Palette.Olive).Box(new(0f, -0.03f, 0f), new(0.1f, 0.13f, 0.3f), bevel: 0.008f);
        using (model.At(new Vector3(-0.052f, -0.03f, 0f), yaw: -90f))
        {
            model.Paint(Palette.Yellow).Text("AMMO", Vector3.Zero, 0.055f);
        }
        // Seven cartridges, the outer ones at 3 * 0.038 = 0.114 from the middle, within the box's
        // half length of 0.15. Their feet are 5 mm below its lid, so that no gap shows.
        for (int i = -3; i <= 3; i++)
        {
            var foot = new Vector3(0f, 0.03f, i * 0.038f);
            model.Paint(Palette.Brass, Surface.Gloss).Cylinder(foot, foot + Vec.Up * 0.05f, 0.014f, sides: 8);
            model
                .Paint(Palette.Terracotta, Surface.Gloss)
                .Capsule(foot + Vec.Up * 0.05f, foot + Vec.Up * 0.075f, 0.012f, 0.005f, sides: 8);
        }
        return model.Build();
    }
}
