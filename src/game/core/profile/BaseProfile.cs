using System.Globalization;

namespace TessarGame.GlobalComponent;

/// <summary>The player's progress and settings: typed values kept as JSON texts in the preference store.</summary>
public static class BaseProfile
{
    public const string SerializationPrefix = "v1_3_";
    public const string ArrayLengthInteline = "Length";

    /// <summary>The most characters of a stored value that a log line shows.</summary>
    private const int ShownLength = 80;

    /// <summary>The keys whose unread values have been reported in this run.</summary>
    private static readonly HashSet<string> KeptUnread = [];

    /// <summary>The keys whose numbers have been reported in this run as beyond their type's range.</summary>
    private static readonly HashSet<string> BroughtIntoRange = [];

    public static float SoundVolume
    {
        get => (float)ResolveWithin(nameof(SystemSettingsList.SoundVolume), 1.0, 0.0, 1.0);
        set => StoreValue((double)value, nameof(SystemSettingsList.SoundVolume));
    }

    public static float MusicVolume
    {
        get => ResolveWithin(nameof(SystemSettingsList.MusicVolume), 1f, 0f, 1f);
        set => StoreValue(value, nameof(SystemSettingsList.MusicVolume));
    }

    public static bool SkipTraining
    {
        get => ResolveValue(nameof(SkipTraining), false);
        set => StoreValue(value, nameof(SkipTraining));
    }

    public static void StoreValue<T>(T value, string key)
    {
        PreferenceStore.SetString(SerializationPrefix + key, TessarSerializier.JSONSerialize(value));
        PreferenceStore.Save();
    }

    /// <summary>
    /// Reads a value. A missing or damaged text is replaced, in the store too, by the default. A value that the file
    /// holds as JSON of its own, not as a text, and that is not one the game reads, is left as it is until the game
    /// stores another: the default is used meanwhile.
    /// </summary>
    public static T ResolveValue<T>(string key, T defaultValue)
    {
        if (TryRead(key, out T? value))
        {
            return value;
        }

        string stored = SerializationPrefix + key;
        if (PreferenceStore.GetJson(stored) is { } json)
        {
            if (KeptUnread.Add(stored))
            {
                string used = TessarSerializier.JSONSerialize(defaultValue);
                Log.Warning($"BaseProfile: {stored} holds {Shown(json)}, which is kept as it is; {used} is used.");
            }

            return defaultValue;
        }

        if (PreferenceStore.HasKey(stored))
        {
            string text = Shown(PreferenceStore.GetString(stored));
            string replacement = TessarSerializier.JSONSerialize(defaultValue);
            Log.Warning($"BaseProfile: {stored} holds \"{text}\", which is replaced by {replacement}.");
        }

        StoreValue(defaultValue, key);
        return defaultValue;
    }

    /// <summary>Reads a number, and brings it into the range that the game can work with.</summary>
    public static T ResolveWithin<T>(string key, T defaultValue, T least, T most)
        where T : INumber<T> => T.Clamp(ResolveValue(key, defaultValue), least, most);

    /// <summary>Reads a value; a missing or damaged one is reported, and reads as zero or null.</summary>
    public static T? ResolveValueWitoutDefault<T>(string key)
    {
        if (!TryRead(key, out T? value))
        {
            Log.Warning($"BaseProfile: Error loading value with key = {SerializationPrefix}{key}");
        }

        return value;
    }

    /// <exception cref="NullValueStoredExeption">Nothing usable is stored.</exception>
    public static T GetValue<T>(string key) => TryRead(key, out T? value) ? value : throw new NullValueStoredExeption();

    public static T To<T>(object scalar) => (T)Convert.ChangeType(scalar, typeof(T), CultureInfo.InvariantCulture);

    public static void StoreArray<T>(T[] values, string key)
    {
        StoreValue(values.Length, key + ArrayLengthInteline);
        for (int i = 0; i < values.Length; i++)
        {
            StoreValue(values[i], key + i);
        }
    }

    /// <summary>The items, or null when there are none.</summary>
    public static T[]? ResolveArray<T>(string key)
    {
        int count = ArrayLength(key);
        return count == 0 ? null : [.. Enumerable.Range(0, count).Select(i => ResolveValueWitoutDefault<T>(key + i)!)];
    }

