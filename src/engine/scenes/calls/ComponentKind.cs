using System.Collections.Concurrent;
using System.Reflection;

namespace Tessar.Engine.Scenes;

/// <summary>What the engine works out once about a component class.</summary>
[KeptAcrossRuns]
internal sealed class ComponentKind
{
    private static readonly ConcurrentDictionary<Type, ComponentKind> Known = [];

    private ComponentKind(Type type)
    {
        IsEnginePart = type.Assembly == typeof(Component).Assembly;
        Order = type.GetCustomAttribute<UpdateOrderAttribute>()?.Order ?? 0;
        Passes =
            IfOverridden(type, nameof(Component.OnPhysicsStep), Pass.PhysicsStep)
            | IfOverridden(type, nameof(Component.OnUpdate), Pass.Update)
            | IfOverridden(type, nameof(Component.OnLateUpdate), Pass.LateUpdate)
            | IfOverridden(type, nameof(Component.OnGui), Pass.Gui)
            | IfOverridden(type, nameof(Component.OnDrawDebug), Pass.DrawDebug);
        HearsPhysics = Component.HearsPhysics(type);
        HearsRootMotion = HasOwn(type, AnimatorListeners.RootMotion);
        HearsLookAtPass = HasOwn(type, AnimatorListeners.LookAtPass);
    }

    public bool IsEnginePart { get; }

    public int Order { get; }

    /// <summary>Whether contacts and overlaps need to be told to the class.</summary>
    public bool HearsPhysics { get; }

    /// <summary>The passes for which the class has a method of its own.</summary>
    public Pass Passes { get; }

    /// <summary>Whether the class has an animator callback of its own for root motion.</summary>
    public bool HearsRootMotion { get; }

    /// <summary>Whether the class has an animator callback of its own for the look-at pass.</summary>
    public bool HearsLookAtPass { get; }

    public static ComponentKind Of(Type type) => Known.GetOrAdd(type, static t => new ComponentKind(t));

    private static bool HasOwn(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component);

    private static Pass IfOverridden(Type type, string method, Pass pass)
    {
        const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        return type.GetMethod(method, AnyInstance, Type.EmptyTypes)!.DeclaringType == typeof(Component) ? 0 : pass;
    }
}
