using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tessar.Engine;

/// <summary>
/// Puts static fields back to their first values. Services and managers are static, so this is what lets one
/// process, such as a test run, host one application after another.
/// </summary>
[KeptAcrossRuns]
internal static class StaticState
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Assembly, Action[]> Restorers = [];

    /// <summary>Static fields, declared as possibly null, that can hold an object or component of the scene.</summary>
    private static readonly List<FieldInfo> ItemFields = [];

    /// <summary>Notes an assembly's static state as it is now, unless it has been noted before.</summary>
    public static void Remember(Assembly assembly)
    {
        if (!Restorers.ContainsKey(assembly))
        {
            FieldInfo[] fields = [.. assembly.GetTypes().Where(HoldsState).SelectMany(FieldsOf)];
            Restorers[assembly] = [.. fields.Select(RestorerOf)];
            var nullability = new NullabilityInfoContext();
            ItemFields.AddRange(
                fields.Where(field =>
                    !field.IsInitOnly
                    && field.FieldType.IsAssignableTo(typeof(SceneItem))
                    && nullability.Create(field).WriteState == NullabilityState.Nullable
                )
            );
        }
    }

    /// <summary>
    /// Empties the static fields that still hold a destroyed object or component. Every object of a scene that has
    /// been unloaded can still reach the rest of it, so one such field would keep the whole scene in memory until
    /// the field is next set.
    /// </summary>
    public static void ForgetDestroyed()
    {
        foreach (FieldInfo field in ItemFields)
        {
            if (field.GetValue(null) is SceneItem { IsDestroyed: true })
            {
                field.SetValue(null, null);
            }
        }
    }

    public static void Restore()
    {
        foreach (Action restore in Restorers.Values.SelectMany(restorers => restorers))
        {
            restore();
        }
    }

    private static bool HoldsState(Type? type) =>
        type is null
        || (
            !type.ContainsGenericParameters
            && !type.IsDefined(typeof(CompilerGeneratedAttribute))
            && !type.IsDefined(typeof(KeptAcrossRunsAttribute))
            && HoldsState(type.DeclaringType)
        );

    private static IEnumerable<FieldInfo> FieldsOf(Type type) =>
        type.GetFields(Statics).Where(field => !field.IsLiteral && !field.IsDefined(typeof(KeptAcrossRunsAttribute)));

    private static Action RestorerOf(FieldInfo field)
    {
        object? first = field.GetValue(null);
        Action? restoreContents = ContentsRestorerOf(first);
        return () =>
        {
            restoreContents?.Invoke();
            if (field.IsInitOnly || field.GetValue(null) is var current && ReferenceEquals(current, first))
            {
                return;
            }

            (current as IDisposable)?.Dispose();
            field.SetValue(null, first);
        };
    }

    private static Action? ContentsRestorerOf(object? value)
    {
        if (value is Array array)
        {
            var first = (Array)array.Clone();
            return () => Array.Copy(first, array, first.Length);
        }

        Type? type = value?.GetType();
        bool beganEmpty = type?.GetProperty("Count")?.GetValue(value) is 0;
        return beganEmpty && type!.GetMethod("Clear", Type.EmptyTypes) is { } clear
            ? () => clear.Invoke(value, null)
            : null;
    }
}
