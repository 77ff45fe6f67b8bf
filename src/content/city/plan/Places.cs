namespace Tessar.Content.City;

/// <summary>Stands objects on places.</summary>
public static class Places
{
    /// <summary>Gives an object a place's position and heading, in its parent's space.</summary>
    public static SceneObject PlacedAt(this SceneObject target, Place place) =>
        target.At(place.Position).Turned(place.Rotation);
}
