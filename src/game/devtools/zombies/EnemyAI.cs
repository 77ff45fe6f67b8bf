namespace TessarGame.Character.Extras;

/// <summary>A demo enemy that walks to the player, strikes within reach, runs once hurt, and leaves a corpse.</summary>
public class EnemyAI : HitEntity
{
    private const int MostCorpses = 10;

    /// <summary>The least time that a corpse stays, in seconds.</summary>
    private const float CorpseTime = 5f;

    private const float Damage = 10f;

    /// <summary>How fast it turns to its victim, per second.</summary>
    private const float TurnRate = 10f;

    /// <summary>How fast its speed follows its state, per second.</summary>
    private const float SpeedRate = 5f;

    private static int corpseCounter;

    /// <summary>It strikes a player nearer than this, in metres.</summary>
    public float AttackDistance = 2f;

    /// <summary>The time between two blows, in seconds.</summary>
    public float AttackTimeout = 1f;

    public bool Aggresive;

    private readonly SteeringFilter velocityFilter = new();
    private float attackTimer;
    private float deadTimeout;
    private HitEntity? player;

    public enum AnimationState
    {
        Idle,
        Walk,
        Run,
        Attack,
        Dead,
    }

    public AnimationState animState { get; private set; }

    protected float targetSpeed { get; private set; }

    /// <summary>Its speed over the ground, in metres per second.</summary>
    protected float agentSpeed { get; set; }

    private NavAgent agent => field ??= Require<NavAgent>();

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction = 0f
    )
    {
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        Aggresive = true;
    }

    public override void OnDie()
    {
        base.OnDie();
        animState = AnimationState.Dead;
        UpdateAnimState();
        Require<Collider>().Enabled = false;
        agent.Enabled = false;
        corpseCounter++;
        deadTimeout = 0f;
    }

    protected override void OnStart()
    {
        Initialization();
        player = EntityManager.Instance.Player;
    }

    protected override void OnUpdate()
    {
        if (Dead)
        {
            Decay();
            return;
        }
        player = player.OrNull() ?? EntityManager.Instance.Player;
        if (player is not { IsDead: false })
        {
            animState = AnimationState.Idle;
            UpdateAnimState();
            return;
        }
        UpdateAnimState();
        if (Vector3.Distance(player.Transform.Position, Transform.Position) < AttackDistance)
        {
            Attack(player);
        }
        else
        {
            Chase(player);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (animState == AnimationState.Attack && player.Exists())
        {
            Quaternion facing = Rot.Look((player.Transform.Position - Transform.Position).Flat());
            Transform.Rotation = Rot.Slerp(Transform.Rotation, facing, Clock.Delta * TurnRate);
        }
    }

    // The count is of corpses in the world, so one that goes with its scene leaves it too.
    protected override void OnDestroy() => corpseCounter -= animState == AnimationState.Dead ? 1 : 0;

    protected virtual void UpdateAnimState() { }

    /// <summary>Eases the speed towards the one that the state asks for.</summary>
    protected void ApproachSpeed(float wanted)
    {
        targetSpeed = Maths.Lerp(targetSpeed, wanted, Clock.Delta * SpeedRate);
        if (animState is AnimationState.Idle or AnimationState.Dead)
        {
            agent.Stop();
        }
    }

    private void Decay()
    {
        deadTimeout += Clock.Delta;
        if (deadTimeout > CorpseTime && corpseCounter > MostCorpses)
        {
            SceneObject.DestroyNow();
        }
    }

    private void Attack(HitEntity victim)
    {
        animState = AnimationState.Attack;
        agent.Stop();
        attackTimer -= Clock.Delta;
        if (attackTimer < 0f)
        {
            victim.OnHit(
                DamageType.Bullet,
                this,
                Damage,
                Transform.Position + Transform.Forward + Vec.Up * 0.5f,
                Vector3.Zero
            );
            attackTimer = AttackTimeout;
        }
    }

    private void Chase(HitEntity victim)
    {
        agent.SetDestination(victim.Transform.Position);
        if (!agent.HasPath)
        {
            animState = AnimationState.Idle;
            return;
        }
        animState = Aggresive ? AnimationState.Run : AnimationState.Walk;
        Vector3 way = (agent.SteeringTarget - Transform.Position).Flat().Normalized();
        Transform.Position += velocityFilter.Smooth(way) * (agentSpeed * Clock.Delta);
        if (way != Vector3.Zero)
        {
            Transform.Forward = way;
        }
    }
}
