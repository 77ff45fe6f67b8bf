using System.Text;

namespace Tessar.Engine.Storage;

/// <summary>
/// Files under the user's data folder. A path may be relative to it; one that leads out of it is refused. A file is
/// written anew beside its place and then renamed into it, so that a link that stands there, or is planted there at
/// any moment, is replaced and never written through.
/// </summary>
public static class DataFiles
{
    public static string Folder => Path.TrimEndingDirectorySeparator(Path.GetFullPath(Application.Options.DataFolder));

    public static bool Exists(string path) => File.Exists(Resolve(path));

    public static string ReadText(string path) => File.ReadAllText(Resolve(path));

    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    public static void WriteBytes(string path, byte[] bytes) => Write(path, stream => stream.Write(bytes));

    public static void Copy(string from, string to, bool overwrite = false)
    {
        string source = Resolve(from);
        if (!overwrite && File.Exists(Resolve(to)))
        {
            throw new IOException($"\"{to}\" is there already.");
        }

        using FileStream read = File.OpenRead(source);
        Write(to, read.CopyTo);
    }

    public static void Move(string from, string to)
    {
        string source = Resolve(from);
        string target = Prepare(to);
        if (new FileInfo(target).LinkTarget is not null)
        {
            File.Delete(target);
        }

        // A rename replaces no file, and never follows a link that stands in the target's place.
        File.Move(source, target);
    }

    /// <summary>
    /// Writes a file anew: the temporary file beside it is made only where nothing is, whatever stood there having
    /// gone first, and is then renamed into the file's place.
    /// </summary>
    public static void Write(string path, Action<Stream> write)
    {
        string full = Prepare(path);
        string temporary = full + ".tmp";
        File.Delete(temporary);
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                write(stream);
            }

            File.Move(temporary, full, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            try
            {
                File.Delete(temporary);
            }
            catch (Exception) when (error is IOException or UnauthorizedAccessException) { }

            throw;
        }
    }

    public static void Delete(string path) => File.Delete(Resolve(path));

    public static void CreateFolder(string path) => Directory.CreateDirectory(Resolve(path));

    public static void DeleteFolder(string path) => Directory.Delete(Resolve(path), recursive: true);

    public static string[] FilesIn(string path) => Directory.GetFiles(Resolve(path));

    public static string[] FoldersIn(string path) => Directory.GetDirectories(Resolve(path));

    private static string Resolve(string path)
    {
        string folder = Folder;
        string full = Path.GetFullPath(path, folder);
        return full == folder || full.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? full
            : throw new UnauthorizedAccessException($"\"{path}\" lies outside the data folder.");
    }

    private static string Prepare(string path)
    {
        string full = Resolve(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        return full;
    }
}
