/*
 * Stands the hero beside one kind of scenery, turns the view right round him at three pitches, and
 * judges the view after each step. Spots works out the places from the city plan, mostly by taking
 * the things nearest the plaza and keeping the first with walkable ground beside it. Fault then
 * looks for solids or leaves at the near plane, a camera too close to the head, or a head out of
 * view. Faults are gathered through the whole sweep and reported together.
 */
namespace Tessar.Tests.Playthroughs;

/// <summary>The camera swept round the hero, by the mouse, beside every kind of scenery of the real city.</summary>
public sealed class CameraSweepTests
{
    /// <summary>
    /// Nearer than this, in metres, the hero's head fills the view. It is reached only with his back to a flat wall and
    /// the view turned into it, where neither the tilt over him nor under him leaves more room.
    /// </summary>
    private const float NearestToHead = 0.55f;

    private static Camera Eye => CameraManager.Instance.RenderCamera;

    /// <summary>
    /// Each name must be a key of Spots. The beginnings "flying" and "climbing" also choose how he
    /// is set up, and the two kinds of lamp add a check on fading.
    /// </summary>
    public static TheoryData<string> Sceneries =>
        [
            "building corner",
            "beside a building",
            "tree",
            "flying by a crown",
            "climbing behind a tree",
            "lamp post",
            "lantern",
            "signal and its sign",
            "under a bus shelter",
            "quay",
            "in the fountain",
        ];

    /// <summary>Where the hero stands for each kind of scenery, found in the plan near the plaza.</summary>
    private static Dictionary<string, Place> Spots =>
        field ??= new()
        {
            ["building corner"] = BuildingCorner(),
            ["beside a building"] = BesideWall(),
            ["tree"] = NextTo(CityPlan.Current.Crowns.Where(crown => crown.Radii.Y > 2f).Select(c => c.Centre), 0.9f),
            ["flying by a crown"] = BesideCrown(),
            ["climbing behind a tree"] = WallBehindTree(),
            ["lamp post"] = NextTo(PropsOf(PropKind.Lamp), 0.9f),
            ["lantern"] = NextTo(PropsOf(PropKind.Lantern), 0.9f),
            ["signal and its sign"] = NextTo(
                Landmarks.Signals.Select(signal => signal.Moved(StreetFurniture.SignalPole.X, 0f, 0.6f).Position),
                0.9f
            ),
            ["under a bus shelter"] = NextTo(PropsOf(PropKind.ShelterGlass), 0.6f),
            ["quay"] = Landmarks.Harbour.Moved(0f, 0f, 5.3f),
            ["in the fountain"] = InTheFountain(),
        };

    [Theory]
    [MemberData(nameof(Sceneries))]
    public void TheCameraStaysOutOfSolidsAndLeavesAndKeepsTheHeroInView(string scenery)
    {
        using var play = Playthrough.InCity(Landmarks.Plaza, arrange: Playthrough.EmptyStreets).Seconds(0.2f);
        if (scenery.StartsWith("flying"))
        {
            // He takes off before the teleport, because the spot by the crown is in mid-air and he
            // would otherwise fall from it.
            play.Tap(Key.Space).Seconds(0.2f).Tap(Key.G).Seconds(0.3f);
        }
        // The first use of Spots works out the whole table, which needs the city already in play.
        // One place that cannot be found therefore fails the other sceneries too.
        play.Teleport(Spots[scenery]).Seconds(1.2f);
        if (scenery.StartsWith("climbing"))
        {
            // The jump against the wall starts the climb, and W may be held only once he clings to
            // it. The climb then takes him up towards the height of the crown behind him.
            play.Tap(Key.Space).Until(() => play.Player.animationController.IsWallClimbing, seconds: 1f);
            play.Hold(Key.W).Seconds(1.2f).Release(Key.W).Seconds(0.3f);
        }
        // Compared again after the sweep: had he fallen or been pushed away, the views would have
        // been judged from the wrong place.
        var height = play.Player.Transform.Position.Y;
        var faults = new List<string>();
        // Takes a mouse move of one screen width to turn the view by 400 degrees. At 1920 pixels
        // that is 4.8 pixels for a degree.
        var pixelsPerDegree = Screen.Width / 400f;
        var posts = new List<Collider>();
        Physics.OverlapSphere(play.Player.Transform.Position, 1.5f, posts, LayerMask.Of(Layer.SmallDynamic));
        var faintest = 1f;
        // Keeps the lowest alpha seen on any post in any frame. If no post was found it stays at
        // 1, and the check for the lamps fails with a count of 0.
        play.FrameEnded += () =>
            faintest = posts.Aggregate(
                faintest,
                (least, post) => MathF.Min(least, TransparencyManager.GetAlpha(post.SceneObject))
            );
        // These are steps from the pitch before, not angles. Eight moves of half the step turn the
        // view by four times its value, so the sweeps ask for 0, then 32 degrees one way, then 64
        // back, which is 32 the other way.
        foreach (var pitch in (float[])[0f, 8f, -16f])
        {
            for (var frame = 0; frame < 8; frame++)
            {
                play.MoveMouse(0f, pitch * pixelsPerDegree / 2f);
            }
            // Ninety frames of 4 degrees make one full turn.
            for (var frame = 0; frame < 90; frame++)
            {
                play.MoveMouse(4f * pixelsPerDegree, 0f);
                var fault = Fault(play.Player);
                if (fault is not null)
                {
                    faults.Add($"{fault} at pitch {pitch}, frame {frame}");
                }
            }
        }
        Assert.Equal(height, play.Player.Transform.Position.Y, 0.5f);
        if (scenery is "lamp post" or "lantern")
        {
            Assert.True(faintest < 0.7f, $"The post beside him never faded: {posts.Count} found");
        }
        Assert.True(
            faults.Count == 0,
            $"{faults.Count} faults at {Spots[scenery]}:\n" + string.Join('\n', faults.Take(12))
        );
    }

