using System.Globalization;
using System.Text;

namespace Tessar.Engine.Storage;

/// <summary>
/// Texts and whole numbers kept between runs. Changes reach the disk only after <see cref="Save"/>. Other values that the
/// file holds are not read, but <see cref="GetJson"/> gives them as they were written, and they are saved again so.
/// </summary>
public static class PreferenceStore
{
    public const string FileName = "preferences.json";

    private static Dictionary<string, object> values = [];
    private static SnapshotFile? file;
    private static bool hasChanges;
    private static bool saveRequested;

    public static IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>Why the last save missed the file, in the system's words; null once one has reached it.</summary>
    public static string? LastSaveError => file?.LastSaveError;

    /// <summary>Whether a save has reached the file since the store was opened.</summary>
    public static bool HasSaved => file?.HasSaved ?? false;

    public static string GetString(string key, string fallback = "") =>
        values.GetValueOrDefault(key) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public static bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>
    /// A value that is not a text, as JSON: a whole number in decimal, and a value that the store does not read as it
    /// was written. Null for a text and for no value.
    /// </summary>
    public static string? GetJson(string key) =>
        values.GetValueOrDefault(key) switch
        {
            int number => number.ToString(CultureInfo.InvariantCulture),
            KeptValue kept => Encoding.UTF8.GetString(kept.Json),
            _ => null,
        };

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void Delete(string key) => hasChanges |= values.Remove(key);

    public static void DeleteAll()
    {
        values.Clear();
        hasChanges = true;
    }

    /// <summary>Costs nothing: all saves of a frame become one snapshot, which another thread writes.</summary>
    public static void Save() => saveRequested = true;

    internal static void Open(string folder)
    {
        file = new SnapshotFile(Path.Combine(folder, FileName));
        values = file.Read();
    }

    internal static void EndFrame()
    {
        if (saveRequested && hasChanges)
        {
            file?.WriteSoon(new Dictionary<string, object>(values));
            hasChanges = false;
        }

        saveRequested = false;
    }

    /// <summary>Saves what is left and waits for the disk.</summary>
    internal static void Close()
    {
        Save();
        EndFrame();
        file?.Dispose();
        file = null;
    }

    private static void Set(string key, object value)
    {
        hasChanges |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
