namespace TessarGame.Effects;

/// <summary>
/// Something that is started, lasts a while and stops by itself; the timing of buffs and their visuals.
/// </summary>
public abstract class TimedEffect : Component
{
    public bool DebugLog;

    /// <summary>Seconds the effect lasts; zero is until it is stopped.</summary>
    public float EffectDuration = 5f;

    /// <summary>Starting it again adds to the time left, in place of restarting it.</summary>
    public bool StackableDuration;

    private float timeToStop;

    public bool IsActive { get; protected set; }

    public virtual void StartEffect()
    {
        IsActive = true;
        timeToStop = (StackableDuration && timeToStop != 0f ? timeToStop : Clock.Now) + EffectDuration;
    }

    public virtual void StopEffect()
    {
        IsActive = false;
        timeToStop = 0f;
    }

    public void CheckAutoStop()
    {
        if (IsActive && EffectDuration != 0f && timeToStop != 0f && Clock.Now >= timeToStop)
        {
            StopEffect();
        }
    }

    protected override void OnPhysicsStep() => CheckAutoStop();
}
