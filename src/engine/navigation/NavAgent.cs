namespace Tessar.Engine.Navigation;

/// <summary>Keeps a route from its object to a destination. Unless told to move the object, it only plans.</summary>
public sealed class NavAgent : Component
{
    /// <summary>A route is planned afresh after this many seconds, as obstacles and the body move.</summary>
    private const float PlanningPeriod = 0.5f;

    /// <summary>A destination off the mesh stands for the nearest ground within this many metres.</summary>
    private const float DestinationReach = 40f;

    private const float DegreesPerSecond = 540f;

    private readonly NavPath path = new();
    private int corner;
    private float nextPlan;
    private Vector3 plannedGoal;
    private Vector3 followedFrom;
    private bool isStopped;

    /// <summary>In metres per second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>A corner this many metres away counts as reached.</summary>
    public float Radius { get; set; } = 0.35f;

    /// <summary>How many metres before its destination the agent wants to stand.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>The area kinds that it may cross.</summary>
    public int AreaMask { get; set; } = NavMesh.AllAreas;

    /// <summary>The area kind that it makes detours to stay on, as a car does for the road.</summary>
    public string? PreferredArea { get; set; }

    public bool MovesTransform { get; set; }

    public bool TurnsTransform { get; set; }

    /// <summary>The end of the route, or the agent's own position without one.</summary>
    public Vector3 Destination
    {
        get => HasPath ? path.Corners[^1] : Transform.Position;
        set => SetDestination(value);
    }

    public bool HasPath => path.Status != PathStatus.Invalid;

    public bool IsOnMesh =>
        IsRunning && NavMesh.Grid?.Locate(Transform.Position, NavMesh.Reach, NavMesh.Rise, AreaMask, out _) == true;

    /// <summary>The next corner of the route, or the agent's own position without one.</summary>
    public Vector3 SteeringTarget
    {
        get
        {
            Follow();
            return HasPath ? path.Corners[corner] : Transform.Position;
        }
    }

    public Vector3 DesiredVelocity =>
        isStopped || RemainingDistance <= MathF.Max(StoppingDistance, 0.01f)
            ? Vector3.Zero
            : (SteeringTarget - Transform.Position).Flat().Normalized() * Speed;

    /// <summary>How fast the agent moved its object in the latest frame.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Along the route, in metres.</summary>
    public float RemainingDistance
    {
        get
        {
            float distance = (SteeringTarget - Transform.Position).Flat().Length();
            for (int i = corner + 1; i < path.Corners.Count; i++)
            {
                distance += Vector3.Distance(path.Corners[i - 1], path.Corners[i]);
            }
            return distance;
        }
    }

    private NavFilter Filter =>
        new(AreaMask, PreferredArea is null ? NavMesh.AllAreas : NavMesh.AreaMask(PreferredArea));

    /// <summary>Plans a route and resumes a stopped agent. Without any route, the old one is kept.</summary>
    public bool SetDestination(Vector3 point)
    {
        isStopped = false;
        bool found =
            NavMesh.Sample(point, NavMesh.Reach, out NavHit goal, AreaMask)
            || NavMesh.Sample(point, DestinationReach, out goal, AreaMask);
        return found && Plan(goal.Position);
    }

    public bool FindPath(Vector3 to, NavPath into) => NavMesh.FindPath(Transform.Position, to, into, Filter);

    /// <summary>Takes over a route that was planned from here, and resumes a stopped agent.</summary>
    public bool SetPath(NavPath route)
    {
        path.Clear();
        path.Corners.AddRange(route.Corners);
        path.Status = route.Status;
        isStopped = false;
        StartRoute(Destination);
        return HasPath;
    }

    public void Stop() => isStopped = true;

    public void ResetPath() => path.Clear();

    /// <summary>
    /// Finds the point some metres along the route, or its end if that comes first. False when the agent is off
    /// the mesh, or when the route breaks off short of its destination within that distance.
    /// </summary>
    public bool SampleAhead(float distance, out NavHit hit)
    {
        Follow();
        Vector3 point = Transform.Position;
        float left = distance;
        for (int i = corner; i < path.Corners.Count && left > 0f; i++)
        {
            float leg = Vector3.Distance(point, path.Corners[i]);
            point = Vec.MoveTowards(point, path.Corners[i], left);
            left -= MathF.Min(leg, left);
        }

        bool onMesh = NavMesh.Sample(point, NavMesh.Reach, out hit);
        hit = hit with { Distance = distance - left };
        return onMesh && (left <= 0f || path.Status != PathStatus.Partial);
    }

    protected internal override void OnUpdate()
    {
        Velocity = MovesTransform ? DesiredVelocity : Vector3.Zero;
        if (Velocity != Vector3.Zero)
        {
            Vector3 position = Transform.Position;
            Transform.Position = Grounded(
                Vec.MoveTowards(position, SteeringTarget.WithY(position.Y), Speed * Clock.Delta)
            );
        }
        if (TurnsTransform && DesiredVelocity is var heading && heading != Vector3.Zero)
        {
            Transform.Rotation = Rot.RotateTowards(
                Transform.Rotation,
                Rot.Look(heading),
                DegreesPerSecond * Clock.Delta
            );
        }
    }

    protected internal override void OnDisable() => ResetPath();

    private Vector3 Grounded(Vector3 point) =>
        NavMesh.Sample(point, NavMesh.Rise, out NavHit hit, AreaMask) ? hit.Position : point;

    private bool Plan(Vector3 goal)
    {
        nextPlan = Clock.Now + PlanningPeriod;
        if (!IsOnMesh)
        {
            return false;
        }

        FindPath(goal, path);
        StartRoute(goal);
        return HasPath;
    }

    private void StartRoute(Vector3 goal)
    {
        plannedGoal = goal;
        corner = 1;
        nextPlan = Clock.Now + PlanningPeriod;
        followedFrom = Vector3.NaN;
    }

    // Runs only when somebody asks where to go, so an idle agent costs nothing.
    private void Follow()
    {
        if (HasPath && Clock.Now >= nextPlan)
        {
            Plan(plannedGoal);
        }

        Vector3 position = Transform.Position;
        while (position != followedFrom && corner < path.Corners.Count - 1 && HasPassedCorner(position))
        {
            corner++;
        }
        followedFrom = position;
    }

    private bool HasPassedCorner(Vector3 position) =>
        (path.Corners[corner] - position).Flat().Length() <= Radius
        || NavMesh.Grid?.Finder.IsClear(position, path.Corners[corner + 1], Filter) == true;
}
