using static Tessar.Content.Characters.Side;

namespace Tessar.Content.Animations;

/// <summary>The poses that many clips start from and return to.</summary>
public static class Stances
{
    /// <summary>Feet planted apart, chest out, fists closed.</summary>
    public static readonly Pose Heroic = Pose
        .Standing.At(0f, 0.982f, 0.005f)
        .Tilt(2f)
        .Torso(-6f)
        .Arms(-9f, 16f, 26f, twist: 22f, curl: 0.92f)
        .Foot(Left, -0.18f, 0.04f, -10f)
        .Foot(Right, 0.19f, -0.04f, 16f);

    /// <summary>Weight on one leg.</summary>
    public static readonly Pose Relaxed = Pose
        .Standing.At(0.03f, 0.985f, 0f)
        .Tilt(0f, -4f, 3.5f)
        .Torso(1f, 4f, -5f)
        .Foot(Left, -0.15f, 0.07f, -16f);

    /// <summary>Left foot forward, knees soft, body half turned away.</summary>
    public static readonly Pose Braced = Pose
        .Standing.At(0.02f, 0.925f, 0f)
        .Tilt(5f, 28f)
        .Torso(5f, -8f)
        .Head(5f)
        .Foot(Left, -0.15f, 0.22f, 10f)
        .Foot(Right, 0.2f, -0.22f, 45f, 8f);

    /// <summary>Braced, with the fists up.</summary>
    public static readonly Pose Guard = Braced
        .Arm(Left, 48f, 14f, 102f, twist: 8f)
        .Arm(Right, 28f, 10f, 128f, twist: 34f);

    public static readonly Pose Crouched = Pose
        .Standing.At(0f, 0.56f, -0.12f)
        .Tilt(30f, 10f)
        .Torso(20f, -8f)
        .Head(4f)
        .Arms(42f, 24f, 62f, twist: 25f, curl: 0.8f)
        .Foot(Left, -0.17f, 0.14f, -12f)
        .Foot(Right, 0.18f, -0.2f, 20f, 35f);

    /// <summary>One knee and the right fist on the ground.</summary>
    public static readonly Pose ThreePoint = Pose
        .Standing.At(0f, 0.48f, -0.1f)
        .Tilt(42f, -8f)
        .Torso(36f, -24f)
        .Head(38f)
        .Foot(Left, -0.3f, 0.16f, -25f)
        .Foot(Right, 0.17f, -0.48f, 8f, 62f)
        .Reach(Right, new(0.1f, 0.04f, 0.44f), palm: 70f)
        .Arm(Left, -35f, 52f, 22f, curl: 0.5f);

    /// <summary>Flat on the back, the head towards -z.</summary>
    public static readonly Pose OnBack = Pose
        .Standing.At(0f, 0.12f, -0.3f)
        .Tilt(-90f)
        .Head(-84f, 0f, 0f)
        .Arms(-6f, 28f, 14f, curl: 0.3f)
        .Leg(Left, 2f, 7f, 8f)
        .Leg(Right, 12f, 9f, 28f, 40f);

    /// <summary>Face down, the head towards +z.</summary>
    public static readonly Pose OnChest = Pose
        .Standing.At(0f, 0.13f, -0.05f)
        .Tilt(90f)
        .Head(70f)
        .Both((pose, side) => pose.Press(side, side.Of(0.32f, 0.03f, 0.5f), Vec.Up, Vec.Forward, elbowOut: 0.9f))
        .Both((pose, side) => pose.Foot(side, side.Sign * 0.13f, -1.02f, 0f, 75f));

    /// <summary>The pose with the small rise and fall of one breath.</summary>
    public static Pose Breathing(this Pose pose, float phase, float depth = 1f) =>
        pose.Shifted(0f, 0.005f * depth * (Spline.Cos(phase) - 1f), 0f) with
        {
            TorsoAngles = pose.TorsoAngles + Vec.Right * 1.6f * depth * Spline.Sin(phase - 0.15f),
            HeadAngles = pose.HeadAngles + Vec.Right * 0.8f * depth * Spline.Sin(phase - 0.3f),
        };

    /// <summary>A loop of standing in this pose.</summary>
    public static AnimationClip Held(this Pose pose, string name, float seconds = 2.4f, float depth = 1f) =>
        HumanClip.Cycle(name, seconds, phase => pose.Breathing(phase, depth)).Build();
}
