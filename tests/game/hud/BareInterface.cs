/*
 * Opens the game interface without a world and feeds it touches. Open places the pools before the
 * interface, gives the minimap a bare target to follow, then lets the caller add more. Touch and
 * Lift pass a finger's state to Devices and run one frame, so each call is seen as a separate
 * step.
 */
namespace Tessar.Tests.Game;

/// <summary>The game's real canvas with no world behind it, at one pixel to a unit.</summary>
internal static class BareInterface
{
    public static Playthrough Open(Action<SceneBuilder>? furnish = null, int width = 1920, int height = 1080) =>
        Playthrough
            .Of(
                scene =>
                {
                    CoreServices.PlacePools(scene);
                    GameInterface.Place(scene);
                    scene.Require<MiniMap>().Target = scene.Root("Target");
                    furnish?.Invoke(scene);
                },
                new PlayOptions { Width = width, Height = height }
            )
            .Frames(2);

    /// <summary>
    /// Calling this again with a finger that is already down moves it, which is how tests make
    /// drags and pinches.
    /// </summary>
    public static Playthrough Touch(this Playthrough play, int finger, float x, float y)
    {
        Devices.FeedTouch(finger, new Vector2(x, y), down: true);
        return play.Frames();
    }

    public static Playthrough Lift(this Playthrough play, int finger)
    {
        // The finger is released where it last was, so lifting adds no movement of its own.
        Devices.TryGetTouch(finger, out Touch touch);
        Devices.FeedTouch(finger, touch.Position, down: false);
        return play.Frames();
    }

    public static Vector2 Axes(string x, string y) => new(Controls.GetAxis(x), Controls.GetAxis(y));
}
