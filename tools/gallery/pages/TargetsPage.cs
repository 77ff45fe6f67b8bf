namespace Tessar.Tools;

/// <summary>
/// Each place that the first quests send a newcomer to, as he would first see it: from 30 m and from 100 m, from the
/// four sides, standing in the street in daylight. A row is one place; its start is the light that begins the quest.
/// </summary>
public sealed class TargetsPage : IGalleryPage
{
    private const int FirstQuests = 3;

    private const float EyeHeight = 2.2f;

    private static readonly float[] Distances = [30f, 100f];

    private static readonly (string Name, float Yaw)[] Sides = [("N", 0f), ("E", 90f), ("S", 180f), ("W", 270f)];

    public void AddTo(Gallery gallery)
    {
        foreach (Quest quest in Story.Quests.Take(FirstQuests))
        {
            gallery.Add($"quests/targets/{quest.Name}", shoot => Targets(shoot, quest));
        }
        gallery.Add("quests/targets/arrow", Arrow);
        gallery.Add("quests/targets/window", AtWindowSize);
    }

    /// <summary>The relay on the low roof, 100 m off, at the size of a window: the faintest case, as a player sees it.</summary>
    private static void AtWindowSize(Shoot shoot)
    {
        shoot.Columns = 1;
        Playthrough play = shoot.Size(1920, 1080).Open(options => Playthrough.InCity(options: options));
        play.Seconds(1f);
        var reach = (ReachPointTask)
            QwestManager.Instance.AllQwests.Single(quest => quest.Name == Story.Quests[1].Name).TasksList[0];
        SceneObject point = PoolManager.Instance.GetFromPool(
            QwestManager.Instance.QwestPointPrefab.SceneObject,
            reach.PointPosition,
            Quaternion.Identity
        )!;
        point.Transform.LocalScale = new Vector3(reach.AdditionalPointRadius + 1f);
        Snap(shoot, reach.PointPosition, reach.TaskText ?? "", [100f], [Sides[1], Sides[2]]);
    }

    /// <summary>The arrow over the hero as the first relay waits on a roof, and then as he stands above it.</summary>
    private static void Arrow(Shoot shoot)
    {
        Playthrough play = shoot.Size(960, 540).Open(options => Playthrough.InCity(options: options)).Seconds(1f);
        var player = new QuestPlayer(play);
        player.Finish(player.Start(Story.Quests[0].Name));
        player.CloseRewards();
        Qwest quest = player.Start(Story.Quests[1].Name);
        Vector3 relay = quest.GetQwestTarget()!.Position;
        play.Teleport(new Place(relay.WithY(0f) + new Vector3(-6f, 0f, -28f))).Seconds(1f).AimAt(relay).Seconds(0.5f);
        shoot.Snap("below the relay");
        play.AimAt(relay.WithY(2f)).Seconds(0.5f);
        shoot.Snap("looking along the street");
        play.Tap(Key.G).Seconds(0.3f).Hold(Key.Space).Seconds(4f).Release(Key.Space).AimAt(relay).Seconds(0.5f);
        shoot.Snap("flying above it");
    }

    private static void Targets(Shoot shoot, Quest written)
    {
        shoot.Columns = Sides.Length;
        Playthrough play = shoot.Size(640, 360).Open(options => Playthrough.InCity(options: options));
        play.Seconds(1f);
        Qwest quest = QwestManager.Instance.AllQwests.Single(candidate => candidate.Name == written.Name);
        QwestManager.Instance.GenerateQwestStartPoint(quest);
        Snap(shoot, quest.StartPosition, "start");
        // The start's light would be in the pictures of the places after it, which it is not when they are shown.
        foreach (QwestStart start in QwestManager.Instance.GetAllInChildren<QwestStart>())
        {
            PoolManager.Instance.ReturnToPool(start);
        }
        foreach (BaseTask task in quest.TasksList)
        {
            if (task is not ReachPointTask reach)
            {
                continue;
            }

            SceneObject point = PoolManager.Instance.GetFromPool(
                QwestManager.Instance.QwestPointPrefab.SceneObject,
                reach.PointPosition,
                Quaternion.Identity
            )!;
            point.Transform.LocalScale = new Vector3(reach.AdditionalPointRadius + 1f);
            Snap(shoot, reach.PointPosition, reach.TaskText ?? "");
            PoolManager.Instance.ReturnToPool(point);
        }
    }

    private static void Snap(Shoot shoot, Vector3 target, string name) => Snap(shoot, target, name, Distances, Sides);

    private static void Snap(
        Shoot shoot,
        Vector3 target,
        string name,
        float[] distances,
        (string Name, float Yaw)[] sides
    )
    {
        shoot.Play.Frames(2);
        foreach (float distance in distances)
        {
            foreach ((string side, float yaw) in sides)
            {
                // The city's solids are there only round the hero, who stands behind the camera, as in play.
                Vector3 away = Rot.Euler(0f, yaw, 0f).Forward();
                Vector3 behind = target.WithY(0f) + away * (distance + 6f);
                shoot.Play.Teleport(new Place(behind));
                shoot.Play.Until(() => SectorManager.Instance.IsInActiveSector(behind), seconds: 3f).Frames(2);
                Vector3 eye = Street(target, yaw, distance);
                Vector3 at = target.WithY(MathF.Max(target.Y, eye.Y) + 4f);
                shoot.Look(eye, at).Snap($"{name}: {distance:0} m {side}");
            }
        }
    }

    /// <summary>
    /// A place to stand at that distance on about that side: in a street if any is near, where nothing but a roof is
    /// drawn over the hero, or else on the ground or roof straight that way.
    /// </summary>
    private static Vector3 Street(Vector3 target, float yaw, float distance)
    {
        for (float turn = 0f; turn <= 80f; turn += 4f)
        {
            foreach (float side in (float[])[yaw + turn, yaw - turn])
            {
                Vector3 spot = target.WithY(0f) + Rot.Euler(0f, side, 0f).Forward() * distance;
                if (InAStreet(spot) && MathF.Abs(Ground(spot)) < 0.5f && IsOutdoors(spot + Vec.Up * EyeHeight))
                {
                    return spot.WithY(Ground(spot) + EyeHeight);
                }
            }
        }

        Vector3 straight = target.WithY(0f) + Rot.Euler(0f, yaw, 0f).Forward() * distance;
        return straight.WithY(Ground(straight) + EyeHeight);
    }

    private static bool InAStreet(Vector3 spot)
    {
        for (int line = 0; line < Streets.Lines; line++)
        {
            float along = Streets.Line(line);
            if (MathF.Abs(spot.X - along) < Streets.Kerb - 1f || MathF.Abs(spot.Z - along) < Streets.Kerb - 1f)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Under the sky, and not walled in on more than two sides, as in a shop whose roof is only drawn.</summary>
    private static bool IsOutdoors(Vector3 eye)
    {
        int walls = 0;
        foreach (float yaw in (float[])[0f, 90f, 180f, 270f])
        {
            walls += Physics.Raycast(eye, Rot.Euler(0f, yaw, 0f).Forward(), out _, 6f, hitTriggers: false) ? 1 : 0;
        }
        return walls <= 2 && !Physics.Raycast(eye, Vec.Up, out _, 200f, hitTriggers: false);
    }

    private static float Ground(Vector3 spot) =>
        Physics.Raycast(spot.WithY(300f), Vec.Down, out CastHit hit, 400f, hitTriggers: false) ? hit.Point.Y : 0f;
}
