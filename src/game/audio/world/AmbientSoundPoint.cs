namespace TessarGame.GlobalComponent;

/// <summary>A zone whose loops play while the player is inside, and fade near its edge or under a zone nested in it.</summary>
public sealed class AmbientSoundPoint : Component
{
    public const string AmbiantSoundLayerName = "AmbiantSound";

    /// <summary>The child of the zones' root under which their sources are put.</summary>
    public const string PointsParetName = "AudioSorses";

    /// <summary>The share of the way to its target that a volume moves in a second.</summary>
    private const float MuteLerpSpeed = 0.5f;

    private const float DetectTimeOut = 0.5f;

    /// <summary>The share of the switching distance beyond which the zone fades down.</summary>
    private const float MuteLerpSensitivity = 0.9f;

    /// <summary>How far beyond the switching distance a box's trigger is kept on, in metres.</summary>
    private const float SwithOfset = 20f;

    private const float FadeTolerance = 0.001f;

    public ZoneType CurrZoneType;

    /// <summary>A sphere's radius, in metres; a box sets it to the mean of its sizes.</summary>
    public float SwitchingDistance = 10f;

    /// <summary>A box's size, in metres.</summary>
    public Vector3 BoxRect;

    /// <summary>The template of the pooled, looping source.</summary>
    public SceneObject AmbiantPointPrefab = null!;

    public AmbientPoint[] AmbientPoints = [];
    public Color GizmosColor = Color.Cyan;

    private BoxCollider? boxTrigger;
    private Transform? player;
    private AmbientSoundPoint[] nestedZones = [];
    private Routine? softStop;
    private bool muting;
    private float currentVolume;

    public enum ZoneType
    {
        Sphere,
        Box,
    }

    /// <summary>Draws every zone while debug drawing is on, not only those that play.</summary>
    public static bool AllGizmos { get; set; }

    public bool IsPlaing { get; private set; }

    protected override void OnStart()
    {
        CallAfter(DetectTimeOut, SetUp);
        currentVolume = SoundManager.instance.GetSoundValue();
        SoundManager.instance.GameSoundChanged += SetChannelVolume;
    }

    protected override void OnUpdate()
    {
        if (IsPlaing)
        {
            Fade(down: muting);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsPlaing)
        {
            SetPlaying(true);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        IsPlaing = false;
        StopRoutine(softStop);
        softStop = StartRoutine(SoftStop());
    }

    protected override void OnDestroy() => SoundManager.instance.GameSoundChanged -= SetChannelVolume;

    protected override void OnDrawDebug()
    {
        if (!AllGizmos && !IsPlaing)
        {
            return;
        }

        if (CurrZoneType == ZoneType.Box)
        {
            DebugLines.Box(Transform.Position, BoxRect * Transform.WorldScale, Transform.Rotation, GizmosColor);
        }
        else
        {
            DebugLines.Sphere(Transform.Position, SwitchingDistance, GizmosColor);
        }
    }

    // Applied at once to every point, since a fade pass can end before it has reached them all.
    private void SetChannelVolume(float value)
    {
        currentVolume = value;
        foreach (AmbientPoint point in AmbientPoints)
        {
            point.AudioSource?.Volume = point.CurrentVolume * currentVolume;
        }
    }

    private void SetUp()
    {
        player = PlayerInteractionsManager.Instance?.Player?.Transform;
        nestedZones = GetAllInChildren<AmbientSoundPoint>();
        SceneObject.Layer = Layers.Named(AmbiantSoundLayerName);
        for (int i = 0; i < AmbientPoints.Length; i++)
        {
            TakeSource(AmbientPoints[i], $"{SceneObject.Name}_{i}");
        }

        if (CurrZoneType == ZoneType.Box)
        {
            boxTrigger = SceneObject.Add(new BoxCollider { IsTrigger = true, Size = BoxRect });
            SceneObject.Add<ActivateOnTriggerStayHack>();
            SwitchingDistance = (BoxRect.X + BoxRect.Y + BoxRect.Z) / 3f;
        }

        CallRepeating(0f, DetectTimeOut, Detect);
    }

    private void TakeSource(AmbientPoint point, string name)
    {
        point.CurrentVolume = point.MinVolume;
        if (PoolManager.Instance.GetFromPool<AudioSource>(AmbiantPointPrefab) is not { } source)
        {
            return;
        }

        source.SceneObject.Name = name;
        source.Transform.SetParent(Transform.Root.Find(PointsParetName));
        source.Transform.Position = Transform.Position;
        source.Clip = point.AmbientSound;
        source.Volume = point.CurrentVolume * currentVolume;
        source.MaxDistance = SwitchingDistance;
        point.AudioSource = source;
        point.AudioMixer = source.Group;
    }

    private void Detect()
    {
        if (!player.Exists())
        {
            muting = false;
            return;
        }

        float distance = Vector3.Distance(Transform.Position, player.Position);
        if (boxTrigger is not null)
        {
            boxTrigger.Enabled = distance < SwitchingDistance + SwithOfset;
        }
        else if (IsPlaing ? distance > SwitchingDistance : distance < SwitchingDistance)
        {
            SetPlaying(!IsPlaing);
        }

        muting = distance > MuteLerpSensitivity * SwitchingDistance || IsNestedZonePlaying();
    }

    private bool IsNestedZonePlaying()
    {
        foreach (AmbientSoundPoint zone in nestedZones)
        {
            if (zone != this && zone.IsPlaing)
            {
                return true;
            }
        }

        return false;
    }

    private void SetPlaying(bool playing)
    {
        IsPlaing = playing;
        StopRoutine(softStop);
        foreach (AmbientPoint point in AmbientPoints)
        {
            if (playing)
            {
                point.AudioSource?.Play();
            }
            else
            {
                point.AudioSource?.Stop();
            }
        }
    }

    /// <summary>Fades the points in order, up to the first that has arrived; answers whether one has.</summary>
    private bool Fade(bool down)
    {
        foreach (AmbientPoint point in AmbientPoints)
        {
            if (point.AudioSource is not { } source)
            {
                continue;
            }

            float target = down ? point.MinVolume : point.MaxVolume;
            point.CurrentVolume = Maths.Lerp(point.CurrentVolume, target, Clock.Delta * MuteLerpSpeed);
            source.Volume = point.CurrentVolume * currentVolume;
            if (down ? source.Volume <= target + FadeTolerance : source.Volume >= target - FadeTolerance)
            {
                return true;
            }
        }

        return false;
    }

    private IEnumerator<Wait> SoftStop()
    {
        while (!Fade(down: true))
        {
            yield return Wait.Frame;
        }

        SetPlaying(false);
    }

    /// <summary>One loop of a zone.</summary>
    public sealed class AmbientPoint
    {
        public string Name = "";
        public AudioClip AmbientSound = null!;
        public float MaxVolume;
        public float MinVolume;

        public AudioSource? AudioSource { get; internal set; }

        public MixerGroup? AudioMixer { get; internal set; }

        public float CurrentVolume { get; internal set; }
    }
}
