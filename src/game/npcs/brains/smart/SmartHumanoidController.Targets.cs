/*
 * Keeps three lists of possible foes and picks the one to fight. AddTarget and AddPersonalTarget
 * fill them, and do nothing until a body is set. FindNearesEnemyTarget searches personal foes
 * first, those in sight next and secondary ones last. For each list, NearestOf prunes the dead and
 * gone, skips those the factions spare, sorts the rest by distance and returns the first with a
 * clear line of sight.
 */
namespace TessarGame.Enemy;

public sealed partial class SmartHumanoidController
{
    private readonly List<HitEntity> personalTargets = [];
    private readonly List<HitEntity> targetInSightSensor = [];
    private readonly List<HitEntity> secondaryTargetInSightSensor = [];

    /// <summary>Notes someone it has seen; secondary targets only count while there is nobody else.</summary>
    public void AddTarget(HitEntity? newTarget, bool toSecondary = false)
    {
        var target = HitTargets.Whole(newTarget);
        if (!IsInited || !target.Exists() || target.Transform.IsInside(body.Transform) || target == Status)
        {
            return;
        }

        // AddOnce must stay to the left of DebugLog: the other way round, nothing would be added
        // while logging is off.
        if (AddOnce(toSecondary ? secondaryTargetInSightSensor : targetInSightSensor, target) && DebugLog)
        {
            Log.Info((toSecondary ? "Добавил к второстепенным: " : "Добавил: ") + target.SceneObject.Name);
        }
    }

    public bool RemoveTarget(HitEntity? oldTarget)
    {
        if (!IsInited || HitTargets.Whole(oldTarget) is not { } target)
        {
            return false;
        }

        // While it runs away, a target in sight is kept even when reported gone, so it does not
        // forget what it flees from. Personal targets are not touched here.
        return (CurrentActionState != ActionState.RunOut && targetInSightSensor.Remove(target))
            || secondaryTargetInSightSensor.Remove(target);
    }

    /// <summary>Takes against someone who is not a friend, whatever their factions think of each other.</summary>
    public void AddPersonalTarget(HitEntity? newTarget)
    {
        if (IsInited && newTarget.Exists() && RelationTo(newTarget) != Relations.Friendly)
        {
            AddOnce(personalTargets, newTarget);
            AddTarget(newTarget);
        }
    }

    /// <summary>Whether it has taken against this one in person: hit by it, alarmed by its attack, or pulled from its car.</summary>
    public bool HasPersonalTarget(HitEntity target) => personalTargets.Contains(target);

    private static bool AddOnce(List<HitEntity> targets, HitEntity target)
    {
        bool isNew = !targets.Contains(target);
        if (isNew)
        {
            targets.Add(target);
        }
        return isNew;
    }

    private void ForgetTargets()
    {
        enemyTarget = null;
        personalTargets.Clear();
        targetInSightSensor.Clear();
        secondaryTargetInSightSensor.Clear();
    }

    private Relations RelationTo(HitEntity other) =>
        FactionsManager.Instance.GetRelations(Status.Faction, other.Faction);

    private HitEntity? FindNearesEnemyTarget(out float minRange)
    {
        if (DebugLog && personalTargets.Count + targetInSightSensor.Count + secondaryTargetInSightSensor.Count == 0)
        {
            Log.Info("Вокруг ни души");
        }

        // A list without a visible foe yields null and passes the search on, so a personal foe
        // behind a wall does not hide the others. The range is squared: 25 means 5 m, and infinity
        // means nobody was found.
        return NearestOf(personalTargets, attacksNeutrals: true, out minRange)
            ?? NearestOf(targetInSightSensor, IsFCKingManiac, out minRange)
            ?? NearestOf(secondaryTargetInSightSensor, IsFCKingManiac, out minRange);
    }

    private HitEntity? NearestOf(List<HitEntity> candidates, bool attacksNeutrals, out float minRange)
    {
        candidates.RemoveAll(static target =>
            !target.Exists() || target.IsDead || !target.SceneObject.ActiveInHierarchy
        );
        using var _ = Scratch.List(out List<(HitEntity Target, float Range)> foes);
        // Goes by index because a driver may be appended during the walk: foreach would throw,
        // while this loop reaches the new entry in the same pass.
        for (int i = 0; i < candidates.Count; i++)
        {
            var candidate = candidates[i];
            var relation = RelationTo(candidate);
            if (relation == Relations.Friendly || (relation == Relations.Neutral && !attacksNeutrals))
            {
                continue;
            }
            if (!candidate.Enabled)
            {
                // The player is switched off while driving; the seat takes the hits.
                if (candidate.GetInParents<DrivableVehicle>()?.CurrentDriver is { } driver)
                {
                    // The disabled candidate stays listed, to count again once it is switched on;
                    // AddOnce keeps repeated searches from piling up the same driver.
                    AddOnce(candidates, driver);
                }
                continue;
            }

            foes.Add((candidate, SquaredRangeTo(candidate)));
        }

        // Nearest first, so that one line of sight is usually all it takes.
        foes.Sort(static (a, b) => a.Range.CompareTo(b.Range));
        foreach (var (target, range) in foes)
        {
            if (TargetInSightLine(target))
            {
                minRange = range;
                return target;
            }
        }

        minRange = float.PositiveInfinity;
        return null;
    }

    /// <summary>
    /// Measured to the nearest point of the collider's bounds, so that the near side of something
    /// large counts: with its centre 6 m off and its side at 4 m, the result is 16.
    /// </summary>
    private float SquaredRangeTo(HitEntity target) =>
        Vector3.DistanceSquared(
            Position,
            target.MainCollider.OrNull()?.ClosestPointOnBounds(Position) ?? target.Transform.Position
        );

    private bool TargetInSightLine(HitEntity target)
    {
        var blockers = AnimationController.GroundLayerMask;
        if (VehiclesAsTargets || target is DriverStatus or VehicleStatus)
        {
            // Things on the BigDynamic layer then no longer hide the target; the rest of the
            // ground mask still does.
            blockers &= ~bigDynamicLM;
        }

        return !Physics.Linecast(
            Position + Status.NPCShootVectorOffset,
            target.Transform.Position + target.NPCShootVectorOffset,
            out _,
            blockers
        );
    }
}
