/*
 * Decides by reflection how types appear in JSON and which type a tag may stand for. Tags resolve
 * through a table built once, when the class is initialised, from the marked types, the scalars,
 * the vectors and object. A type's stored members are worked out at the first request and cached
 * in Members, a plain dictionary, so calls must not overlap on several threads. JsonGraphWriter
 * takes its tags, keys and member getters from here.
 */
using System.Collections;
using System.Reflection;

namespace TessarGame.GlobalComponent;

/// <summary>How classes map to JSON: the reserved keys, the type tags and the stored members.</summary>
[KeptAcrossRuns]
internal static class JsonSchema
{
    public const string TypeKey = "$type";
    public const string ContentKey = "$content";
    public const string IdKey = "$id";
    public const string ReferenceKey = "$ref";
    private const string VersionKey = "$version";

    private static readonly Type[] Scalars =
    [
        typeof(bool),
        typeof(int),
        typeof(long),
        typeof(float),
        typeof(double),
        typeof(string),
    ];

    private static readonly Type[] Vectors = [typeof(Vector2), typeof(Vector3), typeof(Quaternion), typeof(Color)];
    /// <summary>
    /// Must stay below Scalars and Vectors: static fields are initialised in textual order, and
    /// KnownTypes reads both. ToDictionary throws on a repeated tag, so no type may reach the table
    /// twice.
    /// </summary>
    private static readonly Dictionary<string, Type> TypesByTag = KnownTypes().ToDictionary(TagOf);
    private static readonly Dictionary<Type, StoredMember[]> Members = [];

    public static bool IsReserved(string key) => key is TypeKey or ContentKey or IdKey or ReferenceKey or VersionKey;

    /// <summary>
    /// Byte and char pass as primitives, whereas decimal and DateTime do not.
    /// </summary>
    public static bool IsScalar(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);

    /// <summary>Things of the running scene cannot be stored: they are written as null and never read.</summary>
    public static bool IsUnstorable(Type type) =>
        type.IsAssignableTo(typeof(SceneItem))
        || type.IsAssignableTo(typeof(Asset))
        || type.IsAssignableTo(typeof(Delegate));

    /// <summary>
    /// The full name without the assembly, such as System.Int32[] for an int array. Renaming a
    /// class or moving its namespace changes its tag, and texts written earlier then no longer
    /// resolve.
    /// </summary>
    public static string TagOf(Type type) => type.ToString();

    /// <summary>Only plain data types have a tag, so that a text cannot have any class at all built.</summary>
    public static Type? TypeOf(string tag) => TypesByTag.GetValueOrDefault(tag);

    /// <summary>The declared type of an array's or a list's items, or of a map's values.</summary>
    public static Type ItemTypeOf(Type collection) =>
        collection.GetElementType() ?? collection.GenericTypeArguments.LastOrDefault() ?? typeof(object);

    /// <summary>
    /// True for arrays and List, but not for Dictionary, which is therefore written in braces like
    /// an object.
    /// </summary>
    public static bool IsSequence(Type type) => type.IsAssignableTo(typeof(IList));

    /// <summary>The public fields and settable properties, those of base classes first.</summary>
    public static StoredMember[] MembersOf(Type type)
    {
        if (!Members.TryGetValue(type, out StoredMember[]? members))
        {
            // The recursion ends at object, which has no base type, and fills the cache for each
            // base class on the way.
            StoredMember[] inherited = type.BaseType is { } parent ? MembersOf(parent) : [];
            Members[type] = members = [.. inherited, .. DeclaredMembersOf(type)];
        }

        return members;
    }

    private static IEnumerable<StoredMember> DeclaredMembersOf(Type type)
    {
        // DeclaredOnly leaves inherited members to MembersOf, which would otherwise list them
        // twice.
        const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;
        foreach (FieldInfo field in type.GetFields(Declared).Where(IsStored))
        {
            yield return new StoredMember(KeyOf(field), field.FieldType, field.GetValue, field.SetValue);
        }

        foreach (PropertyInfo property in type.GetProperties(Declared).Where(IsStored))
        {
            // GetSetMethod without an argument finds public setters only, so a property with a
            // private setter is left out. So is an indexer, which has no single value.
            if (property.GetSetMethod() is not null && property.CanRead && property.GetIndexParameters().Length == 0)
            {
                yield return new StoredMember(
                    KeyOf(property),
                    property.PropertyType,
                    property.GetValue,
                    property.SetValue
                );
            }
        }
    }

    private static bool IsStored(MemberInfo member) => !member.IsDefined(typeof(NotStoredAttribute));

    /// <summary>
    /// Members declared by the four vector types get lower-case keys, so X is stored as x.
    /// </summary>
    private static string KeyOf(MemberInfo member) =>
        Vectors.Contains(member.DeclaringType) ? member.Name.ToLowerInvariant() : member.Name;

    private static IEnumerable<Type> KnownTypes()
    {
        IEnumerable<Type> marked = typeof(JsonSchema)
            .Assembly.GetTypes()
            .Where(type => type.IsDefined(typeof(StoredAttribute), inherit: true));
        // Each type enters in four shapes: itself, its array, its List and its Dictionary with
        // string keys. Deeper combinations, such as a List of int arrays, are not in the table,
        // and TypeOf answers null for them.
        foreach (Type item in marked.Concat(Scalars).Concat(Vectors).Append(typeof(object)))
        {
            yield return item;
            yield return item.MakeArrayType();
            yield return typeof(List<>).MakeGenericType(item);
            yield return typeof(Dictionary<,>).MakeGenericType(typeof(string), item);
        }
    }

    /// <summary>
    /// Get and Set take the target as an object. For a struct, Set changes the box it is given, so
    /// the same box must be kept until all members are set.
    /// </summary>
    public sealed record StoredMember(string Key, Type Type, Func<object, object?> Get, Action<object, object?> Set);
}
