namespace TessarGame.Enemy;

/// <summary>A bone of a ragdoll, and the pose it lay in when the ragdoll began to rise.</summary>
public sealed class BodyPart(Transform transform)
{
    public readonly Transform Transform = transform;
    public Vector3 StoredPosition;
    public Quaternion StoredRotation;
}
