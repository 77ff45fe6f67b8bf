namespace Tessar.Content.City;

/// <summary>A spot on the ground, and the way something put there faces, in degrees from north.</summary>
public readonly record struct Place(Vector3 Position, float Yaw = 0)
{
    public Quaternion Rotation => Rot.Euler(0, Yaw, 0);

    public Vector3 Forward => Rotation * Vec.Forward;

    public static implicit operator Vector3(Place place) => place.Position;

    /// <summary>The place so many metres to the right, up and ahead, turned further by some degrees.</summary>
    public Place Moved(float right, float up, float ahead, float turn = 0) =>
        new(Position + Rotation * new Vector3(right, up, ahead), Yaw + turn);
}
