namespace TessarGame.GlobalComponent;

/// <summary>What one scene tells the next. It lasts for the run and is never stored.</summary>
public sealed class TApplication
{
    private static TApplication? current;

    private int currentLevel = 1;
    private Constants.MenuState menuState;

    private TApplication()
    {
        Device.KeepAwake = true;
        Log.Info("TApplication initialization performed.");
    }

    public static TApplication instance => current ??= new TApplication();

    /// <summary>The level chosen in the level list.</summary>
    public static int CurrentLevel
    {
        get => instance.currentLevel;
        set => instance.currentLevel = value;
    }

    /// <summary>The panel to open when the menu next starts.</summary>
    public static Constants.MenuState MenuState
    {
        get => instance.menuState;
        set => instance.menuState = value;
    }
}
