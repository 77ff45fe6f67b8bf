namespace TessarGame.GlobalComponent;

/// <summary>Calls back on its first step and then once a period, for as long as its owner steps it.</summary>
public sealed class SlowUpdateProc(SlowUpdateProc.SlowUpdateDelegate slowUpdate, float updateTime)
{
    private float updateCurrentTime;

    public delegate void SlowUpdateDelegate();

    /// <summary>The period, in seconds. A new one counts from the next call on.</summary>
    public float UpdateTime { get; set; } = updateTime;

    /// <summary>The seconds counted since the last call.</summary>
    public float DeltaTime => UpdateTime - updateCurrentTime;

    /// <summary>One step; a negative time stands for the clock's current delta.</summary>
    public void ProceedOnFixedUpdate(float deltaTime = -1f)
    {
        if (updateCurrentTime <= 0f)
        {
            slowUpdate();
            updateCurrentTime += UpdateTime;
        }

        updateCurrentTime -= deltaTime < 0f ? Clock.Delta : deltaTime;
    }

    /// <summary>Calls back now, and may start the period afresh.</summary>
    public void CallTick(bool resetTimer)
    {
        slowUpdate();
        if (resetTimer)
        {
            updateCurrentTime = UpdateTime;
        }
    }
}
