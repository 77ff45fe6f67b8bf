namespace Tessar.Content.City;

/// <summary>What a solid is to someone who runs, climbs or finds a path.</summary>
public enum SolidKind
{
    /// <summary>Drawn on the map.</summary>
    Building,
    Obstacle,

    /// <summary>A ramp, which counts as ground for wheels.</summary>
    Ramp,

    /// <summary>Street furniture that is an object of its own: paths go round it, and its prop brings the collider.</summary>
    Furniture,
}
