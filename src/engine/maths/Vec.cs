/*
 * Supplies the direction, blending and stepwise movement helpers for vectors. Normalized returns
 * zero for a vector too short to have a direction, and the turning methods test for that before
 * they ask Rot for a rotation. SmoothDamp keeps no state here, so the caller must pass the same
 * velocity variable back on each step; the scalar version in Maths runs through it as well.
 */
namespace Tessar.Engine.Mathematics;

/// <summary>Vector helpers for a left-handed world: x is east, y is up, z is north.</summary>
public static class Vec
{
    private const float Tiny = 1e-5f;

    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Down => new(0f, -1f, 0f);
    public static Vector3 Forward => Vector3.UnitZ;
    public static Vector3 Back => new(0f, 0f, -1f);
    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Left => new(-1f, 0f, 0f);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 v)
    {
        float length = v.Length();
        return length > Tiny ? v / length : Vector3.Zero;
    }

    public static Vector2 Normalized(this Vector2 v)
    {
        float length = v.Length();
        return length > Tiny ? v / length : Vector2.Zero;
    }

    public static Vector3 WithX(this Vector3 v, float x) => new(x, v.Y, v.Z);

    public static Vector3 WithY(this Vector3 v, float y) => new(v.X, y, v.Z);

    public static Vector3 WithZ(this Vector3 v, float z) => new(v.X, v.Y, z);

    public static Vector3 Flat(this Vector3 v) => v.WithY(0f);

    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 ToVector3(this Vector2 v) => new(v, 0f);

    public static bool IsFinite(this Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    /// <summary>Equality that forgives rounding.</summary>
    public static bool IsNear(this Vector3 v, Vector3 other, float tolerance = Tiny) =>
        Vector3.DistanceSquared(v, other) <= tolerance * tolerance;

    /// <summary>Some unit vector at a right angle to this one.</summary>
    public static Vector3 Perpendicular(this Vector3 v)
    {
        // The double cross product is Up without its part along v, so the result leans as far
        // upwards as a right angle allows: Forward gives Up. A vertical v leaves nothing, and
        // Right stands in.
        Vector3 side = Vector3.Cross(Vector3.Cross(v, Up), v).Normalized();
        return side == Vector3.Zero ? Right : side;
    }

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Maths.Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Maths.Clamp01(t);

    /// <summary>Blends the direction along an arc and the length in a straight line.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        Vector3 start = from.Normalized();
        if (start == Vector3.Zero || to.Normalized() == Vector3.Zero)
        {
            // Without a direction at both ends there is no arc to follow.
            return Lerp(from, to, t);
        }

        // A partial turn from Identity, applied to the unit start, sweeps the direction alone; the
        // length is blended separately, so 2 and 4 give 3 halfway.
        Quaternion turn = Rot.Slerp(Quaternion.Identity, Rot.FromTo(from, to), t);
        return turn * start * Maths.Lerp(from.Length(), to.Length(), t);
    }

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
    {
        float distance = Vector3.Distance(current, target);
        // The zero test matters when maxStep is negative, which moves away from the target and
        // would otherwise divide by zero here.
        return distance <= maxStep || distance == 0f ? target : current + (target - current) * (maxStep / distance);
    }

    /// <summary>Turns a vector by at most <paramref name="maxRadians"/> and changes its length by a limited step.</summary>
    public static Vector3 RotateTowards(Vector3 current, Vector3 target, float maxRadians, float maxLengthStep = 0f)
    {
        Vector3 start = current.Normalized();
        if (start == Vector3.Zero || target.Normalized() == Vector3.Zero)
        {
            // The default length step of 0 leaves current where it is.
            return MoveTowards(current, target, maxLengthStep);
        }

        Quaternion whole = Rot.FromTo(current, target);
        Quaternion turn = Rot.RotateTowards(Quaternion.Identity, whole, maxRadians * Maths.RadToDeg);
        return turn * start * Maths.MoveTowards(current.Length(), target.Length(), maxLengthStep);
    }

    /// <summary>One step of a critically damped spring that never overshoots; the step defaults to the clock's.</summary>
    public static Vector3 SmoothDamp(
        Vector3 current,
        Vector3 target,
        ref Vector3 velocity,
        float smoothTime,
        float maxSpeed = float.PositiveInfinity,
        float? deltaTime = null
    )
    {
        float dt = deltaTime ?? Clock.Delta;
        if (dt <= 0f)
        {
            // The velocity stays as it was, so the motion resumes after a pause.
            return current;
        }

        // Keeps the division below finite when smoothTime is zero or negative.
        smoothTime = MathF.Max(smoothTime, 1e-4f);
        float stiffness = 2f / smoothTime;
        float x = stiffness * dt;
        // Approximates exp(-x) and stays between 0 and 1 however long the step: a smoothTime of
        // 0.2 and a dt of 0.1 give x = 1 and a decay of about 0.368.
        float decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        // Limits the speed by shortening the distance that the spring feels; the step then aims at
        // current - offset, which is the target itself when nothing was cut.
        Vector3 offset = ClampLength(current - target, maxSpeed * smoothTime);
        Vector3 travel = (velocity + stiffness * offset) * dt;
        Vector3 next = current - offset + (offset + travel) * decay;
        // Positive once the step has gone past the target as seen from current. Landing on it and
        // clearing the velocity stops the next step from carrying on beyond.
        if (Vector3.Dot(target - current, next - target) > 0f)
        {
            velocity = Vector3.Zero;
            return target;
        }

        velocity = (velocity - stiffness * travel) * decay;
        return next;
    }

    /// <summary>The unsigned angle in degrees; 0 when either vector is zero.</summary>
    public static float Angle(Vector3 a, Vector3 b)
    {
        float sine = Vector3.Cross(a, b).Length();
        float cosine = Vector3.Dot(a, b);
        // Atan2 needs no unit vectors and stays precise near 0 and 180 degrees, where an arccosine
        // does not.
        return sine == 0f && cosine == 0f ? 0f : MathF.Atan2(sine, cosine) * Maths.RadToDeg;
    }

    /// <summary>
    /// Positive when the cross product points to the axis's side: Forward to Right about Up gives
    /// +90.
    /// </summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Angle(from, to) * Maths.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

    public static Vector3 Project(Vector3 v, Vector3 onto)
    {
        float lengthSquared = onto.LengthSquared();
        // The vector projected onto may have any length; one shorter than Tiny gives zero, so
        // ProjectOnPlane then returns v unchanged.
        return lengthSquared < Tiny * Tiny ? Vector3.Zero : onto * (Vector3.Dot(v, onto) / lengthSquared);
    }

    public static Vector3 ProjectOnPlane(Vector3 v, Vector3 normal) => v - Project(v, normal);

    public static Vector3 ClampLength(Vector3 v, float max) => v.LengthSquared() > max * max ? v.Normalized() * max : v;
}
