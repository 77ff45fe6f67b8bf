/*
 * Gives the player timed rewards for kill combos and builds the look of most of them. Add creates
 * an aura object for effects around the body and a rules object that holds the reward components,
 * their visuals and the controller. Each reward is created first and kept in a local, because the
 * controller at the end lists them by kill count and uses some twice. The visuals are built silent
 * or inactive and passed to their reward, which has to set them going.
 */
using static Tessar.Content.Effects.ParticleStyles;

namespace Tessar.Content.Hero;

/// <summary>What kill combos earn the player, and how each reward looks on him.</summary>
public static class HeroCombos
{
    /// <summary>
    /// Shared by the stacking rewards and the footing one; the rage finisher sets its own, half as
    /// long.
    /// </summary>
    private const float BuffSeconds = 12f;

    public static void Add(Player player, Figure figure, Weapon fists)
    {
        // BurningFists, Shield and Rage all hang their particles here. AddEmitter takes the draw
        // order from the number of children already present, so the order of the rewards below
        // matters: the fists' ring gets 0, the shield takes a place, and rage's flames and motes
        // get 2 and 3.
        var aura = player.SceneObject.AddChild("Aura").At(0f, 0.1f, 0f);
        // With returns the object where Add returns the component, so rules is the object that
        // everything below is added to.
        var rules = player.SceneObject.AddChild("ComboRewards").With(new CombosPlaceholder());
        SceneObject[] hands = [figure.RightHand, figure.LeftHand];

        // Four stacks of 25 come to 100 percent at most.
        var harderBlows = rules.Add(
            new DamageBurstCombo
            {
                DamagePercentPerStack = 25f,
                MaxStacks = 4,
                EffectDuration = BuffSeconds,
                VFX = BurningFists(rules, aura, hands),
            }
        );
        // Three stacks of 7 come to 21 percent at most.
        var speed = rules.Add(
            new SpeedBurstCombo
            {
                SpeedPercentPerStack = 7f,
                MaxStacks = 3,
                EffectDuration = BuffSeconds,
                VFX = Streaks(rules, figure),
            }
        );
        // Two stacks of 0.15 reach 0.3, the limit that Armour sets as twice the share. Raise
        // MaxStacks and that factor together, or the limit will no longer match the stacks.
        var armour = rules.Add(
            new DefenceBurstCombo
            {
                DefencePerStack = Armour(0.15f),
                MaxStacks = 2,
                EffectDuration = BuffSeconds,
                VFX = Shield(rules, aura),
            }
        );
        // Has no visual of its own; it is granted only beside rage, armour and speed, which do.
        var footing = rules.Add(
            new ImuneToFallCombo
            {
                CollisionInvul = true,
                ExplosionInvul = true,
                EffectDuration = BuffSeconds,
            }
        );
        var rage = rules.Add(
            new EnrageCombo
            {
                IsFinisher = true,
                EffectDuration = 6f,
                VFX = Rage(rules, aura),
            }
        );
        // Armour and speed appear under two kill counts as the same instances, so both triggers
        // act on one effect, not on copies. The experience and regeneration rewards are added
        // while this list is being built, and so join the object before the controller does. At
        // 0.02 a kill, regeneration meets its ceiling of 0.15 on the eighth kill.
        rules.Add(
            new SpecialWeaponComboController
            {
                WeaponDependent = false,
                LinkedWeapon = fists,
                comboEffectTriggers =
                [
                    From(kills: 2, harderBlows, speed, rules.Add<ExperienceBurstCombo>()),
                    From(
                        kills: 3,
                        armour,
                        rules.Add(new HPRegenCombo { PerKillHPRegen = 0.02f, MaxAdditionalHPRegen = 0.15f })
                    ),
                    From(kills: 5, rage, footing, armour, speed),
                ],
            }
        );
    }

    private static SpecialWeaponComboController.ComboEffectTrigger From(
        int kills,
        params ComboManager.BaseComboEffect[] effects
    ) => new() { ComboTriggerMultiplier = kills, ComboEffects = effects };

    /// <summary>
    /// Covers bullets and melee hits only; no other damage type is given a value. A share of 0.15
    /// makes a limit of 0.3.
    /// </summary>
    private static Defence Armour(float share)
    {
        // Its limits add to the player's own, and defence must not pass 1.
        var defence = new Defence { MaxLimit = share * 2f };
        defence.SetValue(DamageType.Bullet, share);
        defence.SetValue(DamageType.MeleeHit, share);
        return defence;
    }

