namespace Tessar.Tools;

/// <summary>Watches for objects and memory that pile up, within one visit to the city and over many.</summary>
internal sealed class GrowthWatch(SoakReport report)
{
    /// <summary>Game seconds between two samples.</summary>
    private const float Period = 60f;

    /// <summary>How many objects outside the pools one visit to the city may add.</summary>
    private const int MostStrays = 300;

    /// <summary>How many objects the pools may have handed out at once.</summary>
    private const int MostLent = 400;

    /// <summary>Room for the sounds and models that are made on first use, in megabytes.</summary>
    private const int MemoryAllowance = 30;

    /// <summary>With fewer samples than this, warming up cannot be told from a leak.</summary>
    private const int FewestSamples = 16;

    private readonly List<long> megabytes = [];
    private PoolManager? pools;
    private int unpooledAtFirst;
    private int mostStrays;
    private int mostLent;
    private float nextSample;

    public void Sample()
    {
        if (Clock.Now < nextSample || !Situation.IsInCity)
        {
            return;
        }

        nextSample = Clock.Now + Period;
        megabytes.Add(GC.GetTotalMemory(forceFullCollection: true) >> 20);
        CountObjects();
        report.Footprint =
            $"At most {mostStrays} objects added outside the pools and {mostLent} lent by them.\n"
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
        mostLent = Math.Max(mostLent, pools.ItemInUseCount);
        if (mostStrays > MostStrays)
        {
            throw new SoakFaultException($"{mostStrays} objects have piled up, among {Commonest(unpooled)}.");
        }

        if (mostLent > MostLent)
        {
            IEnumerable<SceneObject> lent = Scene
                .FindAll<Transform>(includeInactive: true)
                .Select(transform => pools.PrefabOf(transform.SceneObject))
                .OfType<SceneObject>();
            throw new SoakFaultException($"{mostLent} pooled objects have not come back: {Commonest(lent)}.");
        }
    }
}
