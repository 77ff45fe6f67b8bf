namespace TessarGame.Traffic;

/// <summary>
/// Sweeps back and forth through its signals, in step with every other light because all go by the game clock.
/// </summary>
public sealed class TrafficLight : Component
{
    public const string TrafficObstaclesLayerName = "TrafficPseudoObstacles";

    /// <summary>Draws the stop boxes of every light.</summary>
    public static bool IsDebug;

    /// <summary>Set on one street of a crossing only, so that the two are never green together.</summary>
    public bool RedFirst;

    /// <summary>The phases: red, yellow and green, in that order.</summary>
    public LightObjects[] LightAndObjects = [];

    private float lastSignalChangeTime;
    private float currentSignalLength;
    private float cycleTime;

    /// <summary>True while sweeping from red towards green.</summary>
    private bool redPhase;

    public enum TrafficLightColor
    {
        None = -1,
        Red,
        Yellow,
        Green,
    }

    public TrafficLightColor currentTrafficLight { get; private set; } = TrafficLightColor.None;

    // Each end phase shows twice in a row, as one sweep ends and the next begins, so each showing is half of it.
    protected override void OnCreate()
    {
        LightAndObjects[0].ActiveTime /= 2f;
        LightAndObjects[^1].ActiveTime /= 2f;
        cycleTime = LightAndObjects.Sum(phase => phase.ActiveTime);
        foreach (var phase in LightAndObjects)
        {
            SetLightObjectsStatus(phase.TrafficLight, false, out _);
        }
    }

    protected override void OnEnable()
    {
        bool evenCycle = Maths.FloorToInt(Clock.Now / cycleTime) % 2 == 0;
        ActivateLight(CalculateCurrentColor(Clock.Now % cycleTime, evenCycle, out float remaining, out redPhase));
        currentSignalLength = remaining;
    }

    protected override void OnPhysicsStep()
    {
        if (Clock.Now >= lastSignalChangeTime + currentSignalLength)
        {
            NextSignal();
        }
    }

    protected override void OnDrawDebug()
    {
        if (!IsDebug)
        {
            return;
        }

        var color = currentTrafficLight switch
        {
            TrafficLightColor.Red => Color.Red,
            TrafficLightColor.Yellow => Color.Yellow,
            _ => Color.Green,
        };
        foreach (var box in GetAllInChildren<BoxCollider>(includeInactive: true))
        {
            if (box.SceneObject.Layer == Layers.Named(TrafficObstaclesLayerName))
            {
                DebugLines.Box(box.Transform.PointToWorld(box.Center), box.Size, box.Transform.Rotation, color);
            }
        }
    }

    private TrafficLightColor CalculateCurrentColor(
        float phaseTime,
        bool evenCycle,
        out float signalLength,
        out bool localRedPhase
    )
    {
        localRedPhase = RedFirst == evenCycle;
        var color = TrafficLightColor.None;
        signalLength = -phaseTime;
        for (int i = 0; i < LightAndObjects.Length && signalLength <= 0f; i++)
        {
            var phase = LightAndObjects[localRedPhase ? i : LightAndObjects.Length - 1 - i];
            color = phase.TrafficLight;
            signalLength += phase.ActiveTime;
        }
        return color;
    }

    private int CalculateNextLightIndex() => (int)currentTrafficLight + (redPhase ? 1 : -1);

    private void NextSignal()
    {
        // Counted from when the change was due, or rounding to physics steps would let crossing lights drift apart.
        float due = lastSignalChangeTime + currentSignalLength;
        int next = CalculateNextLightIndex();
        if (next < 0 || next >= LightAndObjects.Length)
        {
            redPhase = !redPhase;
            next = (int)currentTrafficLight;
        }
        ActivateLight((TrafficLightColor)next);
        lastSignalChangeTime = due;
    }

    private void ActivateLight(TrafficLightColor color)
    {
        SetLightObjectsStatus(currentTrafficLight, false, out _);
        SetLightObjectsStatus(color, true, out currentSignalLength);
        currentTrafficLight = color;
        lastSignalChangeTime = Clock.Now;
    }

    private void SetLightObjectsStatus(TrafficLightColor color, bool activate, out float signalLength)
    {
        signalLength = 0f;
        foreach (var phase in LightAndObjects)
        {
            if (phase.TrafficLight == color)
            {
                signalLength = phase.ActiveTime;
                foreach (var part in phase.Objects)
                {
                    part.SetActive(activate);
                }
                return;
            }
        }
    }

    /// <summary>One phase: its colour, its length, and the lamps and stop boxes that are on during it.</summary>
    public sealed class LightObjects
    {
        public TrafficLightColor TrafficLight;

        /// <summary>How long the phase lasts, in seconds.</summary>
        public float ActiveTime;

        public List<SceneObject> Objects = [];
    }
}
