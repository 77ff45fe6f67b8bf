namespace Tessar.Content.Kit;

/// <summary>Shared materials for vertex-coloured models; <c>Renderer.OwnMaterial</c> gives a copy to change.</summary>
public static class Materials
{
    public static readonly Material Matte = new() { Name = "Matte" };
    public static readonly Material Glossy = new() { Name = "Glossy", Gloss = 0.5f };
    public static readonly Material TwoSided = new() { Name = "TwoSided", DoubleSided = true };
    public static readonly Material Unlit = new() { Name = "Unlit", Unlit = true };
    public static readonly Material ClearGlass = SeeThrough("ClearGlass", Color.White.WithAlpha(0.4f), gloss: 0.9f);

    /// <summary>A new opaque material.</summary>
    public static Material Tinted(string name, Color tint, float gloss = 0) =>
        new()
        {
            Name = name,
            Tint = tint,
            Gloss = gloss,
        };

    /// <summary>A new material blended by its alpha.</summary>
    public static Material SeeThrough(string name, Color tint, float gloss = 0) =>
        new()
        {
            Name = name,
            Tint = tint,
            Gloss = gloss,
            Blend = BlendMode.Alpha,
        };

    /// <summary>A new material that adds its light to what is behind it.</summary>
    public static Material Glowing(string name, Color tint, Texture? texture = null) =>
        new()
        {
            Name = name,
            Tint = tint,
            Texture = texture,
            Blend = BlendMode.Additive,
            Unlit = true,
            DoubleSided = true,
        };
}
