namespace TessarGame.Character.CharacterController;

/// <summary>Puts a fast airborne character back when a physics step has carried it through a thin wall.</summary>
public sealed class DontGoThroughThings : Component
{
    /// <summary>After a gap this long between steps, in seconds, the move is taken to be intended.</summary>
    private const float minDeltaTime = 0.3f;

    /// <summary>The speed left to a body that was put back, in metres per second.</summary>
    private const float MaxSpeedAfterHit = 5f;

    /// <summary>The sweep runs at the height of the body's middle.</summary>
    private static readonly Vector3 offset = Vec.Up;

    public LayerMask layerMask = LayerMask.All;

    /// <summary>Share of the body's half-width that may stay inside the wall.</summary>
    public float skinWidth = 0.1f;

    private RigidBody myRigidbody = null!;
    private Collider myCollider = null!;
    private AnimationController controller = null!;
    private float partialExtent;
    private float previousTime;
    private Vector3 previousPosition;

    /// <summary>Call after teleporting the character, so that the jump is not taken for a move.</summary>
    public void SetPrevPostion(Vector3 position) => previousPosition = position;

    public void SetPrevPostion() => SetPrevPostion(Transform.Position);

    protected override void OnCreate()
    {
        myRigidbody = Require<RigidBody>();
        myCollider = Require<Collider>();
        controller = Require<AnimationController>();
        var extents = myCollider.Bounds.Extents;
        partialExtent = MathF.Min(MathF.Min(extents.X, extents.Y), extents.Z) * (1f - skinWidth);
        Remember();
    }

    protected override void OnPhysicsStep()
    {
        if (!controller.AnimOnGround && Clock.StepNow - previousTime < minDeltaTime)
        {
            Sweep(Transform.Position + offset - previousPosition);
        }
        Remember();
    }

    private void Remember()
    {
        previousTime = Clock.StepNow;
        previousPosition = Transform.Position + offset;
    }

    private void Sweep(Vector3 movement)
    {
        var direction = movement.Normalized();
        if (!Physics.Raycast(previousPosition, direction, out var hit, movement.Length(), layerMask))
        {
            return;
        }
        if (hit.Collider.IsTrigger)
        {
            hit.SceneObject.Send("OnTriggerEnter", myCollider);
            return;
        }
        Transform.Position = hit.Point - direction * partialExtent;
        myRigidbody.Velocity = Vec.ClampLength(myRigidbody.Velocity, MaxSpeedAfterHit);
    }
}
