namespace TessarGame.GlobalComponent;

/// <summary>The radio in a vehicle. Its stations seem to play on while the player listens elsewhere.</summary>
public sealed class RadioManager : Component
{
    /// <summary>A clip is never joined with fewer seconds left than this.</summary>
    private const float ClipOffset = 1.5f;
    private const string RadioAxis = "Radio";

    private static RadioManager? instance;

    public SceneObject RadioPanel = null!;
    public UiImage RadioLogoImage = null!;
    public UiText RadioNameText = null!;
    public RadioStation[] RadioStations = [];

    /// <summary>Keeps the radio off while a timed quest has the music.</summary>
    public bool BlockRadio;

    private int currentRadioIndex;
    private AudioSource audioSource = null!;
    private bool isPlay;
    private float prevRadioInput;

    public static RadioManager? Instance => instance.OrNull();

    private RadioStation Station => RadioStations[currentRadioIndex];

    /// <summary>A random index other than the excluded one; 0 when there is no choice.</summary>
    public static int GetRandomIndex(int start, int end, int exclusion)
    {
        if (end - start <= 1)
        {
            return 0;
        }

        int index;
        do
        {
            index = Rng.Range(start, end);
        } while (index == exclusion);
        return index;
    }

    public void EnableRadio()
    {
        if (BlockRadio || RadioStations.Length == 0 || BackgroundMusic.instance is not { } music)
        {
            return;
        }

        RadioPanel.SetActive(true);
        isPlay = true;
        audioSource = music.GetAudioSource();
        currentRadioIndex = Rng.Range(0, RadioStations.Length);
        EnableStation();
    }

    public void DisableRadio()
    {
        if (isPlay)
        {
            RadioPanel.SetActive(false);
            isPlay = false;
            audioSource.Stop();
        }
    }

    public void NextStation() => Tune(1);

    public void PrevStation() => Tune(-1);

    public void EnableStation()
    {
        RadioStation station = Station;
        RadioLogoImage.Sprite = station.LogoSprite;
        RadioNameText.Text = station.Name;
        InGameLogManager.Instance.RegisterNewMessage(MessageType.RadioName, station.Name);
        if (station.AudioClips.Length == 0)
        {
            TurnClipFromPlace(0f, isStop: true);
            return;
        }

        float reached = Clock.StepNow - station.LastTime + station.LastClipTime;
        bool isStillOn = reached + ClipOffset < station.CurrentClip.Length;
        if (!isStillOn || !station.StationEnabled)
        {
            PickAnotherClip();
        }

        TurnClipFromPlace(isStillOn ? reached : 0f, isStop: false);
        station.StationEnabled = true;
    }

    public void DisableStation()
    {
        Station.LastTime = Clock.StepNow;
        Station.LastClipTime = audioSource.Position;
    }

    public void NextClip()
    {
        PickAnotherClip();
        PlayFrom(0f);
    }

    /// <summary>Plays the station's clip from an offset in seconds, where 0 means a random point; or stops.</summary>
    public void TurnClipFromPlace(float timeOffset, bool isStop)
    {
        if (isStop)
        {
            audioSource.Stop();
            return;
        }

        float latest = Station.CurrentClip.Length - ClipOffset;
        PlayFrom(timeOffset == 0f || timeOffset > latest ? Rng.Range(0f, latest) : timeOffset);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnPhysicsStep()
    {
        if (isPlay && !audioSource.IsPlaying && Station.AudioClips.Length > 0)
        {
            NextClip();
        }
    }

    protected override void OnUpdate()
    {
        if (!isPlay)
        {
            return;
        }

        float input = Controls.GetAxis(RadioAxis);
        if (input == 0f && prevRadioInput != 0f)
        {
            Tune(MathF.Sign(prevRadioInput));
        }

        prevRadioInput = input;
    }

    private void Tune(int step)
    {
        DisableStation();
        currentRadioIndex = (currentRadioIndex + step + RadioStations.Length) % RadioStations.Length;
        EnableStation();
    }

    private void PickAnotherClip() =>
        Station.CurrentClipIndex = GetRandomIndex(0, Station.AudioClips.Length, Station.CurrentClipIndex);

    private void PlayFrom(float seconds)
    {
        audioSource.Clip = Station.CurrentClip;
        audioSource.Position = seconds;
        if (!audioSource.IsPlaying)
        {
            audioSource.Play();
        }
    }

    /// <summary>A station's programme, and where the player left it.</summary>
    public sealed class RadioStation
    {
        public string Name = "";
        public Sprite? LogoSprite;
        public AudioClip[] AudioClips = [];

        public int CurrentClipIndex { get; internal set; }

        /// <summary>True once the station has been heard.</summary>
        public bool StationEnabled { get; internal set; }

        /// <summary>The physics time at which the player tuned away.</summary>
        public float LastTime { get; internal set; }

        /// <summary>How many seconds into its clip the station was then.</summary>
        public float LastClipTime { get; internal set; }

        internal AudioClip CurrentClip => AudioClips[CurrentClipIndex];
    }
}
