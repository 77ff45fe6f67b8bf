namespace Tessar.Content.Screens;

/// <summary>The shapes that widgets are made of. They are white, to be tinted, unless they say otherwise.</summary>
public static class Skins
{
    /// <summary>Pixels to a unit of the canvas, so that corners stay smooth on the largest screens.</summary>
    private const int Density = 2;

    public static Sprite Card => field ??= Sliced(28f, (painter, box) => painter.Fill(box, Color.White));

    public static Sprite Button => field ??= Sliced(16f, (painter, box) => painter.Fill(box, Color.White));

    /// <summary>For bars and key caps.</summary>
    public static Sprite Chip => field ??= Sliced(8f, (painter, box) => painter.Fill(box, Color.White));

    /// <summary>A tab or choice that is not the selected one, in its own colours.</summary>
    public static Sprite Unselected =>
        field ??= Sliced(16f, (painter, box) => painter.Fill(box, Theme.Raised.WithAlpha(0.55f)));

    /// <summary>The selected tab or choice, in its own colours.</summary>
    public static Sprite Selected =>
        field ??= Sliced(16f, (painter, box) => painter.Fill(box, Theme.Accent).Fill(box.Grown(-3f), Theme.Selected));

    public static Sprite Disc =>
        field ??= Painter.Icon(256).Fill(Shape.Circle(50, 50, 49), Color.White).ToSprite("Disc");

    public static Sprite Ring =>
        field ??= Painter.Icon(384).Fill(Shape.Circle(50, 50, 48).Outline(2.6f), Color.White).ToSprite("Ring");

    public static Sprite ThickRing =>
        field ??= Painter.Icon(144).Fill(Shape.Circle(50, 50, 46).Outline(7f), Color.White).ToSprite("Thick ring");

    /// <summary>A thick ring open at the bottom, where a control's key badge sits, so that it rings without hiding the key.</summary>
    public static Sprite OpenRing =>
        field ??= Painter.Icon(144).Fill(Shape.Arc(50, 50, 46, -54, 234, 7f), Color.White).ToSprite("Open ring");

    /// <summary>Solid at the left edge and clear at the right, to darken a picture behind text.</summary>
    public static Sprite Scrim =>
        field ??= new Painter(128, 2)
            .Fill(new Brush(p => Color.White.WithAlpha(Maths.SmoothStep(1f, 0f, p.X / 127f))))
            .ToSprite("Scrim");

    private static Sprite Sliced(float radius, Action<Painter, Shape> paint)
    {
        const float Middle = 8f;
        float side = 2f * radius + Middle;
        var painter = new Painter((int)side * Density, (int)side * Density, new Rect(0f, 0f, side, side));
        paint(painter, Shape.Box(0f, 0f, side, side, radius));
        return new Sprite(painter.ToTexture())
        {
            Border = new Vector4(radius * Density),
            PixelsPerUnit = 100f * Density,
        };
    }
}
