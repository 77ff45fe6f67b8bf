namespace Tessar.Engine.Rendering;

/// <summary>What a draw list is gathered for.</summary>
public enum DrawPass
{
    Picture,

    /// <summary>What a picture would draw, but in view or not, for readying shaders.</summary>
    WarmUp,
    StaticShadows,
    MovingShadows,
}
