/*
 * Takes a line from the pool for each message, fills it in while hidden and queues it. Each frame
 * shows at most one queued line, once the gap since the last has passed, and starts a routine that
 * will remove it. A line leaves either when that routine ends or early, when too many are showing;
 * both ways end in RemoveMessageImmediate, which returns it to the pool.
 */
namespace TessarGame.GlobalComponent;

/// <summary>The message log on the game screen: it queues lines, shows them one at a time and lets them expire.</summary>
public sealed class InGameLogManager : Component
{
    /// <summary>
    /// The text and colour for each kind of message. A type must have an entry here before it is
    /// registered, as the lookup throws on a missing key.
    /// </summary>
    private static readonly Dictionary<MessageType, (string Format, Color Color)> Presets = new()
    {
        [MessageType.Money] = ("{0} money", new(0.8f, 1f, 0.8f)),
        [MessageType.HealthPack] = ("+{0}HP", new(1f, 0.8f, 0.8f)),
        [MessageType.Gun] = ("{0}", new(0.7f, 0.4f, 0.7f)),
        [MessageType.Bullets] = ("{0} ammo", new(0.8f, 0.8f, 0.8f)),
        [MessageType.QuestItem] = ("{0}", new(0.8f, 0.8f, 1f)),
        [MessageType.QuestStart] = ("'{0}' starting.", new(1f, 1f, 0.8f)),
        [MessageType.QuestFinished] = ("'{0}' complete!", new(1f, 1f, 0.8f)),
        [MessageType.QuestFailed] = ("'{0}' failed!", new(1f, 0f, 0f)),
        [MessageType.SitInCar] = ("{0}", new(1f, 0.8f, 0.1f)),
        [MessageType.AddQuestTime] = ("+{0} seconds", new(1f, 0.5f, 0.5f)),
        [MessageType.RadioName] = ("{0}", new(0f, 0.5f, 1f)),
        [MessageType.Enegry] = ("+{0} energy", new(1f, 0.5f, 1f)),
        [MessageType.Experience] = ("+{0} EXP", new(0f, 0.8f, 0f)),
        [MessageType.NegativeMoney] = ("{0} money", new(1f, 0f, 0f)),
    };

    private static InGameLogManager? instance;

    /// <summary>
    /// First in, first out, despite the name; its lines are already filled in but inactive.
    /// </summary>
    private readonly Queue<UiText> messageStack = new();
    private readonly List<UiText> showedMessage = [];
    /// <summary>
    /// The pending removal of each line on show, kept so that it can be stopped if the line goes
    /// early.
    /// </summary>
    private readonly Dictionary<UiText, Routine> removals = [];

    /// <summary>The template of one line.</summary>
    public UiText TextSample = null!;

    /// <summary>The parent of all lines.</summary>
    public SceneObject InGameLogPanel = null!;

    /// <summary>Where a new line appears.</summary>
    public UiRect StartTextPosition = null!;

    /// <summary>The number of lines at which the oldest is removed.</summary>
    public int MaxMessageCount = 4;

    /// <summary>The least gap between showing two lines, in seconds.</summary>
    public float StartedShowTime;

    /// <summary>How long a line stays, in seconds.</summary>
    public float MessageLifeTime;

    private float lastMessageShowedTime;

    public static InGameLogManager Instance =>
        instance.OrNull() ?? throw new InvalidOperationException("InGameLogManager is not initialized");

    /// <summary>Whether a queued line would be shown in the next frame.</summary>
    public bool LogFree => Clock.Now > lastMessageShowedTime + StartedShowTime;

    /// <summary>
    /// When the pool gives no line, the message is dropped without a warning.
    /// </summary>
    public void RegisterNewMessage(MessageType messageType, string specificString)
    {
        UiText? line = PoolManager.Instance.GetFromPool(TextSample);
        if (line is null)
        {
            return;
        }
        line.Transform.SetParent(InGameLogPanel.Transform, keepWorldPose: false);
        line.Transform.LocalScale = Vector3.One;
        line.Text = string.Format(Presets[messageType].Format, specificString);
        line.Color = Presets[messageType].Color;
        line.SceneObject.SetActive(false);
        messageStack.Enqueue(line);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate()
    {
        if (LogFree && messageStack.TryDequeue(out UiText? line))
        {
            Show(line);
        }
        // Reaching the limit is enough: with 4, showing a fourth line removes the oldest in the
        // same frame, leaving three. The test against zero protects the index when the limit is 0
        // or less.
        if (showedMessage.Count > 0 && showedMessage.Count >= MaxMessageCount)
        {
            // The routine is stopped before its entry is dropped. Left running, it would return
            // the line to the pool a second time, perhaps while it is showing another message.
            StopRoutine(removals.GetValueOrDefault(showedMessage[0]));
            RemoveMessageImmediate(showedMessage[0]);
        }
    }

    private void Show(UiText line)
    {
        line.UiRect.AnchoredPosition = StartTextPosition.AnchoredPosition;
        line.SceneObject.SetActive(true);
        showedMessage.Add(line);
        if (!removals.TryAdd(line, StartRoutine(RemoveMessageFromLog(line, MessageLifeTime))))
        {
            Log.Warning("InGameLogManager: Unexpected logic, skipping message: " + line.Text);
            return;
        }
        // The gap is counted from when a line is shown, not from when it was registered, so a
        // burst of messages is spread out over time.
        lastMessageShowedTime = Clock.Now;
    }

    private IEnumerator<Wait> RemoveMessageFromLog(UiText line, float delay)
    {
        yield return Wait.Seconds(delay);
        RemoveMessageImmediate(line);
    }

    /// <summary>
    /// Clears the line from both collections before handing it back, so that the same object can be
    /// shown again under a fresh entry.
    /// </summary>
    private void RemoveMessageImmediate(UiText line)
    {
        showedMessage.Remove(line);
        removals.Remove(line);
        PoolManager.Instance.ReturnToPool(line);
    }
}
