/*
 * Small quests are built by Quest, turned into JSON and handed to the quest manager by Open while
 * the scene is being arranged. Tests then begin them by name with Start and feed them kills with
 * Kill, and check rewards, bosses, timers, pickups or dialogs afterwards. Open has to come first,
 * since Start looks the quest up among those that the manager has loaded.
 */
namespace Tessar.Tests.Playthroughs;

/// <summary>The ways out of a step that could leave something behind, tried on quests made for the purpose.</summary>
public sealed class QuestRuleTests
{
    private static QwestManager Quests => QwestManager.Instance;

    [Fact]
    public void AComboStepBegunDuringAHigherComboCompletesOnTheNextKill()
    {
        using var play = Open(Quest("Combo", new ComboTask { RequiredComboCount = 2 }));
        // Three kills take the combo past the 2 asked for before the step exists, so a step that
        // waited for exactly 2 would never finish.
        Kill(play, 3);

        Start("Combo");
        Kill(play, 1);

        Assert.Contains("Combo", QwestProfile.QwestStatus.Keys);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AComboPaysNothingForAQuestThatIsCancelledOrStandingStill(bool cancelled)
    {
        using var play = Open(
            Quest("Combo", new ComboTask { RequiredComboCount = 2 }),
            Quest("Race", new BaseTask(), seconds: 60f)
        );
        var combo = Start("Combo");

        if (cancelled)
        {
            // One case fails the quest outright; the other starts a second quest and leaves the
            // first waiting. Neither may profit from the two kills that follow.
            Quests.QwestFailed(combo);
        }
        else
        {
            Start("Race");
        }

        Kill(play, 2);
        // The quest would pay 100, so a balance of 0 shows that it was not completed.
        Assert.Equal(0, StatsProfile.Money);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALostBossFightLeavesNoBossNoBarAndNoCountdown(bool runsAway)
    {
        // The limit is 60 s when he runs away, so that distance ends the fight and not the clock,
        // and 1 s when the clock is meant to end it.
        using var play = Open(
            Quest(
                "Boss",
                new BossTask { PointPosition = Landmarks.BossArena, PointRadius = 30f },
                seconds: runsAway ? 60f : 1f
            )
        );
        var (lair, clock) = (Scene.Find<BossRespawner>()!, QwestTimerManager.Instance.TimerText);
        Start("Boss");
        Assert.NotNull(lair.ControlledObject);

        if (runsAway)
        {
            // Forty metres from the centre is outside the 30 m radius; the five frames let the
            // fight run while he is still inside.
            play.Frames(5).Teleport(Landmarks.BossArena.Moved(0f, 0f, -40f));
        }

        // A countdown that goes below zero also ends the wait, and the next line then fails
        // because the quest is still active.
        play.Until(() => clock.Text.StartsWith('-') || Quests.ActiveQwests.Count == 0, seconds: 1.2f);
        Assert.Empty(Quests.ActiveQwests);
        Assert.False(lair.ControlledObject is not null || lair.BossHPBar.ActiveSelf || clock.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ADropThatWentBackToItsPoolIsNotRemovedFromItsNextUse()
    {
        using var play = Open();
        var (drops, spot) = (PickUpManager.Instance, play.Ahead(12f));
        drops.GenerateEnergyOnPoint(spot);
        var energy = Scene.Find<EnergyPickup>()!;
        energy.ReturnPickup();
        // The pool must hand out the very same object, or the rest of the test would say nothing
        // about reuse.
        Assert.Same(energy.SceneObject, PoolManager.Instance.GetFromPool(Loot.Energy, spot, Quaternion.Identity));

        // Runs one time more than the limit, so the oldest placed drop has to make way. If the
        // returned energy were still on that list, its object would be taken away in its new use.
        for (int i = 0; i <= PickUpManager.MaxPlacedPickups; i++)
        {
            drops.GenerateMoneyOnPoint(spot);
        }

        // The energy object is still in use but no longer counts as a placed drop, and the money
        // alone fills the limit.
        Assert.True(energy.IsRunning && !drops.PickupWasTaked(energy));
        Assert.Equal(PickUpManager.MaxPlacedPickups, Street.InUse(Loot.Money));
    }

    [Fact]
    public void DialogsQueueByNameAndGiveTheScreenBack()
    {
        using var play = Open();
        // The third dialog repeats the first one's name while that is still open.
        foreach (string name in (string[])["First", "Second", "First"])
        {
            DialogManager.Instance.StartDialog(
                new Dialog { DialogName = name, Replics = [new() { Actor = name, Replica = "Hi" }] }
            );
        }

        Assert.Contains("First", play.Frames(5).Texts());
        Assert.Contains("Second", play.Tap(Key.Enter).Frames(5).Texts());
        Assert.Equal(0f, Clock.Scale);
        // Two presses of Enter are enough to get the controls and normal time back, so the
        // repeated dialog was not queued a second time.
        Assert.True(play.Tap(Key.Enter).Shows("Crouch") && Clock.Scale == 1f);
    }

    /// <summary>
    /// The reward of 100 lets a test tell by the money whether the quest was completed.
    /// </summary>
    private static Qwest Quest(string name, BaseTask step, float seconds = 0f) =>
        new([step])
        {
            Name = name,
            MoneyReward = 100,
            GunReward = WeaponNameList.None,
            MMMarkId = Qwest.NoMark,
            TimerValue = seconds,
        };

    private static Playthrough Open(params List<Qwest> quests) =>
        Street.Open(
            Landmarks.BossArena.Moved(0f, 0f, -15f),
            scene =>
            {
                scene.Require<QwestManager>().SerializedQwests = new TextAsset(
                    TessarSerializier.JSONSerializeAs(quests)
                );
                // The boss test reads the countdown's text, so a timer is added where the scene
                // has none.
                if (scene.Find<QwestTimerManager>() is null)
                {
                    scene.Root("Timer").Add(new QwestTimerManager { TimerText = scene.Root("Time").Add<UiText>() });
                }
            }
        );

    private static Qwest Start(string name)
    {
        // Single throws when the name is missing or used twice, so a misspelt quest fails here.
        var quest = Quests.AllQwests.Single(quest => quest.Name == name);
        Quests.StartQwest(quest);
        return quest;
    }

    private static void Kill(Playthrough play, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // Plays a frame before each spawn and sets the victims a metre apart, at 12 m, 13 m
            // and so on. Passing the player to Die makes the kill his, which the combo depends on.
            play.Frames().Spawn(Npcs.Gang[0], play.Ahead(12f + i)).Die(play.Player);
        }
    }
}
