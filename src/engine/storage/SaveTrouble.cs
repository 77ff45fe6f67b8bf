namespace Tessar.Engine.Storage;

/// <summary>Whether the player's progress reaches the disk, and if not, why.</summary>
public static class SaveTrouble
{
    /// <summary>
    /// Why progress cannot be saved, in the system's words: the last save's fault, or until a save has succeeded, what
    /// the host found at the start. Null while nothing is known to be wrong.
    /// </summary>
    public static string? Reason =>
        PreferenceStore.LastSaveError ?? (PreferenceStore.HasSaved ? null : Application.Options.DataFolderWriteFault);
}
