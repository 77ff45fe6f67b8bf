using NetTopologySuite.Geometries;

namespace Tessar.Engine.Navigation;

/// <summary>The hole that an obstacle makes in the ground between two heights.</summary>
internal sealed record NavCarving(Geometry Footprint, float Bottom, float Top)
{
    public bool Reaches(NavSurface surface)
    {
        float height = surface.HeightAt(NavPolygons.ToVector(Footprint.EnvelopeInternal.Centre));
        return height >= Bottom && height <= Top;
    }
}
