/*
 * Counts down a planned benchmark length and shows the elapsed share on a slider and as a
 * percentage. Init sets startTesting, and StartProgress adds up the planned length; from then on
 * each physics step lowers detectingTime, whether or not the tests finish on schedule. OnGui
 * separately draws the running score, the number of stored results and the memory text while
 * IsDebug is set.
 */
namespace TessarGame.GlobalComponent;

// The progress display, which runs on its own clock, and the developer's overlay.
public sealed partial class PerformanceDetecting
{
    private static readonly GuiStyle DebugBox = new() { Background = Color.Grey.WithAlpha(0.8f) };
    private static readonly GuiStyle DebugText = new() { FontSize = 60f, Align = Align.TopLeft };
    private static readonly GuiStyle DebugShadow = DebugText with { FontSize = 62f, TextColor = Color.Black };

    /// <summary>"0%" to "100%", made once, since the progress is written at every physics step.</summary>
    private static readonly string[] Percentages = [.. Enumerable.Range(0, 101).Select(percent => $"{percent}%")];

    public UiSlider ProgressBar = null!;

    public UiText ProgressText = null!;

    /// <summary>Shows the memory size.</summary>
    public UiText Test = null!;

    public bool IsDebug;

    private float detectingTime;
    private bool startTesting;

    protected override void OnPhysicsStep()
    {
        if (!startTesting)
        {
            return;
        }
        detectingTime -= Clock.Step;
        // Once time is up, or was never set because memory fell short, this yields 1 without
        // dividing by the slider's maximum.
        float done = detectingTime <= 0f ? 1f : 1f - detectingTime / ProgressBar.Max;
        ProgressBar.Value = done * ProgressBar.Max;
        // With a maximum of 20 and 15 seconds left, done is 0.25 and the text "25%".
        ProgressText.Text = Percentages[Math.Clamp((int)(done * 100f), 0, 100)];
        ProgressBar.SceneObject.SetActive(detectingTime > 0f);
    }

    protected override void OnGui()
    {
        if (IsDebug)
        {
            Gui.Box(new Rect(15f, 60f, 500f, 200f), "", DebugBox);
            DrawDebugLine(60f, $"Result: {Score}");
            DrawDebugLine(120f, $"Test ended: {testResults.Count}");
            DrawDebugLine(180f, $"RAM: {Test.Text}");
        }
    }

    private static void DrawDebugLine(float y, string text)
    {
        Gui.Label(new Rect(22f, y, 100f, 100f), text, DebugShadow);
        Gui.Label(new Rect(20f, y, 100f, 100f), text, DebugText);
    }

    /// <summary>A group counts as at least as long as every earlier one.</summary>
    private void StartProgress()
    {
        float longest = 0f;
        detectingTime = 0f;
        foreach (TestGroup group in TestGroups)
        {
            // Groups whose longest tests take 5, 3 and 8 seconds add 5 + 5 + 8 = 18. The appended
            // value also keeps Max from throwing on an empty group.
            longest = group.PerformanceTests.Select(test => test.DetectingTime).Append(longest).Max();
            detectingTime += longest;
        }
        ProgressBar.Max = detectingTime;
    }
}
