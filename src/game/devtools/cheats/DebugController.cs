/*
 * Counts frames in OnUpdate and draws the result as a label in OnGui, both only while DebugMode is
 * on. OnStart overwrites DebugMode with the kind of build, so a value set beforehand is lost, but
 * it can be switched afterwards.
 */
namespace TessarGame.Tools;

/// <summary>Shows the frame rate, and on request the input axes and the screen, in a development build.</summary>
public sealed class DebugController : Component
{
    private static readonly GuiStyle Style = new()
    {
        FontSize = 45f,
        TextColor = Color.Green,
        Align = Align.TopLeft,
    };

    public bool DebugMode;

    public bool AdvancedMode;

    private float _timeFps;
    private float _framesCount;
    private float _fps;
    private string fpsText = "0";

    protected override void OnStart() => DebugMode = Application.IsDevelopmentBuild;

    protected override void OnUpdate()
    {
        if (!DebugMode)
        {
            return;
        }
        _timeFps += Clock.UnscaledDelta;
        _framesCount++;
        // Averages over a little more than one second of unscaled time, so slow motion does not
        // distort it: 31 frames in 1.033 seconds give 30. Until the first span ends, the label
        // shows 0.
        if (_timeFps > 1f)
        {
            _fps = _framesCount / _timeFps;
            // The text is kept, so the plain label needs no new string in each GUI call.
            fpsText = MathF.Round(_fps).ToString();
            (_timeFps, _framesCount) = (0f, 0f);
        }
    }

    protected override void OnGui()
    {
        if (DebugMode)
        {
            Gui.Label(
                new Rect(0f, 0f, Screen.Width, Screen.Height * 2 / 100),
                AdvancedMode ? Report() : fpsText,
                Style
            );
        }
    }

    private string Report() =>
        string.Format(
            "{0:0.} fps \n XInput: {1:0.00} \n YInput: {2:0.00} \nScreen: {3:0}x{4:0} DPI: {5:0}",
            _fps,
            Controls.GetAxis("Horizontal"),
            Controls.GetAxis("Vertical"),
            Screen.Width,
            Screen.Height,
            Device.Dpi
        );
}
