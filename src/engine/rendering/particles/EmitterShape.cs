namespace Tessar.Engine.Rendering;

/// <summary>Where round an emitter its particles start, and which way they leave.</summary>
public enum EmitterShape
{
    /// <summary>Inside a ball, outwards.</summary>
    Sphere,

    /// <summary>Inside a ball, along the style's direction within its spread.</summary>
    Cone,

    /// <summary>On a disc across the style's direction, along that direction within its spread.</summary>
    Disc,

    /// <summary>On a circle across the style's direction, outwards.</summary>
    Ring,
}
