namespace TessarGame.Character.CharacterController;

/// <summary>Something in the character's way. The default value means that there is nothing.</summary>
/// <param name="Type">Its height class.</param>
/// <param name="WallPoint">A point on its top, just behind its face.</param>
/// <param name="WallNormal">The normal of its face.</param>
/// <param name="Height">Distance from the start of the downward probe to its top.</param>
/// <param name="Distance">Distance from the character to its face.</param>
public readonly record struct Obstacle(
    ObstacleType Type,
    Vector3 WallPoint,
    Vector3 WallNormal,
    float Height,
    float Distance
);
