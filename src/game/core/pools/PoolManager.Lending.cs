namespace TessarGame.GlobalComponent;

public sealed partial class PoolManager
{
    /// <summary>Game time in seconds is good to half a millisecond after two hours of play.</summary>
    private const float DueRounding = 0.001f;

    private readonly Dictionary<SceneObject, int> returnCounts = [];
    private readonly HashSet<SceneObject> returning = [];

    // Kept as plain records, each woken by a delayed call of one delegate made once, rather than as routines: guns
    // and sounds ask for several every second. The call comes at the moment of the frame a routine would resume.
    private readonly List<DelayedReturn> delayedReturns = [];
    private Action? returnDue;

    /// <summary>Takes an object and puts it at the world origin; null when its pool is at its maximum.</summary>
    public SceneObject? GetFromPool(SceneObject prefab) => GetFromPool(prefab, Vector3.Zero, Quaternion.Identity);

    public SceneObject? GetFromPool(SceneObject prefab, Vector3 position, Quaternion rotation)
    {
        InitPoolingPrefab(prefab);
        return GetFromPoolNotInitable(prefab.Name, position, rotation);
    }

    public T? GetFromPool<T>(T prefab)
        where T : Component => GetFromPool<T>(prefab.SceneObject);

    public T? GetFromPool<T>(T prefab, Vector3 position, Quaternion rotation)
        where T : Component => GetFromPool<T>(prefab.SceneObject, position, rotation);

    public T? GetFromPool<T>(SceneObject prefab)
        where T : Component => GetFromPool(prefab)?.Get<T>();

    public T? GetFromPool<T>(SceneObject prefab, Vector3 position, Quaternion rotation)
        where T : Component => GetFromPool(prefab, position, rotation)?.Get<T>();

    public T? GetFromPoolNotInitable<T>(string poolName, Vector3 position, Quaternion rotation)
        where T : Component => GetFromPoolNotInitable(poolName, position, rotation)?.Get<T>();

    /// <summary>Takes an object from a pool that exists already; null when it is at its maximum.</summary>
    public SceneObject? GetFromPoolNotInitable(string poolName, Vector3 position, Quaternion rotation)
    {
        if (GetConfig(poolName) is not { } config)
        {
            throw NoSuchPool(poolName);
        }

        List<SceneObject> free = storage[poolName];
        if (free.Count == 0 && !TryDouble(config))
        {
            return null;
        }

        SceneObject item = free.Count > 0 ? free[^1] : throw NoSuchPool(poolName);
        free.RemoveAt(free.Count - 1);
        Reparent(item, null);
        item.Transform.SetPose(position, rotation);
        itemsInUse[item] = poolName;
        if (IsDebug)
        {
            debugItemsInUse[item] = Clock.SinceSceneLoad;
        }

        config.ItemsInUse++;
        item.SetActive(true);
        TellInitables(item, config, static initable => initable.Init());
        return item;
    }

    /// <summary>Gives an object back; false when it is not a pooled object in use.</summary>
    public bool ReturnToPool(SceneItem? pooled)
    {
        // An object's own callbacks may try to return it again, which would put it on the free list twice.
        if (!IsHandedOut(pooled, out SceneObject? item) || !returning.Add(item))
        {
            return false;
        }

        PoolConfig config = poolConfigsByName[itemsInUse[item]];
        try
        {
            item.Get<RigidBody>()?.ResetInertia();
            eventProcessor.InvokeBeforeReturnToPoolEvents(item);
            item.SetActive(false);
            config.ItemsInUse--;
            TellInitables(item, config, static initable => initable.DeInit());
        }
        finally
        {
            returning.Remove(item);
        }

        itemsInUse.Remove(item);
        debugItemsInUse.Remove(item);
        returnCounts[item] = returnCounts.GetValueOrDefault(item) + 1;
        storage[config.Prefab.Name].Add(item);
        Park(item, config.Wrapper.Transform);
        return true;
    }

    /// <summary>Gives an object back after a span of game time, unless it has gone back by then.</summary>
    public bool ReturnToPoolWithDelay(SceneItem? pooled, float timeDelay)
    {
        if (!IsHandedOut(pooled, out SceneObject? item))
        {
            return false;
        }

        if (SceneObject.ActiveInHierarchy)
        {
            delayedReturns.Add(new DelayedReturn(item, returnCounts.GetValueOrDefault(item), Clock.Now + timeDelay));
            CallAfter(timeDelay, returnDue ??= ReturnDue);
        }

        return true;
    }

    /// <summary>Registers a callback for the object's next return; false when it is not a pooled object in use.</summary>
    public bool AddBeforeReturnEvent(SceneItem? pooled, PoolEvent callback)
    {
        if (!IsHandedOut(pooled, out SceneObject? item))
        {
            return false;
        }

        eventProcessor.AddBeforeReturnToPoolEvent(item, callback);
        return true;
    }

    private static InvalidOperationException NoSuchPool(string name) => new("No such pool named " + name);

    private static void TellInitables(SceneObject item, PoolConfig config, Action<IInitable> tell)
    {
        using var _ = Scratch.List(out List<IInitable> initables);
        item.GetAll(initables);
        foreach (Type type in config.InitableComponents)
        {
            foreach (IInitable initable in initables)
            {
                if (type.IsInstanceOfType(initable))
                {
                    tell(initable);
                }
            }
        }
    }

    private bool IsHandedOut(SceneItem? pooled, [NotNullWhen(true)] out SceneObject? item)
    {
        item = pooled.OrNull()?.SceneObject;
        return item is not null && itemsInUse.ContainsKey(item);
    }

    private bool TryDouble(PoolConfig config)
    {
        if (config.ItemsInUse >= config.MaximumCount)
        {
            Log.Warning(
                $"PoolManager: pool, named {config.Prefab.Name} exceed maximum object count {config.MaximumCount}"
            );
            return false;
        }

        Grow(config, Math.Min(config.MaximumCount, 2 * config.ItemsInUse) - config.ItemsInUse);
        return true;
    }

    /// <summary>Gives back the objects whose delay is over, unless they have gone back and out again since.</summary>
    private void ReturnDue()
    {
        // A return runs callbacks that may ask for more delayed returns, which this pass then reads too.
        bool askedThisFrame = false;
        int kept = 0;
        for (int i = 0; i < delayedReturns.Count; i++)
        {
            DelayedReturn pending = delayedReturns[i];
            if (pending.Due > Clock.Now + DueRounding)
            {
                delayedReturns[kept++] = pending;
            }
            else if (pending.AskedInFrame == Clock.Frame)
            {
                delayedReturns[kept++] = pending;
                askedThisFrame = true;
            }
            else if (returnCounts.GetValueOrDefault(pending.Item) == pending.ReturnsSoFar)
            {
                ReturnToPool(pending.Item);
            }
        }

        delayedReturns.RemoveRange(kept, delayedReturns.Count - kept);

        // One asked for without delay in this very frame goes back in the next, as after a routine's wait.
        if (askedThisFrame)
        {
            CallAfter(0f, returnDue!);
        }
    }

    /// <summary>A return that waits for a moment of game time; a pause holds it back.</summary>
    private readonly record struct DelayedReturn(SceneObject Item, int ReturnsSoFar, float Due)
    {
        public int AskedInFrame { get; } = Clock.Frame;
    }
}
