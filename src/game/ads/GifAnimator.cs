namespace Orvale.Hub.Global.WaitingPanel;

/// <summary>Runs the waiting panel's frames from last to first, and hides the panel after a while, paused or not.</summary>
public sealed class GifAnimator : Component
{
    /// <summary>How long the panel shows, in seconds.</summary>
    private const float Timer = 2f;

    /// <summary>How long each frame shows, in seconds.</summary>
    private const float UpdateTime = 0.1f;

    public UiImage targetImage = null!;

    public Sprite[] sprites = [];

    public SceneObject waitingPanel = null!;

    private float currentTime;
    private float timeToGo;
    private int count = -1;

    protected override void OnEnable()
    {
        currentTime = Timer;
        timeToGo = Clock.RealNow + UpdateTime;
    }

    protected override void OnUpdate()
    {
        currentTime -= Clock.UnscaledDelta;
        if (currentTime <= 0f)
        {
            waitingPanel.SetActive(false);
        }
        if (Clock.RealNow >= timeToGo)
        {
            count = count < 0 ? sprites.Length - 1 : count;
            targetImage.Sprite = sprites[count--];
            timeToGo = Clock.RealNow + UpdateTime;
        }
    }
}
