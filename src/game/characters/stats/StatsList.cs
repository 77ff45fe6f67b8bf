namespace TessarGame.Character.Stats;

/// <summary>The upgradeable stats. The names are the stored keys of their levels.</summary>
public enum StatsList
{
    none = -1,
    Health,
    HealthRegeneration,
    Stamina,
    StaminaRegeneration,
    DrivingMaxSpeed,
    CarAcceleration,
    MeleeWeaponDamage,
    MeleeWeaponAttackSpeed,
    ScatterBullets,
    SpecialWeaponDamage,
    SpecialWeaponStaminaCost,
    SuperFlySpeedMult,
    SuperFlySprintStaminaCost,
    ExplosionDamageMult,
    ExplosionForceMult,
    BulletsDefence,
    EnergyDefence,
    ExplosionsDefence,
    GroundPunch,
    ElectroShot,
    BulletTime,
}
