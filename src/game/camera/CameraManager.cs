namespace TessarGame.Character;

using TessarGame.Character.CameraEffects;
using TessarGame.Character.Input;
using TessarGame.Character.Modes;
using Type = Modes.Type;

/// <summary>Owns the game camera: it keeps one mode active, blends between modes and pumps the input.</summary>
public sealed partial class CameraManager : Component
{
    private static readonly Vector3 PointBounds = new(0.1f);
    private static CameraManager? instance;

    /// <summary>Smoothing time at the start of a normal transition, in seconds.</summary>
    public float NormalTransitionSpeed = 0.5f;

    /// <summary>Seconds after which a normal transition snaps.</summary>
    public float NormalTransitionTimeMax = 1f;

    /// <summary>Smoothing time at the start of a fast transition, in seconds.</summary>
    public float FastTransitionSpeed = 0.2f;

    /// <summary>Seconds after which a fast transition snaps.</summary>
    public float FastTransitionTimeMax = 0.5f;

    /// <summary>The running, or last, transition is a fast one.</summary>
    public bool FastTranslation;

    /// <summary>The skin of the live configuration window.</summary>
    public GuiSkin? GuiSkin;

    /// <summary>The first mode, and the one that everybody returns to: the on-foot camera.</summary>
    public CameraMode ActivateModeOnStart = null!;

    public CameraMode? CameraModeOnDead;
    public CameraMode? CameraModeOnFly;
    public Transform CameraTarget = null!;

    private readonly Dictionary<Type, CameraMode> cameraModes = [];
    private bool transition;
    private CameraMode? currMode;
    private CameraTransform oldModeTransform;
    private OnTransitionFinished? finishedCallbak;

    public delegate void OnTransitionFinished();

    public static CameraManager Instance => (instance = instance.OrNull() ?? Scene.Find<CameraManager>())!;

    public Camera RenderCamera
    {
        get => (field ??= Get<Camera>() ?? Camera.Main)!;
        set;
    }

    public float TransitionSpeed => FastTranslation ? FastTransitionSpeed : NormalTransitionSpeed;

    public float TransitionTimeMax => FastTranslation ? FastTransitionTimeMax : NormalTransitionTimeMax;

    public CameraMode? GetCameraMode() => currMode.OrNull();

    /// <summary>Makes a mode the active one, or leaves the camera standing when given none.</summary>
    public CameraMode? SetMode(CameraMode? cameraMode, bool FastTranslation = false)
    {
        if (cameraMode == currMode)
        {
            return currMode;
        }
        this.FastTranslation = FastTranslation;
        if (currMode.Exists())
        {
            currMode.OnDeactivate();
            currMode.SceneObject.SetActive(false);
            oldModeTransform = new CameraTransform(RenderCamera);
            transition = true;
        }
        currMode = cameraMode;
        if (currMode.Exists())
        {
            Activate(currMode);
        }
        return currMode;
    }

    public void SetCameraTarget(Transform target)
    {
        CameraTarget = target;
        GetCameraMode()?.SetCameraTarget(target);
    }

    /// <summary>Asks the active mode for one of its named configurations.</summary>
    public void SetCameraConfigMode(string modeName) => GetCameraMode()?.SetCameraConfigMode(modeName);

    public void RegisterMode(CameraMode cameraMode)
    {
        cameraModes.Add(cameraMode.Type, cameraMode);
        cameraMode.SceneObject.SetActive(false);
    }

    /// <summary>The registered mode of a kind, if there is one.</summary>
    public CameraMode? FindMode(Type kind) => cameraModes.GetValueOrDefault(kind);

    public void SetDefaultConfiguration(Type cameraMode, string configuration) =>
        cameraModes[cameraMode].DefaultConfiguration = configuration;

    public void RegisterTransitionCallback(OnTransitionFinished callback) => finishedCallbak += callback;

    public void UnregisterTransitionCallback(OnTransitionFinished callback) => finishedCallbak -= callback;

    public bool IsInCameraFrustrum(Vector3 point) => RenderCamera.Sees(new Bounds(point, PointBounds));

    protected override void OnCreate()
    {
        if (!CameraTarget.Exists())
        {
            Log.Warning("Empty CameraTarget! Creating dummy one...");
            CameraTarget = new SceneObject("DummyTarget").Transform;
        }
        instance = this;
        foreach (var sibling in Transform.Parent ?? Transform)
        {
            if (sibling.TryGet<CameraMode>(out var mode))
            {
                RegisterMode(mode);
            }
        }
        SetMode(ActivateModeOnStart);
    }

    protected override void OnPhysicsStep() => GetCameraMode()?.FixedStepUpdate();

    protected override void OnUpdate()
    {
        if (currMode.Exists())
        {
            InputManager.Instance.GameUpdate();
            currMode.GameUpdate();
        }
    }

    protected override void OnLateUpdate()
    {
        if (!currMode.Exists())
        {
            return;
        }
        if (Clock.Delta > 0f)
        {
            currMode.PostUpdate();
        }
        if (transition && !oldModeTransform.Interpolate(RenderCamera, TransitionSpeed, TransitionTimeMax))
        {
            transition = false;
            finishedCallbak?.Invoke();
        }
        EffectManager.Instance?.PostUpdate();
    }

    private void Activate(CameraMode mode)
    {
        mode.SetCameraTarget(CameraTarget);
        mode.Init();
        mode.SceneObject.SetActive(true);
        mode.OnActivate();
        mode.Reset();
    }
}
