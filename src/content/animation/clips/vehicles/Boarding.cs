using static Tessar.Content.Characters.Side;

namespace Tessar.Content.Animations;

/// <summary>What the clips for getting in and out share. In them the root stays at the entry point, facing as the vehicle does, with the seat to its right.</summary>
public static class Boarding
{
    // Seconds. The motor gives control back after 0.7 of the get-in's length, which is the get-out's.
    public const float GetInLength = 2f;

    public const float GetOutLength = 1.4f;

    private const float SeatedAt = 1.75f;

    public static readonly Pose AtHandle = Stances
        .Heroic.Shifted(0.04f, -0.03f, -0.03f)
        .Tilt(8f, 30f)
        .Torso(10f, 35f)
        .Head(22f, 65f)
        .Reach(Left, new(0.48f, 0.95f, 0.08f));

    public static readonly Pose DoorOpened = Stances
        .Heroic.Shifted(0f, -0.03f, -0.06f)
        .Tilt(2f, 18f)
        .Torso(2f, 8f)
        .Head(14f, 55f)
        .Reach(Left, new(-0.12f, 1.02f, 0.46f));

    public static readonly Pose Ducking = Stances
        .Heroic.At(0.4f, 0.78f, 0.14f)
        .Tilt(18f, 5f, -10f)
        .Torso(30f, 12f)
        .Head(28f, 25f)
        .Foot(Left, 0.14f, 0.26f)
        .Foot(Right, 0.76f, 0.55f, y: 0.28f)
        .Reach(Left, new(0.12f, 1.05f, 0.66f))
        .Reach(Right, new(0.88f, 0.92f, 0.62f));

    public static SidedClip GetIn(string name, PoseKeys keys) =>
        BothSides(name, keys, clip => clip.Event(SeatedAt, "StartTweak"));

    public static SidedClip BothSides(string name, PoseKeys keys, Func<ClipBuilder, ClipBuilder>? finish = null)
    {
        finish ??= clip => clip;
        return new(
            finish(HumanClip.Keyed(name, keys)).Build(),
            finish(HumanClip.Keyed(name + "Mirrored", keys.Mirrored())).Build()
        );
    }
}
