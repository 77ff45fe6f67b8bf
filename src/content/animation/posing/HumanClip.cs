namespace Tessar.Content.Animations;

/// <summary>Bakes poses into clips for the human skeleton.</summary>
public static class HumanClip
{
    /// <summary>A loop, from the pose at each phase (0 to 1).</summary>
    public static ClipBuilder Cycle(
        string name,
        float seconds,
        Func<float, Pose> poseAt,
        IEnumerable<string>? bones = null
    ) => new ClipBuilder(name, seconds).Looping().Posing(time => poseAt(time / seconds), bones);

    /// <summary>A one-off move through key poses, as long as its last key's time.</summary>
    public static ClipBuilder Keyed(string name, params (float Time, Pose Pose)[] keys) =>
        Keyed(name, new PoseKeys(keys));

    public static ClipBuilder Keyed(string name, PoseKeys keys) => new ClipBuilder(name, keys.Length).Posing(keys.At);

    /// <summary>Adds tracks for all the bones, or only the named ones, from the pose at each time.</summary>
    public static ClipBuilder Posing(this ClipBuilder clip, Func<float, Pose> poseAt, IEnumerable<string>? bones = null)
    {
        var poses = clip.Times.Select(poseAt).ToArray();
        var frames = Array.ConvertAll(poses, PoseSolver.Solve);
        if (bones is null)
        {
            clip.With(ClipTrack.Positions(HumanSkeleton.Hips, poses.Select(pose => pose.Hips)));
        }

        foreach (var name in bones ?? HumanSkeleton.Bones.Select(bone => bone.Name))
        {
            var index = HumanSkeleton.IndexOf(name);
            clip.With(ClipTrack.Rotations(name, frames.Select(frame => frame[index])));
        }

        return clip;
    }
}
