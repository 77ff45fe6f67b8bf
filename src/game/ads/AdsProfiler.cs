namespace TessarGame.Ads;

/// <summary>The stored switch for all ads.</summary>
public static class AdsProfiler
{
    /// <summary>While off, no banner or interstitial is shown and rewards are granted without an ad.</summary>
    public static bool AdsEnabled
    {
        get => BaseProfile.ResolveValue(nameof(AdsEnabled), true);
        set => BaseProfile.StoreValue(value, nameof(AdsEnabled));
    }
}
