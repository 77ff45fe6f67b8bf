/*
 * Plays quests, the metro and the tutorial hints in a running city, and shows the pick-ups one by
 * one in the studio. The city scripts mix key presses with direct calls to the game's managers
 * where a step would be slow or awkward to reach by keys. They rely on the game's own pauses and
 * panels as signals, so the order of waits and actions matters.
 */
namespace Tessar.Tools;

/// <summary>Quests as the player meets them, the metro, the hints and the pick-ups.</summary>
public sealed class QuestsPage : IGalleryPage
{
    public void AddTo(Gallery gallery)
    {
        gallery.Add("quests/first", FirstQuest);
        gallery.Add("quests/metro", MetroRide);
        gallery.Add("quests/hints", Hints);
        gallery.Add("quests/starts", Starts);
        gallery.Add("quests/pick-ups", PickUps);
    }

    private static void FirstQuest(Shoot shoot)
    {
        Playthrough play = shoot.Open(options => Playthrough.InCity(options: options)).Seconds(1f);
        var player = new QuestPlayer(play);
        shoot.Snap("start");
        // Walks until the quest dialog pauses the game, then lets go of W so that the hero doesn't
        // walk on after it closes.
        play.Hold(Key.W).Until(() => GameplayUtils.OnPause).Release(Key.W).Seconds(1.5f);
        shoot.Snap("dialog");
        // The dialog has to be read through before the D key can move the hero again.
        player.ReadOn();
        play.Hold(Key.D).Seconds(1f).Release(Key.D).Seconds(0.5f);
        shoot.Snap("arrow");
        play.Tap(Key.J).Seconds(0.3f);
        shoot.Snap("list");
        play.Tap(Key.J);
        // Index 0 needs an active quest, which the dialog above has started. Its rewards are
        // closed before the next quest begins, so they don't cover the countdown.
        player.Finish(QwestManager.Instance.ActiveQwests[0]);
        player.CloseRewards();
        Qwest timed = player.Start("MindTheGap");
        play.Seconds(1f);
        shoot.Snap("countdown");
        player.Finish(timed);
        play.Seconds(0.3f);
        shoot.Snap("rewards");
    }

    private static void MetroRide(Shoot shoot)
    {
        Playthrough play = shoot.Open(options =>
            Playthrough.InCity(Landmarks.MetroStations[1].Moved(0f, 0f, -3f), options)
        );
        play.Seconds(1f).Tap(Key.E).Seconds(1.2f);
        shoot.Snap("going down");
        // The pause marks the arrival at the map; the station marks are used only after it.
        play.Until(() => GameplayUtils.OnPause);
        // Chooses the first station as the destination, as the ride began at the second. The
        // choice must come before TakeTheSubway.
        MetroManager.Instance.Metros[0].MetroMark!.MarckOnClick();
        play.Seconds(0.5f);
        shoot.Snap("map");
        MetroManager.Instance.TakeTheSubway();
        play.Seconds(1.4f);
        shoot.Snap("coming up");
        play.Seconds(2.5f);
        shoot.Snap("arrived");
    }

    private static void Hints(Shoot shoot)
    {
        // Turns the training on through SetUp, as this script depends on the hints appearing.
        Playthrough play = shoot.Open(options =>
            Playthrough.InCity(options: options with { SetUp = () => BaseProfile.SkipTraining = false })
        );
        for (int i = 0; i < 4; i++)
        {
            // Enter dismisses a hint, and the next turn waits for the following one. If the game
            // showed fewer than four, this wait would have nothing to end it.
            play.Until(() => play.Shows("Tutorial")).Frames(2);
            shoot.Snap();
            play.Tap(Key.Enter);
        }
    }

    private static void Starts(Shoot shoot)
    {
        Playthrough play = shoot.Size(640, 360).Open(options => Playthrough.InCity(options: options));
        foreach (Qwest quest in QwestManager.Instance.AllQwests)
        {
            // The start point is generated first and a frame is run, as the camera below is placed
            // from the quest's StartPosition.
            QwestManager.Instance.GenerateQwestStartPoint(quest);
            play.Frames();
            shoot.Look(quest.StartPosition + new Vector3(-5f, 11f, -13f), quest.StartPosition).Snap(quest.QwestTitle);
        }
    }

    private static void PickUps(Shoot shoot)
    {
        shoot.Size(320, 320);
        // Holds functions, not objects, so that a pick-up is made only when its turn comes, inside
        // the studio scene. There are 13: six from the loot manager, the Magnum and six quest
        // items. The manager is created anew for each of its six.
        Func<SceneObject>[] templates =
        [
            .. Enumerable.Range(0, 6).Select(i => (Func<SceneObject>)(() => Loot.NewManager().Pickups[i])),
            () => Loot.Weapon(WeaponNameList.Magnum),
            .. Enumerable.Range(0, 6).Select(i => (Func<SceneObject>)(() => QuestItems.Templates[i].SceneObject)),
        ];
        foreach (Func<SceneObject> template in templates)
        {
            SceneObject shown = shoot.Studio(scene => Inert(scene.Place(template())));
            shoot.Play.Seconds(1f);
            shoot.Look(new Vector3(0.7f, 1.3f, 1.7f), Vec.Up * 0.55f, 45f).Snap(shown.Name);
        }

        // Switches off the pick-up's behaviour so that it stays put as a model, and sets it on the
        // floor, or at the quest items' spawn height if it is one of those.
        static SceneObject Inert(SceneObject pickUp)
        {
            pickUp.Require<PickUp>().Enabled = false;
            return pickUp.At(0f, pickUp.Get<QuestPickUp>() is null ? 0f : QuestPickUp.QuestItemSpawnY, 0f);
        }
    }
}
