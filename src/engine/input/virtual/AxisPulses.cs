namespace Tessar.Engine.Inputs;

/// <summary>Plays taps on an axis one by one, so that a frame and a physics step see each, and then the 0 after it.</summary>
internal sealed class AxisPulses
{
    /// <summary>Taps beyond this many are dropped, or a spun wheel would go on switching long after it stopped.</summary>
    private const int MaxWaiting = 3;

    private readonly Queue<float> waiting = new();
    private float current;
    private int stepsAtChange = -1;

    public void Add(float value)
    {
        if (waiting.Count < MaxWaiting)
        {
            waiting.Enqueue(value);
        }
    }

    /// <summary>The axis value for this frame.</summary>
    public float Advance()
    {
        bool wasSeen = VirtualInput.StepsRun > stepsAtChange || Clock.Scale == 0f;
        if (wasSeen && (current != 0f || waiting.Count > 0))
        {
            current = current != 0f ? 0f : waiting.Dequeue();
            stepsAtChange = VirtualInput.StepsRun;
        }
        return current;
    }

    public void Clear()
    {
        waiting.Clear();
        current = 0f;
    }
}
