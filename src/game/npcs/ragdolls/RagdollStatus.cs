/*
 * Stands in for the health of a character who lies as a ragdoll, and passes death on to the entity
 * it came from. Init gathers the bones and gives the named ones a receiver, which sends its hits
 * to OnHit here; DeInit must follow to return the sensors and remove the receivers.
 * CheckWakeUpAbility starts a routine that waits until those bones lie still and then tells
 * wakeUper that the body may rise. wakeUper has to be set before Init, which already asks it
 * whether this is the player.
 */
namespace TessarGame.Enemy;

/// <summary>The health of someone who lies as a ragdoll, and the watch for the moment they can get up.</summary>
public sealed class RagdollStatus : HitEntity
{
    private const float CanNotWakeUpSpeedPlayer = 0.3f;
    private const float CanNotWakeUpSpeedNpc = 0.1f;
    private const float BeginCheckWakeUpAbilityTime = 1f;
    private const float CheckWakeUpAbilityPeriod = 1f;
    private const float HeadDamageMultiplier = 5f;
    private const float DefaultDamageMultiplier = 1f;
    private const string HeadName = "head";
    private const float ToSpecificBodyForceCounter = 1.5f;

    /// <summary>
    /// Compared exactly with the bones' object names. A bone not listed here gets no receiver, so
    /// it neither passes on hits nor counts in the wait for rest.
    /// </summary>
    private static readonly string[] SourcedBonesNames =
    [
        "hips",
        HeadName,
        "chest",
        "shoulder.L",
        "shoulder.R",
        "shin.L",
        "shin.R",
    ];

    public RagdollWakeUper wakeUper = null!;

    /// <summary>Template of the small sensor put on each bone that takes hits.</summary>
    public SceneObject BoneSource = null!;
    public CharacterWaterSensor? WaterSensor;

    private readonly List<RagdollDamageReciever> damageRecievers = [];
    private RigidBody[] rigidbodies = [];
    private float canNotWakeUpSpeed;

    /// <summary>The body of the hips.</summary>
    public RigidBody? MainBody => rigidbodies.FirstOrDefault();

    public void Init(float maxHp, float currentHp, Defence newDefence, SceneObject rootObject, Faction newFaction)
    {
        EntityManager.Instance.RegisterLivingRagdoll(this);
        Health.Setup(currentHp, maxHp);
        Defence = newDefence;
        // Has to be set before the loop below, because AddReciever copies the faction to the
        // bones.
        Faction = newFaction;
        Dead = false;
        KilledByAbillity = WeaponNameList.None;
        ForgetLastHit();
        canNotWakeUpSpeed = wakeUper.IsPlayer() ? CanNotWakeUpSpeedPlayer : CanNotWakeUpSpeedNpc;
        rigidbodies = rootObject.GetAllInChildren<RigidBody>();
        WaterSensor?.Init(this);
        foreach (var bone in rigidbodies)
        {
            if (SourcedBonesNames.Contains(bone.SceneObject.Name))
            {
                AddReciever(bone.SceneObject, rootObject.Transform);
            }
        }
    }

    public void DeInit()
    {
        StopAllRoutines();
        foreach (var reciever in damageRecievers)
        {
            PoolManager.Instance.ReturnToPool(reciever.RecieverSensor);

            // At once, because the ragdoll may be taken from its pool again within this frame.
            reciever.DestroyNow();
        }

        damageRecievers.Clear();
        EntityManager.Instance.UnregisterRagdoll(this);
    }

    /// <summary>Lives again with the given health, and waits anew for the body to come to rest.</summary>
    public void Revive(float health)
    {
        Dead = false;
        Health.Set(health);
        CheckWakeUpAbility();
    }

    /// <summary>
    /// Stops the earlier wait first, so that two routines do not run side by side and report the
    /// same rest twice.
    /// </summary>
    public void CheckWakeUpAbility()
    {
        StopAllRoutines();
        if (IsRunning)
        {
            StartRoutine(WaitForRest());
        }
    }

