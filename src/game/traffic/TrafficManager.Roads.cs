namespace TessarGame.Traffic;

// The two road graphs: loading them, where their lanes lie, and where a traveller goes next.
public sealed partial class TrafficManager
{
    /// <summary>The longest edge of a road map, in metres.</summary>
    public const float NodesMaxDistance = 50f;

    /// <summary>How far road lanes lie above their points, in metres.</summary>
    public const float LinePointUpShift = 0.5f;

    private const int CrossroadLinks = 3;

    /// <summary>Width of a road lane, in metres.</summary>
    public float RoadLineSize = 3f;

    /// <summary>Width of a sidewalk lane, in metres.</summary>
    public float SideWalkLineSize = 0.3f;
    public TextAsset? SerializedMapForVehicle;
    public TextAsset? SerializedMapForPedestrian;

    private readonly List<RoadPoint> listRoadPoints = [];
    private readonly List<RoadPoint> listPointsSidewalk = [];
    private readonly Dictionary<int, List<RoadPoint>> sectorToRoadPoints = [];
    private readonly Dictionary<int, List<RoadPoint>> sectorToSidewalkPoints = [];

    public static void AddPoints(
        RoadPoint[] points,
        Dictionary<int, List<RoadPoint>> sectorToPoint,
        List<RoadPoint> listPoints
    )
    {
        foreach (RoadPoint point in points)
        {
            listPoints.Add(point);
            int sector = SectorManager.Instance.GetSector(point.Point);
            if (!sectorToPoint.TryGetValue(sector, out List<RoadPoint>? inSector))
            {
                sectorToPoint[sector] = inSector = [];
            }
            inSector.Add(point);
        }
    }

    /// <summary>The neighbour that a traveller who starts at this point heads for; the point must have one.</summary>
    public static RoadPoint BestDestinationPoint(RoadPoint point) =>
        point.RoadLinks[point.RoadLinks.Length < 2 ? 0 : Rng.Range(0, point.RoadLinks.Length)].Link;

    /// <summary>How far a lane stops short of a point: nothing, unless the point is a crossroad.</summary>
    public static Vector3 CrossRoadShift(RoadPoint atPoint, Vector3 lineDirection, float shiftValue) =>
        atPoint.RoadLinks.Length < CrossroadLinks ? Vector3.Zero : lineDirection * shiftValue * atPoint.LineCount;

    /// <summary>
    /// The left-hand side of someone who arrives at <paramref name="normalPoint"/>, mitred at a bend.
    /// </summary>
    /// <param name="turnRadius">How much the bend widens lane offsets, from 1 to 2.</param>
    public static Vector3 LineNormal(RoadPoint normalPoint, RoadPoint oppositePoint, out float turnRadius)
    {
        Vector3 arriving = (normalPoint.Point - oppositePoint.Point).Normalized();
        if (normalPoint.RoadLinks is not [RoadLink first, RoadLink second])
        {
            turnRadius = 1f;
            return Vector3.Cross(arriving, Vec.Up);
        }

        RoadPoint beyond = first.Link == oppositePoint ? second.Link : first.Link;
        Vector3 leaving = (beyond.Point - normalPoint.Point).Normalized();
        turnRadius = MathF.Max(1f, (arriving - leaving).Length());
        return Vector3.Cross((arriving + leaving).Normalized(), Vec.Up);
    }

    public static float CalculateSpacerLineWidth(RoadPoint firsPoint, RoadPoint secondPoint)
    {
        float? there = firsPoint.LinkTo(secondPoint)?.SpacerLineWidth;
        float? back = secondPoint.LinkTo(firsPoint)?.SpacerLineWidth;
        return (there + back) / 2f ?? there ?? back ?? 0f;
    }

    /// <summary>Where a road lane starts and ends, for travel from one point to its neighbour.</summary>
    public void CalcTargetPoint(RoadPoint from, RoadPoint to, int line, out Vector3 startLine, out Vector3 endLine)
    {
        (startLine, endLine) = LaneBetween(from, to, line, RoadLineSize, 2f * RoadLineSize);
        startLine.Y += LinePointUpShift;
        endLine.Y += LinePointUpShift;
    }

    /// <summary>Where a sidewalk lane starts and ends, for a walk from one point to its neighbour.</summary>
    public void CalcTargetSidewalkPoint(
        RoadPoint from,
        RoadPoint to,
        int line,
        out Vector3 startLine,
        out Vector3 endLine
    )
    {
        (startLine, endLine) = LaneBetween(from, to, line, SideWalkLineSize, SideWalkLineSize);
    }

