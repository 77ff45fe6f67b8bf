namespace Tessar.Content.Effects;

/// <summary>
/// The pictures that particles and beams are made of. They are white, and take their colour where they are used.
/// </summary>
public static class EffectMaterials
{
    /// <summary>A soft point of light.</summary>
    public static readonly Material Glow = Light("Glow", point => MathF.Pow(Falloff(point), 2f));

    /// <summary>A spiky flash.</summary>
    public static readonly Material Star = Light(
        "Star",
        point =>
            Falloff(point / (0.35f + 0.65f * MathF.Pow(MathF.Abs(MathF.Cos(MathF.Atan2(point.Y, point.X) * 3f)), 5f)))
            * 1.8f
    );

    /// <summary>A thin shock ring.</summary>
    public static readonly Material Ring = Light(
        "Ring",
        point => point.Length() is var r && r < 0.9f ? MathF.Pow(r / 0.9f, 7f) : (1f - r) * 10f,
        pixels: 128
    );

    /// <summary>A dash with a bright head, for particles drawn out along their motion.</summary>
    public static readonly Material Streak = Light(
        "Streak",
        point => (1f - point.Y * point.Y) * MathF.Min((point.X + 1f) * 0.7f, (1f - point.X) * 6f)
    );

    /// <summary>A band that is brightest along its middle, for lasers, lightning and trails.</summary>
    public static readonly Material Beam = Light("Beam", point => MathF.Pow(1f - MathF.Abs(point.Y), 2f) * 1.6f);

    /// <summary>A ragged tongue of light.</summary>
    public static readonly Material Flame = Light("Flame", point => Billow(point) * 1.3f);

    /// <summary>A billowing cloud, darker underneath.</summary>
    public static readonly Material Puff = Matter(
        "Puff",
        point =>
            Color
                .White.Shaded(0.68f + 0.32f * Brush.Noise(point * 2.5f + new Vector2(7f)) + 0.12f * point.Y)
                .WithAlpha(Maths.Clamp01(Billow(point) * 2.4f))
    );

    /// <summary>An upright lick of fire, paler at its heart.</summary>
    public static readonly Material Tongue = Matter(
        "Tongue",
        point =>
        {
            float rise = (point.Y + 1f) / 2f;
            float halfWidth = 1.35f * MathF.Sqrt(rise) * MathF.Pow(1f - rise, 1.3f) + 0.001f;
            float inside = 1f - MathF.Abs(point.X - 0.22f * rise * MathF.Sin(rise * 7f)) / halfWidth;
            return Color
                .Lerp(Color.Hex(0xFF9A70), Color.White, inside * (1.8f - rise * 2f))
                .WithAlpha(Maths.Clamp01(inside * 2.2f) * Maths.Clamp01(rise * 5f));
        }
    );

    /// <summary>A hard-edged drop.</summary>
    public static readonly Material Drop = Matter(
        "Drop",
        point => Color.White.WithAlpha(Maths.Clamp01(Falloff(point) * 5f))
    );

    /// <summary>An angular splinter.</summary>
    public static readonly Material Chip = Matter(
        "Chip",
        point =>
            Color
                .White.Shaded(point.X > point.Y ? 0.7f : 1f)
                .WithAlpha(
                    Maths.Clamp01((0.8f - MathF.Abs(point.X + point.Y * 0.4f) - MathF.Abs(point.Y) * 0.9f) * 12f)
                )
    );

    private static float Falloff(Vector2 point) => MathF.Max(0f, 1f - point.Length());

    private static float Billow(Vector2 point) =>
        MathF.Max(
            0f,
            Falloff(point) - 0.55f * Brush.Noise(point * 2.6f + new Vector2(3f)) * MathF.Min(1f, point.Length() * 1.6f)
        );

    private static Material Light(string name, Func<Vector2, float> strength, int pixels = 64) =>
        Materials.Glowing(
            name,
            Color.White,
            Picture(name, pixels, point => Color.White.WithAlpha(Maths.Clamp01(strength(point))))
        );

    private static Material Matter(string name, Func<Vector2, Color> color) =>
        new()
        {
            Name = name,
            Texture = Picture(name, 64, color),
            Blend = BlendMode.Alpha,
            Unlit = true,
            DoubleSided = true,
        };

    /// <summary>A square picture whose points run from -1 to 1.</summary>
    private static Texture Picture(string name, int pixels, Func<Vector2, Color> color)
    {
        var texture = new Texture(pixels, pixels) { Name = name };
        for (int i = 0; i < pixels * pixels; i++)
        {
            var (y, x) = Math.DivRem(i, pixels);
            texture.SetPixel(x, y, color(new Vector2(x, y) * 2f / (pixels - 1) - Vector2.One));
        }

        return texture;
    }
}
