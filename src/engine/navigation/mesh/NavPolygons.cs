/*
 * Turns plan outlines and obstacle corners into flat geometries, and does the intersecting and
 * subtracting that tiles are built from. The world's z takes the place of Y throughout; At and
 * ToVector convert on the way in and out. Overlay results pass through AreasOf, so that the tiles
 * get polygons only.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;

namespace Tessar.Engine.Navigation;

/// <summary>The polygon operations that baking needs.</summary>
internal static class NavPolygons
{
    /// <summary>
    /// A right angle's mitred tip reaches 1.41 times the margin, under the limit of 1.5, so square
    /// corners stay sharp while keener ones are cut off.
    /// </summary>
    private static readonly BufferParameters Mitred = new() { JoinStyle = JoinStyle.Mitre, MitreLimit = 1.5 };

    public static Geometry Of(NavOutline outline)
    {
        Geometry polygon = GeometryFactory.Floating.CreatePolygon([
            .. outline.Corners.Append(outline.Corners[0]).Select(At),
        ]);
        return outline.Margin > 0f ? polygon.Buffer(outline.Margin, Mitred) : AreasOf(GeometryFixer.Fix(polygon));
    }

    public static Geometry Around(Vector2[] points, float margin) =>
        new NetTopologySuite.Algorithm.ConvexHull([.. points.Select(At)], GeometryFactory.Floating)
            .GetConvexHull()
            .Buffer(margin, Mitred);

    public static Geometry Intersect(Geometry a, Geometry b) =>
        AreasOf(OverlayNGRobust.Overlay(a, b, SpatialFunction.Intersection));

    public static Geometry Subtract(Geometry from, IEnumerable<Geometry> cuts)
    {
        // Cuts whose boxes miss the ground are left out first; with none left, the given geometry
        // itself comes back.
        Geometry[] near = [.. cuts.Where(cut => cut.EnvelopeInternal.Intersects(from.EnvelopeInternal))];
        return near.Length == 0
            ? from
            : AreasOf(OverlayNGRobust.Overlay(from, OverlayNGRobust.Union(near), SpatialFunction.Difference));
    }

    public static Vector2 ToVector(Coordinate point) => new((float)point.X, (float)point.Y);

    private static Coordinate At(Vector2 point) => new(point.X, point.Y);

    // Polygons that merely touch leave lines and points behind.
    private static Geometry AreasOf(Geometry geometry) =>
        geometry is IPolygonal
            ? geometry
            : GeometryFactory.Floating.CreateMultiPolygon([.. PolygonExtracter.GetPolygons(geometry).Cast<Polygon>()]);
}
