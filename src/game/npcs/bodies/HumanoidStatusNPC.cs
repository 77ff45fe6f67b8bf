namespace TessarGame.Enemy;

/// <summary>The health of a human NPC, which a ragdoll stands in for when it is knocked down or dead.</summary>
public sealed class HumanoidStatusNPC : BaseStatusNPC
{
    private const float DeductedHpForDrowning = 12f;
    private const float VelocityTreshold = 30f;
    private const float VelocityReduction = 5f;
    private const string HipsPath = "metarig/hips";

    public CharacterWaterSensor? WaterSensor;
    public bool Ragdollable = true;
    public SceneObject? Ragdoll;

    /// <summary>Seconds a corpse stays; zero keeps it.</summary>
    public float RagdollDestroyTime;
    public RagdollWakeUper? RagdollWakeUper;
    public bool IsTransformer;

    private SceneObject? currentRagdoll;
    private RagdollWakeUper? currentWakeUper;
    private Vector3 ragdollStartVelocity;

    /// <summary>The height at which the NPC's body floats if it drowns, in metres.</summary>
    public float LastWaterHeight { get; internal set; }

    private static int SmallDynamicLayerNumber => Layers.Named("SmallDynamic");

    public override void Init()
    {
        base.Init();
        WaterSensor?.Init(this);
    }

    public override void DeInit()
    {
        base.DeInit();

        // A ragdoll left behind would wake a body that is back in its pool.
        currentWakeUper?.Dismiss();
        IsInWater = false;
        currentRagdoll = null;
        currentWakeUper = null;
    }

    public Transform? GetRagdollHips() => currentRagdoll?.Transform.Find(HipsPath);

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    )
    {
        if (Dead)
        {
            return;
        }
        if (owner is { Faction: Faction.Player })
        {
            FactionsManager.Instance.PlayerAttackHuman(this);
        }

        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
    }

    public override void OnDie()
    {
        if (LastHitOwner is { Faction: Faction.Player })
        {
            FactionsManager.Instance.CommitedACrime();
        }

        var wakeUper = currentWakeUper;
        currentWakeUper = null;
        if (currentRagdoll is null)
        {
            ReplaceOnRagdoll(canWakeUp: false);
        }
        else
        {
            wakeUper?.DeInitRagdoll(mainObjectDead: true, callOnDieEvent: false);
        }

        base.OnDie();
    }

    public override void Drowning(float waterHeight, float drowningDamageCounter)
    {
        IsInWater = true;

        // The height handed in is the depth at which drowning starts; a body floats at the surface.
        LastWaterHeight = WaterSensor?.CurrWaterSurfaceHeight ?? waterHeight;
        OnHit(DamageType.Water, null, drowningDamageCounter * DeductedHpForDrowning, Vector3.Zero, Vector3.Zero, 0f);
    }

    public void ReplaceOnRagdoll(bool canWakeUp) => ReplaceOnRagdoll(canWakeUp, out _);

    public void ReplaceOnRagdoll(bool canWakeUp, Vector3 forceVector)
    {
        ReplaceOnRagdoll(canWakeUp, out _);
        GetRagdollHips()?.Get<RigidBody>()?.AddForce(forceVector, ForceKind.Impulse);
    }

    /// <summary>Knocks the NPC down with this much health left; with none it is a corpse.</summary>
    public void ReplaceOnRagdoll(float health, out SceneObject? initedRagdoll) =>
        initedRagdoll = Collapse(health > 0f, health);

    public void ReplaceOnRagdoll(bool canWakeUp, out SceneObject? initedRagdoll) =>
        initedRagdoll = Collapse(canWakeUp, Health.Current);

    // The knock may have killed it, and then it is in its pool already.
    protected override void OnCollisionSpecific(Contact? collision)
    {
        if (Ragdollable && !Dead)
        {
            ReplaceOnRagdoll(canWakeUp: true);
        }
    }

    private SceneObject? Collapse(bool canWakeUp, float health)
    {
        if (Ragdoll is null || currentRagdoll is not null)
        {
            return null;
        }

        var template =
            canWakeUp || IsTransformer
                ? Ragdoll
                : PlayerDieManager.Instance.GetSpecificRagdoll(LastDamageType) ?? Ragdoll;
        var ragdoll = TakeRagdoll(template);
        SceneObject.SetActive(false);

        var hips = ragdoll.Transform.Find(HipsPath)!;
        if (IsInWater)
        {
            RagdollDrowning.Attach(hips, LastWaterHeight, ragdoll);
        }

        if (!canWakeUp)
        {
            LeaveCorpse(ragdoll, hips);
        }
        else if (RagdollWakeUper is not null)
        {
            BindWakeUper(ragdoll, hips, RagdollWakeUper, health);
        }

        return ragdoll;
    }

    private SceneObject TakeRagdoll(SceneObject template)
    {
        var ragdoll =
            PoolManager.Instance.GetFromPool(template, Transform.Position, Transform.Rotation)
            ?? throw new InvalidOperationException($"Current ragdoll for object {SceneObject.Name} not inited!");
        currentRagdoll = ragdoll;
        PoolManager.Instance.AddBeforeReturnEvent(ragdoll, ForgetRagdoll);

        LastDamage = MathF.Min(LastDamage, VelocityTreshold);
        ragdollStartVelocity = LastHitVector * (LastDamage / VelocityReduction);
        ragdoll.SetActive(false);
        CopyTransformRecurse(BaseNPC.RootModel.Transform, ragdoll);
        ragdoll.SetActive(true);

        // Not under a vehicle that a driver is leaving: it would take the ragdoll back to its pool with it.
        ragdoll.Transform.SetParent(PoolManager.Instance.OutsideHandedOut(Transform.Parent));
        return ragdoll;
    }

    // By the time a corpse is cleared away, this body may be in a new life with a new ragdoll.
    private void ForgetRagdoll(SceneObject ragdoll)
    {
        if (ragdoll == currentRagdoll)
        {
            currentRagdoll = null;
            currentWakeUper = null;
        }
    }

    private void CopyTransformRecurse(Transform source, SceneObject target)
    {
        target.Transform.SetPose(source.Position, source.Rotation);
        target.Transform.LocalScale = source.LocalScale;
        target.Layer = SmallDynamicLayerNumber;
        target.Get<RigidBody>()?.Velocity = ragdollStartVelocity;
        foreach (var child in target.Transform)
        {
            if (source.Find(child.Name) is { } namesake)
            {
                CopyTransformRecurse(namesake, child.SceneObject);
            }
        }
    }

    private void BindWakeUper(SceneObject ragdoll, Transform hips, RagdollWakeUper template, float health)
    {
        currentWakeUper = ragdoll.GetInChildren<RagdollWakeUper>();
        if (currentWakeUper is null)
        {
            currentWakeUper = PoolManager.Instance.GetFromPool(template, hips.Position, hips.Rotation);
            currentWakeUper?.Transform.SetParent(hips);
        }

        currentWakeUper?.Init(SceneObject, Health.Max, health, Defence, Faction);
    }

    private void LeaveCorpse(SceneObject ragdoll, Transform hips)
    {
        RagdollWakeUper.SetupRagdollMark(hips.SceneObject, ragdoll);
        if (RagdollDestroyTime > 0f)
        {
            PoolManager.Instance.ReturnToPoolWithDelay(ragdoll, RagdollDestroyTime);
        }
    }
}
