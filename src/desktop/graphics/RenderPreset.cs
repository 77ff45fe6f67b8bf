namespace Tessar.Desktop.Drawing;

/// <summary>How fine the shadows of a quality level are.</summary>
/// <param name="StaticShadowSize">Width of each of the two kept shadow maps, in texels.</param>
/// <param name="NearShadowWidth">What the finer of the kept maps covers, in metres.</param>
/// <param name="LiveShadowSize">Width of the map of moving things, in texels.</param>
/// <param name="LiveShadowWidth">What that map covers, in metres.</param>
internal sealed record RenderPreset(
    int StaticShadowSize,
    float NearShadowWidth,
    int LiveShadowSize,
    float LiveShadowWidth
)
{
    private static readonly RenderPreset[] Levels =
    [
        new(2048, 150f, 768, 36f),
        new(2048, 170f, 1344, 52f),
        new(3072, 220f, 2048, 68f),
        new(4096, 240f, 2560, 80f),
    ];

    public static RenderPreset Current => Levels[Graphics.QualityLevel - Graphics.Low];
}
