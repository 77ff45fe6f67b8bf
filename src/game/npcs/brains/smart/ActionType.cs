namespace TessarGame.Enemy;

/// <summary>A smart NPC's temper: it always flees, flees when badly hurt, or always fights.</summary>
public enum ActionType
{
    Coward = 0,
    Neutral = 1,
    Agressive = 2,
}
