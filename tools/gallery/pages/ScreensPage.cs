/*
 * Opens the menu or the city at a given window size and steps through screens by clicks and keys,
 * with a picture of each. InMenu and InCity start a fresh playthrough, and the scripts build on
 * the one they return. Most screens are closed with a key before the next is opened, so a step
 * left out would leave its panel over the later pictures.
 */
namespace Tessar.Tools;

/// <summary>Every screen and control panel. The ones whose layout can go wrong are shown at four shapes of window.</summary>
public sealed class ScreensPage : IGalleryPage
{
    /// <summary>
    /// The wait after opening a panel, so that it is pictured once its fade is over.
    /// </summary>
    private const float FadeSeconds = 0.3f;

    /// <summary>
    /// Two sizes of the same 16:9 shape, one wide at 21:9 and one narrow at 4:3, to show both
    /// scaling and changes of proportion.
    /// </summary>
    private static readonly (int Width, int Height)[] Sizes = [(960, 540), (1920, 1080), (1680, 720), (1024, 768)];

    public void AddTo(Gallery gallery)
    {
        foreach ((int width, int height) in Sizes)
        {
            Add("menu", Menu);
            Add("game", Game);
            Add("upgrades", Upgrades);

            // Each pass of the loop has its own width and height, so the stored script keeps the
            // right size although it runs later. The names come out as screens/menu-960x540.
            void Add(string name, Action<Shoot> take) =>
                gallery.Add($"screens/{name}-{width}x{height}", shoot => take(shoot.Size(width, height)));
        }
        gallery.Add("screens/title", shoot => InMenu(shoot.Size(1600, 900)));
        gallery.Add("screens/hud-3840x2160", shoot => InCity(shoot.Size(3840, 2160)));
        gallery.Add("screens/controls", shoot => ControlPanels(shoot.Size(960, 540)));
        gallery.Add("screens/endings", shoot => Endings(shoot.Size(960, 540)));
        gallery.Add("screens/shop", shoot => Shop(shoot.Size(1280, 720)));
    }

    /// <summary>
    /// Skips the first-run steps, which would otherwise stand between the launch and the menu.
    /// </summary>
    private static Playthrough InMenu(Shoot shoot) =>
        shoot
            .Open(options => Playthrough.InScene(MenuScene.Name, options with { SetUp = Playthrough.SkipFirstRun }))
            .Seconds(1f);

    private static Playthrough InCity(Shoot shoot) =>
        shoot.Open(options => Playthrough.InCity(options: options)).Seconds(1f);

    private static void Menu(Shoot shoot)
    {
        Playthrough play = InMenu(shoot);
        shoot.Snap();
        foreach (string button in (string[])["Play", "Settings", "Controls", "Credits", "Reset progress"])
        {
            // The credits need far longer than a fade, as their text takes time to come into view.
            play.Click(button).Seconds(button == "Credits" ? 11f : FadeSeconds);
            // Escape goes back to the main menu, where the next button is found.
            shoot.Snap().Play.Tap(Key.Escape);
        }
    }

    private static void Game(Shoot shoot)
    {
        Playthrough play = InCity(shoot);
        play.Player.ChangeMoney(2350);
        play.Frames();
        shoot.Snap("On foot");

        // Points away from the middle of the map's view, as a centre of (480, 270) becomes (576,
        // 324). The button held next therefore acts on an off-centre spot.
        play.Tap(Key.M).Seconds(FadeSeconds).PointAt(play.Widget("Frame/View").WorldRect.Center * 1.2f);
        play.Hold(Key.MouseLeft).Seconds(1f).Release(Key.MouseLeft).Frames();
        shoot.Snap().Play.Tap(Key.M);

        // Stands the hero at the shop turned by 180 degrees, then gives the E key two seconds to
        // bring up the shop.
        play.Teleport(Landmarks.WeaponShops[0].Moved(0f, 0f, 0.5f, turn: 180f)).Seconds(1f).Tap(Key.E).Seconds(2f);
        shoot.Snap().Play.Tap(Key.Enter).Seconds(2f);
        shoot.Snap().Play.Tap(Key.Escape).Scroll(-1f);

        play.Teleport(Landmarks.MainStreet.Moved(-3f, 0f, 0f)).Seconds(2f);
        // The taxi appears where the street mark is; the hero was put 3 units to the side so that
        // it doesn't land on him and is near enough to enter.
        Garage.Taxi.Spawn(Landmarks.MainStreet);
        play.Seconds(1f);
        Crowd(play);
        shoot.Snap("All at once");
        // Crowd leaves the clock stopped. Without this, getting into the car would never finish.
        Clock.Scale = 1f;
        // The GetOut button shows that the hero is seated, so W now drives the car instead of
        // walking him.
        play.Tap(Key.E).Until(() => play.Shows("GetOut"), seconds: 15f).Hold(Key.W).Seconds(2f);
        shoot.Snap("In a car");
    }

