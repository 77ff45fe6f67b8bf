namespace Tessar.Desktop;

/// <summary>
/// Keeps a second copy of the game off a data folder that one is using. It holds an exclusive lock on a file in the
/// folder, which the system lets go of when the process ends in any way, so that a copy that was killed locks nobody out.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    public const string FileName = "tessar.lock";

    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LockViolation = unchecked((int)0x80070021);
    private const int WouldBlock = 11;
    private const int WouldBlockOnMac = 35;

    private readonly FileStream? file;

    private FolderLock(FileStream? file, string? writeFault) => (this.file, WriteFault) = (file, writeFault);

    /// <summary>Why the folder cannot be written, when the lock file could be neither made nor opened to write.</summary>
    public string? WriteFault { get; }

    /// <summary>
    /// Takes the folder, or refuses when another copy has it. A folder where the lock file can be neither made nor
    /// opened is one that no copy can save to, so it is shared: there is nothing in it for two copies to spoil.
    /// </summary>
    public static FolderLock Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            return new FolderLock(Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite), null);
        }
        catch (Exception error) when (IsCannotWrite(error))
        {
            try
            {
                // The lock holds as well on a file that may only be read.
                return new FolderLock(Open(path, FileMode.Open, FileAccess.Read), error.Message);
            }
            catch (Exception again) when (IsCannotWrite(again))
            {
                return new FolderLock(null, error.Message);
            }
        }
    }

    public void Dispose() => file?.Dispose();

    private static FileStream Open(string path, FileMode mode, FileAccess access)
    {
        try
        {
            return new FileStream(path, mode, access, FileShare.None);
        }
        catch (IOException error) when (IsSharingViolation(error))
        {
            throw new StartFailedException(
                $"Tessar is already running with the data folder \"{Path.GetDirectoryName(path)}\". "
                    + "Close it first, or start this copy with another folder (--data)."
            )
            {
                ShowsMessageBox = true,
            };
        }
    }

    /// <summary>The lock is taken: the system's word for it on Windows, and for a lock that would block elsewhere.</summary>
    private static bool IsSharingViolation(IOException error) =>
        error.GetType() == typeof(IOException)
        && (
            OperatingSystem.IsWindows()
                ? error.HResult is SharingViolation or LockViolation
                : error.HResult == (OperatingSystem.IsMacOS() ? WouldBlockOnMac : WouldBlock)
        );

    private static bool IsCannotWrite(Exception error) =>
        error is UnauthorizedAccessException || error is IOException io && !IsSharingViolation(io);
}
