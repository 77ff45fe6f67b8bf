namespace TessarGame.Effects;

/// <summary>A visual whose parts are switched on and off with the effect.</summary>
public abstract class SwitchedFX : BaseFX
{
    public override void StartEffect()
    {
        base.StartEffect();
        ActivateFX();
    }

    public override void StopEffect()
    {
        base.StopEffect();
        DeactivateFX();
    }
}
