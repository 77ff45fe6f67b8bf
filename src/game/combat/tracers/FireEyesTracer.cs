/*
 * Draws a second beam from the weapon's second muzzle after the base tracer has drawn the first.
 * Both are hidden by the base's single shot time, so they vanish together, and disabling hands
 * both back to the pool.
 */
namespace TessarGame.Weapon;

/// <summary>Draws both beams of a <see cref="FireEyes"/> weapon.</summary>
public sealed class FireEyesTracer : LaserTracer
{
    private LineRenderer? secondLaser;

    public override void ShootLaser()
    {
        base.ShootLaser();
        if (currentRangedWeapon is FireEyes eyes)
        {
            LineFromMuzzle(eyes.SecondMuzzle, ref secondLaser);
        }
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        HideWhenStale(secondLaser);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Release(ref secondLaser);
    }
}
