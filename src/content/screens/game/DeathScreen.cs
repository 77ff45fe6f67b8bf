/*
 * Builds the death panel and passes its parts, with the panel manager, to PlayerDieManager, which
 * runs the sequence.
 */
namespace Tessar.Content.Screens;

/// <summary>The black screen on which the message is typed when the hero dies.</summary>
public static class DeathScreen
{
    public static void Build(GameScreens screens)
    {
        Animator panel = screens.Canvas.Panel("Dead", fades: false);
        // The cover starts clear and the message empty, so the panel shows nothing until both are
        // changed.
        var links = new PlayerDieManager.UILinks
        {
            MenuManager = screens.Panels,
            DeadPanel = panel,
            BlackScreen = panel.Face("Black", null, Color.Clear),
            DeadMessageText = panel
                .Label("", TextStyle.Title with { Size = 110f, Color = Theme.Danger, Tracking = 0.06f })
                .Inset(120f),
        };
        screens.Scene.Wire<PlayerDieManager>(death => death.Links = links);
    }
}
