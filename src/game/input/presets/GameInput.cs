namespace TessarGame.Character.Input;

/// <summary>An input scheme: it translates whatever the device offers into the typed slots.</summary>
public abstract class GameInput : Component
{
    private const int FilterSamples = 10;

    protected readonly InputFilter mouseFilter = new(FilterSamples, 0.5f);
    protected readonly InputFilter padFilter = new(FilterSamples, 0.6f);

    public abstract InputPreset PresetType { get; }

    /// <summary>Whether every slot is invalidated before this preset runs.</summary>
    public virtual bool ResetInputArray => true;

    protected static Vector2 MoveStick => new(InputWrapper.GetAxis("Horizontal"), InputWrapper.GetAxis("Vertical"));

    protected static Vector2 LookStick => new(InputWrapper.GetAxis("Horizontal_R"), InputWrapper.GetAxis("Vertical_R"));

    protected static Vector2 MouseMotion => new(InputWrapper.GetAxis("Mouse X"), InputWrapper.GetAxis("Mouse Y"));

    public abstract void UpdateInput(Input[] inputs);

    /// <summary>Finds the nearest solid point under a pixel of the screen.</summary>
    public static bool FindWaypointPosition(Vector2 screenPos, out Vector3 pos)
    {
        using var _ = Scratch.List(out List<CastHit> hits);
        Physics.RaycastAll(CameraManager.Instance.RenderCamera.ScreenRay(screenPos), hits);
        foreach (CastHit hit in hits)
        {
            if (CameraCollision.Instance?.GetCollisionClass(hit.Collider) == ViewCollision.CollisionClass.Collision)
            {
                pos = hit.Point;
                return true;
            }
        }
        pos = Vector3.Zero;
        return false;
    }

    /// <summary>Writes a slot, unless it is disabled.</summary>
    protected static void SetInput(Input[] inputs, InputType type, InputValue value)
    {
        if (inputs[(int)type].Enabled)
        {
            inputs[(int)type].Write(value);
        }
    }

    /// <summary>Writes a slot if the value is not zero, and tells whether it was not.</summary>
    protected static bool SetIfNotZero(Input[] inputs, InputType type, InputValue value)
    {
        if (value == default)
        {
            return false;
        }
        SetInput(inputs, type, value);
        return true;
    }

    /// <summary>Reads the kit's two-finger zoom and turn, and tells whether the fingers turned.</summary>
    protected static bool SetGestures(Input[] inputs)
    {
        SetIfNotZero(inputs, InputType.Zoom, InputWrapper.GetZoom("Zoom"));
        return SetIfNotZero(inputs, InputType.Rotate, new Vector2(InputWrapper.GetRotation("Rotate"), 0f));
    }

    protected static void SetWaypointAtPointer(Input[] inputs)
    {
        if (FindWaypointPosition(Devices.MousePosition, out Vector3 point))
        {
            SetInput(inputs, InputType.WaypointPos, point);
        }
    }

    protected void SetSmoothedMove(Input[] inputs, Vector2 stick)
    {
        padFilter.AddSample(stick);
        SetInput(inputs, InputType.Move, padFilter.GetValue());
    }

    /// <summary>This frame's pointer position, smoothed if the manager asks for that.</summary>
    protected Vector2 SamplePointer()
    {
        mouseFilter.AddSample(Devices.MousePosition);
        return InputManager.Instance.FilterInput ? mouseFilter.GetValue() : Devices.MousePosition;
    }
}
