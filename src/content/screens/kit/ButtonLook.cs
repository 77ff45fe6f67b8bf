namespace Tessar.Content.Screens;

/// <summary>The colours of a button's face and of what is written on it.</summary>
public sealed record ButtonLook(Color Face, Color Text)
{
    /// <summary>The one thing on a screen that the player most likely wants.</summary>
    public static readonly ButtonLook Primary = new(Theme.Accent, Theme.Ink);

    public static readonly ButtonLook Plain = new(Theme.Raised, Theme.Text);
    public static readonly ButtonLook Glass = new(Theme.Glass, Theme.Text);
    public static readonly ButtonLook Danger = new(Theme.Danger, Theme.Text);
}
