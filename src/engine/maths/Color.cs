/*
 * Holds a colour as four floats that arithmetic may push outside 0 to 1; only the conversion to
 * bytes clamps them. Packed and Unpack share one layout with red in the lowest byte, whereas Hex
 * expects red in the highest of its three.
 */
namespace Tessar.Engine.Mathematics;

/// <summary>An sRGB colour with straight alpha; channels run from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Clear => new(0f, 0f, 0f, 0f);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);
    public static Color Yellow => new(1f, 1f, 0f);
    public static Color Cyan => new(0f, 1f, 1f);
    public static Color Magenta => new(1f, 0f, 1f);

    /// <summary>Four bytes that lie in memory as red, green, blue, alpha.</summary>
    public readonly uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>
    /// Reads 0xRRGGBB, so 0xFF8000 gives red 1, green 128 / 255 and blue 0; higher bits are
    /// ignored.
    /// </summary>
    public static Color Hex(uint rgb, float alpha = 1f) =>
        new(FromByte(rgb >> 16), FromByte(rgb >> 8), FromByte(rgb), alpha);

    public static Color Unpack(uint packed) =>
        new(FromByte(packed), FromByte(packed >> 8), FromByte(packed >> 16), FromByte(packed >> 24));

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            Maths.Lerp(from.R, to.R, t),
            Maths.Lerp(from.G, to.G, t),
            Maths.Lerp(from.B, to.B, t),
            Maths.Lerp(from.A, to.A, t)
        );

    /// <summary>Brightens or darkens; the alpha stays.</summary>
    public static Color operator *(Color c, float factor) => new(c.R * factor, c.G * factor, c.B * factor, c.A);

    /// <summary>
    /// Multiplies the alphas too, unlike scaling by a factor.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public readonly Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>
    /// The cast truncates, so adding 0.5 first rounds to the nearest byte: 0.5 becomes 127.5, then
    /// 128.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255f + 0.5f);

    private static float FromByte(uint bits) => (bits & 0xFF) / 255f;
}
