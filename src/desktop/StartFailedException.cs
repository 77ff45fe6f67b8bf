namespace Tessar.Desktop;

/// <summary>The game cannot start, for a reason that the message tells the user in one sentence.</summary>
public sealed class StartFailedException(string message) : Exception(message)
{
    /// <summary>Shown in a box as well, for a reason that a player started from a desktop menu must see.</summary>
    public bool ShowsMessageBox { get; init; }
}
