/*
 * Holds the numbers for each way of walking and running, which Gait.Clip turns into clips for
 * GroundClips and AirClips. Several gaits are copies of an earlier one with some values changed,
 * so a change to Run also reaches Sprint, Jog and Strafe, and through them Flee, Lope and
 * Backpedal, wherever these don't set the value themselves. A base has to stay above its copies,
 * since static fields are set in the order they are written.
 */
namespace Tessar.Content.Animations;

/// <summary>Every way of getting about on foot. These speeds are the game's walking speeds.</summary>
public static class Gaits
{
    public static readonly Gait Stroll = new()
    {
        Speed = 1.35f,
        Cycle = 1.04f,
        Stance = 0.59f,
        HipsHeight = 0.976f,
        Bob = 0.015f,
        Arms = (-3f, 15f),
        Elbows = (17f, 9f),
        Lean = 1f,
    };

    public static readonly Gait Walk = new()
    {
        Speed = 1.8f,
        Cycle = 0.9f,
        Stance = 0.56f,
        Lead = 0.39f,
        ArmSpread = 14f,
        Width = 0.1f,
        Curl = 0.9f,
    };

    /// <summary>
    /// Speed times Cycle is the ground covered in one cycle, here 5 * 0.66 = 3.3 m, so changing one
    /// alone changes the stride.
    /// </summary>
    public static readonly Gait Run = new()
    {
        Speed = 5f,
        Cycle = 0.66f,
        Stance = 0.28f,
        Lead = 0.36f,
        HipsHeight = 0.945f,
        Bob = -0.035f,
        Sway = 0.012f,
        Width = 0.075f,
        FootLift = 0.34f,
        FootPitch = (-6f, 56f, 96f),
        Lean = 14f,
        Twist = (9f, 15f),
        Arms = (-8f, 44f),
        Elbows = (86f, 18f),
        ArmSpread = 23f,
        Curl = 1f,
    };

    /// <summary>
    /// The stride grows to 9 * 0.5 = 4.5 m; Sway, Width, ArmSpread and Curl stay as in Run.
    /// </summary>
    public static readonly Gait Sprint = Run with
    {
        Speed = 9f,
        Cycle = 0.5f,
        Stance = 0.205f,
        Lead = 0.32f,
        HipsHeight = 0.92f,
        Bob = -0.028f,
        FootLift = 0.45f,
        FootPitch = (6f, 62f, 115f),
        Lean = 27f,
        Twist = (11f, 18f),
        Arms = (8f, 66f),
        Elbows = (80f, 22f),
    };

    public static readonly Gait Jog = Run with
    {
        Speed = 4.2f,
        Cycle = 0.68f,
        Stance = 0.31f,
        FootLift = 0.26f,
        Lean = 10f,
        Arms = (-8f, 34f),
        ArmSpread = 12f,
    };

    /// <summary>
    /// Slower than Sprint and with a longer cycle, which makes a stride of about 3.8 m.
    /// </summary>
    public static readonly Gait Flee = Sprint with { Speed = 6.8f, Cycle = 0.56f, Stance = 0.24f, Lean = 18f };

    public static readonly Gait Sneak = new()
    {
        Speed = 1.5f,
        Cycle = 0.9f,
        Stance = 0.58f,
        Lead = 0.5f,
        HipsHeight = 0.68f,
        Bob = 0.012f,
        Width = 0.13f,
        FootLift = 0.07f,
        FootPitch = (-10f, 55f, 50f),
        Lean = 44f,
        Arms = (30f, 16f),
        Elbows = (65f, 10f),
        ArmSpread = 22f,
        Curl = 0.85f,
    };

    public static readonly Gait Strafe = Run with
    {
        Speed = 3f,
        Cycle = 0.62f,
        Stance = 0.4f,
        Lead = 0.44f,
        HipsHeight = 0.925f,
        Bob = -0.018f,
        Width = 0.135f,
        FootLift = 0.13f,
        FootPitch = (-8f, 42f, 55f),
        Lean = 6f,
        Twist = (5f, 0f),
        Arms = (20f, 8f),
    };

    /// <summary>
    /// Speed and Cycle stay those of Strafe, so the two keep step when GroundClips.Strafing blends
    /// them.
    /// </summary>
    public static readonly Gait Backpedal = Strafe with { Lead = 0.56f, FootPitch = (28f, -6f, 8f), Lean = 2f };

    public static readonly Gait Shamble = Stroll with
    {
        Speed = 1f,
        Cycle = 1.3f,
        HipsHeight = 0.95f,
        Sway = 0.045f,
        Width = 0.11f,
        FootLift = 0.02f,
        FootPitch = (-4f, 38f, 30f),
        Lean = 14f,
        Twist = (12f, -4f),
    };

    /// <summary>
    /// Cycle and Stance come from Jog, Twist and Curl from Run by way of it.
    /// </summary>
    public static readonly Gait Lope = Jog with { Speed = 4f, Sway = 0.03f, Lean = 24f, FootLift = 0.18f };

    /// <summary>Stepping on the spot.</summary>
    public static readonly Gait Shuffle = Stroll with
    {
        Speed = 0f,
        Cycle = 0.8f,
        Stance = 0.62f,
        Width = 0.14f,
        Bob = 0.004f,
        Sway = 0.03f,
        FootPitch = (0f, 14f, 12f),
        Twist = (2f, 0f),
        Arms = (-5f, 3f),
        ArmSpread = 13f,
    };
}
