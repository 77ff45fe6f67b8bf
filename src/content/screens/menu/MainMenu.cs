namespace Tessar.Content.Screens;

/// <summary>The menu scene's canvas: the title screen and the panels behind its buttons.</summary>
public static class MainMenu
{
    /// <summary>Holds the panels, one of which is shown at a time, and carries their manager.</summary>
    public const string CanvasPath = "UI/Canvas";

    /// <summary>The title screen.</summary>
    public const string TitlePath = CanvasPath + "/Main";

    /// <summary>Where the title's words and buttons begin, from the screen's left edge.</summary>
    public const float Left = 120f;

    public static void Place(SceneBuilder scene)
    {
        SceneObject root = scene.Root("UI");
        SceneObject canvas = root.AddChild("Canvas").AsCanvas();
        MenuPanelManager panels = canvas.ManagingPanels();
        Animator title = panels.FirstOpen = canvas.Panel("Main");
        Action Opening(Animator panel) => () => panels.OpenPanel(panel);
        Action back = Opening(title);

        Animator levels = LevelList.Build(panels, LoadingScreen.Build(canvas), back);
        root.Add(new MenuPreSetter { MenuPanelManager = panels, LevelsPanel = levels });

        UiStack buttons = TitleScreen(title);
        buttons.Button("Play", Opening(levels), ButtonLook.Primary, Icons.Play).OnKey(Key.Enter).Sized(0f, 92f);
        buttons.Button(
            "Settings",
            Opening(SettingsScreen.Build(canvas, back, appliesAtOnce: false)),
            ButtonLook.Glass,
            Icons.Settings
        );
        buttons.Button("Controls", Opening(KeysScreen.Build(canvas, back)), ButtonLook.Glass, Icons.Keyboard);
        buttons.Button("Credits", Opening(CreditsScreen.Build(canvas, back)), ButtonLook.Glass, Icons.Star);
        buttons.Button("Reset progress", Opening(ResetQuestion(panels, back)), ButtonLook.Glass, Icons.Restart);
        buttons.Button("Exit", panels.ExitApplication, ButtonLook.Glass, Icons.Exit);
        SaveTroubleCard.PlaceOnTitle(title);
    }

    /// <summary>Dresses the title screen, and returns the column for its buttons.</summary>
    private static UiStack TitleScreen(Animator title)
    {
        title.Image("Scrim", Skins.Scrim, Theme.Ink.WithAlpha(0.85f)).UiRect.AnchorMax.X = 0.62f;
        Logo.Build(title).Pinned(Align.Left, Left - 6f, 330f, Logo.Width, Logo.Height);
        title
            .Label(
                "THE CITY IS YOURS",
                TextStyle.Caption with
                {
                    Size = 28f,
                    Color = Theme.Text,
                    Tracking = 0.3f,
                },
                Align.Left
            )
            .Pinned(Align.Left, Left, 200f, Logo.Width, 40f);
        return title.Column("Buttons", gap: 14f).Pinned(Align.Left, Left, -150f, 480f, 560f);
    }

    private static Animator ResetQuestion(MenuPanelManager panels, Action back)
    {
        Animator panel = panels.Panel("Reset");
        UiImage card = panel.Sheet("Start over?", 840f, 410f).Pinned(Align.Left, Left, 0f, 840f, 410f);
        card.Paragraph(
                "Your money, level, upgrades, weapons and finished quests will be lost. Your settings are kept.",
                TextStyle.Body
            )
            .Band(Panels.BelowTitle + 12f, 110f, Theme.Padding, Theme.Padding);
        UiStack answers = card.Row("Answers", Align.Right).Band(286f, Theme.ButtonHeight, Theme.Padding, Theme.Padding);
        answers.Button("Keep playing", back).OnEscape();
        // The scene is loaded afresh, so that the level list forgets what it showed.
        answers.Button("Reset", panels.ResetSaves, ButtonLook.Danger).SceneObject.Add<LevelReset>();
        return panel;
    }
}
