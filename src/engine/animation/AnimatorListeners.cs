namespace Tessar.Engine.Animation;

/// <summary>Finds the components that override an animator callback, on the animator's object and its direct children.</summary>
internal static class AnimatorListeners
{
    public const string RootMotion = "OnRootMotion";
    public const string LookAtPass = "OnLookAtPass";

    /// <summary>Calls the running listeners, and answers whether there is any listener at all, even a disabled one.</summary>
    public static bool Call(Animator animator, string callback)
    {
        var root = animator.Transform;
        var isHeard = CallOn(root.SceneObject, callback);
        for (var i = 0; i < root.ChildCount; i++)
        {
            // A child with an animator of its own, such as a vehicle's rider, listens to that one.
            var child = root.Child(i).SceneObject;
            if (child.ActiveSelf && Hears(child, callback) && child.Get<Animator>() is not { Graph: not null })
            {
                isHeard |= CallOn(child, callback);
            }
        }

        return isHeard;
    }

    private static bool Hears(SceneObject owner, string callback)
    {
        var isRootMotion = callback == RootMotion;
        for (var i = 0; i < owner.Components.Count; i++)
        {
            var kind = owner.Components[i].Kind;
            if (isRootMotion ? kind.HearsRootMotion : kind.HearsLookAtPass)
            {
                return true;
            }
        }

        return false;
    }

    private static bool CallOn(SceneObject owner, string callback)
    {
        var isRootMotion = callback == RootMotion;
        var isHeard = false;
        for (var i = 0; i < owner.Components.Count; i++)
        {
            var component = owner.Components[i];
            if (!(isRootMotion ? component.Kind.HearsRootMotion : component.Kind.HearsLookAtPass))
            {
                continue;
            }

            isHeard = true;
            if (component.IsRunning)
            {
                component.RunAnimatorCallback(isRootMotion);
            }
        }

        return isHeard;
    }
}
