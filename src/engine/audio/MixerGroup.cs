namespace Tessar.Engine.Audio;

/// <summary>A fader shared by several sources.</summary>
public sealed class MixerGroup : Asset
{
    public float Volume { get; set; } = 1f;
}
