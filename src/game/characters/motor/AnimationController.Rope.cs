/*
 * Runs the grappling rope as a state machine that RopeStage advances. A shoot input sets
 * ropeIsActive, and in the same step ShootRope casts a ray from the camera that hooks a wall,
 * hooks an object to drag, or misses. A wall hook waits in FlyStarting, then StartRopeFlight
 * launches the body and FlyOnRope pulls it until it arrives, is cancelled or shoots again;
 * TouchWallOnRope can end the flight earlier. The ground and gravity code reads ropeIsActive and
 * ropeState too, so every ending goes through EndRopeAction, which resets both.
 */
namespace TessarGame.Character.CharacterController;

using RopeNamespace;

// The grappling rope: aiming and shooting it, and the flight to a wall.
public sealed partial class AnimationController
{
    /// <summary>Hits this near the camera, in metres, are ignored.</summary>
    private const float MinRopeDistance = 1f;

    /// <summary>Speed of the hop that starts a flight from the ground, in metres per second.</summary>
    private const float RopeHopSpeed = 10f;

    /// <summary>A flight ends when the wall is this many physics steps away.</summary>
    private const float StepsToFinish = 10f;

    /// <summary>How far from the wall a flight ends, in metres.</summary>
    private const float WallStandOff = 0.5f;

    /// <summary>Seconds before a hidden rope button returns.</summary>
    private const float RopeButtonDelay = 0.5f;

    public bool useRope;
    public bool UseRopeWhileFlying;

    /// <summary>Layers whose steep faces the rope flies to.</summary>
    public LayerMask WallsLayerMask;

    /// <summary>Layers whose objects the rope drags.</summary>
    public LayerMask DragLayerMask;

    /// <summary>Layers that stop the rope.</summary>
    public LayerMask DoNotShootThroughThisLayerMask;

    /// <summary>Horizontal reach, in metres.</summary>
    public float maxRopeXZDistance = 100f;

    /// <summary>Impulse that starts a flight, in newton seconds.</summary>
    public float ropeStartForce = 1000f;

    /// <summary>Pull during a flight, in newtons.</summary>
    public float ropeForce = 800f;

    /// <summary>Seconds from the shot to the flight.</summary>
    public float flyStartDelay = 0.4f;

    /// <summary>Seconds that the line takes to grow.</summary>
    public float ropeExpandTime = 0.2f;

    /// <summary>Seconds that the line takes to straighten.</summary>
    public float ropeStraighteningTime = 0.2f;

    /// <summary>How far below the hook the feet arrive, in metres.</summary>
    public Vector3 targetOffset = Vec.Up;

    /// <summary>Seconds between shots.</summary>
    public float cooldownTime = 1f;

    /// <summary>Stamina spent on a shot that takes hold.</summary>
    public float StaminaCost;

    public SceneObject[] ShootRopeButtons = [];
    public SceneObject? SprintButton;
    public Rope rope = null!;

    private bool ropeIsActive;
    /// <summary>
    /// Set explicitly because Default is not the enum's zero value; without it the motor would
    /// begin in FlyStarting.
    /// </summary>
    private RopeShootState ropeState = RopeShootState.Default;
    /// <summary>
    /// Where the feet should arrive, not where the hook sits: HookWall has already taken
    /// targetOffset off.
    /// </summary>
    private Vector3 targetPoint;
    private Vector3 targetNormal;
    private float startTime;
    private float cooldownStartTime;
    private float activateTimer;

    public enum RopeShootState
    {
        FlyStarting,
        DragStarting,
        Flying,
        Default,
    }

    public bool IsRopeFlying => ropeIsActive;

    private bool WantsToShootRope => input.shootRope && IsRopeReady;

    private bool IsRopeReady => StepTime.MoreThanSince(cooldownStartTime, cooldownTime);

    private Vector3 TargetDirection => (targetPoint - Transform.Position).Normalized();

    private float TargetDistance => Vector3.Distance(targetPoint, Transform.Position);

    public static bool LayerInLayerMask(int layer, LayerMask mask) => mask.Contains(layer);

    /// <summary>
    /// Keeps ropeIsActive set, so a new hook replaces the current flight without a gap, while a
    /// miss ends it. Call it only once the cooldown is over: ShootRope returns early during it,
    /// after the flight has already been dropped to Default.
    /// </summary>
    public void RopeFlyReshoot()
    {
        ropeState = RopeShootState.Default;
        ShootRope();
    }

