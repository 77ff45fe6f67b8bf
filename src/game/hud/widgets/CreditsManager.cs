namespace TessarGame.GlobalComponent;

/// <summary>Scrolls the credits, which end with the names of the music, and starts them again.</summary>
public sealed class CreditsManager : Component
{
    /// <summary>The pause before the lines start again, in seconds.</summary>
    public const float WaitTimeAfterFinishedLines = 3f;

    private const float FaintestAlpha = 0.1f;

    private readonly List<(UiText Text, float CreatedAt)> shownLines = [];

    public List<string> CreditsLines = [];

    /// <summary>How far the lines rise in each physics step's time, in units of the interface.</summary>
    public float ScrollSpeed;

    /// <summary>The template of one line.</summary>
    public UiRect TextSample = null!;

    public UiRect StartTextPosition = null!;
    public UiRect EndTextPosition = null!;
    public SceneObject CreditsPanel = null!;

    /// <summary>The radio whose stations' clips are credited too.</summary>
    public RadioManager? RadioManagerPrefub;

    private float textLifeTime;
    private UiRect? lastInitedText;
    private int currentLineIndex;
    private float waitTimer;

    private bool HasRoomForLine =>
        !lastInitedText.Exists()
        || Vector2.Distance(lastInitedText.AnchoredPosition, StartTextPosition.AnchoredPosition) > TextSample.Size.Y;

    protected override void OnCreate()
    {
        CreditsLines.AddRange([" ", "Used music:", .. MusicNames(), " "]);
        float distance = Vector2.Distance(StartTextPosition.AnchoredPosition, EndTextPosition.AnchoredPosition);
        textLifeTime = distance / (ScrollSpeed / Clock.Step);
    }

    protected override void OnEnable()
    {
        (currentLineIndex, waitTimer) = (0, 0f);
        AddNextLine();
    }

    protected override void OnUpdate()
    {
        if (waitTimer > 0f)
        {
            waitTimer -= Clock.Delta;
        }
        else if (HasRoomForLine)
        {
            AddNextLine();
        }
        RaiseLines();
    }

    protected override void OnDisable()
    {
        shownLines.ForEach(line => line.Text.SceneObject.Destroy());
        shownLines.Clear();
    }

    /// <summary>The clip that is playing first, if there is one, and then all the others.</summary>
    private IEnumerable<string> MusicNames()
    {
        BackgroundMusic? music = BackgroundMusic.instance;
        string? current = music?.GetAudioSource().Clip?.Name;
        AudioClip[] clips =
        [
            .. music?.Clips ?? [],
            .. RadioManagerPrefub?.RadioStations.SelectMany(station => station.AudioClips) ?? [],
        ];
        IEnumerable<string> others = clips.Select(clip => clip.Name).Where(name => name != current);
        return current is null ? others : others.Prepend(current);
    }

    private void AddNextLine()
    {
        lastInitedText = TextSample.Copy(CreditsPanel.Transform);
        lastInitedText.SceneObject.SetActive(true);
        lastInitedText.Transform.LocalScale = Vector3.One;
        lastInitedText.AnchoredPosition = StartTextPosition.AnchoredPosition;
        UiText text = lastInitedText.Require<UiText>();
        text.Text = CreditsLines[currentLineIndex];
        shownLines.Add((text, Clock.Now));

        if (++currentLineIndex == CreditsLines.Count)
        {
            (currentLineIndex, waitTimer) = (0, WaitTimeAfterFinishedLines);
        }
    }

    /// <summary>Moves and fades the lines, oldest first, until one has faded out: that one goes, and the rest wait.</summary>
    private void RaiseLines()
    {
        // The speed is given for a frame as long as a physics step, which is what the lines' life is reckoned in:
        // moved by the frame, they would fade out far short of the end wherever frames come more slowly.
        float rise = ScrollSpeed * Clock.Delta / Clock.Step;
        for (int i = 0; i < shownLines.Count; i++)
        {
            (UiText text, float createdAt) = shownLines[i];
            text.UiRect.AnchoredPosition += new Vector2(0f, rise);
            text.Alpha = 1f - (Clock.Now - createdAt) / textLifeTime;
            if (text.Alpha < FaintestAlpha)
            {
                text.SceneObject.Destroy();
                shownLines.RemoveAt(i);
                return;
            }
        }
    }
}
