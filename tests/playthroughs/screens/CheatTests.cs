/*
 * Checks the developer panel in the full city: F1 opens it, its buttons are clicked by their
 * labels, and the results are read from the hero, his profile, the quest or the road nodes. The
 * panel depends on IsDevelopmentBuild in the play options, so each test but the release one sets
 * it.
 */
using TessarGame.MiniMap;

namespace Tessar.Tests.Playthroughs;

public sealed class CheatTests
{
    [Fact]
    public void AReleaseBuildHasNone()
    {
        // No options are passed, so this is a release build, where F1 must open nothing.
        using var play = Playthrough.InCity().Frames(2).Tap(Key.F1);

        Assert.False(play.Shows("OpenCheats") || play.Shows("Cheats") || Scene.Find<DebugController>()!.DebugMode);
    }

    [Fact]
    public void CompleteTaskMovesTheMarkedQuestOnAndOtherwiseOnlyLogs()
    {
        using var play = Playthrough.InCity(options: new PlayOptions { IsDevelopmentBuild = true }).Frames(2);
        Assert.True(play.Tap(Key.F1).Click("Complete task").Tap(Key.F1).HasLogged("no marked qwest"));

        Qwest quest = new QuestPlayer(play).Start(Scene.Find<QwestStart>()!.Qwest!.Name);
        // Kept before the click, because the click replaces the current task. The quest must then
        // stand at exactly the next one.
        BaseTask? first = quest.GetCurrentTask();
        play.Tap(Key.F1).Click("Complete task");

        Assert.Same(first!.NextTask, quest.GetCurrentTask());
    }

    [Fact]
    public void ADevelopmentBuildsButtonsWork()
    {
        using var play = Playthrough
            .InCity(options: new PlayOptions { IsDevelopmentBuild = true })
            .Frames(2)
            .Tap(Key.F1);
        // The mark has to be moved before the teleport button is clicked, as that is where the
        // hero is sent.
        Scene.Find<MiniMap>()!.UserMark.Transform.Position = Landmarks.Hospital.Position;

        play.Click("CHEATS/Experience")
            .Click("CHEATS/Health")
            .Click("CHEATS/Money")
            .Click("All weapons")
            .Click("Teleport to mark")
            .Frames(5);

        Assert.True(StatsProfile.Level > 20);
        Assert.Equal((1e6f, 1000000), (play.Player.Health.Current, StatsProfile.Money));
        Assert.True(play.Player.WeaponController.Weapons.Count > 20);
        Assert.All(play.Player.WeaponController.Weapons.OfType<RangedWeapon>(), gun => Assert.False(gun.IsFiniteAmmo));
        Assert.InRange((play.Player.Transform.Position - Landmarks.Hospital.Position).Flat().Length(), 0f, 1f);
    }

    [Fact]
    public void TheRoadNodeButtonsLayAndLinkNodesAtTheHerosFeetAndTakeThemBack()
    {
        var corner = Landmarks.Plaza.Moved(0, 0, 20);
        using var play = Playthrough
            .InCity(corner, new PlayOptions { IsDevelopmentBuild = true })
            .Frames(2)
            .Tap(Key.F1);
        var placer = Scene.Find<TrafficPointClick>(includeInactive: true)!;
        int before = placer.tmpArray.Count;

        // The first node is laid at the corner and the second 20 units on, so they are the last
        // two entries of tmpArray, in that order.
        play.Click("ROAD NODES/Road node").Teleport(corner.Moved(0, 0, 20)).Click("Road node");
        var (first, second) = (placer.tmpArray[^2].Require<Node>(), placer.tmpArray[^1].Require<Node>());
        // The hero still stands at the second node for the first pick and is back at the corner
        // for the other, so the link runs from second to first.
        play.Click("Pick and link").Teleport(corner).Click("Pick and link");

        Assert.True(Application.DrawsDebug && first.SceneObject.ActiveInHierarchy);
        Assert.Equal([first, first], second.GetLinkedNodesList());
        Assert.True(play.HasLogged($"New link added in: {second.SceneObject.Name} to: {first.SceneObject.Name}"));

        play.Click("Undo node").Click("Clear its links");
        // Two nodes were laid and one undone, which leaves one more than before. The newest goes
        // first, so second is the one destroyed.
        Assert.Equal(before + 1, placer.tmpArray.Count);
        Assert.False(second.Exists());
        Assert.Empty(first.NodeLinks);
    }
}
