namespace TessarGame.Character.Input.Mobile;

/// <summary>One tracked finger. Positions are screen pixels from the lower left.</summary>
public sealed class SimTouch(int fingerId)
{
    /// <summary>How far a finger goes before it counts as moving, in pixels.</summary>
    public const float MoveThreshold = 0.5f;

    private Vector2 lastPosition;

    public int FingerId { get; } = fingerId;

    public Vector2 Position { get; private set; }

    public Vector2 StartPosition { get; private set; }

    /// <summary>The way from where it last counted as moving.</summary>
    public Vector2 DeltaPosition { get; private set; }

    public TouchStatus Status { get; private set; }

    /// <summary>How long it has been down, in seconds.</summary>
    public float PressTime { get; private set; }

    /// <summary>The key that makes the mouse leave a second finger where it is, so that one can pinch and turn.</summary>
    public static Key SimulationKey => Key.LeftAlt;

    public bool IsActive => Status != TouchStatus.Invalid;

    public void UpdateTouchInput()
    {
        if (Devices.TryGetTouch(FingerId, out Touch touch))
        {
            Follow(touch.Position, touch.Phase);
            return;
        }
        if (GetMouseStatus() is { } phase)
        {
            UpdateTouchSim(phase);
            return;
        }
        Status = Status is TouchStatus.Invalid or TouchStatus.End ? TouchStatus.Invalid : TouchStatus.End;
    }

    /// <summary>What the free mouse does as this finger: the left button is finger 0, and with the key also finger 1.</summary>
    private TouchPhase? GetMouseStatus()
    {
        if (Devices.CursorCaptured || (FingerId != 0 && !Devices.IsHeld(SimulationKey)))
        {
            return null;
        }
        bool isDown = IsActive && Status != TouchStatus.End;
        if (!isDown)
        {
            return Devices.WasPressed(Key.MouseLeft) && !Gui.IsUnderMouse ? TouchPhase.Began : null;
        }
        return FingerId != 0 || Devices.IsHeld(Key.MouseLeft) ? TouchPhase.Moved : null;
    }

    private void UpdateTouchSim(TouchPhase phase) =>
        Follow(FingerId == 0 || phase == TouchPhase.Began ? Devices.MousePosition : Position, phase);

    private void Follow(Vector2 position, TouchPhase phase)
    {
        if (phase == TouchPhase.Began)
        {
            StartPosition = lastPosition = position;
            PressTime = 0f;
        }
        DeltaPosition = position - lastPosition;
        Position = position;
        Status = phase switch
        {
            TouchPhase.Began => TouchStatus.Start,
            TouchPhase.Ended => TouchStatus.End,
            _ => DeltaPosition.Length() > MoveThreshold ? TouchStatus.Moving : TouchStatus.Stationary,
        };
        if (Status == TouchStatus.Moving)
        {
            lastPosition = position;
        }
        if (Status is TouchStatus.Moving or TouchStatus.Stationary)
        {
            PressTime += Clock.Delta;
        }
    }
}
