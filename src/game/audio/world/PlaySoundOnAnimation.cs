namespace TessarGame.GlobalComponent;

/// <summary>Plays a clip where the animator stands when its state is entered.</summary>
public sealed class PlaySoundOnAnimation : StateBehaviour
{
    public AudioClip? sound;

    public override void OnEnter(Animator animator, StateInfo state, int layer) =>
        PointSoundManager.Instance?.PlayCustomClipAtPoint(animator.Transform.Position, sound);
}
