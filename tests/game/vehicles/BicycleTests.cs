/*
 * Drives a bicycle through a simulated play session and checks its attitude in a jump and where
 * its rider ends up after a blast or a fall. Each test opens a session, seats the hero, then steps
 * time with the chained calls on `play`. Handlers on `FrameEnded` gather the extremes frame by
 * frame, because a peak between two steps of the script would otherwise be missed.
 */
using static Tessar.Tests.Game.ProvingGround;

namespace Tessar.Tests.Game;

/// <summary>How the bicycle flies, and where it throws its rider.</summary>
public sealed class BicycleTests
{
    /// <summary>The face of a wall behind the bicycle at the start.</summary>
    private const float WallFace = -401.3f;

    [Fact]
    public void LeaningBackInAJumpDoesNotTurnTheBicycleOver()
    {
        using var play = Open();
        var bicycle = play.Take(Garage.Bike);
        play.Hold(Key.W).Seconds(3f);

        float steepest = 0f;
        bool flew = false;
        play.FrameEnded += () =>
        {
            if (!bicycle.GetAllInChildren<RayWheel>().Any(wheel => wheel.IsGrounded))
            {
                flew = true;
                // The tilt from upright is the arc cosine of the up vector's height: 0.866 gives
                // 30 degrees. The clamp keeps a rounding error just above 1 from yielding NaN.
                // Only frames with no wheel on the ground count.
                steepest = MathF.Max(
                    steepest,
                    MathF.Acos(Maths.Clamp(bicycle.Transform.Up.Y, -1f, 1f)) * Maths.RadToDeg
                );
            }
        };
        play.Tap(Key.Space).Until(() => flew, seconds: 1).Hold(Key.LeftShift).Seconds(1.5f);
        play.Release(Key.LeftShift, Key.W);

        Assert.True(flew, "It did not leave the ground");
        Assert.True(steepest < 30f, $"It pitched to {steepest:0} degrees in the air");
    }

    [Fact]
    public void ABlastThatFlingsTheBicycleThrowsItsRiderOff()
    {
        using var play = Open();
        var bicycle = play.Take(Garage.Bike);
        play.Until(() => !((BikeController)bicycle.controller!).crashed, seconds: 3);
        float highest = 0f;
        play.FrameEnded += () => highest = MathF.Max(highest, bicycle.Position.Y);

        Explosion.At(Ordnance.Explosion, bicycle.Position + new Vector3(2f, 0f, 0f))!.Init(null, 10f, 8f, []);
        play.Until(() => bicycle.Position.Y > Start.Position.Y + 2f, seconds: 1);

        Assert.True(highest > 2f, $"The blast lifted the bicycle to {highest:0.0} m only");
        Assert.False(Hub.inVehicle, "He rides on through the air");
        Assert.NotNull(play.Player.GetCurrentRagdoll());
        play.AssertWalksAway(within: 20f);
    }

    [Theory]
    [InlineData(-70f)]
    [InlineData(-88f)]
    public void ARiderThrownFromABicycleOnItsTailLandsOnHisSideOfTheWallBehindIt(float pitch)
    {
        // The box is 10 m deep and centred 5 m behind `WallFace`, so its near side lies exactly at
        // -401.3.
        using var play = Open(scene =>
            scene.Solid(new(0f, 5f, WallFace - 5f), new(20f, 10f, 10f), Layer.SimpleStaticObject)
        );
        var bicycle = play.Take(Garage.Bike);
        var controller = (BikeController)bicycle.controller!;
        play.Until(() => !controller.crashed, seconds: 3);

        // As after a steep wheelie or a blast: standing on its rear wheel, its back to the wall.
        bicycle.Transform.SetPose(Start.Position + new Vector3(0f, 1.2f, 0f), Rot.Euler(pitch, 0f, 0f));
        controller.DropFrom();
        play.Until(() => play.Player.GetRagdollHips() is not null, seconds: 1);

        var hips = play.Player.GetRagdollHips()!;
        // Checked when the ragdoll appears and again after three seconds, which tells a bad
        // starting place from a body that sinks in later.
        Assert.True(hips.Position.Z > WallFace, $"He was put inside the wall, at {hips.Position:0.00}");
        play.Seconds(3f);
        Assert.True(hips.Position.Z > WallFace, $"He went into the wall, to {hips.Position:0.00}");
        Assert.False(Physics.CheckSphere(hips.Position, 0.02f, Layer.Solid), "He is inside the scenery");
    }
}
