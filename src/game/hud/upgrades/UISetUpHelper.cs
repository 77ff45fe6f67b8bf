namespace TessarGame.Character.Stats;

/// <summary>Keeps the upgrade screen's tabs beside their buttons, for whoever lays the screen out.</summary>
public sealed class UISetUpHelper : Component
{
    public UpgradePanel[] Panels = [];
}