    /// <summary>What is wrong with this frame's view, if anything.</summary>
    private static string? Fault(Player hero)
    {
        // The middle of the near plane is tested and not the camera's own position, since drawing
        // starts there and a surface that reaches it would be cut open.
        var near = Eye.Transform.Position + Eye.Transform.Forward * Eye.Near;
        var head = hero.Transform.Position + Vec.Up * 1.65f;
        var found = new List<Collider>();
        Physics.OverlapSphere(near, 0.02f, found, Layer.Solid | LayerMask.Of(Layer.SmallDynamic), hitTriggers: false);
        // A see-through pane, such as a shelter's glass, is one the camera may pass: it fades while it is in the way.
        found.RemoveAll(collider => collider.SceneObject.Tag == Tag.CameraTransparent);
        // The checks run in order and the first that fails is answered, so a frame adds at most
        // one fault.
        if (found.Count > 0)
        {
            return $"inside {string.Join(", ", found.Select(c => c.SceneObject.Name + c.Bounds))} at {near}";
        }
        if (Foliage.Instance!.Contains(near, 0f))
        {
            return $"among leaves at {near}";
        }
        if (Vector3.Distance(near, head) < NearestToHead)
        {
            return $"{Vector3.Distance(near, head):0.00} m from the head, {Eye.Transform.EulerAngles.X:0} down, camera {Eye.Transform.Position - hero.Transform.Position}";
        }
        // A box about the head is tested, not a single point.
        if (!Eye.Sees(new Bounds(head, new Vector3(0.3f))))
        {
            return "the head is out of view";
        }
        return null;
    }

    /// <summary>In the basin of the plaza's fountain, a little way out from under its lower bowl, facing the column.</summary>
    private static Place InTheFountain()
    {
        var fountain = CityPlan
            .Current.Places[CityLife.Spray]
            .MinBy(spray => Vector3.Distance(spray.Position.Flat(), Landmarks.Plaza.Position));
        // He stands out along positive X, and a heading of 270 degrees looks back along negative X
        // to the column.
        return new Place(fountain.Position.Flat() + new Vector3(3.6f, 0.62f, 0f), 270f);
    }

    /// <summary>In the air level with the middle of a big crown near the plaza, a little way out from its leaves.</summary>
    private static Place BesideCrown()
    {
        var crown = CityPlan
            .Current.Crowns.Where(crown => crown.Radii.Y > 2f)
            .MinBy(crown => Vector3.Distance(crown.Centre.Flat(), Landmarks.Plaza.Position));
        // He is placed 1.9 m below the crown's middle, which puts his head, 1.65 m up, a quarter
        // of a metre under it. The heading of 90 degrees turns his back to the leaves.
        return new Place(crown.Centre + new Vector3(crown.Radii.X + 1.2f, -1.9f, 0f), 90f);
    }

