/*
 * Holds sets of enemies, players, killed entities and living ragdolls behind one lazily created
 * instance. Register and OnDeath move an entity between the living and the killed, and the
 * searches and alarms walk only the living set. An alarm gathers the active NPCs in range, lets
 * ChooseFoe pick a side for each by faction, and hands the foe to the NPC, which may still refuse
 * it. Because the instance outlives scenes, destroyed entities stay in the sets until the next
 * RegisterPlayer call, so readers check that an entity still exists.
 */
namespace TessarGame.Character.Extras;

/// <summary>
/// The registry of everything that can be hurt: it spreads alarms and rewards kills. It outlives scenes.
/// </summary>
public sealed class EntityManager
{
    public delegate void PlayerKill(HitEntity enemy);

    private const float RagdollEndDelay = 0.2f;

    private static EntityManager? instance;

    /// <summary>
    /// An entity is in this set or in killedEntities, not in both: Register and OnDeath each add to
    /// one and remove from the other.
    /// </summary>
    private readonly HashSet<HitEntity> enemies = [];
    private readonly HashSet<HitEntity> players = [];
    private readonly HashSet<HitEntity> killedEntities = [];
    private readonly HashSet<RagdollStatus> livingRagdolls = [];

    public event PlayerKill? PlayerKillEvent;

    public static EntityManager Instance => instance ??= new EntityManager();

    /// <summary>
    /// Remote players and destroyed ones are passed over, so this is null until a local player has
    /// registered.
    /// </summary>
    public HitEntity? Player => players.FirstOrDefault(player => player.Exists() && player is Human { Remote: false });

    public void Register(HitEntity enemy)
    {
        enemies.Add(enemy);
        // Bodies are pooled, so one that was killed can register again for a new life and must
        // stop counting as dead.
        killedEntities.Remove(enemy);
    }

    public void RegisterPlayer(HitEntity player)
    {
        ForgetDestroyed();
        players.Add(player);
    }

    public void RegisterLivingRagdoll(RagdollStatus ragdoll) => livingRagdolls.Add(ragdoll);

    public void UnregisterRagdoll(RagdollStatus ragdoll) => livingRagdolls.Remove(ragdoll);

    public bool EntityWasKilled(HitEntity entity) => killedEntities.Contains(entity);

    public void OnDeath(HitEntity enemy)
    {
        // Only the owner of the last hit is credited, however much damage others dealt.
        if (enemy.LastHitOwner is Player player)
        {
            if (FactionsManager.Instance.GetRelations(player.Faction, enemy.Faction) != Relations.Friendly)
            {
                player.stats.AddExperience(enemy.ExperienceForAKill);
            }

            // Raised for friendly victims too; only the experience depends on the relation.
            PlayerKillEvent?.Invoke(enemy);
        }

        killedEntities.Add(enemy);
        enemies.Remove(enemy);
    }

    /// <summary>Makes every NPC in range take a side in an attack, if it cares about either party.</summary>
    public void OverallAlarm(HitEntity disturber, HitEntity? victim, Vector3 position, float range)
    {
        if (victim is null)
        {
            return;
        }

        // Listed first, as an alarmed NPC may change the registry while it takes a side.
        using var _ = Scratch.List(out List<BaseStatusNPC> witnesses);
        CollectNPCs(position, range, witnesses);
        foreach (var npc in witnesses)
        {
            if (npc != disturber && npc != victim && ChooseFoe(npc.Faction, disturber, victim) is { } foe)
            {
                npc.OnStatusAlarm(foe);
            }
        }
    }

    public void SingleAlarm(HitEntity? disturber, HitEntity? victim)
    {
        // Unlike OverallAlarm, this tells the victim itself and does not weigh factions; a victim
        // that is not an NPC is ignored.
        if (disturber.Exists() && victim.OrNull() is BaseStatusNPC npc)
        {
            npc.OnStatusAlarm(disturber);
        }
    }

    public BaseStatusNPC[] FindAllClosestNPCs(Vector3 aroundPosition, float radius)
    {
        using var _ = Scratch.List(out List<BaseStatusNPC> found);
        CollectNPCs(aroundPosition, radius, found);
        // The scratch list is given up on return, so the caller gets an array of its own.
        return [.. found];
    }

