/*
 * Passes slider values on to SoundManager, and at start sends the stored volumes through the same
 * setters so that listeners already registered hear them.
 */
namespace TessarGame.GlobalComponent;

/// <summary>What the settings screen's sliders talk to.</summary>
public sealed class LocalSoundManager : Component
{
    public void SetSoundVolume(float value) => SoundManager.instance.SetSoundValue(value);

    public void SetMusicVolume(float value) => SoundManager.instance.SetMusicValue(value);

    protected override void OnStart()
    {
        SetSoundVolume(SoundManager.instance.GetSoundValue());
        SetMusicVolume(SoundManager.instance.GetMusicValue());
    }
}
