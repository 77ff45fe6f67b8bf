/*
 * Spends upgrade points on stats and shows level, points and experience, all read from
 * StatsProfile, so the screen keeps no copy of them. An UpgradeElement passes itself to Upgrade,
 * which checks the points, the player's level and the stat's ceiling, then saves the new level and
 * refreshes the bar, the points text and the player. The full display is redrawn by UpdatePanels
 * each time the component is enabled.
 */
namespace TessarGame.Character.Stats;

/// <summary>The upgrade screen: it shows the player's progress and spends upgrade points on stats.</summary>
public sealed class UpgradeManager : Component
{
    public const int MaxStatLevel = 5;

    private static UpgradeManager? instance;

    public string StandartLevelText = "Level: ";

    /// <summary>Whether the level comes before its caption.</summary>
    public bool LevelNumFirst;

    public UiText LevelTextField = null!;
    public string StandartSkillPointsText = "Skill Points: ";

    /// <summary>Whether the points come before their caption.</summary>
    public bool PointsNumFirst;

    public UiText SkillPointsTextField = null!;
    public UiText ExperienceTextField = null!;
    public UiSlider ExperienceSlider = null!;
    public UpgradePanel[] Panels = [];

    /// <summary>The player level needed to raise a stat from each of its levels.</summary>
    public int[] LevelPerStatLevel = [];

    /// <summary>The scene's manager; none until the screen has first been shown.</summary>
    public static UpgradeManager? Instance => instance = instance.OrNull() ?? Scene.Find<UpgradeManager>();

    public void UpgradeStat(UpgradeElement element) => Upgrade(element);

    public void Upgrade(UpgradeElement element)
    {
        if (StatsProfile.UpgradePoints <= 0 || !EnoughLevelForStatUping(element))
        {
            Log.Info("Not enough upgrade points or not enough Level For Stat Uping");
            return;
        }
        int level = StatsProfile.GetStat(element.stat);
        // Both refusals come before the point is taken, so a refused upgrade costs nothing. A stat
        // at 4 can still rise to 5; one at 5 cannot.
        if (level >= MaxStatLevel)
        {
            Log.Info("max lvl for this stat");
            return;
        }
        StatsProfile.UpgradePoints--;
        StatsProfile.SaveStat(element.stat, level + 1);
        element.progressBar.Value = level + 1;
        UpdateSP();
        // Must follow SaveStat, so that the new level is already stored when the player updates.
        PlayerInteractionsManager.Instance.Player.UpdateStats();
    }

    /// <summary>Whether the player's level allows the stat's next upgrade.</summary>
    public bool EnoughLevelForStatUping(UpgradeElement element)
    {
        // An empty table means no level gate, and the return also keeps the clamp and the
        // last-entry lookup below from running on it.
        if (LevelPerStatLevel.Length == 0)
        {
            return true;
        }
        // Stat levels past the table use its last entry: with [1, 3, 6], a stat at 1 needs player
        // level 3, and a stat at 4 needs 6.
        int entry = Maths.Clamp(StatsProfile.GetStat(element.stat), 0, LevelPerStatLevel.Length - 1);
        // The last entry also caps the earlier ones: with [1, 9, 6], a stat at 1 needs 6, not 9.
        return StatsProfile.Level >= Math.Min(LevelPerStatLevel[entry], LevelPerStatLevel[^1]);
    }

    public void SwitchBackground(PanelsList panel)
    {
        foreach (UpgradePanel tab in Panels)
        {
            tab.background.Sprite = tab.type == panel ? tab.onButton : tab.offButton;
        }
    }

    public void UpdatePanels()
    {
        LevelTextField.Text = Captioned(StandartLevelText, StatsProfile.Level, LevelNumFirst);
        UpdateSP();
        // The "#" format drops decimals and prints nothing for zero.
        ExperienceTextField.Text = $"{StatsProfile.Experience}/{StatsProfile.ExpirienceForNextLevel:#}";
        ExperienceSlider.Max = StatsProfile.ExpirienceForNextLevel;
        ExperienceSlider.Value = StatsProfile.Experience;
    }

    public void UpdateSP() =>
        SkillPointsTextField.Text = Captioned(StandartSkillPointsText, StatsProfile.UpgradePoints, PointsNumFirst);

    protected override void OnCreate() => instance = instance.OrNull() ?? this;

    protected override void OnEnable() => UpdatePanels();

    /// <summary>
    /// Joins the two with no space between, so any spacing has to be part of the caption.
    /// </summary>
    private static string Captioned(string caption, int number, bool numberFirst) =>
        numberFirst ? number + caption : caption + number;
}