    /// <summary>
    /// The spread runs the Select once, which matters because each pass would add new emitters to
    /// the hands. Scaling by 0.3 brings the flames down to between 0.27 and 0.45. The ring's rate
    /// of 0 gives it no stream; it is handed over as a one-shot instead.
    /// </summary>
    private static BaseFX BurningFists(SceneObject rules, SceneObject aura, SceneObject[] hands) =>
        rules.Add(
            new BaseComboVFX
            {
                ParticleEffects =
                [
                    .. hands.Select(hand => Waiting(hand, Blaze.Scaled(0.3f) with { Lifetime = 0.25f }, 35f)),
                ],
                OneshotParticles = [Waiting(aura, Shock.Scaled(0.6f).Tinted(Palette.Orange), 0f)],
            }
        );

    /// <summary>
    /// Each foot bone gets a child that is made inactive before its trail is added, so no streak
    /// shows until the effect switches it on. The end colour has zero alpha, which lets the tail
    /// fade instead of ending in an edge.
    /// </summary>
    private static BaseFX Streaks(SceneObject rules, Figure figure) =>
        rules.Add(
            new TrailedComboVFX
            {
                Trails =
                [
                    .. Sides.Both.Select(side =>
                        figure
                            .Bone(HumanSkeleton.Foot, side)
                            .AddChild("Streak")
                            .Inactive()
                            .Add(
                                new TrailRenderer
                                {
                                    Material = EffectMaterials.Beam,
                                    StartColor = Palette.Cyan,
                                    EndColor = Palette.Blue.WithAlpha(0f),
                                    StartWidth = 0.16f,
                                    EndWidth = 0.02f,
                                    Lifetime = 0.22f,
                                }
                            )
                    ),
                ],
            }
        );

    /// <summary>
    /// Clearing SizeOverLife stops the growth that Shock normally has, so each ring keeps its width
    /// as it rises 1.8 in its 0.9 seconds. At two a second, about two are in view. This one takes
    /// an inactive object, not a Waiting emitter, because the component switches objects.
    /// </summary>
    private static BaseFX Shield(SceneObject rules, SceneObject aura) =>
        rules.Add(
            new BaseObjectsVFX
            {
                Objects =
                [
                    aura.AddChild("Shield")
                        .Inactive()
                        .With(
                            new ParticleSystem
                            {
                                Style = Shock with
                                {
                                    Size = 1f,
                                    SizeOverLife = null,
                                    Lifetime = 0.9f,
                                    Shape = EmitterShape.Cone,
                                    Direction = Vec.Up,
                                    Speed = 2f,
                                    Color = Palette.Teal.WithAlpha(0.55f),
                                },
                                Rate = 2f,
                                Loops = true,
                                FollowsObject = true,
                            }
                        ),
                ],
            }
        );

    /// <summary>
    /// Uses Blaze at full scale but sends it up faster, at 2 to 4. With lifetimes of 0.3 to 0.5
    /// seconds, a rate of 45 keeps roughly 14 to 22 flames alive.
    /// </summary>
    private static BaseFX Rage(SceneObject rules, SceneObject aura) =>
        rules.Add(
            new BaseParticlesVFX
            {
                ParticleEffects =
                [
                    Waiting(
                        aura,
                        Blaze with
                        {
                            Shape = EmitterShape.Disc,
                            Radius = 0.45f,
                            Speed = (2f, 4f),
                            Color = Palette.Crimson,
                            OtherColor = Palette.Red,
                        },
                        45f
                    ),
                    Waiting(aura, Motes.Tinted(Palette.Red, Palette.Gold), 25f),
                ],
            }
        );

    /// <summary>
    /// Unlike Streaming, the emitter stays quiet when its object is switched on, so it can sit on
    /// the hands or aura until a reward plays it. It returns the particle system, not the holder,
    /// since the visual components keep lists of those.
    /// </summary>
    private static ParticleSystem Waiting(SceneObject holder, ParticleStyle style, float rate) =>
        holder.AddEmitter(
            new ParticleSystem
            {
                Style = style,
                Rate = rate,
                Loops = true,
                PlayOnEnable = false,
                FollowsObject = true,
            }
        );
}
