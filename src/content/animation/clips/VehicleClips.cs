/*
 * Builds the clips for entering, leaving and hijacking cars, motorbikes and helicopters, and for
 * falling or being thrown out of them. Seated poses are placed at a seat's offset, in-between
 * poses derive from those or from Standing, and key tables string them together by seconds. GetIn
 * and BothSides turn a table into a pair of clips, one as keyed and one mirrored, while the jumps
 * and the driver's clips are built singly. Static fields initialise from top to bottom, so seats,
 * poses and tables must stay above the clips that read them.
 */
using static Tessar.Content.Characters.Side;

namespace Tessar.Content.Animations;

/// <summary>Getting into and out of vehicles. The root stays at the entry point, facing the way the vehicle does, with the seat to its right.</summary>
public static class VehicleClips
{
    // Seconds. The motor gives control back after 0.7 of the get-in's length, which is the get-out's.
    private const float GetInLength = 2f;
    /// <summary>
    /// Written out rather than computed: 0.7 × 2 s = 1.4 s. A change to GetInLength has to be
    /// carried over here by hand.
    /// </summary>
    private const float GetOutLength = 1.4f;
    /// <summary>
    /// Falls in the still stretch that ends the get-in keys, which are seated by 1.8 s or 1.85 s
    /// and hold until 2 s. Seat them later than this and the event fires while the body is still
    /// moving.
    /// </summary>
    private const float SeatedAt = 1.9f;

    // The hips of a seated rider, from the entry point.
    private static readonly Vector3 CarSeat = new(1f, 0.55f, 0.25f);
    private static readonly Vector3 SaddleSeat = new(0.7f, 0.95f, 0f);
    private static readonly Vector3 CabinSeat = new(1.1f, 1f, 0.25f);

    /// <summary>Where a car's door point lies from the point that a hijacker starts at.</summary>
    private static readonly Vector3 DoorFromHijacker = new(0f, 0f, 0.45f);

    private static readonly Pose Standing = Stances.Heroic;
    private static readonly Pose AtWheel = Riders.Seated(Riders.Car).Placed(CarSeat);
    private static readonly Pose InSaddle = Riders.Seated(Riders.Motorbike).Placed(SaddleSeat);
    private static readonly Pose InCabin = Riders.Seated(Riders.Helicopter).Placed(CabinSeat);

    private static readonly Pose AtHandle = Standing
        .Shifted(0.04f, -0.03f, -0.03f)
        .Tilt(8f, 30f)
        .Torso(10f, 35f)
        .Head(22f, 65f)
        .Reach(Left, new(0.48f, 0.95f, 0.08f));
    /// <summary>
    /// Against AtHandle the left hand moves 0.6 m outwards and 0.38 m forwards (x from 0.48 to
    /// -0.12, z from 0.08 to 0.46), following a door that opens towards the front.
    /// </summary>
    private static readonly Pose DoorOpened = Standing
        .Shifted(0f, -0.03f, -0.06f)
        .Tilt(2f, 18f)
        .Torso(2f, 8f)
        .Head(14f, 55f)
        .Reach(Left, new(-0.12f, 1.02f, 0.46f));
    /// <summary>
    /// The hips are 0.4 m into the 1 m across to the car seat. The right foot is already 0.28 m up
    /// inside while the left still stands on the ground.
    /// </summary>
    private static readonly Pose Ducking = Standing
        .At(0.4f, 0.78f, 0.14f)
        .Tilt(18f, 5f, -10f)
        .Torso(30f, 12f)
        .Head(28f, 25f)
        .Foot(Left, 0.14f, 0.26f)
        .Foot(Right, 0.76f, 0.55f, y: 0.28f)
        .Reach(Left, new(0.12f, 1.05f, 0.66f))
        .Reach(Right, new(0.88f, 0.92f, 0.62f));
    private static readonly Pose HalfSeated = AtWheel
        .Shifted(-0.14f, 0.02f, 0f)
        .Tilt(-4f, -22f)
        .Torso(20f)
        .Head(14f, -15f)
        .Foot(Left, 0.36f, 0.56f, -30f, y: 0.05f);
    private static readonly Pose PullingDoor = AtWheel
        .Torso(8f, -16f, 16f)
        .Head(8f, -50f)
        .Reach(Left, new(0.3f, 0.85f, 0.5f));

    private static readonly PoseKeys IntoCar = new(
        (0f, Standing),
        (0.25f, AtHandle),
        (0.55f, DoorOpened),
        (0.92f, Ducking),
        (1.22f, HalfSeated),
        (1.48f, PullingDoor),
        (1.8f, AtWheel),
        (GetInLength, AtWheel)
    );
    /// <summary>
    /// Keyed by hand instead of reversing IntoCar, for its own timing and glances: in Ducking the
    /// head turns outwards, -25° in place of 25°.
    /// </summary>
    private static readonly PoseKeys OutOfCar = new(
        (0f, AtWheel),
        (0.25f, PullingDoor),
        (0.5f, HalfSeated),
        (0.8f, Ducking.Head(15f, -25f)),
        (1.1f, DoorOpened.Head(5f)),
        (GetOutLength, Standing)
    );

