namespace TessarGame.Character.Stats;

/// <summary>The button that raises one stat, with a bar that shows its level.</summary>
public sealed class UpgradeElement : Component
{
    private const float LockedAlpha = 0.3f;

    public PanelsList panel;
    public StatsList stat;

    /// <summary>The image that is faint while the next level needs a higher player level.</summary>
    public UiImage ButtonImage = null!;

    public UiSlider progressBar = null!;

    public void Upgrade()
    {
        UpgradeManager.Instance?.Upgrade(this);
        ShowLevelGate();
    }

    public void SwitchButton() => UpgradeManager.Instance?.SwitchBackground(panel);

    protected override void OnStart() => progressBar.Value = StatsProfile.GetStat(stat);

    protected override void OnEnable() => ShowLevelGate();

    private void ShowLevelGate() =>
        ButtonImage.Color = Color.White.WithAlpha(
            UpgradeManager.Instance?.EnoughLevelForStatUping(this) == false ? LockedAlpha : 1f
        );
}
