namespace TessarGame.GlobalComponent;

/// <summary>Keeps one pooled object at its place; one that was killed or taken only comes back after a while.</summary>
public abstract class Respawner : Component
{
    public SceneObject ObjectPrefab = null!;

    /// <summary>Seconds from the loss of an object until another may appear.</summary>
    public float RespawnTime = 60f;

    /// <summary>A guard starts with the smart brain, and so attacks enemies on sight.</summary>
    public bool SpawnGuardNpc;
    public bool SpawnManiacNpc;

    private float lostControllTime = float.NegativeInfinity;

    public SceneObject? ControlledObject { get; private set; }

    protected HitEntity? ControlledEntity { get; private set; }

    protected virtual void OnSpawned(SceneObject spawned) { }

    /// <summary>
    /// Whether the object on its way back to the pool is gone for a reason, and not just out of range.
    /// </summary>
    protected virtual bool WasLost(SceneObject spawned) =>
        ControlledEntity is not null && EntityManager.Instance.EntityWasKilled(ControlledEntity);

    // The first child only marks the place for whoever lays out the scene.
    protected override void OnCreate()
    {
        if (Transform.ChildCount > 0)
        {
            Transform.Child(0).SceneObject.DestroyNow();
        }
    }

    protected override void OnEnable()
    {
        if (ControlledObject is null && Clock.Now >= lostControllTime + RespawnTime)
        {
            Spawn();
        }

        // An NPC that is down is switched on again by its ragdoll.
        if (ControlledObject.Exists() && (ControlledEntity as HumanoidStatusNPC)?.GetRagdollHips() is null)
        {
            ControlledObject.Transform.SetParent(Transform.Parent);
            ControlledObject.SetActive(true);
        }
    }

    private void Spawn()
    {
        if (PoolManager.Instance.GetFromPool(ObjectPrefab, Transform.Position, Transform.Rotation) is not { } spawned)
        {
            return;
        }

        ControlledObject = spawned;
        ControlledEntity = spawned.GetInChildren<HitEntity>();
        if (spawned.TryGet(out BaseNPC? npc))
        {
            Post(npc);
        }

        OnSpawned(spawned);
        PoolManager.Instance.AddBeforeReturnEvent(spawned, Forget);
    }

    private void Post(BaseNPC npc)
    {
        // Given back with the body, whose next user may want a pedestrian.
        var ownQuietType = npc.QuietControllerType;
        PoolManager.Instance.AddBeforeReturnEvent(npc.SceneObject, _ => npc.QuietControllerType = ownQuietType);

        npc.QuietControllerType = BaseNPC.NPCControllerType.Simple;
        npc.ChangeController(
            SpawnGuardNpc ? BaseNPC.NPCControllerType.Smart : BaseNPC.NPCControllerType.Simple,
            out var brain
        );
        if (brain is SmartHumanoidController guard)
        {
            guard.InitBackToDummyLogic();
            guard.IsFCKingManiac = SpawnManiacNpc;
        }
    }

    private void Forget(SceneObject spawned)
    {
        if (WasLost(spawned))
        {
            lostControllTime = Clock.Now;
        }

        ControlledObject = null;
        ControlledEntity = null;
    }
}
