/*
 * Stores a channel's values as evenly spaced samples and answers a phase by blending the two
 * nearest. The factories widen each kind of value to Vector4, so one Interpolate serves them all,
 * and RootPath uses it too. The constructor needs at least one value and prepares the samples
 * once.
 */
namespace Tessar.Engine.Animation;

/// <summary>The values of one channel at even steps from a clip's start to its end.</summary>
public sealed class ClipTrack
{
    private readonly Vector4[] samples;

    public ClipTrack(Channel channel, IEnumerable<Vector4> values)
    {
        Channel = channel;
        samples = [.. values];
        ArgumentOutOfRangeException.ThrowIfZero(samples.Length);
        if (channel.Kind == ChannelKind.Rotation)
        {
            // A quaternion and its negative are the same turn, but blending across the sign takes
            // the long way round. This runs before the constant check, so q, -q, q also shrinks to
            // one sample.
            KeepToOneHemisphere();
        }

        if (Array.TrueForAll(samples, sample => sample == samples[0]))
        {
            samples = [samples[0]];
        }
    }

    public Channel Channel { get; }

    public static ClipTrack Positions(string target, IEnumerable<Vector3> values) =>
        new(new Channel(target, ChannelKind.Position), values.Select(value => value.AsVector4()));

    public static ClipTrack Rotations(string target, IEnumerable<Quaternion> values) =>
        new(new Channel(target, ChannelKind.Rotation), values.Select(value => value.AsVector4()));

    public static ClipTrack Scales(string target, IEnumerable<Vector3> values) =>
        new(new Channel(target, ChannelKind.Scale), values.Select(value => value.AsVector4()));

    public static ClipTrack Values(string target, ValueAccess access, IEnumerable<float> values) =>
        new(new Channel(target, ChannelKind.Value, access), values.Select(value => new Vector4(value)));

    public Vector4 Sample(float phase) => Interpolate(samples, phase);

    internal static Vector4 Interpolate(Vector4[] samples, float phase)
    {
        var last = samples.Length - 1;
        if (last == 0)
        {
            return samples[0];
        }

        var position = phase * last;
        // The cap keeps index + 1 in range: with five samples, phase 1 gives position 4, index 3
        // and fraction 1, the last sample.
        var index = Math.Min((int)position, last - 1);
        return Vector4.Lerp(samples[index], samples[index + 1], position - index);
    }

    private void KeepToOneHemisphere()
    {
        for (var i = 1; i < samples.Length; i++)
        {
            if (Vector4.Dot(samples[i - 1], samples[i]) < 0f)
            {
                samples[i] = -samples[i];
            }
        }
    }
}
