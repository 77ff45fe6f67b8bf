namespace Tessar.Content.City;

/// <summary>A point on the edge of the level land, <paramref name="Width"/> metres from the waterline.</summary>
public readonly record struct CoastPoint(Vector2 Edge, Vector2 Outwards, float Width, Shore Shore, int Stretch)
{
    /// <summary>The bearing of the sea, in degrees from north.</summary>
    public float Yaw => MathF.Atan2(Outwards.X, Outwards.Y) * Maths.RadToDeg;

    /// <summary>A point of the slope: 0 is the land's edge, 1 the waterline and 2 the sea bed.</summary>
    public Vector3 Down(float share)
    {
        float under = MathF.Max(share - 1, 0);
        var ground = Edge + Outwards * Width * (share - under * 0.3f);
        return new(
            ground.X,
            CityPlan.SeaLevel * (share - under) + (Coast.SeaBed - CityPlan.SeaLevel) * under,
            ground.Y
        );
    }
}
