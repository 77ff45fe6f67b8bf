namespace Tessar.Engine.Ui;

/// <summary>Something drawn in a rectangle of a canvas.</summary>
public abstract class UiGraphic : UiElement
{
    public Color Color = Color.White;

    /// <summary>Whether the pointer hits it, instead of passing through to what lies behind.</summary>
    public bool BlocksPointer;

    private Fade fade;

    [NotCopied]
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Runs the colour's alpha to a target. The fade advances only while the graphic is shown.</summary>
    public void FadeAlpha(float target, float seconds, bool unscaled = false) =>
        fade = new Fade(Alpha, target, seconds, unscaled);

    internal override void Prepare(ref float opacity, ref Rect? clip) => Alpha = fade.Advance(Alpha);

    internal void Draw(float opacity)
    {
        if (Alpha > 0f)
        {
            Draw(new UiBrush(Transform.LocalToWorld, Color.WithAlpha(Alpha * opacity)), UiRect.Placed);
        }
    }

    private protected abstract void Draw(UiBrush brush, Rect rect);
}
