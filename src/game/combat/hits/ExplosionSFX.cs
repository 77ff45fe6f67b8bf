namespace TessarGame.Character.Extras;

/// <summary>The look and sound of blasts.</summary>
public sealed class ExplosionSFX : BaseHitEffect
{
    private const float PrefabDestructTime = 3f;

    private static ExplosionSFX? instance;

    public static ExplosionSFX? Instance => instance.OrNull();

    /// <summary>Shows a pooled copy of the template, or the object's own emitters without one.</summary>
    public void Emit(Vector3 position, SceneObject? template, AudioClip? clip = null, float volume = 1f)
    {
        if (clip is null)
        {
            PointSoundManager.Instance?.PlaySoundAtPoint(position, TypeOfSound.Explosion);
        }
        else
        {
            PointSoundManager.Instance?.PlaySoundAtPoint(position, clip, volume);
        }

        if (template is null)
        {
            Emit(position);
        }
        else
        {
            PooledEffects.Show(template, position, Quaternion.Identity, PrefabDestructTime);
        }
    }

    protected override void OnCreate() => instance = this;
}
