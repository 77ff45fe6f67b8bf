namespace TessarGame.GlobalComponent;

/// <summary>The tank's controls, with the image that its gun fills while reloading.</summary>
public sealed class TankControlPanel : PedalControlPanel
{
    private static TankControlPanel? instance;

    public UiImage ReloadIndicator = null!;

    public static TankControlPanel Instance =>
        instance.OrNull() ?? throw new InvalidOperationException("TankControlPanel is not initialized");

    protected override void OnCreate() => instance = this;
}
