namespace Tessar.Content.Animations;

/// <summary>Keeps a bool parameter true for as long as its state plays, so that another layer can react.</summary>
public sealed class HoldsFlag(string flag) : StateBehaviour
{
    public override void OnEnter(Animator animator, StateInfo state, int layer) => animator.SetBool(flag, true);

    public override void OnExit(Animator animator, StateInfo state, int layer) => animator.SetBool(flag, false);
}
