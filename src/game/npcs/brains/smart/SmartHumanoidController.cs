/*
 * Steers an NPC body through fight, flight and search, deciding anew in each update. OnUpdate
 * takes the nearest enemy and lets React either chase and attack it or run from it; without one
 * the body finishes its chase, waits and, if InitBackToDummyLogic was called, searches around.
 * Weapon, attack and movement steps come last, because they work from what the earlier steps
 * decided. Init must run before updates have an effect, and DeInit takes back its subscriptions
 * and changed settings so that the brain can be used again.
 */
namespace TessarGame.Enemy;

using TessarGame.Weapon;

/// <summary>
/// The brain that fights or flees, and hands the body back to its quiet brain when the trouble is long over.
/// </summary>
public sealed partial class SmartHumanoidController : BaseControllerNPC
{
    private const float RunOutSpeedCounter = 2.5f;
    private const float TargetCornersError = 1f;
    private const float AimDelay = 2f;
    private const float StrafeTime = 1f;
    private const float BackToTargetSearchingTime = 5f;
    private const float BackToDummyTime = 300f;
    private const float AirAttackDistanceCounter = 3f;
    private const float HighAboveHeight = 5f;
    private const float FleeHealthShare = 0.3f;
    private const float FollowMargin = 2f;
    private const float SearchRadius = 5f;
    private const float SearchPointTime = 3f;

    public bool DebugLog;
    public ActionType NPCActionType;

    /// <summary>The animator's "Forward" amount when walking.</summary>
    public float WalkSpeed = 0.5f;

    /// <summary>The animator's "Forward" amount when running.</summary>
    public float RunSpeed = 1f;

    /// <summary>Seconds of sprinting at the start of a flight.</summary>
    public float SprintDurationTime = 2f;

    /// <summary>Metres within which it shoots.</summary>
    public float RangeAttackDistance = 15f;

    /// <summary>Metres within which it draws a melee weapon.</summary>
    public float MeleeWeaponDistance = 2f;

    /// <summary>Metres within which it swings.</summary>
    public float MeleeAttackDistance = 3.4f;

    /// <summary>A maniac attacks everyone it sees who is not a friend.</summary>
    public bool IsFCKingManiac;
    public bool VehiclesAsTargets;

    /// <summary>
    /// Once the player it fights is down, it gives the body back to its quiet brain and so leaves him be, whether or
    /// not he is helped up again, until he or an alarm stirs it anew.
    /// </summary>
    public bool LeavesTheDownedBe;
    public SmartHumanoidAnimationController AnimationController = null!;
    public SmartHumanoidWeaponController WeaponController = null!;
    public Collider? AutoAimTrigger;
    public NavAgent NavMeshAgent = null!;

    private BaseNPC body = null!;
    /// <summary>
    /// Taken in Init before a TeslaGun or a flight changes these two settings, and put back by
    /// DeInit, so that one use of the brain does not colour the next.
    /// </summary>
    private (bool IsManiac, float RangeAttackDistance) templateValues;
    private bool attackEnemy;
    private HitEntity? enemyTarget;
    private Vector3 enemyTargetPosition;
    private float attackDistance;
    private float startRunTime;
    private bool previousAim;
    private float aimUntil;
    private bool changeOnDummy;
    private float BackToTargetSearching;
    /// <summary>
    /// Zero means that no search is running; HasSearchRunOut and SearchForTarget both rely on it.
    /// </summary>
    private float SearchingStartTime;
    private float nextSearchPointTime;
    private Vector3 searchCentre;

    public ActionState CurrentActionState { get; private set; }

    /// <summary>
    /// Closing in two metres further than the attack distance keeps a small step of the target from
    /// putting it out of reach again: a gun's 15 metres give 13, the melee 3.4 give 1.4.
    /// </summary>
    public float FollowDistance => attackDistance - FollowMargin;

    private BaseStatusNPC Status => body.StatusNpc;

    private Vector3 Position => body.Transform.Position;

    /// <summary>
    /// A neutral NPC with 100 maximum health fights above 30 and flees at 30 or less. React asks
    /// again in each update with a target, so a change of health can turn a fight into a flight and
    /// back.
    /// </summary>
    private bool WantsToFight =>
        NPCActionType switch
        {
            ActionType.Agressive => true,
            ActionType.Neutral => Status.Health.Current > Status.Health.Max * FleeHealthShare,
            _ => false,
        };

    public override void Init(BaseNPC controlledNPC)
    {
        base.Init(controlledNPC);
        body = controlledNPC;
        templateValues = (IsFCKingManiac, RangeAttackDistance);
        NPCActionType = body.SpecificNpcLinks.SmartActionType;
        SprintDurationTime = body.SpecificNpcLinks.SmartSprintTime;
        enemyTargetPosition = Position + body.Transform.Forward;
        Status.OnHitEvent += AggroOnHitEvent;
        Status.DiedEvent += DropGunOnDeath;

        AnimationController.Init(body);
        WeaponController.Init(body);
        AutoAimTrigger?.Enabled = true;
        if (WeaponController.Weapons.Find(weapon => weapon is TeslaGun) is TeslaGun lightningGun)
        {
            RangeAttackDistance = lightningGun.DangerousDistance;
        }
    }

