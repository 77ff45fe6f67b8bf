namespace Tessar.Content.Screens;

/// <summary>A glyph drawn in a square from 0 to 100, and the sprites made from it when first asked for.</summary>
public sealed class Icon(Shape shape)
{
    private const int Pixels = 144;
    private const int MapPixels = 64;

    /// <summary>The side of a map badge in the world, before its mark's scale, in metres.</summary>
    private const float MapSide = 0.5f;

    private readonly Dictionary<Color, Sprite> mapBadges = [];

    public Shape Shape => shape;

    /// <summary>In white on a clear ground.</summary>
    public Sprite Plain => field ??= Painter.Icon(Pixels).Fill(shape, Color.White).ToSprite();

    /// <summary>On the dark disc of an on-screen control.</summary>
    public Sprite Control =>
        field ??= OnDisc(Pixels, Theme.Glass, Theme.Text.WithAlpha(0.55f), 2f, Theme.Text).ToSprite();

    /// <summary>On the bright disc of something that can be done here and now.</summary>
    public Sprite Prompt => field ??= OnDisc(Pixels, Theme.Accent, Theme.Text, 3f, Theme.Ink).ToSprite();

    /// <summary>On a coloured disc, for the map.</summary>
    public Sprite MapBadge(Color color)
    {
        if (!mapBadges.TryGetValue(color, out Sprite? badge))
        {
            Color glyph = color.R + 2f * color.G > 2.2f ? Theme.Ink : Theme.Text;
            Texture texture = OnDisc(MapPixels, color, Theme.Text, 7f, glyph).ToTexture();
            mapBadges[color] = badge = new Sprite(texture) { PixelsPerUnit = MapPixels / MapSide };
        }
        return badge;
    }

    public Icon Turned(float degrees) => new(shape.Turned(degrees, 50, 50));

    private Painter OnDisc(int pixels, Color disc, Color rim, float rimWidth, Color glyph) =>
        Painter
            .Icon(pixels)
            .Fill(Shape.Circle(50, 50, 48), disc)
            .Fill(Shape.Circle(50, 50, 49 - rimWidth / 2).Outline(rimWidth), rim)
            .Fill(shape.Scaled(0.62f, 50, 50), glyph);
}
