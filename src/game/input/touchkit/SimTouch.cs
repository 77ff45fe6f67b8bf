namespace TessarGame.Character.Input.Mobile;

/// <summary>One tracked finger. Positions are screen pixels from the lower left.</summary>
/// <remarks>
/// It follows the screen's finger of its id, or, through <see cref="UpdateTouchSim"/>, plays that finger with the free
/// mouse: the left button is finger 0, and finger 1 comes down with it while <see cref="SimulationKey"/> is held and
/// then stays where it is, so that the mouse pinches and turns against it.
/// </remarks>
public sealed class SimTouch(int fingerId)
{
    /// <summary>How far a finger goes before it counts as moving, in pixels.</summary>
    public const float MoveThreshold = 0.5f;

    /// <summary>What the simulated finger's mouse button did in a frame.</summary>
    public enum MouseStatus
    {
        StartDown,
        Down,
        Up,
        None,
    }

    /// <summary>How soon, in seconds, a simulated press must let go to count as a tap, and the next come to continue it.</summary>
    public float TapTimeWindow = 0.3f;

    private Vector2 lastPosition;

    /// <summary>Seconds left in which a press continues the series of taps; at 0 the series is over.</summary>
    private float tapTimeout;

    private MouseStatus lastMouseStatus = MouseStatus.None;

    public int FingerId { get; } = fingerId;

    public Vector2 Position { get; private set; }

    public Vector2 StartPosition { get; private set; }

    /// <summary>The way from where it last counted as moving.</summary>
    public Vector2 DeltaPosition { get; private set; }

    public TouchStatus Status { get; private set; }

    /// <summary>Which tap of a quick series this is: 1 for the first.</summary>
    public int TapCount { get; private set; } = 1;

    /// <summary>Seconds from its previous change to this frame's.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>How long it has been down, in seconds.</summary>
    public float PressTime { get; private set; }

    /// <summary>The key that makes the mouse leave a second finger where it is, so that one can pinch and turn.</summary>
    public static Key SimulationKey => Key.LeftAlt;

    public bool IsActive => Status != TouchStatus.Invalid;

    /// <summary>Follows the screen's finger of this id; a finger that has gone ends, and is invalid a frame later.</summary>
    public void UpdateTouchInput()
    {
        if (!Devices.TryGetTouch(FingerId, out Touch touch))
        {
            Lose();
            return;
        }
        DeltaTime = touch.DeltaTime;
        TapCount = touch.TapCount;
        Follow(touch.Position, touch.Phase);
    }

    /// <summary>Plays this finger with the free mouse, for a screen that has no fingers.</summary>
    public void UpdateTouchSim()
    {
        MouseStatus status = GetMouseStatus();
        DeltaTime = Clock.UnscaledDelta;
        if (tapTimeout > 0f && (tapTimeout -= DeltaTime) <= 0f)
        {
            TapCount = 1;
        }
        switch (status)
        {
            case MouseStatus.StartDown:
                TapCount = tapTimeout > 0f ? TapCount + 1 : 1;
                tapTimeout = 0f;
                Follow(Devices.MousePosition, TouchPhase.Began);
                break;
            case MouseStatus.Down:
                Follow(FingerId == 0 ? Devices.MousePosition : Position, TouchPhase.Moved);
                break;
            case MouseStatus.Up:
                tapTimeout = PressTime <= TapTimeWindow ? TapTimeWindow : 0f;
                Follow(FingerId == 0 ? Devices.MousePosition : Position, TouchPhase.Ended);
                break;
            default:
                Lose();
                break;
        }
        lastMouseStatus = status;
    }

    /// <summary>What the mouse does as this finger in this frame. A captured mouse looks about, and lets go of it.</summary>
    public MouseStatus GetMouseStatus()
    {
        bool wasDown = lastMouseStatus is MouseStatus.StartDown or MouseStatus.Down;
        bool free = !Devices.CursorCaptured;
        bool held =
            FingerId == 0 ? free && Devices.IsHeld(Key.MouseLeft)
            : wasDown ? Devices.IsHeld(SimulationKey)
            : free && Devices.IsHeld(Key.MouseLeft) && Devices.IsHeld(SimulationKey);
        if (wasDown)
        {
            return held ? MouseStatus.Down : MouseStatus.Up;
        }
        return held && Devices.WasPressed(Key.MouseLeft) && !Gui.IsUnderMouse
            ? MouseStatus.StartDown
            : MouseStatus.None;
    }

    private void Lose() =>
        Status = Status is TouchStatus.Invalid or TouchStatus.End ? TouchStatus.Invalid : TouchStatus.End;

    private void Follow(Vector2 position, TouchPhase phase)
    {
        DeltaPosition = position - lastPosition;
        Position = position;
        switch (phase)
        {
            case TouchPhase.Began:
                StartPosition = lastPosition = position;
                DeltaPosition = Vector2.Zero;
                Status = TouchStatus.Start;
                PressTime = 0f;
                break;
            case TouchPhase.Ended:
                Status = TouchStatus.End;
                break;
            default:
                Status = TouchStatus.Stationary;
                if (DeltaPosition.LengthSquared() > MoveThreshold * MoveThreshold)
                {
                    Status = TouchStatus.Moving;
                    lastPosition = Position;
                }
                PressTime += Clock.Delta;
                break;
        }
    }
}
