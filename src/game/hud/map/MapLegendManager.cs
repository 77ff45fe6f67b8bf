namespace TessarGame.MiniMap;

/// <summary>Marks the legend of the full map.</summary>
public sealed class MapLegendManager : Component;
