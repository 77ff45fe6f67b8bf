/*
 * Steers a missile in legs, one step of the current leg per physics step. Without a target or
 * position it flies unguided; otherwise it goes to the waypoint first, then to the target or the
 * fixed position. Its collider is switched on only on the way, and a contact from then on deals
 * damage and calls onHit. DeInit restores the unarmed, targetless state that the next launch
 * relies on.
 */
namespace TessarGame.Weapon;

/// <summary>A missile that swings out to a waypoint, then flies at its target.</summary>
public sealed class HomingProjectile : Projectile
{
    private enum Leg
    {
        Stopped,
        Unguided,
        ToFirstPoint,
        ToTarget,
        ToPosition,
    }

    private const float ArmingDistance = 1.2f;
    private const float WaypointTolerance = 0.1f;
    private const float ArrivalTolerance = 0.01f;

    /// <summary>The waypoint, in metres along the missile's own axes at launch.</summary>
    public Vector3 FirstPoint;

    /// <summary>Guided speed, in metres per second.</summary>
    public float Speed = 10f;

    private Leg leg;
    /// <summary>
    /// Metres flown since the leg began, not the length of one step.
    /// </summary>
    private float homingStep;
    private Vector3 startPosition;
    private Vector3 waypoint;
    private Vector3 endPosition;
    private HitEntity? currentTarget;

    /// <summary>Launches the missile unguided, on the velocity its launcher gave it.</summary>
    public override void Init(
        HitEntity? owner,
        float explosionMaxDamage,
        float projectileDamage,
        DamageType damageType,
        float damageReduction
    )
    {
        base.Init(owner, OwnDamage, projectileDamage, damageType, damageReduction);
        Begin(Leg.Unguided);
    }

    public void Init(
        Vector3 targetPosition,
        HitEntity? owner,
        float explosionMaxDamage,
        float projectileDamage,
        DamageType damageType,
        float damageReduction
    )
    {
        base.Init(owner, explosionMaxDamage, projectileDamage, damageType, damageReduction);
        endPosition = targetPosition;
        // Taken from the present pose, so the missile must be placed and turned before Init is
        // called.
        waypoint = Transform.Position + Transform.Rotation * FirstPoint;
        Begin(Leg.ToFirstPoint);
    }

    public void Init(
        HitEntity target,
        HitEntity? owner,
        float explosionMaxDamage,
        float projectileDamage,
        DamageType damageType,
        float damageReduction
    )
    {
        // Set before the position overload runs, which leaves it alone; at the waypoint, a null
        // here means flying to the fixed position instead.
        currentTarget = HitTargets.Whole(target) ?? target;
        Init(AimPoint(currentTarget), owner, explosionMaxDamage, projectileDamage, damageType, damageReduction);
    }

    public override void DeInit()
    {
        Arm(false);
        leg = Leg.Stopped;
        // A target left over would make a reused missile chase it after a launch at a mere
        // position.
        currentTarget = null;
        base.DeInit();
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        // Advance is called inside the guards, so the missile moves on each step even when the
        // guard fails and no case body runs.
        switch (leg)
        {
            case Leg.Unguided when Vector3.Distance(Transform.Position, startPosition) >= ArmingDistance:
                Arm(true);
                break;
            case Leg.ToFirstPoint when Advance(waypoint) <= WaypointTolerance:
                Begin(currentTarget is null ? Leg.ToPosition : Leg.ToTarget);
                Arm(true);
                break;
            case Leg.ToTarget:
                Chase();
                break;
            case Leg.ToPosition when Advance(endPosition) <= ArrivalTolerance:
                // Arrival only ends the guidance; onHit is called on contact.
                leg = Leg.Stopped;
                break;
        }
    }

    protected override void OnContactEnter(Contact contact)
    {
        contact
            .Other.Get<HitEntity>()
            ?.OnHit(DamageType.Explosion, currentOwner, ProjectileDamage, contact.Point, contact.Normal, 0f);
        onHit();
    }

    private static Vector3 AimPoint(HitEntity target) => target.Transform.Position + target.NPCShootVectorOffset;

    private void Chase()
    {
        // A target that died is in its pool at the world origin; finish at the place it was last seen.
        if (currentTarget.Exists() && currentTarget.SceneObject.ActiveInHierarchy)
        {
            endPosition = AimPoint(currentTarget);
        }
        else
        {
            // Changes the leg without Begin, which would restart the distance count; the flight
            // goes on along the same line.
            leg = Leg.ToPosition;
        }

        Advance(endPosition);
    }

    /// <summary>Flies one step along the leg and answers the metres left.</summary>
    private float Advance(Vector3 goal)
    {
        homingStep += Clock.Delta * Speed;
        // Measured from the start of the leg: at speed 10 and steps of 0.02 seconds, the third
        // step puts it 0.6 metres from there. When the goal moves, the missile shifts onto the new
        // line from that same start.
        Transform.Position = Vec.MoveTowards(startPosition, goal, homingStep);
        float left = Vector3.Distance(Transform.Position, goal);
        // At the goal there is no direction left to look in, so the last facing is kept.
        if (left > ArrivalTolerance)
        {
            Transform.LookAt(goal);
        }
        return left;
    }

    private void Begin(Leg next)
    {
        leg = next;
        homingStep = 0f;
        startPosition = Transform.Position;
    }

    private void Arm(bool armed) => Require<SphereCollider>().Enabled = armed;
}
