using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tessar.Engine.Storage;

/// <summary>
/// The preference store's file. Snapshots are written on a thread of their own, to a temporary file that is then
/// renamed, so that a whole snapshot is on disk whenever the process dies. A twin of the file is the fallback
/// for damage from outside, and is saved even when the file cannot be.
/// </summary>
internal sealed class SnapshotFile : IDisposable
{
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    /// <summary>How the copies of files set aside are named: damaged ones, and whole ones that were not read.</summary>
    private const string DamagedKind = "damaged";
    private const string SetAsideKind = "set-aside";

    private readonly string path;
    private readonly string backupPath;

    /// <summary>
    /// There while the twin holds changes that the file missed, because a save could write only the twin: the next
    /// start then reads the twin, even when the file can be read again, unless the file has been written since.
    /// </summary>
    private readonly string newerTwinPath;
    private readonly AutoResetEvent wake = new(false);
    private readonly Thread writer;
    private Dictionary<string, object>? pending;
    private volatile bool isClosing;

    /// <summary>
    /// Files that could not be read, or were not, nor copied aside, with the kind of copy each is to have. They may
    /// be whole, so each is written over only once it has been copied, and the writer tries again with every snapshot;
    /// the other file is saved meanwhile.
    /// </summary>
    private readonly Dictionary<string, string> unsafeToReplace = [];

    /// <summary>Entries of the file read whose keys are not proper Unicode: written again with every snapshot.</summary>
    private List<byte[]> keptEntries = [];

    /// <summary>
    /// Whether this session's profile carries on from the file's. It does not when it began afresh because the file
    /// could not be read: the file then holds the progress, and stays the one that is read once it can be again.
    /// </summary>
    private bool twinMayLead = true;

    private bool isTwinAhead;

    private volatile string? lastSaveError;
    private volatile bool hasSaved;

    /// <summary>Why the last snapshot missed the file, in the system's words; null once one has reached it.</summary>
    public string? LastSaveError => lastSaveError;

    /// <summary>Whether a snapshot has reached the file since it was opened.</summary>
    public bool HasSaved => hasSaved;

    public SnapshotFile(string path)
    {
        this.path = path;
        backupPath = path + ".bak";
        newerTwinPath = path + ".newer-twin";
        writer = new Thread(WriteUntilClosed) { Name = "Preference writer", IsBackground = true };
        writer.Start();
    }

