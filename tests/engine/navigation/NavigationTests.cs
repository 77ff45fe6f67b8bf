/*
 * Checks paths and agents on meshes baked from plans of surfaces, blockers and holes. A test
 * extends a plan, calls NavMesh.Bake and then asks for paths or moves agents, so baking has to
 * come before any query. The path field is a reusable result that each FindPath call fills again,
 * so it must be checked before the next call. xUnit creates a new instance per test, which keeps
 * the plans apart.
 */
namespace Tessar.Tests.Engine;

public sealed class NavigationTests : IDisposable
{
    private readonly Playthrough play = Playthrough.Of(_ => { });
    private readonly NavMeshPlan plan = new NavMeshPlan().AddSurface(new Rect(-120f, -120f, 240f, 240f), 0f);
    private readonly NavPath path = new();

    public void Dispose() => play.Dispose();

    [Fact]
    public void PathsThroughATownAreCompleteShortAndClearOfBuildings()
    {
        // The fixed seed gives the same town and the same routes on each run.
        var random = new Random(3);
        List<Rect> buildings = [];
        for (int block = 0; block < 36; block++)
        {
            // Lays out six rows of six blocks, 40 m apart. Each pavement is 30 m wide, which
            // leaves 10 m streets. Block 7 is column 1, row 1, with its corner at (-75, -75).
            var corner = new Vector2(block % 6 * 40f - 115f, block / 6 * 40f - 115f);
            plan.AddSurface(new Rect(corner.X, corner.Y, 30f, 30f), 0.15f);
            // Next leaves out its upper bound, so sides are 10 to 21 m. From 4 m in, a building
            // ends at 25 m at most and stays on its pavement.
            buildings.Add(new Rect(corner.X + 4f, corner.Y + 4f, random.Next(10, 22), random.Next(10, 22)));
            plan.AddBlocker(buildings[^1]).AddBlocker(new Vector3(corner.X + 1f, 0f, corner.Y + 9f), Vector3.One, 30f);
        }
        NavMesh.Bake(plan);

        for (int i = 0; i < 500; i++)
        {
            (Vector3 from, Vector3 to) = (Anywhere(), Anywhere());
            NavMesh.FindPath(from, to, path);
            Assert.Equal(PathStatus.Complete, path.Status);
            var legs = path.Corners.Zip(path.Corners.Skip(1)).ToList();
            // A detour may add 35% plus 30 m; the fixed part allows for close points with a
            // building between them.
            Assert.InRange(
                legs.Sum(leg => Vector3.Distance(leg.First, leg.Second)),
                0f,
                Vector3.Distance(from, to) * 1.35f + 30f
            );
            // Tests 40 points along each leg, since a leg could cross a building although both its
            // corners are clear.
            Assert.DoesNotContain(
                legs.SelectMany(leg => Enumerable.Range(0, 40).Select(t => Vec.Lerp(leg.First, leg.Second, t / 40f))),
                point => buildings.Exists(building => building.Contains(point.XZ()))
            );
        }

        Vector3 Anywhere()
        {
            // A random point may fall inside a building, so the position found on the mesh is used
            // instead.
            NavMesh.Sample(new Vector3(random.Next(-120, 120), 0f, random.Next(-120, 120)), 30f, out NavHit hit);
            return hit.Position;
        }
    }

    [Fact]
    public void OpenGroundGivesAStraightLineAnIslandAPartialPathAndTheSkyNone()
    {
        NavMesh.Bake(plan.AddSurface(new Rect(20f, 20f, 10f, 10f), 9f));
        NavMesh.FindPath(new Vector3(-110f, 0f, -37f), new Vector3(90f, 0f, -3f), path);
        // Two corners are just start and end, so open ground adds no bends.
        Assert.Equal(2, path.Corners.Count);

        Assert.True(NavMesh.FindPath(Vector3.Zero, new Vector3(21f, 9f, 25f), path));
        Assert.Equal(PathStatus.Partial, path.Status);
        // The island is 9 m up with no way onto it, so the path stops on the ground at its edge, x
        // = 20. FindPath still returns true for a partial path and false only for the invalid one
        // below.
        Assert.Equal(new Vector3(20f, 0f, 25f), path.Corners[^1]);

        Assert.False(NavMesh.FindPath(Vector3.Zero, new Vector3(5f, 6f, 5f), path));
        Assert.Equal(PathStatus.Invalid, path.Status);
    }

