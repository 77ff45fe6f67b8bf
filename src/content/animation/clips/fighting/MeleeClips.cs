/*
 * Builds the table that ties each melee attack state to its clip, and the stance held between
 * blows. Punch fills in the bare-handed guard and hands over to Cut, which keys wind-up, hit and
 * follow-through; Swing does the same with both hands on a handle, and Kick works out its poses
 * from a few numbers. These helpers place keys as fractions of the blow and then stretch them to
 * its seconds, whereas SpinningKick is keyed in seconds directly. Static fields initialise from
 * top to bottom, so the shared poses must stay above Moves.
 */
using static Tessar.Content.Characters.Side;
using static TessarGame.Weapon.MeleeAttackState;

namespace Tessar.Content.Animations;

/// <summary>Every blow, bare-handed or armed. A blow lands about 38% of the way through.</summary>
public static class MeleeClips
{
    // Fractions of a blow's length.
    private const float WoundUp = 0.17f;
    /// <summary>
    /// Shared by Cut, Swing and Kick, so a change moves the hit in all of them: a 0.5 s blow lands
    /// at 0.19 s. SpinningKick has its own times and doesn't follow.
    /// </summary>
    private const float Landed = 0.38f;
    private const float Spent = 0.56f;

    private static readonly Pose Guard = Stances.Guard;

    // The body thrown behind the left hand, and behind the right.
    private static readonly Pose LeftLead = Guard
        .Shifted(0f, -0.02f, 0.13f)
        .Tilt(10f, 44f)
        .Torso(8f, 14f)
        .Head(8f, 8f)
        .Foot(Right, 0.2f, -0.22f, 45f, 28f);
    /// <summary>
    /// Hip and chest turns add up. From RightCoiled's 40 + 18 = 58° to the right, the chest comes
    /// round to -12 - 30 = -42°, and that 100° turn carries the right hand forward.
    /// </summary>
    private static readonly Pose RightLead = Guard
        .Shifted(-0.05f, -0.03f, 0.16f)
        .Tilt(12f, -12f)
        .Torso(10f, -30f)
        .Head(8f, -8f)
        .Foot(Right, 0.2f, -0.22f, 15f, 48f);
    /// <summary>
    /// The chest starts at 12 - 22 = -10° and LeftLead takes it to 44 + 14 = 58°, which drives the
    /// left shoulder forward.
    /// </summary>
    private static readonly Pose LeftCoiled = Guard.Shifted(-0.04f, -0.05f, 0f).Tilt(8f, 12f).Torso(8f, -22f);
    private static readonly Pose RightCoiled = Guard.Shifted(0.03f, -0.04f, -0.06f).Tilt(2f, 40f).Torso(0f, 18f);

    /// <summary>
    /// Cut frees the arms of the three poses between its guards but not of the guard itself, so
    /// that is done here.
    /// </summary>
    private static readonly Pose KnifeGuard = Guard
        .Wield(new(0.26f, 1.16f, 0.26f), new(-0.15f, 0.7f, 0.7f))
        .WithFreeArms();
    /// <summary>
    /// Also the first and last key of each Swing, so a two-handed blow leaves and rejoins this
    /// stance without a jump.
    /// </summary>
    private static readonly Pose ClubGuard = Guard
        .Wield(new(0.24f, 1.26f, 0.24f), new(0.25f, 0.95f, -0.15f))
        .WithBothHandsOnHandle();

    /// <summary>The stance between blows, by the number of the melee weapon's kind.</summary>
    public static readonly Motion Guarding = new Blend1D(
        "MeleeWeaponType",
        (0f, GroundClips.Ready),
        (1f, KnifeGuard.Held("KnifeGuard", 0.9f, 2f)),
        (2f, ClubGuard.Held("ClubGuard", 0.9f, 2f))
    );

