/*
 * InputManager matches these against each GameInput's PresetType to choose one.
 */
namespace TessarGame.Character.Input;

/// <summary>The input schemes.</summary>
public enum InputPreset
{
    ThirdPerson,
    RTS,
    RPG,
    Orbit,
    FPS,
    Custom,
}
