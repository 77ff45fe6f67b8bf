namespace TessarGame.Ads;

/// <summary>Asks for an ad for one placement. It says nothing about the player.</summary>
public readonly record struct AdRequest(string Placement);
