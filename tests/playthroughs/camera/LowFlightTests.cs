namespace Tessar.Tests.Playthroughs;

/// <summary>The hero flown level and low into the low things of the city, by keys and mouse alone.</summary>
public sealed class LowFlightTests
{
    /// <summary>The longest that he may hang against an obstacle, in seconds.</summary>
    private const float LongestHold = 0.5f;

    /// <summary>An obstacle higher than this, in metres, is a wall to be bumped into and not flown over.</summary>
    private const float ClimbOverHeight = 1.8f;

    /// <summary>The height above the ground at which he flies into the joins of buildings, in metres.</summary>
    private const float Low = 0.15f;

    /// <summary>How far down he looks as he flies low, in degrees.</summary>
    private const float LookDown = 6f;

    /// <summary>The longest that he may be inside a building, as when the physics pushes him out, in seconds.</summary>
    private const float LongestBurial = 0.25f;

    /// <summary>The most that pressing into a tall wall may lift him, in metres.</summary>
    private const float TallWallRise = 0.25f;

    public static TheoryData<string, bool, float> Obstacles =>
        new()
        {
            { "hedge", false, 0.3f },
            { "bench", false, 0.3f },
            { "low wall", false, 0.3f },
            { "shop front", false, 0.3f },
            { "hedge", true, 0.3f },
            { "low wall", true, 0.3f },
            { "shop front", true, 0.3f },
            { "hedge", false, 0.9f },
            { "low wall", false, 0.6f },
            { "hedge", true, 0.9f },
            { "low wall", true, 0.6f },
            { "shop front", false, 1.2f },
        };

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void FlyingLevelIntoAnObstacleLiftsHimOverItOrSlidesHimAlong(string obstacle, bool fast, float height)
    {
        using var play = Playthrough.InCity(Landmarks.Plaza, arrange: Playthrough.EmptyStreets).Seconds(0.2f);
        var (centre, normal, top) = Find(obstacle);
        var start = centre.Flat() + normal * 9f;
        play.Teleport(new Place(start, MathF.Atan2(-normal.X, -normal.Z) * Maths.RadToDeg));
        var facing = new Place(start, MathF.Atan2(-normal.X, -normal.Z) * Maths.RadToDeg);
        play.Tap(Key.Space).Seconds(0.15f).Tap(Key.G).Seconds(0.3f).Teleport(facing.Moved(0f, height, 0f));
        Assert.True(play.Player.IsFlying);
        // Square to the obstacle, which leaves nothing to slide along, and a little down, as the camera rests.
        var view = CameraManager.Instance.RenderCamera.Transform;
        var ahead = view.Position - normal * 40f + Vec.Down * 4f;
        play.AimAt(ahead).AimAt(ahead);

        var held = 0f;
        var longest = 0f;
        play.FrameEnded += () =>
        {
            var hero = play.Player.Transform.Position;
            var near = Vector3.Dot(hero - centre, normal) < 1.2f && Vector3.Dot(hero - centre, normal) > -0.5f;
            held = near && play.Player.MainRigidbody.Velocity.Length() < 1.5f ? held + Clock.Delta : 0f;
            longest = MathF.Max(longest, held);
        };
        var health = play.Player.Health.Current;
        if (fast)
        {
            play.Hold(Key.LeftShift);
        }
        play.Hold(Key.W).Seconds(3f);

        Assert.True(play.Player.IsFlying && play.Player.GetRagdollHips() is null, "He fell out of the sky");
        Assert.True(play.Player.Health.Current > health - 5f, $"It cost him {health - play.Player.Health.Current}");
        if (top > ClimbOverHeight)
        {
            // A bump: he stops against the wall, and the moment that he turns, he slides along it.
            var before = play.Player.Transform.Position;
            for (var frame = 0; frame < 20; frame++)
            {
                play.MoveMouse(Screen.Width / 400f * 3f, 0f);
            }
            play.Seconds(0.5f);
            Assert.True(Vector3.Distance(play.Player.Transform.Position, before) > 2f, "He stayed against the wall");
            return;
        }
        var hero = play.Player.Transform.Position;
        var beyond = Vector3.Dot(hero - centre, normal) < -1f;
        var along = Vec.ProjectOnPlane(hero - start, normal).Length() > 1.5f;
        Assert.True(longest < LongestHold, $"He hung {longest} s against the {obstacle} at {centre}, top {top}");
        Assert.True(beyond || along, $"He stayed at {hero} by the {obstacle} at {centre}");
    }

    /// <summary>
    /// Fast and low into each place where two tall buildings stand too close for him to pass between: square into the
    /// corner at the mouth of the gap, along the wall towards it, and from a start a few centimetres inside that wall,
    /// at the frame rates at which such flights have ended inside a building.
    /// </summary>
    public static TheoryData<string, int> Joins =>
        new()
        {
            { "corner", 60 },
            { "corner", 30 },
            { "seam", 60 },
            { "seam", 40 },
            { "inside", 60 },
            { "inside", 40 },
        };

