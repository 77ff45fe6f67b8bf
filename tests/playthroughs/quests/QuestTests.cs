/*
 * Plays the story's quests from start to reward and then disturbs them: lost cars, death,
 * timeouts, cancelling, broken quest data and awkward parking. Opening prepares a profile in which
 * the other quests are complete and starts the wanted one; QuestPlayer then carries out its steps.
 * WaitUntilBackOnFoot lets the aftermath settle, and AssertOnlyItsStartIsLeft checks that nothing
 * of the quest remains and that it can begin again. The profile has to be filled in SetUp, before
 * the city offers its quests.
 */
namespace Tessar.Tests.Playthroughs;

public sealed class QuestTests
{
    private static QwestManager Quests => QwestManager.Instance;

    [Fact]
    public void TheWholeStoryCanBePlayedInOrderAndIsRemembered()
    {
        using var play = Playthrough.InCity(options: new PlayOptions { FramesPerSecond = 30 });
        var player = new QuestPlayer(play);
        play.Player.Immortal = true;
        // On a new profile the first quest alone is on offer; the others open as the loop below
        // completes them.
        Assert.Equal([Story.Quests[0].Name], Quests.AvailableQwests.Select(quest => quest.Name));

        foreach (Quest written in Story.Quests)
        {
            Qwest quest = player.Start(written.Name);
            player.Finish(quest);
            // The money message and the pause are checked before the rewards are closed, since
            // closing them lets the game go on.
            Assert.Contains($"+{written.Money} money", play.Texts());
            Assert.True(GameplayUtils.OnPause, $"{written.Name} ended without its panel.");
            player.CloseRewards();
        }

        play.Restart().Frames(2);
        // Compares in order, so the restarted profile must hold the quests in the story's
        // sequence, with none missing or added.
        Assert.Equal(Story.Quests.Select(quest => quest.Name), QwestProfile.QwestStatus.Keys);
        Assert.Empty(Quests.AvailableQwests);
        // At least the sum of the rewards is asked for, as he may pick up other money on the way.
        Assert.True(play.Player.stats.money.Current >= Story.Quests.Sum(quest => quest.Money));
        Assert.True(PlayerStoreProfile.Instance.GetWeaponAvaible(nameof(WeaponNameList.Minigun)));
    }

    [Fact]
    public void EveryPlaceOfTheStoryOnTheGroundIsOnOpenGround()
    {
        using var play = Playthrough.InCity();

        // Takes the place of each step together with the quest's start, leaves out unset places
        // and those 1 m up or higher, and keeps those with no walkable ground within 0.6 m. A
        // failure therefore names the quests and places at fault.
        Assert.Empty(
            from quest in Story.Quests
            from place in quest.Steps.Select(step => step.Place).Append(quest.Start)
            where place != default && place.Y < 1f && !NavMesh.Sample(place, 0.6f, out _)
            select $"{quest.Name} at {place}"
        );
    }

    [Fact]
    public void TheFirstQuestIsWalkedIntoAndItsDialogIsClickedThroughWithTimeStopped()
    {
        using var play = Playthrough.InCity();
        Line[] opening = Story.Quests[0].Opening;

        // The first quest's start lies straight ahead of where he appears, so holding W is enough
        // to walk into it.
        play.Seconds(1f).Hold(Key.W).Until(() => GameplayUtils.OnPause, seconds: 5f).Release(Key.W).Frames(5);
        // After five frames the line is still being typed. The first click completes it and the
        // second moves on to the next speaker.
        Assert.DoesNotContain(opening[0].Words, play.Texts());
        play.Click(Screen.Size / 2f);
        Assert.Contains(opening[0].Words, play.Texts());
        play.Click(Screen.Size / 2f);
        Assert.Contains(opening[1].Actor, play.Texts());

        new QuestPlayer(play).ReadOn();
        play.Until(() => play.Texts().Contains($"'{Story.Quests[0].Title}' starting."), seconds: 2f);
        // The arrow may be up to 2 degrees off, measured from its own position and not from the
        // hero's.
        Vector3 toGoal = Story.Quests[0].Steps[0].Place - Quests.QwestArrow!.Transform.Position;
        Assert.True(Quests.QwestArrow.IsRunning && Vec.Angle(Quests.QwestArrow.Transform.Forward, toGoal) < 2f);
        Assert.Equal(Story.Quests[0].Steps[0].Place, Quests.MMMark!.Transform.Position);
    }

