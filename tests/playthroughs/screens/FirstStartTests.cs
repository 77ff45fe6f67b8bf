/*
 * Plays a first start from consent through the benchmark to the menu, together with what branches
 * off it: closing instead of accepting, the privacy page, slow frame rates and too little memory.
 * These tests open a scene with the Fresh options, click, let frames or seconds pass, and then
 * read static state such as Scene, QualityManager and PerformanceDetecting. Restart goes on from
 * what the run has stored, which is how a test shows that something is asked once or kept. The
 * last tests leave the first start behind and look at the menu's bonus and the quality settings of
 * the pause.
 */
using System.Reflection;

namespace Tessar.Tests.Playthroughs;

public sealed class FirstStartTests
{
    private static readonly PlayOptions Fresh = new() { IsFirstStart = true };

    [Fact]
    public void ConsentBenchmarkAndPrivacyPanelComeOnceInThatOrder()
    {
        using var play = Playthrough.InScene(ConsentScene.Name, Fresh).Frames(2);

        play.Click("Accept").Until(() => Scene.Name == BenchmarkScene.Name).Seconds(1.5f);
        // After 1.5 seconds the display stands near 25%, which fits a run of about six seconds.
        // One percent either way allows for the frame in which the scene changed.
        Assert.Contains(Scene.Find<PerformanceDetecting>()!.ProgressText.Text, (string[])["24%", "25%", "26%"]);
        // The benchmark's own bodies are told from others by names made of digits alone.
        Assert.InRange(Scene.FindAll<RigidBody>().Count(body => body.SceneObject.Name.All(char.IsDigit)), 50, 51);

        play.Until(() => Scene.Name == MenuScene.Name, seconds: 6f).Frames(2);
        Assert.True(SoundManager.instance.MusicMuted);
        play.Click("Play");
        // The first Play must bring up the privacy panel and not the levels, and the music stays
        // muted until Continue is clicked.
        Assert.False(play.Shows("Levels"));
        play.Click("Continue").Until(() => !SoundManager.instance.MusicMuted, seconds: 3f);

        play.Restart().Seconds(1f);
        Assert.Equal(MenuScene.Name, Scene.Name);
        Assert.False(play.Shows("Continue") || SoundManager.instance.MusicMuted);
        // Single fails on no such line as well as on two, so the first start must be reported, and
        // the restart must not report it again.
        Assert.Single(play.LogLines, line => line.Contains(BaseAnalyticsManager.UiTemplateIsFirstStart));
    }

