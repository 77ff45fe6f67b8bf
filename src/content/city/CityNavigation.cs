namespace Tessar.Content.City;

/// <summary>Where one can walk in the city: the level land, the beaches, the pond and the metro stairs.</summary>
public static class CityNavigation
{
    /// <summary>The area kind of the middle of the streets.</summary>
    public const string Road = "Road";

    private const string Water = "Water";

    /// <summary>
    /// Routes along the road keep within this many metres of its centre line, well clear of the kerbs.
    /// </summary>
    private const float RoadReach = 3;

    /// <summary>A solid blocks the way when it lies between these heights, in metres.</summary>
    private const float AnkleHeight = 0.3f;
    private const float HeadHeight = 2;

    private static readonly Lazy<NavMeshPlan> Shared = new(Draw);

    public static NavMeshPlan Plan => Shared.Value;

    private static NavMeshPlan Draw()
    {
        var plan = new NavMeshPlan().SetCost(Water, 8);
        AddBeaches(plan);
        plan.AddSurface(Coast.LandEdge.AtY(0));
        AddRoads(plan);
        foreach (var pit in CityPlan.Current.Pits)
        {
            _ = pit.WaterLevel is { } level
                ? plan.AddSurface(pit.Outline.AtY(level), Water)
                : plan.AddHole(pit.Outline);
        }
        foreach (var station in Landmarks.MetroStations)
        {
            AddStairs(plan, station);
        }
        foreach (
            var solid in CityPlan.Current.Solids.Where(solid => solid.Top > AnkleHeight && solid.Bottom < HeadHeight)
        )
        {
            plan.AddBlocker(solid.Footprint);
        }
        return plan;
    }

    private static void AddRoads(NavMeshPlan plan)
    {
        foreach (var junction in Streets.Junctions)
        {
            foreach (var arm in junction.OnwardArms)
            {
                plan.AddSurface(
                    Rects.Around([junction.Centre, junction.Towards(arm).Centre]).Grown(RoadReach),
                    Streets.TarmacLevel,
                    Road
                );
            }
        }
    }

    private static void AddBeaches(NavMeshPlan plan)
    {
        for (int i = 0; i < Coast.Points.Length; i++)
        {
            var (from, to) = (Coast.Points[i], Coast.Points[(i + 1) % Coast.Points.Length]);
            if (from.Shore == Shore.Beach && to.Shore == Shore.Beach)
            {
                AddSlope(0, 1, NavMeshPlan.Walkable);
                AddSlope(1, 1.5f, Water);
            }

            void AddSlope(float upper, float lower, string area) =>
                plan.AddSurface([from.Down(upper), to.Down(upper), to.Down(lower)], area)
                    .AddSurface([from.Down(upper), to.Down(lower), from.Down(lower)], area);
        }
    }

    private static void AddStairs(NavMeshPlan plan, Place head)
    {
        const float Side = MetroEntrance.Width / 2 - 0.5f;
        Vector3[] Across(float down, float ahead) => [head.Moved(-Side, -down, ahead), head.Moved(Side, -down, ahead)];
        var foot = Across(MetroEntrance.Depth, MetroEntrance.Run);
        plan.AddSurface([.. Across(0, 0), foot[1], foot[0]], level: 1);
        plan.AddSurface([.. Across(MetroEntrance.Depth, MetroEntrance.Length - 0.5f), foot[1], foot[0]], level: 1);
    }
}
