namespace Tessar.Content.Characters;

/// <summary>One kind of NPC: its look, its side, its temper and what it carries.</summary>
public sealed record NpcDesign(Look Look, Faction Faction, ActionType Temper, float Health, params WeaponDesign[] Kit)
{
    public float Experience { get; init; } = 100f;

    /// <summary>The share of bullet damage that its armour stops.</summary>
    public float Armour { get; init; }

    /// <summary>
    /// How hard it hits with its weapons, as a share of what anyone else who carries them deals: below 1 for those
    /// whose weapons would otherwise bring a newcomer down before he could run or fight back.
    /// </summary>
    public float Firepower { get; init; } = 1f;

    /// <summary>Whether cars and blasts knock it down.</summary>
    public bool Topples { get; init; } = true;

    public bool IsRobot => Faction == Faction.Transformer;

    public Throat Voice =>
        IsRobot ? Throat.Robot
        : Look.Physique == Physique.Woman ? Throat.Woman
        : Faction == Faction.Civilian ? Throat.Man
        : Throat.GruffMan;

    public SceneObject Template => Templates.Get($"Npc{Look.Name}", root => NpcBuilder.Build(root, this));
}
