namespace TessarGame.Character.CharacterController;

/// <summary>How two NPC factions stand to each other.</summary>
public sealed class NpcRelations
{
    public Faction FirstFaction;
    public Faction SecondFaction;
    public Relations TheirRelations = Relations.Neutral;
}
