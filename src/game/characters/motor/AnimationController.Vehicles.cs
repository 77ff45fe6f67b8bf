/*
 * Sets the animator's parameters for boarding and leaving vehicles and times the moment when a
 * get-out gives the player control again. GetInOutVehicle, on the way out, and StartInCar both end
 * in BeginGetOut, which raises isGetinOutState and schedules ExitAnimEnd. ExitAnimEnd acts only
 * while that flag is up, so a repeated call does nothing.
 */
namespace TessarGame.Character.CharacterController;

// The animations of getting into and out of vehicles.
public sealed partial class AnimationController
{
    /// <summary>Share of the current clip's length after which a get-out hands control back.</summary>
    private const float ExitTimeMultipler = 0.7f;

    private bool isGetinOutState;

    /// <summary>The get-in animation has reached the point from which the body blends into the seat.</summary>
    public bool tweakStart { get; set; }

    public static void NotAnimatedGetInOutVehicle(bool on, SceneObject hidedObject) => hidedObject.SetActive(!on);

    /// <summary>Animation event of the get-in clips.</summary>
    public void StartTweak() => tweakStart = true;

    public void SetGetInTrigger(DrivableVehicle vehicle)
    {
        MainAnimator.SetTrigger("GetIn");
        MainAnimator.SetInt("VehicleType", (int)vehicle.GetVehicleType());
    }

    public void GetInOutVehicle(
        int vehicleType,
        bool isGettingIn,
        bool force,
        bool isLeft,
        bool jump = false,
        bool jumpInAir = false
    )
    {
        MainAnimator.SetInt("VehicleType", vehicleType);
        MainAnimator.SetBool("CharacterLeftFromVehicle", isLeft);
        MainAnimator.SetBool("JumpOut", jump);
        MainAnimator.SetTrigger(isGettingIn ? "GetIn" : "GetOut");
        // Only a jump out leaves ForceGet at its last value; jumpInAir counts for that case alone.
        if (isGettingIn || !jump)
        {
            MainAnimator.SetBool("ForceGet", force);
        }
        else if (jumpInAir)
        {
            MainAnimator.SetBool("OnGround", false);
        }
        // While the animator's object is inactive no end is scheduled and isGetinOutState stays as
        // it was.
        if (!isGettingIn && MainAnimator.SceneObject.ActiveInHierarchy)
        {
            BeginGetOut();
        }
    }

    public void StartInCar(int vehicleType, bool force, bool driverDead)
    {
        MainAnimator.SetInt("VehicleType", vehicleType);
        MainAnimator.SetBool("ForceGet", force);
        MainAnimator.SetBool("DeadInCar", driverDead);
        MainAnimator.SetTrigger("StartInCar");
        BeginGetOut();
    }

    public void ExitAnimStart()
    {
        // BeginGetOut raises the same flag, so a call during its wait does not disable the player.
        if (!isGetinOutState)
        {
            player.Enabled = false;
            isGetinOutState = true;
        }
    }

    public void ExitAnimEnd()
    {
        if (!isGetinOutState)
        {
            return;
        }
        player.Enabled = true;
        // A transformer keeps its parent; any other player is detached here.
        if (!player.IsTransformer)
        {
            player.Transform.SetParent(null);
        }
        isGetinOutState = false;
    }

    private void BeginGetOut()
    {
        var state = MainAnimator.CurrentState(BaseLayer);
        isGetinOutState = true;
        // A 2 s clip gives control back after 1.4 s; without a clip the wait is a single
        // Clock.Delta.
        CallAfter(state.HasClip ? state.ClipLength * ExitTimeMultipler : Clock.Delta, ExitAnimEnd);
    }
}
