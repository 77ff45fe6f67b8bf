namespace TessarGame.Character.Utils;

/// <summary>Whole-file operations under the data folder. Failures of the file system reach the caller.</summary>
public static class IO
{
    /// <summary>The file's text, or null when there is no such file.</summary>
    public static string? ReadTextFile(string absolutPath) =>
        FileExists(absolutPath) ? DataFiles.ReadText(absolutPath) : null;

    public static void WriteTextFile(string absolutPath, string content) => DataFiles.WriteText(absolutPath, content);

    public static void WriteBinaryFile(string path, byte[] bytes) => DataFiles.WriteBytes(path, bytes);

    public static bool FileExists(string path) => DataFiles.Exists(path);

    /// <summary>Answers whether there was a file to delete.</summary>
    public static bool DeleteFile(string absolutPath)
    {
        bool existed = FileExists(absolutPath);
        if (existed)
        {
            DataFiles.Delete(absolutPath);
        }

        return existed;
    }

    /// <summary>Deletes a folder with all that is in it, or a file.</summary>
    public static void DeleteDir(string absolutPath)
    {
        if (!DeleteFile(absolutPath))
        {
            DataFiles.DeleteFolder(absolutPath);
        }
    }

    /// <summary>False when the source is missing, or the target exists and may not be overwritten.</summary>
    public static bool CopyFile(string src, string dst, bool overwrite)
    {
        bool possible = FileExists(src) && (overwrite || !FileExists(dst));
        if (possible)
        {
            DataFiles.Copy(src, dst, overwrite);
        }

        return possible;
    }

    public static void CopyDirs(string sourceDirectory, string targetDirectory) =>
        CopyAll(sourceDirectory, targetDirectory);

    public static void CopyAll(string source, string target)
    {
        DataFiles.CreateFolder(target);
        foreach (string file in DataFiles.FilesIn(source))
        {
            DataFiles.Copy(file, Path.Combine(target, GetFileName(file)), overwrite: true);
        }

        foreach (string folder in DataFiles.FoldersIn(source))
        {
            CopyAll(folder, Path.Combine(target, GetFileName(folder)));
        }
    }

    public static void RenameFile(string absolutPath, string newName) =>
        DataFiles.Move(absolutPath, Path.Combine(Path.GetDirectoryName(absolutPath) ?? "", newName));

    public static string GetFileName(string path) => Path.GetFileName(path);

    public static string GetFileNameWithoutExtension(string path) => Path.GetFileNameWithoutExtension(path);

    public static string GetExtension(string path) => Path.GetExtension(path).ToLowerInvariant();

    public static string ConvertFileSeparators(string path) => path.Replace('\\', '/');
}
