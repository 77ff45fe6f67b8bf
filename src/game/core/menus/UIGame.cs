/*
 * Runs the frame around one level, from its start to its result. OnCreate resets the state that
 * outlives a scene and publishes this object through Instance. Complete, reached directly or
 * through Win and Loose, pauses the game, opens the matching panel and, after a win, lets
 * RecordWin update the stars and unlock the next level. The setters for time, score and bars do
 * nothing when their widget is not assigned.
 */
using System.Globalization;

namespace TessarGame.GlobalComponent;

/// <summary>The game scene's frame: pausing, the result of a level, and the screenshot key.</summary>
public sealed class UIGame : Component
{
    private const int StarsForWin = 2;

    private static UIGame? instance;
    private static AdsManager? adsManager;

    public Key ScreenshotKey = Key.Keypad0;

    /// <summary>Breaks into the debugger.</summary>
    public Key PauseKey = Key.KeypadPeriod;

    /// <summary>Takes screenshots at twice the screen's size.</summary>
    public bool HDScreenshots;

    public MenuPanelManager PanelManager = null!;
    public Animator PausePanel = null!;
    public Animator LoosePanel = null!;
    public Animator WinPanel = null!;
    public UiText? Timer;
    public UiText? Score;
    public UiSlider? ProgeressBar;
    public UiSlider? HpBar;

    /// <summary>Shown while a full-screen ad starts.</summary>
    public SceneObject? WaitingPanel;

    public static UIGame? Instance => instance.OrNull();

    /// <summary>True once the level has been won or lost.</summary>
    public static bool IsCompleted { get; private set; }

    public void Pause() => GameplayUtils.PauseGame();

    public void Resume() => GameplayUtils.ResumeGame();

    public void Win() => Complete(true, StarsForWin);

    public void Loose() => Complete(false, 0);

    /// <summary>Ends the level; only the first call in a scene counts.</summary>
    public void Complete(bool won, int starsCount)
    {
        // Keeps a late loss from replacing a win, or the reverse, and a win from being recorded
        // twice.
        if (IsCompleted)
        {
            return;
        }

        IsCompleted = true;
        Pause();
        Animator panel = won ? WinPanel : LoosePanel;
        PanelManager.OpenPanel(panel);
        panel.Get<AudioSource>()?.Play();
        if (won)
        {
            panel.Get<WinnerStarsController>()?.SetStarts(starsCount);
            RecordWin(TApplication.CurrentLevel, starsCount);
        }
    }

    public void SetProgress(float value) => ProgeressBar?.Value = value;

    public void SetHP(float value) => HpBar?.Value = value;

    /// <summary>
    /// Shows the minutes within the hour and cuts off after tenths: 01:02:03.47 appears as 02:03.4.
    /// </summary>
    public void SetTime(DateTime time) => Timer?.Text = time.ToString("mm:ss.f", CultureInfo.InvariantCulture);

    public void SetScore(int score) => Score?.Text = score.ToString(CultureInfo.InvariantCulture);

    public void ToggleBanner(bool show)
    {
        // The manager is kept in a static field and searched for again once OrNull no longer
        // yields it.
        adsManager = adsManager.OrNull() ?? Scene.Find<AdsManager>();
        adsManager?.ToggleBanner(show);
    }

    protected override void OnCreate()
    {
        ToggleBanner(false);
        GameplayUtils.ForgetSavedTimeScale();
        Resume();
        // The flag is static and survives a scene change; left true, it would make Complete return
        // at once in the next level.
        IsCompleted = false;
        instance = this;
    }

    protected override void OnUpdate()
    {
        if (Devices.WasPressed(ScreenshotKey))
        {
            GameplayUtils.PerformScreenshot(HDScreenshots ? 2 : 1);
        }

        if (Devices.WasPressed(PauseKey))
        {
            Application.Break();
        }
    }

    private static void RecordWin(int level, int stars)
    {
        LevelInfo record = LevelsProfile.GetLevelInfo(level);
        // Only a better result is stored: after a win with 3 stars, one with 2 changes nothing.
        // The record was read first, so its availability is written back unchanged.
        if (record.StarsCount < stars)
        {
            record.StarsCount = stars;
            LevelsProfile.SetLevelInfo(level, record);
        }

        // The new record has 0 stars, so writing it without this test would erase the stars
        // already won on the next level.
        if (!LevelsProfile.GetLevelInfo(level + 1).IsAvailable)
        {
            LevelsProfile.SetLevelInfo(level + 1, new LevelInfo { IsAvailable = true });
        }
    }
}
