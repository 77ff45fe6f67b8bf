namespace TessarGame.Character.Modes;

/// <summary>The kinds of camera mode. A scene holds at most one of each.</summary>
public enum Type
{
    ThirdPerson,
    ThirdPersonVehicle,
    RTS,
    RPG,
    LookAt,
    Orbit,
    Dead,
    FPS,
    Debug,
    None,
    Shop,
    Fly,
}