    [Theory]
    [MemberData(nameof(Joins))]
    public void FlyingFastIntoTheJoinsOfBuildingsNeitherBuriesNorLiftsHim(string course, int framesPerSecond)
    {
        var options = new PlayOptions { FramesPerSecond = framesPerSecond };
        using var play = Playthrough.InCity(Landmarks.Plaza, options, Playthrough.EmptyStreets).Seconds(0.2f);
        play.Tap(Key.Space).Seconds(0.15f).Tap(Key.G).Seconds(0.3f);
        Assert.True(play.Player.IsFlying);

        var (lowest, highest, buried, longest) = (0f, 0f, 0f, 0f);
        play.FrameEnded += () =>
        {
            var hero = play.Player.Transform.Position;
            (lowest, highest) = (MathF.Min(lowest, hero.Y), MathF.Max(highest, hero.Y));
            buried = IsInside(hero) || IsInside(play.Player.MainCollider!.Bounds.Center) ? buried + Clock.Delta : 0f;
            longest = MathF.Max(longest, buried);
        };
        var faults = new List<string>();
        foreach (var (apex, along, outwards) in FindGaps())
        {
            var (start, heading) = course switch
            {
                "corner" => (apex + (along + outwards).Normalized() * 7f, -(along + outwards).Normalized()),
                "seam" => (apex + along * 10f + outwards * 0.8f, (-along - outwards * 0.3f).Normalized()),
                _ => (apex + along * 8f + outwards * 1.5f, (-along - outwards * 0.36f).Normalized()),
            };
            play.Teleport(new Place(start + Vec.Up * Low, MathF.Atan2(heading.X, heading.Z) * Maths.RadToDeg));
            var view = CameraManager.Instance.RenderCamera.Transform;
            var ahead = view.Position + heading * 40f + Vec.Down * 4f;
            play.AimAt(ahead).AimAt(ahead).Hold(Key.LeftShift).Frames(2);
            if (course == "inside")
            {
                // His middle a few centimetres inside the wall, as a fast slide along it can leave him.
                var inside = apex + along * 8f - outwards * 0.04f + Vec.Up * Low;
                play.Player.Transform.Position = inside;
                play.Player.Require<DontGoThroughThings>().SetPrevPostion(inside + Vec.Up);
            }

            (lowest, highest, buried, longest) = (float.MaxValue, float.MinValue, 0f, 0f);
            // Into the join, and then pressed into it, looking about to either side of it, and a little down.
            play.Hold(Key.W);
            var pixelsPerDegree = Screen.Width / 400f;
            var approach = framesPerSecond * 3 / 2;
            for (var frame = 1; frame <= approach + framesPerSecond * 3; frame++)
            {
                var turn = frame > approach ? Swing(frame - approach) - Swing(frame - approach - 1) : 0f;
                var down = Maths.DeltaAngle(LookDown, view.EulerAngles.X);
                play.MoveMouse(turn * pixelsPerDegree, down * pixelsPerDegree);
            }
            play.Release(Key.W, Key.LeftShift).Seconds(0.5f);

            var end = play.Player.Transform.Position;
            if (longest > LongestBurial || IsInside(end) || highest - lowest > TallWallRise || !play.Player.IsFlying)
            {
                faults.Add($"at {apex}: {longest} s inside, up {highest - lowest} m, ended at {end}");
            }
        }
        Assert.True(faults.Count == 0, $"He was buried or lifted: {string.Join("; ", faults)}");

        float Swing(int frame) => 50f * MathF.Sin(frame * MathF.Tau / framesPerSecond);
        static bool IsInside(Vector3 point) => Physics.CheckSphere(point, 0.02f, Layer.Solid, hitTriggers: false);
    }

    /// <summary>An obstacle of the kind near the plaza with open ground on one side: its middle, that side and its top.</summary>
    private static (Vector3 Centre, Vector3 Normal, float Top) Find(string obstacle)
    {
        var plan = CityPlan.Current;
        var candidates = obstacle switch
        {
            "bench" => plan
                .Props.Where(prop => prop.Kind == PropKind.Bench)
                .Select(prop => (prop.Place.Position + Vec.Up * 0.3f, prop.Place.Forward, 0.55f)),
            "hedge" => Runs(1.1f, 0.9f),
            "shop front" => plan
                .Solids.Where(solid => solid.Kind == SolidKind.Building && solid.Bottom < 0.2f && solid.Top > 6f)
                .SelectMany(solid => Faces(solid)),
            _ => Runs(0.9f, 0.5f),
        };
        foreach (
            var (centre, forward, top) in candidates.OrderBy(c =>
                Vector3.Distance(c.Item1.Flat(), Landmarks.Plaza.Position)
            )
        )
        {
            foreach (var normal in (ReadOnlySpan<Vector3>)[forward, -forward])
            {
                var approach = centre.Flat() + normal * 9f + Vec.Up;
                if (
                    NavMesh.Sample(approach.Flat(), 0.3f, out _)
                    && !Physics.BoxCast(
                        approach,
                        new Vector3(0.6f, 0.4f, 0.3f),
                        Rot.Look(-normal),
                        -normal,
                        out _,
                        7f,
                        Layer.Solid
                    )
                )
                {
                    return (centre, normal, top);
                }
            }
        }
        throw new InvalidOperationException($"No {obstacle} stands on open ground.");

        static IEnumerable<(Vector3, Vector3, float)> Faces(Solid solid)
        {
            var outline = solid.Footprint;
            for (var i = 0; i < outline.Length; i++)
            {
                var middle = (outline[i] + outline[(i + 1) % outline.Length]) / 2f;
                var outwards = (middle - solid.Centre.XZ()).Normalized();
                yield return (
                    new Vector3(middle.X, 0.3f, middle.Y),
                    new Vector3(outwards.X, 0f, outwards.Y),
                    solid.Top
                );
            }
        }

        IEnumerable<(Vector3, Vector3, float)> Runs(float height, float thickness) =>
            plan
                .Solids.Where(solid =>
                    MathF.Abs(solid.Size.Y - height) < 0.01f
                    && MathF.Abs(solid.Size.Z - thickness) < 0.01f
                    && solid.Size.X > 4f
                    && solid.Bottom < 0.2f
                )
                .Select(solid => (solid.Centre, solid.Rotation * Vec.Forward, solid.Top));
    }

