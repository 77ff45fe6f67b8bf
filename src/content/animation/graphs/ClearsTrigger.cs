namespace Tessar.Content.Animations;

/// <summary>Drops a trigger that must not outlive the entry into a state.</summary>
public sealed class ClearsTrigger(string trigger) : StateBehaviour
{
    public override void OnEnter(Animator animator, StateInfo state, int layer) => animator.ResetTrigger(trigger);
}
