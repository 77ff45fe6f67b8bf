/*
 * Copies a scene object with its components and children in two passes that share one map from
 * each source object to its counterpart. The first pass builds the new objects and fills the map;
 * the second copies component settings and swaps each reference that has a counterpart. The order
 * matters: a component may refer to one further down the tree, whose twin must exist by then. Each
 * copy gets its own copier, so no counterparts carry over.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tessar.Engine.Scenes;

/// <summary>
/// Copies an object tree. References into the tree lead into the copy, data objects and lists are duplicated,
/// and assets and everything outside the tree are shared.
/// </summary>
internal sealed class TreeCopier
{
    private const string Suffix = "(Clone)";

    /// <summary>
    /// Keyed by identity, so two separate data objects that compare as equal still get a copy each,
    /// while one object reached by two paths gets a single copy.
    /// </summary>
    private readonly Dictionary<object, object> counterparts = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> components = [];

    /// <summary>Makes a dormant copy of the item's tree and answers the item's counterpart in it.</summary>
    public static T Copy<T>(T item)
        where T : SceneItem
    {
        if (!item.Exists())
        {
            throw new InvalidOperationException("Something missing or destroyed cannot be copied.");
        }

        var copier = new TreeCopier();
        // Given a component, this still copies its whole object and children. Only the root is
        // renamed: "Crate" becomes "Crate(Clone)", and its children keep their names.
        copier.CopyStructure(item.SceneObject).Name += Suffix;
        copier.CopySettings();
        return (T)copier.counterparts[item];
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object CloneBits(object source);

    /// <summary>
    /// Lambdas that capture variables have a compiler-generated class as their target.
    /// </summary>
    private static bool IsClosure(object target) => target.GetType().IsDefined(typeof(CompilerGeneratedAttribute));

    private SceneObject CopyStructure(SceneObject source)
    {
        var copy = new SceneObject(source.Name, dormant: true) { Tag = source.Tag, Layer = source.Layer };
        copy.SetActive(source.ActiveSelf);
        copy.Transform.SetLocalPose(source.Transform.LocalPosition, source.Transform.LocalRotation);
        copy.Transform.LocalScale = source.Transform.LocalScale;
        counterparts[source] = copy;
        counterparts[source.Transform] = copy.Transform;

        foreach (Component component in source.ComponentList)
        {
            // The new object already has its transform, which was posed and mapped above, so
            // adding another is skipped.
            if (component is not Transform)
            {
                Component twin = copy.Add(component.GetType());
                counterparts[component] = twin;
                components.Add((component, twin));
            }
        }

        foreach (Transform child in source.Transform)
        {
            // The child's local pose is already set; keeping the world pose here would recompute
            // it against the new parent.
            CopyStructure(child.SceneObject).Transform.Relink(copy.Transform, keepWorldPose: false);
        }

        return copy;
    }

    private void CopySettings()
    {
        foreach ((Component source, Component copy) in components)
        {
            // Fields that are not settings keep what the twin's construction gave them.
            CopyFields(CopyRules.SettingsOf(source.GetType()), source, copy);
        }
    }

    private void CopyFields(FieldInfo[] fields, object source, object copy)
    {
        foreach (FieldInfo field in fields)
        {
            field.SetValue(copy, CopyValue(field.GetValue(source)));
        }
    }

    /// <summary>
    /// The order of cases matters: counterparts come before the scene item case, which therefore
    /// shares only items outside the tree. A List&lt;int&gt; matches no collection case and goes to
    /// CopyData, which clones the list and then its inner array.
    /// </summary>
    private object? CopyValue(object? value)
    {
        if (value is null || CopyRules.IsTakenAsItIs(value.GetType()))
        {
            return value;
        }

        return counterparts.GetValueOrDefault(value)
            ?? value switch
            {
                SceneItem => value,
                Delegate callback => CopyCallback(callback),
                Array array => CopyArray(array),
                IDictionary map => CopyMap(map),
                IEnumerable set when IsHashSet(value.GetType()) => CopySet(set),
                _ => CopyData(value),
            };

        static bool IsHashSet(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(HashSet<>);
    }

    private object CopyData(object data)
    {
        // Mapped before its fields are followed, so a cycle back to this object finds the copy and
        // ends. A structure is boxed here, and its fields are set inside the cloned box.
        object copy = counterparts[data] = CloneBits(data);
        CopyFields(CopyRules.ReferencesOf(data.GetType()), data, copy);
        return copy;
    }

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        counterparts[array] = copy;
        // For plain elements, such as those of an int[], the clone is already complete.
        if (array.Rank == 1 && !CopyRules.IsTakenAsItIs(array.GetType().GetElementType()!))
        {
            for (int i = 0; i < array.Length; i++)
            {
                copy.SetValue(CopyValue(array.GetValue(i)), i);
            }
        }

        return copy;
    }

    // Hashed collections are refilled, since a key's counterpart has another hash.
    private IDictionary CopyMap(IDictionary map)
    {
        var copy = (IDictionary)Activator.CreateInstance(map.GetType())!;
        counterparts[map] = copy;
        foreach (DictionaryEntry entry in map)
        {
            copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        }

        return copy;
    }

    private object CopySet(IEnumerable set)
    {
        object copy = counterparts[set] = Activator.CreateInstance(set.GetType())!;
        // The element type is known only at run time, so Add is called through reflection.
        MethodInfo add = set.GetType().GetMethod(nameof(HashSet<>.Add))!;
        foreach (object? item in set)
        {
            add.Invoke(copy, [CopyValue(item)]);
        }

        return copy;
    }

    private Delegate? CopyCallback(Delegate callback)
    {
        Delegate? result = null;
        foreach (Delegate single in callback.GetInvocationList())
        {
            object? target = Retarget(single.Target);
            // A delegate's target cannot be changed, so the same method is bound anew. Handlers
            // are treated one by one, in order, as each may have a different target.
            Delegate twin = target == single.Target ? single : single.Method.CreateDelegate(single.GetType(), target);
            result = Delegate.Combine(result, twin);
        }

        return result;
    }

    /// <summary>A callback's target or captured variable: led into the copy where it can be, but never duplicated.</summary>
    private object? Retarget(object? target)
    {
        if (target is null)
        {
            return null;
        }

        if (counterparts.TryGetValue(target, out object? counterpart))
        {
            return counterpart;
        }

        if (target is Delegate callback)
        {
            return CopyCallback(callback);
        }

        // An ordinary object outside the map stays shared, so the copied callback still reaches
        // the same service or listener.
        if (!IsClosure(target))
        {
            return target;
        }

        // Mapped first, so lambdas sharing captured variables share one cloned closure, and a
        // lambda that captures itself ends the recursion. A captured int comes along with the
        // bitwise clone; only reference-holding fields need retargeting.
        object closure = counterparts[target] = CloneBits(target);
        foreach (FieldInfo field in CopyRules.ReferencesOf(target.GetType()))
        {
            field.SetValue(closure, Retarget(field.GetValue(target)));
        }

        return closure;
    }
}
