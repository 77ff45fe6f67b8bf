/*
 * Keeps the player's standing with a faction as one number and reads hostile, neutral or friendly
 * from it, so the two can never disagree.
 */
namespace TessarGame.Character.CharacterController;

/// <summary>The player's standing with one faction.</summary>
public sealed class PlayerRelations
{
    public const float HostileRelationsTreshold = -10f;
    public const float FriendlyRelationsTreshold = 10f;

    /// <summary>Relation points per wanted star.</summary>
    public const float OneStarWeight = 2f;

    public Faction NpcFaction;
    public float RelationValue;

    /// <summary>
    /// Both thresholds are inclusive: -10 is hostile, -9.5 still neutral. Setting a relation
    /// overwrites the points gathered so far with -10, 0 or 10.
    /// </summary>
    public Relations CurrentRelations
    {
        get =>
            RelationValue switch
            {
                <= HostileRelationsTreshold => Relations.Hostile,
                >= FriendlyRelationsTreshold => Relations.Friendly,
                _ => Relations.Neutral,
            };
        set =>
            RelationValue = value switch
            {
                Relations.Hostile => HostileRelationsTreshold,
                Relations.Friendly => FriendlyRelationsTreshold,
                _ => 0f,
            };
    }

    public void ChangeRelationValue(float value) => RelationValue += value;
}
