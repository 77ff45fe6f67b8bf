/*
 * Creates the player's StatsManager with a row of values for each upgrade. Table holds just the
 * first and last value of a stat, and InEvenSteps fills in the levels between them, so a new
 * upgrade needs one new row. PlayerRig stores the result on Player and adds the level-up effect to
 * it.
 */
namespace Tessar.Content.Hero;

/// <summary>What each upgrade is worth at levels 0 to 5.</summary>
public static class HeroStats
{
    /// <summary>Money and level have no bound, but their displays stop at the stat's maximum.</summary>
    private const float Unbounded = 1e9f;

    // csharpier-ignore
    private static readonly (StatsList Stat, float First, float Last)[] Table =
    [
        (StatsList.Health,                    100f, 200f),
        (StatsList.HealthRegeneration,        0.5f, 3f),
        (StatsList.Stamina,                   100f, 200f),
        (StatsList.StaminaRegeneration,       1f,   1.5f),
        (StatsList.DrivingMaxSpeed,           1f,   1.5f),
        (StatsList.CarAcceleration,           1f,   1.5f),
        (StatsList.MeleeWeaponDamage,         1f,   2f),
        (StatsList.MeleeWeaponAttackSpeed,    1f,   1.5f),
        (StatsList.ScatterBullets,            1f,   0.5f),
        (StatsList.SpecialWeaponDamage,       1f,   1.5f),
        (StatsList.SpecialWeaponStaminaCost,  1f,   0.5f),
        (StatsList.SuperFlySpeedMult,         1f,   1.5f),
        (StatsList.SuperFlySprintStaminaCost, 3f,   1f),
        (StatsList.ExplosionDamageMult,       1f,   1.5f),
        (StatsList.ExplosionForceMult,        1f,   1.5f),
        (StatsList.BulletsDefence,            0f,   0.5f),
        (StatsList.EnergyDefence,             0f,   0.5f),
        (StatsList.ExplosionsDefence,         0f,   0.5f),
        // The abilities unlock above 1, that is with their first upgrade.
        (StatsList.GroundPunch,               1f,   2f),
        (StatsList.ElectroShot,               1f,   2f),
        (StatsList.BulletTime,                1f,   2f),
    ];

    /// <summary>
    /// The nested braces for money, level, stamina and experience set properties on objects that
    /// the new StatsManager already holds; they do not create them.
    /// </summary>
    public static StatsManager Create() =>
        new()
        {
            money = { Name = "Money", Max = Unbounded },
            level = { Name = "Level", Max = Unbounded },
            stamina = { Name = "Stamina" },
            experience = { Name = "Experience" },
            upgradeValues = [.. Table.Select(row => InEvenSteps(row.Stat, row.First, row.Last))],
        };

    /// <summary>
    /// Dividing by LevelCount - 1 makes the last level land on the last value, and the 1f keeps the
    /// division from being cut to whole numbers. With six levels, Health runs 100, 120, 140, 160,
    /// 180, 200. Falling rows work too: a sprint cost from 3 to 1 drops by 0.4 a level. An ability
    /// at level 1 is worth 1.2, just above its unlocking point.
    /// </summary>
    private static StatsMas InEvenSteps(StatsList stat, float first, float last) =>
        new()
        {
            name = stat.ToString(),
            stat = stat,
            values =
            [
                .. Enumerable
                    .Range(0, StatsMas.LevelCount)
                    .Select(level => Maths.Lerp(first, last, level / (StatsMas.LevelCount - 1f))),
            ],
        };
}
