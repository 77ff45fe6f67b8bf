namespace TessarGame.Character.Stats;

/// <summary>One tab of the upgrade screen, with the looks of its button.</summary>
public sealed class UpgradePanel
{
    public string name = "";
    public PanelsList type;
    public UiImage background = null!;

    /// <summary>The background while this tab is the selected one.</summary>
    public Sprite onButton = null!;

    public Sprite offButton = null!;
}
