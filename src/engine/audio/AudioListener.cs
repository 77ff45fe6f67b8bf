namespace Tessar.Engine.Audio;

/// <summary>The ears: spatial sounds are heard from the listener that was enabled last.</summary>
public sealed class AudioListener : Component
{
    private static readonly List<AudioListener> Listening = [];

    internal static Transform? Ears => Listening.Count > 0 ? Listening[^1].Transform : null;

    protected internal override void OnEnable() => Listening.Add(this);

    protected internal override void OnDisable() => Listening.Remove(this);
}
