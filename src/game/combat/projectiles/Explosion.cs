/*
 * Resolves a whole blast within one Init call. Init stores the values, plays the effect, collects
 * the colliders in the sphere and passes each to Strike, then returns the object to its pool, so
 * callers must not use it afterwards. Strike sorts the collider by kind, drops it if a wall stands
 * between, and scales damage and force by distance. Throw and ThrowVehicle then turn the force
 * into a knock-down or a push, if ChangeHumanOnRagdoll is set.
 */
namespace TessarGame.Effects;

/// <summary>A blast that hurts and pushes everything in its sphere that no wall shields, less with distance.</summary>
public class Explosion : Effect
{
    /// <summary>
    /// Push leaves lighter bodies alone; loosened pseudo-dynamic objects are pushed directly and
    /// skip this test.
    /// </summary>
    private const float MinMassToBeExploded = 4.5f;
    private const float MinVehicleLift = 0.3f;

    public LayerMask AffectedLayerMask;
    public LayerMask ExplosionBlockerLayerMask;
    public SceneObject? ExplosionFxPrefab;

    /// <summary>Radius, in metres.</summary>
    public float ExplosionRange = 10f;

    /// <summary>Health taken at the centre.</summary>
    public float MaxDamage = 100f;
    public DamageType DamageType = DamageType.Explosion;

    /// <summary>Knocks survivors down and throws vehicles.</summary>
    public bool ChangeHumanOnRagdoll;

    /// <summary>Impulse at the centre, in newton seconds, before the target's multiplier.</summary>
    public float MaxForce = 1000f;
    public ForceMultipliers ForceMultipliers = new();

    /// <summary>
    /// Entities already struck by this blast. Several colliders can lead to one entity, which must
    /// be hurt only once.
    /// </summary>
    private readonly List<HitEntity> explodedEntities = [];
    private HitEntity? explosionInitiator;

    /// <summary>Takes a blast from the pool and places it, ready for its <c>Init</c>.</summary>
    public static Explosion? At(SceneObject template, Vector3 position) =>
        PoolManager.Instance.GetFromPool(template, position, Quaternion.Identity)?.Require<Explosion>();

    /// <summary>
    /// Goes through the virtual overload, so a subclass that computes its own damage and range
    /// still has its say.
    /// </summary>
    public void Init(HitEntity? initiator, SceneObject[]? ignoredObjects) =>
        Init(initiator, MaxDamage, ExplosionRange, ignoredObjects);

    public void Init(HitEntity? initiator, float maxDamage, float range, float force, SceneObject[]? ignoredObjects)
    {
        // Has to be set before the call below, which applies the force straight away.
        MaxForce = force;
        Init(initiator, maxDamage, range, ignoredObjects);
    }

    /// <summary>Sets the blast off and returns it to its pool.</summary>
    public virtual void Init(HitEntity? initiator, float maxDamage, float range, SceneObject[]? ignoredObjects)
    {
        explosionInitiator = initiator;
        MaxDamage = maxDamage;
        ExplosionRange = range;
        ExplosionSFX.Instance?.Emit(Transform.Position, ExplosionFxPrefab);

        using (Scratch.List(out List<Collider> colliders))
        {
            Physics.OverlapSphere(Transform.Position, range, colliders, AffectedLayerMask);
            foreach (var collider in colliders)
            {
                // An earlier victim's death may have taken this collider out of the world.
                if (collider.IsRunning && !IsIgnored(collider, ignoredObjects))
                {
                    Strike(collider);
                }
            }
        }

        // The object is reused, and entries left here would make its next blast spare these
        // entities.
        explodedEntities.Clear();
        PoolManager.Instance.ReturnToPool(this);
    }

    private static bool IsIgnored(Collider collider, SceneObject[]? ignoredObjects)
    {
        foreach (var ignored in ignoredObjects ?? [])
        {
            if (ignored.Exists() && collider.Transform.IsInside(ignored.Transform))
            {
                return true;
            }
        }

        return false;
    }

    private static ExplodableTypes KindOf(Collider collider)
    {
        // Tested first, so an object that also carries a HitEntity is knocked loose rather than
        // hurt. A collider with nothing but a rigid body ends as None and is left alone.
        if (collider.Get<PseudoDynamicObject>() is not null)
        {
            return ExplodableTypes.PDO;
        }

        return collider.Get<HitEntity>() switch
        {
            BodyPartDamageReciever => ExplodableTypes.BodyPartDMGReceiver,
            not null => ExplodableTypes.HitEntity,
            _ => collider.Get<RagdollMark>() is null ? ExplodableTypes.None : ExplodableTypes.Ragdoll,
        };
    }

