namespace Tessar.Engine.Simulation;

/// <summary>Where a ray or a swept shape met a collider.</summary>
public readonly struct CastHit(Collider collider, Vector3 point, Vector3 normal, float distance)
{
    public Collider Collider { get; } = collider;

    public Vector3 Point { get; } = point;

    /// <summary>Points out of the surface.</summary>
    public Vector3 Normal { get; } = normal;

    public float Distance { get; } = distance;

    public RigidBody? Body => Collider.Body;

    /// <summary>The collider's own object, even where it is part of a body.</summary>
    public SceneObject SceneObject => Collider.SceneObject;

    public Transform Transform => Collider.Transform;
}
