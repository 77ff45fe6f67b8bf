/*
 * Drives the hero with held and tapped keys through five scripts and takes pictures along the way.
 * Start opens a fresh city for a script at a chosen place, and the script then works on the
 * returned Playthrough. Keys stay down until Release, so a pose often depends on a Hold several
 * lines earlier.
 */
namespace Tessar.Tools;

/// <summary>The hero's moves as the player sees them, played by keys in the city.</summary>
public sealed class HeroPage : IGalleryPage
{
    public void AddTo(Gallery gallery)
    {
        gallery.Add("hero/on-foot", OnFoot);
        gallery.Add("hero/heights", Heights);
        gallery.Add("hero/flight", Flight);
        gallery.Add("hero/water", Water);
        gallery.Add("hero/knocked-down", KnockedDown);
    }

    /// <summary>
    /// Sets the picture size and three columns, opens the city and lets 2.1 seconds pass, so that a
    /// script begins with a hero who has had time to settle.
    /// </summary>
    private static Playthrough Start(Shoot shoot, Place at)
    {
        shoot.Size(640, 360).Columns = 3;
        return shoot.Open(options => Playthrough.InCity(at, options)).Seconds(2.1f);
    }

    private static void OnFoot(Shoot shoot)
    {
        var play = Start(shoot, Landmarks.HeroSpawn);
        shoot.Snap("standing");
        play.Teleport(Landmarks.MainStreet).Hold(Key.W).Seconds(1.5f);
        shoot.Snap("running");
        // W is still down from the run; Shift on top of it makes the sprint.
        play.Hold(Key.LeftShift).Seconds(1.5f);
        shoot.Snap("sprinting");
        play.Tap(Key.Space).Seconds(0.9f);
        shoot.Snap("jumping");
        // Only Shift is let go, so the hero crouches while moving forward. W is released with C
        // two steps later, before the level-up picture.
        play.Release(Key.LeftShift).Hold(Key.C).Seconds(3f);
        shoot.Snap("crouching");
        play.Release(Key.C, Key.W).Player.stats.AddExperience(1200f);
        play.Seconds(0.9f);
        shoot.Snap("level gained");
    }

    private static void Heights(Shoot shoot)
    {
        var play = Start(shoot, Landmarks.Spire.Moved(0f, 0f, -35f));
        var motor = play.Player.animationController;
        play.AimAt(Landmarks.Spire.Moved(0f, 45f, 3f)).Tap(Key.Q).Seconds(0.12f);
        shoot.Snap("rope shot");
        play.Seconds(1f);
        shoot.Snap("on the rope");
        // Climbing begins at a moment set by the rope's pull, so the script waits for the motor's
        // flag before it presses W.
        play.Until(() => motor.IsWallClimbing).Hold(Key.W).Seconds(1.5f);
        shoot.Snap("climbing");
        // Puts the hero 70 units above the street with W still held, so he glides forward instead
        // of dropping straight.
        play.Teleport(Landmarks.MainStreet.Moved(0f, 70f, 0f)).Seconds(2f);
        shoot.Snap("gliding");
        // Waits for ground contact, not a fixed time, as the picture must fall 0.2 seconds after
        // touchdown.
        play.Release(Key.W).Until(() => motor.AnimOnGround).Seconds(0.2f);
        shoot.Snap("landing");
        play.Teleport(Landmarks.SpireRoof).Seconds(3f);
        shoot.Snap("the summit");
    }

    private static void Flight(Shoot shoot)
    {
        var play = Start(shoot, Landmarks.MainStreet);
        play.Tap(Key.Space).Seconds(1f).Tap(Key.G).Seconds(1f);
        shoot.Snap("hovering");
        play.Hold(Key.W).MoveMouse(0f, 60f).Seconds(1.5f);
        shoot.Snap("flying");
        play.Hold(Key.LeftShift).Seconds(2f);
        shoot.Snap("fast flight");
    }

    private static void Water(Shoot shoot)
    {
        var play = Start(shoot, Landmarks.Harbour);
        play.Hold(Key.W).Seconds(0.5f).Tap(Key.Space).Until(() => play.Player.IsSwiming).Seconds(2f);
        shoot.Snap("swimming");
        shoot.Quality = null;
        play.MoveMouse(0f, 110f).Seconds(0.2f);
        shoot.Snap("under water");
        // Empties the stamina so that drowning starts at once; the next line gives it up to 15
        // seconds to kill him.
        play.Player.stats.stamina.Set(0f);
        play.Until(() => play.Player.Dead, seconds: 15f).Seconds(2.6f);
        shoot.Snap("drowned");
    }

    private static void KnockedDown(Shoot shoot)
    {
        var play = Start(shoot, Landmarks.MainStreet);
        play.Player.ReplaceOnRagdoll(canWakeUp: true, new Vector3(250f, 300f, 100f));
        // The waits add up: the pictures fall at 0.4, 1.0, 2.4, 3.1, 3.8 and 5.8 seconds after the
        // push, closest together at the start of the fall.
        foreach (var seconds in (float[])[0.4f, 0.6f, 1.4f, 0.7f, 0.7f, 2f])
        {
            play.Seconds(seconds);
            shoot.Snap();
        }
    }
}
