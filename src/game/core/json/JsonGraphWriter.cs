/*
 * Turns an object graph into JSON text in one walk, followed by a pass that adds ids. Write keeps
 * a stack of WriteValue iterators: each appends its own text up to a child and yields that child,
 * the loop runs the child's iterator to its end, and the parent then resumes behind the child's
 * text. All of them append to one StringBuilder, so the order in which they are advanced is the
 * order of the text. Members records the class instances it writes in identities, and InsertIds
 * gives an id to those that were met again.
 */
using System.Collections;
using System.Text;

namespace TessarGame.GlobalComponent;

/// <summary>Writes one object graph, depth first. Each container is an iterator on a stack, so depth costs no call stack.</summary>
internal sealed class JsonGraphWriter
{
    private readonly StringBuilder json = new();
    private readonly Dictionary<object, Identity> identities = new(ReferenceEqualityComparer.Instance);

    public string Write(object? root, Type declared)
    {
        var open = new Stack<IEnumerator<Child>>([WriteValue(root, declared)]);
        while (open.TryPeek(out IEnumerator<Child>? top))
        {
            if (top.MoveNext())
            {
                open.Push(WriteValue(top.Current.Value, top.Current.Declared));
            }
            else
            {
                open.Pop();
            }
        }

        InsertIds();
        return json.ToString();
    }

    /// <summary>Writes a value's own text, and yields each child at the place where it belongs.</summary>
    private IEnumerator<Child> WriteValue(object? value, Type declared)
    {
        if (value is null || JsonSchema.IsUnstorable(value.GetType()))
        {
            json.Append("null");
            yield break;
        }

        if (identities.TryGetValue(value, out Identity? known))
        {
            known.IsReferenced = true;
            json.Append('{').AppendKey(JsonSchema.ReferenceKey).Append($"\"{known.Number}\"}}");
            yield break;
        }

        Type type = value.GetType();
        // Nullable is unwrapped because a boxed int? has the type int, so an int in an int? member
        // gets no tag. Declared as object, the int 5 becomes
        // {"$content":5,"$type":"System.Int32"}.
        bool isTagged = type != (Nullable.GetUnderlyingType(declared) ?? declared);
        bool isObject = !JsonSchema.IsScalar(type) && !JsonSchema.IsSequence(type);
        if (isObject || isTagged)
        {
            json.Append('{');
        }

        if (!isObject && isTagged)
        {
            Key(JsonSchema.ContentKey);
        }

        foreach (Child child in Contents(value, type))
        {
            yield return child;
        }

        if (isTagged)
        {
            Key(JsonSchema.TypeKey).AppendScalar(JsonSchema.TagOf(type));
        }

        if (isObject || isTagged)
        {
            json.Append('}');
        }
    }

    private IEnumerable<Child> Contents(object value, Type type)
    {
        // A scalar is appended during this call, while the iterators below append nothing until
        // the caller's loop advances them.
        if (JsonSchema.IsScalar(type))
        {
            json.AppendScalar(value);
            return [];
        }

        return value switch
        {
            IList items => Items(items, JsonSchema.ItemTypeOf(type)),
            IDictionary map => Entries(map, JsonSchema.ItemTypeOf(type)),
            _ => Members(value, type),
        };
    }

    private IEnumerable<Child> Items(IList items, Type itemType)
    {
        json.Append('[');
        foreach (object? item in items)
        {
            Separate();
            yield return new Child(item, itemType);
        }

        json.Append(']');
    }

    private IEnumerable<Child> Entries(IDictionary map, Type valueType)
    {
        foreach (DictionaryEntry entry in map)
        {
            Key(entry.Key.ToString()!);
            yield return new Child(entry.Value, valueType);
        }
    }

    private IEnumerable<Child> Members(object value, Type type)
    {
        // The identity is stored before the first member is yielded, so a member that leads back
        // to this object finds it and becomes a $ref instead of an endless walk.
        Identity? identity = type.IsValueType ? null : identities[value] = new Identity(identities.Count);
        foreach (JsonSchema.StoredMember member in JsonSchema.MembersOf(type))
        {
            Key(member.Key);
            yield return new Child(member.Get(value), member.Type);
        }

        identity?.EndOfMembers = json.Length;
    }

    private StringBuilder Key(string key) => Separate().AppendKey(key);

    /// <summary>
    /// An opening bracket at the end means that no item has been written yet. A string value cannot
    /// mislead this test, since it ends with its quote.
    /// </summary>
    private StringBuilder Separate() => json[^1] is '{' or '[' ? json : json.Append(',');

    // Whether an object needs its id is known only once the whole graph has been written.
    private void InsertIds()
    {
        IEnumerable<Identity> referenced = identities.Values.Where(identity => identity.IsReferenced);
        // Works from the back of the text, because an insertion shifts all that follows it and
        // would make later positions wrong.
        foreach (Identity identity in referenced.OrderByDescending(identity => identity.EndOfMembers))
        {
            string comma = json[identity.EndOfMembers - 1] == '{' ? "" : ",";
            // An object without members had its $type key written straight after the brace,
            // without a comma: {"$type":"X"} becomes {"$id":"3","$type":"X"}, while {"A":1}
            // becomes {"A":1,"$id":"3"}.
            string after = comma == "" && json[identity.EndOfMembers] != '}' ? "," : "";
            json.Insert(identity.EndOfMembers, $"{comma}\"{JsonSchema.IdKey}\":\"{identity.Number}\"{after}");
        }
    }

    private readonly record struct Child(object? Value, Type Declared);

    private sealed class Identity(int number)
    {
        public int Number => number;

        public int EndOfMembers { get; set; }

        public bool IsReferenced { get; set; }
    }
}
