/*
 * Builds the clips for entering, hijacking and leaving a car, for the player's side-dependent
 * moves as well as for drivers who get out, are pulled out or fall out. Nearly all of them are
 * strung from a few poses, AtWheel, HalfSeated and PullingDoor, together with those of Boarding,
 * placed relative to the entry point. Static fields are set from top to bottom, so these poses and
 * DoorFromHijacker must stay above the key lists and clips, and above JackCar, whose initialiser
 * calls Jacking. Slumped and Tumbling are worked out on each read, and so can stand below the
 * clips that use them.
 */
using static Tessar.Content.Animations.Boarding;
using static Tessar.Content.Characters.Side;

namespace Tessar.Content.Animations;

/// <summary>Getting into and out of cars, by consent or not.</summary>
public static class CarClips
{
    /// <summary>The hips of the seated rider, from the entry point.</summary>
    private static readonly Vector3 CarSeat = new(1f, 0.52f, 0.25f);

    /// <summary>Where a car's door point lies from the point that a hijacker starts at.</summary>
    private static readonly Vector3 DoorFromHijacker = new(0f, 0f, 0.45f);

    private static readonly Pose AtWheel = Riders.Seated(Riders.Car).Placed(CarSeat);

    /// <summary>
    /// Derived from the seated pose, so it follows any change to CarSeat: the hips go from x = 1 to
    /// 0.86, towards the door, while the left foot is set down outside at x = 0.36.
    /// </summary>
    private static readonly Pose HalfSeated = AtWheel
        .Shifted(-0.14f, 0.02f, 0f)
        .Tilt(-4f, -22f)
        .Torso(42f)
        .Head(34f, -15f)
        .Foot(Left, 0.36f, 0.56f, -30f, y: 0.05f);

    private static readonly Pose PullingDoor = AtWheel
        .Torso(24f, -16f, 16f)
        .Head(16f, -50f)
        .Reach(Left, new(0.3f, 0.85f, 0.5f));

    /// <summary>
    /// AtWheel is keyed twice so that the rider sits still until the full length is reached.
    /// Boarding.GetIn raises its event at 1.75 s, just before the first of the two, so a later
    /// arrival in the seat would have the event find the body still moving.
    /// </summary>
    private static readonly PoseKeys IntoCar = new(
        (0f, Stances.Heroic),
        (0.25f, AtHandle),
        (0.55f, DoorOpened),
        (0.92f, Ducking),
        (1.22f, HalfSeated),
        (1.48f, PullingDoor),
        (1.8f, AtWheel),
        (GetInLength, AtWheel)
    );

    /// <summary>
    /// Runs through the poses of IntoCar backwards, but with its own times and with the head turned
    /// differently, which is why it is not made with Reversed.
    /// </summary>
    private static readonly PoseKeys OutOfCar = new(
        (0f, AtWheel),
        (0.25f, PullingDoor),
        (0.5f, HalfSeated),
        (0.8f, Ducking.Head(15f, -25f)),
        (1.1f, DoorOpened.Head(5f)),
        (GetOutLength, Stances.Heroic)
    );

    public static readonly SidedClip GetInCar = GetIn("GetInCar", IntoCar);

    public static readonly SidedClip JackCar = GetIn("JackCar", Jacking());

    public static readonly SidedClip GetOutOfCar = BothSides("GetOutOfCar", OutOfCar);

    /// <summary>
    /// Ends in the middle of a dive, with no key that brings the body upright, so whatever plays
    /// next has to take over from that pose.
    /// </summary>
    public static readonly AnimationClip JumpOutOfCar = HumanClip
        .Keyed(
            "JumpOutOfCar",
            (0f, AtWheel),
            (0.3f, PullingDoor),
            (0.65f, HalfSeated.Tilt(18f, -60f).Torso(28f).Head(15f, -75f).Arms(55f, 25f, 70f)),
            (
                1.05f,
                Pose.Standing.At(-0.15f, 0.72f, 0.2f)
                    .Tilt(62f, -80f)
                    .Torso(22f)
                    .Head(55f, -80f)
                    .Arms(125f, 18f, 65f)
                    .Leg(Left, 60f, 6f, 90f)
                    .Leg(Right, 15f, 6f, 45f)
            )
        )
        .Build();

    /// <summary>
    /// Stretches the 1.4 s of OutOfCar to 2.4 s, a factor of about 1.71, so the door is pushed at
    /// 0.43 s instead of 0.25 s.
    /// </summary>
    public static readonly AnimationClip DriverGetsOut = HumanClip
        .Keyed("DriverGetsOut", OutOfCar.Lasting(2.4f))
        .Build();

