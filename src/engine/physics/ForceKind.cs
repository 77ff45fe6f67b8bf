namespace Tessar.Engine.Simulation;

/// <summary>How a push is measured: over the step or at once, and with or without regard to mass.</summary>
public enum ForceKind
{
    Force,
    Acceleration,
    Impulse,
    VelocityChange,
}
