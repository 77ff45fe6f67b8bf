namespace Tessar.Engine.Ui;

/// <summary>A sprite, sliced if it has a border, or a plain fill without one.</summary>
public sealed class UiImage : UiGraphic
{
    public Sprite? Sprite;

    /// <summary>The share of the picture that shows, from 0 to 1.</summary>
    public float Fill = 1f;

    public FillShape FillShape;

    /// <summary>Whether the sprite shrinks to fit its rectangle, instead of stretching.</summary>
    public bool KeepAspect;

    private protected override void Draw(UiBrush brush, Rect rect)
    {
        float fill = Maths.Clamp01(Fill);
        if (fill <= 0f || rect.Width <= 0f || rect.Height <= 0f)
        {
            return;
        }
        if (KeepAspect && Sprite is not null)
        {
            rect = Fitted(Sprite.Rect.Size, rect);
        }

        Rect uv = Sprite?.Uv ?? default;
        if (FillShape == FillShape.Round)
        {
            brush.Fan(Sprite?.Texture, rect, uv, fill);
        }
        else if (Sprite is not null && Sprite.Border != Vector4.Zero)
        {
            brush.Sliced(Sprite, Cut(rect, fill));
        }
        else
        {
            brush.Quad(Sprite?.Texture, Cut(rect, fill), Cut(uv, fill));
        }
    }

    private static Rect Fitted(Vector2 shape, Rect area)
    {
        Vector2 size = shape * MathF.Min(area.Width / shape.X, area.Height / shape.Y);
        return Rect.Around(area.Center, size);
    }

    private Rect Cut(Rect rect, float share) =>
        FillShape == FillShape.Vertical
            ? rect with
            {
                Height = rect.Height * share,
            }
            : rect with
            {
                Width = rect.Width * share,
            };
}
