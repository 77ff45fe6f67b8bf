namespace Tessar.Engine.Scenes;

/// <summary>The calls that the frame makes on every running component.</summary>
[Flags]
internal enum Pass
{
    PhysicsStep = 1,
    Update = 2,
    LateUpdate = 4,
    Gui = 8,
    DrawDebug = 16,
}
