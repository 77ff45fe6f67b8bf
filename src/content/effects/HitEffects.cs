/*
 * Sets up the hit effects as children of one parent, each with waiting emitters and the script
 * component that goes with them. Blood and sparks come in two strengths that share a recipe and
 * differ only in particle count and component.
 */
using static Tessar.Content.Effects.ParticleStyles;

namespace Tessar.Content.Effects;

/// <summary>What a hit looks like on flesh, metal and water.</summary>
public static class HitEffects
{
    public static void AddTo(SceneObject parent)
    {
        Bleeding(parent.AddChild("Blood"), drops: 14).Add<BloodHitEffect>();
        Bleeding(parent.AddChild("BloodSpray"), drops: 30).Add<BloodSFX>();
        Sparking(parent.AddChild("Sparks"), sparks: 14).Add<SparksHitEffect>();
        Sparking(parent.AddChild("SparkShower"), sparks: 40).Add<SparksSFX>();
        // Scaling by 1.8 enlarges the drops to between 0.054 and 0.126 and speeds them up as much,
        // while they live as long as blood drops.
        parent
            .AddChild("WaterSpray")
            .Loaded(Droplets.Scaled(1.8f).Tinted(Palette.White, Palette.Sky), 30)
            .Add<WaterSpraySFX>();

        // The look of a blast that brings none of its own.
        parent.AddChild("Blasts").Loaded(Dust, 14).Loaded(Debris, 12).Add<ExplosionSFX>();
    }

    /// <summary>
    /// The mist is loaded before the drops so that they are drawn over it. It is Steam with new
    /// colours and a round shape, and so still swells and fades as Steam does.
    /// </summary>
    private static SceneObject Bleeding(SceneObject holder, int drops) =>
        holder
            .Loaded(
                Steam with
                {
                    Shape = EmitterShape.Sphere,
                    Radius = 0.05f,
                    Size = (0.35f, 0.55f),
                    Lifetime = 0.3f,
                    Color = Palette.Crimson,
                    OtherColor = Palette.Red,
                },
                3
            )
            .Loaded(Droplets.Tinted(Palette.Blood, Palette.Red), drops);

    private static SceneObject Sparking(SceneObject holder, int sparks) =>
        holder.Loaded(Sparks, sparks).Loaded(Star, 1);
}
