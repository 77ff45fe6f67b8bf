namespace TessarGame.Character.CharacterController;

/// <summary>The states of the on-foot motor.</summary>
public enum AnimState
{
    Move,
    MoveAim,
    Crouch,
    Death,
    Obstacle,
    Jump,
    WallClimb,
    GetInOutVehicle,
    Fly,
    FlyAim,
}