    /// <summary>
    /// The stored values; the twin's when the file is damaged, missing, holds nothing or is not a file, or when a mark
    /// made since the file was last written says the twin is ahead; otherwise none. Whichever file holds what is not
    /// read is copied aside before anything is saved.
    /// </summary>
    public Dictionary<string, object> Read()
    {
        Contents? current = null;
        string? reason = null;
        bool isMissing = false;
        if (Directory.Exists(path))
        {
            Log.Error(
                $"{path} is a folder, not a file: the profile is read from its twin, and is saved only there until it goes."
            );
        }
        else if (IsLinkToNothing(path))
        {
            reason = "is a link to nothing, which the next save replaces";
        }
        else if (!File.Exists(path))
        {
            reason = "is missing";
            isMissing = true;
        }
        else if (TryRead(path) is { } read)
        {
            current = read;
            reason = "holds nothing";
        }

        isTwinAhead = File.Exists(newerTwinPath);
        Contents? twin = TryRead(backupPath);
        if (current is { IsEmpty: false })
        {
            bool isTwinRead = false;
            string why = "as nothing marks the twin as ahead";
            if (isTwinAhead && twin is { IsEmpty: false })
            {
                if (IsMarkStale())
                {
                    Log.Warning(
                        $"{newerTwinPath} marks the twin as ahead, but {path} has been written since the mark was made: the mark is stale, and {path} is read."
                    );
                    why = "as the mark that says otherwise is stale";
                }
                else
                {
                    Log.Warning(
                        $"{path} missed the last changes, which only its twin could be saved with: the twin is read."
                    );
                    isTwinRead = true;
                    why = "as the mark says that it holds the last changes";
                }
            }

            Contents read = isTwinRead ? twin! : current;
            SetAsideWhatIsNotRead(isTwinRead ? backupPath : path, read, isTwinRead ? current : twin, why);
            keptEntries = read.Entries;
            if (isTwinRead)
            {
                WriteSoon(new Dictionary<string, object>(read.Values));
            }

            return read.Values;
        }

        if (twin is { IsEmpty: false } && reason is not null)
        {
            Log.Warning($"{path} {reason}: the profile is read from its twin.");
        }

        if (twin is not null)
        {
            SetAsideWhatIsNotRead(backupPath, twin, null, "");
        }

        if (unsafeToReplace.Count > 0)
        {
            Log.Error(
                $"Nothing will be saved to {string.Join(" or ", unsafeToReplace.Keys)} until it can be set aside."
            );
        }

        // With neither file there, this is a first start, and there is nothing to mend.
        Contents lastGood = twin ?? current ?? new([], []);
        twinMayLead = twin is not null || !unsafeToReplace.ContainsKey(path);
        keptEntries = lastGood.Entries;
        if (!isMissing || twin is not null)
        {
            WriteSoon(new Dictionary<string, object>(lastGood.Values));
        }

        return lastGood.Values;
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
    /// The texts and whole numbers of the file's one object. Any other value, a text that is not proper Unicode, and
    /// an entry whose key is not, are kept as they are written, so that the next snapshot carries them on.
    /// </summary>
    private static Contents Parse(ReadOnlySpan<byte> bytes, string source)
    {
        ReadOnlySpan<byte> json = bytes.StartsWith(Encoding.UTF8.Preamble)
            ? bytes[Encoding.UTF8.Preamble.Length..]
            : bytes;

        // The values are skipped without a call for each level, so no depth is too great to be kept.
        var reader = new Utf8JsonReader(json, new JsonReaderOptions { MaxDepth = int.MaxValue });
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
        {
            throw new JsonException("The file does not hold an object.");
        }

        Dictionary<string, object> values = [];
        List<byte[]> entries = [];
        bool hasRepeatedKeys = false;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            int entryStart = (int)reader.TokenStartIndex;
            string? key = TryGetText(ref reader);
            reader.Read();
            int start = (int)reader.TokenStartIndex;
            if (key is null)
            {
                reader.Skip();
                byte[] entry = json[entryStart..(int)reader.BytesConsumed].ToArray();
                Log.Warning(
                    $"{source}: a key with broken characters is kept as it is, with its value: {new KeptValue(entry)}"
                );
                entries.Add(entry);
                continue;
            }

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

            if (!values.TryAdd(key, value))
            {
                Log.Warning($"{source}: \"{key}\" is written more than once, and only its last value is read.");
                values[key] = value;
                hasRepeatedKeys = true;
            }
        }

        if (reader.TokenType != JsonTokenType.EndObject || reader.Read())
        {
            throw new JsonException("The file holds more than one object.");
        }

        return new Contents(values, entries, bytes.ToArray(), hasRepeatedKeys);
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

    /// <summary>A link that leads nowhere, or round in a circle.</summary>
    private static bool IsLinkToNothing(string file)
    {
        try
        {
            return new FileInfo(file).LinkTarget is not null
                && File.ResolveLinkTarget(file, returnFinalTarget: true) is { Exists: false };
        }
        catch (IOException)
        {
            return true;
        }
    }

    private static bool IsTaken(string file) => File.Exists(file) || Directory.Exists(file);

    /// <summary>
    /// Writes a new file beside the target and renames it into the target's place. Whatever a stale temporary file
    /// is, a link too, it goes first, and the new one is made only where nothing is, so that nothing is written
    /// through a link.
    /// </summary>
    private void Replace(string target, Dictionary<string, object> snapshot)
    {
        string temporary = target + ".tmp";
        try
        {
            File.Delete(temporary);
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                WriteJson(stream, snapshot);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, target, overwrite: true);
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            // A file that was not moved into place would only take room on a disk that may have none to spare.
            TryDelete(temporary);
            throw;
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception error) when (IsDiskFault(error)) { }
    }

