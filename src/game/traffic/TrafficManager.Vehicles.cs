namespace TessarGame.Traffic;

// Which vehicle comes next, who drives it, and the counts of those on the road.
public sealed partial class TrafficManager
{
    /// <summary>The police relation at which the first star is earned; each further step of it earns another.</summary>
    private const float RelationPerStar = -2f;

    /// <summary>The transformer cooldown inside a <see cref="FastSpawnArea"/>, in seconds.</summary>
    private const float FastTransformerSpawnCooldown = 1f;

    // Up to the first level a third of the transformers come, and beyond the second all of them.
    private const int LowPlayerLevel = 8;
    private const int HighPlayerLevel = 16;

    public TrafficDriver TrafficDriverPrefab = null!;
    public Autopilot AutopilotPrefab = null!;
    public TransformerAutopilot TransformerAutopilotPrefab = null!;
    public DrivableVehicle[] VehiclesPrefab = [];
    public DrivableVehicle[] CopVehiclesPrefab = [];
    public DrivableVehicle[] TransformerVehiclesPrefab = [];
    public VehicleDriversWeight VehicleDriversWeight = null!;

    /// <summary>The wait for a new transformer once their number has been full, in seconds.</summary>
    public float TransformerSpawnCooldown = 60f;

    /// <summary>The most transformers at a high player level; a multiple of 3.</summary>
    public int TransformersMaxCountOnHighLevel = 3;

    /// <summary>The wait for a new police car once their number has been full, in seconds.</summary>
    public float CopsSpawnCooldown = 1f;

    public int CopsPerStar = 1;

    private int currentVehicleCount;
    private int currentCopsVehicleCount;
    private int maxCopsVehicle;
    private int currentTransformersCount;
    private float lastTransformerSpawnTime;
    private float lastCopsSpawnTime;
    private float deffTransformerSpawnTime;

    private PoolEvent freeVehicleSlot = null!;
    private PoolEvent onPoliceDriverReturned = null!;
    private PoolEvent onTransformerDriverReturned = null!;
    private PoolEvent onPedestrianReturned = null!;

    private enum Role
    {
        Civilian,
        Police,
        Transformer,
    }

    /// <summary>The most transformers at the player's level. Setting it sets the high-level figure.</summary>
    public int TransformersMaxCount
    {
        get =>
            PlayerInteractionsManager.Instance.Player.stats.level.Current switch
            {
                <= LowPlayerLevel => TransformersMaxCountOnHighLevel / 3,
                > HighPlayerLevel => TransformersMaxCountOnHighLevel,
                _ => TransformersMaxCountOnHighLevel * 2 / 3,
            };
        set => TransformersMaxCountOnHighLevel = value / 3 * 3;
    }

    public void TrafficVehicleOutOfRange(DrivableVehicle vehicle, TrafficDriver trafficDriver) =>
        PooledParts.Return(vehicle);

    public void TakeCopVehicleSlot() => currentCopsVehicleCount++;

    public void FreeCopVehicleSlot() => currentCopsVehicleCount--;

    public void TakeTransformerVehicleSlot() => currentTransformersCount++;

    public void FreeTransformerVehicleSlot() => currentTransformersCount--;

    /// <summary>Starts the transformer cooldown afresh, to spare a player who has just respawned.</summary>
    public void ResetTransformersSpawnTime() => lastTransformerSpawnTime = Clock.Now;

    /// <summary>Gives back the driver components and the seated figure that are still aboard a vehicle.</summary>
    private static void ReturnAboard<T>(SceneObject vehicle)
        where T : Component
    {
        var seats = vehicle.Transform;
        for (int i = seats.ChildCount - 1; i >= 0; i--)
        {
            if (seats.Child(i).Get<T>() is { } passenger)
            {
                PooledParts.Return(passenger);
            }
        }
    }

    private static void OnDummyReturned(SceneObject dummy) => dummy.Require<DummyDriver>().DeInitDriver();

    private static void OnVehicleReturned(SceneObject vehicle)
    {
        vehicle.Require<DrivableVehicle>().GetVehicleStatus().Faction = Faction.NoneFaction;
        ReturnAboard<TrafficDriver>(vehicle);
        ReturnAboard<Autopilot>(vehicle);
    }

    private static void OnCivilianDriverReturned(SceneObject driver) => driver.Require<TrafficDriver>().DeInit();

    private void PrepareVehiclePools()
    {
        Component[] templates =
        [
            TrafficDriverPrefab,
            AutopilotPrefab,
            TransformerAutopilotPrefab,
            .. VehiclesPrefab,
            .. CopVehiclesPrefab,
        ];
        Array.ForEach(templates, PreparePool);
    }

    private void UpdateTransformerSpawnRate() =>
        TransformerSpawnCooldown = FastSpawnArea.PlayerInArea ? FastTransformerSpawnCooldown : deffTransformerSpawnTime;

