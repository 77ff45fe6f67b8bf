/*
 * Defines the particle styles that the effects copy and adjust, along with two helpers that return
 * changed copies. Static fields are initialised from top to bottom, so the curves must stay above
 * the styles that use them, and each base above its variants: Flash before Star, Fireball before
 * Flames before Blaze, Soot before Steam and Dust. Moved below its user, a base would still be
 * unset when copied. Editing a base also changes every variant that does not override the value.
 */
namespace Tessar.Content.Effects;

/// <summary>The kinds of particle that all effects are mixed from, at about the size of a person.</summary>
public static class ParticleStyles
{
    /// <summary>
    /// Shares of a particle's Size over its life: 35% at birth, 85% after a quarter and 130% at the
    /// end. A Soot puff of size 1.6 therefore ends at 2.08, wider than its Size suggests.
    /// </summary>
    private static readonly Curve Swelling = new((0f, 0.35f), (0.25f, 0.85f), (1f, 1.3f));
    /// <summary>
    /// Ends at a quarter of the starting size, so a mote of 0.3 dwindles to 0.075 instead of
    /// vanishing at full size.
    /// </summary>
    private static readonly Curve Shrinking = new((0f, 1f), (1f, 0.25f));
    /// <summary>
    /// White throughout, so only the transparency changes and the style's own colour shows. It is
    /// fully in at 12% of life, about 0.17 to 0.26 seconds for Soot, which keeps large puffs from
    /// popping into view.
    /// </summary>
    private static readonly Gradient FadingInAndOut = new(
        (0f, Color.White.WithAlpha(0f)),
        (0.12f, Color.White),
        (1f, Color.White.WithAlpha(0f))
    );

    /// <summary>
    /// Sets no speed, so the glow stays where it appears. The single number for Size acts as a
    /// range with equal ends, which lets Scaled read Min and Max from it like any other.
    /// </summary>
    public static readonly ParticleStyle Flash = new()
    {
        Material = EffectMaterials.Glow,
        Lifetime = 0.14f,
        Size = 2f,
        Color = Palette.Lamp,
    };

    /// <summary>
    /// Lives half as long as Flash, so where both are fired together the spikes go first and the
    /// glow lingers.
    /// </summary>
    public static readonly ParticleStyle Star = Flash with
    {
        Material = EffectMaterials.Star,
        Lifetime = 0.07f,
        Size = (0.45f, 0.65f),
        Color = Palette.Spark,
    };

    /// <summary>
    /// Positive Gravity pulls the sparks down, where Fireball and Soot use negative values to rise.
    /// Blasts, hits and muzzle flashes all copy this style, so check each of them after a change.
    /// </summary>
    public static readonly ParticleStyle Sparks = new()
    {
        Material = EffectMaterials.Streak,
        Facing = ParticleFacing.Motion,
        Lifetime = (0.2f, 0.5f),
        Speed = (3f, 9f),
        Size = (0.025f, 0.05f),
        Gravity = 10f,
        Drag = 1.5f,
        Color = Palette.Spark,
        OtherColor = Palette.Flame,
    };

    /// <summary>Solid, rolling fire that cools to soot.</summary>
    public static readonly ParticleStyle Fireball = new()
    {
        Material = EffectMaterials.Puff,
        Lifetime = (0.5f, 0.9f),
        Speed = (2f, 7f),
        Size = (1.4f, 2.2f),
        Spin = (-70f, 70f),
        Radius = 0.3f,
        Drag = 4.5f,
        Gravity = -4f,
        SizeOverLife = Swelling,
        ColorOverLife = new(
            (0f, Color.Hex(0xFFF6C8)),
            (0.18f, Color.Hex(0xFFC53A)),
            (0.45f, Color.Hex(0xF2661C)),
            (0.75f, Color.Hex(0x4A2C26).WithAlpha(0.75f)),
            (1f, Palette.Smoke.WithAlpha(0f))
        ),
    };

    /// <summary>Tongues of a steady fire.</summary>
    public static readonly ParticleStyle Flames = Fireball with
    {
        Material = EffectMaterials.Tongue,
        Angle = (-14f, 14f),
        Spin = (-25f, 25f),
        ColorOverLife = new(
            (0f, Palette.Lamp.WithAlpha(0f)),
            (0.12f, Color.Hex(0xFFE66B)),
            (0.55f, Palette.Flame),
            (1f, Palette.Red.WithAlpha(0f))
        ),
        Shape = EmitterShape.Disc,
        Direction = Vec.Up,
        Spread = 12f,
        Radius = 0.4f,
        Lifetime = (0.45f, 0.8f),
        Speed = (0.6f, 1.3f),
        Size = (0.9f, 1.5f),
        Drag = 0f,
        Gravity = -2.5f,
        SizeOverLife = new((0f, 0.5f), (0.25f, 1f), (1f, 0.3f)),
    };

