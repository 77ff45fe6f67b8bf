namespace TessarGame.GlobalComponent;

/// <summary>Shows one of a set of panels at a time. An audio source on its object is the click of a switch.</summary>
public sealed class MenuPanelManager : Component
{
    /// <summary>The flag that every panel's animator has.</summary>
    public const string AnimKey = "Open";

    /// <summary>The panel shown at the start, and the one that <see cref="SwitchPanel"/> returns to.</summary>
    public Animator? FirstOpen;

    private Animator? currentPanelAnimator;

    public Animator? GetCurrentPanel() => currentPanelAnimator;

    public void OpenPanel(Animator? panel)
    {
        if (panel == currentPanelAnimator)
        {
            return;
        }

        SetOpen(currentPanelAnimator, false);
        currentPanelAnimator.OrNull()?.SceneObject.SetActive(false);
        panel?.SceneObject.SetActive(true);
        SetOpen(panel, true);
        currentPanelAnimator = panel;
        if (Get<AudioSource>() is { IsRunning: true } click)
        {
            click.Play();
        }
    }

    /// <summary>Shows a panel or, when it is the one shown, goes back to the first.</summary>
    public void SwitchPanel(Animator panel) => OpenPanel(panel == currentPanelAnimator ? FirstOpen : panel);

    public void ResetSaves() => BaseProfile.ClearBaseProfileWithoutSystemSettings();

    public void ExitApplication() => Application.Quit();

    protected override void OnStart()
    {
        if (FirstOpen.Exists() && currentPanelAnimator is null)
        {
            OpenPanel(FirstOpen);
        }
    }

    private static void SetOpen(Animator? panel, bool open)
    {
        if (panel.Exists() && panel.IsInitialized)
        {
            panel.SetBool(AnimKey, open);
        }
    }
}
