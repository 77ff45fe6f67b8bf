/*
 * Turns the gaits and standing poses into the clips and blends for moving on the ground. Forward
 * picks the pace, and at some paces Turn then picks a shuffle or a lean; strafing blends Forward
 * with StrafeDir instead. Turning, Banking and Strafe each make one sample of such a blend.
 * HeroIdle, Idle, Ready and Stroll have to stay above the motions that read them, since static
 * fields are set in the order they are written.
 */
using static Tessar.Content.Characters.Side;

namespace Tessar.Content.Animations;

/// <summary>Standing, walking, running, crouching and strafing.</summary>
public static class GroundClips
{
    /// <summary>The stick's reach without sprinting.</summary>
    public const float FullStick = 0.8f;

    /// <summary>The "Turn", in radians, at which a runner leans furthest into the bend.</summary>
    private const float SharpTurn = 0.7f;

    public static readonly AnimationClip HeroIdle = Stances.Heroic.Held("HeroIdle");
    public static readonly AnimationClip Idle = Stances.Relaxed.Held("Idle", seconds: 3.2f);
    public static readonly AnimationClip Ready = Stances.Guard.Held("Ready", seconds: 0.9f, depth: 2f);
    public static readonly AnimationClip Stroll = Gaits.Stroll.Clip("Stroll");

    public static readonly AnimationClip Loitering = Loiter();

    public static readonly Motion HeroMoving = new Blend1D(
        "Forward",
        (0f, Turning(HeroIdle)),
        (0.4f, Gaits.Walk.Clip("Walk")),
        (FullStick, Banking("Run", Gaits.Run)),
        (1f, Banking("Sprint", Gaits.Sprint))
    );

    /// <summary>
    /// Forward has another scale here than in HeroMoving: 1 is a jog, and the full Flee clip needs
    /// 2.5.
    /// </summary>
    public static readonly Motion NpcMoving = new Blend1D(
        "Forward",
        (0f, Turning(Idle)),
        (0.35f, Stroll),
        (1f, Banking("Jog", Gaits.Jog)),
        (2.5f, Gaits.Flee.Clip("Flee"))
    );

    /// <summary>
    /// Sneak is moved back by 0.12 m because Crouched has its hips there, so the body doesn't slide
    /// forward as it sets off.
    /// </summary>
    public static readonly Motion Crouching = new Blend1D(
        "Forward",
        (0f, Stances.Crouched.Held("Crouch")),
        (FullStick, Gaits.Sneak.Clip("Sneak", (pose, _) => pose.Shifted(0f, 0f, -0.12f)))
    );

    /// <summary>
    /// To the front and sides the facing follows the heading, as 68 for 90. Behind, it follows the
    /// opposite direction: 135 points away from -45 and faces -30, so the legs step backwards
    /// instead of twisting round.
    /// </summary>
    public static readonly Motion Strafing = new Blend2D(
        "StrafeDir",
        "Forward",
        [
            (0f, 0f, Ready),
            Strafe(0f, Gaits.Strafe, facing: 8f),
            Strafe(45f, Gaits.Strafe, facing: 36f),
            Strafe(90f, Gaits.Strafe, facing: 68f),
            Strafe(135f, Gaits.Backpedal, facing: -30f),
            Strafe(180f, Gaits.Backpedal, facing: 8f),
            Strafe(225f, Gaits.Backpedal, facing: 36f),
            Strafe(270f, Gaits.Strafe, facing: -60f),
            Strafe(315f, Gaits.Strafe, facing: -30f),
        ]
    );

    /// <summary>
    /// Ends in Stances.OnBack, the pose from which GetUpClips.FromBack starts.
    /// </summary>
    public static readonly AnimationClip Die = HumanClip
        .Keyed(
            "Die",
            (0f, Stances.Heroic),
            (
                0.2f,
                Stances.Heroic.Shifted(0f, -0.04f, -0.05f).Torso(-22f, 10f).Head(-30f).Arms(35f, 30f, 40f, curl: 0.3f)
            ),
            (
                0.55f,
                Stances.Heroic.At(0f, 0.5f, -0.25f).Tilt(-20f).Torso(25f).Head(25f).Arms(45f, 25f, 20f, curl: 0.3f)
            ),
            (0.8f, Stances.OnBack.Tilt(-70f).Head(-45f).Arms(50f, 35f, 25f, curl: 0.3f).Legs(45f, 8f, 55f)),
            (1.1f, Stances.OnBack)
        )
        .Build();

    // Glances about, shifts to the other leg, and stands a while with hands on hips.
    private static AnimationClip Loiter()
    {
        var onRight = Stances.Relaxed;
        var onLeft = onRight.At(-0.06f, 0.98f, 0.03f).Tilt(0f, -8f, -3.5f).Torso(1f, 2f, 5f);
        var akimbo = onLeft.Arms(-22f, 38f, 92f, twist: 72f, curl: 0.7f);
        // The last key repeats the first pose, so that the loop closes.
        var keys = new PoseKeys(
            (0f, onRight),
            (2f, onRight),
            (2.8f, onRight.Torso(1f, 16f, -5f).Head(2f, 48f)),
            (4.2f, onRight.Torso(1f, 16f, -5f).Head(0f, 52f)),
            (5.6f, onLeft),
            (6.6f, akimbo.Head(4f, -10f)),
            (8f, akimbo.Head(-6f, -45f)),
            (9.8f, akimbo.Head(0f, -40f)),
            (11f, onLeft.Head(8f)),
            (12f, onRight)
        );
        // Phase times Length is the time in seconds. Four breaths fill the 12 s loop; the count
        // has to be whole for the end to meet the start.
        return HumanClip
            .Cycle("Loitering", keys.Length, phase => keys.At(phase * keys.Length).Breathing(phase * 4f))
            .Build();
    }

    private static Blend1D Turning(AnimationClip still)
    {
        var shuffle = Gaits.Shuffle.Clip("Shuffle");
        // A Turn within 0.1 of zero leaves the figure still, and the shuffle has taken over by 0.3
        // on either side.
        return new Blend1D("Turn", (-0.3f, shuffle), (-0.1f, still), (0.1f, still), (0.3f, shuffle));
    }

    private static Blend1D Banking(string name, Gait gait) =>
        new(
            "Turn",
            (-SharpTurn, (gait with { Bank = -16f }).Clip(name + "Left")),
            (0f, gait.Clip(name)),
            (SharpTurn, (gait with { Bank = 16f }).Clip(name + "Right"))
        );

    private static (float X, float Y, Motion Motion) Strafe(float heading, Gait gait, float facing)
    {
        // Heading 0 gives a stick of (0, 0.8) and heading 90 gives (0.8, 0); Z becomes the Forward
        // value.
        var stick = Rot.Euler(0f, heading, 0f).Forward() * FullStick;
        // Guard's arms replace the gait's own arm swing, so the fists stay up as they are in
        // Ready.
        var clip = (gait with { Heading = heading, Facing = facing }).Clip(
            $"Strafe{heading}",
            (pose, _) => pose.WithArm(Left, Stances.Guard.LeftArm).WithArm(Right, Stances.Guard.RightArm)
        );
        return (stick.X, stick.Z, clip);
    }
}