    public static void StoreLastElementOfArray<T>(T value, string key)
    {
        int count = ArrayLength(key);
        StoreValue(count + 1, key + ArrayLengthInteline);
        StoreValue(value, key + count);
    }

    public static void ClearArray(string key)
    {
        int count = ArrayLength(key);
        for (int i = 0; i < count; i++)
        {
            PreferenceStore.Delete(SerializationPrefix + key + i);
        }

        StoreValue(0, key + ArrayLengthInteline);
    }

    /// <summary>Forgets stats, weapons, money, quests and hints. Settings, relations and ammunition stay.</summary>
    public static void ClearBaseProfileWithoutSystemSettings()
    {
        string[] keys =
        [
            .. Enum.GetNames<StatsList>(),
            .. Enum.GetNames<WeaponNameList>(),
            .. Enum.GetNames<StatsProfileList>(),
            .. Enum.GetNames<QwestProfileList>(),
            nameof(SkipTraining),
        ];
        foreach (string key in keys)
        {
            PreferenceStore.Delete(SerializationPrefix + key);
        }

        TrainingManager.ClearCompletedTrainingsInfo();
        PreferenceStore.Save();
    }

    public static void ClearProfile() => PreferenceStore.DeleteAll();

    // A count that the store cannot hold items for is damage, and must not size an array.
    private static int ArrayLength(string key)
    {
        int count = ResolveValue(key + ArrayLengthInteline, 0);
        if (count >= 0 && count <= PreferenceStore.Keys.Count + 1)
        {
            return count;
        }

        Log.Warning(
            $"BaseProfile: {SerializationPrefix}{key}{ArrayLengthInteline} holds {count}, so the array reads as empty."
        );
        return 0;
    }

    private static bool IsFinite<T>(T value) =>
        value switch
        {
            float number => float.IsFinite(number),
            double number => double.IsFinite(number),
            _ => true,
        };

    private static string Shown(string text) => text.Length <= ShownLength ? text : text[..ShownLength] + "…";

    /// <summary>
    /// A number that the file holds as such is read as its text would be, and so is a value written as JSON of its
    /// own. A map that lacks its type tag is read as the map asked for.
    /// </summary>
    private static bool TryRead<T>(string key, [NotNullWhen(true)] out T? value)
    {
        value = default;
        string text =
            PreferenceStore.GetJson(SerializationPrefix + key) ?? PreferenceStore.GetString(SerializationPrefix + key);
        object? stored = null;
        try
        {
            stored = JsonSchema.IsScalar(typeof(T))
                ? TessarSerializier.JSONDeserialize(text)
                : TessarSerializier.JSONDeserialize<T>(text);
            if ((stored is IConvertible ? To<T>(stored) : stored) is not T usable || !IsFinite(usable))
            {
                return TryBringIntoRange(key, text, stored, out value);
            }

            value = usable;
            return true;
        }
        catch (OverflowException)
        {
            return TryBringIntoRange(key, text, stored, out value);
        }
        catch (Exception error) when (error is FormatException or InvalidCastException)
        {
            return false;
        }
    }

    /// <summary>
    /// A number beyond what <typeparamref name="T"/> holds is read as the nearest value that it does, and reported
    /// once, so that a count grown too large is not lost to the default.
    /// </summary>
    private static bool TryBringIntoRange<T>(string key, string text, object? stored, [NotNullWhen(true)] out T? value)
    {
        value = default;
        if (
            stored is not (long or double)
            || typeof(T).GetField("MinValue")?.GetValue(null) is not T least
            || typeof(T).GetField("MaxValue")?.GetValue(null) is not T most
        )
        {
            return false;
        }

        double number = Convert.ToDouble(stored, CultureInfo.InvariantCulture);
        double highest = Convert.ToDouble(most, CultureInfo.InvariantCulture);
        double lowest = Convert.ToDouble(least, CultureInfo.InvariantCulture);
        if (!(number > highest || number < lowest))
        {
            return false;
        }

        value = number > highest ? most : least;
        if (BroughtIntoRange.Add(SerializationPrefix + key))
        {
            Log.Warning(
                $"BaseProfile: {SerializationPrefix}{key} holds {Shown(text)}, beyond the range of {typeof(T).Name}: {value} is used."
            );
        }

        return true;
    }

    /// <summary>A strict read found nothing usable.</summary>
    public sealed class NullValueStoredExeption : Exception;
}
