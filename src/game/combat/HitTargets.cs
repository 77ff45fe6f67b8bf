namespace TessarGame.Weapon;

/// <summary>Finds the being behind a hit, so that its several colliders count as one target.</summary>
public static class HitTargets
{
    public static HitEntity? Of(Collider collider) => Whole(collider.Get<HitEntity>());

    /// <summary>The owner of a body part or ragdoll bone; any other entity stands for itself.</summary>
    public static HitEntity? Whole(HitEntity? entity) =>
        entity switch
        {
            BodyPartDamageReciever part => part.RerouteEntity,
            RagdollDamageReciever bone => bone.RdStatus,
            _ => entity,
        };
}
