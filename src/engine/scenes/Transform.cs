/*
 * Stores the local pose and derives the world pose from it and the parent when something reads it.
 * Changes to the local pose end in MarkStale, which flags the tree below and tells watchers; reads
 * go through Fresh, which brings the ancestors up to date first. World setters convert to a local
 * value through the parent and then take the same path. The cached world fields may be read
 * directly only after Fresh has run.
 */
namespace Tessar.Engine.Scenes;

/// <summary>An object's pose and its place in the tree. The world pose is worked out when it is read, and has no shear.</summary>
public sealed partial class Transform : Component
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Vector3 position;
    private Quaternion rotation;
    private Vector3 scale;
    private int version;

    // A stale transform has only stale children, so marking can stop at the first one it meets.
    private bool isStale = true;

    internal Transform() { }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        // Normalised here, so that repeated turns do not let the length drift.
        set => SetLocalPose(localPosition, value.Normalized());
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale != value)
            {
                localScale = value;
                MarkStale();
            }
        }
    }

    public Vector3 Position
    {
        get => Fresh.position;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh.rotation;
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverse() * value;
    }

    public Vector3 WorldScale => Fresh.scale;

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rot.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rot.Euler(value);
    }

    public Vector3 Forward
    {
        get => Rotation.Forward();
        set => Rotation = Rot.Look(value);
    }

    public Vector3 Right
    {
        get => Rotation.Right();
        set => Rotation = Rot.FromTo(Vec.Right, value);
    }

    public Vector3 Up
    {
        get => Rotation.Up();
        set => Rotation = Rot.FromTo(Vec.Up, value);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            // Reading Rotation refreshes the transform, so the scale and position fields used
            // below are current. Scaling the rows applies scale before rotation.
            var matrix = Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.X *= scale.X;
            matrix.Y *= scale.Y;
            matrix.Z *= scale.Z;
            matrix.Translation = position;
            return matrix;
        }
    }

    /// <summary>
    /// With a scale of zero on an axis there is no inverse, and the answer is the all-zero matrix.
    /// </summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out Matrix4x4 inverse) ? inverse : default;

    /// <summary>Grows whenever the world pose may have changed since it was last read.</summary>
    public int Version => Fresh.version;

    private Transform Fresh => isStale ? Refresh() : this;

    public void SetPose(Vector3 worldPosition, Quaternion worldRotation)
    {
        Position = worldPosition;
        Rotation = worldRotation;
    }

    /// <summary>Sets both at once; the rotation must already have unit length.</summary>
    public void SetLocalPose(Vector3 newPosition, Quaternion newRotation)
    {
        if (localPosition != newPosition || localRotation != newRotation)
        {
            localPosition = newPosition;
            localRotation = newRotation;
            MarkStale();
        }
    }

    /// <summary>
    /// With position (5, 0, 0), scale 2 and no rotation, the point (1, 0, 0) becomes (7, 0, 0); as
    /// a vector it becomes (2, 0, 0), and as a direction it stays as it is.
    /// </summary>
    public Vector3 PointToWorld(Vector3 point) => Position + VectorToWorld(point);

    public Vector3 PointToLocal(Vector3 point) => VectorToLocal(point - Position);

    public Vector3 DirectionToWorld(Vector3 direction) => Rotation * direction;

    public Vector3 DirectionToLocal(Vector3 direction) => Rotation.Inverse() * direction;

    public Vector3 VectorToWorld(Vector3 vector) => Rotation * (vector * WorldScale);

    public Vector3 VectorToLocal(Vector3 vector) => Divide(DirectionToLocal(vector), WorldScale);

    /// <summary>
    /// A local offset is turned but not scaled, so a length of 1 moves one world unit whatever the
    /// object's scale.
    /// </summary>
    public void Translate(Vector3 offset, Space space = Space.Local) =>
        Position += space == Space.Local ? DirectionToWorld(offset) : offset;

    public void Rotate(Vector3 axis, float degrees, Space space = Space.Local) =>
        Turn(Rot.AngleAxis(degrees, axis), space);

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        Quaternion turn = Rot.AngleAxis(degrees, axis);
        // Half a turn about y around (1, 0, 0) takes (3, 0, 0) to (-1, 0, 0), because the offset
        // (2, 0, 0) becomes (-2, 0, 0).
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    public void LookAt(Vector3 point) => LookAt(point, Vec.Up);

    /// <summary>Points z at a world point; a point at the transform's own position changes nothing.</summary>
    public void LookAt(Vector3 point, Vector3 up)
    {
        if (!point.IsNear(Position))
        {
            Rotation = Rot.Look(point - Position, up);
        }
    }

    /// <summary>
    /// An axis divided by zero gives 0, not infinity or NaN: (6, 4, 2) by (2, 0, 1) is (3, 0, 2).
    /// </summary>
    private static Vector3 Divide(Vector3 v, Vector3 by) =>
        new(by.X == 0f ? 0f : v.X / by.X, by.Y == 0f ? 0f : v.Y / by.Y, by.Z == 0f ? 0f : v.Z / by.Z);

    private void Turn(Quaternion turn, Space space)
    {
        if (space == Space.Local)
        {
            // The right-hand factor acts first, so this turns about the object's own axes, and the
            // other branch about the world's.
            LocalRotation *= turn;
        }
        else
        {
            Rotation = turn * Rotation;
        }
    }

    private Transform Refresh()
    {
        if (Parent?.Fresh is { } parent)
        {
            position = parent.position + parent.rotation * (localPosition * parent.scale);
            rotation = parent.rotation * localRotation;
            scale = parent.scale * localScale;
        }
        else
        {
            (position, rotation, scale) = (localPosition, localRotation, localScale);
        }

        isStale = false;
        // Counts refreshes, not changes: three moves with no read in between raise it by one.
        version++;
        return this;
    }

    private void MarkStale()
    {
        // Watchers were told when this became stale, and are not told again until the pose has
        // been read. A watcher that wants to hear of later changes must cause such a read.
        if (isStale)
        {
            return;
        }

        // The flag is set first and the children are marked before the watchers run, so a watcher
        // that reads this pose or one below gets new values.
        isStale = true;
        foreach (Transform child in children)
        {
            child.MarkStale();
        }

        foreach (ITransformWatcher watcher in watchers)
        {
            watcher.OnPoseChanged();
        }
    }
}