    /// <summary>
    /// Give each state one entry: LengthOf takes the first match and throws if there is none.
    /// </summary>
    public static readonly MeleeMove[] Moves =
    [
        Punch(PunchLeft1, "Jab", 0.42f, LeftCoiled, LeftLead.Reach(Left, new(0f, 1.4f, 0.98f), palm: 90f)),
        Punch(
            PunchLeft2,
            "LeftHook",
            0.52f,
            LeftCoiled.Arm(Left, 15f, 62f, 95f),
            LeftLead.Reach(Left, new(0.02f, 1.42f, 0.8f), 85f, elbowOut: 1f),
            LeftLead.Torso(10f, 36f).Reach(Left, new(0.36f, 1.38f, 0.58f), 85f, elbowOut: 1f)
        ),
        Punch(
            PunchLeft3,
            "LeftUppercut",
            0.54f,
            LeftCoiled.Shifted(0f, -0.1f, 0f).Arm(Left, -12f, 18f, 88f),
            LeftLead.Reach(Left, new(0f, 1.36f, 0.76f), -60f, elbowOut: 0.1f),
            LeftLead.Shifted(0f, 0.05f, 0f).Torso(-14f, 22f).Reach(Left, new(0.06f, 1.76f, 0.56f), -70f, elbowOut: 0.1f)
        ),
        Punch(PunchRight1, "Cross", 0.5f, RightCoiled, RightLead.Reach(Right, new(0f, 1.38f, 1f), palm: 90f)),
        Punch(
            PunchRight2,
            "RightHook",
            0.54f,
            RightCoiled.Arm(Right, 5f, 68f, 92f),
            RightLead.Reach(Right, new(0f, 1.42f, 0.84f), 85f, elbowOut: 1f),
            RightLead.Torso(12f, -50f).Reach(Right, new(-0.42f, 1.34f, 0.62f), 85f, elbowOut: 1f)
        ),
        Punch(
            PunchRight3,
            "RightUppercut",
            0.58f,
            RightCoiled.Shifted(0f, -0.13f, 0f).Torso(16f, 16f).Arm(Right, -28f, 18f, 85f),
            RightLead.Reach(Right, new(0f, 1.32f, 0.8f), -60f, elbowOut: 0.1f),
            RightLead
                .Shifted(0f, 0.07f, 0f)
                .Torso(-18f, -38f)
                .Head(-12f)
                .Reach(Right, new(-0.06f, 1.9f, 0.52f), -70f, elbowOut: 0.1f)
        ),
        Punch(
            PunchRight4,
            "Haymaker",
            0.62f,
            RightCoiled.Torso(-14f, 32f).Arm(Right, 10f, 88f, 100f, twist: -45f),
            RightLead.Torso(18f, -30f).Reach(Right, new(0f, 1.36f, 1f), 110f, elbowOut: 0.9f),
            RightLead
                .Shifted(0f, -0.08f, 0.03f)
                .Torso(34f, -46f)
                .Reach(Right, new(-0.3f, 0.9f, 0.76f), 110f, elbowOut: 0.8f)
        ),
        Cut(
            StabRight1,
            "Stab",
            0.5f,
            KnifeGuard,
            RightCoiled.Wield(new(0.34f, 1.08f, -0.12f), new(-0.1f, 0.5f, 0.85f)),
            RightLead.Wield(new(0.02f, 1.24f, 0.88f), new(0f, 0.4f, 1f)),
            RightLead.Wield(new(0f, 1.26f, 0.9f), new(0f, 0.42f, 1f))
        ),
        Cut(
            StabRight2,
            "Slash",
            0.54f,
            KnifeGuard,
            RightCoiled.Wield(new(0.5f, 1.62f, -0.06f), new(0.3f, 0.7f, -0.6f)),
            RightLead.Wield(new(0.08f, 1.32f, 0.82f), new(0.3f, 0.45f, 0.85f)),
            RightLead.Torso(18f, -48f).Wield(new(-0.42f, 0.98f, 0.56f), new(-0.8f, -0.3f, 0.5f))
        ),
        Cut(
            StabRight3,
            "Backhand",
            0.54f,
            KnifeGuard,
            LeftCoiled.Torso(8f, -48f).Wield(new(-0.3f, 1.46f, 0.24f), new(-0.5f, 0.5f, -0.7f)),
            RightLead.Wield(new(0.05f, 1.34f, 0.84f), new(-0.5f, 0.3f, 0.8f)),
            RightLead.Torso(6f, 20f).Wield(new(0.66f, 1.24f, 0.5f), new(0.6f, 0.1f, 0.8f))
        ),
        Swing(
            DoubleArmHit1,
            "Swing",
            0.72f,
            (RightCoiled.Torso(-4f, 34f), new(0.36f, 1.44f, -0.1f), new(-0.1f, 0.6f, -0.8f)),
            (RightLead.Torso(8f, 4f), new(0.04f, 1.22f, 0.7f), new(0.2f, 0.15f, 1f)),
            (RightLead.Torso(6f, -52f), new(-0.46f, 1.28f, 0.4f), new(-0.9f, 0.3f, -0.35f))
        ),
        Swing(
            DoubleArmHit2,
            "BackSwing",
            0.72f,
            (LeftCoiled.Torso(2f, -56f), new(-0.34f, 1.42f, 0.12f), new(-0.3f, 0.6f, -0.75f)),
            (LeftLead.Tilt(10f, 14f).Torso(8f, -14f), new(0f, 1.24f, 0.68f), new(-0.2f, 0.15f, 1f)),
            (LeftLead.Torso(6f, 26f), new(0.48f, 1.26f, 0.3f), new(0.9f, 0.25f, -0.3f))
        ),
        Swing(
            DoubleArmHit3,
            "Overhead",
            0.78f,
            (RightCoiled.Torso(-22f, -14f), new(0.1f, 1.8f, -0.04f), new(0f, 0.1f, -1f)),
            (RightLead.Torso(14f, 8f), new(0f, 1.34f, 0.76f), new(0f, 0.45f, 0.9f)),
            (RightLead.Shifted(0f, -0.1f, 0f).Torso(36f, 8f), new(0f, 0.78f, 0.66f), new(0f, -0.4f, 0.9f))
        ),
        Swing(
            BattleAxeHit1,
            "Chop",
            0.9f,
            (RightCoiled.Torso(-24f, 0f), new(0.2f, 1.8f, -0.1f), new(0.1f, -0.2f, -1f)),
            (RightLead.Torso(16f, 8f), new(0.02f, 1.3f, 0.76f), new(0f, 0.4f, 0.9f)),
            (RightLead.Shifted(0f, -0.16f, 0f).Torso(42f, 4f), new(-0.02f, 0.64f, 0.68f), new(0f, -0.55f, 0.85f))
        ),
        Swing(
            BattleAxeHit2,
            "Cleave",
            0.9f,
            (RightCoiled.Torso(-12f, 36f), new(0.4f, 1.58f, -0.16f), new(0.1f, 0.5f, -0.85f)),
            (RightLead.Torso(12f, 4f), new(0.04f, 1.22f, 0.72f), new(0.25f, 0.25f, 0.95f)),
            (RightLead.Shifted(0f, -0.08f, 0f).Torso(24f, -50f), new(-0.42f, 0.94f, 0.52f), new(-0.85f, -0.2f, 0.4f))
        ),
        Kick(LowKickLeft1, "LowKickLeft", 0.6f, Left, rise: 58f, roundhouse: 0.6f),
        Kick(LowKickRight1, "LowKickRight", 0.62f, Right, rise: 60f, roundhouse: 1f),
        Kick(HighKickLeft1, "HighKickLeft", 0.7f, Left, rise: 112f, roundhouse: 0.8f),
        Kick(HighKickRight1, "FrontKick", 0.68f, Right, rise: 102f, roundhouse: 0.1f),
        Kick(HighKickRight2, "Roundhouse", 0.74f, Right, rise: 116f, roundhouse: 1f),
        new(HighKick360Right1, SpinningKick(), UsesLegs: true),
        new(GroundSmash, HumanClip.Keyed("GroundSmash", PowerClips.PunchingTheGround()).Build(), UsesLegs: true),
    ];

