namespace Tessar.Engine.Ui;

/// <summary>A straight run of a value to a target, which lands on it exactly.</summary>
internal struct Fade(float from, float to, float seconds, bool unscaled)
{
    private bool running = true;
    private float elapsed;

    /// <summary>The value after this frame; the one given when no fade is running.</summary>
    public float Advance(float current)
    {
        if (!running)
        {
            return current;
        }
        elapsed += unscaled ? Clock.UnscaledDelta : Clock.Delta;
        running = elapsed < seconds;
        return running ? Maths.Lerp(from, to, elapsed / seconds) : to;
    }
}
