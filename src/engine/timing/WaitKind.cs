namespace Tessar.Engine.Timing;

/// <summary>What ends a routine's wait.</summary>
internal enum WaitKind
{
    Frame,
    GameTime,
    RealTime,
    Routine,
    PhysicsStep,
    EndOfFrame,
}
