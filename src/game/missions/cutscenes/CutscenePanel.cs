/*
 * Gives cutscene code one shared place to switch between the cutscene panel and the main one, both
 * opened through the same MenuPanelManager.
 */
namespace TessarGame.GlobalComponent;

/// <summary>Swaps the game's panel for the one shown during cutscenes.</summary>
public sealed class CutscenePanel : Component
{
    private static CutscenePanel? instance;

    public Animator CutsceneAnimator = null!;
    public Animator mainAnimator = null!;
    public MenuPanelManager MenuManager = null!;

    /// <summary>
    /// Usable only once OnCreate has run; before that it throws.
    /// </summary>
    public static CutscenePanel Instance =>
        instance.OrNull() ?? throw new InvalidOperationException("CutscenePanel is not initialized");

    public void Open() => MenuManager.OpenPanel(CutsceneAnimator);

    public void Close() => MenuManager.OpenPanel(mainAnimator);

    protected override void OnCreate() => instance = this;
}
