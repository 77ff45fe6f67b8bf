namespace Tessar.Engine.Scenes;

public abstract partial class Component
{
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
