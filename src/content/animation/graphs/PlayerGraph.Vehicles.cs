namespace Tessar.Content.Animations;

public sealed partial class PlayerGraph
{
    /// <summary>A hijack is slowed to the length of the driver's own clip; the clip itself must stay as long as a get-in.</summary>
    private const float HijackSpeed = 0.66f;

    private const int Car = 0;
    private const int Motorbike = 2;
    private const int Copter = 5;

    // Getting out comes first, since an entry without animation leaves "GetIn" set on the sleeping animator.
    private void AddVehicles()
    {
        AddJumpOut(Car, VehicleClips.JumpOutOfCar, fadeOut: 0.3f);
        AddJumpOut(Motorbike, VehicleClips.JumpOffMotorbike, fadeOut: 0.2f);
        AddJumpOut(Copter, VehicleClips.JumpOutOfCopter, fadeOut: 0f);
        AddGetOut(Car, VehicleClips.GetOutOfCar);
        AddGetOut(Motorbike, VehicleClips.GetOffMotorbike);
        AddGetOut(Copter, VehicleClips.GetOutOfCopter);
        AddGetIn(Car, VehicleClips.JackCar, isForced: true, HijackSpeed);
        AddGetIn(Motorbike, VehicleClips.JackMotorbike, isForced: true);
        AddGetIn(Car, VehicleClips.GetInCar);
        AddGetIn(Motorbike, VehicleClips.GetOnMotorbike);
        AddGetIn(Copter, VehicleClips.GetInCopter);
    }

    private void AddJumpOut(int vehicle, AnimationClip clip, float fadeOut)
    {
        var state = Leaving(clip);
        Body.AnyTo(state, 0f).When("GetOut").When("JumpOut").Is("VehicleType", vehicle);
        state.To(airborne, fadeOut).After();
    }

    private void AddGetOut(int vehicle, (AnimationClip FromLeft, AnimationClip FromRight) clips)
    {
        var (left, right) = (Leaving(clips.FromLeft), Leaving(clips.FromRight));
        OnTheRight(Body.AnyTo(right, 0f)).When("GetOut").Is("VehicleType", vehicle);
        Body.AnyTo(left, 0f).When("GetOut").Is("VehicleType", vehicle);
        Body.Link([left, right], grounded).After(0.92f);
    }

    private void AddGetIn(
        int vehicle,
        (AnimationClip FromLeft, AnimationClip FromRight) clips,
        bool isForced = false,
        float speed = 1f
    )
    {
        // Cars and helicopters are always entered by their left door, whichever side the player came from.
        if (vehicle == Motorbike)
        {
            OnTheRight(Enter(clips.FromRight));
        }

        Enter(clips.FromLeft);

        Transition Enter(AnimationClip clip)
        {
            var entry = Body.AnyTo(WholeBody(clip.Name, clip).AtSpeed(speed)).When("GetIn").Is("VehicleType", vehicle);
            return isForced ? entry.When("ForceGet") : entry;
        }
    }

    // The parameter's name is misleading: it is true on the vehicle's right.
    private static Transition OnTheRight(Transition transition) => transition.When("CharacterLeftFromVehicle");

    private AnimatorState Leaving(AnimationClip clip) =>
        WholeBody(clip.Name, clip).With(() => new ClearsTrigger("GetIn"));
}
