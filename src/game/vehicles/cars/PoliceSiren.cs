namespace TessarGame.Vehicle;

/// <summary>
/// Flashes a police car's lights and map marks, and sounds its siren, while an officer is at the wheel.
/// </summary>
public sealed class PoliceSiren : Component, IInitable
{
    private const int ChangeMarkerWaitingFrame = 15;

    /// <summary>
    /// The officer is seated just after the car leaves its pool, so the search waits this long, in seconds.
    /// </summary>
    private const float DriverSearchDelay = 0.1f;

    public SceneObject BlueLight = null!;
    public SceneObject RedLight = null!;
    public SceneObject BlueMark = null!;
    public SceneObject RedMark = null!;

    /// <summary>How long each roof light stays on, in seconds.</summary>
    public float ChangeLightTime = 0.5f;

    public AudioSource SirenAudioSource = null!;
    public AudioClip? SirenSound;

    private bool working;
    private bool activeRedLight;
    private bool activeRedMark;
    private SlowUpdateProc slowUpdateProc = null!;

    public void Init()
    {
        if (SirenSound is not null)
        {
            SirenAudioSource.Clip = SirenSound;
        }
        CallAfter(DriverSearchDelay, FindDriver);
    }

    public void DeInit()
    {
        SirenAudioSource.Stop();
        SirenAudioSource.Clip = null;
        BlueLight.SetActive(false);
        RedLight.SetActive(false);
        BlueMark.SetActive(false);
        RedMark.SetActive(false);
        working = false;
        CancelCalls();
        StopAllRoutines();
    }

    protected override void OnCreate() => slowUpdateProc = new SlowUpdateProc(ChangeLight, ChangeLightTime);

    protected override void OnPhysicsStep()
    {
        if (working)
        {
            slowUpdateProc.ProceedOnFixedUpdate();
        }
    }

    private void FindDriver()
    {
        if (GetInChildren<DummyDriver>() is not { } driver)
        {
            return;
        }

        driver.DummyExitEvent += DeInit;
        SirenAudioSource.Play();
        StartRoutine(BlinkMarks());
        working = true;
    }

    private void ChangeLight()
    {
        activeRedLight = !activeRedLight;
        RedLight.SetActive(activeRedLight);
        BlueLight.SetActive(!activeRedLight);
    }

    // Counts frames, so that the marks keep blinking on the map while the game is paused.
    private IEnumerator<Wait> BlinkMarks()
    {
        while (true)
        {
            activeRedMark = !activeRedMark;
            RedMark.SetActive(activeRedMark);
            BlueMark.SetActive(!activeRedMark);
            for (int frame = 0; frame < ChangeMarkerWaitingFrame; frame++)
            {
                yield return Wait.Frame;
            }
        }
    }
}
