namespace TessarGame.Enemy;

/// <summary>Passes the hits and hard knocks on one bone to its ragdoll.</summary>
public sealed class RagdollDamageReciever : HitEntity
{
    private const float OnCollisionKnockingTreshold = 6f;
    private const float MaxVelocityCounter = 15f;
    private const float AppliedForceReducer = 5f;

    private static LayerMask? sceneryLayers;

    public RagdollStatus? RdStatus;
    public SceneObject? RecieverSensor;
    public Transform? rootParent;

    /// <summary>Factor on the damage of hits on this bone.</summary>
    public float DamageMultiplier = 1f;

    private RigidBody? rigidBody;

    /// <summary>The bone's speed, in metres per second.</summary>
    public float Magnitude => rigidBody?.Velocity.Length() ?? 0f;

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    )
    {
        if (RdStatus is not { } status)
        {
            return;
        }

        status.OnHit(damageType, owner, damage * DamageMultiplier, hitPos, hitVector, defenceReduction);
        if (rigidBody is not null)
        {
            status.ApplyForce(
                rigidBody,
                hitVector.Normalized() * (MathF.Min(damage, MaxVelocityCounter) / AppliedForceReducer)
            );
        }
    }

    protected override void OnCreate() => rigidBody = Get<RigidBody>();

    protected override void OnContactEnter(Contact contact)
    {
        if (!IsStranger(contact))
        {
            return;
        }

        sceneryLayers ??= LayerMask.Of("Terrain", "SimpleStaticObject", "ComplexStaticObject");
        if (
            sceneryLayers.Value.Contains(contact.Other.SceneObject.Layer)
            && RdStatus!.wakeUper.CurrentState != RagdollState.Ragdolled
        )
        {
            return;
        }

        float strength = Strength(contact);
        if (strength < OnCollisionKnockingTreshold)
        {
            return;
        }

        LeaveItsOwnMotion(contact);
        RdStatus!.OnHit(DamageType.Collision, null, strength, contact.Point, contact.Normal.Normalized(), 0f);
    }

    // An animated bone can leap far in one step as the get-up animation takes over, and pushes for as long as it
    // touches, not only as the contact begins.
    protected override void OnContactStay(Contact contact)
    {
        if (
            rigidBody is { IsKinematic: true }
            && IsStranger(contact)
            && Strength(contact) >= OnCollisionKnockingTreshold
        )
        {
            LeaveItsOwnMotion(contact);
        }
    }

    private static float Strength(Contact contact) => MathF.Abs(Vector3.Dot(contact.RelativeVelocity, contact.Normal));

    private bool IsStranger(Contact contact) =>
        RdStatus is not null && rootParent is not null && !contact.Other.Transform.IsInside(rootParent);

    // An animated bone is pushed by nothing, and would stop a car like a bollard, or throw it when it leaps. What it
    // hits goes on with the motion that it had.
    private void LeaveItsOwnMotion(Contact contact)
    {
        if (rigidBody is { IsKinematic: true } && contact.OtherBody is { IsKinematic: false } other)
        {
            (other.Velocity, other.AngularVelocity) = (contact.OtherVelocity, contact.OtherAngularVelocity);
        }
    }
}
