namespace TessarGame.Traffic;

/// <summary>One direction of an edge between two road points.</summary>
[Stored]
public sealed class RoadLink
{
    public RoadPoint Link = null!;

    /// <summary>Half the median: metres from the centre line to the inner edge of lane 1.</summary>
    public float SpacerLineWidth;
}
