using Tessar.Desktop.Drawing;

namespace Tessar.Desktop;

/// <summary>Encodes and writes screenshots away from the frame, one after another, and never over a file that exists.</summary>
internal sealed class ScreenshotWriter(Action<LogLevel, string> log) : IDisposable
{
    private Task writing = Task.CompletedTask;

    /// <summary>Saves a picture at a full path, or, where a file is there already, beside it with "-2", "-3" added.</summary>
    public void Write(string path, Texture picture) =>
        writing = writing.ContinueWith(_ => Save(path, picture), TaskScheduler.Default);

    /// <summary>Waits for the pictures still to be written.</summary>
    public void Dispose() => writing.Wait();

    private void Save(string path, Texture picture)
    {
        string folder = Path.GetDirectoryName(path)!;
        string name = Path.GetFileNameWithoutExtension(path);
        for (int copy = 1; ; copy++)
        {
            string free = copy == 1 ? path : Path.Combine(folder, $"{name}-{copy}{Path.GetExtension(path)}");
            try
            {
                WriteNew(free, picture);
                if (copy > 1)
                {
                    log(LogLevel.Info, $"That name was taken, so the screenshot was saved to location: {free}");
                }
                return;
            }
            catch (IOException) when (IsTaken(free)) { }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                log(LogLevel.Error, $"The screenshot could not be saved: {error.Message}");
                return;
            }
        }
    }

    /// <summary>Makes the file only if nothing, not even a link, is in its place, and leaves no half of one.</summary>
    private static void WriteNew(string path, Texture picture)
    {
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        try
        {
            PngFile.Write(file, picture);
        }
        catch
        {
            file.Dispose();
            File.Delete(path);
            throw;
        }
    }

    private static bool IsTaken(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;
}
