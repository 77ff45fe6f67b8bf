namespace TessarGame.GlobalComponent;

/// <summary>The controls of a bicycle or a motorbike.</summary>
public sealed class BikeControlPanel : PedalControlPanel;
