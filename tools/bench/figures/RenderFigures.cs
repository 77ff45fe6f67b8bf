/*
 * Times the drawing of single frames while a camera flies 350 m in a straight line, once for each
 * graphics preset. Each figure enters the game scene afresh and plays one frame; the timed action
 * then only moves the camera and draws, without advancing the play.
 */
namespace Tessar.Tools;

/// <summary>What a frame costs to draw at 1280 x 720, on a path up the main street through downtown.</summary>
public sealed class RenderFigures : IBenchFigures
{
    private const int Frames = 175;

    private static readonly Vector3 From = new(152f, 2.6f, -200f);
    private static readonly Vector3 To = new(152f, 2.6f, 150f);

    private static readonly (string Name, int Level)[] Presets =
    [
        ("low", Graphics.Low),
        ("mid", Graphics.Mid),
        ("high", Graphics.High),
        ("ultra", Graphics.Ultra),
    ];

    public void AddTo(Bench bench)
    {
        foreach ((string name, int level) in Presets)
        {
            bench.Add($"render.{name}_ms", () => Fly(bench.Renderer, level));
        }
    }

    private static double Fly(FrameRenderer renderer, int level)
    {
        using Playthrough play = Playthrough.InScene(GameScene.Name).Frames();
        Transform camera = Vantage.Create().Transform;
        Vantage.ApplyPreset(level);
        int frame = 0;
        return Bench.MedianMilliseconds(
            Frames,
            () =>
            {
                // Each frame moves 2 m. The yaw swings twice between -25 and 25 degrees over the
                // path, first reaching 25 at a share of 1/8.
                float share = (float)frame++ / Frames;
                camera.SetPose(Vec.Lerp(From, To, share), Rot.Euler(4f, 25f * MathF.Sin(share * 2f * MathF.Tau), 0f));
                renderer.DrawAndWait();
            }
        );
    }
}
