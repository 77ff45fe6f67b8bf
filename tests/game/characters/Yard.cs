/*
 * Builds a small playable world for tests and supplies the moves that drive it. Open hands Build
 * to Playthrough, which lays out ground, sea, managers, player, death screen and screen effects,
 * then applies the caller's own furnishing last. The extension members write to the static
 * VirtualInput and return the same Playthrough, so moves can be chained. Stick, Down and Up only
 * set input and run no frame; it stays set until changed, and the test must advance time itself.
 */
namespace Tessar.Tests.Game;

/// <summary>The real hero and camera on a bare 400 m slab with sea to the east, driven through the virtual controls.</summary>
internal static class Yard
{
    /// <summary>
    /// Height of the water's top face, 3 m below the ground's top face at 0.
    /// </summary>
    public const float SeaLevel = -3f;
    /// <summary>
    /// Distance from the origin to the slab's edge, used both for the ground's size and for where
    /// the sea begins.
    /// </summary>
    public const float Shore = 200f;

    public static readonly Place Hospital = new(new(-50f, 0f, -50f));
    public static readonly Place PoliceStation = new(new(-80f, 0f, -50f));
    /// <summary>
    /// Both ports lie 10 m inside the eastern shore, at x = 190 against 200.
    /// </summary>
    public static readonly Place[] Ports = [new(new(190f, 0f, -150f)), new(new(190f, 0f, 20f))];

    public static Transform View => CameraManager.Instance.RenderCamera.Transform;

    extension(Playthrough play)
    {
        public AnimationController Motor => play.Player.animationController;

        public Vector3 Feet => play.Player.Transform.Position;

        public Vector3 Velocity => play.Player.MainRigidbody.Velocity;

        public CharacterStat Stamina => play.Player.stats.stamina;

        public Playthrough Stick(float sideways, float forward)
        {
            VirtualInput.SetAxis("Horizontal", sideways);
            VirtualInput.SetAxis("Vertical", forward);
            return play;
        }

        public Playthrough Down(string button)
        {
            VirtualInput.Press(button);
            return play;
        }

        public Playthrough Up(string button)
        {
            VirtualInput.Release(button);
            return play;
        }

        // Holds the button for four frames and leaves two after the release, so both edges are
        // seen by the game before the next move.
        public Playthrough Push(string button) => play.Down(button).Frames(4).Up(button).Frames(2);

        // The right stick is deflected for one frame and then centred, so a single call turns the
        // view once instead of leaving it spinning.
        public Playthrough Look(float right, float up)
        {
            VirtualInput.SetAxis("Horizontal_R", right);
            VirtualInput.SetAxis("Vertical_R", up);
            play.Frames();
            VirtualInput.SetAxis("Horizontal_R", 0f);
            VirtualInput.SetAxis("Vertical_R", 0f);
            return play;
        }

        public Playthrough LookAt(Vector3 point)
        {
            // The aim is repeated because a game frame runs after each one and may move the
            // camera; the tiny deflection keeps the look input non-zero without turning the view
            // noticeably.
            for (var i = 0; i < 6; i++)
            {
                View.LookAt(point);
                play.Look(1e-5f, 0f);
            }
            return play;
        }
    }

    /// <summary>Starts the yard, and waits until the camera is free to turn.</summary>
    public static Playthrough Open(
        Action<SceneBuilder>? furnish = null,
        Place at = default,
        PlayOptions? options = null
    ) => Playthrough.Of(scene => Build(scene, at, furnish), options).Seconds(1.1f);

    /// <summary>A solid that stands on the ground, with the middle of its south face at <paramref name="z"/>.</summary>
    public static SceneObject Block(this SceneBuilder scene, float z, float height, float x = 0f, float width = 20f) =>
        scene
            .Root("Block")
            .At(x, height / 2f, z + width / 2f)
            .OnLayer(Layer.SimpleStaticObject)
            .With(new BoxCollider { Size = new(width, height, width) });

    private static void Build(SceneBuilder scene, Place at, Action<SceneBuilder>? furnish)
    {
        // A box 20 m thick centred at -10 has its top at 0, so feet on the ground stand at height
        // 0.
        scene
            .Root("Ground")
            .At(0f, -10f, 0f)
            .OnLayer(Layer.Terrain)
            .Add(new BoxCollider { Size = new(2f * Shore, 20f, 2f * Shore) });
        // Centred 200 m past the shore and 400 m wide, the water covers x from 200 to 600 and
        // meets the slab without overlapping it. The trigger is lowered by half its height so that
        // its top is at SeaLevel.
        var sea = scene.Root("Sea").At(Shore + 200f, SeaLevel, 0f).OnLayer(Layer.Water);
        sea.Add(Triggers.Box(new(400f, 30f, 400f), centre: Vec.Down * 15f));
        scene
            .Root("Managers")
            .With(new PoolManager())
            .With(new FactionsManager())
            .With(new GameManager { Ocean = sea });

        Soundscape.PlaceEffects(scene);

        var player = PlayerRig.Place(scene, at);
        player.WeaponController.AmmoText = scene.Root("Ammo").Add<UiText>();
        AddDeathScreen(scene, Respawning.Place(scene, Hospital, PoliceStation, Ports).Links);
        ScreenEffects.Place(scene);
        // Runs last so that a test's furnishing can find or change what is already placed.
        furnish?.Invoke(scene);
    }

    private static void AddDeathScreen(SceneBuilder scene, PlayerDieManager.UILinks links)
    {
        links.MenuManager = scene
            .Root("Panels")
            .Add(new MenuPanelManager { FirstOpen = scene.Root("Hud").Add<Animator>() });
        links.DeadPanel = scene.Root("Dead").Inactive().Add<Animator>();
        links.BlackScreen = scene.Root("Black").Add<UiImage>();
        links.DeadMessageText = scene.Root("Message").Add<UiText>();
    }
}
