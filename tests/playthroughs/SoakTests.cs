/*
 * Plays the city for short stretches to check the soak itself: that a brief one ends without a
 * fault, that a run repeats exactly from its seed, and that a fault is described usefully. Brawl
 * plays one fixed script and answers the resulting state as text, which the repeatability test
 * compares between seeds. The fault test makes Recovery time out by pinning the hero, and passes
 * the exception to Soak.DescribeFault.
 */
namespace Tessar.Tests.Playthroughs;

public sealed class SoakTests
{
    [Fact]
    public void AShortSoakFindsNothing()
    {
        SoakReport report = Soak.Play(minutes: 3, seed: 2);

        Assert.True(report.Fault is null, report.Fault);
        // Without this, a soak in which the hero did next to nothing would pass as well.
        Assert.Contains(report.Reached.Keys, name => name.StartsWith("vehicle"));
    }

    [Fact]
    public void TwoRunsOfTheCityWithOneSeedAndScriptEndInTheSameState()
    {
        string[] first = Brawl(seed: 5);

        Assert.Equal(first, Brawl(seed: 5));
        // A different seed must end differently, or the equality above could hold merely because
        // the seed has no effect on what is compared.
        Assert.NotEqual(first, Brawl(seed: 6));
    }

    [Fact]
    public void ASoakThatEndsOnAWaitThatRanOutSaysOnItsLastLineWhichWaitAndWhatTheHeroWasDoing()
    {
        var options = new PlayOptions { FramesPerSecond = 24 };
        using var play = Playthrough.InCity(Landmarks.MainStreet, options, Playthrough.EmptyStreets).Seconds(1f);
        // Held where he stands, he never gets back to play.
        play.FrameEnded += () => play.Player.MainRigidbody.IsKinematic = true;
        // Plays on before the recovery begins, so that the handler has already pinned him.
        play.Frames();
        var recovery = new Recovery(play, new Random(1));
        const string Trail = "  frame 1, at <0.0, 0.0, 0.0>: hero Walk";

        Exception stuck = Assert.ThrowsAny<Exception>(recovery.RegainControl);
        string[] lines = Soak.DescribeFault(stuck, seed: 4, errand: "roam", Trail).Split('\n');
        // A plain TimeoutException says nothing about a wait for control, so its own message has
        // to appear on the last line instead.
        string[] timedOut = Soak.DescribeFault(new TimeoutException("Not true within 8 s: x"), 4, "quest", Trail)
            .Split('\n');

        Assert.StartsWith($"Seed 4, frame {Clock.Frame}, in the errand \"roam\": Play never goes on.", lines[0]);
        // The trail comes just before the closing line, which must therefore make sense when read
        // alone.
        Assert.Equal(Trail, lines[^2]);
        Assert.StartsWith(
            "Timed out in the errand \"roam\": waited 120 s for play to go on with the hero in control, while the hero was at",
            lines[^1]
        );
        Assert.Contains($"hero {play.Player.animationController.CurAnimState}", lines[^1]);
        Assert.StartsWith(
            "Timed out in the errand \"quest\": Not true within 8 s: x, while the hero was at",
            timedOut[^1]
        );
    }

    /// <summary>Shoots into a brawl among traffic, and answers where everything is and what has been stored.</summary>
    private static string[] Brawl(int seed)
    {
        var options = new PlayOptions
        {
            Seed = seed,
            Traffic = 10,
            FramesPerSecond = 30,
        };
        using var play = Playthrough.InCity(Landmarks.MainStreet, options).Seconds(3f);
        play.StartBrawl();
        play.Arm(WeaponNameList.RPG);
        play.Hold(Key.MouseLeft).Seconds(4f).Hold(Key.W).MoveMouse(150f, 0f).Tap(Key.Space).Seconds(10f);
        // The array is filled before play is disposed, while the scene still exists. Nothing is
        // sorted, so the order in which objects and keys are found has to repeat too.
        return
        [
            .. Scene.FindAll<Transform>().Select(part => $"{part.Name} {part.Position} {part.Rotation}"),
            .. Scene.FindAll<HitEntity>().Select(entity => $"{entity.Health.Current}"),
            .. PreferenceStore.Keys.Select(key => $"{key} {PreferenceStore.GetString(key)}"),
        ];
    }
}
