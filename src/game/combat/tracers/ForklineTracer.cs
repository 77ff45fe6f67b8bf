/*
 * Strikes a lightning bolt from the barrel to the gun's last hit position on each attack event,
 * and plays a sound with it. The base OnCreate finds the gun and subscribes AttackEvent; the bolt
 * is looked up right after.
 */
namespace TessarGame.Weapon;

/// <summary>Draws each shot as a bolt of lightning.</summary>
public sealed class ForklineTracer : ShotTracer
{
    public SceneObject Forkline = null!;
    public AudioClip? SoundAttack;
    public AudioSource? audioSource;

    /// <summary>One flash per shot; otherwise the bolt stays on from the first shot.</summary>
    public bool ManualMod = true;

    private LightningBolt bolt = null!;
    private float lastSoundTime = float.NegativeInfinity;

    public override void AttackEvent(Weapon weapon)
    {
        ShootLaser();
        // Keeps rapid fire from stacking the clip: with a 0.5 s clip and shots every 0.2 s, it
        // plays at 0 and again at 0.6.
        if (SoundAttack is not null && Clock.Now - lastSoundTime > SoundAttack.Length)
        {
            PlaySound();
            lastSoundTime = Clock.Now;
        }
    }

    public override void ShootLaser()
    {
        if (IsRunning && currentRangedWeapon is not null)
        {
            BoltFromMuzzle(currentRangedWeapon.Barrel);
        }
    }

    public void BoltFromMuzzle(Transform muzzle)
    {
        Forkline.SetActive(true);
        bolt.Strike(muzzle.Position, currentRangedWeapon!.LastHitPosition);
    }

    public void PlaySound()
    {
        if (SoundAttack is not null)
        {
            audioSource?.PlayOnce(SoundAttack);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        bolt = Forkline.Require<LightningBolt>();
        bolt.Manual = ManualMod;
        // In the lasting mode the object stays hidden until the first BoltFromMuzzle activates it.
        Forkline.SetActive(ManualMod);
    }
}
