namespace TessarGame.Character.Stats;

/// <summary>The player's experience, level, stamina, money and upgrades, written through to the profile.</summary>
public sealed class StatsManager
{
    public int UpgradePoints;

    /// <summary>Seconds that stamina takes to refill from empty.</summary>
    public int TimeForFullStaminaRegeneration = 60;

    /// <summary>Experience within the current level; its maximum is what the next level needs.</summary>
    public CharacterStat experience = new();

    public CharacterStat level = new();
    public CharacterStat stamina = new();
    public CharacterStat money = new();
    public List<StatsMas> upgradeValues = [];
    public SceneObject? LevelUpEffect;

    /// <summary>Shown while there are upgrade points to spend.</summary>
    public SceneObject? LevelUpButton;

    // Some stats are asked for every frame, which is too often to parse the profile.
    private readonly Dictionary<StatsList, int> upgradeLevels = [];

    public void Init() => UpdateStats();

    public void UpdateStats()
    {
        upgradeLevels.Clear();
        var fullStamina = GetStat(StatsList.Stamina);
        stamina.Setup(fullStamina, fullStamina);
        stamina.RegenPerSecond = fullStamina / TimeForFullStaminaRegeneration;
        experience.Setup(StatsProfile.Experience, StatsProfile.ExpirienceForNextLevel);
        level.Setup(StatsProfile.Level, 0f);
        money.Setup(StatsProfile.Money, 0f);
        UpgradePoints = StatsProfile.UpgradePoints;
        CheckLevelUpButtonState();
    }

    /// <summary>The value of a stat at its stored upgrade level, or 0 when it has no table.</summary>
    public float GetStat(StatsList stat)
    {
        if (!upgradeLevels.TryGetValue(stat, out var upgradeLevel))
        {
            upgradeLevels[stat] = upgradeLevel = StatsProfile.GetStat(stat);
        }
        var value = 0f;
        foreach (var table in upgradeValues)
        {
            if (table.stat == stat)
            {
                value = table.values[upgradeLevel];
            }
        }
        return value;
    }

    /// <summary>Adds experience, carrying what is left over through as many levels as it pays for.</summary>
    public void AddExperience(float exp)
    {
        if (!float.IsFinite(exp))
        {
            return;
        }
        while (exp + experience.Current >= experience.Max)
        {
            exp = exp + experience.Current - experience.Max;
            LevelUp();
            experience.Setup(0f, StatsProfile.ExpirienceForNextLevel);
        }
        experience.SetAmount(exp);
        StatsProfile.Experience = experience.Current;
    }

    public void LevelUp()
    {
        if (LevelUpEffect.Exists() && !PlayerInteractionsManager.Instance.inVehicle)
        {
            LevelUpEffect.SetActive(true);
        }
        StatsProfile.UpgradePoints++;
        UpgradePoints++;
        StatsProfile.Level++;
        // Without this the screen would go on showing the old level until the next upgrade is bought.
        level.Setup(StatsProfile.Level, 0f);
        CheckLevelUpButtonState();
        Log.Info($"new lvl: {StatsProfile.Level}");
    }

    public void CheckLevelUpButtonState() => LevelUpButton.OrNull()?.SetActive(UpgradePoints > 0);

    /// <summary>Adds or takes money. It has no upper bound and never goes below 0.</summary>
    public void ChangeMoney(int count)
    {
        money.Current = MathF.Max(0f, money.Current + count);
        StatsProfile.Money = (int)money.Current;
        money.Show();
    }
}
