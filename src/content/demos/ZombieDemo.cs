/*
 * Assembles a playable zombie scene: the stage and the hero, the enemies with pads that call up
 * more, and two overlay objects for the tally and the health bar. The order in Build matters,
 * since the hero needs the stage's "UI" root, and the CursorLocking that Build requires comes into
 * being only with the hero's controls. The overlay textures are painted on first use and kept for
 * later builds.
 */
using TessarGame.Character.Utils;

namespace Tessar.Content.Demos;

/// <summary>The zombie demo, which is also the bonus game of a machine too slow for the city.</summary>
public static class ZombieDemo
{
    public const string Name = nameof(Constants.Scenes.ZombieDemo);

    private static Texture Tally => field ??= PaintTally();

    private static Texture EmptyBar =>
        field ??= new Painter(50, 200).Fill(Shape.Box(0, 0, 50, 200, 10), Theme.Glass).ToTexture("Empty bar");

    /// <summary>
    /// Has the same canvas as EmptyBar but a box inset by 5 on each side, so drawn over it at the
    /// same size it leaves an even rim.
    /// </summary>
    private static Texture FullBar =>
        field ??= new Painter(50, 200).Fill(Shape.Box(5, 5, 40, 190, 6), Theme.Health).ToTexture("Full bar");

    public static void Build(SceneBuilder scene)
    {
        Graphics.QualityLevel = QualityManager.QualityLevel;
        DemoStage.Place(scene);
        Player player = DemoStage.PlaceHero(scene);
        // Locks the cursor from the start, so the mouse steers the camera without a key press
        // first. It must follow PlaceHero, which adds this component by way of DemoControls.
        scene.Require<CursorLocking>().LockCursor = true;
        PlaceEnemies(scene);

        scene
            .Root("Hud")
            .With(
                new HelpScreen
                {
                    skin = DemoStage.Skin,
                    guiPos = new(10f, 10f),
                    showLiveGUIPos = new(120f, 10f),
                }
            )
            .Add(
                new ZombieHUD
                {
                    HUD = Tally,
                    Position = new(0.85f, 0.03f),
                    Size = new(0.13f, 0.2f),
                    Pos2 = new(0.915f, 0.042f),
                    Size2 = 0.045f,
                }
            );
        scene
            .Root("Health")
            .With(
                new HealthBar
                {
                    PosX = 0.03f,
                    PosY = 0.6f,
                    HealthBarEmpty = EmptyBar,
                    HealthBarFull = FullBar,
                },
                new HealthFeed { Player = player }
            );
    }

    private static void PlaceEnemies(SceneBuilder scene)
    {
        ZombieSpawner spawner = scene
            .Root("Spawner")
            .At(0f, 0f, 27f)
            .Add(new ZombieSpawner { ZombiePrefab = Creatures.Zombie, WormPrefab = Creatures.Worm });
        // A pad sends its message by name to the spawner's object. Using nameof means that
        // renaming a spawn method changes the message with it, where a plain string would fail
        // only when someone steps on the pad.
        DemoStage.PlacePad(scene, "One zombie", new(-5f, 0f, 4f), Palette.Lime, spawner, nameof(spawner.SpawnZombie));
        DemoStage.PlacePad(scene, "One worm", new(5f, 0f, 4f), Palette.Magenta, spawner, nameof(spawner.SpawnWorm));
        DemoStage.PlacePad(scene, "The horde", new(0f, 0f, 10f), Palette.Red, spawner, nameof(spawner.SpawnHellOnce));
        foreach (float x in (float[])[-12f, -2f, 2f, 12f])
        {
            // Staggers the four in depth by half their x, so they stand at z = 14, 19, 21 and 26
            // and do not all arrive at once. The half turn makes them face the hero's end of the
            // yard.
            scene.Place(Creatures.Zombie).At(x, 0f, 20f + x / 2f).Turned(0f, 180f, 0f);
        }
        scene.Place(Creatures.Worm).At(10f, 0f, 29f);
    }

    /// <summary>A worm above a skull, with room for a count beside each.</summary>
    private static Texture PaintTally()
    {
        // A thick stroke through five points forms the body, a disc adds the head, and a smaller
        // disc taken away last bites out the mouth.
        Shape worm =
            Shape.Stroke(15, 14, 24, 34, 40, 54, 26, 72, 44, 76, 70)
            + Shape.Circle(76, 74, 14)
            - Shape.Circle(81, 80, 7);
        // The shapes are laid out in pixels, as the rectangle equals the canvas size. Scaling by
        // 0.85 about (50, 50) and moving by 12 puts a shape 100 wide between x = 19.5 and 104.5,
        // which keeps the right half free for the counts.
        return new Painter(256, 224, new Rect(0f, 0f, 256f, 224f))
            .Fill(Shape.Box(0, 0, 256, 224, 24), Theme.Glass)
            .Fill(worm.Scaled(0.85f, 50, 50).Moved(12, 124), Palette.Peach)
            .Fill(Icons.Skull.Shape.Scaled(0.8f, 50, 50).Moved(12, 2), Palette.Lime)
            .ToTexture("Tally");
    }
}