    public override void DeInit()
    {
        if (!IsInited)
        {
            return;
        }

        Status.OnHitEvent -= ResetSearchTimer;
        Status.OnHitEvent -= AggroOnHitEvent;
        Status.DiedEvent -= DropGunOnDeath;
        (IsFCKingManiac, RangeAttackDistance) = templateValues;
        CurrentActionState = ActionState.None;
        changeOnDummy = previousAim = false;
        BackToTargetSearching = SearchingStartTime = aimUntil = 0f;
        ForgetTargets();
        ResetMovement();

        AnimationController.DeInit();
        WeaponController.DeInit();
        AutoAimTrigger?.Enabled = false;
        base.DeInit();
    }

    /// <summary>Lets the body return to its quiet brain once there has been no target for long enough.</summary>
    public void InitBackToDummyLogic()
    {
        if (!IsInited)
        {
            return;
        }
        // The handler is added only once, since DeInit removes it only once. A further call just
        // restarts the wait.
        if (!changeOnDummy)
        {
            Status.OnHitEvent += ResetSearchTimer;
        }

        changeOnDummy = true;
        BackToTargetSearching = BackToTargetSearchingTime;
    }

    public void ResetSearchTimer(HitEntity? disturber) => BackToTargetSearching = BackToTargetSearchingTime;

    protected override void OnUpdate()
    {
        if (!IsInited)
        {
            return;
        }

        // Both flags hold for one update, so a branch below that wants to attack or move has to
        // raise them again.
        attackEnemy = moveToDestination = false;
        enemyTarget = FindNearesEnemyTarget(out float minRange);
        if (
            LeavesTheDownedBe
            && enemyTarget is Player { Health.Current: <= 0f }
            && body.QuietControllerType != BaseNPC.NPCControllerType.Smart
        )
        {
            // Returns right after the change, because the rest of the update would go on steering
            // a body that another brain now has.
            body.ChangeController(body.QuietControllerType);
            return;
        }

        if (enemyTarget is not null)
        {
            React(enemyTarget, minRange);
        }
        else if (HasSearchRunOut())
        {
            body.ChangeController(body.QuietControllerType);
            return;
        }
        else
        {
            UpdateWithoutTarget();
        }

        var attackState = WeaponController.UpdateAttackState(attackEnemy);
        UpdateAttack(attackState);
        ProceedMove(attackState);
    }

    private void React(HitEntity target, float minRange)
    {
        // Seeing a target restarts both timers: the five-second wait and then the whole search
        // must pass again before the quiet brain returns.
        BackToTargetSearching = BackToTargetSearchingTime;
        SearchingStartTime = 0f;
        if (WantsToFight)
        {
            UpdateEnemyState(target, minRange);
        }
        else
        {
            RunAwayFromTarget(target);
        }
    }

    private void UpdateEnemyState(HitEntity target, float minRange)
    {
        var targetPosition = target.Transform.Position;
        // Kept at the body's own height, to serve as the ground point beneath a high target and as
        // the place to run to once the target is lost.
        enemyTargetPosition = targetPosition.WithY(Position.Y);
        bool hasPath = TryFollowPathTo(targetPosition);
        // Without a path, a target at height 12 over a body at 4 is high above, while one at 8 is
        // not. The body then heads for the point beneath it, and a ranged weapon reaches three
        // times as far, 45 metres instead of 15.
        bool highAbove = !hasPath && targetPosition.Y - Position.Y > HighAboveHeight;
        if (highAbove)
        {
            TryFollowPathTo(enemyTargetPosition);
        }

        SwitchOnComfortWeapon(Vector3.Distance(Position, targetPosition));
        attackDistance = WeaponController.CurrentWeaponType switch
        {
            WeaponType.Ranged => RangeAttackDistance * (highAbove ? AirAttackDistanceCounter : 1f),
            WeaponType.Melee => MeleeAttackDistance,
            _ => attackDistance,
        };

        // The search hands out a squared distance: 225 stands for 15 metres.
        float range = MathF.Sqrt(minRange);
        bool inRange = range < attackDistance;
        // Without a new way the agent keeps its last one: only a target high above is shot at off the way.
        attackEnemy =
            inRange
            && (
                highAbove
                || Vector3.DistanceSquared(NavMeshAgent.SteeringTarget, NavMeshAgent.Destination) < TargetCornersError
            );
        // Stands still only while it can attack. Close by but with a corner still to turn, it has
        // to keep walking.
        if (attackEnemy && range < FollowDistance)
        {
            moveToDestination = false;
        }

        body.TryTalk(inRange ? TalkingObject.PhraseType.Attack : TalkingObject.PhraseType.Alarm);
        CurrentActionState = ActionState.Enemy;
    }

    private void SwitchOnComfortWeapon(float range)
    {
        if (range < MeleeWeaponDistance)
        {
            DrawMeleeWeapon();
        }
        else if (range > MeleeWeaponDistance && range < RangeAttackDistance)
        {
            WeaponController.ActivateWeaponByType(WeaponType.Ranged);
        }
    }

