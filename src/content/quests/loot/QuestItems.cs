/*
 * Pairs each quest pick-up type with a model drawn in code, and makes a template for each pair.
 * Templates walks the table in order and reads each lazy model, which draws it the first time and
 * reuses it later. Build then takes the common pick-up from Loot and lowers its visible parts.
 * QuestRig hands the result to the quest manager, so a new type needs a row here and a drawing
 * method.
 */
namespace Tessar.Content.Quests;

/// <summary>The things that the story has the player collect.</summary>
public static class QuestItems
{
    // csharpier-ignore
    private static readonly (QwestPickupType Type, Lazy<Mesh> Model)[] Table =
    [
        (QwestPickupType.Phone,     Model(Phone)),
        (QwestPickupType.Dynamics,  Model(Dynamite)),
        (QwestPickupType.FlashCard, Model(MemoryStick)),
        (QwestPickupType.Case,      Model(Case)),
        (QwestPickupType.KeyCard,   Model(KeyCard)),
        (QwestPickupType.Hamster,   Model(Hamster)),
    ];

    public static QuestPickUp[] Templates => [.. Table.Select(row => Template(row.Type, row.Model.Value))];

    /// <summary>
    /// The namespace is spelled out because plain Templates means the property above.
    /// </summary>
    private static QuestPickUp Template(QwestPickupType type, Mesh model) =>
        Tessar.Engine.Scenes.Templates.Get($"{type}Pickup", root => Build(root, type, model)).Require<QuestPickUp>();

    // The rules drop an item at chest height, and a pick-up's glow belongs on the ground.
    private static void Build(SceneObject root, QwestPickupType type, Mesh model)
    {
        // The scale and the model go on the spinning part that Loot.Build returns, so the trigger
        // on the root stays as it was.
        Loot.Build(root, new QuestPickUp { type = type }, Beacons.GoalColor).Scaled(1.4f).Showing(model);
        // Runs after Loot.Build, which adds the glow and the spinning part as children. Only they
        // move down; the root and its trigger stay at the height where the item is dropped.
        foreach (Transform part in root.Transform)
        {
            part.LocalPosition += Vec.Down * QuestPickUp.QuestItemSpawnY;
        }
    }

    /// <summary>
    /// Nothing is drawn while the table is being set up; the drawing waits for the first read of
    /// Value.
    /// </summary>
    private static Lazy<Mesh> Model(Action<MeshBuilder> draw) => new(() => Models.Draw(draw));

    private static void Phone(MeshBuilder model) =>
        model
            .Paint(Palette.Charcoal, Surface.Gloss)
            .Box(Vector3.Zero, new(0.22f, 0.42f, 0.04f), 0.015f)
            .Paint(Palette.Cyan, Surface.Glow)
            .Box(new(0f, 0.015f, 0f), new(0.18f, 0.33f, 0.044f));

    /// <summary>
    /// The sticks stand 0.055 from the axis with a radius of 0.05, so neighbours just touch, and
    /// the band of 0.11 clears their outer edge at 0.105. The fuse starts below their tops, in the
    /// gap between them.
    /// </summary>
    private static void Dynamite(MeshBuilder model) =>
        model
            .Paint(Palette.Red)
            .Around(3, () => model.Cylinder(new(0.055f, -0.22f, 0f), new(0.055f, 0.18f, 0f), 0.05f))
            .Paint(Palette.Charcoal)
            .Cylinder(new(0f, -0.06f, 0f), new(0f, 0.02f, 0f), 0.11f)
            .Paint(Palette.Cream)
            .Tube([new(0f, 0.16f, 0f), new(0.01f, 0.26f, 0f), new(0.07f, 0.31f, 0f)], 0.01f);

    /// <summary>
    /// The plug's lower end at 0.095 sits inside the body, which ends at 0.1.
    /// </summary>
    private static void MemoryStick(MeshBuilder model) =>
        model
            .Paint(Palette.Magenta, Surface.Gloss)
            .Box(new(0f, -0.05f, 0f), new(0.16f, 0.3f, 0.07f), 0.02f)
            .Paint(Palette.Chrome, Surface.Metal)
            .Box(new(0f, 0.16f, 0f), new(0.11f, 0.13f, 0.04f));

    /// <summary>
    /// The thin dark box is 0.01 wider and taller than the case, so it shows only as a seam round
    /// the rim.
    /// </summary>
    private static void Case(MeshBuilder model) =>
        model
            .Paint(Palette.Silver, Surface.Metal)
            .Box(Vector3.Zero, new(0.5f, 0.34f, 0.13f), 0.025f)
            .Paint(Palette.Charcoal)
            .Box(Vector3.Zero, new(0.51f, 0.35f, 0.02f))
            .Tube(
                [new(-0.09f, 0.16f, 0f), new(-0.08f, 0.23f, 0f), new(0.08f, 0.23f, 0f), new(0.09f, 0.16f, 0f)],
                0.016f
            )
            .Paint(Palette.Electric, Surface.Glow)
            .Box(Vector3.Zero, new(0.2f, 0.07f, 0.14f));

    /// <summary>
    /// Stripe and chip are thicker than the card, so both show on either side.
    /// </summary>
    private static void KeyCard(MeshBuilder model) =>
        model
            .Paint(Palette.White, Surface.Gloss)
            .Box(Vector3.Zero, new(0.44f, 0.28f, 0.02f), 0.008f)
            .Paint(Palette.Red)
            .Box(new(0f, 0.08f, 0f), new(0.44f, 0.06f, 0.024f))
            .Paint(Palette.Gold, Surface.Metal)
            .Box(new(-0.12f, -0.04f, 0f), new(0.08f, 0.07f, 0.026f));

    /// <summary>
    /// It faces +z: the belly reaches 0.17 there against the body's 0.15, and the nose sits half
    /// sunk in the head. Only one ear and one eye are given, and Mirrored adds the other side, so
    /// parts on the middle line stay out of it.
    /// </summary>
    private static void Hamster(MeshBuilder model) =>
        model
            .Paint(Palette.Tan)
            .Ellipsoid(new(0f, -0.04f, 0f), new(0.16f, 0.17f, 0.15f))
            .Sphere(new(0f, 0.15f, 0.03f), 0.12f)
            .Paint(Palette.Cream)
            .Ellipsoid(new(0f, -0.04f, 0.06f), new(0.11f, 0.13f, 0.11f))
            .Paint(Palette.Pink)
            .Sphere(new(0f, 0.14f, 0.15f), 0.018f)
            .Mirrored(() =>
                model
                    .Paint(Palette.Pink)
                    .Ellipsoid(new(0.08f, 0.26f, 0.02f), new(0.04f, 0.045f, 0.015f))
                    .Paint(Palette.Ink, Surface.Gloss)
                    .Sphere(new(0.05f, 0.18f, 0.13f), 0.017f)
            );
}
