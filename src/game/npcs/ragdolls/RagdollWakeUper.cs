namespace TessarGame.Enemy;

/// <summary>
/// Ties a ragdoll to the character it stands in for, and in the end hands back to them or leaves a corpse.
/// </summary>
public sealed partial class RagdollWakeUper : Component
{
    private const float ForceWakeupTime = 10f;
    private const float PushRigidbodiesRadius = 10f;
    private const float PushForce = 500f;
    private const float PeriodicDamage = 10f;

    /// <summary>Carries the animator graph of the get-up clips.</summary>
    public Animator WakeUpAnimController = null!;

    private Animator anim = null!;
    private Transform rootTransform = null!;
    private RagdollStatus rdStatus = null!;
    private float ragDollDestroyTime;
    private float knockdownTime;

    public RagdollState CurrentState { get; private set; } = RagdollState.Ragdolled;

    /// <summary>The character the ragdoll stands in for; none once it has handed back or died.</summary>
    public HitEntity? OriginHitEntity { get; private set; }

    private Transform Hips => anim.Bone(HumanBone.Hips)!;

    /// <summary>Marks an object as part of a corpse, until the pooled object goes back.</summary>
    public static void SetupRagdollMark(SceneObject objectForAttaching, SceneObject poolTrigger)
    {
        if (objectForAttaching.Get<RagdollMark>() is null)
        {
            var mark = objectForAttaching.Add<RagdollMark>();
            PoolManager.Instance.AddBeforeReturnEvent(poolTrigger, _ => mark.DestroyNow());
        }
    }

    public bool IsPlayer() => OriginHitEntity is Human;

    public void Init(SceneObject rootObject, float maxHp, float currentHp, Defence newDefence, Faction newFaction)
    {
        anim = Transform.Parent!.GetInParents<Animator>(includeInactive: true)!;
        anim.Enabled = false;
        anim.Graph = WakeUpAnimController.Graph;
        anim.Rebind();
        rootTransform = anim.Transform;

        OriginHitEntity = rootObject.Require<HitEntity>();
        ragDollDestroyTime =
            (OriginHitEntity as Human)?.DestroyTime ?? (OriginHitEntity as HumanoidStatusNPC)?.RagdollDestroyTime ?? 0f;
        CurrentState = RagdollState.Ragdolled;
        knockdownTime = Clock.Now;
        CollectBodyParts();

        rdStatus = Require<RagdollStatus>();
        rdStatus.Init(maxHp, currentHp, newDefence, rootTransform.SceneObject, newFaction);
        rdStatus.CheckWakeUpAbility();
    }

    /// <summary>Starts a limp ragdoll rising, or knocks a rising one down again.</summary>
    public void SetRagdollWakeUpStatus(bool wakeUp)
    {
        if (OriginHitEntity is null)
        {
            return;
        }

        if (wakeUp && CurrentState == RagdollState.Ragdolled)
        {
            StartRising();
        }
        else if (!wakeUp && CurrentState == RagdollState.Animated)
        {
            KnockDown();
        }
    }

    /// <summary>A player who has been pinned for long shoves the vehicles around away, at a price.</summary>
    public void TryWakeup()
    {
        if (!IsPlayer() || Clock.Now - knockdownTime <= ForceWakeupTime)
        {
            return;
        }

        using var _ = Scratch.List(out List<Collider> vehicles);
        Physics.OverlapSphere(Hips.Position, PushRigidbodiesRadius, vehicles, LayerMask.Of("BigDynamic"));
        foreach (var vehicle in vehicles)
        {
            vehicle.Body?.AddBlast(PushForce, Hips.Position, PushRigidbodiesRadius);
        }

        rdStatus.OnHit(DamageType.Instant, null, PeriodicDamage, Hips.Position, Vector3.Zero, 0f);
    }

    /// <summary>Brings back a ragdoll whose health ran out but whose owner was saved, so that it can get up.</summary>
    public void Revive(float health)
    {
        if (OriginHitEntity is not null)
        {
            rdStatus.Revive(health);
        }
    }

    public void OnHealthChange(float amount)
    {
        if (OriginHitEntity is Human player)
        {
            player.Health.SetAmount(-amount);
        }
        else
        {
            SetRagdollWakeUpStatus(false);
        }
    }

    public void Drowning(float waterDepth)
    {
        if (OriginHitEntity is not HumanoidStatusNPC)
        {
            return;
        }

        SetRagdollWakeUpStatus(false);
        RagdollDrowning.Attach(Hips, waterDepth, rootTransform.SceneObject);
        Hips.Require<RigidBody>().Velocity = Vector3.Zero;
    }

    /// <summary>
    /// Ends the stand-in: a living owner takes the ragdoll's place, a dead one leaves it as a corpse.
    /// </summary>
    public void DeInitRagdoll(bool mainObjectDead, bool callOnDieEvent)
    {
        if (OriginHitEntity is not { } owner)
        {
            return;
        }

        owner.Transform.SetPose(
            mainObjectDead ? Hips.Position : rootTransform.Position,
            Rot.Euler(0f, rootTransform.EulerAngles.Y, 0f)
        );
        Release();
        if (mainObjectDead)
        {
            LeaveCorpse(owner, callOnDieEvent);
        }
        else
        {
            HandBack(owner);
        }
    }

    /// <summary>Takes the ragdoll out of the world without waking its owner.</summary>
    public void Dismiss()
    {
        if (OriginHitEntity is not null)
        {
            Release();
            ReturnRagdoll();
        }
    }

    public IEnumerator<Wait> ReplaceOnNpcWithDelay(float time)
    {
        yield return Wait.Seconds(time);
        DeInitRagdoll(mainObjectDead: false, callOnDieEvent: true);
    }

    private static void RestoreControl(Player player)
    {
        player.ResetRotation();
        // A hero who opened a shop stand lying down gets up inside it: the stand keeps the camera and his controls
        // until it closes, and then gives them back to him.
        if (ShopManager.InstanceOrNull?.curentShop is not null)
        {
            return;
        }

        var cameras = CameraManager.Instance;
        cameras.SetMode(cameras.ActivateModeOnStart, false);
        cameras.SetCameraTarget(player.Transform);
        cameras.GetCameraMode()?.SetCameraConfigMode("Default");
        player.Enabled = true;
    }

    // The owner is forgotten first, because its death comes back here.
    private void Release()
    {
        OriginHitEntity = null;
        GoLimp();
        anim.Graph = null;
        rdStatus.DeInit();
    }

    private void HandBack(HitEntity owner)
    {
        owner.Health.Set(rdStatus.Health.Current);
        if (owner is Human human)
        {
            human.ClearCurrentRagdoll();
            if (human is Player player)
            {
                RestoreControl(player);
            }

            human.CheckReloadOnWakeUp();
        }

        ReturnRagdoll();
        owner.SceneObject.SetActive(true);
    }

    private void LeaveCorpse(HitEntity owner, bool callOnDieEvent)
    {
        var corpse = rootTransform.SceneObject;
        if (callOnDieEvent)
        {
            owner.OnDieEventCaller();
        }
        if (ragDollDestroyTime > 0f)
        {
            PoolManager.Instance.ReturnToPoolWithDelay(corpse, ragDollDestroyTime);
        }

        SetupRagdollMark(Hips.SceneObject, corpse);
        PoolManager.Instance.ReturnToPool(this);
    }

    private void ReturnRagdoll()
    {
        PoolManager.Instance.ReturnToPool(this);
        PoolManager.Instance.ReturnToPool(rootTransform.SceneObject);
    }
}
