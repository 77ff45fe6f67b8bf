/*
 * Checks how a hit turns into lost health, how a death is reported and undone, and how defence,
 * regeneration and saved progress feed into the body. Some tests use a lone HitEntity that
 * WithTarget places and initializes, others open the whole yard with its player, and the rest work
 * on bare stat objects without a scene. A playthrough is disposed when its test ends.
 */
namespace Tessar.Tests.Game;

public sealed class DamageTests
{
    /// <summary>
    /// The ignored share is subtracted from the defence, not from the damage: 0.3 - 0.1 leaves 0.2,
    /// so 50 becomes 40. Ignoring 0.5 stops at no defence and gives 50, not 60.
    /// </summary>
    [Theory]
    [InlineData(DamageType.Bullet, 0f, 35f)]
    [InlineData(DamageType.Bullet, 0.1f, 40f)]
    [InlineData(DamageType.Bullet, 0.5f, 50f)]
    [InlineData(DamageType.Energy, 0f, 50f)]
    public void DefenceReducesDamageOfItsKindUnlessItIsIgnored(DamageType kind, float ignored, float taken)
    {
        using var play = WithTarget(out var target);
        target.Defence.SetValue(DamageType.Bullet, 0.3f);

        target.OnHit(kind, null, 50f, Vector3.Zero, Vector3.Zero, ignored);

        Assert.Equal(100f - taken, target.Health.Current, 0.001f);
    }

    [Fact]
    public void AKillingHitRaisesItsEventsOnceAndInOrder()
    {
        using var play = WithTarget(out var target);
        List<string> events = [];
        target.OnHitEvent = _ => events.Add("hit");
        target.DiedEvent = () => events.Add("died");
        target.DamageEvent += (_, _) => events.Add("damage");

        // Three calls to Die may yield one set of events between them: the immortal target still
        // records 200 damage, and the one already dead must add nothing.
        target.Immortal = true;
        target.Die();
        Assert.Equal(200f, target.LastDamage);
        target.Immortal = false;
        target.Die();
        target.Die();

        Assert.Equal(["hit", "died", "damage"], events);
        Assert.False(target.OnHealthPickUp(20f));
    }

    [Fact]
    public void ANewLifeForgetsTheAbilityThatEndedTheLast()
    {
        using var play = WithTarget(out var target);
        // Both ways back run on the same target, so the second pass also shows that a resurrected
        // one can die again.
        foreach (var revive in (Action[])[target.Resurrect, () => target.Initialization()])
        {
            target.KilledByAbillity = WeaponNameList.SuperKick;
            target.Die();
            revive();
            Assert.Equal(
                (false, 100f, WeaponNameList.None),
                (target.Dead, target.Health.Current, target.KilledByAbillity)
            );
        }
    }

    [Fact]
    public void DefencesCombineWithinTheirSummedLimitsAndLeaveTheOperandsAlone()
    {
        var vest = new Defence();
        vest.SetValue(DamageType.Bullet, 0.6f);

        // Adding also adds the limits, so 1.2 is not cut to 1. Scaling keeps the limit and cuts
        // 1.8 to 1, and 0.6 - 0.9 stops at 0.
        Assert.Equal(1.2f, (vest + vest).GetValue(DamageType.Bullet));
        Assert.Equal(1f, (vest * 3f).GetValue(DamageType.Bullet));
        Assert.Equal(0f, (vest - vest * 1.5f).GetValue(DamageType.Bullet));
        Assert.Equal(0.6f, vest.GetValue(DamageType.Bullet));
    }

    [Fact]
    public void RegenerationFollowsAChangedRate()
    {
        var stat = new CharacterStat { RegenPerSecond = 5f };
        stat.DoFixedUpdate();
        stat.RegenPerSecond = 10f;
        stat.DoFixedUpdate();

        // At 0.02 s a step, 5 and then 10 per second give 0.1 + 0.2; a remembered first rate would
        // give 0.2.
        Assert.Equal(0.3f, stat.Current, 0.0001f);
    }

    [Fact]
    public void ABoughtUpgradeReachesTheBodyAtOnce()
    {
        using var play = Yard.Open();
        var hero = play.Upgrade(5, StatsList.Health, StatsList.HealthRegeneration, StatsList.BulletsDefence).Player;

        Assert.Equal((200f, 200f), (hero.Health.Current, hero.Health.Max));
        Assert.Equal(hero.stats.GetStat(StatsList.HealthRegeneration), hero.Health.RegenPerSecond);
        Assert.Equal(hero.stats.GetStat(StatsList.BulletsDefence), hero.Defence.GetValue(DamageType.Bullet));
    }

    [Fact]
    public void ProgressCarriesOverLevelsAndSurvivesARestart()
    {
        using var play = Yard.Open();
        play.Player.stats.AddExperience(1100f);
        play.Player.stats.AddExperience(1600f);
        Assert.True(play.Player.stats.LevelUpEffect!.ActiveSelf);
        // A debit from an empty purse must not become a debt, or the later 2500 would end as 2000.
        play.Player.ChangeMoney(-500);
        play.Player.ChangeMoney(2500);
        StatsProfile.SaveStat(StatsList.Health, 5);

        var stats = play.Restart().Frames().Player.stats;

        Assert.Equal((3f, 3, 2500f), (stats.level.Current, stats.UpgradePoints, stats.money.Current));
        // The 2700 points pass two thresholds, 1200 and 1440, which leaves 60 towards the next at
        // 1728.
        Assert.Equal(60f, stats.experience.Current, 0.01f);
        Assert.Equal(1728f, stats.experience.Max, 0.01f);
        Assert.Equal(200f, play.Player.Health.Current);
    }

    private static Playthrough WithTarget(out HitEntity target)
    {
        // A lambda cannot capture an out parameter, hence the local copy.
        var entity = target = new HitEntity();
        var play = Playthrough.Of(scene => scene.Root("Target").With(new FactionsManager()).Add(entity));
        entity.Initialization();
        return play;
    }
}
