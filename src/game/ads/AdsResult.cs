namespace TessarGame.Ads;

/// <summary>How the showing of an ad ended.</summary>
public enum AdsResult
{
    Failed,
    Skipped,
    Finished,
}
