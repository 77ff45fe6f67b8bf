/*
 * Cuts a vault, a rope flight, a walk to a vehicle and a flight short, by a knock-down, a key or
 * getting in, and then checks that the hero is free again. Every test first asserts or waits for
 * the move to be under way, because an interruption that came too late would prove nothing. Most
 * end in AssertWalksAway, and flags and colliders are checked besides.
 */
using static Tessar.Tests.Game.ProvingGround;

namespace Tessar.Tests.Game;

/// <summary>A move that is cut short leaves nothing behind that would keep the hero from walking.</summary>
public sealed class InterruptionTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.4f)]
    public void AVaultByAKnockDown(float after)
    {
        // The box is 0.9 high and centred at 0.45, so it stands on the ground; 4 deep around 3.5,
        // it begins 1.5 along z.
        using var play = Open(scene => scene.Solid(Start.Moved(-20f, 0.45f, 3.5f), new(4f, 0.9f, 4f)));
        Assert.True(play.Tap(Key.Space).Seconds(after).Motor.IsVaulting);

        play.Player.ReplaceOnRagdoll(canWakeUp: true);

        play.AssertWalksAway();
        Assert.True(play.Player.MainCollider!.Enabled);
    }

    /// <summary>
    /// E, Q and G start boarding, the rope and flight elsewhere in these tests, so here they must
    /// not break into the vault.
    /// </summary>
    [Theory]
    [InlineData(Key.E)]
    [InlineData(Key.Q)]
    [InlineData(Key.G)]
    [InlineData(Key.MouseLeft)]
    public void AVaultBesideATankByAKey(Key key)
    {
        using var play = Open(scene => scene.Solid(Start.Moved(-4f, 0.45f, 3.5f), new(2f, 0.9f, 4f)));
        Garage.Of(VehicleList.F80Guard).Spawn(Start);
        // Waiting for the button puts the tank within reach, so pressing E during the vault could
        // really board it.
        play.Teleport(Start.Moved(-4f, 0f, 0f)).Until(() => play.Shows("GetIn"), seconds: 2).Seconds(0.5f);
        Assert.True(play.Tap(Key.Space).Motor.IsVaulting);

        play.Tap(key).Seconds(2f);

        Assert.False(play.Motor.IsVaulting || Hub.inVehicle);
        Assert.True(play.Player.MainCollider!.Enabled);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.7f)]
    public void ARopeFlightByAKnockDown(float after)
    {
        using var play = Open(scene => scene.Solid(Start.Moved(-20f, 20f, 90f), new(40f, 40f, 4f)));
        Assert.True(play.LookAt(Start.Moved(-20f, 8f, 90f)).Tap(Key.Q).Seconds(after).Motor.IsRopeFlying);

        play.Player.ReplaceOnRagdoll(canWakeUp: true);

        // Read with no frame in between: the knock-down itself has to end the flight and drop the
        // rope.
        Assert.False(play.Motor.IsRopeFlying || play.Motor.rope.RopeEnabled);
        play.AssertWalksAway();
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void AWalkToADoorBegunOnFootOrInFlight(bool flying, bool knockedDown)
    {
        using var play = Open();
        Garage.Taxi.Spawn(Start);
        if (flying)
        {
            play.Tap(Key.G).Until(() => play.Player.IsFlying, seconds: 1f);
        }
        play.Teleport(Start.Moved(-3.2f, 0f, -4f)).Until(() => play.Shows("GetIn"), seconds: 2).Seconds(0.5f);
        // Makes sure that the teleport and the wait did not quietly end the flight, which would
        // turn this case into the one on foot.
        Assert.Equal(flying, play.Player.IsFlying);
        Assert.True(play.Tap(Key.E).Frames(10).Player.MoveToCar);
        if (!knockedDown)
        {
            // He walks there, well before the walk would give up and put him in the seat.
            play.Until(() => Hub.inVehicle, seconds: 6f)
                .Until(() => play.Shows("GetOut") && Hub.IsPossibleGetOut(), seconds: 7f)
                .GetOut();
            play.AssertWalksAway();
            return;
        }

        play.Player.ReplaceOnRagdoll(canWakeUp: true);

        // The three extra seconds after he is up would expose a walk that resumes late and seats
        // him after all.
        play.Until(() => play.Player.IsRunning, seconds: 8f).Seconds(3f);
        Assert.False(play.Player.MoveToCar || Hub.inVehicle);
        play.AssertWalksAway();
    }

    [Fact]
    public void AFlightThatEndsAtTheDoorOfACopter()
    {
        using var play = Open();
        var copter = Garage.Helicopter.Spawn(Start);
        play.Tap(Key.G).Until(() => play.Player.IsFlying, seconds: 1f);
        // The button must be offering this copter before he is moved, or the key would have
        // nothing to board.
        play.Teleport(Start.Moved(-3.2f, 0f, -1f))
            .Until(() => Hub.GetInVehicleButton!.IsRunning && Hub.LastDrivableVehicle == copter, seconds: 7);
        // Right at the door, he is seated in the first step of the walk.
        play.Player.Transform.Position = copter.VehiclePoints.EnterFromPositions[0].Position.WithY(0f);

        // Two frames let the new position take effect before the key is read.
        play.Frames(2).Tap(Key.E).Until(() => Hub.inVehicle, seconds: 1f);

        play.Until(() => play.Shows("GetOut") && Hub.IsPossibleGetOut(), seconds: 10f).GetOut();

        play.AssertWalksAway();
    }
}
