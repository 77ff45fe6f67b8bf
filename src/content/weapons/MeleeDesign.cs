/*
 * Turns a melee design into a weapon on a character's limbs. AddTo in the base record calls Build,
 * which draws the shape if there is one, picks the moves and hands them out by limb to Strikes;
 * AddTo then fills in name, damage and delay. Strikes gives a limb one switched-off trigger and
 * pairs it with the moves that hit through it. A design with neither a shape nor moves of its own
 * also kicks, if the limbs have feet.
 */
using static TessarGame.Weapon.MeleeAttackState;

namespace Tessar.Content.Weapons;

/// <summary>A hand weapon, or the bare hands when it has no shape.</summary>
public sealed record MeleeDesign(
    WeaponNameList Id,
    WeaponShape? Shape,
    float Damage,
    float Delay,
    MeleeWeapon.MeleeWeaponType Style,
    Func<AudioClip> Impact
) : WeaponDesign(Id, Shape, Damage, Delay)
{
    // Far wider than a fist, so that a blow that looks close enough lands.
    private const float StrikeRadius = 0.5f;

    /// <summary>The moves it uses, in place of all those of its style.</summary>
    public MeleeAttackState[]? Moves { get; init; }

    /// <summary>
    /// A style not named here falls back to the punches, while the sound switch in Build falls back
    /// to the heavy swing, so a new style needs a look at both.
    /// </summary>
    private MeleeAttackState[] MovesOfStyle =>
        Style switch
        {
            MeleeWeapon.MeleeWeaponType.Knife => [StabRight1, StabRight2, StabRight3],
            MeleeWeapon.MeleeWeaponType.DoubleHand => [DoubleArmHit1, DoubleArmHit2, DoubleArmHit3],
            MeleeWeapon.MeleeWeaponType.BattleAxe => [BattleAxeHit1, BattleAxeHit2],
            _ => [PunchLeft1, PunchLeft2, PunchLeft3, PunchRight1, PunchRight2, PunchRight3, PunchRight4],
        };

    protected override Weapon Build(SceneObject root, Limbs limbs)
    {
        Shape?.ShowOn(root.Turned(Grips.Blade));
        // An empty Moves is not null, so it replaces the style's moves with none and also rules
        // out the kicks below.
        var moves = Moves ?? MovesOfStyle;
        List<MeleeWeapon.MeleeAnim> animations =
        [
            .. Strikes(root, Shape?.Tip.Z ?? 0f, [.. moves.Where(move => move > PunchLeft3)]),
        ];
        // The split rests on the numeric order of MeleeAttackState: values up to PunchLeft3 strike
        // with the bare left hand, later ones with the right hand or its weapon.
        animations.AddRange(Strikes(limbs.LeftHand, 0f, [.. moves.Where(move => move <= PunchLeft3)]));
        if (Shape is null && Moves is null && limbs.Feet is var (right, left))
        {
            animations.AddRange(Strikes(right, 0f, [LowKickRight1, HighKickRight1, HighKickRight2, HighKick360Right1]));
            animations.AddRange(Strikes(left, 0f, [LowKickLeft1, HighKickLeft1]));
        }

        return root.Add(
            new MeleeWeapon
            {
                WeaponType = WeaponType.Melee,
                WeaponDamageType = DamageType.MeleeHit,
                MeleeType = Style,
                MeleeAnimations = [.. animations],
                Unique = Shape is null,
                SoundHit = Impact(),
                SoundAttack = Style switch
                {
                    MeleeWeapon.MeleeWeaponType.Hand => WeaponSounds.LightSwing,
                    MeleeWeapon.MeleeWeaponType.Knife => WeaponSounds.BladeSwing,
                    _ => WeaponSounds.HeavySwing,
                },
            }
        );
    }

    /// <summary>Adds a trigger along a limb or weapon, and answers the moves that strike with it.</summary>
    private static MeleeWeapon.MeleeAnim[] Strikes(SceneObject limb, float length, MeleeAttackState[] moves)
    {
        // Returns before a child is added, so a limb without moves gets no idle trigger.
        if (moves.Length == 0)
        {
            return [];
        }

        // The capsule reaches StrikeRadius past both ends: length 0.6 gives height 1.6 centred at
        // 0.3, so it spans -0.5 to 1.1, and length 0 gives a ball.
        var trigger = limb.AddChild("Strike")
            .OnLayer(Layer.MeleeStrike)
            .Inactive()
            .With(
                new CapsuleCollider
                {
                    Axis = CapsuleAxis.Z,
                    Center = Vec.Forward * length / 2f,
                    Height = length + StrikeRadius * 2f,
                    Radius = StrikeRadius,
                    IsTrigger = true,
                    Enabled = false,
                }
            )
            .Add<MeleeDamageTrigger>();
        return Array.ConvertAll(
            moves,
            move => new MeleeWeapon.MeleeAnim
            {
                AnimationState = move,
                DamageTrigger = trigger,
                AnimationLength = MeleeClips.LengthOf(move),
            }
        );
    }
}
