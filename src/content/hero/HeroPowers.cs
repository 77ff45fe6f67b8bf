/*
 * Gives the player a kick, a ground punch, an electric shot, a glow for each hand and slow motion.
 * Add gathers the moves under one Powers child and hands the glows to the motor; PlayerWeapons
 * calls it during the build. Punch and shot each pair a blast with a ChangableExplosion that names
 * a stat, whose values per level come from HeroStats.
 */
namespace Tessar.Content.Hero;

/// <summary>The player's super moves and slow motion.</summary>
public static class HeroPowers
{
    /// <summary>
    /// Shared by both hands, so that their glows last equally long.
    /// </summary>
    private const float GlowSeconds = 0.6f;

    /// <summary>
    /// When no scene is being built, SceneBuilder.Current is null and slow motion is left out,
    /// while the moves and glows are still added.
    /// </summary>
    public static void Add(Player player, Figure figure)
    {
        var powers = player.SceneObject.AddChild("Powers");
        AddKick(powers.AddChild("KickZone"), figure);
        AddGroundPunch(powers);
        AddElectricShot(powers, figure, player);

        // The motor must already be on the player, which is why PlayerRig adds it before the
        // weapons.
        var motor = player.Require<AnimationController>();
        motor.EffectsRightForearm = [AddGlow(figure.RightHand)];
        motor.EffectsLeftForearm = [AddGlow(figure.LeftHand)];

        // Not on the player, who is switched off while he lies as a ragdoll.
        SceneBuilder.Current?.Root("BulletTime").Add(new BulletTime { Player = player.SceneObject });
    }

    /// <summary>
    /// The kick fills the PunchFist field with the right foot. Its trigger is centred 1.4 along z,
    /// so a box 2 deep covers 0.4 to 2.4 and leaves out the player's own axis.
    /// </summary>
    private static void AddKick(SceneObject zone, Figure figure) =>
        zone.OnLayer(Layer.KickZone)
            .With(Triggers.Box(new(1.2f, 1.4f, 2f), centre: new(0f, 1f, 1.4f)))
            .With(new ActivateOnTriggerStayHack())
            .Add(
                new SuperKick
                {
                    PunchFist = figure.Bone(HumanSkeleton.Foot, Side.Right),
                    ParticleEffectPrefab = Spectacles.KickImpact,
                    VerticalPushForce = 300f,
                    multipliers = new()
                    {
                        human = 5f,
                        ragdoll = 4f,
                        car = 1.5f,
                        motorcycle = 1.3f,
                        PDO = 1.4f,
                    },
                }
            );

    // The blast is under the ground, so that it throws things upwards.
    private static void AddGroundPunch(SceneObject powers) =>
        powers.Add(
            new GroundPunch
            {
                PunchPoint = powers.AddChild("PunchPoint").At(0f, -Spectacles.ShockwaveDepth, 0.6f),
                ParticleEffectPrefab = Spectacles.Shockwave,
                Explosion = Ordnance.Blast(
                    "GroundPunchBlast",
                    null,
                    0f,
                    0f,
                    force: 6500f,
                    new ChangableExplosion { TargetStat = StatsList.GroundPunch }
                ),
            }
        );

    /// <summary>
    /// The bolt starts in the player's own hand, so he is listed among the ignored objects to keep
    /// it from striking him.
    /// </summary>
    private static void AddElectricShot(SceneObject powers, Figure figure, Player player) =>
        powers.Add(
            new ElectroShot
            {
                LightningStartPoint = figure.RightHand,
                IgnoredObjects = [player.SceneObject],
                ForklinePrefab = Beams.Thunderbolt,
                Explosion = Ordnance.Blast(
                    "ElectricBlast",
                    Spectacles.Discharge,
                    0f,
                    0f,
                    force: 3500f,
                    new ChangableExplosion { TargetStat = StatsList.ElectroShot, DamageType = DamageType.Energy }
                ),
                MaxDistance = 40f,
                StaminaModifierForBlankShot = 0.5f,
            }
        );

    /// <summary>
    /// Returned switched off. Whoever shows the glow needs only to enable it, as it disables itself
    /// after GlowSeconds and can then be shown again.
    /// </summary>
    private static SceneObject AddGlow(SceneObject hand) =>
        hand.AddChild("Glow")
            .Inactive()
            .With(new DelayedDisableObject { Delay = GlowSeconds })
            .Streaming(ParticleStyles.Flash with { Size = (0.5f, 0.9f), Color = Palette.Gold }, 40f)
            .Streaming(ParticleStyles.Sparks.Scaled(0.5f).Tinted(Palette.Electric, Palette.Spark), 70f);
}
