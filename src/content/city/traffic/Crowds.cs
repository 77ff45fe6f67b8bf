namespace Tessar.Content.City;

/// <summary>Who walks the sidewalks where. A crowd is a list of groups, each with its share.</summary>
public static class Crowds
{
    // csharpier-ignore
    private static (float Share, NpcDesign[] Group)[] Of(District district) => district switch
    {
        District.Downtown     => [(45, Npcs.Civilians), (45, Called("Clerk", "Lawyer", "Shopper")),               (10, Npcs.Police)],
        District.OldQuarter   => [(50, Npcs.Civilians), (45, Called("Student", "Painter", "Baker", "Pensioner")), (5, Npcs.Police)],
        District.Suburb       => [(40, Npcs.Civilians), (60, Called("Pensioner", "Jogger", "Skater", "Shopper"))],
        District.Park         => [(40, Npcs.Civilians), (60, Called("Jogger", "Skater", "Painter", "Tourist"))],
        District.Seafront     => [(35, Npcs.Civilians), (60, Called("Tourist", "Jogger", "Skater")),              (5, Npcs.Police)],
        District.Harbour      => [(25, Npcs.Civilians), (75, Called("Sailor", "Builder"))],
        District.Industrial   => [(30, Npcs.Civilians), (70, Called("Builder", "Clerk"))],
        _                     => [(30, Npcs.Civilians), (70, Npcs.Military)],
    };

    /// <summary>
    /// Each gang is met on the streets round its territory. The hostile one keeps to the side away from the plaza.
    /// </summary>
    // csharpier-ignore
    private static (Vector3 Where, float Share, NpcDesign[] Gang)[] Turfs =>
    [
        (Landmarks.GangTerritory.Position + Vec.Left * 50, 15, Npcs.Gang),
        (Landmarks.RedneckTerritory,                       40, Npcs.Rednecks),
        (Landmarks.MafiaTerritory,                         40, Npcs.Mafia),
        (Landmarks.YakuzaTerritory,                        40, Npcs.Yakuza),
    ];

    /// <summary>Puts a marker on every block and every territory, and answers their parent.</summary>
    public static SceneObject Place(SceneBuilder scene)
    {
        var markers = scene.Root("Crowds");
        foreach (var block in CityBlocks.All)
        {
            Mark(new(block.Lot.Center.X, 0, block.Lot.Center.Y), Of(block.District));
        }
        foreach (var (where, share, gang) in Turfs)
        {
            Mark(where, [(share, gang), (100 - share, Npcs.Civilians)]);
        }
        return markers;

        void Mark(Vector3 where, (float, NpcDesign[])[] crowd) =>
            markers
                .AddChild("Crowd")
                .At(where)
                .Add(new CivilianWeightObject { Distribution = Table(crowd, npc => npc.Template) });
    }

    /// <summary>Stands people about the streets, since few walkers ever pass near the player.</summary>
    public static void PlaceBystanders(SceneBuilder scene)
    {
        var root = scene.Root("Bystanders");
        var dice = new Dice(4);
        NpcDesign? neighbour = null;
        foreach (var place in Landmarks.Bystanders)
        {
            var locals = Of(CityBlocks.DistrictAt(place)).SelectMany(part => part.Group);
            neighbour = dice.Pick<NpcDesign>([
                .. locals.Where(npc => npc.Faction == Faction.Civilian && npc != neighbour),
            ]);
            Respawners.Add(root, neighbour.Template, place);
        }
    }

    /// <summary>The civilians with these looks.</summary>
    public static NpcDesign[] Called(params string[] looks) =>
        Array.ConvertAll(looks, look => Npcs.Civilians.Single(npc => npc.Look.Name == look));

    /// <summary>A weighted table in which each group's share is spread evenly over its members.</summary>
    public static PrefabDistribution Table(
        (float Share, NpcDesign[] Group)[] crowd,
        Func<NpcDesign, SceneObject> template
    ) =>
        new()
        {
            Chances =
            [
                .. crowd.SelectMany(
                    part => part.Group,
                    (part, npc) =>
                        new PrefabDistribution.Chance
                        {
                            Prefab = template(npc),
                            Percent = part.Share / part.Group.Length,
                        }
                ),
            ],
        };
}
