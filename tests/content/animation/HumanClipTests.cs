namespace Tessar.Tests.Content;

public sealed class HumanClipTests
{
    private static readonly AnimatorGraph[] Graphs =
    [
        PlayerGraph.Shared,
        NpcGraphs.Smart,
        NpcGraphs.Simple,
        NpcGraphs.GetUp,
        NpcGraphs.Zombie,
    ];

    private static IEnumerable<AnimationClip> Clips =>
        Graphs
            .SelectMany(graph => graph.Layers)
            .SelectMany(layer => layer.States)
            .SelectMany(state => state.Motion?.Clips ?? [])
            .Distinct();

    [Fact]
    public void NoJointFlipsFromOneFrameToTheNextOrAcrossALoopSeam()
    {
        var flips =
            from clip in Clips
            from track in clip.Tracks
            where track.Channel.Kind == ChannelKind.Rotation
            let steps = (int)(clip.Length * 60f)
            let worst = Enumerable
                .Range(0, steps)
                .Select(step => (Turn(track, step / (float)steps, (step + 1f) / steps), step / (float)steps))
                .Max()
            where !(worst.Item1 < 50f) || (clip.Loops && Turn(track, 0f, 1f) > 1f)
            select $"{clip} {track.Channel.Target}: {worst.Item1:0} degrees at {worst.Item2:0.00}";
        Assert.True(!flips.Any(), string.Join('\n', flips));
    }

    [Fact]
    public void APlantedFootStaysWhereItIs()
    {
        var gaits = Clips.Where(clip =>
            clip.RootPath?.At(1f).Offset is { Y: 0f } && !clip.Name.StartsWith("Swim") && !clip.Name.StartsWith("Climb")
        );
        var slides = gaits.Select(clip => (clip.Name, Metres: SlideOf(clip))).Where(gait => gait.Metres > 0.02f);
        Assert.True(!slides.Any(), string.Join('\n', slides));
    }

    private static float Turn(ClipTrack track, float from, float to) =>
        Rot.Angle(
            Vector4.Normalize(track.Sample(from)).AsQuaternion(),
            Vector4.Normalize(track.Sample(to)).AsQuaternion()
        );

    /// <summary>How far the ball of the left foot strays while it is on the ground in the first part of the cycle.</summary>
    private static float SlideOf(AnimationClip clip)
    {
        var animator = NpcGraphs.NewAnimator(AnimatorGraph.Playing(clip));
        using var play = Playthrough.Of(scene =>
            HumanSkeleton.Build(scene.Root("Walker").With(animator), Pose.Standing)
        );
        List<Vector3> prints = [];
        animator.Evaluate(clip.Length * 0.05f);
        for (var step = 0; step < 45; step++)
        {
            animator.Evaluate(clip.Length / 100f);
            if (animator.Bone(HumanBone.LeftToes)!.Position is { Y: < 0.023f } ball)
            {
                prints.Add(ball);
            }
        }

        return prints.Count < 5 ? float.PositiveInfinity : prints.Max(print => Vector3.Distance(print, prints[0]));
    }
}
