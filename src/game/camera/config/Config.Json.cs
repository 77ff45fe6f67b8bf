/*
 * Reads and writes the tuning tables as JSON text. Deserialize tries the given file and then the
 * shipped text, handing each to TryOverlay, which parses it whole through Read before Put stores
 * the first entry, so a malformed text leaves the tables untouched. The tables must already hold
 * "Default", since Read takes the expected kinds from it and AddMode copies it; LoadDefault
 * therefore calls LoadBuiltIn first. Keys that a text leaves out keep the value that they had.
 */
using System.Collections;

namespace TessarGame.Character.Config;

using TessarGame.Character.Utils;

// The JSON form: mode name -> key -> [kind, fields...], and "Transitions" -> mode name -> seconds.
public abstract partial class Config
{
    public const string ResourceDirRel = "Config/";

    private const string TransitionsMember = "Transitions";

    /// <summary>The shipped tuning, which a file at <see cref="DefaultConfigPath"/> overrides.</summary>
    public TextAsset? ResourceAsset;

    /// <summary>Some modes reload whenever they become active, which is too often to parse the same text again.</summary>
    private Overlay? lastOverlay;

    public static string ResourceDir => DataFiles.Folder + "/Prefabs/Managers/GameCamera/Resources/Config";

    public string DefaultConfigPath => $"{ResourceDir}/{GetType().Name}.json";

    public void RefreshResourceAsset() => ResourceAsset = TextAssets.Find(ResourceDirRel + GetType().Name);

    /// <summary>Lays a file over the tables; when it is missing or malformed, the shipped text.</summary>
    public void Deserialize(string file)
    {
        if (TryOverlay(ReadIfPossible(file), file))
        {
            return;
        }
        if (ResourceAsset is null)
        {
            RefreshResourceAsset();
        }
        TryOverlay(ResourceAsset?.Text, ResourceDirRel + GetType().Name);
    }

    public void Serialize(string file) => IO.WriteTextFile(file, ToJson());

    public string ToJson()
    {
        var root = new Dictionary<string, object>();
        foreach (var (mode, table) in Params)
        {
            // Each parameter becomes an array of its kind and fields, so a switch that is on is
            // written as ["Bool", true].
            root[mode] = table.ToDictionary(entry => entry.Key, object (entry) => entry.Value.Serialize());
        }
        if (Params.Count > 1)
        {
            root[TransitionsMember] = new Dictionary<string, float>(Transitions);
        }
        return TessarSerializier.JSONSerialize(root);
    }

    private static string? ReadIfPossible(string file)
    {
        try
        {
            // A missing file raises an IOException too, so it is logged and gives null, which
            // TryOverlay turns down and Deserialize answers with the shipped text.
            return IO.ReadTextFile(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The camera configuration {file} cannot be read: {error.Message}");
            return null;
        }
    }

    private static Param ReadParam(object? entry)
    {
        if (entry is not IList { Count: > 0 } list)
        {
            throw new FormatException("An entry is not an array that starts with its kind.");
        }
        Param param = list[0] switch
        {
            nameof(ConfigValue.Bool) => new BoolParam(),
            nameof(ConfigValue.Range) => new RangeParam(),
            nameof(ConfigValue.Vector3) => new Vector3Param(),
            nameof(ConfigValue.Vector2) => new Vector2Param(),
            nameof(ConfigValue.String) => new StringParam(),
            nameof(ConfigValue.Selection) => new SelectionParam(),
            _ => throw new FormatException($"'{list[0]}' is not a kind of parameter."),
        };
        // The kind stays in the array, so a parameter finds its first field at index 1.
        param.Deserialize([.. list.Cast<object?>()]);
        return param;
    }

    private static IEnumerable<(string Name, object? Value)> Members(object? table) =>
        table is IDictionary members ? members.Keys.OfType<string>().Select(name => (name, members[name])) : [];

    /// <summary>Applies all of a text or none of it, and tells which.</summary>
    private bool TryOverlay(string? text, string source)
    {
        if (string.IsNullOrEmpty(text))
        {
            return false;
        }
        try
        {
            lastOverlay = lastOverlay?.Text == text ? lastOverlay : Read(text);
        }
        catch (Exception error)
        {
            Log.Error($"The camera configuration {source} is malformed: {error.Message}");
            return false;
        }
        foreach (var (mode, key, param) in lastOverlay.Entries)
        {
            // The cached overlay may be applied again, so the tables get clones; otherwise an edit
            // to a live parameter would change the cached one.
            Put(mode, key, param.Clone());
        }
        foreach (var (mode, seconds) in lastOverlay.Transitions)
        {
            Transitions[mode] = seconds;
        }
        return true;
    }

    private Overlay Read(string text)
    {
        var overlay = new Overlay(text, [], []);
        // Starts with the kinds of "Default". A key that it lacks is fixed by the first entry that
        // uses it, so a later mode that gives the key another kind makes the whole text fail.
        var kinds = Params[DefaultMode].ToDictionary(entry => entry.Key, entry => entry.Value.Type);
        foreach (var (mode, table) in Members(TessarSerializier.JSONDeserialize(text)))
        {
            foreach (var (key, value) in Members(table))
            {
                // The name is reserved for the blend times, so its members are read as seconds and
                // no mode can be loaded under it.
                if (mode == TransitionsMember)
                {
                    overlay.Transitions.Add((key, Convert.ToSingle(value)));
                    continue;
                }
                var param = ReadParam(value);

                // The camera would fail on every frame that reads or blends such a value.
                if (!kinds.TryAdd(key, param.Type) && kinds[key] != param.Type)
                {
                    throw new FormatException($"'{key}' must be of the kind {kinds[key]}.");
                }
                overlay.Entries.Add((mode, key, param));
            }
        }
        return overlay;
    }

    /// <summary>Stores a parameter so that every mode goes on holding every key of "Default".</summary>
    private void Put(string mode, string key, Param param)
    {
        if (!Params.ContainsKey(mode))
        {
            // The new mode copies "Default" as it stands now, so entries for "Default" that come
            // later in the text reach it only where it lacks the key.
            AddMode(mode);
        }
        Params[mode][key] = param;
        if (mode != DefaultMode)
        {
            return;
        }
        foreach (var table in Params.Values)
        {
            // TryAdd only fills gaps: when "Default" goes from 3 to 4, a mode that already holds 3
            // keeps it. Each table gets its own clone, so that editing one mode does not alter
            // another.
            table.TryAdd(key, param.Clone());
        }
    }

    /// <summary>What one text sets.</summary>
    private sealed record Overlay(
        string Text,
        List<(string Mode, string Key, Param Param)> Entries,
        List<(string Mode, float Seconds)> Transitions
    );
}
