namespace Tessar.Engine.Scenes;

public abstract partial class Component
{
    private const byte KnowsCallbacks = 1;
    private const byte HasRootMotion = 2;
    private const byte HasLookAtPass = 4;

    // Which animator callbacks the class overrides, looked up once: animators ask every frame.
    private byte animatorCallbacks;

    internal bool ListensToAnimator(bool isRootMotion)
    {
        if (animatorCallbacks == 0)
        {
            var (rootMotion, lookAtPass) = AnimatorListeners.OverridesOf(GetType());
            animatorCallbacks = (byte)(
                KnowsCallbacks | (rootMotion ? HasRootMotion : 0) | (lookAtPass ? HasLookAtPass : 0)
            );
        }

        return (animatorCallbacks & (isRootMotion ? HasRootMotion : HasLookAtPass)) != 0;
    }

    internal void RunAnimatorCallback(bool isRootMotion)
    {
        if (isRootMotion)
        {
            OnRootMotion();
        }
        else
        {
            OnLookAtPass(0);
        }
    }

    /// <summary>Called after each evaluation of the animator on this object or its parent, which then moves nothing itself.</summary>
    protected virtual void OnRootMotion() { }

    /// <summary>Called once a frame on the posed figure, to set the animator's look-at.</summary>
    protected virtual void OnLookAtPass(int layer) { }
}
