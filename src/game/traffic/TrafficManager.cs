namespace TessarGame.Traffic;

/// <summary>
/// Keeps the streets round the player filled with cars, police and pedestrians, spawned just out of sight.
/// </summary>
public sealed partial class TrafficManager : Component
{
    private const float SpawnPassSeconds = 2f;
    private const int InitialPoolSize = 2;

    private static TrafficManager? instance;

    /// <summary>The layers whose colliders make the start of a lane occupied.</summary>
    public LayerMask CollisionDetectionLayes;

    /// <summary>The most vehicles, police included, and the most pedestrians; set by the quality settings.</summary>
    public int MaxCountVehicles,
        MaxCountPedestrians;

    /// <summary>Draws the lanes and logs each sector's pedestrian mix.</summary>
    public bool DebugShowLines;

    private SlowUpdateProc slowUpdateProc = null!;

    // Made once, so that a spawning pass makes no garbage.
    private SpawnAtPoint spawnVehicle = null!;
    private SpawnAtPoint spawnPedestrian = null!;
    private LaneGeometry roadLane = null!;
    private LaneGeometry sidewalkLane = null!;

    /// <summary>Tries to spawn at a point, and tells whether it did.</summary>
    private delegate bool SpawnAtPoint(RoadPoint point);

    private delegate void LaneGeometry(RoadPoint from, RoadPoint to, int line, out Vector3 start, out Vector3 end);

    public static TrafficManager Instance =>
        instance.OrNull() ?? throw new InvalidOperationException("TrafficManager is not initialized");

    public static bool IsInScene => instance.Exists();

    /// <summary>Sets the most vehicles and the most pedestrians at once.</summary>
    public void ChangeTrafficDensity(float value) => MaxCountVehicles = MaxCountPedestrians = (int)value;

    protected override void OnCreate()
    {
        instance = instance.OrNull() ?? this;
        LoadRoadMaps();
        slowUpdateProc = new SlowUpdateProc(SlowUpdate, SpawnPassSeconds);
        (spawnVehicle, spawnPedestrian) = (SpawnVehicleAtPoint, SpawnPerestrtianAtPoint);
        (roadLane, sidewalkLane) = (CalcTargetPoint, CalcTargetSidewalkPoint);
        PrepareReturnCallbacks();
        InitDistribution();
        PrepareVehiclePools();
        PreparePedestrianPools();
        deffTransformerSpawnTime = TransformerSpawnCooldown;
        // The game's clock has run since the menu, and minutes spent there must not shorten the robots' first wait.
        ResetTransformersSpawnTime();
        TransformersMaxCount = TransformersMaxCountOnHighLevel;
    }

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    private static void PreparePool(SceneItem template) =>
        PoolManager.Instance.InitPoolingPrefab(template.SceneObject, InitialPoolSize);

    /// <summary>Offers the far points of the active sectors, from a random start, until enough have spawned.</summary>
    private static int SpawnTraffic(
        int countToSpawn,
        Dictionary<int, List<RoadPoint>> sectorToPoints,
        SpawnAtPoint spawnAtPoint
    )
    {
        if (countToSpawn <= 0)
        {
            return 0;
        }

        int spawned = 0;
        int[] sectors = SectorManager.Instance.GetAllActiveSectors();
        int first = Rng.Range(0, sectors.Length);
        for (int i = 0; i < sectors.Length && spawned < countToSpawn; i++)
        {
            if (sectorToPoints.TryGetValue(sectors[(first + i) % sectors.Length], out var points))
            {
                spawned += SpawnInSector(countToSpawn - spawned, points, spawnAtPoint);
            }
        }
        return spawned;
    }

    private static int SpawnInSector(int countToSpawn, List<RoadPoint> points, SpawnAtPoint spawnAtPoint)
    {
        var viewer = SectorManager.Instance.DynamicWorldCenter;
        float outOfSight = SectorManager.Instance.DynamicSectorSize;
        int spawned = 0;
        int first = Rng.Range(0, points.Count);
        for (int i = 0; i < points.Count && spawned < countToSpawn; i++)
        {
            var point = points[(first + i) % points.Count];
            if (point.RoadLinks.Length > 0 && Vector3.Distance(point.Point, viewer) > outOfSight && spawnAtPoint(point))
            {
                spawned++;
            }
        }
        return spawned;
    }

    private void SlowUpdate()
    {
        // Spawning can return other objects to their pools, so each count is read only after its pass.
        int vehicles = SpawnTraffic(MaxCountVehicles - currentVehicleCount, sectorToRoadPoints, spawnVehicle);
        currentVehicleCount += vehicles;
        int pedestrians = SpawnTraffic(
            MaxCountPedestrians - currentPedestrianCount,
            sectorToSidewalkPoints,
            spawnPedestrian
        );
        currentPedestrianCount += pedestrians;
        UpdateTransformerSpawnRate();
    }

    /// <summary>Tries each lane in turn, from a random one, for a start with nothing within the clearance.</summary>
    private Lane? FindFreeLane(RoadPoint from, RoadPoint to, float clearance, LaneGeometry geometry)
    {
        int first = Rng.Range(0, from.LineCount);
        for (int i = 0; i < from.LineCount; i++)
        {
            int line = (first + i) % from.LineCount + 1;
            geometry(from, to, line, out var start, out var end);
            if (!Physics.CheckSphere(start, clearance, CollisionDetectionLayes))
            {
                return new Lane(from, to, line, start, end);
            }
        }
        return null;
    }

    /// <summary>One lane between two neighbouring points.</summary>
    private readonly record struct Lane(RoadPoint From, RoadPoint To, int Line, Vector3 Start, Vector3 End);
}