    /// <summary>Shows all that can be on the HUD at once.</summary>
    private static void Crowd(Playthrough play)
    {
        InGameLogManager.Instance.RegisterNewMessage(MessageType.QuestStart, "A long way down");
        InGameLogManager.Instance.RegisterNewMessage(MessageType.Gun, WeaponLabels.Of(WeaponNameList.Glock));
        InGameLogManager.Instance.RegisterNewMessage(MessageType.Money, "120");
        // The abilities are written to the saved stats, and the player takes them up only in the
        // UpdateStats call after the loop.
        foreach (StatsList ability in (StatsList[])[StatsList.GroundPunch, StatsList.ElectroShot, StatsList.BulletTime])
        {
            StatsProfile.SaveStat(ability, 1);
        }
        play.Player.UpdateStats();
        play.Spawn(Npcs.Gang[0], play.Ahead(4f, right: -1.5f)).Health.Change(-40f);
        play.Seconds(1.5f);
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -5f);
        play.Player.Health.Change(-35f);
        // Freezes the game before the combo meter and the warning are raised, so that neither can
        // run out before the picture. The caller has to start the clock again.
        Clock.Scale = 0f;
        ComboManager.Instance!.UpdateComboMeter(3, WeaponLabels.Of(WeaponNameList.ShortShotgun), reset: false);
        DangerIndicator.Instance!.Activate("You are too high");
        play.Frames();
    }

    /// <summary>The shop as it opens with an ad on its way, then a melee weapon that is owned and one that is not.</summary>
    private static void Shop(Shoot shoot)
    {
        Playthrough play = shoot.Open(options =>
            Playthrough.InCity(Landmarks.WeaponShops[0].Moved(0f, 0f, 0.5f, turn: 180f), options)
        );
        play.Seconds(1f).Tap(Key.E).Seconds(2f);
        // Finds the waiting sign by name and switches it on by hand, so the picture doesn't depend
        // on a real ad loading. It is hidden again before the script goes on.
        SceneObject waiting = Scene.FindByName("Offers")!.Transform.FindDeep("Waiting")!.SceneObject;
        waiting.SetActive(true);
        play.Frames(2);
        shoot.Snap("An ad on its way");
        waiting.SetActive(false);
        play.Tap(Key.Escape).Seconds(1f);

        // Marks the Baton as owned before the shop is opened at the melee stand, so that the first
        // weapon shows as owned and the next one, reached with D, doesn't.
        PlayerStoreProfile.Instance.ChangeWeaponStatus(nameof(WeaponNameList.Baton), true);
        play.Teleport(Landmarks.WeaponShops[0].Moved(3.95f, 0f, 0.5f, turn: 180f)).Seconds(1f).Tap(Key.E).Seconds(2f);
        shoot.Snap("Owned");
        play.Tap(Key.D).Seconds(1f);
        shoot.Snap("Not owned");
    }

    private static void Upgrades(Shoot shoot)
    {
        // Raises Health once first, so that the tabs are pictured with an upgrade already made.
        Playthrough play = InCity(shoot).Tap(Key.U).Seconds(FadeSeconds).Click("Health/Raise");
        foreach (Transform tab in play.Widget("Tabs").Transform)
        {
            // The tab's object name is also the last part of its click path, so a new tab is
            // pictured without a change here.
            play.Click("Tabs/" + tab.Name);
            shoot.Snap();
        }
    }

    private static void ControlPanels(Shoot shoot)
    {
        Playthrough play = InCity(shoot).Tap(Key.G).Seconds(1.5f);
        shoot.Snap("Flying");
        foreach (
            VehicleType kind in (VehicleType[])
                [
                    VehicleType.Car,
                    VehicleType.Motorbike,
                    VehicleType.Bicycle,
                    VehicleType.Tank,
                    VehicleType.Copter,
                    VehicleType.Mech,
                ]
        )
        {
            // Switches the panel directly, with no vehicle in the scene. The wait covers the
            // panel's entry animation as well as the fade.
            Controls.SetControlsByVehicle(kind);
            play.Seconds(HelicopterControlPanel.GetInAnimationLength + FadeSeconds);
            shoot.Snap(kind.ToString());
        }
    }

    /// <summary>
    /// Takes five pictures: the pause screen, the main menu reached from it, a win, a loss and the
    /// hero's death. A finished game can't be played on, so each ending starts in a new city.
    /// </summary>
    private static void Endings(Shoot shoot)
    {
        InCity(shoot).Tap(Key.Escape).Seconds(FadeSeconds);
        shoot.Snap().Play.Click("Main menu").Seconds(FadeSeconds);
        shoot.Snap();
        foreach (bool won in (bool[])[true, false])
        {
            Playthrough play = InCity(shoot);
            UIGame.Instance!.Complete(won, won ? 2 : 0);
            play.Seconds(FadeSeconds);
            shoot.Snap();
        }
        InCity(shoot).Player.Die();
        // The playthrough opened above wasn't kept, so it is reached through the Shoot.
        shoot.Play.Seconds(2.5f);
        shoot.Snap();
    }
}
