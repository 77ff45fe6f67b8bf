/*
 * Turns button presses and slider moves into calls on QualityManager and shows the current choice.
 * A button goes through Choose, which sets the level and then the distance. With applyNow set, the
 * level change runs in a routine behind the waiting panel, and OnLateUpdate hides the panel by
 * frame count. The live path for the distance needs an initialized QualityManager, because its
 * Instance throws without one.
 */
namespace TessarGame.GlobalComponent.Quality;

/// <summary>The quality settings' panel: four level buttons and the view-distance slider.</summary>
public sealed class UIControllerForQM : Component
{
    private const int WaitingFrames = 10;

    /// <summary>Puts changes into effect at once, as in the game; the menu only stores them.</summary>
    public bool applyNow;

    public SceneObject? lowQualityButton;
    public SceneObject? midQualityButton;
    public SceneObject? highQualityButton;
    public SceneObject? ultraQualityButton;

    /// <summary>Covers the frames in which a live change is made.</summary>
    public SceneObject? panelWaiting;

    public UiSlider? farClipPlaneSlider;
    public QualityImages onImages = new();
    public QualityImages offImages = new();

    /// <summary>The frame at which the waiting panel hides; 0 while it is hidden.</summary>
    private int timer;

    public void SetLowQuality() => Choose(QualityManager.LowQualityLevelIndex, QualityManager.LowQualityClipPlane);

    public void SetMidQuality() => Choose(QualityManager.MidQualityLevelIndex, QualityManager.MidQualityClipPlane);

    public void SetHighQuality() => Choose(QualityManager.HighQualityLevelIndex, QualityManager.HighQualityClipPlane);

    public void SetUltraQuality() =>
        Choose(QualityManager.UltraQualityLevelIndex, QualityManager.UltraQualityClipPlane);

    public void SetQualityLevel(int level)
    {
        SwitchButtons(level);
        if (!applyNow)
        {
            QualityManager.ChangeQuality(level, setNow: false);
            return;
        }

        panelWaiting?.SetActive(true);
        // Pressed at frame 100, the panel hides in the late update of frame 110; another press in
        // between puts that off to ten frames after it.
        timer = Clock.Frame + WaitingFrames;
        StartRoutine(ApplyBehindPanel(level));
    }

    public void ChangeCameraCliping(float value)
    {
        SetFarClipPlaneSliderValue(value);
        if (applyNow)
        {
            QualityManager.Instance.ChangeCameraCliping(value);
        }
        else
        {
            QualityManager.FarClipPlane = (int)value;
        }
    }

    public void SwitchButtons(int level)
    {
        // All four buttons are needed: with one missing, none of them changes its picture.
        if (
            lowQualityButton is null
            || midQualityButton is null
            || highQualityButton is null
            || ultraQualityButton is null
        )
        {
            return;
        }

        lowQualityButton.Require<UiImage>().Sprite = ImagesFor(QualityManager.LowQualityLevelIndex).lowButton;
        midQualityButton.Require<UiImage>().Sprite = ImagesFor(QualityManager.MidQualityLevelIndex).midButton;
        highQualityButton.Require<UiImage>().Sprite = ImagesFor(QualityManager.HighQualityLevelIndex).highButton;
        ultraQualityButton.Require<UiImage>().Sprite = ImagesFor(QualityManager.UltraQualityLevelIndex).ultraButton;

        // At most one button gets its picture from onImages; a level that matches none leaves all
        // four with offImages.
        QualityImages ImagesFor(int buttonLevel) => buttonLevel == level ? onImages : offImages;
    }

    public void SetFarClipPlaneSliderValue(float value)
    {
        if (farClipPlaneSlider.Exists())
        {
            farClipPlaneSlider.SetSilently(value);
        }
        else
        {
            Log.Warning($"{this} has no view-distance slider.");
        }
    }

    protected override void OnCreate()
    {
        // The limits go in before the stored distance, so that the value is placed on the right
        // scale.
        farClipPlaneSlider?.Min = QualityManager.MinFarClipPlane;
        farClipPlaneSlider?.Max = QualityManager.MaxFarClipPlane;
        SwitchButtons(QualityManager.QualityLevel);
        SetFarClipPlaneSliderValue(QualityManager.FarClipPlane);
    }

    protected override void OnLateUpdate()
    {
        if (timer != 0 && Clock.Frame >= timer)
        {
            panelWaiting?.SetActive(false);
            timer = 0;
        }
    }

    private static IEnumerator<Wait> ApplyBehindPanel(int level)
    {
        // The first wait ends the frame of the press and the second ends the next one, so the
        // panel can be drawn before the change is made. That falls well inside the ten frames for
        // which it stays up.
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        QualityManager.ChangeQuality(level, setNow: true);
    }

    private void Choose(int level, int farClip)
    {
        SetQualityLevel(level);
        // SetQualityLevel leaves the slider alone, so this call moves it. In the live case the
        // distance takes effect at once, and the routine sets the same one again together with the
        // level.
        ChangeCameraCliping(farClip);
    }
}