    [Fact]
    public void AnAgentThatPrefersTheRoadGoesRoundTheCornerThatOthersCut()
    {
        NavAgent car = null!;
        NavAgent walker = null!;
        using var play = Playthrough.Of(scene =>
        {
            // The road runs along two sides of the square and forms an L, while plain ground fills
            // the area inside the bend.
            NavMesh.Bake(
                new NavMeshPlan()
                    .AddSurface(new Rect(0f, 0f, 40f, 40f), 0f)
                    .AddSurface(new Rect(0f, 0f, 4f, 40f), 0f, "Road")
                    .AddSurface(new Rect(0f, 36f, 40f, 4f), 0f, "Road")
            );
            car = scene.Root("Car").At(2f, 0f, 2f).Add(new NavAgent { PreferredArea = "Road" });
            walker = scene.Root("Walker").At(2f, 0f, 2f).Add<NavAgent>();
        });

        car.Destination = walker.Destination = new Vector3(38f, 0f, 38f);

        // The car heads for the inner corner of the 4 m wide road, while the walker steers
        // straight at the goal.
        Assert.Equal(new Vector3(4f, 0f, 36f), car.SteeringTarget);
        Assert.Equal(walker.Destination, walker.SteeringTarget);
    }

    [Fact]
    public void StairsLeadToALevelBelowTheStreet()
    {
        // The hole opens the street above the stairs, which drop 6 m over 10 m. The lower floor
        // lies partly under the street, so it has its own level.
        plan.AddHole([new(0f, 0f), new(4f, 0f), new(4f, 10f), new(0f, 10f)])
            .AddSurface([new(0f, 0f, 0f), new(4f, 0f, 0f), new(4f, -6f, 10f), new(0f, -6f, 10f)], level: -1)
            .AddSurface(new Rect(-20f, 10f, 40f, 10f), -6f, level: -1);
        NavMesh.Bake(plan);
        NavMesh.FindPath(new Vector3(10f, 0f, 15f), new Vector3(10f, -6f, 15f), path);
        Assert.Equal(PathStatus.Complete, path.Status);
        // Start and goal share x and z, one above the other, yet the path has to go round by the
        // top and bottom of the stairs.
        Assert.Equal([new(10f, 0f, 15f), new(4f, 0f, 0f), new(4f, -6f, 10f), new(10f, -6f, 15f)], path.Corners);
    }

    [Fact]
    public void AnAgentWalksRoundACarvingObstacleAndSeesWaterAhead()
    {
        NavMesh.Bake(plan.AddSurface(new Rect(-50f, 20f, 100f, 20f), -0.2f, "Water"));
        NavObstacle wall = new SceneObject("Wall").Add(new NavObstacle { Size = new Vector3(8f, 2f, 1f) });
        NavAgent agent = new SceneObject("Walker").At(1f, 0f, -6f).Add(new NavAgent { MovesTransform = true });
        // Gives the obstacle time to be cut out of the mesh before the agent plans its route.
        play.Frames(6);
        // Stopping first checks that a new destination sets the agent going again.
        agent.Stop();
        agent.SetDestination(new Vector3(1f, 0f, 60f));
        // The wall reaches x = 4 and the path keeps 0.45 clear of it. From x = 1 this end is
        // nearer than the one at -4.
        Assert.Equal(4.45f, agent.SteeringTarget.X, 0.01f);
        // The water starts at z = 20, about 26 m ahead of the agent, so it lies within the 35 m
        // sampled.
        Assert.True(agent.SampleAhead(35f, out NavHit ahead));
        Assert.Equal(NavMesh.AreaMask("Water"), ahead.AreaMask);
        play.Until(() => agent.Transform.Position.Z > 5f, seconds: 5f);

        wall.DestroyNow();
        play.Frames(6);
        NavMesh.FindPath(Vec.Back * 5f, Vec.Forward * 5f, path);
        // With the wall gone and some frames run, the ground is whole again and the path is a
        // straight line.
        Assert.Equal(2, path.Corners.Count);
    }
}
