/*
 * Runs one countdown at a time, for the quest last given to StartCountdown. Each physics step
 * takes the elapsed time off and redraws the text, until the time is gone, the quest is reported
 * failed and EndCountdown clears the state. While currentQwest is null, the step does nothing.
 */
namespace TessarGame.GlobalComponent.Qwest;

/// <summary>Counts down the timed quest on screen, and fails it when the time is up.</summary>
public sealed class QwestTimerManager : Component
{
    private const float OfferTimeBelow = 5f;

    private static QwestTimerManager? instance;

    public UiText TimerText = null!;

    private Qwest? currentQwest;
    private float currentTimerValue;
    private float maxTimerValue;
    /// <summary>
    /// The whole seconds last written to the text, so that it is rebuilt only when they change;
    /// null makes the next ShowTime write.
    /// </summary>
    private int? shownSeconds;

    public static QwestTimerManager Instance =>
        instance.OrNull() ?? throw new InvalidOperationException("Qwest Timer Manager not found!");

    public void StartCountdown(float timerValue, Qwest qwest)
    {
        currentTimerValue = maxTimerValue = timerValue;
        currentQwest = qwest;
        ShowTime();
        TimerText.SceneObject.SetActive(true);
    }

    public void EndCountdown()
    {
        currentQwest = null;
        currentTimerValue = 0f;
        shownSeconds = null;
        TimerText.Text = "";
        TimerText.SceneObject.SetActive(false);
    }

    public void AddAdditionalTime(float value) => currentTimerValue += value;

    /// <summary>Adds a share of the time the countdown started with.</summary>
    public void AddAdditionalTimeOfProcentMaxTime(float procent)
    {
        // The share is a fraction: with 120 seconds at the start, 0.25 adds 30, however much time
        // is left.
        float seconds = maxTimerValue * procent;
        AddAdditionalTime(seconds);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.AddQuestTime, $"{(int)seconds}");
    }

    public void QwestCanceled(Qwest qwest)
    {
        // Dropping some other quest leaves the running countdown alone.
        if (qwest == currentQwest)
        {
            EndCountdown();
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnPhysicsStep()
    {
        if (currentQwest is null)
        {
            return;
        }
        // Tested before the subtraction, so a countdown that runs out in one step fails the quest
        // in the next, unless time is added in between.
        if (currentTimerValue <= 0f)
        {
            QwestManager.Instance.QwestFailed(currentQwest);
            EndCountdown();
            return;
        }

        currentTimerValue -= Clock.Delta;
        if (currentTimerValue < OfferTimeBelow)
        {
            HelpfullAdsManager.Instance?.OfferAssistance(HelpfullAdsType.Time, null);
        }

        ShowTime();
    }

    private void ShowTime()
    {
        // The fraction is cut off and a negative rest shows as zero: 125.9 becomes 125, written as
        // 02:05.
        int seconds = (int)MathF.Max(0f, currentTimerValue);
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            TimerText.Text = $"{seconds / 60:00}:{seconds % 60:00}";
        }
    }
}
