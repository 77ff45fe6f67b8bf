namespace TessarGame.Enemy;

/// <summary>What a smart NPC is doing.</summary>
public enum ActionState
{
    None = 0,
    Waypoints = 1,
    Enemy = 2,
    RunOut = 3,
}
