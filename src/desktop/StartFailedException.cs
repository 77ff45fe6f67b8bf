namespace Tessar.Desktop;

/// <summary>The game cannot start, for a reason that the message tells the user in one sentence.</summary>
public sealed class StartFailedException(string message) : Exception(message);
