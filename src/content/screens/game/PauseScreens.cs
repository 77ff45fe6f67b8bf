/*
 * Builds the pause, win and lose panels and the ways out of a level. The settings, controls and
 * loading panels are made first, since the buttons and exits need them to open, and UIGame on the
 * root finally receives the panels that the game itself brings up. Leaving goes through an action
 * from Exit, which wakes the game, shows the loading panel and starts the scene load.
 */
namespace Tessar.Content.Screens;

/// <summary>The pause panel, the panels behind it, and the two that end a level.</summary>
public static class PauseScreens
{
    private const float CardWidth = 600f;

    public static void Build(GameScreens screens)
    {
        Animator pause = screens.Canvas.Panel("Pause");
        // Settings and controls both lead back here, so the pause panel has to exist before they
        // are built.
        void BackToPause() => screens.Panels.OpenPanel(pause);
        Animator settings = SettingsScreen.Build(screens.Canvas, BackToPause, appliesAtOnce: true);
        Animator keys = KeysScreen.Build(screens.Canvas, BackToPause);
        Animator loading = LoadingScreen.Build(screens.Canvas);

        // One controller serves three buttons: "Levels" on the pause, win and lose panels. It
        // differs from the one below in asking the menu for its level list.
        Action toLevels = Exit(
            screens,
            loading,
            new LoadSceneController
            {
                SceneToLoad = Constants.Scenes.Menu,
                MenuState = Constants.MenuState.Levels,
                Delay = 0.2f,
            }
        );
        Action toMenu = Exit(
            screens,
            loading,
            new LoadSceneController
            {
                SceneToLoad = Constants.Scenes.Menu,
                Loader = screens.Root.Add(LoadingScreen.Loader()),
            }
        );

        UiStack buttons = ButtonColumn(Beside(pause.Sheet("Paused", CardWidth, 648f)), Panels.BelowTitle + 12f);
        // Esc is bound twice: here it resumes, and on the round button below it pauses.
        buttons
            .Button("Resume", screens.Resume, ButtonLook.Primary, Icons.Play)
            .OnEscape()
            .KeyCap("Esc", Align.Right, 20f, 0f);
        buttons.Button("Settings", () => screens.Panels.OpenPanel(settings), icon: Icons.Settings);
        buttons.Button("Controls", () => screens.Panels.OpenPanel(keys), icon: Icons.Keyboard);
        buttons.Button("Levels", toLevels, icon: Icons.List);
        buttons.Button("Main menu", toMenu, icon: Icons.Home);
        SaveTroubleCard.PlaceInPause(pause);
        // The row must already be in the scene when this runs, as it is looked up by path and
        // required.
        screens
            .Scene.Require(GameInterface.ShortcutsPath)
            .RoundButton("Pause", Icons.Pause.Control, "Esc", () => screens.PauseFor(pause))
            .OnEscape();

        screens.Root.Add(
            new UIGame
            {
                PanelManager = screens.Panels,
                PausePanel = pause,
                WinPanel = Result(screens, "Win", "Level complete", InterfaceSounds.QuestComplete, toLevels),
                LoosePanel = Result(screens, "Lose", "Level failed", InterfaceSounds.QuestFailed, toLevels),
            }
        );
    }

    private static Action Exit(GameScreens screens, Animator loading, LoadSceneController loader)
    {
        // The controller is added while the screens are built; the returned action merely starts
        // it, and can be given to several buttons.
        screens.Root.Add(loader);
        return () =>
        {
            // The loader's delays run in game time.
            GameplayUtils.ResumeGame();
            screens.Panels.OpenPanel(loading);
            loader.Load();
        };
    }

    private static Animator Result(GameScreens screens, string name, string title, AudioClip sound, Action toLevels)
    {
        Animator panel = screens.Canvas.Panel(name);
        UiImage card = Beside(panel.Sheet(title, CardWidth, 540f));
        // Win and lose both get the star row, and WinnerStarsController receives its objects.
        SceneObject[] stars = LevelList.Stars(card.Row("Stars").Band(Panels.BelowTitle + 12f, 130f), side: 130f);
        panel
            .SceneObject.With(new AudioSource { Clip = sound })
            .With(new BaseSoundController())
            .With(new WinnerStarsController { Stars = stars });

        UiStack buttons = ButtonColumn(card, 324f);
        buttons.Button("Levels", toLevels, ButtonLook.Primary, Icons.List).OnKey(Key.Enter);
        // No click action is passed: restarting is left to the LevelReset component on the
        // button's own object.
        buttons.Button("Play again", null, icon: Icons.Restart).SceneObject.Add<LevelReset>();
        return panel;
    }

    /// <summary>Moves a card to the left of the screen, out of the way of the hero, who stands in the middle.</summary>
    private static UiImage Beside(UiImage card) =>
        card.Pinned(Align.Left, MainMenu.Left, 0f, card.UiRect.SizeDelta.X, card.UiRect.SizeDelta.Y);

    private static UiStack ButtonColumn(UiImage card, float top) =>
        card.Column("Buttons").Inset(Theme.Padding, top, Theme.Padding, Theme.Padding);
}
