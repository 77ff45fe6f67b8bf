/*
 * Treats a solid as a core box of HalfSize grown outwards by Radius: a box has no radius, a
 * capsule's core is a segment along y and a sphere's is a point. Points, when present, take over
 * in Farthest and Raycast, but BoundsAt still reads only HalfSize and Radius, so for a hull these
 * must enclose the points. Raycast works in the shape's own space and picks a method by kind.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tessar.Engine.Simulation;

/// <summary>A box, a sphere, a capsule along y, or the hull of some points, about its own origin.</summary>
internal readonly record struct Convex(Vector3 HalfSize, float Radius, Vector3[]? Points = null) : ISupportMappable
{
    private const float SmallestSize = 0.001f;

    /// <summary>In metres: the gap below which the solver's overlap test takes two shapes to touch.</summary>
    public const float Touching = 1e-4f;

    /// <summary>A sphere, which some tests answer without the general method.</summary>
    public bool IsBall => Points is null && HalfSize == Vector3.Zero;

    /// <summary>Half the size of the box that holds the shape.</summary>
    public Vector3 Extents => HalfSize + new Vector3(Radius);

    public static Convex Box(Vector3 halfSize) => new(Vector3.Max(Vector3.Abs(halfSize), new(SmallestSize)), 0f);

    public static Convex Sphere(float radius) => Capsule(radius, 0f);

    public static Convex Capsule(float radius, float halfLength) =>
        new(new Vector3(0f, MathF.Max(halfLength, 0f), 0f), MathF.Max(radius, SmallestSize));

    public Vector3 Farthest(Vector3 direction)
    {
        if (Points is null)
        {
            // Taking each sign from the direction picks the corner: half sizes (1, 2, 3) and
            // direction (-1, 0, 5) give (-1, 2, 3). The direction need not have unit length, and
            // the floor on its length makes a zero direction return the bare corner instead of
            // NaN.
            Vector3 corner = Vector3.CopySign(HalfSize, direction);
            return Radius > 0f ? corner + direction * (Radius / MathF.Max(direction.Length(), 1e-20f)) : corner;
        }

        // A hull needs at least one point, or this throws. On a tie the earlier point wins.
        Vector3 farthest = Points[0];
        foreach (Vector3 point in Points)
        {
            if (Vector3.Dot(point - farthest, direction) > 0f)
            {
                farthest = point;
            }
        }
        return farthest;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    public JBoundingBox BoundsAt(Placement placement)
    {
        Matrix4x4 turn = Matrix4x4.CreateFromQuaternion(placement.Rotation);
        // Each matrix row is one of the shape's axes in the world, and the absolute values add up
        // its reach whichever way it points. Half sizes (1, 2, 3) turned a quarter about z reach
        // (2, 1, 3).
        Vector3 reach =
            Vector3.Abs(new Vector3(turn.M11, turn.M12, turn.M13)) * HalfSize.X
            + Vector3.Abs(new Vector3(turn.M21, turn.M22, turn.M23)) * HalfSize.Y
            + Vector3.Abs(new Vector3(turn.M31, turn.M32, turn.M33)) * HalfSize.Z
            + new Vector3(Radius);
        return new JBoundingBox(placement.Position - reach, placement.Position + reach);
    }

    /// <summary>Finds where a ray of unit direction enters the shape. One that starts inside misses.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out Vector3 normal, out float distance)
    {
        if (Points is not null)
        {
            bool hit = NarrowPhase.RayCast(this, origin, direction, out distance, out JVector outward);
            normal = outward;
            // A hit at distance zero is dropped, to keep the rule that a ray starting inside
            // misses.
            return hit && distance > 0f;
        }
        return Radius > 0f
            ? RaycastRound(origin, direction, out normal, out distance)
            : RaycastBox(origin, direction, out normal, out distance);
    }

    private bool RaycastBox(Vector3 origin, Vector3 direction, out Vector3 normal, out float distance)
    {
        normal = default;
        distance = float.NegativeInfinity;
        float exit = float.PositiveInfinity;
        // The ray is inside the box between its latest entry and its earliest exit over the three
        // axes. From (-3, 0, 0) along x at a box of half size 1, it enters at 2 and leaves at 4,
        // with normal (-1, 0, 0). From inside, every entry is negative, so the test at the end
        // fails.
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < 1e-9f)
            {
                // A ray running along this slab but outside it can never hit: an exit of -1 fails
                // the final test, and no later axis can raise it.
                exit = MathF.Abs(origin[axis]) > HalfSize[axis] ? -1f : exit;
                continue;
            }

            float side = MathF.CopySign(1f, direction[axis]);
            float enter = (-side * HalfSize[axis] - origin[axis]) / direction[axis];
            exit = MathF.Min(exit, (side * HalfSize[axis] - origin[axis]) / direction[axis]);
            if (enter > distance)
            {
                distance = enter;
                normal = Vector3.Zero.WithElement(axis, -side);
            }
        }
        return distance >= 0f && distance <= exit;
    }

    private bool RaycastRound(Vector3 origin, Vector3 direction, out Vector3 normal, out float distance)
    {
        distance = float.PositiveInfinity;
        normal = default;
        if (FromCore(origin).LengthSquared() <= Radius * Radius)
        {
            return false;
        }

        // Seen from above, the endless cylinder around the capsule is a circle. The flattened
        // direction is shorter than one, but the entry is still a distance along the full ray.
        float side = EntryIntoBall(origin.Flat(), direction.Flat());
        // A side hit counts only between the end caps; otherwise the nearer cap ball decides. A
        // vertical ray has no side entry, and the infinity or NaN that results fails this
        // comparison and leads to the caps too.
        if (MathF.Abs(origin.Y + direction.Y * side) <= HalfSize.Y)
        {
            distance = side;
        }
        else
        {
            distance = MathF.Min(
                EntryIntoBall(origin - HalfSize, direction),
                EntryIntoBall(origin + HalfSize, direction)
            );
        }
        // Means something only on a hit, as the distance is infinite on a miss.
        normal = FromCore(origin + direction * distance) / Radius;
        return float.IsFinite(distance);
    }

    private Vector3 FromCore(Vector3 point) => point - Vector3.Clamp(point, -HalfSize, HalfSize);

    // Measured from the closest approach, which keeps its precision on long rays.
    private float EntryIntoBall(Vector3 origin, Vector3 direction)
    {
        float lengthSquared = direction.LengthSquared();
        float closest = -Vector3.Dot(origin, direction) / lengthSquared;
        float depth = Radius * Radius - (origin + direction * closest).LengthSquared();
        // A ray that passes the ball by has a negative depth, whose root is NaN; that fails the
        // comparison below and comes out as infinity.
        float entry = closest - MathF.Sqrt(depth / lengthSquared);
        return entry >= 0f ? entry : float.PositiveInfinity;
    }
}
