/*
 * Plans a route between two spots. Search spreads over the cells and notes in each one's Visit how
 * it was reached; Find follows those notes back into a corridor of portals, PullTight turns the
 * corridor into corners, and CutCorners drops those that IsClear shows to be needless. The
 * frontier, the corridor and the visits are shared by successive searches, so only one may run at
 * a time on a grid. Corners are appended, so the caller must hand over a cleared path.
 */
namespace Tessar.Engine.Navigation;

/// <summary>Finds a corridor of cells by A*, and pulls a path tight through it.</summary>
internal sealed class PathFinder(NavGrid grid)
{
    // A goal that cannot be reached must not make every asker flood the whole mesh.
    private const int LeastCells = 1500;
    private const int CellsPerMetre = 60;

    /// <summary>
    /// Straight lines are tested from this many metres along, clear of the corner that they start on.
    /// </summary>
    private const float CornerMargin = 0.05f;

    private const float Tolerance = 0.002f;
    private const int LongestLine = 256;

    private readonly PriorityQueue<NavCell, float> frontier = new();
    private readonly List<NavPortal> corridor = [];
    private int search;

    public void Find(NavSpot start, NavSpot goal, NavFilter filter, NavPath into)
    {
        NavCell last = Search(start, goal, filter);
        corridor.Clear();
        for (NavCell cell = last; cell.Visit.From is not null; cell = cell.Visit.From)
        {
            corridor.Add(cell.Visit.Through);
        }
        corridor.Reverse();

        Vector2 end = last.ClosestPoint(goal.Point);
        // A last portal of no width stands for the end. It keeps the corridor from being empty and
        // makes the funnel close on that point.
        corridor.Add(new NavPortal(last, end, end));
        into.Status = last == goal.Cell ? PathStatus.Complete : PathStatus.Partial;
        PullTight(start, into.Corners);
        CutCorners(into.Corners, filter);
    }

    /// <summary>
    /// Whether one can walk straight between two points, on preferred ground only, without entering dearer ground than
    /// at the start.
    /// </summary>
    public bool IsClear(Vector3 from, Vector3 to, NavFilter filter)
    {
        Vector2 direction = (to - from).XZ().Normalized();
        Vector3 margin = new Vector3(direction.X, 0f, direction.Y) * CornerMargin;
        if (!grid.Locate(from + margin, Tolerance, NavMesh.Rise, filter.Allowed, out NavSpot start))
        {
            return false;
        }

        Vector2 end = (to - margin).XZ();
        NavCell? cell = start.Cell;
        NavCell? before = null;
        for (int i = 0; i < LongestLine && cell is not null; i++)
        {
            if (!filter.Admits(cell) || !filter.Prefers(cell) || CostOf(cell, filter) > CostOf(start.Cell, filter))
            {
                return false;
            }
            if (Vector2.Distance(cell.ClosestPoint(end), end) <= Tolerance)
            {
                // Levels may overlap, so the right x and z can still be on another floor; the
                // height has to agree as well.
                return MathF.Abs(cell.Surface.HeightAt(end) - to.Y) < 1f;
            }
            (before, cell) = (cell, NextAlong(cell, before, start.Point, direction));
        }
        return false;
    }

    private static NavCell? NextAlong(NavCell cell, NavCell? before, Vector2 origin, Vector2 direction)
    {
        foreach (NavPortal portal in cell.Portals)
        {
            // A portal's ends are ordered for someone leaving, so the line goes out where it
            // passes between them. If no portal fits, it has run into a closed edge and the answer
            // is null.
            if (
                portal.Into != before
                && NavCell.Turn(direction, portal.Left - origin) >= 0f
                && NavCell.Turn(direction, portal.Right - origin) <= 0f
            )
            {
                return portal.Into;
            }
        }
        return null;
    }

    /// <summary>
    /// An area cost of 3 on ground that is not preferred gives 3 times 6, or 18, for each metre.
    /// Neither factor is below 1, so the straight distance to the goal never overstates what
    /// remains.
    /// </summary>
    private float CostOf(NavCell cell, NavFilter filter) =>
        grid.Plan.AreaCosts[cell.Surface.Area] * filter.Weight(cell);

