namespace Tessar.Tools;

/// <summary>A soak has found the game in a state that it must never be in.</summary>
internal sealed class SoakFaultException(string message) : Exception(message);
