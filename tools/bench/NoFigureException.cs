namespace Tessar.Tools;

/// <summary>A measurement that could not be taken honestly: it prints no figure, and the bench fails.</summary>
public sealed class NoFigureException(string reason) : Exception(reason);
