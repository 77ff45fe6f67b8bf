namespace Tessar.Engine.Rendering;

/// <summary>How a material's colour meets what is already drawn.</summary>
public enum BlendMode
{
    Opaque,

    /// <summary>Opaque, with holes where the alpha is under a half.</summary>
    Cutout,
    Alpha,
    Additive,
}
