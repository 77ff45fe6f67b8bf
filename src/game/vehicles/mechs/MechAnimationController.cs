/*
 * Feeds a mech's animator from the inputs that MechController passes on, and keeps track of
 * whether the mech stands on ground. MechController calls StandUp when the pilot gets in, Move on
 * its physics steps, and Down when the pilot leaves. Move sets the walking floats for every mech,
 * but the turn triggers and the shooting stance are skipped for a spider. The ground probe runs
 * separately, from this component's own physics step.
 */
namespace TessarGame.Mech;

/// <summary>Turns the pilot's input into the animations that walk and turn a mech.</summary>
public sealed class MechAnimationController : Component
{
    /// <summary>Pulling the stick back this far turns the mech about.</summary>
    private const float turnBackInputValue = -0.9f;

    private const float GroundProbeSeconds = 0.1f;
    private const float GroundProbeLift = 0.1f;
    private const float GroundProbeLength = 0.5f;

    public bool isSpider;
    public LayerMask groundLayerMask = LayerMask.All;

    private readonly RayHitComparer rayHitComparer = new();
    private Animator animator = null!;
    private DrivableMech drivableMech = null!;
    private SlowUpdateProc slowUpdateProc = null!;

    /// <summary>False from a turn move until its control is released, so that each press turns once.</summary>
    private bool buttonsAvailableForUse = true;

    public bool OnGround { get; private set; } = true;

    public void StandUp() => animator.SetTrigger("Up");

    public void Down() => animator.SetTrigger("Down");

    public void Move(MechInputs inputs)
    {
        animator.SetFloat("Forward", inputs.move.Y);
        animator.SetFloat("Turn", inputs.move.X);
        if (!isSpider)
        {
            StartTurnMove(inputs);
            animator.SetBool("MakeShoot", StandsToShoot(inputs));
        }
    }

    protected override void OnCreate()
    {
        animator = GetInChildren<Animator>()!;
        drivableMech = Require<DrivableMech>();
        slowUpdateProc = new SlowUpdateProc(ProbeGround, GroundProbeSeconds);
    }

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    private void StartTurnMove(MechInputs inputs)
    {
        // The order sets the priority: with both turn buttons held the mech turns right, and a
        // quarter turn beats an about-turn.
        string? move =
            inputs.right90 ? "Right90"
            : inputs.left90 ? "Left90"
            : inputs.move.Y <= turnBackInputValue ? "Turn180"
            : null;
        if (move is not null && buttonsAvailableForUse)
        {
            animator.SetTrigger(move);
        }
        // Going straight from one turn to another triggers nothing, because a step without a turn
        // must come first. The cleared inputs that MechController sends on exit also re-arm this.
        buttonsAvailableForUse = move is null;
    }

    /// <summary>
    /// An unarmed mech has no gun controller, so it does not take the stance. The camera's
    /// direction stands in for the guns' aim here.
    /// </summary>
    private bool StandsToShoot(MechInputs inputs) =>
        inputs is { fire: true, move: { X: < 0.1f, Y: < 0.1f } }
        && drivableMech.GunController is { } gun
        && gun.DirectionPermittedForShooting(CameraManager.Instance.RenderCamera.Transform.Forward);

    /// <summary>
    /// The ray starts 0.1 above the root and is 0.5 long, so it finds ground down to 0.4 below it.
    /// Trigger colliders, such as zones, do not count as ground.
    /// </summary>
    private void ProbeGround()
    {
        using var _ = Scratch.List(out List<CastHit> hits);
        Physics.RaycastAll(
            Transform.Position + Vec.Up * GroundProbeLift,
            Vec.Down,
            hits,
            GroundProbeLength,
            groundLayerMask
        );
        hits.Sort(rayHitComparer);
        OnGround = hits.Exists(static hit => !hit.Collider.IsTrigger);
    }
}
