/*
 * Plays the ad and help-offer flow from request to reward by clicking and pressing keys in a small
 * staged scene, then checks clocks, money, health and what the askers were told. A test calls
 * Start first, because the static helpers read managers that exist only once that scene stands. An
 * offer is made by dying, by a timer or through OfferAssistance; Accept then agrees to it and
 * either sits the ad out or cuts it short. Two clocks matter: ad waits are checked on
 * Clock.RealNow, while Clock.Scale and Clock.Now show whether the world is frozen.
 */
using Tessar.Tests.Game;

namespace Tessar.Tests.Playthroughs;

/// <summary>The ads and the offers of help, with the real hero and interface on bare ground.</summary>
public sealed class AdTests
{
    /// <summary>
    /// Looked up on each use and not kept, since each Start builds a new scene. It is
    /// null-forgiving, so it can be used only after Start.
    /// </summary>
    private static HelpfullAdsManager Offers => HelpfullAdsManager.Instance!;

    private static bool IsCardUp => Application.Interruption is not null;

    /// <summary>
    /// The request made about two seconds in must show nothing, as the first ad is due at 120 real
    /// seconds. That ad stays up for ten seconds, and the next must come due between 200 and 202.
    /// </summary>
    [Fact]
    public void InterstitialsKeepTheirDistanceAndFreezeTheWorld()
    {
        using Playthrough play = Start();
        AdsManager.ShowFullscreenAd();
        Assert.False(IsCardUp);

        play.Until(() => AdsManager.IsFullscreenReady, seconds: 125f);
        Assert.InRange(Clock.RealNow, 120f, 121f);
        AdsManager.ShowFullscreenAd();
        // Taken after the ad opens, so ten played seconds must leave the game clock exactly here
        // while the real clock runs on.
        float frozenAt = Clock.Now;
        play.Seconds(10f);
        Assert.Equal(frozenAt, Clock.Now);

        play.Tap(Key.Escape).Until(() => AdsManager.IsFullscreenReady, seconds: 80f);
        Assert.InRange(Clock.RealNow, 200f, 202f);
    }

    [Fact]
    public void WithBothServicesDownTheOfflinePanelCountsAndNoOffersCome()
    {
        using Playthrough play = Start(AdAvailability.BothDown);
        play.Until(() => AdsManager.IsFullscreenReady, seconds: 200f);
        // The answer is read at once with no frame played. Assert.False also fails on null, so the
        // asker must have been refused, not merely left waiting.
        Assert.False(Answer(HelpfullAdsType.Heal)());

        AdsResult? result = null;
        AdsManager.ShowFullscreenAd(ended => result = ended);
        UiText count = Scene.Find<OfflineAdsFullscreen>()!.countdownText;
        // The text is sampled at each frame's end and the set drops repeats, so ten frames showing
        // "5" count once, while a stray "0" would fail the comparison.
        HashSet<string> shown = [];
        play.FrameEnded += () => shown.Add(count.Text);
        play.Until(() => !count.IsRunning, seconds: 6f);
        Assert.Equal(["5", "4", "3", "2", "1"], shown);

        play.Click("CloseAd").Until(() => Clock.Scale == 1f, seconds: 1.2f);
        // Sitting out the whole countdown still gives Skipped, so a caller must not take this
        // panel for a watched ad.
        Assert.Equal(AdsResult.Skipped, result);
        Assert.True(play.Shows("Hud"));
    }