    /// <summary>The length of a blow's clip, in seconds.</summary>
    public static float LengthOf(MeleeAttackState state) => Moves.First(move => move.State == state).Clip.Length;

    /// <summary>
    /// Without a follow-through of its own, a punch sinks 1 cm and draws back 3 cm from the hit, so
    /// the fist doesn't freeze at full reach.
    /// </summary>
    private static MeleeMove Punch(
        MeleeAttackState state,
        string name,
        float seconds,
        Pose windUp,
        Pose hit,
        Pose? followThrough = null
    ) => Cut(state, name, seconds, Guard, windUp, hit, followThrough ?? hit.Shifted(0f, -0.01f, -0.03f));

    private static MeleeMove Cut(
        MeleeAttackState state,
        string name,
        float seconds,
        Pose guard,
        Pose windUp,
        Pose hit,
        Pose followThrough
    )
    {
        // Times are fractions here and must keep rising from 0 to 1. Lasting turns them into
        // seconds: at 0.5 s the keys fall at 0, 0.085, 0.19, 0.28 and 0.5 s.
        var keys = new PoseKeys(
            (0f, guard),
            (WoundUp, windUp.WithFreeArms()),
            (Landed, hit.WithFreeArms()),
            (Spent, followThrough.WithFreeArms()),
            (1f, guard)
        );
        return new(state, HumanClip.Keyed(name, keys.Lasting(seconds)).Build());
    }

