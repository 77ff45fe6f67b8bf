namespace TessarGame.Character.Utils;

/// <summary>The cameras' arithmetic. Unlike the engine's, its angles are in radians.</summary>
public static class Math
{
    /// <summary>A direction's yaw (<paramref name="rotX"/>) and pitch (<paramref name="rotZ"/>, up positive).</summary>
    public static void ToSpherical(Vector3 dir, out float rotX, out float rotZ)
    {
        rotX = MathF.Atan2(dir.X, dir.Z);
        rotZ = MathF.Atan2(dir.Y, dir.XZ().Length());
    }

    public static void ToCartesian(float rotX, float rotZ, out Vector3 dir) =>
        dir = new Vector3(MathF.Cos(rotZ) * MathF.Sin(rotX), MathF.Sin(rotZ), MathF.Cos(rotZ) * MathF.Cos(rotX));

    /// <summary>The level direction of a vector.</summary>
    public static Vector3 VectorXZ(Vector3 v) => v.Flat().Normalized();

    /// <summary>Takes the roll out of a rotation.</summary>
    public static void CorrectRotationUp(ref Quaternion rot) => rot = Rot.Look(rot.Forward());

    public static float SmoothDamp(
        float current,
        float target,
        ref float currentVelocity,
        float smoothTime,
        float maxSpeed,
        float deltaTime
    ) => Maths.SmoothDamp(current, target, ref currentVelocity, smoothTime, maxSpeed, deltaTime);

    public static float ConvergeToValue(float target, float val, float timeRel, float speedPerSec) =>
        Maths.MoveTowards(val, target, timeRel * speedPerSec);

    public static float ExpN(float x, float n) => MathF.Exp(n * MathF.Log(x));

    /// <summary>Where a value lies in a range, from 0 to 1; 1 for an empty range.</summary>
    public static float NormalizeValueInRange(float a, float min, float max) =>
        max > min ? Maths.InverseLerp(min, max, a) : 1f;

    public static float DeNormalizeValueInRange(float a, float min, float max) => Maths.Lerp(min, max, a);

    public static bool IsInRange(float a, float min, float max) => min <= a && a <= max;

    /// <summary>Brings an angle one whole turn nearer to -π..π.</summary>
    public static void ToPIRange(ref float angle)
    {
        if (angle < -MathF.PI)
        {
            angle += MathF.Tau;
        }

        if (angle > MathF.PI)
        {
            angle -= MathF.Tau;
        }
    }

    public static float Sqr(float x) => x * x;

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    public static Vector3 Intersection3Planes(Plane p0, Plane p1, Plane p2)
    {
        Vector3 across = Vector3.Cross(p1.Normal, p2.Normal);
        Vector3 sum =
            p0.D * across + p1.D * Vector3.Cross(p2.Normal, p0.Normal) + p2.D * Vector3.Cross(p0.Normal, p1.Normal);
        return -sum / Vector3.Dot(p0.Normal, across);
    }

    /// <summary>The corners of a camera's near plane, going round from the lower left.</summary>
    public static Vector3[] GetNearPlanePoints(Camera camera) =>
        [
            camera.ViewportToWorld(new Vector3(0f, 0f, camera.Near)),
            camera.ViewportToWorld(new Vector3(1f, 0f, camera.Near)),
            camera.ViewportToWorld(new Vector3(1f, 1f, camera.Near)),
            camera.ViewportToWorld(new Vector3(0f, 1f, camera.Near)),
        ];
}