    /// <summary>
    /// The PrimaryDown row expects the same rescue as when both services are up, so a reward has to
    /// be reachable without the first one.
    /// </summary>
    [Theory]
    [InlineData(AdAvailability.Up, true)]
    [InlineData(AdAvailability.Up, false)]
    [InlineData(AdAvailability.PrimaryDown, true)]
    public void DeathIsPutOffOnlyByAWatchedAd(AdAvailability availability, bool watches)
    {
        using Playthrough play = Start(availability).Until(() => AdsManager.IsRewardReady, seconds: 40f);

        play.Player.Die();
        Accept(play, watches);

        Assert.Equal(!watches, play.Player.IsDead);
        Assert.Equal(watches, play.Texts().Any(text => text.Contains("+25% HP")));
        // Accept returns two frames after the card goes, and the world must still be stopped then.
        // It starts again within 1.1 seconds, whether the hero was saved or not.
        Assert.Equal(0f, Clock.Scale);
        play.Until(() => Clock.Scale == 1f, seconds: 1.1f).Seconds(5f);
        // A new reward is not ready about six seconds later, even when the ad was closed early.
        Assert.False(AdsManager.IsRewardReady);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHeroKilledWhileDownGetsUpWhenSavedAndWakesAtTheHospitalWhenNot(bool watches)
    {
        using Playthrough play = Start().Until(() => AdsManager.IsRewardReady, seconds: 40f);
        Player hero = play.Player;
        hero.ReplaceOnRagdoll(canWakeUp: true);
        Transform hips = hero.GetRagdollHips()!;
        // Noted before the blow, because the ragdoll is gone by the time the hero stands and the
        // distance is checked.
        Vector3 fellAt = hips.Position;

        var lethal = 2f * hero.Health.Max;
        // The blow goes through the hips' own damage receiver, not the hero's health, to cover the
        // path a bullet takes to a hero who is lying down.
        hips.Require<RagdollDamageReciever>().OnHit(DamageType.Bullet, null, lethal, hips.Position, Vec.Down, 0f);
        Assert.True(play.Frames().Shows("Watch"));
        Accept(play, watches);

        play.Until(() => hero.IsRunning && !hero.GetCurrentRagdoll().Exists(), seconds: 20f).Seconds(1f);
        Assert.False(hero.Dead);
        if (watches)
        {
            // A saved hero has a quarter of his health, give or take 1: with a maximum of 100,
            // from 24 to 26. One who wakes at the hospital has all of it.
            Assert.Equal(0.25f * hero.Health.Max, hero.Health.Current, 1f);
            Assert.InRange(Vector3.Distance(fellAt.Flat(), hero.Transform.Position.Flat()), 0f, 3f);
        }
        else
        {
            Assert.Equal(hero.Health.Max, hero.Health.Current);
            Assert.True(hero.Transform.Position.IsNear(Yard.Hospital, 0.2f));
        }
    }

    [Theory]
    [InlineData(HelpfullAdsType.Stamina)]
    [InlineData(HelpfullAdsType.Ammo)]
    [InlineData(HelpfullAdsType.VehicleRepair)]
    [InlineData(HelpfullAdsType.Money)]
    [InlineData(HelpfullAdsType.FreeMoney)]
    public void EachKindHelpsWhenWatchedAndNotWhenClosedEarly(HelpfullAdsType kind)
    {
        // Each pass builds its own scene, so help given in the watched pass cannot show up in the
        // one closed early.
        foreach (bool watches in (bool[])[true, false])
        {
            using Playthrough play = Start();
            // Stamina and bodywork are lowered before measuring, since a full stat would have no
            // room to rise.
            play.Stamina.SetAmount(-play.Stamina.Max);
            var gun = (RangedWeapon)play.Arm(WeaponNameList.M4A1);
            // Set by hand because the hero never gets into this taxi, yet the repair is expected
            // to reach it.
            DrivableVehicle car = PlayerInteractionsManager.Instance.LastDrivableVehicle = Garage.Taxi.Spawn(
                play.Ahead(8f)
            );
            CharacterStat bodywork = car.GetInChildren<VehicleStatus>()!.Health;
            bodywork.Change(-20f);
            // A function and not a number, because the same stat is read before the offer and
            // again after the ad. Both money kinds fall to the last case.
            Func<float> measure = kind switch
            {
                HelpfullAdsType.Stamina => () => play.Stamina.Current,
                HelpfullAdsType.Ammo => () => gun.AmmoCount,
                HelpfullAdsType.VehicleRepair => () => bodywork.Current,
                _ => () => StatsProfile.Money,
            };
            float before = measure();

            Offers.OfferAssistance(kind);
            Accept(play, watches);

            // The rise must be more than 5, so a small drift does not pass for help: from 20, a
            // reading of 25 fails and 26 passes.
            Assert.Equal(watches, measure() > before + 5f);
        }
    }

    [Fact]
    public void AQuestThatRunsOutOffersAQuarterOfItsTime()
    {
        using Playthrough play = Start();
        UiText clock = new SceneObject("Clock").Add<UiText>();
        new SceneObject("Timer").Add(new QwestTimerManager { TimerText = clock }).StartCountdown(100f, new Qwest());

        // The offer has to be up before the 100 seconds are out. A quarter of that countdown gives
        // the "+25 seconds" looked for below.
        play.Until(() => play.Shows("Watch"), seconds: 95.5f);
        Accept(play, watches: true);

        Assert.Contains(play.Texts(), text => text.Contains("+25 seconds"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWatchedAdWaivesTheHospitalsFee(bool watches)
    {
        using Playthrough play = Start();
        // Set to zero because a second offer must follow within 20 seconds of the first being
        // refused.
        Offers.HelpTimerLength = 0f;
        play.Player.ChangeMoney(5000);

        play.Player.Die();
        // The first offer would save his life and is turned down, so he really dies. The next one
        // is about the fee, and only that one is accepted.
        play.Frames().Click("No, thanks").Until(() => play.Shows("Watch"), seconds: 20f);
        Accept(play, watches);

        Assert.Equal(watches, StatsProfile.Money == 5000);
    }

    [Fact]
    public void TheShopOpensBehindAnInterstitialOnceOneIsDue()
    {
        Place counter = Landmarks.WeaponShops[0].Moved(0f, 0f, 0.5f, turn: 180f);
        var options = new PlayOptions { FramesPerSecond = 10 };
        using var play = Playthrough.InCity(counter, options, LastingServices.PlaceAds).Seconds(1f);
        // Stops the world while the ad falls due, as that wait runs on real time. The scale must
        // go back to 1 before the key is pressed.
        Clock.Scale = 0f;
        play.Until(() => AdsManager.IsFullscreenReady, seconds: 120f);
        Clock.Scale = 1f;

        play.Tap(Key.E).Until(() => IsCardUp, seconds: 0.5f);
        Assert.True(play.Tap(Key.Escape).Shows("Buy"));
    }

    [Fact]
    public void SlowMotionRunningOutAsAnOfferOpensStillEnds()
    {
        using Playthrough play = Start().Until(() => AdsManager.IsRewardReady, seconds: 40f);
        Offers.HelpTimerLength = 0f;
        play.Upgrade(1, StatsList.BulletTime).Seconds(10f).Tap(Key.Digit4);
        Assert.Equal(0.5f, Clock.Scale);

        // Offers come from the physics steps, before the slow motion counts down in the frame's update.
        var asker = new SceneObject("Asker").Add<AskerInEveryStep>();
        float start = Clock.RealNow;
        while (Clock.RealNow - start < 10f)
        {
            // Asking stops a second before the loop ends, which leaves time for the last offer to
            // be refused and closed.
            asker.Enabled = Clock.RealNow - start < 9f;
            play.Frames();
            if (Offers.AcceptPanel.ActiveSelf)
            {
                Offers.SelectionChoosed(false);
            }
        }

        // The scale is checked again a second after it first reaches 1, so a brief return to
        // normal speed is not enough.
        play.Until(() => Clock.Scale == 1f, seconds: 8f).Seconds(1f);
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void AnOpenOfferIsNotTakenFromItsAskerAndEveryOtherAskerHearsNo()
    {
        using Playthrough play = Start();
        // The hero hit twice in the step he dies in asks twice, and must be saved or die once.
        List<bool> heard = [];
        new DyingHero(heard.Add).DieTwice();
        Func<bool?> sameKind = Answer(HelpfullAdsType.Heal);
        Func<bool?> other = Answer(HelpfullAdsType.Stamina);
        // While the offer is open its asker has heard nothing, though he asked twice. The others
        // are refused at once, even the one asking for the same kind.
        Assert.Equal((0, false, false), (heard.Count, sameKind(), other()));

        Accept(play, watches: true);

        Assert.Equal([true], heard);
    }

    /// <summary>
    /// Both requests pass the same method of the same object, which makes two delegates that
    /// compare equal. Lambdas from two calls of Answer hold different variables and do not, so they
    /// count as different askers.
    /// </summary>
    private sealed class DyingHero(Action<bool> onAnswer)
    {
        public void DieTwice()
        {
            Offers.OfferAssistance(HelpfullAdsType.Heal, Answered);
            Offers.OfferAssistance(HelpfullAdsType.Heal, Answered);
        }

        private void Answered(bool granted) => onAnswer(granted);
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Enter)]
    [InlineData(Key.KeypadEnter)]
    public void ThePlaceholderGoesByEachKeyThatItsButtonNames(Key key)
    {
        using Playthrough play = Start();
        Func<bool?> answer = Answer(HelpfullAdsType.Heal);
        play.Frames().Click("Watch").Until(() => IsCardUp, seconds: 1f);

        play.Tap(key).Until(() => !IsCardUp, seconds: 0.5f);

        Assert.False(answer());
    }

    [Fact]
    public void AnAdThatIsGoneByTheYesIsAnsweredNo()
    {
        using Playthrough play = Start();
        Func<bool?> answer = Answer(HelpfullAdsType.Heal);
        // Takes the video away between the offer and the yes. The asker must still get an answer,
        // and the game must not stay frozen.
        Scene.Find<LocalAdServices>()!.RewardedVideo.Destroy();

        play.Frames().Click("Watch");

        Assert.False(answer());
        Assert.Equal(1f, Clock.Scale);
    }

    private sealed class AskerInEveryStep : Component
    {
        protected override void OnPhysicsStep() => Offers.OfferAssistance(HelpfullAdsType.Stamina, _ => { });
    }

    /// <summary>
    /// Order matters: the offer screens are built onto the interface, and the availability is set
    /// on a component that PlaceAds brings. Ten frames a second keep the long waits cheap, with 120
    /// seconds taking 1200 frames.
    /// </summary>
    private static Playthrough Start(AdAvailability availability = AdAvailability.Up) =>
        Playthrough
            .Of(
                scene =>
                {
                    CoreServices.Place(scene);
                    Soundscape.PlaceEffects(scene);
                    StudioFloor.Place(scene);
                    PlayerRig.Place(scene, default);
                    Respawning.Place(scene, Yard.Hospital, Yard.PoliceStation, Yard.Ports);
                    CombatRig.Place(scene);
                    GameInterface.Place(scene);
                    OfferScreens.Build(GameInterface.Of(scene));
                    LastingServices.PlaceAds(scene);
                    scene.Require<LocalAdServices>().Availability = availability;
                },
                new PlayOptions { FramesPerSecond = 10 }
            )
            .Seconds(2f);

    /// <summary>Asks for help, and gives a way to read what the asker has been told.</summary>
    private static Func<bool?> Answer(HelpfullAdsType kind)
    {
        // Stays null until the asker is told something, which keeps "not answered yet" apart from
        // "no".
        bool? answer = null;
        Offers.OfferAssistance(kind, granted => answer = granted);
        return () => answer;
    }

    /// <summary>
    /// Says yes to the offer in both cases; watches only decides whether the ad runs out or is
    /// closed with Escape. The two frames at the end let the answer take effect before the caller
    /// checks it.
    /// </summary>
    private static void Accept(Playthrough play, bool watches)
    {
        play.Frames().Click("Watch").Until(() => IsCardUp, seconds: 1f);
        if (!watches)
        {
            play.Hold(Key.Escape);
        }
        play.Until(() => !IsCardUp, seconds: 5.5f).Frames(2);
    }
}
