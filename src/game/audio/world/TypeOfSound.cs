namespace TessarGame.GlobalComponent;

/// <summary>The kinds of one-shot sound that can be asked for without naming a clip.</summary>
public enum TypeOfSound
{
    None = -1,
    Explosion,
    hit,
    CarHit,
    CarHitHuman,
    CarHitCar,
    Klaxon,
    StrongCarHit,
    KickHumen,
    KickCar,
    KickObj,
    NormalLanding,
    HardLanding,
    RopeShoot,
    Mech,
    TransformationMain,
    PunchCharge,
    SuperPunch,
    ElectroShot,
}
