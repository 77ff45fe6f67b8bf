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

    /// <summary>Notes an assembly's static state as it is now, unless it has been noted before.</summary>
    public static void Remember(Assembly assembly)
    {
        if (!Restorers.ContainsKey(assembly))
        {
            Restorers[assembly] = [.. assembly.GetTypes().Where(HoldsState).SelectMany(FieldsOf).Select(RestorerOf)];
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