    public void ApplyForce(RigidBody appliedBodyPart, Vector3 force)
    {
        // The whole body gets the push, so that it flies as one, and the bone that was hit gets
        // half as much again. As a change of velocity it works the same on heavy and light bones.
        foreach (var bone in rigidbodies)
        {
            bone.AddForce(
                bone == appliedBodyPart ? force * ToSpecificBodyForceCounter : force,
                ForceKind.VelocityChange
            );
        }
    }

    /// <summary>Hands the bones to physics, or takes them away for an animation.</summary>
    public void SetLimp(bool limp)
    {
        foreach (var bone in rigidbodies)
        {
            bone.IsKinematic = !limp;
        }
    }

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    )
    {
        if (Dead || wakeUper.OriginHitEntity is not { } origin)
        {
            return;
        }
        // Handed over before the hit is applied, because the hit may kill, and the origin should
        // know the ability by the time OnDie calls its Die.
        if (KilledByAbillity != WeaponNameList.None)
        {
            origin.KilledByAbillity = KilledByAbillity;
        }

        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        wakeUper.OnHealthChange(damage);
    }

    public override void OnDie()
    {
        // Set first, so that hits arriving during the steps below are turned away by OnHit. An
        // NPC's ragdoll is given up here, while the player's stays, which leaves Revive possible.
        Dead = true;
        bool isPlayer = wakeUper.IsPlayer();
        wakeUper.OriginHitEntity?.Die(LastHitOwner);
        if (!isPlayer)
        {
            wakeUper.DeInitRagdoll(mainObjectDead: true, callOnDieEvent: true);
        }
    }

    public override void Drowning(float waterHeight, float drowningDamageCounter)
    {
        // The height handed in is the depth at which drowning starts; a body floats at the surface.
        wakeUper.Drowning(WaterSensor?.CurrWaterSurfaceHeight ?? waterHeight);
        if (Dead)
        {
            return;
        }

        // Drowning kills outright, whatever health is left. A body already dead has only been set
        // afloat above.
        OnDie();
        foreach (var bone in rigidbodies)
        {
            bone.Velocity = Vector3.Zero;
        }
    }

    private void AddReciever(SceneObject bone, Transform root)
    {
        var reciever = bone.Get<RagdollDamageReciever>() ?? bone.Add<RagdollDamageReciever>();
        reciever.RdStatus = this;
        reciever.Faction = Faction;
        reciever.NPCShootVectorOffset = Vector3.Zero;
        reciever.rootParent = root;
        // A hit of 10 on the head counts as 50, since the receiver multiplies the damage before
        // passing it on.
        reciever.DamageMultiplier = bone.Name == HeadName ? HeadDamageMultiplier : DefaultDamageMultiplier;
        reciever.RecieverSensor = PoolManager.Instance.GetFromPool(
            BoneSource,
            bone.Transform.Position,
            bone.Transform.Rotation
        );
        reciever.RecieverSensor?.Transform.SetParent(bone.Transform);
        damageRecievers.Add(reciever);
    }

    private IEnumerator<Wait> WaitForRest()
    {
        yield return Wait.Seconds(BeginCheckWakeUpAbilityTime);
        // The first look comes after one second, as a body that has just begun to fall may still
        // be slow. While a bone moves, TryWakeup is called once a second; after rest, a body that
        // died meanwhile is not allowed up.
        while (AnyBoneMoving())
        {
            wakeUper.TryWakeup();
            yield return Wait.Seconds(CheckWakeUpAbilityPeriod);
        }

        if (!Dead)
        {
            wakeUper.SetRagdollWakeUpStatus(true);
        }
    }

    // A loop rather than a predicate, which would be a new closure at each look.
    private bool AnyBoneMoving()
    {
        foreach (var bone in damageRecievers)
        {
            // One bone above the limit is enough to keep the body down. The limit is 0.3 metres
            // per second for the player and 0.1 for others, so the player may rise while still
            // sliding a little.
            if (bone.Magnitude > canNotWakeUpSpeed)
            {
                return true;
            }
        }

        return false;
    }
}
