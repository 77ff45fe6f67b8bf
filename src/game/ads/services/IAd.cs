namespace TessarGame.Ads;

/// <summary>One banner, interstitial or rewarded video of the primary service.</summary>
public interface IAd
{
    /// <summary>Raised on the main thread, and never inside the call that caused it.</summary>
    event Action<AdEvent>? Reported;

    bool IsLoaded { get; }

    void Load(AdRequest request);

    void Show();

    void Hide();

    /// <summary>After this the ad reports nothing more.</summary>
    void Destroy();
}
