namespace TessarGame.Weapon;

/// <summary>A combo effect that is all show: a duration, stacks and a visual.</summary>
public sealed class EnrageCombo : ComboManager.BaseComboEffect;