    private bool CheckCopsSpawn()
    {
        float relation = FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police);
        int currStarsCount = (int)MathF.Abs(relation / RelationPerStar);
        maxCopsVehicle = CopsPerStar * currStarsCount;
        return relation <= RelationPerStar
            && Clock.Now - lastCopsSpawnTime >= CopsSpawnCooldown
            && currentCopsVehicleCount < maxCopsVehicle;
    }

    private bool CheckTransformerSpawn() =>
        currentTransformersCount < TransformersMaxCount
        && TransformerSpawnCooldown < Clock.Now - lastTransformerSpawnTime;

    private bool SpawnVehicleAtPoint(RoadPoint point)
    {
        var to = BestDestinationPoint(point);
        var (role, templates) =
            CheckCopsSpawn() ? (Role.Police, CopVehiclesPrefab)
            : CheckTransformerSpawn() ? (Role.Transformer, TransformerVehiclesPrefab)
            : (Role.Civilian, VehiclesPrefab);
        var template = Rng.Pick(templates);
        if (
            FindFreeLane(point, to, template.VehicleSpecificPrefab.MaxLength, roadLane) is not { } lane
            || PoolManager.Instance.GetFromPool(template) is not { } vehicle
        )
        {
            return false;
        }

        vehicle.Transform.SetParent(Transform);
        vehicle.Transform.SetPose(lane.Start, Rot.Look(lane.End - lane.Start));
        if (role != Role.Transformer)
        {
            SeatDummyDriver(vehicle, template);
        }

        switch (role)
        {
            case Role.Police:
                StartPolice(vehicle);
                break;
            case Role.Transformer:
                StartTransformer(vehicle);
                break;
            default:
                StartCivilian(vehicle, lane);
                break;
        }
        return true;
    }

    private void SeatDummyDriver(DrivableVehicle vehicle, DrivableVehicle template)
    {
        var dummy = PooledParts.Mount(VehicleDriversWeight.GetVehicleDriver(template), vehicle.Transform);
        PooledParts.BeforeReturn(dummy, OnDummyReturned);
        PooledParts.BeforeReturn(vehicle, ReturnAboard<DummyDriver>);
        dummy.InitDriver(vehicle);
        vehicle.GetVehicleStatus().Faction = dummy.DriverStatus?.Faction ?? Faction.NoneFaction;
    }

    /// <summary>
    /// Puts a driver in a vehicle. The driver holds the traffic slot, until it goes back to its pool.
    /// </summary>
    private T MountDriver<T>(T template, DrivableVehicle vehicle, PoolEvent onReturn)
        where T : Component
    {
        var driver = PooledParts.Mount(template, vehicle.Transform);
        var anchor = vehicle.VehiclePoints.TrafficDriverPosition ?? vehicle.Transform;
        driver.Transform.SetPose(anchor.Position, anchor.Rotation);
        PooledParts.BeforeReturn(driver, onReturn);
        PooledParts.BeforeReturn(driver, freeVehicleSlot);
        PooledParts.BeforeReturn(vehicle, OnVehicleReturned);
        return driver;
    }

    /// <summary>Makes the callbacks of the pools once, so that spawning makes no garbage.</summary>
    private void PrepareReturnCallbacks()
    {
        freeVehicleSlot = _ => currentVehicleCount--;
        onPoliceDriverReturned = driver => OnPoliceDriverReturned(driver.Require<Autopilot>());
        onTransformerDriverReturned = driver => OnTransformerDriverReturned(driver.Require<TransformerAutopilot>());
        onPedestrianReturned = OnPedestrianReturned;
    }

    private void StartCivilian(DrivableVehicle vehicle, Lane lane)
    {
        var driver = MountDriver(TrafficDriverPrefab, vehicle, OnCivilianDriverReturned);
        driver.Init(vehicle.MainRigidbody, driver.Transform, lane.From, lane.To, lane.Line);
    }

    private void StartPolice(DrivableVehicle vehicle)
    {
        TakeCopVehicleSlot();
        MountDriver(AutopilotPrefab, vehicle, onPoliceDriverReturned).InitChase(vehicle.MainRigidbody);
        if (currentCopsVehicleCount >= maxCopsVehicle)
        {
            lastCopsSpawnTime = Clock.Now;
        }
    }

    private void StartTransformer(DrivableVehicle vehicle)
    {
        TakeTransformerVehicleSlot();
        vehicle.GetVehicleStatus().Faction = Faction.Transformer;
        MountDriver(TransformerAutopilotPrefab, vehicle, onTransformerDriverReturned).InitChase(vehicle.MainRigidbody);
        if (currentTransformersCount >= TransformersMaxCount)
        {
            ResetTransformersSpawnTime();
        }
    }

    // An officer who got out has taken the slot along.
    private void OnPoliceDriverReturned(Autopilot autopilot)
    {
        if (!autopilot.DriverWasKilled)
        {
            if (autopilot.DriverExit)
            {
                autopilot.ChangeDropedCopKillEvent();
            }
            else
            {
                FreeCopVehicleSlot();
            }
        }
        autopilot.DeInit();
    }

    private void OnTransformerDriverReturned(TransformerAutopilot autopilot)
    {
        FreeTransformerVehicleSlot();
        autopilot.DeInit();
    }
}
