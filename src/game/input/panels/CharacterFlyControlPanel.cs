namespace TessarGame.GlobalComponent;

/// <summary>The same controls as on foot, for a character in flight.</summary>
public sealed class CharacterFlyControlPanel : CharacterControlPanel;
