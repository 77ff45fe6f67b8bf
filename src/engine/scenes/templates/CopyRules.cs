using System.Collections.Concurrent;
using System.Reflection;

namespace Tessar.Engine.Scenes;

/// <summary>Decides which fields a copy takes, and which types it need not look inside.</summary>
[KeptAcrossRuns]
internal static class CopyRules
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Settings = [];
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> References = [];
    private static readonly ConcurrentDictionary<Type, bool> Plain = [];

    /// <summary>The fields behind what a designer can set on a component.</summary>
    public static FieldInfo[] SettingsOf(Type component) =>
        Settings.GetOrAdd(component, static type => [.. FieldsOf(type).Where(IsSetting)]);

    /// <summary>The fields of a data object that a bitwise copy would wrongly share.</summary>
    public static FieldInfo[] ReferencesOf(Type data) =>
        References.GetOrAdd(data, static type => [.. FieldsOf(type).Where(f => !IsTakenAsItIs(f.FieldType))]);

    /// <summary>True for numbers, texts, assets, and structures of those.</summary>
    public static bool IsTakenAsItIs(Type type) =>
        Plain.GetOrAdd(
            type,
            static t =>
                t.IsPrimitive
                || t.IsEnum
                || t.IsPointer
                || t == typeof(string)
                || t.IsAssignableTo(typeof(Asset))
                || t.IsAssignableTo(typeof(MemberInfo))
                || (t.IsValueType && ReferencesOf(t).Length == 0)
        );

    private static IEnumerable<FieldInfo> FieldsOf(Type? type)
    {
        for (; type is not null && type != typeof(SceneItem); type = type.BaseType)
        {
            foreach (FieldInfo field in type.GetFields(Declared))
            {
                yield return field;
            }
        }
    }

    private static bool IsSetting(FieldInfo field)
    {
        MemberInfo member = MemberBehind(field);
        if (member.IsDefined(typeof(NotCopiedAttribute)))
        {
            return false;
        }

        return member.IsDefined(typeof(CopiedAttribute))
            || member switch
            {
                PropertyInfo property => (property.SetMethod ?? property.GetMethod)!.IsPublic,
                EventInfo signal => signal.AddMethod!.IsPublic,
                _ => field.IsPublic,
            };
    }

    /// <summary>The property or event for which the compiler made a field; otherwise the field.</summary>
    private static MemberInfo MemberBehind(FieldInfo field)
    {
        Type owner = field.DeclaringType!;
        MemberInfo? member = field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)
            ? owner.GetProperty(field.Name[1..field.Name.LastIndexOf('>')], Declared)
            : owner.GetEvent(field.Name, Declared);
        return member ?? field;
    }
}
