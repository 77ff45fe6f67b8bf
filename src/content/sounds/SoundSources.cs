namespace Tessar.Content.Sounds;

/// <summary>Adds sources that obey the sound volume and fall silent in a pause.</summary>
public static class SoundSources
{
    public static AudioSource GameSound(this SceneObject target, AudioSource source) =>
        target.With(new BaseSoundController { IsInGameSound = true }).Add(source);

    /// <summary>A source heard from where it is: at full volume within <paramref name="near"/> metres, and not beyond its range.</summary>
    public static AudioSource WorldSound(this SceneObject target, float range, bool loops = false, float near = 5f) =>
        target.GameSound(
            new AudioSource
            {
                Spatial = 1f,
                MinDistance = near,
                MaxDistance = range,
                Loop = loops,
            }
        );
}
