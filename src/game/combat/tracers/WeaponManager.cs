/*
 * Keeps one flash light for the scene and moves it, with the particles, to whichever muzzle fired
 * last. A shot lights it and starts a countdown, which StopShootSFX advances each frame until the
 * light goes dark. Flash copies and tracers come from PooledEffects with a time after which they
 * go back. OnCreate registers the manager behind Instance.
 */
namespace TessarGame.Weapon;

/// <summary>Shows muzzle flashes and tracers for every gun in the scene.</summary>
public sealed class WeaponManager : Component
{
    private const float TracerDestroyTime = 1f;

    private static WeaponManager? instance;

    public PointLight FlashLight = null!;

    /// <summary>The flash of guns that have none of their own.</summary>
    public GunSFX GunSfx = null!;
    public bool DoFlash = true;

    /// <summary>Seconds the flash light stays on.</summary>
    public float FlashDuration = 0.1f;

    private float flashTimeout;
    private bool isFlashing;

    /// <summary>
    /// OrNull lets callers test the result with a plain null check, so they must expect null when
    /// there is no manager.
    /// </summary>
    public static WeaponManager? Instance => instance.OrNull();

    public void StartShootSFX(Transform muzzle, GunSFX? gunSfx)
    {
        Attach(FlashLight.Transform, muzzle);
        FlashLight.Intensity = 1f;
        flashTimeout = FlashDuration;
        isFlashing = true;

        // A gun without a flash borrows the shared one, which moves away from the muzzle that used
        // it before.
        var flash = gunSfx.OrNull() ?? GunSfx;
        Attach(flash.Transform, muzzle);
        flash.Transform.LocalScale = Vector3.Zero;
        flash.Transform.Forward = Camera.Main!.Transform.Forward;
        flash.Emit();
    }

    /// <summary>The same with a pooled copy of a flash template, which goes back after some seconds.</summary>
    public void StartNonScenedShootSFX(Transform muzzle, GunSFX gunSfxTemplate, float destroyTime)
    {
        var copy = PooledEffects.Show(gunSfxTemplate.SceneObject, muzzle.Position, muzzle.Rotation, destroyTime);
        // If no copy could be had, null is passed on and the shared flash is shown instead.
        StartShootSFX(muzzle, copy?.Get<GunSFX>());
    }

    public void StartTraceSfx(Transform muzzle, SceneObject tracerTemplate, Vector3 direction, float length)
    {
        if (PooledEffects.Show(tracerTemplate, muzzle.Position, muzzle.Rotation, TracerDestroyTime) is not { } tracer)
        {
            return;
        }

        Attach(tracer.Transform, muzzle);
        tracer.Transform.LocalScale = Vector3.One;
        tracer.Transform.Forward = direction;
        tracer.Require<TraceSFX>().Emit();
    }

    public void StopShootSFX()
    {
        if (!DoFlash || !isFlashing)
        {
            return;
        }

        flashTimeout -= Clock.Delta;
        // With 0.1 s and frames of 0.04 s the rest runs 0.06, 0.02, -0.02, so the light goes out
        // on the third frame.
        if (flashTimeout < 0f)
        {
            FlashLight.Intensity = 0f;
            isFlashing = false;
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        FlashLight.Intensity = 0f;
    }

    protected override void OnUpdate() => StopShootSFX();

    private static void Attach(Transform effect, Transform muzzle)
    {
        // The world pose is dropped on purpose: the effect has to sit on the muzzle and move with
        // it.
        effect.SetParent(muzzle, keepWorldPose: false);
        effect.LocalPosition = Vector3.Zero;
    }
}
