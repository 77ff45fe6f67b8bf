namespace Tessar.Engine.Rendering;

/// <summary>The quality preset that the host draws with.</summary>
public static class Graphics
{
    public const int Low = 6;
    public const int Mid = 7;
    public const int High = 8;
    public const int Ultra = 9;

    public static int QualityLevel
    {
        get;
        set => field = Math.Clamp(value, Low, Ultra);
    } = Mid;
}
