namespace TessarGame.GlobalComponent;

/// <summary>
/// A prop that stands fixed until something hits it hard, and stands again when its sector comes back.
/// </summary>
public sealed class PseudoDynamicObject : Component
{
    /// <summary>Mass once loose, in kilograms.</summary>
    public int BodyMass = 100;

    /// <summary>The impulse that knocks it loose, in newton seconds.</summary>
    public float StayImpulse = 1000f;

    /// <summary>Top speed once loose, in metres per second.</summary>
    public float MaxVelocity = 75f;
    public bool isAnimated;
    public ClipPlayer? animation;
    public bool IsDebug;

    private Vector3 initialPosition;
    private Quaternion initialRotation;
    private RigidBody? ownRigidbody;

    public bool alreadyDynamic => ownRigidbody is not null;

    /// <summary>Whether a knock of this impulse leaves the prop loose: it already is, or the knock frees it.</summary>
    public bool GivesWayTo(float impulse) => alreadyDynamic || impulse >= StayImpulse;

    /// <summary>Gives the prop a rigid body, unless it has one already.</summary>
    public RigidBody KnockLoose()
    {
        SetAnimated(false);
        return ownRigidbody ??= SceneObject.Add(new RigidBody { Mass = BodyMass });
    }

    public void ReplaceOnDynamic(Vector3 force, Vector3 torque)
    {
        var body = KnockLoose();
        body.AddForce(force, ForceKind.Impulse);
        body.AddTorque(torque, ForceKind.Impulse);
    }

    protected override void OnCreate()
    {
        (initialPosition, initialRotation) = (Transform.Position, Transform.Rotation);
        Get<MeshCollider>()?.Convex = true;
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (alreadyDynamic || contact.OtherBody is not { } rammer)
        {
            return;
        }

        float impulse = contact.Impulse.Length();
        if (IsDebug)
        {
            Log.Info($"PDO collision impule = {impulse}");
        }
        if (GivesWayTo(impulse))
        {
            // It stood as a wall for the solver; what knocked it loose goes on as it came.
            (rammer.Velocity, rammer.AngularVelocity) = (contact.OtherVelocity, contact.OtherAngularVelocity);
            ReplaceOnDynamic(Vector3.Zero, Vector3.Zero);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (ownRigidbody is not null && ownRigidbody.Velocity.Length() > MaxVelocity)
        {
            ownRigidbody.Velocity = Vec.ClampLength(ownRigidbody.Velocity, MaxVelocity);
        }
    }

    protected override void OnDisable()
    {
        if (ownRigidbody is null || SceneObject.ActiveInHierarchy)
        {
            return;
        }

        ownRigidbody.DestroyNow();
        ownRigidbody = null;
        Transform.SetPose(initialPosition, initialRotation);
        SetAnimated(true);
    }

    private void SetAnimated(bool plays)
    {
        if (isAnimated)
        {
            animation?.Enabled = plays;
        }
    }
}