    /// <summary>The light inside a fire.</summary>
    public static readonly ParticleStyle Blaze = Flames with
    {
        Material = EffectMaterials.Flame,
        Lifetime = (0.3f, 0.5f),
        Color = Palette.Flame,
        ColorOverLife = FadingInAndOut,
    };

    /// <summary>
    /// The base of Steam and Dust. Both keep its Spin, Gravity and curves; Dust also keeps its
    /// Size, while Steam sets a smaller one. The 0.8 alpha caps the opacity that the fade can
    /// reach.
    /// </summary>
    public static readonly ParticleStyle Soot = new()
    {
        Material = EffectMaterials.Puff,
        Shape = EmitterShape.Cone,
        Direction = Vec.Up,
        Spread = 18f,
        Radius = 0.2f,
        Lifetime = (1.4f, 2.2f),
        Speed = (0.8f, 1.8f),
        Size = (1f, 1.6f),
        Spin = (-30f, 30f),
        Gravity = -0.7f,
        Drag = 0.6f,
        Color = Palette.Smoke.WithAlpha(0.8f),
        OtherColor = Palette.Charcoal.WithAlpha(0.8f),
        SizeOverLife = Swelling,
        ColorOverLife = FadingInAndOut,
    };

    /// <summary>Thin, pale smoke.</summary>
    public static readonly ParticleStyle Steam = Soot with
    {
        Color = Palette.White.WithAlpha(0.5f),
        OtherColor = Palette.Silver.WithAlpha(0.4f),
        Size = (0.6f, 1f),
        Lifetime = (0.8f, 1.4f),
    };

    /// <summary>Dust that rolls out along the ground.</summary>
    public static readonly ParticleStyle Dust = Soot with
    {
        Shape = EmitterShape.Ring,
        Spread = 6f,
        Radius = 0.5f,
        Speed = (7f, 11f),
        Drag = 3.5f,
        Lifetime = (0.7f, 1.2f),
        Color = Palette.Paving.WithAlpha(0.7f),
        OtherColor = Palette.Gravel.WithAlpha(0.6f),
    };

    /// <summary>
    /// Leaving drag aside, a chip thrown straight up at 10 against a Gravity of 14 climbs about
    /// 3.6. Scaled multiplies Speed but leaves Gravity alone, so doubling the scale would quadruple
    /// that height. The Spin range spans zero so that chips tumble both ways.
    /// </summary>
    public static readonly ParticleStyle Debris = new()
    {
        Material = EffectMaterials.Chip,
        Shape = EmitterShape.Cone,
        Direction = Vec.Up,
        Spread = 65f,
        Lifetime = (0.9f, 1.5f),
        Speed = (4f, 10f),
        Size = (0.08f, 0.24f),
        Spin = (-600f, 600f),
        Gravity = 14f,
        Color = Palette.Charcoal,
        OtherColor = Palette.Granite,
    };

    /// <summary>A ring that races out over the ground.</summary>
    public static readonly ParticleStyle Shock = new()
    {
        Material = EffectMaterials.Ring,
        Facing = ParticleFacing.Ground,
        Lifetime = 0.4f,
        Size = 8f,
        Color = Palette.Lamp,
        SizeOverLife = new((0f, 0.1f), (0.35f, 0.7f), (1f, 1f)),
    };

    /// <summary>
    /// Sets no colour, so whoever uses it picks one with Tinted: reds for blood, white and sky for
    /// water.
    /// </summary>
    public static readonly ParticleStyle Droplets = new()
    {
        Material = EffectMaterials.Drop,
        Facing = ParticleFacing.Motion,
        Stretch = 0.025f,
        Lifetime = (0.3f, 0.6f),
        Speed = (1.2f, 3.6f),
        Size = (0.03f, 0.07f),
        Gravity = 10f,
    };

    /// <summary>Points of light that drift upwards.</summary>
    public static readonly ParticleStyle Motes = new()
    {
        Material = EffectMaterials.Glow,
        Shape = EmitterShape.Disc,
        Direction = Vec.Up,
        Radius = 0.5f,
        Lifetime = (0.6f, 1f),
        Speed = (1f, 2.2f),
        Size = (0.14f, 0.3f),
        SizeOverLife = Shrinking,
    };

    /// <summary>The same particles on another scale of space; they live as long.</summary>
    public static ParticleStyle Scaled(this ParticleStyle style, float scale) =>
        style with
        {
            Size = (style.Size.Min * scale, style.Size.Max * scale),
            Speed = (style.Speed.Min * scale, style.Speed.Max * scale),
            Radius = style.Radius * scale,
        };

    /// <summary>
    /// Replaces both colours, even when other is left out: Sparks.Tinted(color) loses its flame
    /// second colour, whereas a plain with on Color keeps it. ColorOverLife is untouched, so a
    /// style that carries its hues there, such as Fireball, still shows them.
    /// </summary>
    public static ParticleStyle Tinted(this ParticleStyle style, Color color, Color? other = null) =>
        style with
        {
            Color = color,
            OtherColor = other,
        };
}
