namespace Tessar.Content.Kit;

/// <summary>Two-bone inverse kinematics for a limb whose bones hang along -y and hinge about x.</summary>
public static class LimbSolver
{
    /// <summary>The rotations of both bones, in the space of the arguments, that bring the limb's end to a target.</summary>
    /// <param name="reach">From the limb's root to the target; the limb straightens when that is too far.</param>
    /// <param name="jointward">Roughly where the middle joint points.</param>
    /// <param name="upper">Length of the upper bone.</param>
    /// <param name="lower">Length of the lower bone.</param>
    /// <param name="jointSide">1 for a knee, whose point is on the bones' +z side; -1 for an elbow.</param>
    public static (Quaternion Upper, Quaternion Lower) Solve(
        Vector3 reach,
        Vector3 jointward,
        float upper,
        float lower,
        float jointSide = 1f
    )
    {
        var distance = Maths.Clamp(reach.Length(), MathF.Abs(upper - lower) + 0.02f, (upper + lower) * 0.9995f);
        var straight = reach.Normalized();
        var front = Vec.ProjectOnPlane(jointward, straight).Normalized() * jointSide;
        var frame = Rot.Look(front, -straight);
        return (
            frame * Rot.Euler(-jointSide * AngleBetween(upper, distance, lower), 0f, 0f),
            frame * Rot.Euler(jointSide * AngleBetween(lower, distance, upper), 0f, 0f)
        );
    }

    private static float AngleBetween(float a, float b, float opposite) =>
        MathF.Acos(Maths.Clamp((a * a + b * b - opposite * opposite) / (2f * a * b), -1f, 1f)) * Maths.RadToDeg;
}