    [Fact]
    public void TheBenchmarksProgressIsShownWithoutGarbage()
    {
        using var play = Playthrough.InScene(BenchmarkScene.Name, Fresh).Seconds(1f);
        PerformanceDetecting benchmark = Scene.Find<PerformanceDetecting>()!;
        // The benchmark itself makes objects by the hundred, so its display's step is measured alone.
        var step = typeof(PerformanceDetecting)
            .GetMethod("OnPhysicsStep", BindingFlags.Instance | BindingFlags.NonPublic)!
            .CreateDelegate<Action>(benchmark);
        // One step ahead of the count takes whatever only a first call allocates, and gives the
        // text that the later one is compared with.
        step();
        string first = benchmark.ProgressText.Text;

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++)
        {
            step();
        }
        long garbage = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, garbage);
        // The steps must have moved the number, or zero garbage would prove nothing. Numbers are
        // compared because as text "9%" would come after "10%".
        Assert.True(int.Parse(benchmark.ProgressText.Text.TrimEnd('%')) > int.Parse(first.TrimEnd('%')));
    }

    [Fact]
    public void OnlyAStoredOneIsConsentAndClosingQuits()
    {
        // The key is present and not zero, yet holds 2, so a check for mere presence would take it
        // for consent and leave the scene.
        PlayOptions options = Fresh with { SetUp = () => PreferenceStore.SetInt("PrivacyPolicyAcceptedKey", 2) };
        using var play = Playthrough.InScene(ConsentScene.Name, options).Frames(2);

        play.Click("Privacy policy").Click("Close");

        Assert.Equal(ConsentScene.Name, Scene.Name);
        Assert.True(Application.WantsToQuit);
    }

    /// <summary>Both of its buttons, in the consent scene and on the menu's panel, open the page beside the executable.</summary>
    [Fact]
    public void PrivacyPolicyOpensThePageThatShipsWithTheGame()
    {
        using var play = Playthrough.InScene(ConsentScene.Name, Fresh).Frames(2);
        play.Click("Privacy policy");
        // The restart jumps to the menu without a benchmark, so it is marked as done by hand.
        PerformanceDetecting.HasRun = true;
        play.Restart(MenuScene.Name).Seconds(1f).Click("Privacy policy");

        string page = Path.Combine(AppContext.BaseDirectory, Device.PagesFolder, "privacy.html");
        // One link for each click, in order; a click that opened nothing or opened twice would
        // change the length of the list.
        Assert.Equal([new Uri(page), new Uri(page)], play.OpenedLinks);
        string text = File.ReadAllText(page);
        foreach (
            string fact in (string[])["preferences.json", "tessar.log", "screen-", "~/.config/Tessar", "sends nothing"]
        )
        {
            Assert.Contains(fact, text);
        }
    }

    [Theory]
    [InlineData(60, 9, 650, "UltraQuality = 4")]
    [InlineData(45, 8, 450, "HighQuality = 3")]
    [InlineData(32, 7, 250, "MidQuality = 2")]
    [InlineData(20, 6, 50, "LowQuality = 1")]
    [InlineData(10, 6, 50, "ToSlow = 0")]
    public void TheFrameRatePicksTheLevel(int framesPerSecond, int level, int farClip, string reported)
    {
        using var play = Playthrough.InScene(BenchmarkScene.Name, Fresh with { FramesPerSecond = framesPerSecond });

        // A first group that falls short of Mid ends the benchmark.
        play.Until(() => play.HasLogged($"set-initial-quality.{reported}"), seconds: level > 6 ? 6.5f : 3.5f);

        Assert.Equal((level, farClip), (QualityManager.QualityLevel, QualityManager.FarClipPlane));
        // 10 and 20 frames per second end with the same level and far plane. Only the reported
        // name and this flag tell them apart: at 10 the benchmark does not count as run.
        Assert.Equal(framesPerSecond > 10, PerformanceDetecting.HasRun);
    }

    [Theory]
    [InlineData("Play anyway", MenuScene.Name, true)]
    [InlineData("Bonus game", ZombieDemo.Name, false)]
    public void TooLittleMemoryAsksAtOnce(string choice, string scene, bool isRemembered)
    {
        using var play = Playthrough.InScene(BenchmarkScene.Name, Fresh with { MemoryMegabytes = 512 }).Frames(2);
        PerformanceDetecting benchmark = Scene.Find<PerformanceDetecting>()!;
        // Two frames in, the display already reads 100% and the bar is hidden, so the question did
        // not wait for a measurement.
        Assert.Equal(("100%", false), (benchmark.ProgressText.Text, benchmark.ProgressBar.SceneObject.ActiveSelf));

        play.Click(choice).Until(() => Scene.Name == scene).Frames(5);

        Assert.Equal(isRemembered, PerformanceDetecting.HasRun);
    }

    [Fact]
    public void ASpawnTestThatCannotSpawnLosesPointsAndStillEnds()
    {
        var test = new InstantiateTest { DetectingTime = 0.1f, InstantiateObjectsCount = 3f };
        using var play = Playthrough.Of(scene => scene.Root("Test").Add(test));

        test.Init();
        // The result is read only after the end is reached, which must come although nothing was
        // spawned.
        play.Until(() => test.IsEnd, seconds: 1f);

        Assert.Equal(70f, test.GetResult());
    }

    [Fact]
    public void FollowingPaysOnce()
    {
        using var play = Playthrough.InScene(MenuScene.Name).Seconds(0.3f);
        Assert.Contains("follow us to get bonuses 2000", play.Texts());

        play.Click("SecondPage").Click("FirstPage");

        Assert.Equal(2000, StatsProfile.Money);
        // Contains compares whole texts here, so the longer line that still promises 2000 would
        // not satisfy it.
        Assert.Contains("follow us", play.Texts());
    }

    [Fact]
    public void QualityChosenInThePauseActsBehindItsPanelAndIsKept()
    {
        using var play = Playthrough.InCity().Frames(2).Tap(Key.Escape).Click("Settings").Click("Low").Frames(12);
        Assert.Equal((6, 50f, false), (Graphics.QualityLevel, Camera.Main!.Far, Atmosphere.FogEnabled));
        // The slider shows 100 while the camera's far plane is at 50: the two are not on the same
        // scale.
        Assert.Equal(100f, Scene.Find<UIControllerForQM>()!.farClipPlaneSlider!.Value);
        Assert.Same(HeroCostume.LowMaterial, play.Player.playerSkin.renderer!.Material);

        play.Click("High");
        // The waiting panel must be up when the click returns and gone ten frames later, with the
        // change made in between.
        Assert.True(play.Shows("Settings/Waiting"));
        Assert.False(play.Frames(10).Shows("Settings/Waiting"));

        play.Restart().Frames(2);
        // Level 8 is what High stored before the restart; its fog ends at 450, the far plane that
        // the benchmark gives the same level.
        Assert.Equal((8, 112f, 450f), (Graphics.QualityLevel, Atmosphere.FogStart, Atmosphere.FogEnd));
        Assert.Equal((3, 3), (QualityManager.CountVehicles, QualityManager.CountPedestrians));
    }
}
