namespace Tessar.Engine.Rendering;

/// <summary>What a draw list is gathered for.</summary>
public enum DrawPass
{
    Picture,

    /// <summary>What a picture would draw, but in view or not, for readying shaders.</summary>
    WarmUp,

    /// <summary>The static things that are seen from any distance.</summary>
    FarShadows,
    StaticShadows,
    MovingShadows,
}