    /// <summary>
    /// The driver lands on the far side of the entry point from the seat, at x = -0.7, then gets up
    /// while the offset and the turn of -90 degrees run out. The last key has neither, so the body
    /// stands on the root, facing its way, when NpcGraphs fades to the grounded state.
    /// </summary>
    public static readonly AnimationClip DriverPulledOut = HumanClip
        .Keyed(
            "DriverPulledOut",
            (0f, AtWheel),
            (0.6f, AtWheel.Head(0f, -70f)),
            (0.95f, AtWheel.Torso(5f, -20f, -14f).Head(-5f, -70f).Arms(70f, 25f, 105f, curl: 0.2f)),
            (1.3f, Tumbling),
            (1.65f, Stances.OnChest.Placed(new(-0.7f, 0f, 0.1f), -90f)),
            (1.95f, Stances.OnChest.Placed(new(-0.72f, 0f, 0.1f), -90f)),
            (2.3f, GetUpClips.OnAllFours.Placed(new(-0.6f, 0f, 0.1f), -85f)),
            (2.65f, Stances.Crouched.Placed(new(-0.3f, 0f, 0.05f), -45f)),
            (3f, Stances.Relaxed)
        )
        .Build();

    /// <summary>
    /// Ends on the way down with no getting up. NpcGraphs links the other ways out of a car back to
    /// the grounded state, but not this one.
    /// </summary>
    public static readonly AnimationClip DriverFallsOut = HumanClip
        .Keyed(
            "DriverFallsOut",
            (0f, Slumped),
            (0.6f, Slumped),
            (1.15f, Slumped.Shifted(-0.2f, 0f, 0f).Tilt(10f, 0f, 42f).Torso(20f, 0f, 25f).Head(40f, 0f, 60f)),
            (1.7f, Tumbling.Shifted(-0.1f, -0.3f, 0f).Arms(70f, 20f, 15f, curl: 0.3f).Head(85f, -90f))
        )
        .Build();

    private static Pose Slumped => Riders.Slumped(Riders.Car).Placed(CarSeat);

    private static Pose Tumbling =>
        Pose
            .Standing.At(0.15f, 0.68f, 0.2f)
            .Tilt(62f, -85f)
            .Torso(12f)
            .Head(40f, -90f)
            .Arms(110f, 30f, 35f, curl: 0.2f)
            .Leg(Left, 50f, 8f, 75f)
            .Leg(Right, 10f, 8f, 55f);

    private static PoseKeys Jacking()
    {
        // Both poses of the struggle start from this turned stance, so moving it moves the grab
        // and the throw together.
        var facingDriver = Stances.Braced.Placed(new(0.12f, 0f, 0.2f), 50f);
        var grabbing = facingDriver
            .Shifted(0.16f, -0.06f, 0.1f)
            .Tilt(28f, 62f)
            .Torso(20f)
            .Head(25f, 65f)
            .Reach(Left, new(1f, 1f, 0.78f))
            .Reach(Right, new(1.05f, 1f, 0.55f));
        var throwing = facingDriver
            .Shifted(-0.1f, -0.08f, -0.12f)
            .Tilt(10f, 10f)
            .Torso(18f, -55f)
            .Head(22f, -60f)
            .Reach(Left, new(-0.55f, 0.95f, 0.35f), curl: 0.3f)
            .Reach(Right, new(-0.3f, 1f, 0.55f), curl: 0.3f);
        // The hijacker's root starts 0.45 behind the door point, so the boarding poses are put
        // forward by that much. The first two get half, 0.225, as the body is still on its way
        // there. The seat ends at z = 0.25 + 0.45 = 0.7; leaving the offset off one key would make
        // the body jump back.
        return new(
            (0f, Stances.Heroic),
            (0.18f, AtHandle.Placed(DoorFromHijacker / 2f)),
            (0.38f, DoorOpened.Placed(DoorFromHijacker / 2f)),
            (0.62f, grabbing),
            (0.92f, throwing),
            (1.25f, Ducking.Placed(DoorFromHijacker)),
            (1.45f, HalfSeated.Placed(DoorFromHijacker)),
            (1.65f, PullingDoor.Placed(DoorFromHijacker)),
            (1.85f, AtWheel.Placed(DoorFromHijacker)),
            (GetInLength, AtWheel.Placed(DoorFromHijacker))
        );
    }
}
