namespace TessarGame.Effects;

/// <summary>Particle systems that play while the effect lasts.</summary>
public class BaseParticlesVFX : SwitchedFX
{
    public ParticleSystem[] ParticleEffects = [];

    public override void ActivateFX() => Array.ForEach(ParticleEffects, particles => particles.Play());

    public override void DeactivateFX() => Array.ForEach(ParticleEffects, particles => particles.Stop());
}
