/*
 * Turns parsed nodes into typed objects in two stages: Begin creates a value and pushes a Filling
 * for its contents, and FinishDownTo runs the fillings from the top of the stack. A child is thus
 * completed before its parent's next entry. Objects with an id go into objectsById, where later
 * references find them. A null result stands for a node that could not be converted, and Fits
 * decides whether it may be stored.
 */
using System.Collections;
using System.Globalization;
using JsonObject = System.Collections.Generic.Dictionary<string, object?>;

namespace TessarGame.GlobalComponent;

/// <summary>
/// Builds objects from a parsed text. An object is handed out empty and filled afterwards, in reading order and
/// from a stack of steps, so that cycles resolve and depth costs no call stack. What does not fit is left out.
/// </summary>
internal sealed class JsonGraphBuilder
{
    /// <summary>
    /// Kept for the builder's lifetime, so a second Build on the same builder still sees the ids of
    /// the first.
    /// </summary>
    private readonly Dictionary<string, object> objectsById = [];
    private readonly Stack<Filling> unfinished = [];

    public object? Build(object? node, Type declared)
    {
        object? root = Begin(node, declared);
        FinishDownTo(0);
        return root;
    }

    private static object? ToScalar(object? node, Type type)
    {
        if (type.IsEnum)
        {
            // Accepts a member's name or its number, even a number that no member has; a null node
            // fails to parse and gives null.
            return Enum.TryParse(type, node?.ToString(), out object? member) ? member : null;
        }

        try
        {
            // The invariant culture reads "1.5" alike on each device. Text such as "x" for an int,
            // or 300 for a byte, ends as null.
            return node is IConvertible ? Convert.ChangeType(node, type, CultureInfo.InvariantCulture) : null;
        }
        catch (Exception error) when (error is FormatException or OverflowException or InvalidCastException)
        {
            return null;
        }
    }

    private static bool Fits(object? value, Type type) =>
        value is null ? !type.IsValueType : type.IsInstanceOfType(value);

    private void FinishDownTo(int depth)
    {
        while (unfinished.Count > depth)
        {
            Filling top = unfinished.Peek();
            if (top.Next < top.Count)
            {
                // Next moves on before the entry is filled, and the entry may push a filling of
                // its own, which then becomes the top.
                top.FillOne(top.Next++);
            }
            else
            {
                unfinished.Pop();
            }
        }
    }

    private object? Begin(object? node, Type declared)
    {
        Type type = Nullable.GetUnderlyingType(declared) ?? declared;
        if (node is not JsonObject record)
        {
            return BeginContent(node, type, id: null);
        }

        if (record.GetValueOrDefault(JsonSchema.ReferenceKey) is string reference)
        {
            // An id not yet read gives null, so an object has to come before the references to it.
            return objectsById.GetValueOrDefault(reference);
        }

        if (record.GetValueOrDefault(JsonSchema.TypeKey) is string tag && JsonSchema.TypeOf(tag) is { } tagged)
        {
            // A tag may only narrow the declared type; one that is not assignable to it is
            // ignored.
            type = tagged.IsAssignableTo(type) ? tagged : type;
        }

        var id = record.GetValueOrDefault(JsonSchema.IdKey) as string;
        // A list has no room for an id of its own, so a record can wrap it under the content key;
        // without that key the record is itself the content.
        return BeginContent(record.GetValueOrDefault(JsonSchema.ContentKey, record), type, id);
    }

    private object? BeginContent(object? node, Type type, string? id)
    {
        bool isAnyType = type == typeof(object);
        if (JsonSchema.IsScalar(type))
        {
            return ToScalar(node, type);
        }

        int depth = unfinished.Count;
        object? value = node switch
        {
            _ when JsonSchema.IsUnstorable(type) => null,
            List<object?> items => BeginSequence(items, isAnyType ? typeof(List<object>) : type),
            JsonObject record => BeginRecord(record, isAnyType ? typeof(JsonObject) : type),
            _ => isAnyType ? node : null,
        };
        if (id is not null && value is not null)
        {
            // Registered while still empty, so that a reference from inside the object can find
            // it.
            objectsById[id] = value;
        }

        // A structure is copied when it is stored, so it has to be whole first.
        if (type.IsValueType)
        {
            // Stops at the depth noted above, leaving the fillings of the enclosing objects alone.
            // Nested structures do recurse here.
            FinishDownTo(depth);
        }

        return value;
    }

    private IList? BeginSequence(List<object?> items, Type type)
    {
        if (!JsonSchema.IsSequence(type) || type.IsAbstract)
        {
            return null;
        }

        Type itemType = JsonSchema.ItemTypeOf(type);
        // The count is an array's length but only a list's capacity, hence the indexed write for
        // one and Add for the other.
        var sequence = (IList)Activator.CreateInstance(type, items.Count)!;
        unfinished.Push(new Filling(items.Count, FillItem));
        return sequence;

        void FillItem(int index)
        {
            object? item = Begin(items[index], itemType);
            // Reading [1, "x", 3] gives 1, 0, 3 as an int array but 1, 3 as a list of int. In a
            // list of a class type null fits, so it keeps its place.
            if (!Fits(item, itemType))
            {
                return;
            }

            if (type.IsArray)
            {
                sequence[index] = item;
            }
            else
            {
                sequence.Add(item);
            }
        }
    }

    private object? BeginRecord(JsonObject record, Type type)
    {
        // Structures need no declared constructor; a class needs a public one without parameters.
        bool canBeMade = type.IsValueType || (!type.IsAbstract && type.GetConstructor(Type.EmptyTypes) is not null);
        if (!canBeMade || JsonSchema.IsSequence(type))
        {
            return null;
        }

        object value = Activator.CreateInstance(type)!;
        // Reserved keys are dropped, or a dictionary would take them as entries.
        KeyValuePair<string, object?>[] entries = [.. record.Where(entry => !JsonSchema.IsReserved(entry.Key))];
        unfinished.Push(
            new Filling(entries.Length, index => FillEntry(value, entries[index].Key, entries[index].Value))
        );
        return value;
    }

    /// <summary>
    /// A key that matches no member is ignored. With "x" for an int member that defaults to 7, the
    /// 7 stays.
    /// </summary>
    private void FillEntry(object target, string key, object? node)
    {
        if (target is IDictionary map)
        {
            Type valueType = JsonSchema.ItemTypeOf(map.GetType());
            if (Begin(node, valueType) is var entry && Fits(entry, valueType))
            {
                map[key] = entry;
            }
        }
        else if (Array.Find(JsonSchema.MembersOf(target.GetType()), member => member.Key == key) is { } member)
        {
            // Only an explicit null may replace a member's default with nothing.
            if (
                Begin(node, member.Type) is var value
                && Fits(value, member.Type)
                && (value is not null || node is null)
            )
            {
                member.Set(target, value);
            }
        }
    }

    private sealed class Filling(int count, Action<int> fillOne)
    {
        public int Count => count;

        public Action<int> FillOne => fillOne;

        public int Next { get; set; }
    }
}
