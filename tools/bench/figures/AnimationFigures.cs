/*
 * Adds two figures for one-off start-up work and one for the running cost of a frame with twenty
 * animated fighters. The start-up figures are added first, because the fighters use the same
 * graphs and looks and would have them ready beforehand.
 */
namespace Tessar.Tools;

/// <summary>The cost of animating people, and of making their clips and skins at start-up.</summary>
public sealed class AnimationFigures : IBenchFigures
{
    private const int Fighters = 20;
    private const int Frames = 300;

    public void AddTo(Bench bench)
    {
        // The graphs are first touched inside the timed function, so that making them falls within
        // the measurement.
        bench.Add(
            "animation.bake_clips_ms",
            () => Bench.Milliseconds(() => _ = (PlayerGraph.Shared, NpcGraphs.Smart, NpcGraphs.GetUp))
        );
        bench.Add(
            "animation.bake_skins_ms",
            () => Bench.Milliseconds(() => Looks.All.ToList().ForEach(look => Figure.SkinOf(look)))
        );
        bench.Add("animation.fighters_ms", MeasureFighters);
    }

    // Each fighter blends two strafes under an aimed rifle.
    private static double MeasureFighters()
    {
        using var play = Playthrough.Of(scene =>
        {
            for (var i = 0; i < Fighters; i++)
            {
                Figure.Build(scene.Root("Fighter").With(NpcGraphs.NewAnimator(NpcGraphs.Smart)), Looks.Soldier);
            }
        });
        foreach (var animator in Scene.FindAll<Animator>())
        {
            animator.SetBool("Strafe", true);
            animator.SetFloat("Forward", 0.6f);
            animator.SetFloat("StrafeDir", 0.2f);
            animator.SetInt("RangedWeaponType", (int)RangedWeaponType.AssaultRifle);
        }

        // Runs 3000 frames untimed, so that start-up work and the first blends are over before the
        // median of 300 single frames is taken.
        play.Frames(10 * Frames);
        return Bench.MedianMilliseconds(Frames, () => play.Frames());
    }
}
