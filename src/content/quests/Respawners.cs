namespace Tessar.Content.Quests;

/// <summary>Places that keep an NPC or a pick-up, and bring it back some time after it has gone.</summary>
public static class Respawners
{
    /// <summary>Adds a respawner, which stays off until the stash finds its sector active.</summary>
    public static ObjectRespawner Add(SceneObject parent, SceneObject template, Place place, float seconds = 60f)
    {
        var spot = parent.AddChild($"{template.Name}Respawner").Inactive();
        spot.Transform.SetPose(place.Position, place.Rotation);
        spot.AddChild("Marker");
        return spot.Add(
            new ObjectRespawner
            {
                ObjectPrefab = template,
                RespawnTime = seconds,
                ObjectType = template.Get<PickUp>() is null ? RespawnedObjectType.Entity : RespawnedObjectType.Pickup,
            }
        );
    }
}
