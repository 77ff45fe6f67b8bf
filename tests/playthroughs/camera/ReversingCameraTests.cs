/*
 * Drives an ambulance forward and then backward along the main street by held keys, and checks
 * that the view ends up facing the way the car is rolling.
 */
using Tessar.Tests.Game;

namespace Tessar.Tests.Playthroughs;

/// <summary>The chase camera while the hero reverses, by keys alone.</summary>
public sealed class ReversingCameraTests
{
    [Fact]
    public void ReversingTheAmbulanceSwingsTheCameraRoundAtItsHeightAndNeverOverTheRoof()
    {
        using var play = Playthrough.InCity(Landmarks.MainStreet.Moved(-4f, 0f, 0f));
        var ambulance = play.Take(Garage.Ambulance, Landmarks.MainStreet);
        var view = CameraManager.Instance.RenderCamera.Transform;
        var steepest = 0f;
        // The angle to the view's own flattened direction is its pitch; the largest over the run
        // is kept, since a pass over the roof could be over before the final checks.
        play.FrameEnded += () => steepest = MathF.Max(steepest, Vec.Angle(view.Forward, view.Forward.Flat()));

        play.Hold(Key.W).Seconds(3f).Release(Key.W).Hold(Key.S).Seconds(6f);

        Assert.True(Vector3.Dot(ambulance.MainRigidbody.Velocity, ambulance.Transform.Forward) < -4f);
        Assert.True(steepest < 40f, $"It looked {steepest} degrees down");
        Assert.True(Vector3.Dot(view.Forward.Flat(), ambulance.Transform.Forward) < 0f, "It did not turn round");
    }
}
