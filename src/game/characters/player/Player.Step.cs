/*
 * Turns the user's input into one call to the motor per physics step. OnPhysicsStep fixes the
 * order: ReadInputs fills the shared inputs, ProceedStamina clears a sprint or jump that stamina
 * cannot pay for, and the move, the attack and the move state are worked out from what is left.
 * The move comes from the stick, or from the walk to a vehicle's door. The height limit, weapon
 * switching and water checks come first, so they also run when something else drives the player.
 */
namespace TessarGame.Character.CharacterController;

using TessarGame.Character.Input;

// The physics step: from the user's input to the motor's.
public sealed partial class Player
{
    private const string TooHighWarning = "You are too hight. Сome down!";

    /// <summary>How far ahead the look point lies, in metres.</summary>
    private const float LookDistance = 100f;

    private const float WalkFactor = 0.5f;

    public bool LookInCameraDirection = true;

    /// <summary>Walk unless the walk input is held, in place of the other way round.</summary>
    public bool WalkByDefault;

    private readonly Inputs inputs = new();
    private float prevSwitchWeapon;

    /// <summary>The wished move in world space.</summary>
    private Vector3 move;

    public bool ToHighToFly => IsFlying && Transform.Position.Y > Motor.MaxHigh;

    /// <summary>Something other than the user's stick feeds the motor, which takes only one driver.</summary>
    private bool IsDrivenFromElsewhere => Remote || clickDriver is { Enabled: true };

    public override void Footsteps()
    {
        if (!IsFlying)
        {
            base.Footsteps();
        }
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        EnforceHeightLimit();
        SwitchWeaponOnRelease();
        IsSwiming = CheckSwiming();
        IsDrowning = CheckDrowning();
        UpdateSplashes();
        if (IsDrivenFromElsewhere)
        {
            // From here on nothing is refreshed: inputs, move and the move state keep their last
            // values while another driver is in charge.
            return;
        }
        ReadInputs();
        ProceedStamina();
        Health.DoFixedUpdate();
        MoveToCarFunction(inputs.moveInput);
        Footsteps();
        // A diagonal stick of (1, 1) has length 1.41 and is cut to 1 before walking halves it to
        // 0.5. The inequality makes the walk input reverse WalkByDefault: held with the default
        // on, it gives full speed.
        move = Vec.ClampLength(move, 1f) * (IsHeld(InputType.Walk) != WalkByDefault ? WalkFactor : 1f);
        HandleDeathAndReset();

        var attack = Fight();
        UpdateMoveState(attack);
        // UpdateMoveState has read Aim as a request; it now takes the outcome, so a sprint that
        // outranked aiming also lowers the weapon.
        attack.Aim = state is MoveState.Aim or MoveState.FlyAim;
        Aim(attack.Aim);
        if (MoveToCar || Interactions.inVehicle || IsSwiming)
        {
            attack.Clear();
        }
        DriveMotor(attack);
    }

    private static bool IsHeld(InputType slot) => InputManager.Instance.GetInput(slot, false);

    private void EnforceHeightLimit()
    {
        if (ToHighToFly)
        {
            Suffer(DamageType.Instant, Motor.OverHighDamagePerTic * Clock.Delta);
            DangerIndicator.Instance?.Activate(TooHighWarning);
        }
        else
        {
            DangerIndicator.Instance?.Deactivate();
        }
    }

    private void SwitchWeaponOnRelease()
    {
        var axis = Controls.GetAxis("SwitchWeapon");
        // An axis running 1, 1, 0 switches once, at the 0, in the direction stored from the step
        // before. A release in mid-air on foot is lost, not postponed.
        if (axis == 0f && prevSwitchWeapon != 0f && (IsFlying || Motor.AnimOnGround))
        {
            SwitchWeapon(right: prevSwitchWeapon > 0f);
        }
        prevSwitchWeapon = axis;
    }

    /// <summary>Melee weapons are passed over in flight, for at most one round of the list.</summary>
    private void SwitchWeapon(bool right)
    {
        // With three weapons, flight makes at most three switches, so a list of nothing but melee
        // weapons cannot loop forever. On foot the loop body runs once.
        var triesLeft = WeaponController.Weapons.Count;
        do
        {
            WeaponController.SwitchWeapon(right);
        } while (
            IsFlying
            && --triesLeft > 0
            && WeaponController.CurrentWeapon is MeleeWeapon { WeaponNameInList: not WeaponNameList.None }
        );
    }

    private void ReadInputs()
    {
        inputs.crouch = IsHeld(InputType.Crouch);
        inputs.moveInput = InputManager.Instance.GetInput(InputType.Move, Vector2.Zero);
        inputs.sprint = IsHeld(InputType.Sprint);
        inputs.reset = IsHeld(InputType.Reset);
        inputs.jump = IsHeld(InputType.Jump);
        inputs.shootRope = IsHeld(InputType.ShootRope);
        inputs.fly = IsHeld(InputType.Fly);
    }

    private void MoveToCarFunction(Vector2 moveInput)
    {
        // A sprint has already set moveInput.Y to 1, so it breaks off the walk just as the stick
        // does.
        if (MoveToCar)
        {
            WalkToDoor(moveInput);
            return;
        }
        // Flight keeps the camera's pitch, so looking up climbs; on foot it is flattened, so
        // looking down does not shorten the stride.
        var camForward = IsFlying ? cam.Forward : cam.Forward.Flat().Normalized();
        move = moveInput.Y * camForward + moveInput.X * cam.Right;
        // Every walk thus starts from zero. WalkToDoor returns before this line, which leaves a
        // timed-out count for GetIn to compare.
        MoveToCarTimer = 0f;
        agent?.Enabled = false;
    }

    private void HandleDeathAndReset()
    {
        if (Dead)
        {
            Cameras.SetMode(Cameras.CameraModeOnDead);
        }
        // Comes after the death check so that its camera mode wins when both apply.
        if (inputs.reset)
        {
            Cameras.SetMode(Cameras.ActivateModeOnStart);
            Resurrect();
        }
    }

    private AttackState Fight()
    {
        var fire = IsHeld(InputType.Fire) && !Dead && Motor.CanShootInCurrentState;
        if (TargetManager.Instance is { UseAutoAim: true } targeting)
        {
            targeting.MoveCrosshair = targeting.ColorCrosshair = !fire && targeting.AutoAimTarget.Exists();
        }
        var attack = UpdateAttackState(fire);
        if (attack.CanAttack)
        {
            Attack();
        }
        return attack;
    }

    /// <summary>
    /// Flight is passed from IsFlying, so the motor flies from the step of the toggle, while crouch
    /// follows the settled state. Jump and sprint are withheld during the walk to a door.
    /// </summary>
    private void DriveMotor(AttackState attack) =>
        Motor.Move(
            new AnimationController.Input
            {
                camMove = move,
                inputMove = new Vector3(inputs.moveInput, 0f),
                lookPos = Transform.Position + (LookInCameraDirection ? cam : Transform).Forward * LookDistance,
                crouch = state == MoveState.Crouch,
                jump = inputs.jump && !MoveToCar,
                die = Dead,
                reset = inputs.reset,
                sprint = inputs.sprint && !MoveToCar,
                shootRope = inputs.shootRope,
                fly = IsFlying,
                AttackState = attack,
            }
        );

    /// <summary>What the user asks for in one step.</summary>
    public sealed class Inputs
    {
        public bool crouch;
        public Vector2 moveInput;
        public bool sprint;
        public bool reset;
        public bool jump;
        public bool shootRope;
        public bool fly;
    }
}