    /// <summary>The object is written whole, and then the entries kept unread go in before its closing brace.</summary>
    private void WriteJson(Stream stream, Dictionary<string, object> snapshot)
    {
        var written = new ArrayBufferWriter<byte>();
        var style = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var json = new Utf8JsonWriter(written, style))
        {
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

        if (keptEntries.Count == 0)
        {
            stream.Write(written.WrittenSpan);
            return;
        }

        byte[] newLine = Encoding.UTF8.GetBytes(style.NewLine);
        stream.Write(written.WrittenSpan[..^1].TrimEnd(newLine));
        for (int i = 0; i < keptEntries.Count; i++)
        {
            stream.Write(i > 0 || snapshot.Count > 0 ? ","u8 : ""u8);
            stream.Write(newLine);
            stream.Write("  "u8);
            stream.Write(keptEntries[i]);
        }

        stream.Write(newLine);
        stream.Write("}"u8);
    }

    /// <summary>The first of the numbered paths for files of the kind set aside that nothing takes yet.</summary>
    private string FreeAsidePath(string kind)
    {
        int number = 1;
        while (IsTaken($"{path}.{kind}-{number}"))
        {
            number++;
        }

        return $"{path}.{kind}-{number}";
    }

    /// <summary>Leaves the mark when only the twin was saved, and takes it away once the file has been.</summary>
    private void MarkTwinAhead(bool isAhead)
    {
        if (isAhead == isTwinAhead)
        {
            return;
        }

        try
        {
            File.Delete(newerTwinPath);
            if (isAhead)
            {
                new FileStream(newerTwinPath, FileMode.CreateNew, FileAccess.Write).Dispose();
            }
            isTwinAhead = isAhead;
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            Log.Error($"{newerTwinPath} could not be {(isAhead ? "made" : "removed")}: {error.Message}");
        }
    }

