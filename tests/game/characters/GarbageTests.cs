/*
 * Counts the bytes allocated on the calling thread while a scene runs and demands exactly zero. A
 * test builds its scene with Quiet, lets the situation run until its first-time allocations are
 * over, then hands a stretch of play to GarbageOf. Timed actions are also checked for punctuality,
 * since an action that did nothing would make no garbage either. Work on another thread would
 * escape the count.
 */
using System.Runtime;

namespace Tessar.Tests.Game;

/// <summary>What goes on for long in ordinary play leaves no garbage behind once it has started.</summary>
public sealed class GarbageTests
{
    [Fact]
    public void TheIdleYardMakesNone()
    {
        using var play = Quiet().Seconds(2f);
        Assert.Equal(0, GarbageOf(play, seconds: 3f));
    }

    [Fact]
    public void ThePoliceCoolingDownMakesNone()
    {
        using var play = Quiet();
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -4.5f);
        // Runs long enough for the cooling down to be under way before measuring starts.
        play.Seconds(22f);
        float before = FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police);

        Assert.Equal(0, GarbageOf(play, seconds: 3f));
        // Proves that relations did recover during the measured stretch, so the zero is not that
        // of an idle system.
        Assert.True(FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police) > before);
    }

    [Fact]
    public void AHeroWhoFallsAsARagdollMakesNone()
    {
        // His bones move too fast to get up all the way down, and each second he tries.
        using var play = Quiet(at: new Place(new Vector3(0f, 500f, 0f)));
        play.Player.ReplaceOnRagdoll(canWakeUp: true);
        play.Seconds(1.5f);

        Assert.Equal(0, GarbageOf(play, seconds: 3f));
        // He began at 500 m, so hips still above 100 m mean that no landing fell within the
        // measured time.
        Assert.True(play.Player.GetRagdollHips()!.Position.Y > 100f);
    }

    [Fact]
    public void SwingsOpenAndCloseTheirTriggerOnTimeAndMakeNone()
    {
        // Filled in by the furnish callback, which runs while Quiet opens the yard.
        MeleeDamageTrigger fist = null!;
        using var play = Quiet(furnish: scene =>
            fist = scene
                .Root("Fist")
                .At(0f, 1f, 5f)
                .Add(Triggers.Box(Vector3.One))
                .SceneObject.Add<MeleeDamageTrigger>()
        );
        // A first swing outside the measurement takes the one-time allocations, and the second
        // that follows lets it finish.
        fist.Swing(0.1f, 0.3f);
        play.Seconds(1f);

        // Results are gathered in a flag and asserted afterwards, which keeps the assertions' own
        // allocations out of the count.
        bool onTime = true;
        long garbage = GarbageOf(
            play,
            () =>
            {
                // The trigger opens at 0.2 s and closes at 0.5 s, so the looks at 0.15, 0.25 and
                // 0.55 s lie just to either side.
                fist.Swing(0.2f, 0.5f);
                play.Seconds(0.15f);
                onTime &= !fist.DamageTrigger!.Enabled;
                play.Seconds(0.1f);
                onTime &= fist.DamageTrigger.Enabled;
                play.Seconds(0.3f);
                onTime &= !fist.DamageTrigger.Enabled;
            },
            times: 5
        );
        Assert.True(onTime);
        Assert.Equal(0, garbage);
    }

    [Fact]
    public void ReloadsTakeTheirTimeAndMakeNone()
    {
        RangedWeapon gun = null!;
        using var play = Quiet(furnish: scene =>
            gun = scene
                .Root("Gun")
                .Add(
                    new RangedWeapon
                    {
                        AttackDistance = 50f,
                        Damage = 10f,
                        AttackDelay = 0.2f,
                        RechargeDelay = 0.5f,
                        AmmoCartridgeCapacity = 6,
                        AmmoOutOfCartridgeCount = 1000,
                        Muzzle = scene.Root("Muzzle").Transform,
                    }
                )
        );
        gun.RechargeCall();
        play.Seconds(1f);

        bool onTime = true;
        long garbage = GarbageOf(
            play,
            () =>
            {
                // An emptied cartridge gives the reload something to do. It lasts 0.5 s: still
                // going at 0.4 s, finished with all six rounds at 0.6 s.
                gun.AmmoInCartridgeCount = 0;
                gun.RechargeCall();
                play.Seconds(0.4f);
                onTime &= gun.IsRecharging;
                play.Seconds(0.2f);
                onTime &= !gun.IsRecharging && gun.AmmoInCartridgeCount == 6;
            },
            times: 5
        );
        Assert.True(onTime);
        Assert.Equal(0, garbage);
    }

    /// <summary>The yard with the vehicle buttons that the real interface has, whose absence is logged.</summary>
    private static Playthrough Quiet(Place at = default, Action<SceneBuilder>? furnish = null)
    {
        (UiButton? getIn, UiButton? getOut) = (null, null);
        // The buttons are created while the scene is built but handed to the manager after Open
        // returns, so locals carry them across.
        var play = Yard.Open(
            scene =>
            {
                getIn = scene.Root("GetIn").Add<UiButton>();
                getOut = scene.Root("GetOut").Add<UiButton>();
                furnish?.Invoke(scene);
            },
            at
        );
        (
            PlayerInteractionsManager.Instance.GetInVehicleButton,
            PlayerInteractionsManager.Instance.GetOutVehicleButton
        ) = (getIn, getOut);
        return play;
    }

    /// <summary>
    /// The closure is allocated before the other overload reads its counter, so it is not charged
    /// to the play.
    /// </summary>
    private static long GarbageOf(Playthrough play, float seconds) => GarbageOf(play, () => play.Seconds(seconds));

    /// <summary>
    /// Returns the sum over all rounds, so a single allocation in any one of them fails the test.
    /// </summary>
    private static long GarbageOf(Playthrough play, Action work, int times = 1)
    {
        // A background collection would count up to 8 KB on this thread that nothing made (see the test project).
        Assert.Equal(GCLatencyMode.Batch, GCSettings.LatencyMode);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < times; i++)
        {
            work();
        }
        long r = GC.GetAllocatedBytesForCurrentThread() - before;
        return r;
    }
}
