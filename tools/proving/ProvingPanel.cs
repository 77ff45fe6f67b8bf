/*
 * Builds a canvas panel whose button, toggle and slider act on a fountain and a car, and draws a
 * separate window with a switch for debug lines. Place makes the scene objects once through Row
 * and Box, and its handlers capture the car and the fountain, so the controls work on those two
 * objects from then on. OnGui draws the window apart from that canvas and keeps its rectangle
 * between calls.
 */
namespace Tessar.Tools;

/// <summary>The proving ground's controls: a canvas panel that steers the exhibits, and a debug window that can be dragged.</summary>
public sealed class ProvingPanel : Component
{
    private readonly Action<int> drawContents = static _ =>
        Application.DrawsDebug = Gui.Toggle(Gui.NextRow(), Application.DrawsDebug, "Debug lines");

    /// <summary>
    /// OnGui passes this in and stores what comes back, so a drag lasts; the value here is only the
    /// starting place and size.
    /// </summary>
    public Rect Window { get; private set; } = new(20f, 20f, 200f, 70f);

    public static void Place(SceneBuilder scene, ProvingCar car, ParticleSystem fountain)
    {
        SceneObject canvas = scene.Root("Canvas").With(new UiRect(), new UiCanvas(), new ProvingPanel());
        SceneObject panel = Box(canvas, "Panel", new(360f, 260f), Palette.Ink.WithAlpha(0.85f));
        UiRect frame = panel.Require<UiRect>();
        frame.AnchorMin = frame.AnchorMax = frame.Pivot = Align.TopRight;
        panel.Add(new UiStack { Spacing = 18f });

        Row(panel, "Burst").Add(new UiButton()).Clicked += () =>
        {
            fountain.Emit(100);
            Log.Info("Burst clicked");
        };

        SceneObject toggle = Row(panel, "Fountain");
        SceneObject tick = Box(toggle, "Tick", new(26f, 26f), Palette.Lime);
        tick.Require<UiRect>().AnchoredPosition = new Vector2(-120f, 0f);
        // IsOn is set before the handler is attached, so building the row never writes to the
        // fountain, and the tick starts lit whatever the fountain is doing.
        toggle.Add(new UiToggle { IsOn = true, Mark = tick }).Changed += on => fountain.Emitting = on;

        SceneObject slider = Row(panel, "Car speed");
        UiRect fill = Box(slider, "Fill", Vector2.Zero, Palette.Sky.WithAlpha(0.5f)).Require<UiRect>();
        (fill.AnchorMin, fill.AnchorMax) = (Vector2.Zero, Vector2.One);
        // The slider takes its first value from the car, and only later changes are written back
        // to it.
        slider
            .Add(
                new UiSlider
                {
                    Max = 7f,
                    Value = car.Speed,
                    Fill = fill,
                }
            )
            .Changed += speed => car.Speed = speed;
    }

    protected override void OnGui() => Window = Gui.Window(1, Window, drawContents, "Drag me");

    private static SceneObject Row(SceneObject panel, string caption)
    {
        SceneObject row = Box(panel, caption, new(310f, 58f), Palette.Slate);
        row.AddChild("Caption").With(new UiRect { SizeDelta = new(310f, 58f) }, new UiText { Text = caption });
        return row;
    }

    private static SceneObject Box(SceneObject parent, string name, Vector2 size, Color color) =>
        parent
            .AddChild(name)
            .With(new UiRect { SizeDelta = size }, new UiImage { Color = color, BlocksPointer = true });
}
