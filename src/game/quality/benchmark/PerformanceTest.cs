namespace TessarGame.GlobalComponent;

/// <summary>One timed test of the first-start benchmark.</summary>
public abstract class PerformanceTest : Component
{
    /// <summary>The test only makes load for the others, and its score is not counted.</summary>
    public bool IsNotReturnResults;

    /// <summary>How long the test takes, in seconds.</summary>
    public float DetectingTime;

    public delegate void CalcOfResults(float result, PerformanceTest test);

    public event CalcOfResults? EndTestingEvent;

    public bool IsEnd { get; protected set; }

    /// <summary>The score, 100 for a machine that does all that is asked.</summary>
    protected float Result { get; set; } = 100f;

    public abstract void Init();

    public virtual float GetResult() => Result;

    public abstract void EndTesting();

    protected void CallEndTestingEvent(float result, PerformanceTest test)
    {
        IsEnd = true;
        EndTestingEvent?.Invoke(result, test);
    }
}
