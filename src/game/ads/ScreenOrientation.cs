namespace TessarGame.Ads;

/// <summary>Which way round the screen is.</summary>
public enum ScreenOrientation
{
    None,
    Portrait,
    LandscapeLeft,
}