    /// <summary>
    /// Each place in the city where two tall building boxes stand too close for him to pass between them, and the one
    /// ends where the other goes on, with open ground before it: the inner corner at the mouth of the gap, the way
    /// along the wall that goes on, and that wall's outward face.
    /// </summary>
    private static List<(Vector3 Apex, Vector3 Along, Vector3 Outwards)> FindGaps()
    {
        var boxes = CityPlan
            .Current.Solids.Where(solid =>
                solid.Kind == SolidKind.Building && solid.Bottom < 0.2f && solid.Top > 6f && solid.Footprint.Length == 4
            )
            .Select(solid => (Min: Corner(solid, MathF.Min), Max: Corner(solid, MathF.Max)))
            .ToArray();
        var found = new List<(Vector3, Vector3, Vector3)>();
        foreach (var first in boxes)
        {
            foreach (var second in boxes)
            {
                // The second box stands just beyond the first along one axis, and goes on past one of its ends.
                for (var axis = 0; axis < 2; axis++)
                {
                    var across = 1 - axis;
                    var gap = second.Min[axis] - first.Max[axis];
                    var shared =
                        MathF.Min(first.Max[across], second.Max[across])
                        - MathF.Max(first.Min[across], second.Min[across]);
                    if (gap is < 0.01f or > 0.6f || shared < 1f)
                    {
                        continue;
                    }
                    var outwards = axis == 0 ? -Vec.Right : Vec.Back;
                    var sideways = axis == 0 ? Vec.Forward : Vec.Right;
                    if (second.Max[across] > first.Max[across] + 4f)
                    {
                        Add(At(second.Min[axis], first.Max[across]), sideways, outwards);
                    }
                    if (second.Min[across] < first.Min[across] - 4f)
                    {
                        Add(At(second.Min[axis], first.Min[across]), -sideways, outwards);
                    }
                    // Or the first box is the one that goes on, past an end of the second, facing the other way.
                    if (first.Max[across] > second.Max[across] + 4f)
                    {
                        Add(At(first.Max[axis], second.Max[across]), sideways, -outwards);
                    }
                    if (first.Min[across] < second.Min[across] - 4f)
                    {
                        Add(At(first.Max[axis], second.Min[across]), -sideways, -outwards);
                    }

                    Vector3 At(float onAxis, float onAcross) =>
                        axis == 0 ? new Vector3(onAxis, 0f, onAcross) : new Vector3(onAcross, 0f, onAxis);
                }
            }
        }
        Assert.True(found.Count >= 3, $"Only {found.Count} such gaps are left in the city");
        return found;

        void Add(Vector3 apex, Vector3 along, Vector3 outwards)
        {
            var approach = apex + (along + outwards).Normalized() * 8f + Vec.Up;
            var beside = apex + along * 11f + outwards * 0.8f + Vec.Up;
            if (
                NavMesh.Sample(approach.Flat(), 0.3f, out _)
                && NavMesh.Sample(beside.Flat(), 0.3f, out _)
                && !Physics.BoxCast(
                    approach,
                    new Vector3(0.6f, 0.4f, 0.3f),
                    Rot.Look(apex - approach),
                    apex + Vec.Up - approach,
                    out _,
                    6.5f,
                    Layer.Solid
                )
                && !Physics.BoxCast(
                    beside,
                    new Vector3(0.4f, 0.4f, 0.3f),
                    Rot.Look(-along),
                    -along,
                    out _,
                    9f,
                    Layer.Solid
                )
            )
            {
                found.Add((apex, along, outwards));
            }
        }

        static Vector2 Corner(Solid solid, Func<float, float, float> pick) =>
            solid.Footprint.Aggregate((a, b) => new Vector2(pick(a.X, b.X), pick(a.Y, b.Y)));
    }
}