    private void RopeStage()
    {
        var available = useRope || (IsSuperFlying && UseRopeWhileFlying);
        // Returning here leaves ropeState as it is, so an action under way pauses and is not
        // cancelled.
        if (!available || (animState == AnimState.Fly && input.sprint))
        {
            return;
        }
        if (!IsGliding)
        {
            CharacterModel.Transform.LocalRotation = Quaternion.Identity;
        }
        // Neither ending of a flight switches the camera back. It stays in flight mode until the
        // character stands on the ground or hangs on a wall.
        if (flyCameraEnabled && (AnimOnGround || IsWallClimbing))
        {
            LeaveFlightCamera();
        }
        UpdateRopeButtons();
        if (WantsToShootRope && !ropeIsActive)
        {
            if (IsWallClimbing)
            {
                JumpOffTheWall();
            }
            ropeIsActive = true;
        }
        if (ropeIsActive)
        {
            AdvanceRopeAction();
        }
    }

    private void AdvanceRopeAction()
    {
        switch (ropeState)
        {
            // Until the delay has passed no case matches, and the step does nothing but wait.
            case RopeShootState.FlyStarting when StepTime.MoreThanSince(startTime, flyStartDelay):
                StartRopeFlight();
                break;
            case RopeShootState.DragStarting when StepTime.MoreThanSince(startTime, dragDelay):
                Drag();
                break;
            case RopeShootState.Flying:
                FlyOnRope();
                break;
            case RopeShootState.Default when input.shootRope:
                ShootRope();
                break;
        }
    }

    /// <summary>
    /// Does not hide the line. Endings that need it gone call rope.Disable themselves, while a
    /// missed shot leaves the line to play out its failure.
    /// </summary>
    private void EndRopeAction()
    {
        ropeState = RopeShootState.Default;
        ropeIsActive = false;
    }

    private void UpdateRopeButtons()
    {
        SprintButton?.SetActive(!ropeIsActive && !IsWallClimbing);
        var canShoot = player.stats.stamina.Current >= StaminaCost && animState != AnimState.MoveAim;
        foreach (var button in ShootRopeButtons)
        {
            if (!canShoot)
            {
                button.SetActive(false);
                // Restarting the timer makes the delay count from the moment a shot becomes
                // possible again.
                activateTimer = 0f;
            }
            else if (!button.ActiveSelf)
            {
                ActivateAfterDelay(button);
            }
        }
    }

    private void ActivateAfterDelay(SceneObject button)
    {
        if (activateTimer < RopeButtonDelay)
        {
            activateTimer += Clock.Step;
            return;
        }
        button.SetActive(true);
        activateTimer = 0f;
    }

    private void ShootRope()
    {
        // A shot during these animations is dropped before the cooldown starts, so it costs
        // nothing.
        if (MainAnimator.CurrentState(BaseLayer).Name is "RopeDrag" or "Fail")
        {
            EndRopeAction();
            return;
        }
        if (!IsRopeReady)
        {
            return;
        }
        // Started before the ray is cast, so a miss has to wait out the cooldown as well.
        cooldownStartTime = Clock.Now;
        var camera = CameraManager.Instance.RenderCamera;
        var ray = camera.ScreenRay(TargetManager.Instance?.RopeAimPosition.XY() ?? camera.PixelRect.Center);
        // Stretches the ray so that its horizontal part is maxRopeXZDistance. Aimed 60 degrees up,
        // the horizontal share is 0.5 and the reach 100 / 0.5 = 200 m. The lower bound avoids a
        // division by zero when aiming straight up or down.
        var reach = maxRopeXZDistance / MathF.Max(ray.Direction.Flat().Length(), 0.001f);
        Transform.Rotation = Rot.Look(ray.Direction.Flat());
        PointSoundManager.Instance?.PlaySoundAtPoint(Transform.Position, TypeOfSound.RopeShoot);
        if (TryHook(ray, reach))
        {
            return;
        }
        rope.ShootFail(ray.Direction, reach, ropeExpandTime, ropeStraighteningTime);
        if (AnimOnGround || IsSuperFlying)
        {
            MainAnimator.SetTrigger("RopeFail");
        }
        EndRopeAction();
    }