    /// <summary>
    /// What the path leads to, links followed, is opened only when it holds something: a pipe or a device tells no
    /// size, and opening or reading one may never end. No more than the size told is read.
    /// </summary>
    private Contents? TryRead(string source)
    {
        if (!File.Exists(source) || IsLinkToNothing(source))
        {
            return null;
        }

        try
        {
            long size = SizeOf(source);
            if (size == 0)
            {
                MoveAsideWhatHoldsNothing(source);
                return null;
            }

            if (size > Array.MaxLength)
            {
                throw new IOException($"It holds {size} bytes, far more than a profile does.");
            }

            var bytes = new byte[size];
            using (var stream = new FileStream(source, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1))
            {
                Array.Resize(ref bytes, stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false));
            }

            return Parse(bytes, source);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || IsDiskFault(error))
        {
            if (TrySetAside(source, DamagedKind) is { } copy)
            {
                Log.Error($"{source} is damaged, and has been set aside as {copy}: {error.Message}");
            }
            else
            {
                unsafeToReplace.TryAdd(source, DamagedKind);
                Log.Error($"{source} is damaged or unreadable, and is left as it is: {error.Message}");
            }
            return null;
        }
    }

    private static long SizeOf(string file)
    {
        FileSystemInfo? info = new FileInfo(file);
        if (info.LinkTarget is not null)
        {
            info = File.ResolveLinkTarget(file, returnFinalTarget: true);
        }

        return info is FileInfo { Exists: true } target ? target.Length : 0;
    }

    /// <summary>
    /// An empty file, a pipe or a device is moved aside whole, without being opened. Where it cannot be, it is left to
    /// the next save to replace, for it holds nothing that could be lost.
    /// </summary>
    private void MoveAsideWhatHoldsNothing(string source)
    {
        string aside = FreeAsidePath(DamagedKind);
        try
        {
            File.Move(source, aside);
            Log.Error(
                $"{source} is damaged: it is empty, or not a file but a pipe or a device, and has been set aside as {aside}."
            );
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            Log.Error(
                $"{source} is damaged: it is empty, or not a file but a pipe or a device, and could not be set aside: {error.Message}"
            );
        }
    }

    /// <summary>Whether the main file has been written since the mark that says its twin is ahead was made.</summary>
    private bool IsMarkStale()
    {
        try
        {
            return File.GetLastWriteTimeUtc(path) > File.GetLastWriteTimeUtc(newerTwinPath);
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            return false;
        }
    }

    /// <summary>
    /// Before the first save writes over them, copies aside the other file when it holds what the one read does not,
    /// and the one read when a key of it was written more than once.
    /// </summary>
    private void SetAsideWhatIsNotRead(string readPath, Contents read, Contents? other, string why)
    {
        string otherPath = readPath == path ? backupPath : path;
        if (other is { IsEmpty: false } && !other.Bytes.AsSpan().SequenceEqual(read.Bytes))
        {
            SetAsideWhole(otherPath, $"{path} and its twin differ: {readPath} is read, {why}");
        }

        if (read.HasRepeatedKeys)
        {
            SetAsideWhole(readPath, $"{readPath} holds a key more than once, and only the last value of each is read");
        }
    }

    private void SetAsideWhole(string source, string what)
    {
        if (TrySetAside(source, SetAsideKind) is { } copy)
        {
            Log.Warning($"{what}; {source} has been set aside as {copy}.");
        }
        else if (unsafeToReplace.TryAdd(source, SetAsideKind))
        {
            Log.Error($"{what}; {source} could not be set aside, and is not written over until it can be.");
        }
    }

    /// <summary>Answers the copy's path, or null when the file could not be copied.</summary>
    private string? TrySetAside(string source, string kind, bool isRetry = false)
    {
        string aside = FreeAsidePath(kind);
        try
        {
            File.Copy(source, aside);
            return aside;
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
        foreach ((string source, string kind) in unsafeToReplace.ToArray())
        {
            if (TrySetAside(source, kind, isRetry: true) is { } copy)
            {
                Log.Info($"{source} has been set aside as {copy}.");
                unsafeToReplace.Remove(source);
            }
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

    /// <summary>Writes each file that may be written, so that one of them failing leaves the other to keep the changes.</summary>
    private bool TryWrite(Dictionary<string, object> snapshot)
    {
        bool hasWrittenBoth = TrySetAsideWhatWasLeft();
        var written = new List<string>();
        foreach (string target in (string[])[path, backupPath])
        {
            if (unsafeToReplace.ContainsKey(target))
            {
                continue;
            }

            try
            {
                Replace(target, snapshot);
                written.Add(target);
            }
            catch (Exception error) when (IsDiskFault(error))
            {
                lastSaveError = target == path ? error.Message : lastSaveError;
                Log.Error($"The preferences could not be saved to {target}, and will be tried again: {error.Message}");
                hasWrittenBoth = false;
            }
        }

        if (written.Contains(path))
        {
            (lastSaveError, hasSaved) = (null, true);
            MarkTwinAhead(false);
        }
        else if (written.Contains(backupPath) && twinMayLead)
        {
            MarkTwinAhead(true);
        }

        if (!hasWrittenBoth)
        {
            Interlocked.CompareExchange(ref pending, snapshot, null);
        }

        return hasWrittenBoth;
    }
}

/// <summary>
/// What a file holds: the values by key, the entries whose keys could not be read, the bytes read, and whether a key
/// was written more than once, of which only the last value is read.
/// </summary>
internal sealed record Contents(
    Dictionary<string, object> Values,
    List<byte[]> Entries,
    byte[]? Bytes = null,
    bool HasRepeatedKeys = false
)
{
    public bool IsEmpty => Values.Count == 0 && Entries.Count == 0;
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
