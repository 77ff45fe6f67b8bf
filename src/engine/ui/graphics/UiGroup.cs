namespace Tessar.Engine.Ui;

/// <summary>Fades or switches off all that lies on and below its object at once.</summary>
public sealed class UiGroup : UiElement
{
    public float Alpha = 1f;

    /// <summary>Whether the controls inside answer.</summary>
    public bool Interactable = true;

    /// <summary>Whether the pointer can hit anything inside.</summary>
    public bool BlocksPointer = true;

    private Fade fade;

    /// <summary>Runs the alpha to a target. The fade advances only while the group is shown.</summary>
    public void FadeAlpha(float target, float seconds, bool unscaled = false) =>
        fade = new Fade(Alpha, target, seconds, unscaled);

    internal override void Prepare(ref float opacity, ref Rect? clip)
    {
        Alpha = fade.Advance(Alpha);
        opacity *= Alpha;
    }

    protected internal override void OnDisable() => fade = default;
}
