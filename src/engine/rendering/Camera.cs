namespace Tessar.Engine.Rendering;

/// <summary>A point of view that is drawn to a part of the screen or to a texture.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>A perspective picture starts no nearer than this, in metres, or far faces would fight over depth.</summary>
    private const float NearestDrawn = 0.15f;

    private static readonly List<Camera> running = [];

    /// <summary>Vertical angle of view, in degrees. It is kept to what can be projected.</summary>
    public float FieldOfView
    {
        get;
        set => field = Maths.Clamp(value, 1f, 179f);
    } = 60f;

    /// <summary>Where the view starts, in metres.</summary>
    public float Near = 0.3f;

    /// <summary>Where the view ends, in metres.</summary>
    public float Far = 650f;

    public bool Orthographic;

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float OrthographicSize = 5f;

    /// <summary>Cameras are drawn in rising order of depth.</summary>
    public float Depth;

    public LayerMask Mask = LayerMask.All;

    /// <summary>The part of the screen or target that is drawn to, in fractions from the lower left.</summary>
    public Rect Viewport = new(0f, 0f, 1f, 1f);

    /// <summary>Drawn to in place of the screen. The picture stays on the graphics card: its pixels are not filled.</summary>
    public Texture? Target;

    /// <summary>A plain colour in place of the sky. On screen, a clear one keeps what earlier cameras drew.</summary>
    public Color? Background;

    /// <summary>The running camera tagged as the main one, or else the first that draws to the screen.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? first = null;
            foreach (Camera camera in running)
            {
                if (camera.SceneObject.Tag == MainTag)
                {
                    return camera;
                }
                first ??= camera.Target is null ? camera : null;
            }
            return first;
        }
    }

    public static IReadOnlyList<Camera> Running => running;

    public Rect PixelRect
    {
        get
        {
            float width = Target?.Width ?? Screen.Width;
            float height = Target?.Height ?? Screen.Height;
            return new Rect(Viewport.X * width, Viewport.Y * height, Viewport.Width * width, Viewport.Height * height);
        }
    }

    public float Aspect => MathF.Max(PixelRect.Width, 1f) / MathF.Max(PixelRect.Height, 1f);

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    /// <summary>Maps the view onto -1..1 along all three axes.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            Vector2 half = HalfSizeAt(1f);
            float near = Orthographic ? Near : MathF.Max(Near, NearestDrawn);
            float range = MathF.Max(Far - near, 0.01f);
            var projection = new Matrix4x4 { M11 = 1f / half.X, M22 = 1f / half.Y };
            return Orthographic
                ? projection with
                {
                    M33 = 2f / range,
                    M43 = -(Far + near) / range,
                    M44 = 1f,
                }
                : projection with
                {
                    M33 = (Far + near) / range,
                    M34 = 1f,
                    M43 = -2f * Far * near / range,
                };
        }
    }

    public bool Sees(Bounds bounds) => new Frustum(View * Projection).Meets(bounds);

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray ScreenRay(Vector2 pixel) => ViewportRay(ToViewport(pixel));

    public Ray ViewportRay(Vector2 point)
    {
        Vector3 direction = Orthographic ? Vec.Forward : LocalPoint(point, 1f).Normalized();
        return new Ray(ViewportToWorld(new Vector3(point, Near)), Transform.Rotation * direction);
    }

    /// <summary>The point's pixel, with its distance along the view in z: negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 inViewport = WorldToViewport(point);
        return new Vector3(PixelRect.Min + inViewport.XY() * PixelRect.Size, inViewport.Z);
    }

    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 local = Transform.Rotation.Inverse() * (point - Transform.Position);
        Vector2 half = HalfSizeAt(local.Z == 0f ? 1e-6f : local.Z);
        return new Vector3((local.XY() / half + Vector2.One) / 2f, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Transform.Position + Transform.Rotation * LocalPoint(point.XY(), point.Z);

    protected internal override void OnEnable() => running.Add(this);

    protected internal override void OnDisable() => running.Remove(this);

    private Vector2 ToViewport(Vector2 pixel) => (pixel - PixelRect.Min) / PixelRect.Size;

    private Vector3 LocalPoint(Vector2 point, float distance) =>
        new((point * 2f - Vector2.One) * HalfSizeAt(distance), distance);

    private Vector2 HalfSizeAt(float distance)
    {
        float height = Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView / 2f * Maths.DegToRad);
        return new Vector2(height * Aspect, height);
    }
}
