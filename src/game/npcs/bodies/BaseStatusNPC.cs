/*
 * Turns hits and collisions into damage, alarms and falls for an NPC body. OnContactEnter converts
 * a hard enough blow into an OnHit call, which alarms the surroundings before the base class
 * applies the damage. VelocityCheck, run from the physics steps, catches a body that is being
 * carried along too fast. Both end in OnCollisionSpecific, which subclasses override to fall over.
 * Death drops the loot first and returns the body to its pool last.
 */
namespace TessarGame.Enemy;

/// <summary>
/// The health of a pooled NPC: it shouts when hit, is hurt by hard knocks and drops loot when it dies.
/// </summary>
public class BaseStatusNPC : HitEntity, IInitable
{
    private const float AlarmShoutRange = 30f;
    private const float OnBackCollisionRelativeForceCouter = 2f;
    private const float OnBigDynamicCollisionForceCounter = 3f;
    private const float OnCollisionKnockingTreshold = 10f;
    private const float OnCollisionDamageCounter = 1f;
    private const float FromBehindAlignment = 0.2f;
    private const float MinVelocityToFall = 8f;
    private const float CheckSpeedTime = 2f;
    private const float MinPlayerHealthProcentForHealthPack = 0.25f;

    public BaseNPC BaseNPC = null!;
    public bool canDropEnergy;

    private SlowUpdateProc slowUpdateProc = null!;
    private Vector3 lastPosition;
    private float checkSpeedTimer;

    /// <summary>The NPC can turn into a car.</summary>
    public bool isTransformer { get; private set; }

    public virtual void Init()
    {
        Initialization(true);
        // The body is reused, so a hit from its previous life must not be credited in this one.
        ForgetLastHit();
    }

    public virtual void DeInit() { }

    public virtual void OnStatusAlarm(HitEntity disturber) => BaseNPC.OnAlarm(disturber);

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    )
    {
        if (owner.Exists())
        {
            EntityManager.Instance.OverallAlarm(owner, this, Transform.Position, AlarmShoutRange);
        }

        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
    }

    public override void OnDie()
    {
        base.OnDie();
        // Needs the body's position, so it comes before the return to the pool.
        DropPickup();
        PoolManager.Instance.ReturnToPool(this);
    }

    /// <summary>Reacts to being knocked or thrown off its feet.</summary>
    protected virtual void OnCollisionSpecific(Contact? collision) { }

    protected virtual void DropPickup()
    {
        var point = Transform.Position + Transform.Right;
        var playerHealth = PlayerInteractionsManager.Instance.Player.Health;
        // A player at a quarter of full health or less gets a health pack in any game: at 25 of
        // 100 yes, at 26 no. Otherwise the drop is money, also when there is no GameManager; in a
        // robot game only a transformer drops anything, which is energy.
        if (playerHealth.Current <= playerHealth.Max * MinPlayerHealthProcentForHealthPack)
        {
            PickUpManager.Instance.GenerateHealthPackOnPoint(point, PickUpManager.HealthPackType.Random);
        }
        else if (GameManager.Instance is not { IsRobotGame: true })
        {
            PickUpManager.Instance.GenerateMoneyOnPoint(point);
        }
        else if (isTransformer)
        {
            PickUpManager.Instance.GenerateEnergyOnPoint(point);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        slowUpdateProc = new SlowUpdateProc(VelocityCheck, 1f);
        isTransformer = Get<Transformer>() is not null;
    }

    protected override void OnEnable()
    {
        // Taken afresh on enabling, so the jump from the pool to the spawn point does not count as
        // speed.
        lastPosition = Transform.Position;
        checkSpeedTimer = CheckSpeedTime;
    }

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    protected override void OnContactEnter(Contact contact)
    {
        // Only the speed along the contact normal counts, so a grazing touch does little. The
        // factors multiply: a speed of 4 from a BigDynamic object moving with the NPC's facing
        // gives 4 * 3 * 2 = 24, which passes the threshold of 10 and deals 24 damage. The same
        // touch without either factor stays at 4 and is ignored.
        float blow = MathF.Abs(Vector3.Dot(contact.RelativeVelocity, contact.Normal));
        if (contact.Other.SceneObject.Layer == Layers.Named("BigDynamic"))
        {
            blow *= OnBigDynamicCollisionForceCounter;
        }
        if (Vector3.Dot(Transform.Forward, contact.RelativeVelocity.Normalized()) > FromBehindAlignment)
        {
            blow *= OnBackCollisionRelativeForceCouter;
        }
        if (blow < OnCollisionKnockingTreshold)
        {
            return;
        }

        OnHit(
            DamageType.Collision,
            FindCollisionDriver(contact),
            blow * OnCollisionDamageCounter,
            contact.Point,
            contact.Normal.Normalized(),
            0f
        );
        // The hit above may have killed the NPC and returned it to its pool, so overrides must
        // check for death before they act.
        OnCollisionSpecific(contact);
    }

    private static HitEntity? FindCollisionDriver(Contact contact) =>
        contact.Other.Get<VehicleStatus>()?.GetVehicleDriver();

    private void VelocityCheck()
    {
        float speed = (Transform.Position - lastPosition).Flat().Length() / slowUpdateProc.DeltaTime;
        lastPosition = Transform.Position;
        // The speed is ignored until the grace time since enabling has run out. After that,
        // covering 9 units in one second exceeds the limit of 8 and knocks the NPC down, with no
        // contact to pass on.
        if (checkSpeedTimer > 0f)
        {
            checkSpeedTimer -= slowUpdateProc.DeltaTime;
        }
        else if (speed > MinVelocityToFall)
        {
            OnCollisionSpecific(null);
        }
    }
}
