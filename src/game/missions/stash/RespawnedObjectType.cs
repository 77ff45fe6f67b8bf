namespace TessarGame.GlobalComponent;

/// <summary>What a respawner keeps in place.</summary>
public enum RespawnedObjectType
{
    Entity = 0,
    Pickup = 1,
}
