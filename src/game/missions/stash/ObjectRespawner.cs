namespace TessarGame.GlobalComponent;

/// <summary>Puts an NPC, a vehicle or a pick-up in its place whenever its sector becomes active.</summary>
public sealed class ObjectRespawner : Respawner
{
    public RespawnedObjectType ObjectType;

    protected override void OnSpawned(SceneObject spawned)
    {
        if (ObjectType == RespawnedObjectType.Pickup)
        {
            PickUpManager.Instance.MarkUntaken(spawned.Require<PickUp>());
        }
    }

    protected override bool WasLost(SceneObject spawned) =>
        ObjectType == RespawnedObjectType.Pickup
            ? PickUpManager.Instance.PickupWasTaked(spawned.Require<PickUp>())
            : base.WasLost(spawned);
}
