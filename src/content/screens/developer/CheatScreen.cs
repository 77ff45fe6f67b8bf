/*
 * Builds a hidden drawer with three columns of buttons, and the objects under "DeveloperTools"
 * whose methods those buttons call. F1 or a shortcut in the HUD's corner opens and closes it. The
 * HUD, its row of shortcuts and an AdsManager must be in the scene before Build runs.
 */
namespace Tessar.Content.Screens;

/// <summary>A development build's drawer of cheats and test buttons, and its frame counter.</summary>
public static class CheatScreen
{
    /// <summary>
    /// Seven buttons of 56, the heading of 40 and seven gaps of 10 take 502 of a column's 520, so
    /// an eighth button would not fit.
    /// </summary>
    private const float ButtonHeight = 56f;

    public static void Build(GameScreens screens)
    {
        UiImage drawer = screens
            .Hud.Face("Cheats", Skins.Card, Theme.Panel)
            .Pinned(Align.TopRight, Theme.Margin, 150f, 1008f, 560f)
            .Hidden();
        // Keys are not blocked while the drawer is open, so F1 can also close it.
        SceneObject open = drawer.SceneObject.With(new UiModal { BlocksKeys = false });
        UiButton handle = screens.Shortcut("OpenCheats", Icons.Rocket, Key.F1, () => open.SetActive(!open.ActiveSelf));

        SceneObject tools = screens.Scene.Root("DeveloperTools").With(new DebugController());
        CheatManager cheats = tools.Add(new CheatManager { cheatPanel = handle.SceneObject });
        TestsHelper tests = tools.Add<TestsHelper>();
        AdsManager ads = screens.Scene.Require<AdsManager>();
        // The insets cut the drawer's 1008 into three columns of 304 with gaps of 24: this one
        // spans 24 to 328, the next 352 to 656, the last 680 to 984.
        AddColumn(
            drawer.Column("CHEATS", gap: 10f).Inset(24f, 20f, 680f, 20f),
            ("Experience", cheats.AddExperience),
            ("Health", cheats.AddHealth),
            ("Stamina", cheats.ResetStamina),
            ("Money", cheats.AddMoney),
            ("All weapons", cheats.GetWeapon),
            ("Complete task", cheats.CompleteTask),
            ("Teleport to mark", cheats.Teleport)
        );
        AddColumn(
            drawer.Column("TESTS", gap: 10f).Inset(352f, 20f, 352f, 20f),
            ("Take damage", tests.SetDamage),
            ("Fall over", tests.ChangeOnRagdoll),
            ("No offer cooldown", tests.HelpfulAds),
            ("Rewarded ad", tools.Add<RewardedAds>().Click),
            ("Interstitial", ads.ShowFullscreenAdLocal),
            ("Debug lines", () => Application.DrawsDebug = !Application.DrawsDebug),
            ("Wipe preferences", tools.Add<ClearPrefsButton>().Click)
        );
        NodeToolButtons nodes = tools.Add<NodeToolButtons>();
        AddColumn(
            drawer.Column("ROAD NODES", gap: 10f).Inset(680f, 20f, 24f, 20f),
            ("Road node", nodes.LayRoadNode),
            ("Sidewalk node", nodes.LaySidewalkNode),
            ("Node net", nodes.LayNodeNet),
            (RoadNetwork.PickCaption, nodes.PickAndLink),
            (RoadNetwork.UndoCaption, nodes.Undo),
            (RoadNetwork.ClearLinksCaption, nodes.ClearLinks)
        );
    }

    private static void AddColumn(UiStack column, params (string Caption, Action OnClick)[] buttons)
    {
        // The heading is the name of the column's object, so renaming a column changes what is
        // shown.
        column.Label(column.SceneObject.Name, TextStyle.Caption).Sized(0f, 40f);
        foreach ((string caption, Action onClick) in buttons)
        {
            column.Button(caption, onClick).Sized(0f, ButtonHeight).GetInChildren<UiText>()!.Inset(8f);
        }
    }
}
