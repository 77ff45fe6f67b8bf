using TessarGame.Character.Utils;

namespace TessarGame.Character.Input.Mobile;

/// <summary>Hosts a set of touch controls on its own object: updates them, draws them, and reads them by key.</summary>
[UpdateOrder(-1)]
public sealed partial class MobileControls : Component
{
    private const int Fingers = 2;

    /// <summary>Which two-finger reading a layout puts first.</summary>
    public enum ControlPriority
    {
        Pan,
        ZoomRotate,
    }

    private static MobileControls? instance;

    private readonly TouchProcessor touchProcessor = new(Fingers);

    /// <summary>The images that layouts can name; each is called "MobileResources/" and that name.</summary>
    public Texture[] Textures = [];

    public ControlPriority controlPriority;

    /// <summary>Panels of a layout's sides; a layout sets them to 0.</summary>
    public int LeftPanelIndex,
        RightPanelIndex;

    private BaseControl[] controls = [];

    /// <summary>Whether a finger has touched the screen; until one does, the mouse plays the fingers.</summary>
    private bool hasFingers;

    /// <summary>Whether a pan was reported, which silences zoom and rotation until it ends.</summary>
    private bool isPanning;

    public static MobileControls Instance =>
        instance = instance.OrNull() ?? CameraInstance.CreateInstance<MobileControls>("MobileControls");

    /// <summary>The controls, in the order in which they are visited.</summary>
    public BaseControl[] GetControls() => controls;

    public bool TryGetControl(string key, [NotNullWhen(true)] out BaseControl? control)
    {
        foreach (BaseControl candidate in controls)
        {
            if (candidate.InputKey0 == key || candidate.InputKey1 == key)
            {
                control = candidate;
                return true;
            }
        }
        control = null;
        return false;
    }

    public float GetAxis(string key) =>
        ControlOf(key) is { } control ? control.GetInputAxis()[control.InputKey0 == key ? 0 : 1] : 0f;

    public bool GetButton(string key) => ControlOf(key) is Button button && button.IsPressed();

    public bool GetButtonDown(string key) => ControlOf(key) is Button { State: Button.ButtonState.Begin };

    public bool GetButtonUp(string key) => ControlOf(key) is Button { State: Button.ButtonState.End };

    public float GetZoom(string key) =>
        !isPanning && ControlOf(key) is Zoom { Active: true } zoom ? zoom.ZoomDelta : 0f;

    public float GetRotation(string key) =>
        !isPanning && ControlOf(key) is Rotate { Active: true } rotate ? rotate.RotateAngle : 0f;

    public Vector2 GetPan(string key)
    {
        var pan = ControlOf(key) as Pan;
        isPanning = pan is { Active: true, Operations: >= Pan.OperationsToPan };
        return isPanning ? pan!.PanPosition : Vector2.Zero;
    }

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            return;
        }
        instance = this;
        foreach (BaseControl control in GetAll<BaseControl>())
        {
            control.Init(touchProcessor);
        }
        CollectControls();
    }

    protected override void OnUpdate()
    {
        if (hasFingers |= HasFingerDown())
        {
            touchProcessor.ScanInput();
        }
        else
        {
            foreach (SimTouch touch in touchProcessor.GetTouches())
            {
                touch.UpdateTouchSim();
            }
        }
        foreach (BaseControl control in controls)
        {
            control.GameUpdate();
        }
    }

    protected override void OnGui()
    {
        foreach (BaseControl control in controls)
        {
            if (!control.HideGUI)
            {
                control.Draw();
            }
        }
    }

    private static bool HasFingerDown()
    {
        foreach (Touch touch in Devices.Touches)
        {
            if (touch.Id != Touch.MouseId)
            {
                return true;
            }
        }
        return false;
    }

    private BaseControl? ControlOf(string key) => TryGetControl(key, out BaseControl? control) ? control : null;

    private void CollectControls() => controls = [.. GetAll<BaseControl>().OrderBy(control => control.Priority)];
}
