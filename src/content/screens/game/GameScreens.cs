namespace Tessar.Content.Screens;

/// <summary>What each screen of the game scene is built on, and the two ways of moving between screens.</summary>
/// <param name="Root">The object for managers, which is always active.</param>
public sealed record GameScreens(SceneBuilder Scene, SceneObject Root, MenuPanelManager Panels)
{
    public SceneObject Canvas => Panels.SceneObject;

    /// <summary>The panel that is shown during play.</summary>
    public Animator Play => Panels.FirstOpen!;

    public SceneObject Hud => Scene.Require(GameInterface.HudPath);

    /// <summary>Stops the game and shows a panel.</summary>
    public void PauseFor(Animator panel)
    {
        GameplayUtils.PauseGame();
        Panels.OpenPanel(panel);
    }

    /// <summary>Goes back from a panel that stopped the game.</summary>
    public void Resume()
    {
        GameplayUtils.ResumeGame();
        Panels.OpenPanel(Play);
    }

    /// <summary>Wraps an attempt to pay for something, so that a sound tells whether the balance went down.</summary>
    public Action Paying(Action attempt, Func<int> balance) =>
        () =>
        {
            int before = balance();
            attempt();
            Panels
                .Require<AudioSource>()
                .PlayOnce(balance() < before ? InterfaceSounds.Purchase : InterfaceSounds.Denied);
        };

    /// <summary>Adds a round button to the left of those in the HUD's top right corner.</summary>
    public UiButton Shortcut(string name, Icon icon, Key key, Action onClick)
    {
        UiButton button = Scene
            .Require(GameInterface.ShortcutsPath)
            .RoundButton(name, icon.Control, KeyNames.Of(key), onClick);
        button.Transform.SiblingIndex = 0;
        return button.OnKeys(key);
    }
}