    /// <summary>At the foot of a building's wall, facing it, with a street tree's crown behind him.</summary>
    private static Place WallBehindTree()
    {
        // Each edge is tried against each big crown, so the search is kept to the 40 buildings
        // nearest the plaza.
        foreach (var building in Buildings.Take(40))
        {
            var outline = building.Footprint;
            for (var i = 0; i < outline.Length; i++)
            {
                // The remainder joins the last corner to the first, which closes the outline.
                var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
                // The way from the building's centre to the middle of the edge stands in for the
                // wall's normal. For a rectangle the two are the same.
                var outwards = (((a + b) / 2f) - building.Centre.XZ()).Normalized();
                foreach (var crown in CityPlan.Current.Crowns.Where(crown => crown.Radii.Y > 2f))
                {
                    var foot = PointOnSegment(crown.Centre.XZ(), a, b);
                    var away = Vector2.Dot(crown.Centre.XZ() - foot, outwards);
                    // The crown must be 3.5 to 6 m out from the wall and nearly straight before
                    // it. At 4 m out, 2 m to the side gives a distance of 4.47 and passes, while 3
                    // m to the side gives 5 and does not.
                    if (away is > 3.5f and < 6f && Vector2.Distance(foot, crown.Centre.XZ()) < away + 0.5f)
                    {
                        var spot = foot + outwards * 0.8f;
                        if (NavMesh.Sample(new Vector3(spot.X, 0f, spot.Y), 0.2f, out var found))
                        {
                            // The Y of these flat vectors is the world's Z. Headings count from
                            // positive Z towards positive X, hence X comes first, and the minus
                            // signs turn him to the wall.
                            return new Place(found.Position, MathF.Atan2(-outwards.X, -outwards.Y) * Maths.RadToDeg);
                        }
                    }
                }
            }
        }
        throw new InvalidOperationException("No street tree stands before a wall.");
    }

    /// <summary>
    /// The nearest point to the given one between a and b, which must differ because their squared
    /// distance divides. From (0, 0) to (10, 0), the point (14, 3) gives 1.4, which is clamped to 1
    /// and so answers the end (10, 0).
    /// </summary>
    private static Vector2 PointOnSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        var along = b - a;
        return a + along * Maths.Clamp01(Vector2.Dot(point - a, along) / along.LengthSquared());
    }

    private static IEnumerable<Vector3> PropsOf(PropKind kind) =>
        CityPlan.Current.Props.Where(prop => prop.Kind == kind).Select(prop => prop.Place.Position);

    /// <summary>A free spot on the ground a little way from the thing nearest the plaza, facing it.</summary>
    private static Place NextTo(IEnumerable<Vector3> things, float metres)
    {
        foreach (var thing in things.OrderBy(thing => Vector3.Distance(thing.Flat(), Landmarks.Plaza.Position)))
        {
            foreach (var bearing in (float[])[0f, 90f, 180f, 270f])
            {
                // A bearing of 90 puts him on the positive X side of the thing, and adding 180 to
                // it below turns him back to face it.
                var spot = thing.Flat() + Rot.Euler(0f, bearing, 0f) * Vec.Forward * metres;
                // The ground must be walkable within 0.2 m of the spot. The position found is used
                // from then on, as it lies on the mesh.
                if (NavMesh.Sample(spot, 0.2f, out var found))
                {
                    return new Place(found.Position, bearing + 180f);
                }
            }
        }
        throw new InvalidOperationException("Nothing of the kind stands on open ground.");
    }

    /// <summary>
    /// The query and its sorting run again at each use. Solids that begin 0.5 m up or higher are
    /// left out, as they have no wall at street level.
    /// </summary>
    private static IEnumerable<Solid> Buildings =>
        CityPlan
            .Current.Solids.Where(solid => solid.Kind == SolidKind.Building && solid.Bottom < 0.5f)
            .OrderBy(solid => Vector3.Distance(solid.Centre.Flat(), Landmarks.Plaza.Position));

    private static Place BuildingCorner()
    {
        foreach (var building in Buildings)
        {
            foreach (var corner in building.Footprint)
            {
                var outwards = (corner - building.Centre.XZ()).Normalized();
                // Goes 0.7 m out from the corner, directly away from the building's centre.
                var spot = new Vector3(corner.X + outwards.X * 0.7f, 0f, corner.Y + outwards.Y * 0.7f);
                if (NavMesh.Sample(spot, 0.2f, out var found))
                {
                    // A quarter turn from facing the building, so that the corner is at his side.
                    return new Place(found.Position, MathF.Atan2(-outwards.X, -outwards.Y) * Maths.RadToDeg + 90f);
                }
            }
        }
        throw new InvalidOperationException("No building corner stands on open ground.");
    }

    private static Place BesideWall()
    {
        foreach (var building in Buildings)
        {
            var outline = building.Footprint;
            for (var i = 0; i < outline.Length; i++)
            {
                var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
                var middle = (a + b) / 2f;
                var outwards = (middle - building.Centre.XZ()).Normalized();
                var spot = new Vector3(middle.X + outwards.X * 0.45f, 0f, middle.Y + outwards.Y * 0.45f);
                // A wall longer than 6 m leaves at least 3 m of it to either side of him, so its
                // ends stay away from the camera.
                if (Vector2.Distance(a, b) > 6f && NavMesh.Sample(spot, 0.2f, out var found))
                {
                    var along = (b - a).Normalized();
                    // He looks along the wall, which is 0.45 m from his side.
                    return new Place(found.Position, MathF.Atan2(along.X, along.Y) * Maths.RadToDeg);
                }
            }
        }
        throw new InvalidOperationException("No building wall stands on open ground.");
    }
}
