namespace Tessar.Content.Characters;

/// <summary>
/// The NPCs who keep to one place: gangs in their territories, guards, idlers who greet the player, and the boss.
/// </summary>
public static class Residents
{
    private const float CircleRadius = 3.2f;

    public static void Place(SceneBuilder scene)
    {
        var root = scene.Root("Residents");
        AddHangout(root, Landmarks.GangTerritory, Npcs.Gang, lookouts: 2);
        AddHangout(root, Landmarks.RedneckTerritory, Npcs.Rednecks);
        AddHangout(root, Landmarks.MafiaTerritory, Npcs.Mafia);
        AddHangout(root, Landmarks.YakuzaTerritory, Npcs.Yakuza);
        AddRank(root, Landmarks.MilitaryTerritory, Npcs.Military, count: 4);
        AddRank(root, Landmarks.BaseGate.Moved(0f, 0f, 0f, turn: 180f), Npcs.Military, count: 2, gap: 9f);
        AddRank(root, Landmarks.PoliceStation, Npcs.Police, count: 2, gap: 5f);
        AddIdlers(root);
        // The robot of the yard stands quiet until someone strikes it or fights beside it.
        Respawners.Add(root, Npcs.RogueRobot.Template, Landmarks.ContainerYard, seconds: 180f);
        AddBoss(root, Landmarks.BossArena);
    }

    /// <summary>He appears while a quest keeps his respawner enabled.</summary>
    private static void AddBoss(SceneObject root, Place place)
    {
        var lair = root.AddChild("BossRespawner").PlacedAt(place);
        lair.AddChild("Marker");
        lair.Add(
            new BossRespawner
            {
                ObjectPrefab = Npcs.Boss.Template,
                SpawnGuardNpc = true,
                Enabled = false,
            }
        );
    }

    /// <summary>Five of a gang round a fire; lookouts attack an enemy on sight.</summary>
    private static void AddHangout(SceneObject root, Place centre, NpcDesign[] crew, int lookouts = 0)
    {
        const int Members = 5;
        Hazards.AddBrazier(root, centre);
        for (int i = 0; i < Members; i++)
        {
            var spot = (centre with { Yaw = 360f * i / Members }).Moved(0f, 0f, -CircleRadius + i % 2 * 0.8f);
            Respawners.Add(root, crew[i % crew.Length].Template, spot).SpawnGuardNpc = i < lookouts;
        }
    }

    private static void AddRank(SceneObject root, Place centre, NpcDesign[] squad, int count, float gap = 2f)
    {
        for (int i = 0; i < count; i++)
        {
            Respawners.Add(root, squad[i % squad.Length].Template, centre.Moved((i - (count - 1) / 2f) * gap, 0f, 0f));
        }
    }

    /// <summary>Pairs of civilians, face to face.</summary>
    private static void AddIdlers(SceneObject root)
    {
        Place[] spots =
        [
            Landmarks.Plaza.Moved(9f, 0f, 2f, turn: 60f),
            Landmarks.ClockTower.Moved(5f, 0f, 0f),
            Landmarks.Beach.Moved(4f, 0f, 0f, turn: 90f),
            Landmarks.FerrisWheel.Moved(4f, 0f, 0f),
            Landmarks.ParkPond.Moved(3f, 0f, -2f, turn: 90f),
            Landmarks.Harbour.Moved(5f, 0f, 0f, turn: 90f),
        ];
        int next = 0;
        foreach (var spot in spots.SelectMany(spot => new[] { spot, spot.Moved(0f, 0f, 1.6f, turn: 180f) }))
        {
            Respawners.Add(root, Npcs.Civilians[next++ % Npcs.Civilians.Length].Template, spot);
        }
    }
}
