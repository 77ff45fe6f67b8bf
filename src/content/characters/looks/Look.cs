namespace Tessar.Content.Characters;

/// <summary>Everything that makes one figure look different from another.</summary>
public sealed record Look(string Name, Physique Physique, Color Skin)
{
    /// <summary>Factor on the whole figure's size.</summary>
    public float Scale { get; init; } = 1f;

    public (Hair Style, Color Color) Hair { get; init; } = (Characters.Hair.Short, Palette.HairBrown);

    public (Hat Style, Color Color) Hat { get; init; }

    public (Top Style, Color Color) Top { get; init; } = (Characters.Top.Tee, Palette.White);

    public (Bottom Style, Color Color) Bottom { get; init; } = (Characters.Bottom.Trousers, Palette.Denim);

    /// <summary>The shirt under a jacket, and the second colour of stripes.</summary>
    public Color Inner { get; init; } = Palette.White;

    /// <summary>Of shoes, boots, gloves and the belt.</summary>
    public Color Shoes { get; init; } = Palette.Charcoal;

    /// <summary>Of the tie, vest, backpack, face scarf and back patch.</summary>
    public Color Accent { get; init; } = Palette.Red;

    public Extras Extras { get; init; }

    /// <summary>Replaces the everyday tailoring, for a figure that is one of a kind.</summary>
    public Costume? Costume { get; init; }

    public bool Has(Extras extras) => (Extras & extras) != 0;
}
