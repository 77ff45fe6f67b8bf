namespace Tessar.Engine.Simulation;

/// <summary>Motions the solver may not cause: positions along world axes, rotations about the body's own.</summary>
[Flags]
public enum FrozenAxes
{
    None = 0,
    PositionX = 2,
    PositionY = 4,
    PositionZ = 8,
    RotationX = 16,
    RotationY = 32,
    RotationZ = 64,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}
