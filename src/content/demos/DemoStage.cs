namespace Tessar.Content.Demos;

/// <summary>What the demo scenes share: the yard, the services that a player needs, and the way back to the menu.</summary>
public static class DemoStage
{
    /// <summary>The theme's colours, with a plate behind each toggle so that it reads over the scene.</summary>
    public static readonly GuiSkin Skin = new(Theme.Glass, Theme.Raised, Theme.Text, Theme.Accent)
    {
        TogglePlate = Theme.Glass,
    };

    public static void Place(SceneBuilder scene)
    {
        CoreServices.PlacePools(scene);
        Soundscape.PlaceEffects(scene);
        DemoYard.Place(scene);
        SceneObject canvas = scene.Root("UI").AsCanvas();
        LoadSceneController exit = canvas.Add(new LoadSceneController { SceneToLoad = Constants.Scenes.Menu });
        canvas
            .Button("Main menu", exit.Load, ButtonLook.Glass, Icons.Home)
            .Pinned(Align.Bottom, 0f, Theme.Margin, 300f, 64f);
    }

    /// <summary>Places the hero with his camera, and gives the camera the demos' modes and controls.</summary>
    public static Player PlaceHero(SceneBuilder scene)
    {
        Player player = PlayerRig.Place(scene, default);
        DemoControls.AddTo(scene.Require<CameraManager>());
        CombatRig.Place(scene);

        // Combos hand out weapons and experience, which belong to the city's profile.
        scene.Require<ComboManager>().SceneObject.Inactive();
        Hud.Crosshair(scene.Require("UI"), scene);
        return FitOut(scene, player);
    }

    /// <summary>Fits a player for life without the game's interface and hospital.</summary>
    public static Player FitOut(SceneBuilder scene, Player player)
    {
        player.WeaponController.AmmoText = scene.Require("UI").Label("", TextStyle.Hud, name: "Ammo").Hidden();

        // The rifle is lent for the demo: the profile neither adds weapons to it nor hears of it.
        PlayerStoreProfile profile = player.Require<PlayerStoreProfile>();
        var rifle = (RangedWeapon)profile.GetWeaponByName(WeaponNameList.M4A1)!;
        (rifle.IsFiniteAmmo, profile.WeaponsManager) = (false, []);
        player.WeaponController.Weapons.Add(rifle);
        player.WeaponController.StartWeapon = rifle;

        // Without a ragdoll he keeps his body when he dies, and can be resurrected on the spot.
        (player.Ragdoll, player.RagdollWakeUper) = (null, null);
        return player;
    }

    /// <summary>A labelled spot on the ground that sends a message when the camera's owner steps on it.</summary>
    public static void PlacePad(
        SceneBuilder scene,
        string label,
        Vector3 at,
        Color color,
        Component receiver,
        string message
    )
    {
        const float Radius = 1.4f;
        MeshBuilder disc = new MeshBuilder("Pad")
            .Paint(color, Surface.Glow)
            .Torus(Vector3.Zero, Radius, 0.08f, sides: 32);
        SceneObject pad = scene
            .Root(label)
            .At(at)
            .OnLayer(Layer.IgnoreRaycast)
            .Showing(disc.Build())
            .With(Triggers.Ball(Radius))
            .With(
                new CameraEvent
                {
                    Type = EventType.CustomMessage,
                    CustomObject = receiver.SceneObject,
                    StringParam0 = message,
                    RestoreOnExit = true,
                }
            );
        AddSign(pad, label, 1.2f, color);
    }

    public static void AddSign(SceneObject parent, string text, float height, Color color) =>
        parent
            .AddChild("Sign")
            .At(0f, height, 0f)
            .Add(
                new WorldText
                {
                    Text = text,
                    Size = 0.4f,
                    Color = color,
                    FacesCamera = true,
                }
            );
}