    [Fact]
    public void ALineIsTypedACharacterAFrameWithoutGarbage()
    {
        const string words = "Stay off the main street until the police forget your face, then come back.";
        using var play = Playthrough.InCity().Seconds(1f);
        var line = new Dialog.DialogReplica { Actor = "Gus", Replica = words };
        // The line is given twice so that the measurement falls on its second showing, when its
        // letters have been drawn before.
        DialogManager.Instance.StartDialog(new Dialog { DialogName = "Twice", Replics = [line, line] });
        // The first time round the line's letters are drawn for the first time.
        play.Frames(words.Length + 5).Tap(Key.Enter).Frames(3);

        // Counts the bytes allocated on this thread, so the game has to run its frames on the
        // test's own thread for the figure to mean anything.
        long before = GC.GetAllocatedBytesForCurrentThread();
        play.Frames(20);
        long garbage = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, garbage);
        // Three frames before the measurement and twenty during it make about 23 characters.
        // Finding a beginning of the line between 21 and 29 long shows that typing was under way
        // while the bytes were counted.
        Assert.Contains(play.Texts(), shown => shown.Length is > 20 and < 30 && words.StartsWith(shown));
    }

    [Theory]
    [InlineData("gets out early")]
    [InlineData("wrecks the car")]
    [InlineData("dies")]
    public void ADriverWhoLosesHisCarFallsBackAndCanStillFinish(string mishap)
    {
        using Playthrough play = Opening("BorrowedWheels", out QuestPlayer player, out Qwest quest);
        // The first step gives him the car; the mishap must strike during the one after it, so
        // that step is kept in drive for comparison.
        player.PlayStep(quest);
        // He cannot leave the car until he has finished getting in.
        play.Until(PlayerInteractionsManager.Instance.IsPossibleGetOut);
        BaseTask drive = quest.GetCurrentTask()!;

        if (mishap == "gets out early")
        {
            player.GetOut();
        }
        else
        {
            // Hero and car are both HitEntity, so one call to Die serves both mishaps.
            HitEntity victim =
                mishap == "dies"
                    ? play.Player
                    : PlayerInteractionsManager.Instance.LastDrivableVehicle!.GetVehicleStatus();
            victim.Die();
        }

        // Dialogs, a wreck or a death may take a while to play out, so the wait ends only when the
        // step has changed and he is on his feet.
        WaitUntilBackOnFoot(play, player, () => quest.GetCurrentTask() != drive);
        Assert.IsType<StealAVehicleTask>(quest.GetCurrentTask());
        // The marker of the abandoned drive must be gone, or he could finish that step without a
        // car.
        Assert.Null(Scene.Find<QwestVehiclePoint>());
        Assert.DoesNotContain(quest.Name, QwestProfile.QwestStatus.Keys);

        // Playing on to the end shows that falling back left the quest in working order.
        player.Finish(quest);
        Assert.Contains(quest.Name, QwestProfile.QwestStatus.Keys);
    }

    [Fact]
    public void ADeliveredCarVanishesAndTheFollowUpOutlastsARestart()
    {
        // Takes the quests that come before this one in the story, so that it is on offer while
        // its follow-ups are still closed.
        string[] earlier = [.. Story.Quests.Select(quest => quest.Name).TakeWhile(name => name != "BorrowedWheels")];
        using var play = Playthrough.InCity(
            options: new PlayOptions
            {
                SetUp = () => QwestProfile.QwestStatus = earlier.ToDictionary(name => name, _ => true),
            }
        );
        var player = new QuestPlayer(play);
        Qwest quest = player.Start("BorrowedWheels");
        player.PlayStep(quest);
        // Kept before the delivery so that the very car handed over can be checked afterwards.
        DrivableVehicle car = PlayerInteractionsManager.Instance.LastDrivableVehicle!;

        player.Finish(quest);
        Assert.False(car.IsRunning);
        Assert.Contains("+500 money", play.Texts());
        player.CloseRewards();
        WaitUntilBackOnFoot(play, player, () => true);

        play.Restart().Frames(2);
        // After the restart a start whose parent is this quest must stand in the city, so the
        // completion was saved and not just held in memory.
        Assert.Contains(Scene.FindAll<QwestStart>(), start => start.Qwest!.ParentQwest?.Name == quest.Name);
        Assert.DoesNotContain(Quests.AvailableQwests, offered => offered.Name == quest.Name);
    }

    [Fact]
    public void AHeroWhoLandsADeliveredHelicopterWalksOffOnceTheRewardsAreClosed()
    {
        string[] earlier = [.. Story.Quests.Select(quest => quest.Name).TakeWhile(name => name != "EyeInTheSky")];
        using var play = Playthrough.InCity(
            options: new PlayOptions
            {
                SetUp = () => QwestProfile.QwestStatus = earlier.ToDictionary(name => name, _ => true),
            }
        );
        var player = new QuestPlayer(play);
        Qwest quest = player.Start("EyeInTheSky");
        // Plays up to the delivery step but not the step itself, because the cabin has to be
        // altered while he is still flying.
        while (quest.GetCurrentTask() is not LeaveACarAtPointTask)
        {
            player.PlayStep(quest);
        }
        // A cabin that closes before his get-out has ended hands the helicopter to the quest while he is still aboard.
        var cabin = (HelicopterSpecific)
            PlayerInteractionsManager.Instance.LastDrivableVehicle!.controller!.VehicleSpecific!;
        // Shortening the get-out time brings about the awkward order of events on purpose.
        cabin.GetOutAnimationTime = 0.05f;
        player.Finish(quest);

        // The helicopter has gone back to its pool, and must not have taken him along.
        Assert.False(PlayerInteractionsManager.Instance.LastDrivableVehicle!.IsRunning);
        // As a child of the helicopter he would be switched off with it, so he must have no parent
        // and be active in the scene.
        Assert.Null(play.Player.Transform.Parent);
        Assert.True(play.Player.SceneObject.ActiveInHierarchy);
        player.CloseRewards();
        WaitUntilBackOnFoot(play, player, () => play.Player.Transform.Parent is null);
    }

    [Fact]
    public void TheTensionLoopEndsWithTheGameScene()
    {
        using Playthrough play = Opening("BirdsEye", out _, out _);
        AudioSource music = BackgroundMusic.instance!.GetAudioSource();
        // Makes sure that the looping music is on, or its absence later would prove nothing.
        Assert.True(music.Loop);

        play.Tap(Key.Escape).Click("Main menu").Until(() => Scene.Name == MenuScene.Name, seconds: 4f).Frames(5);

        // In the menu music must still play, but unlooped and taken from the usual clips.
        Assert.True(music is { IsPlaying: true, Loop: false });
        Assert.Contains(music.Clip, BackgroundMusic.instance.Clips);
    }

    [Fact]
    public void ATimedQuestThatRunsOutFailsCleanlyAndStartsAgain()
    {
        using Playthrough play = Opening("BirdsEye", out QuestPlayer player, out Qwest quest);
        AudioSource music = BackgroundMusic.instance!.GetAudioSource();
        // The quest allows one minute, so two frames in, the countdown shows 00:59.
        Assert.Contains("00:59", play.Frames(2).Texts());
        Assert.True(music is { IsPlaying: true, Loop: true } && RadioManager.Instance!.BlockRadio);

        // Leaves the quest's place so that he cannot complete it by accident while the time runs
        // out.
        player.GoTo(Landmarks.HeroSpawn);
        HashSet<string> shown = [];
        // Half-second looks, at most 130 of them, cover 65 s: enough for the minute and a little
        // more. The texts are gathered along the way, because a countdown below zero could be
        // visible for just a moment.
        for (int i = 0; i < 130 && Quests.TimeQwestActive; i++)
        {
            shown.UnionWith(play.Seconds(0.5f).Texts());
            // A dialog stops the game's time, so it has to be read or the countdown would stand
            // still.
            player.ReadOn();
        }

        play.Until(() => play.Texts().Contains("'Bird's Eye' failed!"), seconds: 3f);
        Assert.DoesNotContain(shown, text => text.StartsWith("-0"));
        Assert.False(music.IsPlaying || RadioManager.Instance!.BlockRadio);
        AssertOnlyItsStartIsLeft(play, player, quest);
    }

    [Theory]
    [InlineData("leaves")]
    [InlineData("dies")]
    [InlineData("cancels")]
    public void AnAbandonedBossFightLeavesNothingBehind(string ending)
    {
        using Playthrough play = Opening("LightsOut", out QuestPlayer player, out Qwest quest);
        player.PlayStep(quest);
        // The boss and the bar have to be there first, otherwise their absence at the end would
        // show nothing.
        play.Until(() => IsBossThere() && play.Shows("Boss"), seconds: 3f);

        switch (ending)
        {
            case "leaves":
                // Fifty metres from the arena's centre takes him out of the fight.
                player.GoTo(Landmarks.BossArena.Moved(0f, 0f, 50f));
                break;
            case "dies":
                play.Player.Die();
                break;
            default:
                // J opens the quest list and, after the cancelling, closes it again, so that the
                // controls are back for the wait below.
                play.Tap(Key.J).Seconds(0.3f).Click("Cancel");
                Assert.Contains("No quest is running.", play.Texts());
                play.Tap(Key.J);
                break;
        }

        // Death brings him back only after a delay, so the wait asks for a living hero as well as
        // a quest that has ended.
        WaitUntilBackOnFoot(play, player, () => !Quests.ActiveQwests.Contains(quest));
        Assert.False(IsBossThere() || play.Shows("Boss"));
        AssertOnlyItsStartIsLeft(play, player, quest);

        // Judged by faction among the NPCs in the scene, so it does not depend on which object
        // spawned the boss.
        static bool IsBossThere() => Scene.FindAll<BaseStatusNPC>().Any(npc => npc.Faction == Faction.Boss);
    }

    [Fact]
    public void ACollectStepCountsInTheListAndACancelledComboPaysNothing()
    {
        using Playthrough play = Opening("LanternCourt", out QuestPlayer player, out Qwest quest);
        play.Player.Immortal = true;
        player.PlayStep(quest);
        // The count is read before the item is collected, when the list must say 0 of 1.
        Assert.Contains(play.Tap(Key.J).Texts(), text => text.EndsWith("\nItem collected 0/1"));
        play.Tap(Key.J);
        player.PlayStep(quest);
        // The cast throws if the step after collecting is not the combo. The reference is kept to
        // jump straight to that step later.
        var combo = (ComboTask)quest.GetCurrentTask()!;

        play.Tap(Key.J).Seconds(0.3f).Click("Cancel").Tap(Key.J);
        // These kills would have completed the combo step had the quest still been running.
        foreach (BaseStatusNPC npc in Scene.FindAll<BaseStatusNPC>().Where(npc => npc.Faction == Faction.Yakuza))
        {
            npc.Die(play.Player);
        }

        play.Seconds(1f);
        Assert.DoesNotContain(quest.Name, QwestProfile.QwestStatus.Keys);

        // Begun again in the middle of a combo that is already longer than the one asked for.
        player.Start(quest.Name);
        // Skips the collecting, so that the combo step begins while the earlier kills still count.
        quest.MoveToTask(combo);
        player.ReadOn();
        // One more kill has to be enough.
        play.Spawn(Npcs.Gang[0], play.Ahead(5f)).Die(play.Player);
        Assert.Contains(quest.Name, QwestProfile.QwestStatus.Keys);
    }

    /// <summary>
    /// The first list is cut short, the second is an object and not a list, and the third is sound
    /// JSON that still cannot be used as quests. In the last the list is good and the dialog inside
    /// it is broken, so the error names the quest and not the list.
    /// </summary>
    [Theory]
    [InlineData("[{\"Name\":", "The quest list 'Broken' is malformed")]
    [InlineData("{\"Name\":\"Not a list\"}", "The quest list 'Broken' is malformed")]
    [InlineData("""[{"Name":"Lost","MMMarkId":99,"TasksList":[{}]}]""", "The quest list 'Broken' is malformed")]
    [InlineData(
        """[{"Name":"Odd","GunReward":"None","MMMarkId":-1,"StartPosition":{"z":-130},"StartDialog":"{oops","TasksList":[{}]}]""",
        "Quest 'Odd' has a malformed dialog"
    )]
    public void AMalformedListOrDialogIsReportedByNameAndTheCityPlaysOn(string list, string error)
    {
        using var play = Playthrough.InCity(
            options: new PlayOptions { ExpectedErrors = [error] },
            arrange: scene => scene.Require<QwestManager>().SerializedQwests = new TextAsset(list) { Name = "Broken" }
        );

        // Walking 8 m shows that the city still runs after the error.
        play.Hold(Key.W)
            .Until(() => Vector3.Distance(play.Player.Transform.Position, Landmarks.HeroSpawn) > 8f, seconds: 5f);

        // Declaring an error as expected does not prove that it came, so the log is checked too.
        Assert.True(play.HasLogged(error));
    }

    [Fact]
    public void AVehicleWhoseLeftSideIsAWallIsReachedFromOpenGround()
    {
        // A bicycle left along a shop front, where the spot on its left is inside the building.
        using var play = Playthrough.InCity(options: new PlayOptions { FramesPerSecond = 30 });
        var player = new QuestPlayer(play);
        player.GoTo(new Vector3(-38f, 0f, 336f));
        DrivableVehicle bike = Garage.Bike.Spawn(new Place(new Vector3(-34.5f, 0.35f, 336.26f), 269.6f));
        play.Seconds(1f);
        // Adds up the time during which a small ball a metre above his feet touches something
        // solid. An exact comparison with zero works, because nothing but zeros are added while he
        // is clear.
        float buried = 0f;
        play.FrameEnded += () =>
            buried += Physics.CheckSphere(play.Player.Transform.Position + Vec.Up, 0.2f, Layer.Solid)
                ? Clock.Delta
                : 0f;

        // Getting the bicycle is tried as a lone step, outside any quest.
        player.Attempt(new StealAVehicleTask { VehicleType = VehicleType.Bicycle });

        Assert.True(PlayerInteractionsManager.Instance.inVehicle);
        // Another bicycle in the street would satisfy the step but not this test.
        Assert.Same(bike, PlayerInteractionsManager.Instance.LastDrivableVehicle);
        Assert.Equal(0f, buried);
    }

    /// <summary>Starts a quest on a profile that has completed all the others.</summary>
    private static Playthrough Opening(string name, out QuestPlayer player, out Qwest quest)
    {
        // Marks the other quests as complete, later ones included, so the wanted quest is
        // available whatever its place in the story. The caller owns the returned session and must
        // dispose of it.
        var play = Playthrough.InCity(
            options: new PlayOptions
            {
                FramesPerSecond = 30,
                SetUp = () =>
                    QwestProfile.QwestStatus = Story
                        .Quests.Where(other => other.Name != name)
                        .ToDictionary(other => other.Name, _ => true),
            }
        );
        player = new QuestPlayer(play);
        quest = player.Start(name);
        return play;
    }

    /// <summary>
    /// Waits until he is alive, active and has his on-foot controls on the screen, and the caller's
    /// own condition holds too.
    /// </summary>
    private static void WaitUntilBackOnFoot(Playthrough play, QuestPlayer player, Func<bool> also) =>
        play.Until(
            () =>
            {
                // Reads on at each look, because an open dialog stops time and hides the controls
                // that the wait looks for.
                player.ReadOn();
                return also() && play.Player is { IsDead: false, IsRunning: true } && play.Shows("Crouch");
            },
            seconds: 40f
        );

    /// <summary>
    /// Starts the quest again as its last check, so it changes the state of the game and belongs at
    /// the end of a test.
    /// </summary>
    private static void AssertOnlyItsStartIsLeft(Playthrough play, QuestPlayer player, Qwest quest)
    {
        Assert.Null(Scene.Find<QwestTrigger>());
        Assert.False(play.Shows("Countdown") || Quests.QwestArrow!.IsRunning);
        // The same quest object must come back, not a second copy of it.
        Assert.Same(quest, player.Start(quest.Name));
    }
}