    // Both hands are put on the handle afresh in every frame, since keys alone would let them drift apart.
    private static MeleeMove Swing(
        MeleeAttackState state,
        string name,
        float seconds,
        params (Pose Body, Vector3 Grip, Vector3 Blade)[] stages
    )
    {
        // Expects wind-up, hit and follow-through in that order. Fewer than three stages fail on
        // the index below, and further ones would be ignored.
        Pose[] poses = [.. stages.Select(stage => stage.Body.Wield(stage.Grip, stage.Blade))];
        // The wind-up peaks a little later than in Cut, at 0.21 of the blow, which leaves less
        // time for the strike: in a 0.9 s chop it runs from 0.19 s to 0.34 s.
        var keys = new PoseKeys(
            (0f, ClubGuard),
            (WoundUp + 0.04f, poses[0]),
            (Landed, poses[1]),
            (Spent, poses[2]),
            (1f, ClubGuard)
        ).Lasting(seconds);
        return new(state, new ClipBuilder(name, seconds).Posing(time => keys.At(time).WithBothHandsOnHandle()).Build());
    }

    /// <summary>
    /// The rise is the angle of the leg from hanging straight down, in degrees, so 90 is level with
    /// the hip. The roundhouse value blends from 0, a kick straight ahead, to 1, a kick with the
    /// hips turned and rolled over.
    /// </summary>
    private static MeleeMove Kick(
        MeleeAttackState state,
        string name,
        float seconds,
        Side leg,
        float rise,
        float roundhouse
    )
    {
        // The standing foot: the left one in front for a right kick, the right one behind for a
        // left kick.
        var support = leg == Right ? new Vector3(-0.15f, 0f, 0.22f) : new Vector3(0.2f, 0f, -0.22f);
        // For a right kick the standing foot turns further with the roundhouse share: 2.5° at 0.1
        // but -65° at 1. For a left kick it stays at 75°.
        var pivoted = Guard.Foot(leg.Other, support.X, support.Z, leg == Right ? 10f - 75f * roundhouse : 75f, 10f);
        // Hips are set from the standing foot to keep the weight over it. A front kick (rise 102,
        // share 0.1) leans back 102 × 0.25 × 0.9, about 23°; a full roundhouse of 116 doesn't lean
        // back but rolls 116 × 0.42, about 49°.
        var body = pivoted
            .At(support + new Vector3(leg.Sign * 0.04f, 0.97f, 0.12f))
            .Tilt(-rise * 0.25f * (1f - roundhouse), -leg.Sign * 62f * roundhouse, leg.Sign * rise * 0.42f * roundhouse)
            .Torso(12f, leg.Sign * 35f * roundhouse, -leg.Sign * 10f * roundhouse)
            .Arm(leg, -25f, 35f, 35f);
        // Must follow the body's tilt, since it starts from the tilted hip joint. The foot goes
        // 0.86 m from there: at a rise of 116° that is about 0.77 m forward and 0.38 m above the
        // hip.
        var strike = body.HipJoint(leg) + Rot.Euler(-rise, 0f, 0f) * Vec.Down * 0.86f;
        // Points the knee up in a front kick and across the body in a roundhouse, mirrored for the
        // left leg.
        var kneeward = Vec.Lerp(Vec.Up, leg.Of(-1f, 0.3f, 0.2f), roundhouse);
        var hit = body.Step(leg, strike, new Vector3(40f * roundhouse - rise, 0f, 0f), kneeward);
        // Built from the same pivoted pose as the hit, so the standing foot doesn't slide between
        // the two. The thigh is lifted to 85% of the rise with the knee folded.
        var chambered = pivoted
            .At(support + new Vector3(leg.Sign * 0.08f, 0.95f, 0f))
            .Tilt(0f, -leg.Sign * 18f * roundhouse, leg.Sign * 12f)
            .Leg(leg, rise * 0.85f, 28f * roundhouse, 118f, 40f);
        // The hit is keyed twice to hold the leg out, from 0.28 s to 0.37 s in a 0.74 s kick, and
        // the leg folds again before it comes down.
        var keys = new PoseKeys(
            (0f, Guard),
            (0.22f, chambered),
            (Landed, hit),
            (0.5f, hit),
            (0.7f, chambered),
            (1f, Guard)
        );
        return new(state, HumanClip.Keyed(name, keys.Lasting(seconds)).Build(), UsesLegs: true);
    }