    private bool TryHook(Ray ray, float reach)
    {
        using var _ = Scratch.List(out List<CastHit> hits);
        var mask = WallsLayerMask | DragLayerMask | DoNotShootThroughThisLayerMask;
        Physics.RaycastAll(ray.Origin, ray.Direction, hits, reach, mask);
        foreach (var hit in hits)
        {
            var layer = hit.Collider.SceneObject.Layer;
            // Tested before the distance and the player's own objects, so a blocking layer stops
            // the rope even at close range, and wins over the other two masks.
            if (DoNotShootThroughThisLayerMask.Contains(layer))
            {
                return false;
            }
            // Not only his body: the room that the robot clears for its car as it folds is his too.
            if (
                hit.SceneObject.Tag == "Player"
                || hit.SceneObject.Transform.IsInside(player.Transform)
                || hit.Distance <= MinRopeDistance
            )
            {
                continue;
            }
            // A wall too flat to climb is not an obstacle: unless it can be dragged, the search
            // goes on to the next hit.
            if (!IsSuperFlying && EnableClimbWalls && WallsLayerMask.Contains(layer) && IsClimbAngle(hit.Normal))
            {
                HookWall(hit);
                return true;
            }
            if (DragLayerMask.Contains(layer) && !IsWallClimbing && !IsGliding)
            {
                HookObject(hit);
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Stamina is paid here and not in ShootRope, so a miss is free. startTime begins the delay
    /// that AdvanceRopeAction waits for.
    /// </summary>
    private void BeginRopeStage(RopeShootState stage, string animatorTrigger)
    {
        player.stats.stamina.SetAmount(-StaminaCost);
        startTime = Clock.Now;
        ropeState = stage;
        MainAnimator.SetTrigger(animatorTrigger);
    }

    private void HookWall(CastHit hit)
    {
        // With the default offset, a hook 12 m up gives a target 11 m up, while the line is still
        // drawn to the hook itself.
        targetPoint = hit.Point - targetOffset;
        targetNormal = hit.Normal;
        rope.ShootTarget(hit.Point, ropeExpandTime, ropeStraighteningTime);
        rbody.UseGravity = false;
        BeginRopeStage(RopeShootState.FlyStarting, "ShootRopeFly");
        if (AnimOnGround)
        {
            // FlyOnRope cancels a flight on the ground, so the character must leave it first. At
            // the default jumpPower, 10 is above the 12 * 0.5 = 6 at which AnimOnGroundCheck stops
            // probing, so the ground is not caught again at once.
            velocity.Y = RopeHopSpeed;
            AnimOnGround = false;
            JumpEvent?.Invoke();
        }
    }

    private void StartRopeFlight()
    {
        // Already touching a wall, so he climbs it without flying. The trigger is reset so that it
        // cannot start the flight animation later.
        if (hasWall)
        {
            MainAnimator.ResetTrigger("ShootRopeFly");
            animState = AnimState.WallClimb;
            rope.Disable();
            EndRopeAction();
            return;
        }
        // Clearing the speed first makes the launch depend on the impulse alone, whatever the
        // motion before.
        rbody.Velocity = velocity = Vector3.Zero;
        IsGliding = false;
        EnterFlightCamera(fast: true);
        rbody.AddForce(TargetDirection * ropeStartForce, ForceKind.Impulse);
        ropeState = RopeShootState.Flying;
    }

    private void FlyOnRope()
    {
        Transform.LookAt(targetPoint);
        rbody.AddForce(TargetDirection * ropeForce);
        player.ArmFists();
        // With the target below, upward motion would carry him away from it, so only the
        // horizontal part is kept.
        if (targetPoint.Y < Transform.Position.Y && rbody.Velocity.Y > 0f)
        {
            velocity = rbody.Velocity.Flat();
        }
        if (AnimOnGround || hasWall || input.jump)
        {
            CancelRopeFlight();
        }
        else if (TargetDistance < rbody.Velocity.Length() * Clock.Delta * StepsToFinish)
        {
            FinishRopeFlight();
        }
        else if (WantsToShootRope)
        {
            RopeFlyReshoot();
        }
    }

    private void CancelRopeFlight()
    {
        // LookAt may have pitched the body, so it is set upright again. Facing straight up or down
        // leaves no heading to keep.
        if (Transform.Forward.Flat() != Vector3.Zero)
        {
            Transform.Rotation = Rot.Look(Transform.Forward.Flat());
        }
        EndRopeAction();
        rope.Disable();
    }

    private void FinishRopeFlight()
    {
        rbody.Velocity = velocity = Vector3.Zero;
        animState = AnimState.WallClimb;
        // Covers the remaining distance in one move, ending off the wall along its normal and
        // facing it.
        Transform.SetPose(targetPoint + targetNormal * WallStandOff, Rot.Look(-targetNormal));
        EndRopeAction();
        rope.Disable();
    }

    private void TouchWallOnRope(Contact contact)
    {
        if (ropeState != RopeShootState.Flying || !WallsLayerMask.Contains(contact.Other.SceneObject.Layer))
        {
            return;
        }
        // Any wall met on the way replaces the hooked one. If it is too flat to climb, the flight
        // is cancelled instead.
        targetPoint = contact.Point;
        targetNormal = contact.Normal;
        if (IsClimbAngle(targetNormal))
        {
            FinishRopeFlight();
        }
        else
        {
            CancelRopeFlight();
        }
    }
}