    /// <summary>Answers the goal's cell, or failing that the one that came closest.</summary>
    private NavCell Search(NavSpot start, NavSpot goal, NavFilter filter)
    {
        frontier.Clear();
        // A new number makes the visits of earlier searches stale without touching their cells.
        // Counting starts at 1, so a fresh cell, at 0, is unseen.
        start.Cell.Visit = new NavVisit { Search = ++search, Entry = start.Point };
        frontier.Enqueue(start.Cell, 0f);
        NavCell closest = start.Cell;
        float smallestGap = float.PositiveInfinity;
        // A goal 10 m away allows 1500 + 600 = 2100 cells before the closest one so far is
        // answered.
        int budget = LeastCells + (int)(CellsPerMetre * Vector2.Distance(start.Point, goal.Point));
        while (budget > 0 && frontier.TryDequeue(out NavCell? cell, out _))
        {
            if (cell == goal.Cell)
            {
                return cell;
            }
            // A cell is queued again when a better way to it turns up; the leftover entries end
            // here and use no budget.
            if (cell.Visit.IsClosed)
            {
                continue;
            }

            budget--;
            cell.Visit.IsClosed = true;
            // The flat distance to a cell's box never exceeds the full gap, so a cell that fails
            // this cannot be closer.
            if (cell.IsWithin(goal.Point, smallestGap))
            {
                float gap = Vector3.Distance(cell.Surface.Lift(cell.ClosestPoint(goal.Point)), goal.Position);
                (closest, smallestGap) = gap < smallestGap ? (cell, gap) : (closest, smallestGap);
            }
            Expand(cell, goal.Point, filter);
        }
        return closest;
    }

    private void Expand(NavCell cell, Vector2 goal, NavFilter filter)
    {
        foreach (NavPortal portal in cell.Portals)
        {
            // The visit is a struct, so without the reference the assignment below would change a
            // copy.
            ref NavVisit next = ref portal.Into.Visit;
            bool seen = next.Search == search;
            if ((seen && next.IsClosed) || !filter.Admits(portal.Into))
            {
                continue;
            }

            Vector2 entry = portal.BestCrossing(cell.Visit.Entry, goal);
            float cost = cell.Visit.Cost + Vector2.Distance(cell.Visit.Entry, entry) * CostOf(cell, filter);
            float estimate = cost + Vector2.Distance(entry, goal);
            // Totals are compared because the entries differ: cost 5 with 10 m to go (15) loses to
            // cost 6 with 8 m to go (14).
            if (!seen || estimate < next.Cost + Vector2.Distance(next.Entry, goal))
            {
                next = new NavVisit
                {
                    Search = search,
                    Cost = cost,
                    Entry = entry,
                    From = cell,
                    Through = portal,
                };
                frontier.Enqueue(portal.Into, estimate);
            }
        }
    }

    // The funnel: two lines from the latest corner narrow from portal to portal, and where they cross lies the next.
    private void PullTight(NavSpot start, List<Vector3> corners)
    {
        corners.Add(start.Position);
        Vector2 apex = start.Point;
        Vector2 left = Vector2.Zero;
        Vector2 right = Vector2.Zero;
        int leftAt = 0;
        int rightAt = 0;
        for (int i = 0; i < corridor.Count; i++)
        {
            Vector2 newLeft = corridor[i].Left - apex;
            Vector2 newRight = corridor[i].Right - apex;
            bool isEnd = i == corridor.Count - 1;
            // Zero lines mean that none is set since the latest corner. Portals that touch that
            // corner narrow nothing and are passed over.
            if (!isEnd && left == Vector2.Zero && right == Vector2.Zero && corridor[i].Holds(apex))
            {
                continue;
            }

            bool roundsLeft = NavCell.Turn(left, newRight) > 0f && NavCell.Turn(right, newRight) >= 0f;
            if (!roundsLeft && NavCell.Turn(right, newRight) >= 0f)
            {
                (right, rightAt) = (newRight, i);
            }

            // From apex (0, 0) with left line (-1, 2) and right line (1, 2), a new left end at (3,
            // 4) gives a turn of 4 - 6 = -2 from the right line, so the path must bend round (1,
            // 2).
            bool roundsRight = NavCell.Turn(right, newLeft) < 0f && NavCell.Turn(left, newLeft) <= 0f;
            if (roundsLeft || roundsRight)
            {
                // The scan resumes just after the corner's portal, since those beyond it were
                // judged from the old apex.
                i = roundsLeft ? leftAt : rightAt;
                apex = roundsLeft ? corridor[i].Left : corridor[i].Right;
                corners.Add(corridor[i].Into.Surface.Lift(apex));
                left = right = Vector2.Zero;
            }
            else if (NavCell.Turn(left, newLeft) <= 0f)
            {
                (left, leftAt) = (newLeft, i);
            }
        }
        corners.Add(corridor[^1].Into.Surface.Lift(corridor[^1].Left));
    }

    // The corridor may bend round a vertex that stands in the open, such as a tile's corner.
    private void CutCorners(List<Vector3> corners, NavFilter filter)
    {
        // Going backwards, a removal shifts only corners that were already passed; the start and
        // the end always stay.
        for (int i = corners.Count - 2; i > 0; i--)
        {
            if (IsClear(corners[i - 1], corners[i + 1], filter))
            {
                corners.RemoveAt(i);
            }
        }
    }
}
