namespace Tessar.Tools;

public sealed partial class Playthrough
{
    /// <summary>Arranges the city without residents, parked vehicles or quests.</summary>
    public static void EmptyStreets(SceneBuilder scene)
    {
        Array.ForEach(scene.FindAll<ObjectRespawner>(), respawner => respawner.Enabled = false);
        scene.Require<QwestManager>().SerializedQwests = null;
    }

    /// <summary>Sets some of the hero's stats to an upgrade level.</summary>
    public Playthrough Upgrade(int level, params StatsList[] stats)
    {
        Array.ForEach(stats, stat => StatsProfile.SaveStat(stat, level));
        Player.UpdateStats();
        return this;
    }

    /// <summary>The place so many metres ahead of the hero and to his right, facing him.</summary>
    public Place Ahead(float metres, float right = 0f) =>
        new Place(Player.Transform.Position, Player.Transform.EulerAngles.Y).Moved(right, 0f, metres, turn: 180f);

    /// <summary>Takes an NPC from its pool and has it stand at a place.</summary>
    public HumanoidStatusNPC Spawn(NpcDesign design, Place at)
    {
        var npc = PoolManager
            .Instance.GetFromPool(design.Template, at.Position, at.Rotation)!
            .Require<HumanoidStatusNPC>();
        npc.BaseNPC.ChangeController(BaseNPC.NPCControllerType.Simple);
        return npc;
    }

    /// <summary>Sets ten police and ten of a gang on each other in front of the hero.</summary>
    public HumanoidStatusNPC[] StartBrawl()
    {
        HumanoidStatusNPC[] npcs = [.. Rank(Npcs.Police, metres: 6f), .. Rank(Npcs.Gang, metres: 18f)];
        Array.ForEach(npcs, npc => npc.BaseNPC.TurnAgainst(null));
        return npcs;

        IEnumerable<HumanoidStatusNPC> Rank(NpcDesign[] side, float metres) =>
            Enumerable
                .Range(0, 10)
                .Select(i => Spawn(side[i % side.Length], Ahead(metres + i % 2, right: i * 1.1f - 5f)));
    }

    /// <summary>Gives the hero a weapon with some cartridges, and draws it.</summary>
    public Weapon Arm(WeaponNameList id, int cartridges = 3)
    {
        var profile = PlayerStoreProfile.Instance;
        profile.ChangeWeaponStatus(id.ToString(), true);
        for (int i = 1; i < cartridges; i++)
        {
            profile.ChangeWeaponBullets(id.ToString(), true);
        }

        Player.WeaponController.InitWeapon(id.ToString());
        return Player.WeaponController.CurrentWeapon!;
    }

    /// <summary>Holds the aim button, and puts the crosshair on someone's chest.</summary>
    public Playthrough TakeAim(HitEntity target) => TakeAim(target.Transform.Position + target.NPCShootVectorOffset);

    public Playthrough TakeAim(Vector3 point) => Hold(Key.MouseRight).AimAt(point).Seconds(0.6f).AimAt(point);
}
