namespace TessarGame.GlobalComponent;

/// <summary>A panel inside a <see cref="SubPanelsController"/>, which is switched by index and not by kind.</summary>
public class SubPanel : ControlPanel;
