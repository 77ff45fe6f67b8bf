namespace Tessar.Engine.Rendering;

/// <summary>An effect that plays: an opening burst, then a stream for its duration. Its object's scale stretches its shape.</summary>
public sealed class ParticleSystem : ParticleEmitter
{
    /// <summary>How long one round lasts, in seconds.</summary>
    public float Duration = 1f;

    /// <summary>The wait before the first round, in seconds.</summary>
    public float Delay;

    /// <summary>Particles a second.</summary>
    public float Rate;

    /// <summary>Particles at the start of each round.</summary>
    public int Burst;

    public bool Loops;

    public bool PlayOnEnable = true;

    /// <summary>Switched off, it plays on without starting particles.</summary>
    public bool Emitting = true;

    /// <summary>Whether living particles move along with the object, as an aura does.</summary>
    public bool FollowsObject;

    private float time;
    private bool hasBurst;

    public bool IsPlaying { get; private set; }

    private protected override bool CarriesParticles => FollowsObject;

    private protected override Vector3 ShapeScale => Transform.WorldScale;

    /// <summary>Starts this system and those below it, unless they are playing.</summary>
    public void Play() => ForEachInTree(static system => system.Begin());

    /// <summary>Ends the stream of this system and those below it; living particles live on.</summary>
    public void Stop() => ForEachInTree(static system => system.IsPlaying = false);

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            Begin();
        }
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        IsPlaying = false;
    }

    private protected override float RateAfter(float seconds)
    {
        if (!IsPlaying || (time += seconds) < 0f)
        {
            return 0f;
        }
        if (!hasBurst)
        {
            hasBurst = true;
            Emit(Emitting ? Burst : 0);
        }
        if (time >= Duration)
        {
            (time, hasBurst, IsPlaying) = (0f, false, Loops);
        }
        return Emitting ? Rate : 0f;
    }

    private void Begin()
    {
        if (!IsPlaying)
        {
            (time, hasBurst, IsPlaying) = (-Delay, false, true);
        }
    }

    private void ForEachInTree(Action<ParticleSystem> action)
    {
        using var _ = Scratch.List(out List<ParticleSystem> systems);
        GetAllInChildren(systems, includeInactive: true);
        systems.ForEach(action);
    }
}
