namespace Tessar.Tools;

/// <summary>Finds the classes that add to a tool, so that a new file is all it takes.</summary>
internal static class Contributors
{
    public static IEnumerable<T> Of<T>() =>
        typeof(Contributors)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);

    /// <summary>Whether a name contains any of the filter's comma-separated parts.</summary>
    public static bool Matches(string name, string filter) =>
        filter.Split(',').Any(part => name.Contains(part, StringComparison.OrdinalIgnoreCase));
}
