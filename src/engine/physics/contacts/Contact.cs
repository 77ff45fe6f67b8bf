namespace Tessar.Engine.Simulation;

/// <summary>Two solids touching, as one of them feels it. It holds only for the callback that receives it.</summary>
public readonly struct Contact
{
    private readonly Touching pair;
    private readonly bool forSecond;

    internal Contact(Touching pair, bool forSecond)
    {
        this.pair = pair;
        this.forSecond = forSecond;
    }

    public Collider Other => forSecond ? pair.First.Collider : pair.Second.Collider;

    public RigidBody? OtherBody => Other.Owner;

    /// <summary>The other body's object, or the other collider's if it has no body.</summary>
    public SceneObject OtherObject => OtherBody?.SceneObject ?? Other.SceneObject;

    /// <summary>The point that is closing fastest.</summary>
    public Vector3 Point => PointAt(0);

    /// <summary>Points into the receiver.</summary>
    public Vector3 Normal => NormalAt(0);

    /// <summary>The other's velocity minus the receiver's, before the solve: an approach runs along the normal.</summary>
    public Vector3 RelativeVelocity => pair.ClosingVelocity * Sign;

    /// <summary>The other body's own velocity before the solve: what it would have kept had the receiver given way.</summary>
    public Vector3 OtherVelocity => (forSecond ? pair.FirstMotion : pair.SecondMotion).Velocity;

    /// <summary>The other body's spin before the solve, about world axes in radians per second.</summary>
    public Vector3 OtherAngularVelocity => (forSecond ? pair.FirstMotion : pair.SecondMotion).Spin;

    /// <summary>What the receiver was given over the step, in newton-seconds.</summary>
    public Vector3 Impulse => pair.Impulse * Sign;

    private float Sign => forSecond ? 1f : -1f;

    public Vector3 PointAt(int index) => pair.Points[index].Position;

    public Vector3 NormalAt(int index) => pair.Points[index].Normal * Sign;
}
