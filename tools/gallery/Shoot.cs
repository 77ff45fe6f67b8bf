namespace Tessar.Tools;

/// <summary>The making of one gallery picture: open a scene, play it, aim, and snap once or many times.</summary>
public sealed class Shoot(FrameRenderer renderer) : IDisposable
{
    private const float FramingAngle = 30f;

    private readonly ContactSheet sheet = new();
    private Playthrough? play;
    private Camera? camera;

    /// <summary>For the scenes opened from now on.</summary>
    public PlayOptions Options { get; set; } = new();

    /// <summary>The preset, with its view and fog, that snaps are taken at; null leaves what the game has set.</summary>
    public int? Quality { get; set; } = Graphics.Ultra;

    /// <summary>Snaps to a row; 0 chooses by itself.</summary>
    public int Columns { get; set; }

    public Playthrough Play => play ?? throw new InvalidOperationException("No scene has been opened.");

    /// <summary>Sets the size of each snap, in pixels.</summary>
    public Shoot Size(int width, int height)
    {
        Options = Options with { Width = width, Height = height };
        Screen.Resize(width, height);
        return this;
    }

    /// <summary>Ends the last scene and plays another, as in <c>Open(options => Playthrough.InScene("Menu", options))</c>.</summary>
    public Playthrough Open(Func<PlayOptions, Playthrough> start)
    {
        Dispose();
        play = start(Options);
        return play.Frames();
    }

    public Playthrough Scene(string name) => Open(options => Playthrough.InScene(name, options));

    public Playthrough Fixture(Action<SceneBuilder> build) => Open(options => Playthrough.Of(build, options));

    /// <summary>Opens a plain sunlit floor at height 0 with whatever is placed on it, and answers that object.</summary>
    public SceneObject Studio(Func<SceneBuilder, SceneObject> place)
    {
        SceneObject? subject = null;
        Fixture(scene =>
        {
            StudioFloor.Place(scene);
            subject = place(scene);
        });
        Frame(subject!);
        return subject!;
    }

    /// <summary>Looks through a camera of the shoot's own, drawn over the scene's.</summary>
    public Shoot Look(Vector3 from, Vector3 at, float fieldOfView = 60f)
    {
        camera = camera.OrNull() ?? Vantage.Create();
        camera.FieldOfView = fieldOfView;
        camera.Transform.SetPose(from, Rot.Look(at - from));
        return this;
    }

    /// <summary>Fills the picture with an object. Yaw 0 shows its front and 90 its right; pitch looks down.</summary>
    public Shoot Frame(SceneObject subject, float yaw = 35f, float pitch = 14f) => Frame(BoundsOf(subject), yaw, pitch);

    public Shoot Frame(Bounds bounds, float yaw = 35f, float pitch = 14f)
    {
        Quaternion view = Rot.Euler(pitch, yaw + 180f, 0f);
        Vector3 half = new Bounds(Vector3.Zero, bounds.Size)
            .Transformed(Matrix4x4.CreateFromQuaternion(view.Inverse()))
            .Extents;
        float halfHeight = MathF.Max(half.Y, half.X * Screen.Height / Screen.Width);
        float distance = halfHeight * 1.05f / MathF.Tan(FramingAngle / 2f * Maths.DegToRad) + half.Z * 0.85f;
        return Look(bounds.Center - view.Forward() * MathF.Max(distance, 0.4f), bounds.Center, FramingAngle);
    }

    /// <summary>Snaps a row of frames over some seconds, following an object at one scale.</summary>
    public Shoot Strip(SceneObject subject, float seconds, int frames = 8, float yaw = 90f, string? label = null)
    {
        Columns = frames;
        Bounds first = BoundsOf(subject);
        for (int i = 0; i < frames; i++)
        {
            Vector3 center = BoundsOf(subject).Center;
            var room = new Bounds(center.WithY(MathF.Max(center.Y, first.Center.Y)), first.Size);
            Frame(room, yaw, pitch: 6f).Snap(i == 0 ? label : null);
            Play.Seconds(seconds / frames);
        }
        return this;
    }

    /// <summary>Takes the picture as it stands, interface included.</summary>
    public Shoot Snap(string? label = null)
    {
        if (Quality is { } level)
        {
            Vantage.ApplyPreset(level);
        }
        return Add(renderer.Capture(), label);
    }

    public Shoot Add(Texture picture, string? label = null)
    {
        sheet.Add(picture, label);
        return this;
    }

    public void Dispose()
    {
        Playthrough? last = play;
        (play, camera) = (null, null);
        last?.Dispose();
    }

    internal Texture Develop() => (sheet.IsEmpty ? Snap() : this).sheet.Compose(Columns);

    private static Bounds BoundsOf(SceneObject subject) =>
        subject
            .GetAllInChildren<Drawable>()
            .Where(drawable => drawable.IsRunning && drawable.Bounds.Size != Vector3.Zero)
            .Select(drawable => drawable.Bounds)
            .DefaultIfEmpty(new Bounds(subject.Transform.Position, new Vector3(2f)))
            .Aggregate((all, next) => all.Including(next));
}