    private void DrawMeleeWeapon()
    {
        // Forgetting the aim after a successful change keeps UpdateAttack from taking the put-away
        // gun for a dropped aim and holding it for two more seconds.
        if (
            WeaponController.CurrentWeaponType != WeaponType.Melee
            && WeaponController.ActivateWeaponByType(WeaponType.Melee)
        )
        {
            previousAim = false;
        }
    }

    private void UpdateAttack(AttackState attackState)
    {
        if (previousAim && !attackState.Aim)
        {
            aimUntil = Clock.Now + AimDelay;
        }

        // Stored before the hold is added. If the held aim were stored, the next update would see
        // it dropped once more and renew the hold without end.
        previousAim = attackState.Aim;
        attackState.Aim |= Clock.Now < aimUntil;
        if (attackState.RangedAttackState == RangedAttackState.ShootInFriendly)
        {
            strafeTimer = StrafeTime;
        }
        if (!WeaponController.CheckCurrentWeaponAmmoExist())
        {
            DrawMeleeWeapon();
        }
        if (attackState.CanAttack)
        {
            WeaponController.Attack(enemyTarget);
        }
    }

    private void RunAwayFromTarget(HitEntity target)
    {
        // Only the start of a flight sets the sprint clock and speaks; setting it in each update
        // would make the sprint endless.
        if (CurrentActionState != ActionState.RunOut)
        {
            startRunTime = Clock.Now;
            body.TryTalk(TalkingObject.PhraseType.RunOut);
        }

        // Outside the active sector the flight is over. The target is dropped and the maniac flag
        // cleared, so that the body does not attack whoever it sees next; DeInit restores the
        // flag.
        if (!SectorManager.Instance.IsInActiveSector(Position))
        {
            RemoveTarget(target);
            IsFCKingManiac = false;
            moveSpeed = WalkSpeed;
            return;
        }

        previousAim = false;
        moveToDestination = true;
        moveSpeed = Clock.Now <= startRunTime + SprintDurationTime ? RunSpeed * RunOutSpeedCounter : RunSpeed;
        CurrentActionState = ActionState.RunOut;
    }

    /// <summary>
    /// Comes true 300 seconds after the search began, so at least about 305 after the last target
    /// was seen. A body whose quiet brain is the smart one keeps searching, as it has no other
    /// brain to change to.
    /// </summary>
    private bool HasSearchRunOut() =>
        SearchingStartTime != 0f
        && Clock.Now - SearchingStartTime >= BackToDummyTime
        && body.QuietControllerType != BaseNPC.NPCControllerType.Smart;

    private void UpdateWithoutTarget()
    {
        if (BackToTargetSearching > 0f)
        {
            BackToTargetSearching -= Clock.Delta;
        }
        else if (changeOnDummy)
        {
            SearchForTarget();
        }

        // A chase outlives its target: the body runs on until it is within a metre of
        // enemyTargetPosition. Other states, flight included, end at once.
        if (CurrentActionState == ActionState.Enemy)
        {
            UpdateEnemyLostState();
        }
        else
        {
            CurrentActionState = ActionState.None;
        }
    }

    private void UpdateEnemyLostState()
    {
        if (Vector3.DistanceSquared(Position, enemyTargetPosition) <= 1f)
        {
            CurrentActionState = ActionState.None;
        }
        else
        {
            KeepMoving(RunSpeed);
        }
    }

    private void SearchForTarget()
    {
        // The centre is fixed when the search begins, so that the points, up to five metres off
        // along each axis, do not drift away with the body.
        if (SearchingStartTime == 0f)
        {
            SearchingStartTime = Clock.Now;
            searchCentre = Position;
        }

        // Each point is kept for a while; a new one every frame would spin the body on the spot.
        if (Clock.Now >= nextSearchPointTime)
        {
            nextSearchPointTime = Clock.Now + SearchPointTime;
            enemyTargetPosition =
                searchCentre
                + new Vector3(Rng.Range(-SearchRadius, SearchRadius), 0f, Rng.Range(-SearchRadius, SearchRadius));
            TryFollowPathTo(enemyTargetPosition);
        }
        else if (NavMeshAgent.HasPath && NavMeshAgent.RemainingDistance > 1f)
        {
            // Walks only while more than a metre is left, then stands until the point's three
            // seconds are up.
            KeepMoving(WalkSpeed);
        }
    }

    private void AggroOnHitEvent(HitEntity? disturber) => AddPersonalTarget(disturber);

    private void DropGunOnDeath()
    {
        var point = Position - body.Transform.Right;
        // In a robot game only a transformer leaves something, which is energy. Otherwise a body
        // holding a ranged weapon leaves bullets for it, and one with a melee weapon or none
        // leaves nothing.
        if (GameManager.Instance is { IsRobotGame: true })
        {
            if (Status.isTransformer)
            {
                PickUpManager.Instance.GenerateEnergyOnPoint(point);
            }
        }
        else if (WeaponController.CurrentWeapon is { WeaponType: WeaponType.Ranged } gun)
        {
            PickUpManager.Instance.GenerateBulletsOnPoint(point, gun.WeaponNameInList);
        }
    }
}
