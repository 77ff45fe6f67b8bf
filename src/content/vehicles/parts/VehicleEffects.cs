/*
 * Supplies the particle effects and lamp glare of vehicles. Stream builds the steady emitters for
 * exhaust and dust as named templates, while AddFire and AddHalo add their effects straight to an
 * object that the caller owns. Wrecks burn with AddFire, and the tank's controller takes its
 * exhausts and track dust from here.
 */
namespace Tessar.Content.Vehicles;

/// <summary>The smoke, sparks and lights that vehicles give off.</summary>
internal static class VehicleEffects
{
    /// <summary>
    /// Pairs each smoke state with its particles, from light smoke up to fire. A new array is made
    /// at each call.
    /// </summary>
    public static Smoke[] Smokes =>
        [
            new() { SmokeState = SmokeState.Low, SmokeParticle = Spectacles.LightSmoke },
            new() { SmokeState = SmokeState.Medium, SmokeParticle = Spectacles.HeavySmoke },
            new() { SmokeState = SmokeState.Critical, SmokeParticle = Spectacles.Fire },
        ];

    /// <summary>The sparks of a body that scrapes along something.</summary>
    public static SceneObject Scratch =>
        Templates.Get(
            "Scratch sparks",
            root => root.Bursting(ParticleStyles.Sparks with { Shape = EmitterShape.Cone, Spread = 35f }, 26)
        );

    public static BurstEmitter LightExhaust => Stream("Light exhaust", ParticleStyles.Steam.Scaled(0.7f), rate: 6f);

    /// <summary>
    /// The lifetime is set after the scaling, so it stays at 0.4 to 0.8 whatever the scale.
    /// </summary>
    public static BurstEmitter HeavyExhaust =>
        Stream("Heavy exhaust", ParticleStyles.Soot.Scaled(0.55f) with { Lifetime = (0.4f, 0.8f) }, rate: 12f);

    public static BurstEmitter TrackDust =>
        Stream(
            "Track dust",
            ParticleStyles.Steam.Tinted(Palette.Paving.WithAlpha(0.4f), Palette.Gravel.WithAlpha(0.3f)),
            rate: 3f
        );

    /// <summary>
    /// One mesh is shared by all lamps; the colour comes from the material.
    /// </summary>
    private static Mesh Halo => field ??= BuildHalo();

    /// <summary>Adds a fire that rises whichever way up its wreck lands.</summary>
    public static void AddFire(SceneObject holder) =>
        holder.Streaming(Rising(ParticleStyles.Soot), 9f).Streaming(Rising(ParticleStyles.Flames), 22f);

    /// <summary>Adds the glare round a lamp, as three crossed sheets that show from every side.</summary>
    public static void AddHalo(SceneObject lamp, Color color) =>
        lamp.AddChild("Halo")
            .Showing(Halo, Materials.Glowing("Halo", color, EffectMaterials.Glow.Texture))
            .Require<Renderer>()
            .CastsShadows = false;

    /// <summary>
    /// A slow start from a sphere favours no direction, which leaves the lift to gravity, and that
    /// doesn't turn with the wreck. Multiplying by 2.5 keeps the sign of the style's own gravity,
    /// so what rose before rises faster.
    /// </summary>
    private static ParticleStyle Rising(ParticleStyle style) =>
        style.Scaled(1.5f) with
        {
            Shape = EmitterShape.Sphere,
            Radius = 0.6f,
            Speed = 0.3f,
            Gravity = style.Gravity * 2.5f,
        };

    private static Mesh BuildHalo()
    {
        const float Size = 1.7f;
        var model = new MeshBuilder("Halo");
        // Each panel passes through the centre, so three turns of 120 degrees leave the sheets 60
        // degrees apart.
        model.Around(3, () => model.Panel(Vector3.Zero, Size, Size * 0.7f));
        return model.Build();
    }

    /// <summary>
    /// The lowest and highest emission are the same, so the rate stays constant however hard the
    /// vehicle works.
    /// </summary>
    private static BurstEmitter Stream(string name, ParticleStyle style, float rate) =>
        Templates
            .Get(
                name,
                root =>
                    root.Add(
                        new BurstEmitter
                        {
                            Style = style,
                            MinEmission = rate,
                            MaxEmission = rate,
                        }
                    )
            )
            .Require<BurstEmitter>();
}
