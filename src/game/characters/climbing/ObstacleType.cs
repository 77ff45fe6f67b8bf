namespace TessarGame.Character.CharacterController;

/// <summary>How high an obstacle is, for vaulting.</summary>
public enum ObstacleType
{
    None,
    ObstacleLow,
    ObstacleMedium,
    ObstacleHigh,
}
