using static Tessar.Content.Effects.ParticleStyles;

namespace Tessar.Content.Effects;

/// <summary>
/// Templates of effects that only have to be shown: blasts, the marks of super moves, smoke and fire.
/// </summary>
public static class Spectacles
{
    /// <summary>How far under the ground a shockwave's origin is, in metres.</summary>
    public const float ShockwaveDepth = 1f;

    /// <summary>The blast of a grenade.</summary>
    public static SceneObject SmallBlast => Templates.Get("SmallBlastFx", root => Explode(root, 1.2f));

    /// <summary>The blast of a rocket or a car.</summary>
    public static SceneObject Blast => Templates.Get("BlastFx", root => Explode(root, 1.9f));

    /// <summary>The blast of a tank shell or of a heavy vehicle.</summary>
    public static SceneObject HugeBlast => Templates.Get("HugeBlastFx", root => Explode(root, 2.7f));

    /// <summary>Ground giving way under a landing or a stamp.</summary>
    public static SceneObject Quake =>
        Templates.Get(
            "QuakeFx",
            root => root.Bursting(Dust, 26).Bursting(Debris, 26).Bursting(Shock with { Radius = 0f }, 1)
        );

    /// <summary>The ground punch: golden rings, a crown of light and flying paving.</summary>
    public static SceneObject Shockwave =>
        Templates.Get(
            "ShockwaveFx",
            root =>
                root.AddChild("Surface")
                    .At(0f, ShockwaveDepth + 0.1f, 0f)
                    .Bursting(Dust.Scaled(1.7f), 34)
                    .Bursting(Debris.Scaled(1.3f) with { Shape = EmitterShape.Disc, Radius = 3f, Spread = 20f }, 46)
                    .Bursting(Shock.Scaled(2.1f).Tinted(Palette.Gold), 2)
                    .Bursting(Shock.Scaled(1.3f).Tinted(Palette.Orange), 2, delay: 0.12f)
                    .Bursting(
                        Sparks with
                        {
                            Shape = EmitterShape.Disc,
                            Direction = Vec.Up,
                            Radius = 2.6f,
                            Speed = (8f, 17f),
                            Size = (0.08f, 0.16f),
                            Stretch = 0.12f,
                        },
                        44
                    )
                    .Bursting(Flash.Scaled(2.5f).Tinted(Palette.Gold), 1)
        );

    /// <summary>The super kick: a flash, and rings and speed lines thrown the way it faces.</summary>
    public static SceneObject KickImpact =>
        Templates.Get(
            "KickImpactFx",
            root =>
                root.Bursting(
                        Shock with
                        {
                            Facing = ParticleFacing.Camera,
                            Shape = EmitterShape.Cone,
                            Size = (1.5f, 3.4f),
                            Speed = (2f, 14f),
                            Lifetime = 0.3f,
                            Color = Palette.Coral,
                        },
                        4
                    )
                    .Bursting(
                        Sparks with
                        {
                            Shape = EmitterShape.Cone,
                            Spread = 28f,
                            Speed = (10f, 26f),
                            Size = (0.04f, 0.09f),
                            Gravity = 0f,
                            Drag = 5f,
                            Stretch = 0.09f,
                            OtherColor = Palette.White,
                        },
                        36
                    )
                    .Bursting(Star with { Size = 2.6f, Lifetime = 0.15f }, 2)
        );

    /// <summary>Where the electric shot lands.</summary>
    public static SceneObject Discharge =>
        Templates.Get(
            "DischargeFx",
            root =>
            {
                root.Bursting(Steam.Scaled(2f), 8)
                    .Bursting(Shock.Scaled(1.4f).Tinted(Palette.Electric), 2)
                    .Bursting(
                        Shock with
                        {
                            Facing = ParticleFacing.Camera,
                            Size = 7f,
                            Lifetime = 0.3f,
                            Color = Palette.Blue,
                        },
                        2
                    )
                    .Bursting(Sparks.Scaled(2.2f).Tinted(Palette.Electric, Palette.White), 70)
                    .Bursting(Flash with { Size = 8f, Lifetime = 0.3f, Color = Palette.Cyan }, 2);
                Beams.AddArcs(root, count: 7, reach: 3.6f, seconds: 0.45f);
            }
        );

    /// <summary>Thin smoke from a damaged engine. Loops.</summary>
    public static SceneObject LightSmoke => Templates.Get("LightSmokeFx", root => root.Streaming(Steam, 9f));

    /// <summary>Black smoke from a ruined engine. Loops.</summary>
    public static SceneObject HeavySmoke =>
        Templates.Get("HeavySmokeFx", root => root.Streaming(ParticleStyles.Soot, 13f));

    /// <summary>A fire with its smoke, about the size of an engine. Loops.</summary>
    public static SceneObject Fire =>
        Templates.Get(
            "FireFx",
            root =>
                root.Streaming(ParticleStyles.Soot with { Speed = (2f, 3f) }, 8f)
                    .Streaming(Flames, 26f)
                    .Streaming(Blaze, 12f)
                    .Streaming(Embers, 6f)
        );

    public static ParticleStyle Embers =>
        Motes.Tinted(Palette.Flame, Palette.Spark) with
        {
            Size = (0.06f, 0.12f),
            Speed = (2f, 4f),
            Spread = 25f,
        };

    private static void Explode(SceneObject root, float scale)
    {
        root.AddChild("Embers")
            .With(
                new BurstEmitter
                {
                    Style = Flames.Scaled(scale * 0.7f) with { Radius = scale * 0.7f },
                    MinEmission = 24f,
                    MaxEmission = 24f,
                }
            )
            .Add(new FadeOutParticles { DelayBeforeFade = 0.9f });
        root.Bursting(Dust.Scaled(scale), 16)
            .Bursting(Shock.Scaled(scale) with { Lifetime = 0.3f, Color = Palette.Flame }, 1);

        // Raised, or the ground would cut the fireball in half.
        root.AddChild("Core")
            .At(0f, scale * 0.7f, 0f)
            .Bursting(
                Soot.Scaled(scale * 1.7f) with
                {
                    Spread = 55f,
                    Radius = scale * 0.8f,
                    Lifetime = (1.8f, 2.7f),
                    Drag = 1.2f,
                    Gravity = -1.8f,
                },
                14,
                delay: 0.2f
            )
            .Bursting(
                Fireball.Scaled(scale * 1.25f) with
                {
                    Shape = EmitterShape.Cone,
                    Direction = Vec.Up,
                    Spread = 100f,
                },
                24
            )
            .Bursting(Debris.Scaled(MathF.Sqrt(scale)), 24)
            .Bursting(Sparks.Scaled(scale * 1.4f) with { Lifetime = (0.4f, 1f) }, 40)
            .Bursting(Flash.Scaled(scale * 2.6f), 2);
    }
}
