namespace TessarGame.Character.Stats;

/// <summary>The button that raises one stat, with a bar that shows its level.</summary>
public sealed class UpgradeElement : Component
{
    private const float LockedAlpha = 0.3f;

    public PanelsList panel;
    public StatsList stat;

    /// <summary>The image that is faint while the next level needs a higher player level, or no point is left.</summary>
    public UiImage ButtonImage = null!;

    public UiSlider progressBar = null!;

    public void Upgrade()
    {
        UpgradeManager.Instance?.Upgrade(this);
        // The point spent may have been the last, and then every other button is spent too.
        foreach (
            UpgradeElement element in UpgradeManager.Instance?.SceneObject.GetAllInChildren<UpgradeElement>() ?? [this]
        )
        {
            element.ShowLevelGate();
        }
    }

    public void SwitchButton() => UpgradeManager.Instance?.SwitchBackground(panel);

    protected override void OnStart() => progressBar.Value = StatsProfile.GetStat(stat);

    protected override void OnEnable() => ShowLevelGate();

    /// <summary>A button that cannot raise its stat now looks it, whether for want of a level or of a point.</summary>
    private void ShowLevelGate() =>
        ButtonImage.Color = Color.White.WithAlpha(
            UpgradeManager.Instance?.EnoughLevelForStatUping(this) == false || StatsProfile.UpgradePoints <= 0
                ? LockedAlpha
                : 1f
        );
}