    /// <summary>The nearest registered entity inside the radius, active or not.</summary>
    public HitEntity? Find(Vector3 pos, float radius, string ignoreTag)
    {
        HitEntity? nearest = null;
        // Starts at the squared radius and shrinks with each closer match. With radius 10 the
        // limit is 100: an entity 6 away lowers it to 36, while one exactly 10 away is not found.
        float nearestSquared = radius * radius;
        foreach (var entity in enemies)
        {
            if (!entity.Exists() || entity.SceneObject.Tag == ignoreTag)
            {
                continue;
            }

            float squared = Vector3.DistanceSquared(entity.Transform.Position, pos);
            if (squared < nearestSquared)
            {
                (nearest, nearestSquared) = (entity, squared);
            }
        }

        return nearest;
    }

    /// <summary>Clears NPCs and vehicles from around a point, and ends the living ragdolls beyond it.</summary>
    public void ReturnToPoolAllEnemiesAroundPoint(Vector3 point, float radius)
    {
        // Copied to an array first, because returning an entity to its pool may change the set
        // that the query walks.
        foreach (var entity in ActiveWithin(point, radius).ToArray())
        {
            if (entity is BaseStatusNPC)
            {
                PoolManager.Instance.ReturnToPool(entity.SceneObject);
            }
            else if (entity is VehicleStatus { Transform.Parent: { } vehicle })
            {
                // The status sits on a child of the vehicle, so the parent is what goes back. A
                // vehicle status without a parent is left alone.
                PoolManager.Instance.ReturnToPool(vehicle.SceneObject);
            }
        }

        foreach (var ragdoll in livingRagdolls)
        {
            if (IsActive(ragdoll) && Vector3.Distance(ragdoll.Transform.Position, point) > radius)
            {
                // The routine waits before it touches the ragdoll, so this loop does not end one
                // while still walking the set.
                ragdoll.StartRoutine(DeInitRagdoll(ragdoll));
            }
        }
    }

    public IEnumerator<Wait> DeInitRagdoll(RagdollStatus ragdoll)
    {
        yield return Wait.Seconds(RagdollEndDelay);
        ragdoll.wakeUper.DeInitRagdoll(mainObjectDead: true, callOnDieEvent: true);
    }

    private static bool IsActive(HitEntity entity) => entity.Exists() && entity.SceneObject.ActiveInHierarchy;

    private static HitEntity? ChooseFoe(Faction witness, HitEntity disturber, HitEntity victim)
    {
        var toDisturber = FactionsManager.Instance.GetRelations(witness, disturber.Faction);
        var toVictim = FactionsManager.Instance.GetRelations(witness, victim.Faction);
        // The disturber's side is tested first and wins ties: a witness hostile to both, or
        // friendly to both, gets the victim as its foe. One that is neither friendly nor hostile
        // to either party gets null and stays out.
        if (toDisturber == Relations.Friendly || toVictim == Relations.Hostile)
        {
            return victim;
        }
        return toVictim == Relations.Friendly || toDisturber == Relations.Hostile ? disturber : null;
    }

    private void CollectNPCs(Vector3 point, float radius, List<BaseStatusNPC> into)
    {
        foreach (var entity in enemies)
        {
            // NPCs of the player's faction are left out, so they neither join alarms nor appear in
            // FindAllClosestNPCs. The radius is inclusive, unlike in Find.
            if (
                entity is BaseStatusNPC { Faction: not Faction.Player } npc
                && IsActive(npc)
                && Vector3.Distance(npc.Transform.Position, point) <= radius
            )
            {
                into.Add(npc);
            }
        }
    }

    private IEnumerable<HitEntity> ActiveWithin(Vector3 point, float radius) =>
        enemies.Where(entity => IsActive(entity) && Vector3.Distance(entity.Transform.Position, point) <= radius);

    // Otherwise every visit to the city would keep the previous one in memory.
    private void ForgetDestroyed()
    {
        enemies.RemoveWhere(entity => entity.IsDestroyed);
        players.RemoveWhere(entity => entity.IsDestroyed);
        killedEntities.RemoveWhere(entity => entity.IsDestroyed);
        livingRagdolls.RemoveWhere(entity => entity.IsDestroyed);
    }
}
