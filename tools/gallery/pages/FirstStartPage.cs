/*
 * Plays the first launch of the game and the offer screens by script, taking a picture at each
 * stage. AddTo only registers the two scripts; the work happens when the gallery runs one with a
 * Shoot. Every picture shows the state left by the steps before it, so taps, waits and snaps can't
 * be reordered on their own.
 */
namespace Tessar.Tools;

/// <summary>The consent, the benchmark, the offers and the cheats.</summary>
public sealed class FirstStartPage : IGalleryPage
{
    public void AddTo(Gallery gallery)
    {
        gallery.Add("first-start/journey", Journey);
        gallery.Add("first-start/offers", Offers);
    }

    private static void Journey(Shoot shoot)
    {
        (shoot.Quality, shoot.Columns) = (null, 2);
        shoot.Options = new PlayOptions
        {
            IsFirstStart = true,
            Width = 960,
            Height = 540,
        };
        Playthrough play = shoot.Scene(ConsentScene.Name);
        shoot.Snap("Consent");
        // Waits for the scene itself to change and only then counts two seconds, so a slow or fast
        // load doesn't shift the picture.
        play.Tap(Key.Enter).Until(() => Scene.Name == BenchmarkScene.Name).Seconds(2f);
        shoot.Snap("Benchmark, first group");
        play.Seconds(3f);
        shoot.Snap("Benchmark, second group");
        play.Until(() => Scene.Name == MenuScene.Name).Seconds(0.5f);
        shoot.Snap("Privacy panel");
        play.Tap(Key.Enter).Seconds(1f);
        shoot.Snap("Menu with banner");

        // Keeps the first-start flag and the window size and changes only the memory, before the
        // benchmark scene is opened again.
        shoot.Options = shoot.Options with { MemoryMegabytes = 512 };
        shoot.Scene(BenchmarkScene.Name).Seconds(0.5f);
        shoot.Snap("Too slow");
    }

    private static void Offers(Shoot shoot)
    {
        shoot.Options = new PlayOptions
        {
            IsDevelopmentBuild = true,
            Width = 960,
            Height = 540,
        };
        Playthrough play = shoot.Open(options =>
            Playthrough.InCity(options: options, arrange: LastingServices.PlaceAds)
        );
        play.Seconds(2.5f).Tap(Key.F1);
        shoot.Snap("Cheats");
        play.Tap(Key.F1).Tap(Key.B);
        shoot.Snap("Offer");
        play.Tap(Key.Enter).Seconds(1f);
        shoot.Snap("Card");
        play.Seconds(6f);
        // The panel is looked up even while inactive, and it must exist: a missing one throws
        // here. The callback ignores the outcome of the ad.
        Scene
            .Find<AdsManager>()!
            .AdsFullscreenPanel.GetInChildren<OfflineAdsFullscreen>(includeInactive: true)!
            .ShowAd(_ => { });
        UIGame.Instance!.WaitingPanel!.SetActive(true);
        play.Seconds(1.2f);
        shoot.Snap("Offline interstitial");
    }
}
