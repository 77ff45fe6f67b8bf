/*
 * Turns the state chosen by the base class into a clip and a speed, and reports each death to the
 * kill counter.
 */
namespace TessarGame.Character.Extras;

/// <summary>The demo enemy that crawls, posed by stand-alone clips.</summary>
public sealed class CaveWorm : EnemyAI
{
    /// <summary>In metres per second.</summary>
    private const float CrawlSpeed = 2f;

    /// <summary>In metres per second.</summary>
    private const float CreepSpeed = 0.5f;

    public AnimationClip ClipIdle = null!;

    public AnimationClip ClipMove = null!;

    public AnimationClip ClipAttack = null!;

    public AnimationClip ClipDead = null!;

    public override void OnDie()
    {
        base.OnDie();
        ZombieHUD.Instance?.WormKilled();
    }

    /// <summary>
    /// Walk and Run share the moving clip. The eased speed serves directly as metres per second:
    /// from rest, a frame of 0.02 s moves it a tenth of the way to 2, to 0.2.
    /// </summary>
    protected override void UpdateAnimState()
    {
        (AnimationClip clip, float speed) = animState switch
        {
            AnimationState.Idle => (ClipIdle, 0f),
            AnimationState.Attack => (ClipAttack, CreepSpeed),
            AnimationState.Dead => (ClipDead, CreepSpeed),
            _ => (ClipMove, CrawlSpeed),
        };
        Require<ClipPlayer>().CrossFade(clip.Name);
        ApproachSpeed(speed);
        agentSpeed = targetSpeed;
    }
}
