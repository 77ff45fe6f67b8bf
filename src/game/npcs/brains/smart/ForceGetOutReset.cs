namespace TessarGame.Enemy;

/// <summary>Clears "ForceGet" as the animation of being pulled from a car ends.</summary>
public sealed class ForceGetOutReset : StateBehaviour
{
    private const float ResetTime = 0.9f;

    private bool reseted;

    public override void OnEnter(Animator animator, StateInfo state, int layer) => reseted = false;

    public override void OnUpdate(Animator animator, StateInfo state, int layer)
    {
        if (!reseted && state.NormalizedTime > ResetTime)
        {
            animator.SetBool("ForceGet", false);
            reseted = true;
        }
    }
}
