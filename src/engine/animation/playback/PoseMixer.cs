/*
 * Accumulates weighted clip samples per channel slot, then blends them into a pose in place. A
 * pass runs Clear, Add for each clip, then LayOver, all sharing the sums and weights. LayOver can
 * alter the sums, so Clear must come before the next pass.
 */
namespace Tessar.Engine.Animation;

/// <summary>Sums weighted clips into one layer's pose, and lays that over the pose below it.</summary>
internal sealed class PoseMixer
{
    private readonly ChannelLayout layout;
    private readonly Vector4[] sums;
    private readonly float[] weights;
    private readonly int[] maskedSlots;
    private readonly int steadiedBone = -1;
    private readonly int steadiedParent = -1;

    public PoseMixer(AnimatorLayer layer)
    {
        layout = layer.Graph.Layout;
        var channels = layout.Channels;
        sums = new Vector4[channels.Length];
        weights = new float[channels.Length];
        // Only LayOver applies the mask; Add sums masked-out slots too, so Steady can still read a
        // parent that the mask excludes.
        maskedSlots =
        [
            .. Enumerable.Range(0, channels.Length).Where(slot => layer.Mask?.Contains(channels[slot].Target) ?? true),
        ];
        if (layer.Steadied is var (bone, parent))
        {
            steadiedBone = layout.RotationSlot(bone);
            steadiedParent = layout.RotationSlot(parent);
        }
    }

    /// <summary>The one of q and -q, which are the same rotation, that is nearer to the reference.</summary>
    public static Vector4 Aligned(Vector4 rotation, Vector4 reference) =>
        Vector4.Dot(rotation, reference) < 0f ? -rotation : rotation;

    public void Clear()
    {
        Array.Clear(sums);
        Array.Clear(weights);
    }

    public void Add(AnimationClip clip, float time, float weight)
    {
        var phase = clip.Phase(time);
        var slots = layout.SlotsOf(clip);
        for (var i = 0; i < slots.Length; i++)
        {
            var track = clip.Tracks[i];
            var slot = slots[i];
            var value = track.Sample(phase);
            // Opposite signs of one rotation would cancel, so each is flipped towards the running
            // sum; a zero sum leaves the first unchanged.
            sums[slot] += weight * (track.Channel.Kind == ChannelKind.Rotation ? Aligned(value, sums[slot]) : value);
            weights[slot] += weight;
        }
    }

    /// <summary>A channel keeps as much of the pose below as this layer's clips leave unclaimed.</summary>
    public void LayOver(Vector4[] pose)
    {
        // This must precede the loop, which may overwrite the parent rotation it reads from the
        // pose below.
        Steady(pose);
        foreach (var slot in maskedSlots)
        {
            if (weights[slot] <= 0f)
            {
                continue;
            }

            var isRotation = layout.Channels[slot].Kind == ChannelKind.Rotation;
            // Weights of 0.5 and 0.75 divide a non-rotation sum by 1.25, and the share, capped at
            // 1, replaces the pose below; a total of 0.25 keeps three quarters of it.
            var own = isRotation ? Aligned(Vector4.Normalize(sums[slot]), pose[slot]) : sums[slot] / weights[slot];
            var mixed = Vector4.Lerp(pose[slot], own, MathF.Min(weights[slot], 1f));
            pose[slot] = isRotation ? Vector4.Normalize(mixed) : mixed;
        }
    }

    private void Steady(Vector4[] pose)
    {
        if (steadiedBone < 0 || steadiedParent < 0 || weights[steadiedParent] <= 0f)
        {
            return;
        }

        var authoredParent = Vector4.Normalize(sums[steadiedParent]).AsQuaternion();
        var correction = pose[steadiedParent].AsQuaternion().Inverse() * authoredParent;
        // Under the parent from the pose below, the inverse cancels, leaving the authored parent
        // times the bone's summed rotation.
        sums[steadiedBone] = (correction * sums[steadiedBone].AsQuaternion()).AsVector4();
    }
}
