namespace Tessar.Engine.Animation;

/// <summary>Code attached to a state. It is entered and left when a transition begins, and updated in between.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator, StateInfo state, int layer) { }

    public virtual void OnUpdate(Animator animator, StateInfo state, int layer) { }

    public virtual void OnExit(Animator animator, StateInfo state, int layer) { }
}
