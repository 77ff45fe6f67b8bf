namespace Tessar.Content.Animations;

public sealed partial class PlayerGraph
{
    /// <summary>A hijack is slowed to keep time with the driver and the door; the clip itself must stay as long as a get-in.</summary>
    private const float HijackSpeed = 0.76f;

    // Getting out comes first, since an entry without animation leaves "GetIn" set on the sleeping animator.
    private void AddVehicles()
    {
        AddJumpOut(VehicleType.Car, CarClips.JumpOutOfCar, fadeOut: 0.3f);
        AddJumpOut(VehicleType.Motorbike, MotorbikeClips.JumpOffMotorbike, fadeOut: 0.2f);
        AddJumpOut(VehicleType.Copter, CopterClips.JumpOutOfCopter, fadeOut: 0f);
        AddGetOut(VehicleType.Car, CarClips.GetOutOfCar);
        AddGetOut(VehicleType.Motorbike, MotorbikeClips.GetOffMotorbike);
        AddGetOut(VehicleType.Copter, CopterClips.GetOutOfCopter);
        AddGetIn(VehicleType.Car, CarClips.JackCar, isForced: true, HijackSpeed);
        AddGetIn(VehicleType.Motorbike, MotorbikeClips.JackMotorbike, isForced: true);
        AddGetIn(VehicleType.Car, CarClips.GetInCar);
        AddGetIn(VehicleType.Motorbike, MotorbikeClips.GetOnMotorbike);
        AddGetIn(VehicleType.Copter, CopterClips.GetInCopter);
    }

    private void AddJumpOut(VehicleType vehicle, AnimationClip clip, float fadeOut)
    {
        var state = Leaving(clip);
        Body.AnyTo(state, 0f).When("GetOut").When("JumpOut").Is("VehicleType", (int)vehicle);
        state.To(airborne, fadeOut).After();
    }

    private void AddGetOut(VehicleType vehicle, SidedClip clips)
    {
        var (left, right) = (Leaving(clips.FromLeft), Leaving(clips.FromRight));
        OnTheRight(Body.AnyTo(right, 0f)).When("GetOut").Is("VehicleType", (int)vehicle);
        Body.AnyTo(left, 0f).When("GetOut").Is("VehicleType", (int)vehicle);
        Body.Link([left, right], grounded).After(0.92f);
    }

    private void AddGetIn(VehicleType vehicle, SidedClip clips, bool isForced = false, float speed = 1f)
    {
        // Cars and helicopters are always entered by their left door, whichever side the player came from.
        if (vehicle == VehicleType.Motorbike)
        {
            OnTheRight(Enter(clips.FromRight));
        }

        Enter(clips.FromLeft);

        Transition Enter(AnimationClip clip)
        {
            var entry = Body.AnyTo(WholeBody(clip.Name, clip).AtSpeed(speed))
                .When("GetIn")
                .Is("VehicleType", (int)vehicle);
            return isForced ? entry.When("ForceGet") : entry;
        }
    }

    // The parameter's name is misleading: it is true on the vehicle's right.
    private static Transition OnTheRight(Transition transition) => transition.When("CharacterLeftFromVehicle");

    private AnimatorState Leaving(AnimationClip clip) =>
        WholeBody(clip.Name, clip).With(() => new ClearsTrigger("GetIn"));
}
