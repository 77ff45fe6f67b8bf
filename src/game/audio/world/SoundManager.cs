namespace TessarGame.Character.CharacterController;

/// <summary>A character's one-shot clips, played on a source that the caller brings. It has no say in volumes.</summary>
public sealed class SoundManager : Component
{
    private static SoundManager? instance;

    public AudioClip? ShootClip;
    public AudioClip? HitClip;
    public AudioClip? FootStepClip;
    public AudioClip? ReloadClip;
    public AudioClip? HealthPickUpClip;

    public static SoundManager? Instance => instance.OrNull();

    public void PlayShoot(AudioSource source) => source.PlayOnce(ShootClip);

    public void PlayHit(AudioSource source) => source.PlayOnce(HitClip);

    public void PlayFootStep(AudioSource source) => source.PlayOnce(FootStepClip);

    public void PlayReload(AudioSource source) => source.PlayOnce(ReloadClip);

    public void PlayHealthPickUp(AudioSource source) => source.PlayOnce(HealthPickUpClip);

    protected override void OnCreate() => instance = this;
}
