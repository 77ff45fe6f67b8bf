/*
 * Settles one move state per step of user control and switches the control panel, camera
 * configuration and sprint shake when it changes. OnPhysicsStep calls UpdateMoveState after the
 * inputs are read and stamina has cut what the player cannot afford. NextMoveState ranks a held
 * request first, then the flight toggle, then the fallback in defMoveState. That fallback alone
 * decides IsFlying, which the movement, stamina and weapon code read.
 */
namespace TessarGame.Character.CharacterController;

using TessarGame.Character.CameraEffects;
using TessarGame.Character.Input;

// The move-state machine, and the controls and camera that follow it.
public sealed partial class Player
{
    /// <summary>Seconds between toggles of flight while its input is held.</summary>
    private const float FlyToggleInterval = 0.3f;

    private const int OnFootControls = 0;
    private const int FlightControls = 1;

    private float moveStateSwitchTime;

    /// <summary>Flight was toggled, and the machine waits for its input to be released.</summary>
    private bool needToSwitchDefMoveState;

    private bool nearWalls;

    public enum MoveState
    {
        Default,
        Aim,
        Crouch,
        Sprint,
        Fly,
        FlySprint,
        FlyAim,
    }

    public MoveState state { get; private set; }

    /// <summary>The state that the player falls back to: Default or Fly.</summary>
    public MoveState defMoveState { get; private set; }

    /// <summary>
    /// Follows the fallback and not state, so it stays true through FlySprint and FlyAim, and it
    /// changes in the very step of the toggle, before state does.
    /// </summary>
    public bool IsFlying => defMoveState == MoveState.Fly;

    public bool IsSprinting => state is MoveState.Sprint or MoveState.FlySprint;

    private bool IsAimingFirearm =>
        IsHeld(InputType.Aim)
        && !Dead
        && !inputs.shootRope
        && (Motor.AnimOnGround || IsFlying)
        && WeaponController.CurrentWeapon is RangedWeapon;

    public void ResetMoveState()
    {
        defMoveState = MoveState.Default;
        Controls.SetControlsSubPanel(ControlsType.Character, OnFootControls);
    }

    /// <summary>
    /// Ends flight at once, controls and camera included, so that a step that seats him in a vehicle cannot be followed
    /// by a late switch to the on-foot controls.
    /// </summary>
    private void Land()
    {
        // With state overwritten, a next step that also yields Default sees no change and switches
        // nothing, so the panel and camera are set here.
        defMoveState = state = MoveState.Default;
        needToSwitchDefMoveState = false;
        Controls.SetControlsSubPanel(ControlsType.Character, OnFootControls);
        Cameras.SetCameraConfigMode("Default");
    }

    private static void StopSprintShake() => EffectManager.Instance?.Create<SprintShake>().Stop();

    private static void StartSprintShake()
    {
        if (EffectManager.Instance?.Create<SprintShake>() is { } shake)
        {
            shake.Loop = true;
            shake.Play();
        }
    }

    private void UpdateMoveState(AttackState attack)
    {
        var previous = state;
        state = NextMoveState(attack);
        // Runs before the early return because walls can come near while the state stays the same.
        UpdateNearWallsCamera();
        if (state == previous)
        {
            return;
        }
        // The aim, crouch and sprint states keep the panel already shown.
        if (state is MoveState.Default or MoveState.Fly)
        {
            Controls.SetControlsSubPanel(
                ControlsType.Character,
                state == MoveState.Fly ? FlightControls : OnFootControls
            );
        }
        Cameras.SetCameraConfigMode(CameraConfiguration(attack));
        if (state == MoveState.Sprint)
        {
            StartSprintShake();
        }
        else if (previous == MoveState.Sprint)
        {
            StopSprintShake();
        }
    }

    /// <summary>
    /// With flight allowed, pressing fly from Default sets defMoveState to Fly but still returns
    /// Default; releasing it 0.1 s later clears the flag and returns Fly. Until then sprint, aim
    /// and crouch are ignored.
    /// </summary>
    private MoveState NextMoveState(AttackState attack)
    {
        if (!needToSwitchDefMoveState && RequestedMoveState(attack) is { } requested)
        {
            return requested;
        }
        if (Motor.UseSuperFly && inputs.fly && Motor.CanStartSuperFly)
        {
            ToggleFlight();
            return state;
        }
        needToSwitchDefMoveState = false;
        return defMoveState;
    }

    /// <summary>
    /// Null means that nothing is asked for. Sprint outranks aim, and aim outranks crouch. Holding
    /// fly masks sprint, so a sprinting player can still reach the toggle, whereas a held aim or
    /// crouch keeps him from it.
    /// </summary>
    private MoveState? RequestedMoveState(AttackState attack)
    {
        if (inputs.sprint && !inputs.fly)
        {
            return IsFlying ? MoveState.FlySprint
                : Motor.AnimOnGround ? MoveState.Sprint
                : MoveState.Default;
        }
        if (IsAimingFirearm || attack.Aim)
        {
            return IsFlying ? MoveState.FlyAim : MoveState.Aim;
        }
        return inputs.crouch ? MoveState.Crouch : null;
    }

    private void ToggleFlight()
    {
        // After a toggle at 10.0 s, a call at 10.2 s does nothing and one at 10.4 s flips again.
        if (!StepTime.MoreThanSince(moveStateSwitchTime, FlyToggleInterval))
        {
            return;
        }
        defMoveState = IsFlying ? MoveState.Default : MoveState.Fly;
        needToSwitchDefMoveState = true;
        moveStateSwitchTime = Clock.Now;
    }

    private void UpdateNearWallsCamera()
    {
        if (Motor.FlyNearWalls == nearWalls)
        {
            return;
        }
        // Stored even on foot, so that a change made there is not taken for a new one in flight.
        nearWalls = Motor.FlyNearWalls;
        if (!IsFlying)
        {
            return;
        }
        Cameras.SetCameraConfigMode(
            nearWalls ? "SuperFlyNearWalls"
            : state == MoveState.FlySprint ? "SuperFlySprint"
            : "SuperFly"
        );
    }

    private string CameraConfiguration(AttackState attack) =>
        state switch
        {
            MoveState.Aim or MoveState.FlyAim => attack.RangedAttackState == RangedAttackState.None
                ? "MeleeAim"
                : "Aim",
            MoveState.Crouch => "Crouch",
            MoveState.Sprint => "Sprint",
            MoveState.Fly => "SuperFly",
            MoveState.FlySprint => "SuperFlySprint",
            _ => "Default",
        };
}
