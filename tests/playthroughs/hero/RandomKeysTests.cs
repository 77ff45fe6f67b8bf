/*
 * Random keys and mouse moves are fed to the hero for ten minutes while a Watch inspects him at
 * the end of each frame. The test loop only produces input; the verdicts come from Watch.Check,
 * which is hooked to FrameEnded and fails the test at the first fault. Watch remembers where he
 * last made headway and when he was last clear of the scenery, so that short halts and brief
 * overlaps are tolerated.
 */
namespace Tessar.Tests.Playthroughs;

/// <summary>A monkey at the keyboard must not be able to break the hero.</summary>
public sealed class RandomKeysTests
{
    private const int FramesPerSecond = 30;

    /// <summary>Each key, and the share of the time that it is down.</summary>
    private static readonly (Key Key, float Share)[] Habits =
    [
        (Key.W, 0.75f),
        (Key.A, 0.2f),
        (Key.S, 0.1f),
        (Key.D, 0.2f),
        (Key.LeftShift, 0.4f),
        (Key.Space, 0.25f),
        (Key.Q, 0.15f),
        (Key.G, 0.04f),
        (Key.C, 0.05f),
        (Key.MouseLeft, 0.08f),
        (Key.MouseRight, 0.05f),
        // He may wander into a quest, whose dialog waits for an answer.
        (Key.Enter, 0.3f),
    ];

    [Fact]
    public void InTenMinutesHeIsNeverStuckBuriedOrLost()
    {
        using var play = Playthrough.InCity(
            options: new() { FramesPerSecond = FramesPerSecond },
            arrange: Playthrough.EmptyStreets
        );
        // The fixed seed makes the key choices repeat from run to run, so a failure can be
        // replayed.
        var random = new Random(1);
        var watch = new Watch(play.Player);
        play.FrameEnded += watch.Check;
        // Unscaled time goes on while a dialog stops the game, so the loop ends even if he spends
        // long in one.
        while (Clock.UnscaledNow < 600f)
        {
            foreach (var (key, share) in Habits)
            {
                // The draw is made anew each round, so a key with share 0.75 is down in about
                // three rounds of four, whatever it did before.
                _ = random.NextSingle() < share ? play.Hold(key) : play.Release(key);
            }
            // A round lasts 3 to 29 frames, as the upper bound is exclusive: a tenth of a second
            // to just under one at 30 frames per second.
            play.MoveMouse(random.Next(-200, 200), random.Next(-80, 80)).Frames(random.Next(3, 30));
            play.Player.stats.stamina.SetAmount(2f);
        }
    }

    private sealed class Watch(Player player)
    {
        private const float LongestStandstill = 20f;
        private const float LongestBurial = 1f;

        private Vector3 anchor;
        private float movedAt;
        private float freeAt;

        public void Check()
        {
            // While he is a ragdoll his hips are followed; otherwise the middle of his capsule is.
            var position =
                player.GetRagdollHips()?.Position
                ?? player.Transform.PointToWorld(player.Require<CapsuleCollider>().Center);
            // Comes first because a comparison with NaN is false, which would be reported as being
            // outside the world.
            Require(position.IsFinite() && CameraManager.Instance.Transform.Position.IsFinite(), "not a number");
            Require(
                MathF.Max(MathF.Abs(position.X), MathF.Abs(position.Z)) < CityPlan.Boundary + 1f,
                "outside the world"
            );

            // The anchor moves only when he is more than 2 m from it, so jittering on the spot
            // counts as standing still. With the anchor last set at 100 s, he is stuck at 120 s.
            if (Vector3.Distance(position, anchor) > 2f)
            {
                (anchor, movedAt) = (position, Clock.UnscaledNow);
            }
            Require(Clock.UnscaledNow - movedAt < LongestStandstill, "stuck");

            if (!IsBuried(position))
            {
                // Burial is timed by the game's clock, unlike standstill, so a pause does not add
                // to it.
                freeAt = Clock.Now;
            }
            Require(Clock.Now - freeAt < LongestBurial, "buried");
        }

        /// <summary>There is ground or sea bed under every place that he may be.</summary>
        private static bool IsBuried(Vector3 point) =>
            Physics.CheckSphere(point, 0.02f, Layer.Solid)
            || !Physics.Raycast(point, Vec.Down, out _, mask: Layer.Solid);

        private void Require(bool sound, string fault)
        {
            if (!sound)
            {
                Assert.Fail($"The hero is {fault} at {player.Transform.Position} after {Clock.Now} s.");
            }
        }
    }
}
