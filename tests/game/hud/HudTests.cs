/*
 * Drives the heads-up display and the screens opened from it, using the canvas of BareInterface.
 * Tests change game state through InGameLogManager, CharacterStat, DangerIndicator or
 * StatsProfile, let time pass, then read widgets by path. Playthrough time goes on while a panel
 * has stopped the game clock, so Seconds can be used to wait behind an open pause.
 */
namespace Tessar.Tests.Game;

public sealed class HudTests : IDisposable
{
    private readonly Playthrough play = BareInterface.Open();

    private UiText[] LogLines => play.Widget("Hud/Log").GetAllInChildren<UiText>();

    public void Dispose() => play.Dispose();

    [Fact]
    public void ABurstOfMessagesShowsOneLineAGapAndNeverMoreThanThreeOrOverlapping()
    {
        play.Seconds(1f);
        for (int i = 1; i <= 5; i++)
        {
            InGameLogManager.Instance.RegisterNewMessage(MessageType.Money, $"{i}");
        }

        // Each round lasts 0.52 seconds and lets one more message in. From the fourth on, the
        // oldest line gives way, so the text reads 234 and then 345.
        foreach (string shown in (string[])["1", "12", "123", "234", "345"])
        {
            play.Seconds(0.25f);
            Assert.Equal(shown.Select(digit => $"{digit} money"), LogLines.Select(line => line.Text));
            // Counting distinct heights catches two lines drawn on the same row.
            Assert.Equal(shown.Length, LogLines.DistinctBy(line => line.UiRect.WorldRect.Y).Count());
            play.Seconds(0.27f);
        }

        // Lines must go on expiring after a panel has replaced the HUD for a while.
        play.Tap(Key.Escape).Seconds(5f).Tap(Key.Escape);
        Assert.Equal(3, LogLines.Length);
        play.Seconds(4f);
        Assert.Empty(LogLines);
    }

    [Theory]
    [InlineData(MessageType.Enegry, "35", "+35 energy")]
    [InlineData(MessageType.AddQuestTime, "11", "+11 seconds")]
    [InlineData(MessageType.QuestFailed, "Mind the Gap", "'Mind the Gap' failed!")]
    public void ALogLineReadsAsPlainWords(MessageType kind, string subject, string shown)
    {
        play.Seconds(1f);
        // Only the bare subject is registered; the sign, unit or quotation marks come from the
        // message type.
        InGameLogManager.Instance.RegisterNewMessage(kind, subject);
        play.Seconds(0.25f);
        Assert.Equal(shown, Assert.Single(LogLines).Text);
    }

    [Fact]
    public void ABarClampsAndBlinksOnAChangeEvenOneMadeWhileItWasHidden()
    {
        StatBar bar = play.Widget("Stats/Health").Require<StatBar>();
        UiImage blink = play.Widget("Health/Blink").Require<UiImage>();
        var health = new CharacterStat { StatDisplay = bar };
        // A full stat fills just 0.8 of the slider, so half health shows as 0.4.
        bar.fillAmountPercent = 0.8f;
        health.Setup();

        health.Change(-50f);
        play.Frames(2);
        Assert.Equal(0.4f, bar.Require<UiSlider>().Value);
        Assert.True(blink.Alpha > 0.5f);
        play.Seconds(0.5f);
        // The blink has to fade out completely here, so that the later check can only be met by a
        // new one.
        Assert.Equal(0f, blink.Alpha, 0.01f);

        // The pause panel hides the bar while health changes, and a second goes by before it
        // closes. The blink must wait for the bar to return instead of being spent unseen.
        play.Tap(Key.Escape);
        health.Change(10f);
        play.Seconds(1f).Tap(Key.Escape);
        Assert.True(blink.Alpha > 0.5f);
    }

    [Fact]
    public void AWorldBarShowsOnlyBetweenFullAndEmpty()
    {
        var health = new CharacterStat { Current = 100f };
        var owner = new SceneObject("Owner");
        HealthTag.Add(owner, 2f, health);

        health.Set(37.4f);
        // The label drops the fraction of 37.4 while the bar's width keeps it, at 0.374.
        Assert.Equal("37/100", owner.GetInChildren<WorldText>()!.Text);
        Assert.Equal(0.374f, owner.Transform.FindDeep("Front")!.LocalScale.X, 1e-4f);
        health.Set(100f);
        // At full health no renderer is found under the owner, so the whole tag is hidden and not
        // merely its front.
        Assert.Null(owner.GetInChildren<Renderer>());
    }

    [Fact]
    public void TheWarningKeepsItsFirstMessageAndGoesOnPulsing()
    {
        DangerIndicator.Instance!.Activate("First");
        DangerIndicator.Instance.Activate("Second");
        UiImage panel = play.Seconds(3f).Widget("Hud/Danger").Require<UiImage>();

        // The alpha swings between 0.2 and 1. Waiting for both ends three seconds after activation
        // shows that the pulse repeats.
        play.Until(() => panel.Alpha == 0.2f, seconds: 1.2f).Until(() => panel.Alpha == 1f, seconds: 1.2f);
        Assert.Contains("First", play.Texts());
    }

    [Fact]
    public void EscapeOpensThePauseWhichStaysOpenUnlessBackButtonsAreOff()
    {
        BackButton.ChangeBackButtonsStatus(false);
        Assert.False(play.Tap(Key.Escape).Shows("Resume"));

        BackButton.ChangeBackButtonsStatus(true);
        Assert.True(play.Tap(Key.Escape).Seconds(1f).Shows("Resume"));
        // Opening the pause also stops the game clock and releases the cursor.
        Assert.Equal((0f, false), (Clock.Scale, Devices.CursorCaptured));
    }

    [Theory]
    [InlineData(4, 1, true)]
    [InlineData(4, 2, false)]
    [InlineData(14, 6, false)]
    [InlineData(15, 4, true)]
    public void AStatsNextRankNeedsItsPlayerLevel(int playerLevel, int rank, bool allowed)
    {
        // Level and rank are saved before the screen is opened with U, so it shows them from the
        // start. At level 4 a stat of rank 1 can be raised and one of rank 2 cannot.
        StatsProfile.Level = playerLevel;
        StatsProfile.SaveStat(StatsList.Health, rank);

        UpgradeElement element = play.Tap(Key.U).Widget("Hero/Health").Require<UpgradeElement>();

        // A refused upgrade is shown by dimming its button to 0.3.
        Assert.Equal(allowed ? 1f : 0.3f, element.ButtonImage.Alpha);
    }

    [Fact]
    public void TheUpgradeScreenOffersEveryStatOnceAndRefusesASixthRank()
    {
        StatsProfile.Level = 20;
        StatsProfile.SaveStat(StatsList.BulletTime, 5);

        play.Tap(Key.U).Click("Tabs/Powers").Click("BulletTime/Raise");

        Assert.True(play.HasLogged("max lvl for this stat"));
        // The refused click must leave the upgrade point unspent.
        Assert.Equal(1, StatsProfile.UpgradePoints);
        Assert.Equal(
            Enum.GetValues<StatsList>().Where(stat => stat != StatsList.none),
            play.Widget("Pages")
                .GetAllInChildren<UpgradeElement>(includeInactive: true)
                .Select(element => element.stat)
                .Order()
        );
    }
}
