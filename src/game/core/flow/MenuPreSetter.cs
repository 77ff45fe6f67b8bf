namespace TessarGame.GlobalComponent;

/// <summary>Readies the menu: lets time run, and opens on the level list when the last scene asked for it.</summary>
public sealed class MenuPreSetter : Component
{
    public MenuPanelManager MenuPanelManager = null!;
    public Animator LevelsPanel = null!;

    protected override void OnCreate()
    {
        Clock.Scale = 1f;
        if (TApplication.MenuState == Constants.MenuState.Levels)
        {
            MenuPanelManager.FirstOpen = LevelsPanel;
            TApplication.MenuState = Constants.MenuState.None;
        }
    }
}
