/*
 * Checks the guidance to a quest's target at two levels. Three tests pose the view, the target or
 * a beam directly and measure the result on screen or in the world. The last one plays the first
 * three quests with an ArrowFollower doing the travelling, while a QuestPlayer starts them, reads
 * dialogs and steps in when the follower fails.
 */
namespace Tessar.Tests.Playthroughs;

/// <summary>What leads a newcomer to a quest's place: the arrow over his head, its height sign, and the beams.</summary>
public sealed class QuestSignTests
{
    private static DirectionArrow Arrow => QwestManager.Instance.QwestArrow!;

    [Fact]
    public void AHintsCardNeverCoversTheArrowWhereverTheHeroLooks()
    {
        // The training must not be skipped here, because the test needs its hint card on the
        // screen.
        using var play = Playthrough.InCity(
            options: new PlayOptions { SetUp = () => BaseProfile.SkipTraining = false }
        );
        var player = new QuestPlayer(play);
        player.Start(Story.Quests[0].Name);
        play.Until(() => play.Shows("Tutorial/Card"), seconds: 5f);
        // Taken once, so the aims differ in height alone: at 20 m, rises from -12 to 18 tilt the
        // view from roughly 30 degrees down to 40 up.
        Vector3 ahead = play.Player.Transform.Position + play.Player.Transform.Forward * 20f;

        foreach (float rise in (float[])[-12f, -4f, 0f, 4f, 10f, 18f])
        {
            play.AimAt(ahead + Vec.Up * rise).Frames(3);
            // Without both on the screen the overlap check below would pass for nothing.
            Assert.True(play.Shows("Tutorial/Card") && Arrow.IsRunning);
            Rect card = play.Widget("Tutorial/Card").WorldRect;
            Camera camera = CameraManager.Instance.RenderCamera;
            // The model is about half a metre across, so its edges are looked at as well as its middle.
            foreach (Vector3 corner in (Vector3[])[Vec.Up, Vec.Down, Vec.Right, Vec.Left])
            {
                // A point behind the camera has no meaningful place on the screen, so the check
                // counts a corner only when its Z is positive.
                Vector3 pixel = camera.WorldToScreen(Arrow.Model.Position + corner * 0.3f);
                Assert.False(
                    pixel.Z > 0f && card.Contains(pixel.XY()),
                    $"Looking {rise} m up, the card {card} covers the arrow at {pixel}."
                );
            }
        }
    }

    [Fact]
    public void TheArrowSaysWhetherTheTargetIsAboveOrBelow()
    {
        using var play = Playthrough.InCity();
        var player = new QuestPlayer(play);
        Qwest quest = player.Start(Story.Quests[0].Name);
        Transform target = quest.GetQwestTarget()!;
        // The first position is kept so that each rise is measured from it and the offsets do not
        // add up.
        Vector3 foot = target.Position;
        Transform sign = Arrow.HeightSign!;

        foreach ((float rise, int hint) in (ValueTuple<float, int>[])[(0f, 0), (25f, 1), (-25f, -1)])
        {
            target.Position = foot + Vec.Up * rise;
            play.Frames(3);
            Assert.Equal(hint, Arrow.HeightHint);
            Assert.Equal(hint != 0, sign.SceneObject.ActiveInHierarchy);
            if (hint != 0)
            {
                // Multiplying by the hint turns both directions into one test: for -25 m the sign
                // points down, the dot product is about -1, and -1 times -1 gives 1. The limit of
                // 0.99 allows about 8 degrees of tilt.
                Assert.True(Vector3.Dot(sign.Up, Vec.Up) * hint > 0.99f, $"The sign points {sign.Up} for {rise} m.");
            }
        }
    }

    [Fact]
    public void ABeamStandsAsTallOverAWideZoneAsOverASpot()
    {
        using var play = Playthrough.InCity();
        QwestManager quests = QwestManager.Instance;
        // The same prefab is tried at scale 1.5 and at 14, so a beam that grew with its zone would
        // be over nine times wider in the second case and miss the range.
        foreach (
            (QwestTrigger template, float scale) in (ValueTuple<QwestTrigger, float>[])
                [(quests.QwestPointPrefab, 1.5f), (quests.QwestPointPrefab, 14f), (quests.QwestVehiclePointPrefab, 1f)]
        )
        {
            var point = PoolManager.Instance.GetFromPool(
                template.SceneObject,
                new Vector3(0f, 0f, -60f),
                Quaternion.Identity
            )!;
            point.Transform.LocalScale = new Vector3(scale);
            // The beam is measured after two frames, once the new scale has had time to take
            // effect.
            play.Frames(2);
            Bounds beam = point.Transform.FindDeep("Beam")!.Require<MeshRenderer>().Bounds;
            Assert.InRange(beam.Max.Y, 120f, 200f);
            Assert.InRange(beam.Size.X, 2f, 4f);
            // Returned before the next round, so that no two points stand in the same place.
            PoolManager.Instance.ReturnToPool(point);
        }
    }

    [Fact]
    public void EveryPlaceOfTheFirstQuestsIsReachedByFollowingTheArrowAndTheBeam()
    {
        using var play = Playthrough.InCity(options: new PlayOptions { FramesPerSecond = 30 });
        var player = new QuestPlayer(play);
        var follower = new ArrowFollower(play);
        // The routes are under test, not his survival, so death must not interrupt them.
        play.Player.Immortal = true;
        var missed = new List<string>();
        foreach (Quest written in Story.Quests.Take(3))
        {
            Qwest quest = player.Start(written.Name);
            // Loops by the quest's own state, so steps are taken as they come up, however many
            // there are.
            while (QwestManager.Instance.ActiveQwests.Contains(quest))
            {
                BaseTask step = quest.GetCurrentTask()!;
                // A step that cannot be reached within 90 s is noted, then played by other means,
                // so that one bad place does not hide those after it.
                if (!follower.Reach(quest, step, seconds: 90f))
                {
                    missed.Add($"{written.Name}: \"{step.TaskText}\" from {play.Player.Transform.Position}");
                    player.PlayStep(quest);
                }
                player.ReadOn();
            }
            // The loop also ends when a quest fails, so completion is checked separately.
            Assert.True(QwestProfile.QwestStatus.ContainsKey(written.Name), $"{written.Name} was not finished.");
            player.CloseRewards();
        }

        // Failing here, at the end, lists the missed places together with where he stood.
        Assert.Empty(missed);
    }
}
