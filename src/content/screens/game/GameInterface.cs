namespace Tessar.Content.Screens;

/// <summary>The game scene's canvas: the HUD with the controls, and every panel that takes their place.</summary>
public static class GameInterface
{
    /// <summary>Holds the panels, one of which is shown at a time, and carries their manager.</summary>
    public const string CanvasPath = "UI/Canvas";

    /// <summary>The panel that is shown during play.</summary>
    public const string PlayPath = CanvasPath + "/Game";

    /// <summary>What floats over the game.</summary>
    public const string HudPath = PlayPath + "/Hud";

    /// <summary>The row of round buttons in the top right corner.</summary>
    public const string ShortcutsPath = HudPath + "/Shortcuts";

    public static void Place(SceneBuilder scene)
    {
        // Managers sit on the root, because a closed panel is inactive and its routines die.
        SceneObject root = scene.Root("UI");
        SceneObject canvas = root.AddChild("Canvas").AsCanvas();
        MenuPanelManager panels = canvas.ManagingPanels();
        panels.FirstOpen = canvas.Panel("Game", fades: false);
        panels.FirstOpen.SceneObject.SetActive(true);
        var screens = new GameScreens(scene, root, panels);

        ControlPanels.Build(screens, openShop: ShopScreen.Build(screens));
        Hud.Build(screens);
        MapScreen.Build(screens);
        UpgradeScreen.Build(screens);
        DeathScreen.Build(screens);
        PauseScreens.Build(screens);
    }

    /// <summary>The interface that has been placed in a scene, for adding panels and widgets to it.</summary>
    public static GameScreens Of(SceneBuilder scene) =>
        new(scene, scene.Require("UI"), scene.Require(CanvasPath).Require<MenuPanelManager>());
}
