/*
 * Makes burning areas that deal damage over time: a spreading ground fire that ends, and an oil
 * drum that burns on. Both get their trigger and damage from AddFire, which sets up an area of
 * fixed size with no duration. GroundFire then adds growth, a time limit and particles that follow
 * the area, while AddBrazier leaves the area as it is.
 */
using static Tessar.Content.Effects.ParticleStyles;

namespace Tessar.Content.Weapons;

/// <summary>Places that hurt whoever stands in them.</summary>
public static class Hazards
{
    /// <summary>
    /// Shared by the damage area and its particle systems, so that flames and harm last equally
    /// long.
    /// </summary>
    private const float BurnSeconds = 6f;

    /// <summary>A spreading fire that burns out.</summary>
    public static SceneObject GroundFire =>
        Templates.Get(
            "GroundFire",
            root =>
            {
                var area = AddFire(root, radius: 1.5f, damagePerSecond: 30f);
                area.EffectDuration = BurnSeconds;
                // AddFire made the maximum equal to the starting radius, so it must be raised for
                // the fire to spread. Growing from 1.5 to 4.5 at 2.5 a second takes 1.2 seconds,
                // which leaves 4.8 of the 6 at full size.
                area.MaxRadius = 4.5f;
                area.GrowPerSecond = 2.5f;
                SceneObject[] fire =
                [
                    Burning(root, Soot.Scaled(1.5f), 9f),
                    Burning(root, Flames.Scaled(1.3f) with { Gravity = -1f }, 110f),
                    Burning(root, Blaze.Scaled(1.6f), 30f),
                    Burning(root, Spectacles.Embers, 20f),
                ];
                // Require finds the sphere that AddFire put on the root, so AddFire has to run
                // first. The zero in the multiplier keeps height out of the scaling: the fire
                // widens along the ground only.
                area.VisualEffects = root.Add(
                    new AreaVFX
                    {
                        Objects = fire,
                        SampleCollider = root.Require<SphereCollider>(),
                        ScaleMultiplier = new(1f, 0f, 1f),
                    }
                );
            }
        );

    /// <summary>
    /// Built on first use and then shared by every brazier. Each Paint colours the shapes that
    /// follow it, so the order of the calls matters.
    /// </summary>
    private static Mesh Drum =>
        field ??= new MeshBuilder("Brazier")
            .Paint(Palette.Rust)
            .Cylinder(Vector3.Zero, Vec.Up * 0.9f, 0.32f)
            .Paint(Palette.Charcoal)
            .Torus(Vec.Up * 0.3f, 0.32f, 0.02f)
            .Torus(Vec.Up * 0.6f, 0.32f, 0.02f)
            .Torus(Vec.Up * 0.9f, 0.32f, 0.03f)
            .Paint(Palette.Flame, Surface.Glow)
            .Cylinder(Vec.Up * 0.9f, Vec.Up * 0.91f, 0.28f)
            .DarkenNearGround()
            .Build();

    /// <summary>Adds an oil drum with a fire in it that never goes out.</summary>
    public static void AddBrazier(SceneObject parent, Vector3 position)
    {
        var drum = parent.AddChild("Brazier").At(position).Showing(Drum).OnLayer(Layer.SimpleStaticObject);
        // Matches the drum mesh: 0.9 high, 0.32 in radius and centred at half its height. Change
        // the two together.
        drum.Add(
            new CapsuleCollider
            {
                Center = Vec.Up * 0.45f,
                Height = 0.9f,
                Radius = 0.32f,
            }
        );
        // A child of its own, because AddFire moves its object to the MeleeStrike layer and the
        // drum must stay on SimpleStaticObject. It sits at 1, just above the rim at 0.9.
        var fire = drum.AddChild("Fire")
            .At(0f, 1f, 0f)
            .Streaming(Steam.Tinted(Palette.Smoke.WithAlpha(0.4f)), 3f)
            .Streaming(Flames.Scaled(0.55f), 22f)
            .Streaming(Spectacles.Embers, 3f);
        AddFire(fire, radius: 0.4f, damagePerSecond: 10f);
    }

    /// <summary>
    /// Damage falls every half second, hence the division by two: 30 a second becomes 15 a tick,
    /// and the brazier's 10 becomes 5. A change to TicPeriod needs a matching change to that
    /// divisor.
    /// </summary>
    private static DamageOverTimeArea AddFire(SceneObject root, float radius, float damagePerSecond) =>
        root.OnLayer(Layer.MeleeStrike)
            .With(Triggers.Ball(radius))
            .Add(
                new DamageOverTimeArea
                {
                    AffectedLayers = Layer.Bodies,
                    MinRadius = radius,
                    MaxRadius = radius,
                    TicPeriod = 0.5f,
                    DamagePerTic = damagePerSecond / 2f,
                    DamageType = DamageType.Energy,
                }
            );

    // The area scales each system's unit disc to its own radius.
    private static SceneObject Burning(SceneObject root, ParticleStyle style, float rate) =>
        root.AddEmitter(
            new ParticleSystem
            {
                Style = style with { Shape = EmitterShape.Disc, Radius = 0.9f },
                Rate = rate,
                Duration = BurnSeconds,
            }
        ).SceneObject;
}