    /// <summary>
    /// The left foot keeps the spot (0.16, 0.1) in the keys at 0.45 s and 0.95 s, so that it
    /// doesn't slide while the right leg swings over.
    /// </summary>
    private static readonly PoseKeys OntoSaddle = new(
        (0f, Standing),
        (
            0.45f,
            Standing
                .Shifted(0.14f, -0.03f, 0f)
                .Tilt(20f, 22f)
                .Torso(12f)
                .Head(18f, 25f)
                .Foot(Left, 0.16f, 0.1f, 15f)
                .WithArm(Left, InSaddle.LeftArm)
        ),
        (
            0.95f,
            InSaddle
                .At(0.34f, 0.98f, -0.02f)
                .Tilt(48f, 12f, 18f)
                .Foot(Left, 0.16f, 0.1f, 15f, 20f)
                .Leg(Right, -15f, 55f, 60f)
        ),
        (1.4f, InSaddle.Shifted(-0.1f, 0.02f, 0f).Foot(Left, 0.24f, 0.1f, 0f, 35f)),
        (1.8f, InSaddle),
        (GetInLength, InSaddle)
    );

    /// <summary>
    /// Reuses the car's door poses with higher contact points, as this seat is 1 m up and the car's
    /// 0.55 m: the handle rises from 0.95 m to 1.3 m, and the right foot steps to 0.5 m instead of
    /// 0.28 m.
    /// </summary>
    private static readonly PoseKeys IntoCabin = new(
        (0f, Standing),
        (0.3f, AtHandle.Reach(Left, new(0.48f, 1.3f, 0.08f)).Head(0f, 65f)),
        (0.6f, DoorOpened),
        (
            0.95f,
            Ducking.At(0.25f, 0.98f, 0.1f).Foot(Right, 0.58f, 0.35f, y: 0.5f).Reach(Right, new(0.7f, 1.25f, 0.72f))
        ),
        (1.35f, InCabin.Shifted(-0.3f, 0.1f, 0f).Torso(32f).Leg(Left, 35f, 20f, 60f)),
        (1.8f, InCabin),
        (GetInLength, InCabin)
    );

    public static readonly (AnimationClip FromLeft, AnimationClip FromRight) GetInCar = GetIn("GetInCar", IntoCar);
    public static readonly (AnimationClip FromLeft, AnimationClip FromRight) GetOnMotorbike = GetIn(
        "GetOnMotorbike",
        OntoSaddle
    );
    public static readonly (AnimationClip FromLeft, AnimationClip FromRight) GetInCopter = GetIn(
        "GetInCopter",
        IntoCabin
    );
    public static readonly (AnimationClip FromLeft, AnimationClip FromRight) JackCar = GetIn("JackCar", Jacking());
    public static readonly (AnimationClip FromLeft, AnimationClip FromRight) JackMotorbike = GetIn(
        "JackMotorbike",
        Unsaddling()
    );

    public static readonly (AnimationClip FromLeft, AnimationClip FromRight) GetOutOfCar = BothSides(
        "GetOutOfCar",
        OutOfCar
    );
    /// <summary>
    /// Plays the mounting backwards, squeezed from 2 s into 1.4 s, so its last 0.2 s of sitting
    /// still become the first 0.14 s here.
    /// </summary>
    public static readonly (AnimationClip FromLeft, AnimationClip FromRight) GetOffMotorbike = BothSides(
        "GetOffMotorbike",
        OntoSaddle.Reversed().Lasting(GetOutLength)
    );
    public static readonly (AnimationClip FromLeft, AnimationClip FromRight) GetOutOfCopter = BothSides(
        "GetOutOfCopter",
        IntoCabin.Reversed().Lasting(GetOutLength)
    );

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
    /// Takes the seat's height but drops its 0.7 m sideways offset, so here the root lies under the
    /// rider and not beside the bike.
    /// </summary>
    public static readonly AnimationClip JumpOffMotorbike = HumanClip
        .Keyed(
            "JumpOffMotorbike",
            (0f, Riders.Seated(Riders.Motorbike).Placed(Vec.Up * SaddleSeat.Y)),
            (0.2f, Pose.Standing.At(0f, 1.15f, 0f).Tilt(15f).Arms(40f, 65f, 40f).Legs(65f, 24f, 95f))
        )
        .Build();

    /// <summary>Ends facing backwards, which is how the player is turned at that moment.</summary>
    public static readonly AnimationClip JumpOutOfCopter = HumanClip
        .Keyed(
            "JumpOutOfCopter",
            (0f, InCabin),
            (0.6f, InCabin.Torso(8f, -20f, 14f).Head(10f, -65f).Reach(Left, new(0.4f, 1.3f, 0.5f))),
            (1.3f, Stances.Crouched.Placed(new(0.62f, 0.55f, 0.2f), -90f).Head(35f, -90f).Arms(20f, 62f, 50f)),
            (
                1.95f,
                Stances.Crouched.Shifted(0f, -0.08f, 0f).Placed(new(0.58f, 0.55f, 0.2f), -100f).Arms(-35f, 25f, 25f)
            ),
            (
                2.35f,
                Pose.Standing.Tilt(25f)
                    .Arms(130f, 35f, 20f)
                    .Legs(0f, 4f, 20f, 55f)
                    .Placed(new(0.1f, 0.55f, 0.05f), -140f)
            ),
            (2.7f, Pose.Standing.Tilt(12f).Arms(10f, 70f, 50f).Legs(55f, 8f, 95f).Placed(default, -180f))
        )
        .Build();

