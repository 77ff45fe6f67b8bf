namespace TessarGame.GlobalComponent;

/// <summary>Makes the audio source on its object follow a sound channel.</summary>
public sealed class BaseSoundController : Component
{
    /// <summary>The source's volume when the channel is at full.</summary>
    public float VolumeEffect = 1f;

    /// <summary>Follows the world's channel, which a pause mutes, instead of the interface's.</summary>
    public bool IsInGameSound;

    private AudioSource? source;

    protected override void OnCreate()
    {
        if (TryGet(out source))
        {
            SetVolume(SoundManager.instance.GetSoundValue());
            SoundManager.instance.AddValueChangeByType(
                IsInGameSound ? SoundManager.SoundType.GameSound : SoundManager.SoundType.Sound,
                SetVolume
            );
        }
    }

    protected override void OnDestroy() => SoundManager.instance.RemoveListener(SetVolume);

    private void SetVolume(float value) => source.OrNull()?.Volume = VolumeEffect * value;
}
