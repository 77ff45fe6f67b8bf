namespace TessarGame.Effects;

/// <summary>Lasting particles, and a single flash as the effect starts.</summary>
public class BaseComboVFX : BaseParticlesVFX
{
    public ParticleSystem[] OneshotParticles = [];

    public override void ActivateFX()
    {
        base.ActivateFX();
        Array.ForEach(OneshotParticles, particles => particles.Emit(1));
    }
}
