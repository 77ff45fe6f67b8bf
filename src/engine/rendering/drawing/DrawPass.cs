namespace Tessar.Engine.Rendering;

/// <summary>What a draw list is gathered for.</summary>
public enum DrawPass
{
    Picture,
    StaticShadows,
    MovingShadows,
}
