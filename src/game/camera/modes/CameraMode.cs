namespace TessarGame.Character.Modes;

using TessarGame.Character.Config;
using TessarGame.Character.Input;
using TessarGame.Character.Utils;

/// <summary>One way of moving the camera, tuned by the <see cref="Config"/> on the same object.</summary>
public abstract partial class CameraMode : Component
{
    /// <summary>Height of a crouched target's head, in metres.</summary>
    private const float CrouchedHeadOffset = 1.2f;

    /// <summary>How far ahead a ray that hits nothing is taken to end, in metres.</summary>
    private const float HorizonDistance = 100f;

    /// <summary>The configuration that is selected when the mode becomes active.</summary>
    public string DefaultConfiguration = "Default";

    /// <summary>Multiplies the configured distance and offset, for a target that is larger than a person.</summary>
    public float FramingScale = 1f;

    public bool EnableLiveGUI;
    public bool disableInput;

    protected CameraCollision? collision;
    protected InputManager InputManager = null!;
    protected Camera RenderCamera = null!;
    protected Config config = null!;

    /// <summary>The point that the camera looks at.</summary>
    protected Vector3 cameraTarget;

    /// <summary>How far behind that point the camera stands, in metres.</summary>
    protected float targetDistance;

    /// <summary>Heading of the view, in radians from north towards east.</summary>
    protected float rotX;

    /// <summary>Elevation of the view, in radians above the horizon.</summary>
    protected float rotY;

    /// <summary>
    /// Radians by which the shown view is tilted up from <see cref="rotY"/>, to see past an obstacle. The angles read
    /// back from the camera leave it out, so that the tilt goes again once the way is clear.
    /// </summary>
    protected float viewTilt;

    public abstract Type Type { get; }

    /// <summary>What the camera follows. The manager supplies it on activation.</summary>
    public Transform Target { get; private set; } = null!;

    public Config? Configuration => config;

    /// <summary>The camera's transform. Modes read their angles back from it, so that effects and aim carry over.</summary>
    protected Transform View => RenderCamera.Transform;

    protected bool IsInitialised => RenderCamera is not null;

    protected Vector3 ViewDirection => Direction(rotX, rotY);

    public virtual void Init()
    {
        RenderCamera = CameraManager.Instance.RenderCamera;
        InputManager = InputManager.Instance;
        collision = CameraCollision.Instance;
        Target = Target.OrNull() ?? CameraManager.Instance.CameraTarget;
        if (Target.Exists())
        {
            cameraTarget = Target.Position;
            MeasureDistance();
        }
        config = Get<Config>()!;
        Configuration?.EnsureLoaded();
    }

    public virtual void OnActivate() { }

    public virtual void OnDeactivate() { }

    public virtual void SetCameraTarget(Transform target) => Target = target;

    public virtual void SetCameraConfigMode(string modeName) => Configuration?.SetCameraMode(modeName);

    public virtual void Reset() { }

    public virtual void GameUpdate()
    {
        if (Devices.WasPressed(Key.O))
        {
            EnableOrthoCamera(!IsOrthoCamera());
        }
        UpdateTargetDummy();
        if (Configuration is null)
        {
            return;
        }
        config.EnableLiveGUI(EnableLiveGUI);
        config.Step();
        if (config.IsBool("Orthographic"))
        {
            EnableOrthoCamera(config.GetBool("Orthographic"));
        }
    }

    public virtual void FixedStepUpdate() { }

    /// <summary>Places the camera for this frame. Not called while the game is paused.</summary>
    public virtual void PostUpdate() { }

    public void EnableCollision(bool status) => collision?.Enable(status);

    public bool IsOrthoCamera() => RenderCamera.Orthographic;

    /// <summary>Switches the projection while keeping the framing.</summary>
    public void EnableOrthoCamera(bool status)
    {
        if (status == RenderCamera.Orthographic)
        {
            return;
        }
        RenderCamera.Orthographic = status;
        if (status)
        {
            RenderCamera.OrthographicSize = 0.5f * Vector3.Distance(cameraTarget, View.Position);
        }
        else
        {
            View.Position = cameraTarget - View.Forward * (2f * RenderCamera.OrthographicSize);
        }
    }

    /// <summary>The point from which collision rays start.</summary>
    public Vector3 GetTargetHeadPos()
    {
        var crouched = InputManager.GetInput(InputType.Crouch, false);
        var height = crouched ? CrouchedHeadOffset : collision?.GetHeadOffset() ?? 0f;
        return (Target.Exists() ? Target.Position : cameraTarget) + Vec.Up * height;
    }

    /// <summary>A measure that grows more slowly than the distance, for scaling pan and zoom steps.</summary>
    public float GetZoomFactor()
    {
        var distance = IsOrthoCamera() ? RenderCamera.OrthographicSize : Vector3.Distance(cameraTarget, View.Position);
        return distance > 1f ? distance / (MathF.Log(distance) + 1f) : distance;
    }

    /// <summary>The elevation of a configured pitch, which is in degrees downward.</summary>
    protected static float Elevation(float pitch) => -pitch * Maths.DegToRad;

    protected static float Heading(Vector3 direction) => MathF.Atan2(direction.X, direction.Z);

    protected static Vector3 Direction(float heading, float elevation)
    {
        Math.ToCartesian(heading, elevation, out var direction);
        return direction;
    }

    protected static Vector3 PointHitBy(Ray ray) =>
        Physics.Raycast(ray, out var hit, hitTriggers: false) ? hit.Point : ray.PointAt(HorizonDistance);

    protected void UpdateFOV() => RenderCamera.FieldOfView = config.GetFloat("FOV");

    protected void SetAngles(Vector3 direction) => Math.ToSpherical(direction, out rotX, out rotY);

    protected void MeasureDistance() => targetDistance = Vector3.Distance(cameraTarget, View.Position);

    /// <summary>Turns the view from where the camera points now, by the configured radians per unit of input.</summary>
    protected void TurnBy(Vector2 input)
    {
        SetAngles(View.Forward);
        rotY -= viewTilt;
        rotX += config.GetFloat("RotationSpeedX") * input.X;
        rotY += config.GetFloat("RotationSpeedY") * input.Y;
    }

    protected float WithinPitchLimits(float elevation) =>
        Maths.Clamp(elevation, Elevation(config.GetFloat("RotationYMax")), Elevation(config.GetFloat("RotationYMin")));

    /// <summary>The configured offset of the look-at point, in the camera's axes laid flat.</summary>
    protected Vector3 GetOffsetPos()
    {
        var offset = config.IsVector3("TargetOffset") ? config.GetVector3("TargetOffset") * FramingScale : Vector3.Zero;
        return AlongGround(offset.XZ()) + Vec.Up * offset.Y;
    }

    /// <summary>A move of x to the camera's right and y ahead of it, parallel to the ground.</summary>
    protected Vector3 AlongGround(Vector2 move) =>
        Math.VectorXZ(View.Right) * move.X + Math.VectorXZ(View.Forward) * move.Y;

    /// <summary>Puts the camera <see cref="targetDistance"/> behind the look-at point.</summary>
    protected void PlaceCamera(Vector3 direction) =>
        View.SetPose(cameraTarget - direction * targetDistance, Rot.Look(direction));

    /// <summary>One step of a distance towards what the collision allows: quickly in, and gently out.</summary>
    protected float EaseDistance(float distance, float free) =>
        collision is null
            ? free
            : Maths.Lerp(distance, free, distance > free ? collision.GetClipSpeed() : collision.GetReturnSpeed());
}