    private static void Push(RigidBody? body, Vector3 force, Vector3 torque = default)
    {
        if (body is not { Mass: >= MinMassToBeExploded })
        {
            return;
        }

        body.AddForce(force, ForceKind.Impulse);
        if (torque != Vector3.Zero)
        {
            body.AddTorque(torque, ForceKind.Impulse);
        }
    }

    private void Strike(Collider collider)
    {
        var kind = KindOf(collider);
        var centre = Transform.Position;
        // Measured to the nearest point of the bounds, so a large target is hit according to its
        // closest side, not its middle.
        var point = collider.ClosestPointOnBounds(centre);
        if (kind == ExplodableTypes.None || IsBlocked(collider, point))
        {
            return;
        }

        var direction = (point - centre).Normalized();
        // Falls in a straight line from 1 at the centre to 0 at the edge. With a range of 10, a
        // point 4 metres away gets 0.6, so 100 damage becomes 60 and a force of 1000 becomes 600.
        float strength = Maths.Clamp01(1f - Vector3.Distance(centre, point) / ExplosionRange);
        float force = MaxForce * strength;
        switch (kind)
        {
            case ExplodableTypes.PDO:
                collider
                    .Require<PseudoDynamicObject>()
                    .KnockLoose()
                    .AddForce(direction * force * ForceMultipliers.PDO, ForceKind.Impulse);
                break;
            case ExplodableTypes.Ragdoll:
                Push(collider.Body, direction * force * ForceMultipliers.ragdoll);
                break;
            default:
                if (HitTargets.Of(collider) is { Enabled: true } entity && !explodedEntities.Contains(entity))
                {
                    // The first collider that gets this far decides the damage; the entity's other
                    // colliders are passed over, even if they lie nearer.
                    explodedEntities.Add(entity);
                    entity.OnHit(DamageType, explosionInitiator, MaxDamage * strength, point, direction, 0f);
                    // Comes after OnHit, so Throw sees whether the victim survived and leaves a
                    // dead Human or HumanoidStatusNPC alone.
                    if (ChangeHumanOnRagdoll)
                    {
                        Throw(entity, direction, force);
                    }
                }

                break;
        }
    }

    /// <summary>
    /// Meeting the target's own collider does not count as a wall, since the target may itself lie
    /// on a blocking layer.
    /// </summary>
    private bool IsBlocked(Collider target, Vector3 point) =>
        Physics.Linecast(Transform.Position, point, out var wall, ExplosionBlockerLayerMask) && wall.Collider != target;

    private void Throw(HitEntity entity, Vector3 direction, float force)
    {
        // The extra unit upwards is added after scaling, so it matters less the stronger the
        // blast.
        var knockDown = direction * force * ForceMultipliers.human + Vec.Up;
        switch (entity)
        {
            case Human { IsDead: false, RDExpInvul: false } human:
                human.ReplaceOnRagdoll(true, knockDown, false);
                break;
            case HumanoidStatusNPC { IsDead: false, Ragdollable: true } npc:
                npc.ReplaceOnRagdoll(true, knockDown);
                break;
            case RagdollStatus ragdoll:
                Push(ragdoll.MainBody, direction * force * ForceMultipliers.ragdoll);
                break;
            case VehicleStatus status when status.GetInParents<DrivableVehicle>() is { } vehicle:
                ThrowVehicle(vehicle, direction, force);
                break;
        }
    }

    private void ThrowVehicle(DrivableVehicle vehicle, Vector3 direction, float force)
    {
        if (!vehicle.TryGet(out RigidBody? body))
        {
            return;
        }

        // With the default factors, a force of 600 becomes 180 for a tank and 1200 for any other
        // vehicle.
        force *= vehicle is DrivableTank ? ForceMultipliers.hevyVehicle : ForceMultipliers.car;
        var lift = Vec.Up * Rng.Range(MinVehicleLift, 1f);
        // The axis is level and at right angles to the blast, so the vehicle tips over instead of
        // turning on the spot; the sign depends on whether the blast pushes down or up. A push
        // straight up or down gives a zero axis, and Push then adds no torque.
        var spin = Vector3.Cross(direction, Vec.Up) * (direction.Y < 0f ? 1f : -1f);
        Push(body, (direction + lift) * force, spin * force * body.Mass);

        // Whoever sits in the open, on two wheels, goes down like anyone on foot; the vehicle is flung without him.
        vehicle.controller?.DropFrom();
    }
}
