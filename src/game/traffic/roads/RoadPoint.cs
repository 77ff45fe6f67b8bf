namespace TessarGame.Traffic;

/// <summary>One point of the lane graph or of the sidewalk graph.</summary>
[Stored]
public sealed class RoadPoint
{
    public Vector3 Point;
    public RoadLink[] RoadLinks = [];

    /// <summary>Lanes in each direction; lane 1 lies next to the line between the points.</summary>
    public int LineCount;

    /// <summary>The limit near this point, in km/h; the largest float means none.</summary>
    public float SpeedLimit = float.MaxValue;

    public float GetSpaceLineWidthToNode(RoadPoint toNode) => LinkTo(toNode)?.SpacerLineWidth ?? 0f;

    /// <summary>The first link that leads to a neighbour.</summary>
    public RoadLink? LinkTo(RoadPoint neighbour)
    {
        foreach (RoadLink link in RoadLinks)
        {
            if (link.Link == neighbour)
            {
                return link;
            }
        }
        return null;
    }
}
