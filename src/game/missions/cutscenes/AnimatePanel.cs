namespace TessarGame.GlobalComponent;

/// <summary>Fades the cutscene panel from one colour towards another, faster and faster.</summary>
public sealed class AnimatePanel : Cutscene
{
    public Color StartColor;
    public Color EndColor;

    /// <summary>Seconds the step lasts.</summary>
    public float TimeOut;

    /// <summary>Factor on the pace of the fade.</summary>
    public float Speed = 1f;

    private UiImage img = null!;
    private float timer;

    public Color CurrentColor { get; private set; }

    public override void StartScene()
    {
        base.StartScene();
        img = CutscenePanel.Instance.CutsceneAnimator.Require<UiImage>();
        timer = 0f;
        CurrentColor = StartColor;
    }

    protected override void CleanUp() => img.Color = Color.Clear;

    protected override void OnUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }
        if (timer > TimeOut)
        {
            EndScene(true);
            return;
        }

        timer += Clock.Delta;
        CurrentColor = Color.Lerp(CurrentColor, EndColor, Clock.Delta * timer * Speed);
        img.Color = CurrentColor;
    }
}
