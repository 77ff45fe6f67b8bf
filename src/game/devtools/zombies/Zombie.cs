namespace TessarGame.Character.Extras;

/// <summary>The demo enemy on two legs, posed by an animator; every other one limps.</summary>
public sealed class Zombie : EnemyAI
{
    /// <summary>The animator's speed at a walk; a run is 1.</summary>
    private const float WalkBlend = 0.5f;

    /// <summary>In metres per second.</summary>
    private const float WalkSpeed = 1f;

    /// <summary>In metres per second.</summary>
    private const float RunSpeed = 4f;

    private bool injured;

    private Animator animator => field ??= Require<Animator>();

    public override void OnDie()
    {
        base.OnDie();
        ZombieHUD.Instance?.ZombieKilled();
        animator.SetBool("Die", true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        animator.ApplyRootMotion = false;
        injured = Rng.Value < 0.5f;
    }

    protected override void UpdateAnimState()
    {
        ApproachSpeed(
            animState switch
            {
                AnimationState.Walk or AnimationState.Attack => WalkBlend,
                AnimationState.Run => 1f,
                _ => 0f,
            }
        );
        agentSpeed =
            targetSpeed <= WalkBlend
                ? targetSpeed / WalkBlend * WalkSpeed
                : Maths.Lerp(WalkSpeed / 2f, RunSpeed, Maths.InverseLerp(WalkBlend, 1f, targetSpeed));
        animator.SetFloat("Speed", targetSpeed);
        animator.SetBool("Injured", injured);
    }
}
