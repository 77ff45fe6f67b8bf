namespace TessarGame.GlobalComponent;

/// <summary>The names by which scenes and menu panels are asked for.</summary>
public static class Constants
{
    /// <summary>A scene is loaded by the member's name.</summary>
    public enum Scenes
    {
        Menu,
        Game,
        PerformanceDetecting,
        ZombieDemo,
    }

    /// <summary>The panel that the menu opens on.</summary>
    public enum MenuState
    {
        None,
        Levels,
    }
}
