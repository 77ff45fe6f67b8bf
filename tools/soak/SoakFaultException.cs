namespace Tessar.Tools;

/// <summary>A soak has found the game in a state that it must never be in.</summary>
/// <param name="ranOut">For a wait that never ended: how long it lasted, and what it waited for.</param>
public sealed class SoakFaultException(string message, string? ranOut = null) : Exception(message)
{
    public string? RanOut => ranOut;
}
