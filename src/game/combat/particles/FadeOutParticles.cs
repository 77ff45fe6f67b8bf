namespace TessarGame.Particles;

/// <summary>Runs its object's emitter at full strength for a while, then thins it out to nothing.</summary>
public sealed class FadeOutParticles : Component
{
    /// <summary>Seconds at full strength.</summary>
    public float DelayBeforeFade;

    /// <summary>The strength the fade starts from, which is also its length in seconds.</summary>
    public float StartedFadeProgress = 1f;

    private BurstEmitter emitter = null!;
    private float minEmission;
    private float maxEmission;
    private float delayTimer;
    private float fadeOutProgress;

    protected override void OnCreate()
    {
        emitter = Require<BurstEmitter>();
        minEmission = emitter.MinEmission;
        maxEmission = emitter.MaxEmission;
    }

    protected override void OnEnable()
    {
        delayTimer = DelayBeforeFade;
        fadeOutProgress = StartedFadeProgress;
        SetStrength(1f);
        emitter.Emitting = true;
    }

    protected override void OnUpdate()
    {
        if (!emitter.Emitting)
        {
            return;
        }
        if (delayTimer > 0f)
        {
            delayTimer -= Clock.Delta;
            return;
        }

        SetStrength(fadeOutProgress);
        fadeOutProgress -= Clock.Delta;
        emitter.Emitting = fadeOutProgress > 0f;
    }

    private void SetStrength(float share)
    {
        emitter.MinEmission = minEmission * share;
        emitter.MaxEmission = maxEmission * share;
    }
}
