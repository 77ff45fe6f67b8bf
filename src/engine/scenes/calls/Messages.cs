/*
 * Calls a method by its name on the components of an object. Send asks ReceiverOf for the method
 * of each component's class; Search looks for it by reflection, and Receivers keeps the outcome
 * for each pair of class and name. A call that throws is logged, and the remaining components
 * still get theirs.
 */
using System.Reflection;

namespace Tessar.Engine.Scenes;

/// <summary>Delivers calls by method name, for data such as animation clips that cannot hold a reference.</summary>
[KeptAcrossRuns]
internal static class Messages
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A null value records that the class has no such method, so the search is not repeated.
    /// </summary>
    private static readonly Dictionary<(Type, string), Receiver?> Receivers = [];

    public static void Send(SceneObject target, string method, object? argument)
    {
        // Works on a copy of the list, because a called method may add or remove components.
        using var loan = Scratch.List(out List<Component> components);
        target.GetAll(components);
        foreach (Component component in components)
        {
            if (component.IsDestroyed || ReceiverOf(component.GetType(), method) is not { } receiver)
            {
                continue;
            }

            try
            {
                _ = receiver.TakesArgument
                    ? receiver.Invoker.Invoke(component, argument)
                    : receiver.Invoker.Invoke(component);
            }
            catch (Exception error)
            {
                Log.Exception(error, component);
            }
        }
    }

    private static Receiver? ReceiverOf(Type type, string name)
    {
        if (!Receivers.TryGetValue((type, name), out Receiver? receiver))
        {
            Receivers[(type, name)] = receiver = Search(type, name);
        }

        return receiver;
    }

    private static Receiver? Search(Type? type, string name)
    {
        // Climbs from the class itself with declared members only, so private methods of base
        // classes are found too and the most derived match wins.
        for (; type is not null && type != typeof(Component); type = type.BaseType)
        {
            foreach (MethodInfo method in type.GetMethods(Declared))
            {
                if (method.Name == name && method.GetParameters().Length is var count and <= 1)
                {
                    return new Receiver(MethodInvoker.Create(method), count == 1);
                }
            }
        }

        return null;
    }

    private sealed record Receiver(MethodInvoker Invoker, bool TakesArgument);
}
