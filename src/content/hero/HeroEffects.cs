/*
 * Supplies the particle effects that PlayerRig attaches while it builds the player. AddSplashes
 * and AddLevelUp hang a child on the body they are given, while LandingBlast asks Templates for a
 * named object and passes the code that fills it. Both base styles, Puffs and Ripple, are varied
 * through with-expressions, so a change to a base reaches each effect that does not override that
 * property.
 */
namespace Tessar.Content.Hero;

/// <summary>The hero's own particles: his wake in the water, a level gained and a hard landing.</summary>
public static class HeroEffects
{
    /// <summary>
    /// Only the landing dust keeps the ring shape; splashes, level-up sparks and chips each replace
    /// it.
    /// </summary>
    private static readonly ParticleStyle Puffs = new()
    {
        Material = EffectMaterials.Puff,
        Direction = Vec.Up,
        Shape = EmitterShape.Ring,
    };

    /// <summary>
    /// Lies flat and grows fast, then slowly: 0.7 of its size is reached after 0.3 of its life.
    /// </summary>
    private static readonly ParticleStyle Ripple = new()
    {
        Material = EffectMaterials.Ring,
        Direction = Vec.Up,
        Facing = ParticleFacing.Ground,
        SizeOverLife = new Curve((0f, 0.1f), (0.3f, 0.7f), (1f, 1f)),
    };

    /// <summary>The blast that throws everybody off their feet where he comes down hard.</summary>
    public static SceneObject LandingBlast =>
        Templates.Get(
            "LandingBlast",
            blast =>
                blast.Add(
                    new Explosion
                    {
                        AffectedLayerMask = Layer.Bodies,
                        ExplosionFxPrefab = Templates.Get("LandingDust", BuildLandingDust),
                        ExplosionRange = 6f,
                        MaxDamage = 30f,
                        MaxForce = 120f,
                        ChangeHumanOnRagdoll = true,
                    }
                )
        );

    /// <summary>
    /// Returns the emitter rather than its object, because Player holds it as WaterEffect.
    /// </summary>
    public static BurstEmitter AddSplashes(SceneObject body) =>
        body.AddChild("Splashes")
            .Add(
                new BurstEmitter
                {
                    MinEmission = 30f,
                    MaxEmission = 45f,
                    Style = Puffs with
                    {
                        Shape = EmitterShape.Disc,
                        Radius = 0.45f,
                        Spread = 50f,
                        Speed = (0.8f, 2.2f),
                        Gravity = 7f,
                        Size = (0.12f, 0.35f),
                        Lifetime = (0.35f, 0.6f),
                        Color = Color.White.WithAlpha(0.75f),
                    },
                }
            );

    /// <summary>
    /// The effect comes back switched off and is kept in the player's stats. Switching it on starts
    /// sparks, halo and sound together, and it switches itself off again, ready for the next level.
    /// </summary>
    public static SceneObject AddLevelUp(SceneObject body)
    {
        // It must stay off while the player is built, because its sound is set to play on enable.
        var effect = body.AddChild("LevelUp").Inactive();
        var sparks = Puffs with
        {
            Material = EffectMaterials.Glow,
            Shape = EmitterShape.Disc,
            Radius = 0.8f,
            Speed = (1.5f, 3.5f),
            Swirl = 300f,
            Size = (0.15f, 0.35f),
            Color = Palette.Gold,
            OtherColor = Palette.Cream,
        };
        var halo = Ripple with
        {
            Size = 3.5f,
            Lifetime = 0.9f,
            Speed = 2.2f,
            Shape = EmitterShape.Cone,
            Color = Palette.Gold,
        };
        effect.Add(
            new ParticleSystem
            {
                Style = sparks,
                Rate = 110f,
                Duration = 1.3f,
                FollowsObject = true,
            }
        );
        // One ring comes at once and three more each second. As each lives 0.9 seconds, about
        // three overlap.
        effect
            .AddChild("Halo")
            .Add(
                new ParticleSystem
                {
                    Style = halo,
                    Burst = 1,
                    Rate = 3f,
                    FollowsObject = true,
                }
            );
        effect.GameSound(new AudioSource { Clip = InterfaceSounds.LevelUp, PlayOnEnable = true });
        // The delay has to outlast the 1.3 seconds of sparks, since disabling the object cuts off
        // whatever still plays.
        effect.Add(new DelayedDisableObject { Delay = 2.5f });
        return effect;
    }

    /// <summary>
    /// Handed to Templates as the callback that fills LandingDust. It uses bursts alone, 71
    /// particles in all.
    /// </summary>
    private static void BuildLandingDust(SceneObject root)
    {
        // Drag brakes the fast start, and the negative gravity then lets the dust rise, while the
        // chips fall.
        var dust = Puffs with
        {
            Radius = 0.5f,
            Speed = (7f, 13f),
            Drag = 3.5f,
            Gravity = -1f,
            Size = (1.2f, 2.2f),
            SizeOverLife = new Curve((0f, 0.4f), (1f, 1.3f)),
            Lifetime = (0.6f, 1.1f),
            Color = Palette.Limestone.WithAlpha(0.55f),
        };
        var chips = Puffs with
        {
            Material = EffectMaterials.Chip,
            Shape = EmitterShape.Cone,
            Spread = 55f,
            Speed = (4f, 9f),
            Gravity = 18f,
            Size = (0.1f, 0.22f),
            Lifetime = (0.6f, 0.9f),
            Color = Palette.Slate,
        };
        // At 13 across, the ring starts at 1.3, is 9.1 after 0.135 seconds and full at 0.45.
        var wave = Ripple with { Size = 13f, Lifetime = 0.45f };
        root.AddChild("Dust").At(Vec.Up * 0.4f).Add(new ParticleSystem { Style = dust, Burst = 40 });
        root.AddChild("Chips").Add(new ParticleSystem { Style = chips, Burst = 30 });
        root.AddChild("Wave").At(Vec.Up * 0.15f).Add(new ParticleSystem { Style = wave, Burst = 1 });
    }
}
