namespace Tessar.Content.City;

/// <summary>A wall with windows, which the surface shader paints from a kind, a colour and a variant.</summary>
/// <param name="Windows">Which of the kind's four window patterns it has.</param>
/// <param name="Bay">The width of one window with its share of wall, in metres.</param>
public sealed record Facade(Surface Surface, int Windows, float Bay, Color Color = default)
{
    public static readonly Facade Sashes = new(Surface.BrickFacade, 0, 2.7f);
    public static readonly Facade Arches = new(Surface.BrickFacade, 1, 2.8f);
    public static readonly Facade Pairs = new(Surface.BrickFacade, 2, 3.8f);
    public static readonly Facade Mill = new(Surface.BrickFacade, 3, 4.4f);
    public static readonly Facade Shuttered = new(Surface.PlasterFacade, 0, 3.1f);
    public static readonly Facade Ribbons = new(Surface.PlasterFacade, 1, 4.2f);
    public static readonly Facade Piers = new(Surface.PlasterFacade, 2, 2.6f);
    public static readonly Facade Clapboard = new(Surface.PlasterFacade, 3, 3.3f);
    public static readonly Facade Curtain = new(Surface.GlassFacade, 0, 1.8f);
    public static readonly Facade Banded = new(Surface.GlassFacade, 1, 2f);
    public static readonly Facade Finned = new(Surface.GlassFacade, 2, 2.2f);
    public static readonly Facade Braced = new(Surface.GlassFacade, 3, 2.2f);
    public static readonly Facade Shops = new(Surface.Shopfront, 0, 3.4f);
    public static readonly Facade Lobby = new(Surface.Shopfront, 1, 4.2f);

    /// <summary>The height of one storey, in metres.</summary>
    public float Storey { get; init; } = 3.4f;

    /// <summary>Which of the shader's eight colours the shutters and frames have.</summary>
    public int Accent { get; init; }

    /// <summary>The vertex colour, whose alpha carries the variant.</summary>
    public Color Paint => Color.WithAlpha((Windows + 4 * Accent) / 255f);

    public Facade In(Color color, int accent = 0) => this with { Color = color, Accent = accent };

    public int BaysIn(float length) => (int)MathF.Round(length / Bay);
}
