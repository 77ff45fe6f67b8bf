using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tessar.Engine.Storage;

/// <summary>
/// The preference store's file. Snapshots are written on a thread of their own, to a temporary file that is then
/// renamed, so that a whole snapshot is on disk whenever the process dies. A twin of the file is the fallback
/// for damage from outside.
/// </summary>
internal sealed class SnapshotFile : IDisposable
{
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    private readonly string path;
    private readonly string backupPath;
    private readonly AutoResetEvent wake = new(false);
    private readonly Thread writer;
    private Dictionary<string, object>? pending;
    private volatile bool isClosing;

    /// <summary>
    /// Files that could not be read, nor copied aside. They may be whole, so nothing is written until each has been
    /// copied; the writer tries again with every snapshot.
    /// </summary>
    private readonly List<string> unsafeToReplace = [];

    public SnapshotFile(string path)
    {
        this.path = path;
        backupPath = path + ".bak";
        writer = new Thread(WriteUntilClosed) { Name = "Preference writer", IsBackground = true };
        writer.Start();
    }

    /// <summary>The stored values; the last good copy when the file is damaged; otherwise none.</summary>
    public Dictionary<string, object> Read()
    {
        if (Directory.Exists(path))
        {
            Log.Error(
                $"{path} is a folder, not a file: the profile is read from its twin, and is not saved until it goes."
            );
        }
        else if (!File.Exists(path))
        {
            // Saving never removes the file, so a missing one was deleted on purpose, to start afresh.
            return [];
        }
        else if (TryRead(path) is { } current)
        {
            return current;
        }

        Dictionary<string, object> lastGood = TryRead(backupPath) ?? [];
        if (unsafeToReplace.Count > 0)
        {
            Log.Error($"Nothing will be saved until {string.Join(" and ", unsafeToReplace)} can be set aside.");
        }

        WriteSoon(new Dictionary<string, object>(lastGood));
        return lastGood;
    }

    /// <summary>Takes over the snapshot, in place of any older one that is still waiting.</summary>
    public void WriteSoon(Dictionary<string, object> snapshot)
    {
        Volatile.Write(ref pending, snapshot);
        wake.Set();
    }

    public void Dispose()
    {
        isClosing = true;
        wake.Set();
        writer.Join();
        wake.Dispose();
    }

    private static bool IsDiskFault(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>
    /// The texts and whole numbers of the file's one object. Any other value, and a text that is not proper Unicode,
    /// is kept as it is written, so that the next snapshot carries it on.
    /// </summary>
    private static Dictionary<string, object> Parse(ReadOnlySpan<byte> bytes, string source)
    {
        ReadOnlySpan<byte> json = bytes.StartsWith(Encoding.UTF8.Preamble)
            ? bytes[Encoding.UTF8.Preamble.Length..]
            : bytes;
        var reader = new Utf8JsonReader(json);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
        {
            throw new JsonException("The file does not hold an object.");
        }

        Dictionary<string, object> values = [];
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string key = reader.GetString()!;
            reader.Read();
            int start = (int)reader.TokenStartIndex;
            object? value = reader.TokenType switch
            {
                JsonTokenType.String => TryGetText(ref reader),
                JsonTokenType.Number => reader.TryGetInt32(out int number) ? number : null,
                _ => null,
            };
            if (value is null)
            {
                string kind =
                    reader.TokenType == JsonTokenType.String
                        ? "a text with broken characters"
                        : "of a kind the store does not read";
                reader.Skip();
                var kept = new KeptValue(json[start..(int)reader.BytesConsumed].ToArray());
                Log.Warning($"{source}: \"{key}\" holds a value {kind}, which is kept as it is: {kept}");
                value = kept;
            }

            values[key] = value;
        }

        if (reader.TokenType != JsonTokenType.EndObject || reader.Read())
        {
            throw new JsonException("The file holds more than one object.");
        }

        return values;
    }

    private static string? TryGetText(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static void Replace(string target, Dictionary<string, object> snapshot)
    {
        string temporary = target + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            WriteJson(stream, snapshot);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, target, overwrite: true);
    }

    private static void WriteJson(Stream stream, Dictionary<string, object> snapshot)
    {
        var style = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using var json = new Utf8JsonWriter(stream, style);
        json.WriteStartObject();
        foreach ((string key, object value) in snapshot)
        {
            switch (value)
            {
                case int number:
                    json.WriteNumber(key, number);
                    break;
                case KeptValue kept:
                    json.WritePropertyName(key);
                    json.WriteRawValue(kept.Json, skipInputValidation: true);
                    break;
                default:
                    json.WriteString(key, (string)value);
                    break;
            }
        }

        json.WriteEndObject();
    }

    private string DamagedPath(int number) => $"{path}.damaged-{number}";

    private Dictionary<string, object>? TryRead(string source)
    {
        try
        {
            return File.Exists(source) ? Parse(File.ReadAllBytes(source), source) : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || IsDiskFault(error))
        {
            if (TrySetAside(source) is { } copy)
            {
                Log.Error($"{source} is damaged, and has been set aside as {copy}: {error.Message}");
            }
            else
            {
                unsafeToReplace.Add(source);
                Log.Error($"{source} is damaged or unreadable, and is left as it is: {error.Message}");
            }
            return null;
        }
    }

    /// <summary>Answers the copy's path, or null when the file could not be copied.</summary>
    private string? TrySetAside(string source, bool isRetry = false)
    {
        int number = 1;
        while (File.Exists(DamagedPath(number)))
        {
            number++;
        }

        try
        {
            File.Copy(source, DamagedPath(number));
            return DamagedPath(number);
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            if (!isRetry)
            {
                Log.Error($"{source} could not be copied: {error.Message}");
            }
            return null;
        }
    }

    /// <summary>Copies aside what could not be before; answers whether everything may now be written over.</summary>
    private bool TrySetAsideWhatWasLeft()
    {
        while (unsafeToReplace.Count > 0 && TrySetAside(unsafeToReplace[0], isRetry: true) is { } copy)
        {
            Log.Info($"{unsafeToReplace[0]} has been set aside as {copy}.");
            unsafeToReplace.RemoveAt(0);
        }

        return unsafeToReplace.Count == 0;
    }

    private void WriteUntilClosed()
    {
        bool isLastRound = false;
        bool succeeded = true;
        while (!isLastRound)
        {
            wake.WaitOne(succeeded ? Timeout.InfiniteTimeSpan : RetryDelay);
            isLastRound = isClosing;
            succeeded = Interlocked.Exchange(ref pending, null) is not { } snapshot || TryWrite(snapshot);
        }
    }

    private bool TryWrite(Dictionary<string, object> snapshot)
    {
        try
        {
            if (TrySetAsideWhatWasLeft())
            {
                Replace(path, snapshot);
                Replace(backupPath, snapshot);
                return true;
            }
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            Log.Error($"The preferences could not be saved, and will be tried again: {error.Message}");
        }

        Interlocked.CompareExchange(ref pending, snapshot, null);
        return false;
    }
}

/// <summary>A stored value that the store does not read, kept as the JSON it was written in.</summary>
internal sealed record KeptValue(byte[] Json)
{
    private const int Shown = 80;

    /// <summary>The JSON, shortened for a log line.</summary>
    public override string ToString()
    {
        string text = Encoding.UTF8.GetString(Json);
        return text.Length <= Shown ? text : text[..Shown] + "…";
    }
}
