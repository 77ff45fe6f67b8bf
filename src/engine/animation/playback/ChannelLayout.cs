namespace Tessar.Engine.Animation;

/// <summary>Numbers every channel that a graph's clips drive, so that a pose is a flat array.</summary>
internal sealed class ChannelLayout
{
    private readonly List<Channel> channels = [];
    private readonly Dictionary<AnimationClip, int[]> slotsOfClip = [];

    public ChannelLayout(AnimatorGraph graph)
    {
        var motions = graph.Layers.SelectMany(layer => layer.States).Select(state => state.Motion);
        foreach (var clip in motions.SelectMany(motion => motion?.Clips ?? []))
        {
            slotsOfClip[clip] = Array.ConvertAll(clip.Tracks, track => Claim(track.Channel));
        }

        Channels = [.. channels];
    }

    public Channel[] Channels { get; }

    /// <summary>The slot of each of the clip's tracks.</summary>
    public int[] SlotsOf(AnimationClip clip) => slotsOfClip[clip];

    public int RotationSlot(string target) => channels.IndexOf(new Channel(target, ChannelKind.Rotation));

    private int Claim(Channel channel)
    {
        if (!channels.Contains(channel))
        {
            channels.Add(channel);
        }

        return channels.IndexOf(channel);
    }
}
