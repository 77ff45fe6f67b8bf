namespace Tessar.Engine.Mathematics;

/// <summary>Rotation helpers. <c>q * v</c> rotates a vector, and <c>a * b</c> applies b first.</summary>
public static class Rot
{
    extension(Quaternion)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);
    }

    /// <summary>Degrees, applied about z, then x, then y: positive x dips the nose, positive y turns right.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        axis = axis.Normalized();
        return axis == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis, degrees * Maths.DegToRad);
    }

    public static Quaternion Look(Vector3 forward) => Look(forward, Vec.Up);

    /// <summary>The rotation whose z points along <paramref name="forward"/>; identity for a zero vector.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        Vector3 z = forward.Normalized();
        if (z == Vector3.Zero)
        {
            return Quaternion.Identity;
        }

        Vector3 x = Vector3.Cross(up.Normalized(), z).Normalized();
        if (x == Vector3.Zero)
        {
            return FromTo(Vec.Forward, z);
        }

        Vector3 y = Vector3.Cross(z, x);
        var axes = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
        return Quaternion.CreateFromRotationMatrix(axes).Normalized();
    }

    /// <summary>The shortest turn from one direction to another; opposite ones turn about the most upright axis.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        from = from.Normalized();
        to = to.Normalized();
        float cosine = Vector3.Dot(from, to);
        return cosine < -0.999999f
            ? new Quaternion(from.Perpendicular(), 0f)
            : new Quaternion(Vector3.Cross(from, to), 1f + cosine).Normalized();
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Slerp(from, to, Maths.Clamp01(t)).Normalized();

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t)
    {
        t = Maths.Clamp01(t);
        return (from * (1f - t) + to * (Quaternion.Dot(from, to) < 0f ? -t : t)).Normalized();
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Angle(from, to);
        return angle == 0f ? to : Slerp(from, to, maxDegrees / angle);
    }

    /// <summary>The angle between two rotations in degrees; exactly 0 when they differ only by rounding.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        float cosine = MathF.Abs(Quaternion.Dot(a, b));
        return cosine > 0.999999f ? 0f : 2f * MathF.Acos(cosine) * Maths.RadToDeg;
    }

    /// <summary>The unit rotation; identity for a zero quaternion.</summary>
    public static Quaternion Normalized(this Quaternion q)
    {
        float length = q.Length();
        return length < 1e-6f ? Quaternion.Identity : q * (1f / length);
    }

    /// <summary>The angles that <see cref="Euler(Vector3)"/> takes, each in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion q)
    {
        Vector3 forward = q.Forward();
        Vector3 right = q.Right();
        float level = forward.XZ().Length();
        float pitch = MathF.Atan2(-forward.Y, level);

        // Looking straight up or down, yaw and roll are the same turn: call it all yaw.
        return level < 1e-4f
            ? new Vector3(Wrap(pitch), Wrap(MathF.Atan2(-right.Z, right.X)), 0f)
            : new Vector3(Wrap(pitch), Wrap(MathF.Atan2(forward.X, forward.Z)), Wrap(MathF.Atan2(right.Y, q.Up().Y)));
    }

    public static Quaternion Inverse(this Quaternion q) => Quaternion.Conjugate(q);

    public static Vector3 Forward(this Quaternion q) => q * Vec.Forward;

    public static Vector3 Up(this Quaternion q) => q * Vec.Up;

    public static Vector3 Right(this Quaternion q) => q * Vec.Right;

    // Rounding just below zero must read as 0, not as 360.
    private static float Wrap(float radians)
    {
        float degrees = radians * Maths.RadToDeg;
        return degrees < -1e-3f ? degrees + 360f : MathF.Max(degrees, 0f);
    }
}
