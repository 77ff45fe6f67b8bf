/*
 * Builds the animator graphs that swing vehicle doors, one for cars with a door on each side and
 * one for the helicopter's single cabin door. Graph makes each of them on first use, giving every
 * door one clip for getting in and one for getting out, both drawn up by Swing. Swinging puts a
 * finished graph on a body. The clips refer to doors by name, so a body's door objects have to
 * carry the names held here.
 */
namespace Tessar.Content.Vehicles;

/// <summary>The animations of doors, timed to the clips of the people who use them.</summary>
internal static class Hinges
{
    public const string LeftDoor = "Left door";
    public const string RightDoor = "Right door";

    /// <summary>How long a door takes to open for someone getting out, and to shut behind them, in seconds.</summary>
    public const float GetOutSeconds = 1.9f;

    private const float OpenAngle = 62f;
    private const float SwingSeconds = 0.32f;

    public static AnimatorGraph CarDoors =>
        field ??= Graph(
            CarSpecific.EnterInCarAnimatorBool,
            (CarSpecific.LeftDoorOpenTrigger, LeftDoor, OpenAngle),
            (CarSpecific.RightDoorOpenTrigger, RightDoor, -OpenAngle)
        );

    public static AnimatorGraph CabinDoor =>
        field ??= Graph(
            HelicopterSpecific.EnterAnimatorBool,
            (HelicopterSpecific.OpenCabineTrigger, LeftDoor, OpenAngle)
        );

    /// <summary>Adds the animator that swings a body's doors, and the source that their clips sound through.</summary>
    public static Animator Swinging(this SceneObject body, AnimatorGraph graph)
    {
        body.WorldSound(range: 25f);
        return body.Add(new Animator { Graph = graph });
    }

    private static AnimatorGraph Graph(string gettingIn, params (string Trigger, string Door, float Angle)[] doors)
    {
        var graph = new AnimatorGraph("Doors").Bools(gettingIn).Triggers([.. doors.Select(door => door.Trigger)]);
        var shut = graph.Base.State("Shut");
        foreach (var (trigger, door, angle) in doors)
        {
            // Getting in holds the door longer: it is fully open at 0.25 + 0.32 = 0.57 s and shut
            // at 2.1 + 0.32 = 2.42 s.
            var inwards = graph.Base.State(Swing($"{door} in", door, angle, opens: 0.25f, shuts: 2.1f));
            var outwards = graph.Base.State(Swing($"{door} out", door, angle, opens: 0.1f, shuts: 1.35f));
            // One trigger serves both clips and the bool picks between them, so the bool has to be
            // right by the time the trigger is read.
            graph.Base.AnyTo(inwards, 0f).When(trigger).When(gettingIn);
            graph.Base.AnyTo(outwards, 0f).When(trigger).Unless(gettingIn);
            inwards.To(shut, 0f).After();
            outwards.To(shut, 0f).After();
        }
        return graph;
    }

    /// <summary>
    /// The closing ramp is taken from the opening one, so the share of the angle goes 0, 1, 0.
    /// Getting out, the door is shut at 1.35 + 0.32 = 1.67 s; the spare 0.1 s keeps the closing
    /// sound inside the clip, which ends at 1.77 s, within GetOutSeconds.
    /// </summary>
    private static AnimationClip Swing(string name, string door, float angle, float opens, float shuts) =>
        new ClipBuilder(name, shuts + SwingSeconds + 0.1f)
            .Turn(
                door,
                time =>
                    Rot.Euler(
                        0f,
                        angle
                            * (
                                Spline.Ramp(time, opens, opens + SwingSeconds)
                                - Spline.Ramp(time, shuts, shuts + SwingSeconds)
                            ),
                        0f
                    )
            )
            .Event(opens, nameof(AudioSource.PlayOnce), VehicleSounds.DoorOpen)
            .Event(shuts + SwingSeconds, nameof(AudioSource.PlayOnce), VehicleSounds.DoorClose)
            .Build();
}
