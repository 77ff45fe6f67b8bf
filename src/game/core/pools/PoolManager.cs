namespace TessarGame.GlobalComponent;

/// <summary>Reuses the scene's spawned objects: one pool for each template, known by the template's name.</summary>
public sealed partial class PoolManager : Component
{
    private const int DefaultInitialCount = 2;
    private const float DebugPeriod = 10f;

    private static PoolManager? instance;

    /// <summary>Logs the objects in use every ten seconds.</summary>
    public bool IsDebug;

    private readonly Dictionary<string, List<SceneObject>> storage = [];
    private readonly Dictionary<string, PoolConfig> poolConfigsByName = [];
    private readonly Dictionary<SceneObject, string> itemsInUse = [];
    private readonly Dictionary<SceneObject, float> debugItemsInUse = [];
    private readonly PoolEventProcessor eventProcessor = new();
    private SlowUpdateProc slowUpdateProc = null!;

    public static PoolManager Instance =>
        instance.OrNull() ?? throw new InvalidOperationException("PoolManager is not initialized");

    /// <summary>The objects in use at the last debug log.</summary>
    public SceneObject[] DebugArray { get; private set; } = [];

    /// <summary>How many objects all pools have ever made.</summary>
    public int TotalItemsCount { get; private set; }

    public int ItemInUseCount => itemsInUse.Count;

    /// <summary>Makes the template's pool, unless one of that name exists.</summary>
    public void InitPoolingPrefab(SceneItem prefab, int initialCount = DefaultInitialCount)
    {
        SceneObject template = prefab.SceneObject;
        if (storage.ContainsKey(template.Name))
        {
            return;
        }

        if (template.Name.Contains("(Clone)", StringComparison.Ordinal))
        {
            throw new ArgumentException("Prefab based objects are only allowed");
        }

        var config = new PoolConfig { Prefab = template, InitialCount = initialCount };
        config.InitableComponents.AddRange(template.GetAll<IInitable>().Select(component => component.GetType()));
        InitCustomConfig(config);
    }

    public void InitCustomConfig(PoolConfig config)
    {
        string name = config.Prefab.Name;
        config.Wrapper = new SceneObject(name + "_Pool");
        Park(config.Wrapper, Transform);
        storage[name] = new List<SceneObject>(config.InitialCount);
        poolConfigsByName[name] = config;
        Grow(config, config.InitialCount);
    }

    public PoolConfig? GetConfig(SceneObject prefab) => GetConfig(prefab.Name);

    public PoolConfig? GetConfig(string poolName) => poolConfigsByName.GetValueOrDefault(poolName);

    /// <summary>
    /// The transform, or the parent of the outermost object in use that it lies in: a place where something of another
    /// pool can hang without going back to a pool along with an object it merely happened to be inside.
    /// </summary>
    public Transform? OutsideHandedOut(Transform? transform)
    {
        Transform? outside = transform;
        for (Transform? step = transform; step is not null; step = step.Parent)
        {
            if (itemsInUse.ContainsKey(step.SceneObject))
            {
                outside = step.Parent;
            }
        }

        return outside;
    }

    /// <summary>The template of an object that is handed out; null for anything else.</summary>
    public SceneObject? PrefabOf(SceneObject? item) =>
        item is not null && itemsInUse.TryGetValue(item, out string? name) ? poolConfigsByName[name].Prefab : null;

    protected override void OnCreate()
    {
        instance = instance.OrNull() ?? this;
        slowUpdateProc = new SlowUpdateProc(LogItemsInUse, DebugPeriod);
    }

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    // Interface objects keep their local placement, since their world space is the screen.
    private static void Reparent(SceneObject item, Transform? parent) =>
        item.Transform.SetParent(parent, keepWorldPose: item.Get<UiRect>() is null);

    private static void Park(SceneObject item, Transform holder)
    {
        Reparent(item, holder);
        item.Transform.Position = Vector3.Zero;
    }

    private void Grow(PoolConfig config, int count)
    {
        for (int i = 0; i < count; i++)
        {
            SceneObject item = config.Prefab.Copy();
            Park(item, config.Wrapper.Transform);
            item.SetActive(false);
            storage[config.Prefab.Name].Add(item);
            TotalItemsCount++;
        }
    }

    private void LogItemsInUse()
    {
        if (IsDebug)
        {
            DebugArray = [.. itemsInUse.Keys];
            Log.Info(string.Concat(debugItemsInUse.Select(entry => $"{entry.Value} {entry.Key}\n")));
        }
    }

    /// <summary>One pool's settings.</summary>
    public sealed class PoolConfig
    {
        public required SceneObject Prefab;

        /// <summary>How many objects are made with the pool.</summary>
        public int InitialCount = DefaultInitialCount;

        /// <summary>How many objects may be handed out at once.</summary>
        public int MaximumCount = 100;

        /// <summary>The classes on the template's root that hear of taking and returning, in component order.</summary>
        public List<Type> InitableComponents = [];

        /// <summary>The object under which the free ones wait.</summary>
        public SceneObject Wrapper { get; internal set; } = null!;

        public int ItemsInUse { get; internal set; }
    }
}
