namespace Tessar.Engine.Rendering;

/// <summary>How a surface is coloured and lit.</summary>
public sealed class Material : Asset
{
    /// <summary>The parameter, 0 to 1, that says how much of a line is drawn from its start.</summary>
    public const string Progress = "_Progress";

    private Dictionary<string, float>? floats;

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

    public Material Clone()
    {
        var clone = (Material)MemberwiseClone();
        clone.floats = floats is null ? null : new Dictionary<string, float>(floats);
        return clone;
    }
}
