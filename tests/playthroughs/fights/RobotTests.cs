/*
 * Runs one encounter in strict order: the robot downs the hero, an ad revives him, ten quiet
 * seconds follow, and a shot from the hero starts the fight again. Each stage waits for the state
 * the one before it left behind. Health readings taken along the way tell peace from attack.
 */
namespace Tessar.Tests.Playthroughs;

/// <summary>The rogue robot as the hero meets it on a street.</summary>
public sealed class RobotTests
{
    [Fact]
    public void ARobotThatHasDownedTheHeroLeavesHimBeOnceAnAdHasHelpedHimUp()
    {
        // The ads come with the menu, which this play skips.
        using var play = Street
            .Open(furnish: LastingServices.PlaceAds)
            .Until(() => AdsManager.IsRewardReady, seconds: 40f);
        Player hero = play.Player;
        var robot = play.Spawn(Npcs.RogueRobot, play.Ahead(5f));
        robot.BaseNPC.TurnAgainst(hero);
        // So little health lets the robot down him well within the 20 s wait.
        hero.Health.Set(5f);

        play.Until(() => play.Shows("Watch"), seconds: 20f);
        Assert.Equal(robot, hero.LastHitOwner);
        play.Frames().Click("Watch").Until(() => Application.Interruption is not null, seconds: 1f);
        play.Until(() => Application.Interruption is null, seconds: 5.5f);
        play.Until(
            () => hero is { IsRunning: true, Health.Current: > 0f } && !hero.GetCurrentRagdoll().Exists(),
            seconds: 20f
        );
        float saved = hero.Health.Current;

        float lowest = saved;
        bool died = false;
        // Fifty steps of 0.2 s cover ten seconds, and sampling at each step catches a dip that
        // later healing would hide.
        for (int step = 0; step < 50; step++)
        {
            play.Seconds(0.2f);
            (lowest, died) = (MathF.Min(lowest, hero.Health.Current), died || hero.IsDead);
        }

        Assert.False(died);
        Assert.True(lowest >= saved, $"down to {lowest} of the {saved} that he got up with");

        float provoked = hero.Health.Current;
        // Shows that the robot was still able to fight, so the quiet above was restraint.
        robot.Hurt(1f, by: hero);
        play.Until(() => robot.Fighter is not null, seconds: 1f);
        play.Until(() => hero.Health.Current < provoked - 5f, seconds: 15f);
    }
}
