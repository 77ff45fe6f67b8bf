namespace TessarGame.Ads;

/// <summary>The service that is asked first, for all three formats.</summary>
public interface IPrimaryAdService
{
    /// <summary>The service's one rewarded video, which is loaded again after each showing.</summary>
    IAd RewardedVideo { get; }

    /// <summary>Nothing loads before this.</summary>
    void Initialize();

    IAd CreateBanner();

    IAd CreateInterstitial();
}
