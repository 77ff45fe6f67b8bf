namespace Tessar.Tools;

/// <summary>Watches for objects and memory that pile up, within one visit to the city and over many.</summary>
/// <param name="mostLent">How many objects the pools may have handed out at once.</param>
public sealed class GrowthWatch(SoakReport report, int mostLent = GrowthWatch.MostLent)
{
    /// <summary>Game seconds between two samples.</summary>
    private const float Period = 60f;

    /// <summary>How many objects outside the pools one visit to the city may add.</summary>
    private const int MostStrays = 300;

    /// <summary>How many objects the pools may have handed out at once.</summary>
    public const int MostLent = 400;

    /// <summary>
    /// Game seconds that the crowd of a district which he has left may take to go back to the pools: walkers look
    /// each second whether they are still near him, cars every ten.
    /// </summary>
    public const float ReturnSeconds = 15f;

    /// <summary>Room for the sounds and models that are made on first use, in megabytes.</summary>
    private const int MemoryAllowance = 30;

    /// <summary>With fewer samples than this, warming up cannot be told from a leak.</summary>
    private const int FewestSamples = 16;

    private readonly List<long> megabytes = [];
    private PoolManager? pools;
    private int unpooledAtFirst;
    private int mostStrays;
    private int lentAtMost;
    private float nextSample;

    /// <summary>What was lent but out of every district near him when the pools last had too much out.</summary>
    private HashSet<SceneObject>? away;
    private float recountAt;

    public void Sample()
    {
        if (Clock.Now < nextSample || !Situation.IsInCity)
        {
            return;
        }

        nextSample = Clock.Now + Period;
        // Counting first lets go of the pools of his last visit, and with them of the whole city that he left.
        CountObjects();
        megabytes.Add(GC.GetTotalMemory(forceFullCollection: true) >> 20);
        report.Footprint =
            $"At most {mostStrays} objects added outside the pools and {lentAtMost} lent by them.\n"
            + $"Megabytes in use: {string.Join(' ', megabytes)}";
    }

    /// <summary>Memory keeps growing when the last quarter of the run never gets down to the top of the second.</summary>
    public void Judge()
    {
        int quarter = megabytes.Count / 4;
        if (
            megabytes.Count >= FewestSamples
            && megabytes.TakeLast(quarter).Min() > megabytes.Skip(quarter).Take(quarter).Max() + MemoryAllowance
        )
        {
            throw new SoakFaultException("Memory keeps growing.");
        }
    }

    private static IEnumerable<SceneObject> Unpooled(SceneObject top)
    {
        if (top == PoolManager.Instance.SceneObject || PoolManager.Instance.PrefabOf(top) is not null)
        {
            return [];
        }

        List<SceneObject> found = [top];
        foreach (Transform child in top.Transform)
        {
            found.AddRange(Unpooled(child.SceneObject));
        }

        return found;
    }

    private static string Commonest(IEnumerable<SceneObject> objects) =>
        string.Join(", ", objects.CountBy(found => found.Name).OrderByDescending(kind => kind.Value).Take(8));

    private void CountObjects()
    {
        SceneObject[] unpooled = [.. Scene.Roots.SelectMany(Unpooled)];
        if (pools != PoolManager.Instance)
        {
            (pools, unpooledAtFirst) = (PoolManager.Instance, unpooled.Length);
        }

        mostStrays = Math.Max(mostStrays, unpooled.Length - unpooledAtFirst);
        if (mostStrays > MostStrays)
        {
            throw new SoakFaultException($"{mostStrays} objects have piled up, among {Commonest(unpooled)}.");
        }

        if (pools.ItemInUseCount <= mostLent)
        {
            lentAtMost = Math.Max(lentAtMost, pools.ItemInUseCount);
        }
        else if (away is null)
        {
            // Quests and flights carry him across districts in seconds, and the crowds that he leaves behind take
            // a while to go back: count again once they have had the time.
            (away, recountAt) = (Away(pools), Clock.Now + ReturnSeconds);
        }
    }

    /// <summary>
    /// Called at the end of each frame: counts the pools again once the crowds have had time to go back, leaving out
    /// only what has left his districts since the last count. A leak stays lent, near him or far.
    /// </summary>
    public void Follow()
    {
        if (away is null || Clock.Now < recountAt)
        {
            return;
        }

        HashSet<SceneObject> before = away;
        away = null;
        // A trip to the menu gives everything back.
        if (!Situation.IsInCity || pools != PoolManager.Instance)
        {
            return;
        }

        HashSet<SceneObject> stillAway = Away(pools);
        stillAway.ExceptWith(before);
        int lent = pools.ItemInUseCount - stillAway.Count;
        lentAtMost = Math.Max(lentAtMost, lent);
        if (lent > mostLent)
        {
            throw new SoakFaultException(
                $"{lent} pooled objects have not come back, {ReturnSeconds:0} s after the pools had too many out: "
                    + $"{Commonest(Lent(pools).Select(found => pools.PrefabOf(found)!))}."
            );
        }
    }

    private static IEnumerable<SceneObject> Lent(PoolManager pools) =>
        Scene
            .FindAll<Transform>(includeInactive: true)
            .Select(transform => transform.SceneObject)
            .Where(found => pools.PrefabOf(found) is not null);

    /// <summary>What the pools have lent that lies out of every district near him, where it is due to go back.</summary>
    private static HashSet<SceneObject> Away(PoolManager pools) =>
        [.. Lent(pools).Where(found => !IsNearHim(found.Transform.Position))];

    /// <summary>In one of the districts round him, as the pools judge it; asked without a complaint about the edge.</summary>
    private static bool IsNearHim(Vector3 position)
    {
        SectorManager sectors = SectorManager.Instance;
        Vector3 offset = (position - sectors.StartPoint) / sectors.SectorSize;
        int sector = offset.X < 0f || offset.Z < 0f ? -1 : sectors.SectorByCoords((int)offset.X, (int)offset.Z);
        return sector >= 0 && Array.IndexOf(sectors.GetAllActiveSectors(), sector) >= 0;
    }
}
