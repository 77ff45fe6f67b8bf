namespace TessarGame.GlobalComponent;

/// <summary>Scores the machine by the frames it draws.</summary>
public sealed class FpsTest : PerformanceTest
{
    /// <summary>The frame rate that scores 100, in frames per second.</summary>
    public float MaxFps = 58f;

    private float timer;
    private float fpsCounter;
    private bool isInit;

    public override void Init()
    {
        timer = DetectingTime;
        isInit = true;
    }

    public override void EndTesting()
    {
        float absFps = fpsCounter / DetectingTime;
        Result = absFps * (100f / MaxFps);
        CallEndTestingEvent(GetResult(), this);
    }

    protected override void OnUpdate()
    {
        if (!isInit)
        {
            return;
        }
        timer -= Clock.Delta;
        if (timer <= 0f)
        {
            isInit = false;
            EndTesting();
        }
        fpsCounter++;
    }
}