    /// <summary>
    /// Turns once to the left, ending at -360°, the same facing as the start. The steps between
    /// keys stay under 180°, so even the shortest way from one to the next keeps the direction of
    /// the spin.
    /// </summary>
    private static AnimationClip SpinningKick()
    {
        var tucked = Guard.At(0f, 1.15f, 0.1f).Arms(25f, 35f, 105f).Leg(Left, 55f, 8f, 105f).Leg(Right, 20f, 10f, 70f);
        // Derived from tucked, so the left leg stays folded while the right one straightens out to
        // the side.
        var extended = tucked.At(0f, 1.25f, 0.25f).Tilt(0f, 0f, 28f).Arms(10f, 60f, 50f).Leg(Right, 15f, 72f, 4f, 45f);
        // Placed swings the hips round the root along with the facing. Setting them back to
        // extended.Hips keeps them 0.25 m in front during the strike; at -175° they would
        // otherwise end up behind.
        return HumanClip
            .Keyed(
                "SpinningKick",
                (0f, Guard),
                (0.12f, RightCoiled.Shifted(0f, -0.14f, 0f)),
                (0.24f, tucked.Placed(default, -30f)),
                (0.35f, extended.Placed(default, -95f).At(extended.Hips).Head(0f, -30f)),
                (0.46f, extended.Placed(default, -175f).At(extended.Hips)),
                (0.58f, tucked.Placed(default, -270f)),
                (0.7f, Guard.Shifted(0f, -0.14f, 0f).Placed(default, -360f)),
                (0.9f, Guard.Placed(default, -360f))
            )
            .Build();
    }
}
