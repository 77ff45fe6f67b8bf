namespace TessarGame.GlobalComponent;

/// <summary>Plays a sound of a kind where the animator stands when its state is entered.</summary>
public sealed class PlaySoundTypeOnAnimation : StateBehaviour
{
    public TypeOfSound soundType;

    public override void OnEnter(Animator animator, StateInfo state, int layer) =>
        PointSoundManager.Instance?.PlaySoundAtPoint(animator.Transform.Position, soundType);
}
