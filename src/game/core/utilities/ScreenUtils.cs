namespace TessarGame.GlobalComponent;

/// <summary>The screen, measured against the reference screen.</summary>
public static class ScreenUtils
{
    public const int EthalonWidth = 1920;
    public const int EthalonHeight = 1080;

    private const float ReferenceDpi = 160f;

    public static float ScaleRatio => (float)(Screen.Width + Screen.Height) / (EthalonWidth + EthalonHeight);

    /// <summary>Pixels to a density-independent pixel.</summary>
    public static float DpxRatio => Device.Dpi == 0f ? 1f : Device.Dpi / ReferenceDpi;
}