    /// <summary>Moves a traveller at the end of a segment on to the next, turning back only at a dead end.</summary>
    public void GetNextRoute(ref RoadPoint from, ref RoadPoint to, ref int line)
    {
        RoadLink[] links = to.RoadLinks;
        int choice = Rng.Range(0, links.Length);
        if (links[choice].Link == from)
        {
            choice = (choice + 1) % links.Length;
        }
        from = to;
        to = links[choice].Link;

        bool picksNewLane = from.LineCount < to.LineCount || links.Length != 2;
        line = picksNewLane ? Rng.Range(1, to.LineCount + 1) : Math.Min(line, to.LineCount);
    }

    /// <summary>The nearest sidewalk point in the position's own sector.</summary>
    public RoadPoint? FindClosestPedestrianPoint(Vector3 pos)
    {
        if (!sectorToSidewalkPoints.TryGetValue(SectorManager.Instance.GetSector(pos), out List<RoadPoint>? points))
        {
            return null;
        }

        RoadPoint? closest = null;
        float closestDistance = float.MaxValue;
        foreach (RoadPoint point in points)
        {
            float distance = Vector3.Distance(point.Point, pos);
            if (distance < closestDistance)
            {
                (closest, closestDistance) = (point, distance);
            }
        }
        return closest;
    }

    /// <summary>Turns the plain links of every node below this object into links that count.</summary>
    public void ProblemFixer()
    {
        foreach (Node node in GetAllInChildren<Node>())
        {
            node.NodeLinks.AddRange(node.Links.ConvertAll(linked => new NodeLink { Link = linked }));
        }
    }

    protected override void OnDrawDebug()
    {
        if (DebugShowLines)
        {
            DrawLanes(listRoadPoints, onRoad: true);
            DrawLanes(listPointsSidewalk, onRoad: false);
        }
    }

    private static (Vector3 Start, Vector3 End) LaneBetween(
        RoadPoint from,
        RoadPoint to,
        int line,
        float width,
        float pullBack
    )
    {
        Vector3 direction = (to.Point - from.Point).Normalized();
        Vector3 rightAtStart = LineNormal(from, to, out float startBend);
        Vector3 leftAtEnd = LineNormal(to, from, out float endBend);
        float spacer = CalculateSpacerLineWidth(from, to);
        float offset = width * (line - 0.5f);
        return (
            from.Point + CrossRoadShift(from, direction, pullBack) + rightAtStart * (offset * startBend + spacer),
            to.Point - CrossRoadShift(to, direction, pullBack) - leftAtEnd * (offset * endBend + spacer)
        );
    }

    private static RoadPoint[] ReadRoadMap(TextAsset? map, string whenMissing)
    {
        if (map is null)
        {
            Log.Error(whenMissing);
            return [];
        }

        try
        {
            return TessarSerializier.JSONDeserialize(map.Text) as RoadPoint[]
                ?? throw new FormatException("its root is not an array of road points.");
        }
        catch (FormatException fault)
        {
            Log.Error($"{map.Name} is not a road map: {fault.Message}");
            return [];
        }
    }

    private void LoadRoadMaps()
    {
        RoadPoint[] roads = ReadRoadMap(SerializedMapForVehicle, "Missing SerializedMapForVehicle");
        AddPoints(roads, sectorToRoadPoints, listRoadPoints);
        RoadPoint[] sidewalks = ReadRoadMap(SerializedMapForPedestrian, "Missing SerializedMapForPedestrian");
        AddPoints(sidewalks, sectorToSidewalkPoints, listPointsSidewalk);
    }

    private void DrawLanes(List<RoadPoint> points, bool onRoad)
    {
        foreach (RoadPoint point in points)
        {
            foreach (RoadLink link in point.RoadLinks)
            {
                for (int line = 1; line <= point.LineCount; line++)
                {
                    DrawLane(point, link.Link, line, onRoad);
                }
            }
        }
    }

    private void DrawLane(RoadPoint from, RoadPoint to, int line, bool onRoad)
    {
        Vector3 start;
        Vector3 end;
        if (onRoad)
        {
            CalcTargetPoint(from, to, line, out start, out end);
        }
        else
        {
            CalcTargetSidewalkPoint(from, to, line, out start, out end);
        }

        float radius = (onRoad ? RoadLineSize : SideWalkLineSize) / 2f;
        DebugLines.Line(start, end, Color.Blue);
        DebugLines.Sphere(start, radius, Color.Blue);
        DebugLines.Sphere(end, radius, Color.Blue);
    }
}
