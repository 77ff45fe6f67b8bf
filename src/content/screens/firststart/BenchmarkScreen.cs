/*
 * Builds the benchmark's canvas and hands the parts that change to PerformanceDetecting: the
 * percentage, the bar, the memory figure and the panel for a slow machine. Nothing is updated
 * here; the two answers on that panel call back into the same object.
 */
namespace Tessar.Content.Screens;

/// <summary>What lies over the benchmark's flight: its progress, and the panel for a machine that is too slow.</summary>
public static class BenchmarkScreen
{
    public static void Build(SceneBuilder scene, PerformanceDetecting benchmark)
    {
        SceneObject canvas = scene.Root("UI").AsCanvas();
        UiImage card = canvas.Image("Progress", Skins.Card, Theme.Panel).Pinned(Align.Bottom, 0f, 64f, 980f, 176f);
        // The right inset of 160 keeps the sentence clear of the percentage, which shares this
        // band and is aligned to the right.
        card.Label("Finding the best settings for this computer", TextStyle.Strong, Align.Left)
            .Band(24f, 44f, 36f, 160f);
        benchmark.ProgressText = card.Label("0%", TextStyle.Heading with { Color = Theme.Accent }, Align.Right)
            .Band(24f, 44f, 36f, 36f);
        benchmark.ProgressBar = card.Bar("Bar", Theme.Accent).Band(82f, 24f, 36f, 36f);
        card.Label("Memory in MB:", TextStyle.Small, Align.Left).Band(118f, 36f, 36f, 36f);
        // Starts 220 from the left, past the caption in the same band, and stays empty until a
        // figure is written to it.
        benchmark.Test = card.Label("", TextStyle.Small, Align.Left).Band(118f, 36f, 220f, 36f);

        benchmark.ResultPanel = canvas.Area("TooSlow").Hidden();
        UiImage sheet = benchmark.ResultPanel.Sheet("This may be a slow ride", 1000f, 420f);
        sheet
            .Paragraph(
                "This computer is below what the city needs. You can play it at the lowest settings, or try a small bonus game instead.",
                TextStyle.Body
            )
            .Band(Panels.BelowTitle + 12f, 110f, Theme.Padding, Theme.Padding);
        UiStack answers = sheet
            .Row("Answers", Align.Right)
            .Band(296f, Theme.ButtonHeight, Theme.Padding, Theme.Padding);
        answers.Button("Bonus game", benchmark.PlayBonusGame, icon: Icons.Skull);
        // Enter chooses this answer, while the bonus game has no key of its own here.
        answers
            .Button("Play anyway", benchmark.PlayAnyway, ButtonLook.Primary, Icons.Play)
            .OnKey(Key.Enter)
            .Sized(420f, Theme.ButtonHeight);
    }
}
