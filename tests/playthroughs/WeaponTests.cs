/*
 * Tries each weapon of the armoury in one playthrough, on a fresh civilian each time, with the
 * mouse button held for up to three seconds. Weapons that do no damage are gathered and not
 * asserted at once, so that one failure names them all.
 */
namespace Tessar.Tests.Playthroughs;

public sealed class WeaponTests
{
    [Fact]
    public void EveryWeaponHurtsAnNpcByMouse()
    {
        using var play = Playthrough.InCity(at: Landmarks.TankYard, arrange: Playthrough.EmptyStreets).Seconds(1.2f);
        play.Player.Immortal = play.Player.RDFullInvul = true;
        List<WeaponNameList> harmless = [];
        foreach (var spec in Armoury.All)
        {
            play.Teleport(Landmarks.TankYard).Arm(spec.Id);
            var target = play.Spawn(Npcs.Civilians[0], play.Ahead(spec is GunSpec ? 10f : 1.3f, right: 0.2f));
            bool hurt = false;
            // Only damage above zero that is dealt by the player counts.
            target.DamageEvent += (damage, owner) => hurt |= damage > 0f && owner == play.Player;
            if (spec is GunSpec)
            {
                play.TakeAim(target);
            }

            play.Hold(Key.MouseLeft);
            if (!play.Reaches(() => hurt, seconds: 3f))
            {
                harmless.Add(spec.Id);
            }

            // Both buttons are let go before the next weapon, so that no fire or aim carries over
            // to it.
            play.Release(Key.MouseLeft, Key.MouseRight).Seconds(0.5f);
            PoolManager.Instance.ReturnToPool(target);
        }

        Assert.Empty(harmless);
    }
}
