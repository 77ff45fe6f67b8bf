/*
 * Plays both ad services by putting up a PlaceholderCard and reporting how it was closed. The
 * primary path goes through LocalAd, whose Load and Show run as routines on this component and
 * report by events; the fallback path is Show, which answers through its callback. Each service
 * has its own Initialize and stays unavailable until that has been called, and Availability can
 * then take one or both down.
 */
namespace TessarGame.Ads;

/// <summary>
/// Stands in for both ad services without any network: it shows a labelled placeholder card in place of a video,
/// and truthfully has no banner.
/// </summary>
public sealed class LocalAdServices : Component, IPrimaryAdService, IFallbackAdService
{
    private const float LoadSeconds = 1f;
    private const string NoService = "no ad service";

    public AdAvailability Availability;

    /// <summary>The look of the card.</summary>
    public GuiSkin? Skin;

    private LocalAd? rewardedVideo;
    private bool isPrimaryInitialized;
    private bool isFallbackInitialized;

    private enum Format
    {
        Banner,
        Interstitial,
        Rewarded,
    }

    public IAd RewardedVideo => rewardedVideo ??= new LocalAd(this, Format.Rewarded);

    /// <summary>
    /// The fallback tolerates PrimaryDown, as IsReady shows, but the primary needs Up.
    /// </summary>
    private bool IsPrimaryUp => isPrimaryInitialized && Availability == AdAvailability.Up;

    public void Initialize() => isPrimaryInitialized = true;

    public IAd CreateBanner() => new LocalAd(this, Format.Banner);

    public IAd CreateInterstitial() => new LocalAd(this, Format.Interstitial);

    public void Initialize(string gameId) => isFallbackInitialized = true;

    public bool IsReady(string? placement) => isFallbackInitialized && Availability != AdAvailability.BothDown;

    public void Show(string? placement, Action<AdsResult> callback) => StartRoutine(ShowFallback(placement, callback));

    private IEnumerator<Wait> ShowFallback(string? placement, Action<AdsResult> callback)
    {
        // A null placement gets a card without a countdown, which counts as watched once drawn and
        // so ends as Finished; a named one ends as Finished only if its count ran out.
        PlaceholderCard card = PutUpCard(isRewarded: placement is not null);
        yield return Wait.Frame;
        callback(card.WasWatched ? AdsResult.Finished : AdsResult.Skipped);
    }

    // No frame runs while the card is up, so by the next one it has been closed.
    private PlaceholderCard PutUpCard(bool isRewarded)
    {
        var card = new PlaceholderCard(isRewarded, Skin);
        Application.Interruption = card;
        return card;
    }

    private sealed class LocalAd(LocalAdServices services, Format format) : IAd
    {
        private Routine? loading;

        public event Action<AdEvent>? Reported;

        public bool IsLoaded { get; private set; }

        public void Load(AdRequest request)
        {
            // A call during a load is dropped, so one load gives one report.
            if (loading is null or { IsDone: true })
            {
                loading = services.StartRoutine(Loading());
            }
        }

        public void Show()
        {
            if (IsLoaded)
            {
                // Cleared before the card goes up: a second Show does nothing until another Load
                // succeeds.
                IsLoaded = false;
                services.StartRoutine(Showing());
            }
        }

        // Only a banner can be hidden, and none is ever shown.
        public void Hide() { }

        public void Destroy()
        {
            IsLoaded = false;
            services.StopRoutine(loading);
        }

        private IEnumerator<Wait> Loading()
        {
            yield return format == Format.Banner ? Wait.Frame : Wait.RealSeconds(LoadSeconds);
            // Availability is read after the wait, so a change made during the load decides its
            // outcome.
            IsLoaded = format != Format.Banner && services.IsPrimaryUp;
            Reported?.Invoke(
                IsLoaded ? new AdEvent(AdEventKind.Loaded) : new AdEvent(AdEventKind.FailedToLoad, NoService)
            );
        }

        private IEnumerator<Wait> Showing()
        {
            PlaceholderCard card = services.PutUpCard(format == Format.Rewarded);
            // Every event waits for this frame, which keeps them outside the Show call and lets
            // WasWatched settle first.
            yield return Wait.Frame;
            Reported?.Invoke(new AdEvent(AdEventKind.Opening));
            if (format == Format.Rewarded)
            {
                Reported?.Invoke(new AdEvent(AdEventKind.Started));
                if (card.WasWatched)
                {
                    // Comes before Closed, so a listener already knows about the reward when it
                    // hears that the ad has ended.
                    Reported?.Invoke(new AdEvent(AdEventKind.Rewarded, "help", Amount: 1));
                }
            }

            Reported?.Invoke(new AdEvent(AdEventKind.Closed));
        }
    }
}