    /// <summary>
    /// OutOfCar slowed by 2.4 / 1.4, about 1.7 times: the Ducking key moves from 0.8 s to about
    /// 1.37 s.
    /// </summary>
    public static readonly AnimationClip DriverGetsOut = HumanClip
        .Keyed("DriverGetsOut", OutOfCar.Lasting(2.4f))
        .Build();

    /// <summary>
    /// The look at 0.6 s and the raised arms at 0.95 s sit close to the grab at 0.62 s and the
    /// throw at 0.92 s in Jacking, so keep the two in step. The later offsets shrink to none, which
    /// ends the clip standing at the root.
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

    public static readonly AnimationClip DriverFallsOut = HumanClip
        .Keyed(
            "DriverFallsOut",
            (0f, Slumped),
            (0.6f, Slumped),
            (1.15f, Slumped.Shifted(-0.2f, 0f, 0f).Tilt(10f, 0f, 42f).Torso(20f, 0f, 25f).Head(40f, 0f, 60f)),
            (1.7f, Tumbling.Shifted(-0.1f, -0.3f, 0f).Arms(70f, 20f, 15f, curl: 0.3f).Head(85f, -90f))
        )
        .Build();

    /// <summary>
    /// The body lands at x 0.7, the saddle's own offset, and 1.3 m behind, so it goes straight off
    /// the back and not towards the root.
    /// </summary>
    public static readonly AnimationClip RiderKnockedOff = HumanClip
        .Keyed(
            "RiderKnockedOff",
            (0f, InSaddle),
            (0.3f, InSaddle.Head(0f, -50f)),
            (
                0.55f,
                InSaddle
                    .Shifted(0f, 0.05f, -0.3f)
                    .Tilt(-30f)
                    .Torso(-12f)
                    .Head(-35f)
                    .Arms(85f, 35f, 30f, curl: 0.2f)
                    .Legs(65f, 25f, 60f)
            ),
            (0.95f, Stances.OnBack.Placed(new(0.7f, 0f, -1.3f)))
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

    /// <summary>
    /// Works from the hijacker's starting point, where the seat lies at z 0.25 + 0.45 = 0.7. The
    /// door poses are moved by half of DoorFromHijacker and the boarding poses by all of it, which
    /// spreads the step forward over the clip.
    /// </summary>
    private static PoseKeys Jacking()
    {
        var facingDriver = Stances.Braced.Placed(new(0.12f, 0f, 0.2f), 50f);
        // The hands close about 1 m across at z 0.78 and 0.55, either side of the seat's 0.7,
        // which is where the driver sits.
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
        return new(
            (0f, Standing),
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

    /// <summary>
    /// Borrows the mounting by sampling OntoSaddle at its key times 0.45, 0.95 and 1.4 s and
    /// replaying those poses at 0.8, 1.15 and 1.5 s, so 0.95 s of movement fits into 0.7 s after
    /// the blow. Retiming OntoSaddle changes which poses are picked up here.
    /// </summary>
    private static PoseKeys Unsaddling()
    {
        var guard = Stances.Guard.Placed(default, 40f);
        return new(
            (0f, Standing),
            (0.22f, guard.Torso(0f, -30f)),
            (
                0.4f,
                guard.Shifted(0.1f, 0f, 0.05f).Torso(12f, 30f).Reach(Left, new(0.75f, 1.4f, 0.15f), 90f, elbowOut: 1f)
            ),
            (0.8f, OntoSaddle.At(0.45f)),
            (1.15f, OntoSaddle.At(0.95f)),
            (1.5f, OntoSaddle.At(1.4f)),
            (1.8f, InSaddle),
            (GetInLength, InSaddle)
        );
    }

    private static (AnimationClip, AnimationClip) GetIn(string name, PoseKeys keys) =>
        BothSides(name, keys, clip => clip.Event(SeatedAt, "StartTweak"));

    /// <summary>
    /// The keys have the vehicle on the right, so as they stand they serve an entry from the left,
    /// and Mirrored yields the other side. A null finish becomes a step that returns the builder
    /// unchanged.
    /// </summary>
    private static (AnimationClip, AnimationClip) BothSides(
        string name,
        PoseKeys keys,
        Func<ClipBuilder, ClipBuilder>? finish = null
    )
    {
        finish ??= clip => clip;
        return (
            finish(HumanClip.Keyed(name, keys)).Build(),
            finish(HumanClip.Keyed(name + "Mirrored", keys.Mirrored())).Build()
        );
    }
}
