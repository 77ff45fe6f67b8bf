namespace Tessar.Engine.Animation;

/// <summary>Where a clip has carried the root, at even steps from its start to its end.</summary>
public sealed class RootPath(IEnumerable<RootStep> steps)
{
    private readonly Vector4[] samples = [.. steps.Select(step => new Vector4(step.Offset, step.Yaw))];

    /// <summary>Steady travel over one pass of the clip.</summary>
    public static RootPath Straight(Vector3 travel, float yaw = 0f) => new([default, new RootStep(travel, yaw)]);

    public RootStep At(float phase)
    {
        var sample = ClipTrack.Interpolate(samples, Math.Clamp(phase, 0f, 1f));
        return new RootStep(sample.AsVector3(), sample.W);
    }

    internal RootStep Between(float from, float to, bool loops)
    {
        if (!loops)
        {
            return At(from).Until(At(to));
        }

        var lap = MathF.Floor(from);
        from -= lap;
        to -= lap;
        var travelled = default(RootStep);
        while (to is > 1f or < 0f)
        {
            var seam = to > 1f ? 1f : 0f;
            travelled = travelled.Then(At(from).Until(At(seam)));
            from = 1f - seam;
            to += from - seam;
        }

        return travelled.Then(At(from).Until(At(to)));
    }
}
