namespace TessarGame.GlobalComponent.Qwest;

/// <summary>A change in the player's standing with a faction, earned by a quest.</summary>
[Stored]
public sealed class FactionRelationReward
{
    public Faction Faction;
    public float ChangeRelationValue;
}
