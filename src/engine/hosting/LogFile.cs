namespace Tessar.Engine;

/// <summary>Writes the log to a file and its errors to a second writer, thinning out messages that keep repeating.</summary>
public sealed class LogFile : IDisposable
{
    private const int RepeatsShownInFull = 3;
    private const int MostRemembered = 4096;

    private readonly Lock gate = new();
    private readonly Dictionary<string, int> counts = [];
    private readonly TextWriter errors;
    private StreamWriter? file;

    /// <summary>
    /// Starts the file afresh: the old one goes, a link in its place too, and the new one is made only where nothing
    /// is, so that the log is never written through a link. When it cannot be written, errors still reach their writer.
    /// </summary>
    public LogFile(string path, TextWriter errors)
    {
        this.errors = errors;
        try
        {
            File.Delete(path);
            var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
            file = new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"The log file cannot be written: {error.Message}");
        }
    }

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            int count = Count(message);
            if (count > RepeatsShownInFull && !IsPowerOfTen(count))
            {
                return;
            }

            string line =
                count > RepeatsShownInFull ? $"{level} (seen {count} times): {message}" : $"{level}: {message}";
            if (level == LogLevel.Error)
            {
                errors.WriteLine(line);
            }

            Attempt(writer => writer.WriteLine($"{DateTime.Now:HH:mm:ss} {line}"));
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            Attempt(writer => writer.Dispose());
            file = null;
        }
    }

    private static bool IsPowerOfTen(int number) => number == 1 || (number % 10 == 0 && IsPowerOfTen(number / 10));

    private int Count(string message)
    {
        if (counts.Count >= MostRemembered)
        {
            counts.Clear();
        }

        return counts[message] = counts.GetValueOrDefault(message) + 1;
    }

    // A full disk ends the file, not the game.
    private void Attempt(Action<StreamWriter> write)
    {
        try
        {
            if (file is not null)
            {
                write(file);
            }
        }
        catch (IOException)
        {
            file = null;
        }
    }
}
