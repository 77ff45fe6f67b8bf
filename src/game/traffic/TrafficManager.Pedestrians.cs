/*
 * Decides which pedestrian prefabs suit each sector, then takes them from pools and sets them
 * moving along sidewalk lanes. InitDistribution needs the sidewalk points loaded, since it assigns
 * a mix only to sectors that have them; markers serve the sectors around them, and the rest borrow
 * from the nearest markers. SpawnPerestrtianAtPoint then draws from the mix of the point's sector
 * and either sends the pedestrian after the player or has it walk the lane. Returning to the pool
 * lowers the pedestrian count.
 */
namespace TessarGame.Traffic;

// Who walks where, and how they are put on the sidewalk.
public sealed partial class TrafficManager
{
    /// <summary>The free room a pedestrian needs to spawn, in metres.</summary>
    private const float PedestrianClearance = 2f;

    /// <summary>A sector that no marker covers mixes the tables of this many nearest markers.</summary>
    private const int MarkersPerMix = 3;

    /// <summary>The parent of the <see cref="CivilianWeightObject"/> markers.</summary>
    public SceneObject CiviliansWeightPoints = null!;

    /// <summary>
    /// After InitDistribution its keys are exactly the sectors that have sidewalk points, which
    /// lets spawning index it without a check.
    /// </summary>
    private readonly Dictionary<int, PrefabDistribution> sectorToPedestrianDestribution = [];
    private CivilianWeightObject[] civilianWeightObjects = [];
    private int currentPedestrianCount;

    private static int SectorOf(CivilianWeightObject marker) =>
        SectorManager.Instance.GetSector(marker.Transform.Position);

    private static void SendAfterPlayer(BaseNPC npc)
    {
        // The NPC must supply a SmartHumanoidController for this type, or the cast or the first
        // call on it throws.
        npc.ChangeController(BaseNPC.NPCControllerType.Smart, out var controller);
        var brain = (SmartHumanoidController)controller!;
        brain.AddTarget(PlayerInteractionsManager.Instance.Player, false);
        brain.InitBackToDummyLogic();
    }

    private static void SendWalking(BaseNPC npc, Lane lane)
    {
        npc.ChangeController(BaseNPC.NPCControllerType.Pedestrian, out var controller);
        npc.QuietControllerType = BaseNPC.NPCControllerType.Pedestrian;
        ((PedestrianHumanoidController)controller!).InitPedestrianPath(lane.From, lane.To, lane.Line);
    }

    /// <summary>Gives every sector that has sidewalks a pedestrian mix.</summary>
    private void InitDistribution()
    {
        civilianWeightObjects = CiviliansWeightPoints.GetAllInChildren<CivilianWeightObject>();
        foreach (var marker in civilianWeightObjects)
        {
            ReportUnsuitableTemplates(marker);
            SpreadAround(marker);
        }
        foreach (int sector in sectorToSidewalkPoints.Keys.Except(sectorToPedestrianDestribution.Keys).ToArray())
        {
            var mix = sectorToPedestrianDestribution[sector] = MixOfNearestMarkers(sector);
            if (DebugShowLines)
            {
                Log.Info($"Sector #{sector}\n{mix.GetStatusForLog()}");
            }
        }
    }

    private static void ReportUnsuitableTemplates(CivilianWeightObject marker)
    {
        // Such an entry is only logged and stays in the table; when it is drawn later, that spawn
        // attempt returns false.
        foreach (var chance in marker.Distribution.Chances.Where(chance => chance.Prefab.Get<BaseNPC>() is null))
        {
            Log.Error($"Weight object '{marker.SceneObject.Name}' contains not suitable prefab = {chance.Prefab.Name}");
        }
    }

    private void SpreadAround(CivilianWeightObject marker)
    {
        var sectors = SectorManager.Instance.GetAroundSectors(SectorOf(marker));
        foreach (int sector in sectors.Where(sectorToSidewalkPoints.ContainsKey))
        {
            // A sector reached by several markers is averaged with them one at a time, in the
            // order the markers were found.
            sectorToPedestrianDestribution[sector] = sectorToPedestrianDestribution.TryGetValue(sector, out var mix)
                ? PrefabDistribution.AverageDistribution(mix, marker.Distribution)
                : marker.Distribution;
        }
    }

    private PrefabDistribution MixOfNearestMarkers(int sector)
    {
        var tables = civilianWeightObjects
            .Select(marker =>
                (marker.Distribution, Distance: SectorManager.Instance.DistanceInSectors(sector, SectorOf(marker)))
            )
            .ToArray();
        // The limit is the third smallest distance, and ties with it are kept: distances 1, 2, 2,
        // 2 and 5 give a limit of 2 and mix four tables. With fewer than three markers, all of
        // them are used.
        float limit = tables.Select(table => table.Distance).Order().Take(MarkersPerMix).LastOrDefault();
        return PrefabDistribution.AverageDistanceDistribution([.. tables.Where(table => table.Distance <= limit)]);
    }

    private void PreparePedestrianPools()
    {
        // Reads the markers gathered by InitDistribution, so before that call there is nothing to
        // prepare.
        var chances = civilianWeightObjects.SelectMany(marker => marker.Distribution.Chances);
        foreach (var npc in chances.Select(chance => chance.Prefab.Get<BaseNPC>()).OfType<BaseNPC>().Distinct())
        {
            PreparePool(npc);
            foreach (var link in npc.Controllers)
            {
                PreparePool(link.Controller);
            }
        }
    }

    private bool SpawnPerestrtianAtPoint(RoadPoint point)
    {
        // Throws if the point's sector has no mix, so InitDistribution must have run. The point
        // also needs at least one link for BestDestinationPoint.
        var mix = sectorToPedestrianDestribution[SectorManager.Instance.GetSector(point.Point)];
        // The pool is asked last, so a blocked lane or an unsuitable prefab fails the attempt
        // without taking out an NPC that would have to be given back.
        if (
            FindFreeLane(point, BestDestinationPoint(point), PedestrianClearance, sidewalkLane) is not { } lane
            || mix.GetRandomPrefab()?.Get<BaseNPC>() is not { } template
            || PoolManager.Instance.GetFromPool(template) is not { } npc
        )
        {
            return false;
        }

        // The callback is the delegate made in PrepareReturnCallbacks, which must therefore run
        // before the first spawn.
        PooledParts.BeforeReturn(npc, onPedestrianReturned);
        npc.WaterSensor?.Reset();
        npc.Transform.SetParent(Transform);
        npc.Transform.SetPose(lane.Start, Quaternion.Identity);
        if (FactionsManager.Instance.GetPlayerRelations(npc.StatusNpc.Faction) == Relations.Hostile)
        {
            SendAfterPlayer(npc);
        }
        else
        {
            SendWalking(npc, lane);
        }
        // The count is not raised here, although the return callback lowers it, so whoever acts on
        // this result has to keep the two in balance.
        return true;
    }

    private void OnPedestrianReturned(SceneObject pedestrian) => currentPedestrianCount--;
}
