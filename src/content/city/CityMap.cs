/*
 * Paints the city plan into one texture, in world coordinates, the first time Picture is read, and
 * returns that same texture afterwards. Paint works from the bottom up: sea, shallows, sand, land,
 * streets, then buildings, and each layer covers what lies beneath, so the order of the steps
 * decides what shows. Changes to the plan after the first read do not reach the picture.
 */
namespace Tessar.Content.City;

/// <summary>The city seen from above, north up, over the whole sector grid.</summary>
public static class CityMap
{
    private const int Pixels = 1536;

    /// <summary>A roof this many metres up is drawn palest.</summary>
    private const float Tallest = 80;

    private static readonly Color Land = Palette.Paving.Mixed(Palette.Cream, 0.5f);
    /// <summary>
    /// Lazy puts off reading CityPlan.Current until the picture is wanted.
    /// </summary>
    private static readonly Lazy<Texture> Shared = new(Paint);

    /// <summary>The part of the world (x, z) that the picture shows.</summary>
    public static Rect Area => Rects.Centred(default, 2 * CityPlan.HalfSize, 2 * CityPlan.HalfSize);

    public static Texture Picture => Shared.Value;

    private static Texture Paint()
    {
        var map = new Painter(Pixels, Pixels, Area).FillArea(Area.Corners(), Palette.Sea);
        // The washes overlap, so the water deepens in colour towards the shore: one layer at the
        // outside, three within 1.03, where they hide about 49% of the sea.
        foreach (float reach in (float[])[1.12f, 1.07f, 1.03f])
        {
            map.FillArea(Coast.Waterline.Scaled(new(reach)), Palette.Shallows.WithAlpha(0.2f));
        }
        map.FillArea(Coast.Waterline, Palette.Sand);
        foreach (
            var (outline, color) in CityPlan
                .Current.Ground.CoastalLand.Concat(CityPlan.Current.MapShapes)
                .Prepend((Coast.LandEdge, Land))
        )
        {
            // Pulling colours towards Land mutes them; LandEdge, put first as the base, is Land
            // already and stays unchanged.
            map.FillArea(outline, color.Mixed(Land, 0.3f));
        }
        foreach (var junction in Streets.Junctions)
        {
            PaintStreets(map, junction);
        }
        foreach (
            var building in CityPlan
                .Current.Solids.Where(solid => solid.Kind == SolidKind.Building)
                .OrderBy(solid => solid.Top)
        )
        {
            // Height whitens the roof: a top at 40 m mixes in 0.35 of white, one at 80 m 0.7.
            // Sorting by top lets taller roofs cover lower ones.
            var roof = RoofColour(CityBlocks.DistrictAt(building.Centre))
                .Mixed(Palette.White, 0.7f * building.Top / Tallest);
            // The full footprint in a darker shade leaves a 0.7 m outline round the roof.
            map.FillArea(building.Footprint, roof.Shaded(0.68f)).FillArea(building.Footprint.Grown(-0.7f), roof);
        }
        return map.ToTexture("City map");
    }

    private static void PaintStreets(Painter map, Junction junction)
    {
        foreach (var (x, z) in Junction.Quadrants)
        {
            // The shape is worked out for the positive quadrant, then mirrored by the signs x and
            // z and moved to the junction.
            var tarmac = Ground.RoadArea(junction.HasArm((x, 0)), junction.HasArm((0, z)), Streets.Kerb);
            map.FillArea(tarmac.Scaled(new(x, z)).Moved(junction.Centre), Palette.Slate);
        }
        foreach (var arm in junction.Arms)
        {
            // The box round both centres has no width until Grown adds the kerb distance on each
            // side.
            var street = Rects.Around([junction.Centre, junction.Towards(arm).Centre]).Grown(Streets.Kerb);
            map.FillArea(street.Corners(), Palette.Slate);
        }
    }

    private static Color RoofColour(District district) =>
        district switch
        {
            District.Downtown => Palette.Denim.Mixed(Palette.Silver, 0.45f),
            District.OldQuarter or District.Suburb => Palette.Terracotta.Mixed(Palette.Tan, 0.5f),
            District.Seafront => Palette.Pink.Mixed(Palette.Cream, 0.3f),
            District.MilitaryBase => Palette.Olive,
            _ => Palette.Grey,
        };
}
