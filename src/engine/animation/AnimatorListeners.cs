using System.Reflection;

namespace Tessar.Engine.Animation;

/// <summary>Finds the components that override an animator callback, on the animator's object and its direct children.</summary>
internal static class AnimatorListeners
{
    public const string RootMotion = "OnRootMotion";
    public const string LookAtPass = "OnLookAtPass";

    private const BindingFlags Callbacks = BindingFlags.Instance | BindingFlags.NonPublic;

    [KeptAcrossRuns]
    private static readonly Dictionary<Type, (bool RootMotion, bool LookAtPass)> Overrides = [];

    /// <summary>Calls the running listeners, and answers whether there is any listener at all, even a disabled one.</summary>
    public static bool Call(Animator animator, string callback)
    {
        var root = animator.Transform;
        var isHeard = CallOn(root.SceneObject, callback);
        for (var i = 0; i < root.ChildCount; i++)
        {
            // A child with an animator of its own, such as a vehicle's rider, listens to that one.
            var child = root.Child(i).SceneObject;
            if (child.ActiveSelf && child.Get<Animator>() is not { Graph: not null })
            {
                isHeard |= CallOn(child, callback);
            }
        }

        return isHeard;
    }

    private static bool CallOn(SceneObject owner, string callback)
    {
        var isRootMotion = callback == RootMotion;
        var isHeard = false;
        for (var i = 0; i < owner.Components.Count; i++)
        {
            var component = owner.Components[i];
            if (!component.ListensToAnimator(isRootMotion))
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

    public static (bool RootMotion, bool LookAtPass) OverridesOf(Type type)
    {
        if (!Overrides.TryGetValue(type, out var overrides))
        {
            Overrides[type] = overrides = (IsOverridden(type, RootMotion), IsOverridden(type, LookAtPass));
        }

        return overrides;
    }

    private static bool IsOverridden(Type type, string callback) =>
        type.GetMethod(callback, Callbacks)!.DeclaringType != typeof(Component);
}
