/*
 * Makes the templates of pick-ups, each under a name that tells its kind, size or weapon. They all
 * go through Build, which sets up the root with its trigger and glow and returns the inner part
 * that holds the model. Callers scale and dress only that part, so the trigger and the glow keep
 * their size. Finds places these templates, NewManager lists them for the PickUpManager, and
 * QuestItems uses Build for its own.
 */
namespace Tessar.Content.Quests;

/// <summary>Templates of the things that lie around to be picked up.</summary>
public static class Loot
{
    /// <summary>
    /// Shared by the trigger's centre and the spinning part, so that the player touches the thing
    /// where it is seen.
    /// </summary>
    private const float Height = 0.7f;

    public static SceneObject Money =>
        Templates.Get("MoneyPickup", root => Build(root, new MoneyPickup(), Palette.Lime).Showing(LootModels.Money));

    public static SceneObject Energy =>
        Templates.Get("EnergyPickup", root => Build(root, new EnergyPickup(), Palette.Cyan).Showing(LootModels.Energy));

    /// <summary>
    /// Weapon templates are not in this list; a new kind of pick-up that the manager should know
    /// has to be added here.
    /// </summary>
    public static PickUpManager NewManager() =>
        new()
        {
            Pickups =
            [
                Money,
                Energy,
                Health(PickUpManager.HealthPackType.Small),
                Health(PickUpManager.HealthPackType.Medium),
                Health(PickUpManager.HealthPackType.Large),
                .. Armoury.Guns.Select(gun => Bullets(gun.Id)),
            ],
            moneyPickupSound = InterfaceSounds.MoneyPickup,
            bulletsPickupSound = InterfaceSounds.BulletsPickup,
            healthPackPickupSound = InterfaceSounds.HealthPickup,
            questItemPickupSound = InterfaceSounds.QuestItemPickup,
        };

    /// <summary>
    /// Each step of the enum's value adds 0.3 to the model's scale: 0 gives 0.75 and 2 gives 1.35.
    /// </summary>
    public static SceneObject Health(PickUpManager.HealthPackType size) =>
        Templates.Get(
            $"{size}HealthPickup",
            root =>
                Build(root, new HealthPickup { HealthPackType = size }, Palette.Red)
                    .Scaled(0.75f + 0.3f * (int)size)
                    .Showing(LootModels.Health)
        );

    public static SceneObject Bullets(WeaponNameList gun) =>
        Templates.Get(
            $"{gun}BulletsPickup",
            root => Build(root, new BulletsPickup { BulletType = gun }, Palette.Gold).Showing(LootModels.Bullets)
        );

    public static SceneObject Weapon(WeaponNameList weapon) =>
        Templates.Get(
            $"{weapon}Pickup",
            root =>
            {
                // The pick-up has a weapon enum of its own, so the value is carried over by name.
                // A name that is missing there makes Parse throw.
                var pickUp = new WeaponPickup
                {
                    WeaponName = Enum.Parse<WeaponPickup.WeaponNameList>(weapon.ToString()),
                    WeaponPickupSound = InterfaceSounds.WeaponPickup,
                };
                var shape = Armoury.Of(weapon).Shape!;
                // Long weapons shrink and short ones grow to 1 m along z: a length of 1.25 gives
                // 0.8. The floor of 0.5 caps the scale at 2, so a length of 0.25 becomes only 0.5.
                float scale = 1f / MathF.Max(0.5f, shape.Mesh.Bounds.Size.Z);
                // The weapon must have a shape. Its mesh need not be centred, so a child shifts it
                // back and it spins about its middle. The shift is in the parent's units, hence
                // the centre times the scale.
                shape.ShowOn(
                    Build(root, pickUp, Palette.Violet)
                        .AddChild("Model")
                        .Scaled(scale)
                        .At(-shape.Mesh.Bounds.Center * scale)
                );
            }
        );

    /// <summary>
    /// Makes an object a pick-up over a pool of light, and answers the spinning part that its model goes on.
    /// </summary>
    public static SceneObject Build(SceneObject root, PickUp pickUp, Color glow)
    {
        root.OnLayer(Layer.PickUp).With(Triggers.Ball(0.2f, centre: Vec.Up * Height)).Add(pickUp);
        // A child of the root and not of the spinning part, so the light stays flat on the ground.
        root.AddChild("Glow")
            .At(0f, 0.05f, 0f)
            .Streaming(ParticleStyles.Shock with { Size = 1.3f, Lifetime = 1.2f, Color = glow }, 1.6f)
            .Streaming(ParticleStyles.Motes.Scaled(0.6f).Tinted(glow), 4f);
        return pickUp.RotateCenter = root.AddChild("RotateCenter").At(0f, Height, 0f);
    }
}
