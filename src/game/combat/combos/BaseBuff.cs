namespace TessarGame.Weapon;

/// <summary>A timed, stackable boost with a visual effect.</summary>
public class BaseBuff : TimedEffect
{
    public int MaxStacks = 1;
    public BaseFX? VFX;

    protected int currStacks;

    public override void StartEffect()
    {
        if (currStacks < MaxStacks)
        {
            currStacks++;
            AddStackEffect();
        }

        base.StartEffect();
        VFX?.StartEffect();
    }

    public override void StopEffect()
    {
        currStacks = 0;
        ClearStacksEffects();
        base.StopEffect();
        VFX?.StopEffect();
    }

    protected virtual void AddStackEffect() { }

    /// <summary>Undoes every stack; also runs on a buff that has none.</summary>
    protected virtual void ClearStacksEffects() { }

    protected override void OnStart()
    {
        VFX?.EffectDuration = EffectDuration;
        VFX?.StackableDuration = StackableDuration;
    }
}
