/*
 * Builds what a gun shows when it fires: tracers, energy beams and muzzle flashes. Tracers are
 * variants of one Bullet style, loaded into emitters that wait for a script and paired with a
 * TraceSFX. Flashes stack smoke, sparks, glow and star in that order, so the star is drawn on top,
 * and end with a GunSFX. The spark count is cut to a whole number: a flash of size 1.6 gets 11.
 */
using static Tessar.Content.Effects.ParticleStyles;

namespace Tessar.Content.Effects;

/// <summary>Muzzle flashes, tracers and beams.</summary>
public static class Gunfire
{
    /// <summary>
    /// Speed times Lifetime sets how far a tracer flies: 110 for 0.35 seconds is 38.5. Each variant
    /// copies this style, so a change to its material, facing or shape reaches them all.
    /// </summary>
    private static readonly ParticleStyle Bullet = new()
    {
        Material = EffectMaterials.Streak,
        Facing = ParticleFacing.Motion,
        Shape = EmitterShape.Cone,
        Speed = 110f,
        Lifetime = 0.35f,
        Size = 0.06f,
        Stretch = 0.035f,
        Color = Palette.Spark,
    };

    public static SceneObject Tracer => Trace("Tracer", Bullet);

    /// <summary>
    /// Slower and shorter-lived than Bullet, so pellets fade out after 14 to 20. The range of
    /// speeds strings them out instead of keeping them level.
    /// </summary>
    public static SceneObject PelletTracer =>
        Trace(
            "PelletTracer",
            Bullet with
            {
                Size = 0.04f,
                Speed = (70f, 100f),
                Lifetime = 0.2f,
                Stretch = 0.025f,
                Color = Palette.Flame,
            }
        );

    /// <summary>For the guns of vehicles.</summary>
    public static SceneObject HeavyTracer =>
        Trace("HeavyTracer", Bullet with { Size = 0.14f, Speed = 150f, Lifetime = 0.5f });

    /// <summary>
    /// Made without Trace because it needs two emitters, the bolt and a star drawn over it, under
    /// one TraceSFX. It keeps Bullet's Lifetime, so it reaches 28.
    /// </summary>
    public static SceneObject PlasmaBolt =>
        Templates.Get(
            "PlasmaBolt",
            root =>
                root.Loaded(Bullet with { Size = 0.28f, Speed = 80f, Stretch = 0.025f, Color = Palette.Lime }, 2)
                    .Loaded(Star.Tinted(Palette.Lime), 2)
                    .Add<TraceSFX>()
        );

    public static LineRenderer RedLaser => Beams.Laser("RedLaser", Palette.Red, width: 0.11f);

    public static LineRenderer RailTrail => Beams.Laser("RailTrail", Palette.Violet, width: 0.26f);

    /// <summary>A pooled flash for the guns of vehicles.</summary>
    public static GunSFX HeavyFlash =>
        Templates.Get("HeavyFlash", root => AddFlash(root, 1.6f, Palette.Flame)).Require<GunSFX>();

    /// <summary>Stands in for the flash of an energy weapon, which has none.</summary>
    public static SceneObject Glint(string name, Color color) => Trace($"{name}Glint", Star.Tinted(color));

    /// <summary>Adds a flash so many metres wide, with its sparks and smoke.</summary>
    public static GunSFX AddFlash(SceneObject holder, float size, Color color) =>
        holder
            .Loaded(Steam with { Size = (size * 0.4f, size * 0.7f), Radius = 0.03f, Speed = 0.5f, Lifetime = 0.5f }, 1)
            .Loaded(
                Sparks with
                {
                    Shape = EmitterShape.Cone,
                    Spread = 22f,
                    Size = 0.02f,
                    Lifetime = (0.06f, 0.16f),
                    Speed = (6f, 14f),
                    Color = color,
                },
                (int)(size * 7f)
            )
            .Loaded(Flash with { Size = size * 0.9f, Lifetime = 0.05f, Color = color }, 1)
            .Loaded(Star with { Size = (size * 0.6f, size * 0.8f), Lifetime = 0.05f, Color = color }, 1)
            .Add<GunSFX>();

    /// <summary>
    /// Loads a single particle, so one firing shows one tracer. The style is captured by the
    /// builder and only the name identifies the template, which is why Glint puts its caller's name
    /// into the one it passes.
    /// </summary>
    private static SceneObject Trace(string name, ParticleStyle style) =>
        Templates.Get(name, root => root.Loaded(style, 1).Add<TraceSFX>());
}
