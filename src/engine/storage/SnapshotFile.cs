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
    private bool missedCopy;

    /// <summary>The only profile could be neither read nor set aside. It may be whole, and must not be written over.</summary>
    private bool isSealed;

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
        // Saving never removes the file, so a missing one was deleted on purpose, to start afresh.
        if (!File.Exists(path))
        {
            return [];
        }

        if (TryRead(path) is { } current)
        {
            return current;
        }

        Dictionary<string, object>? lastGood = TryRead(backupPath);
        isSealed = lastGood is null && missedCopy;
        if (isSealed)
        {
            Log.Error($"{path} is left as it is, and nothing will be saved in this run.");
        }

        WriteSoon(new Dictionary<string, object>(lastGood ??= []));
        return lastGood;
    }

    /// <summary>Takes over the snapshot, in place of any older one that is still waiting.</summary>
    public void WriteSoon(Dictionary<string, object> snapshot)
    {
        if (!isSealed)
        {
            Volatile.Write(ref pending, snapshot);
            wake.Set();
        }
    }

    public void Dispose()
    {
        isClosing = true;
        wake.Set();
        writer.Join();
        wake.Dispose();
    }

    private static bool IsDiskFault(Exception error) => error is IOException or UnauthorizedAccessException;

    private static Dictionary<string, object> Parse(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        Dictionary<string, object> values = [];
        foreach (JsonProperty member in document.RootElement.EnumerateObject())
        {
            if (member.Value.ValueKind == JsonValueKind.String)
            {
                values[member.Name] = member.Value.GetString()!;
            }
            else if (member.Value.ValueKind == JsonValueKind.Number && member.Value.TryGetInt32(out int number))
            {
                values[member.Name] = number;
            }
        }

        return values;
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
            if (value is int number)
            {
                json.WriteNumber(key, number);
            }
            else
            {
                json.WriteString(key, (string)value);
            }
        }

        json.WriteEndObject();
    }

    private string DamagedPath(int number) => $"{path}.damaged-{number}";

    private Dictionary<string, object>? TryRead(string source)
    {
        try
        {
            return File.Exists(source) ? Parse(File.ReadAllBytes(source)) : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || IsDiskFault(error))
        {
            Log.Error($"{source} is damaged and has been set aside: {error.Message}");
            SetAside(source);
            return null;
        }
    }

    private void SetAside(string source)
    {
        int number = 1;
        while (File.Exists(DamagedPath(number)))
        {
            number++;
        }

        try
        {
            File.Copy(source, DamagedPath(number));
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            missedCopy = true;
            Log.Error($"{source} could not be copied: {error.Message}");
        }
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
            Replace(path, snapshot);
            Replace(backupPath, snapshot);
            return true;
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            Log.Error($"The preferences could not be saved, and will be tried again: {error.Message}");
            Interlocked.CompareExchange(ref pending, snapshot, null);
            return false;
        }
    }
}
