namespace Tessar.Content.Kit;

/// <summary>Authors a clip from keys or formulas. Times are in seconds; targets are descendants' names or paths.</summary>
/// <example><code>
/// new ClipBuilder("Open", seconds: 1f).Turn("Door", time => Rot.Euler(0f, 70f * time, 0f)).Event(1f, "Opened").Build()
/// </code></example>
public sealed class ClipBuilder(string name, float seconds)
{
    private const float SamplesPerSecond = 40f;
    private const int FewestSteps = 32;

    private readonly List<ClipTrack> tracks = [];
    private readonly List<ClipEvent> events = [];
    private RootPath? rootPath;
    private bool loops;

    /// <summary>The times at which tracks are sampled.</summary>
    public IEnumerable<float> Times
    {
        get
        {
            var steps = Math.Max(FewestSteps, Maths.CeilToInt(seconds * SamplesPerSecond));
            return Enumerable.Range(0, steps + 1).Select(step => seconds * step / steps);
        }
    }

    public ClipBuilder Looping()
    {
        loops = true;
        return this;
    }

    public ClipBuilder Move(string target, params (float Time, Vector3 Position)[] keys) =>
        Move(target, time => Spline.Through(time, keys));

    public ClipBuilder Move(string target, Func<float, Vector3> position) =>
        With(ClipTrack.Positions(target, Times.Select(position)));

    public ClipBuilder Turn(string target, Func<float, Quaternion> rotation) =>
        With(ClipTrack.Rotations(target, Times.Select(rotation)));

    public ClipBuilder Scale(string target, params (float Time, Vector3 Scale)[] keys) =>
        Scale(target, time => Spline.Through(time, keys));

    public ClipBuilder Scale(string target, Func<float, Vector3> scale) =>
        With(ClipTrack.Scales(target, Times.Select(scale)));

    public ClipBuilder Value(string target, ValueAccess access, params (float Time, float Value)[] keys) =>
        With(ClipTrack.Values(target, access, Times.Select(time => Spline.Through(time, keys))));

    /// <summary>Root motion at a steady velocity (m/s, in the root's own frame).</summary>
    public ClipBuilder Travel(Vector3 velocity)
    {
        rootPath = RootPath.Straight(velocity * seconds);
        return this;
    }

    /// <summary>Root motion along a path, given as the offset and turn reached at each time.</summary>
    public ClipBuilder Travel(Func<float, RootStep> reached)
    {
        rootPath = new RootPath(Times.Select(reached));
        return this;
    }

    /// <summary>Calls a method, by name, on the components of the animator's object.</summary>
    public ClipBuilder Event(float time, string method, object? argument = null)
    {
        events.Add(new ClipEvent(time / seconds, method, argument));
        return this;
    }

    public ClipBuilder With(ClipTrack track)
    {
        tracks.Add(track);
        return this;
    }

    public AnimationClip Build() =>
        new()
        {
            Name = name,
            Length = seconds,
            Loops = loops,
            Tracks = [.. tracks],
            RootPath = rootPath,
            Events = [.. events.OrderBy(clipEvent => clipEvent.Phase)],
        };
}
