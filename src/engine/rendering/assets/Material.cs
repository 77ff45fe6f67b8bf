namespace Tessar.Engine.Rendering;

/// <summary>How a surface is coloured and lit.</summary>
public sealed class Material : Asset
{
    /// <summary>The parameter, 0 to 1, that says how much of a line is drawn from its start.</summary>
    public const string Progress = "_Progress";

    /// <summary>The colour parameter that sets <see cref="Emission"/>.</summary>
    public const string EmissionColor = "_Emission";

    private Dictionary<string, float>? floats;
    private Dictionary<string, Color>? colors;

    /// <summary>Multiplies vertex and texture colours. An alpha under 1 makes an opaque material see-through.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Light that the surface gives off by itself.</summary>
    public Color Emission { get; set; } = Color.Black;

    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    public BlendMode Blend { get; set; }

    public bool Unlit { get; set; }

    public bool DoubleSided { get; set; }

    /// <summary>Draws over everything, as a marker does.</summary>
    public bool AlwaysOnTop { get; set; }

    /// <summary>How much it mirrors the sky and the sun, from 0 (chalk) to 1 (glass).</summary>
    public float Gloss { get; set; }

    public bool IsTransparent => Blend is BlendMode.Alpha or BlendMode.Additive || Tint.A < 1f || AlwaysOnTop;

    public void SetFloat(string name, float value) => (floats ??= [])[name] = value;

    public float GetFloat(string name, float fallback = 0f) =>
        floats is not null && floats.TryGetValue(name, out float value) ? value : fallback;

    /// <summary>Sets a colour parameter by name; <see cref="EmissionColor"/> is the emission itself.</summary>
    public void SetColor(string name, Color value)
    {
        if (name == EmissionColor)
        {
            Emission = value;
        }
        else
        {
            (colors ??= [])[name] = value;
        }
    }

    public Color GetColor(string name, Color fallback = default) =>
        name == EmissionColor ? Emission
        : colors is not null && colors.TryGetValue(name, out Color value) ? value
        : fallback;

    public Material Clone()
    {
        var clone = (Material)MemberwiseClone();
        clone.floats = floats is null ? null : new Dictionary<string, float>(floats);
        clone.colors = colors is null ? null : new Dictionary<string, Color>(colors);
        return clone;
    }
}
