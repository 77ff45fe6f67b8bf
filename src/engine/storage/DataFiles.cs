namespace Tessar.Engine.Storage;

/// <summary>
/// Files under the user's data folder. A path may be relative to it; one that leads out of it is refused. A link that
/// stands where a file is written is taken away first, so that nothing is ever written through it.
/// </summary>
public static class DataFiles
{
    public static string Folder => Path.TrimEndingDirectorySeparator(Path.GetFullPath(Application.Options.DataFolder));

    public static bool Exists(string path) => File.Exists(Resolve(path));

    public static string ReadText(string path) => File.ReadAllText(Resolve(path));

    public static void WriteText(string path, string text) => File.WriteAllText(PathToWrite(path), text);

    public static void WriteBytes(string path, byte[] bytes) => File.WriteAllBytes(PathToWrite(path), bytes);

    public static void Copy(string from, string to, bool overwrite = false) =>
        File.Copy(Resolve(from), PathToWrite(to), overwrite);

    public static void Move(string from, string to) => File.Move(Resolve(from), PathToWrite(to));

    public static void Delete(string path) => File.Delete(Resolve(path));

    public static void CreateFolder(string path) => Directory.CreateDirectory(Resolve(path));

    public static void DeleteFolder(string path) => Directory.Delete(Resolve(path), recursive: true);

    public static string[] FilesIn(string path) => Directory.GetFiles(Resolve(path));

    public static string[] FoldersIn(string path) => Directory.GetDirectories(Resolve(path));

    /// <summary>The full path at which a file may be written, its folder made and any link in its place removed.</summary>
    public static string PathToWrite(string path)
    {
        string full = Prepare(path);
        if (new FileInfo(full).LinkTarget is not null)
        {
            File.Delete(full);
        }

        return full;
    }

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
