namespace Tessar.Tests.Playthroughs;

/// <summary>The hero flown level and low into the low things of the city, by keys and mouse alone.</summary>
public sealed class LowFlightTests
{
    /// <summary>The longest that he may hang against an obstacle, in seconds.</summary>
    private const float LongestHold = 0.5f;

    /// <summary>An obstacle higher than this, in metres, is a wall to be bumped into and not flown over.</summary>
    private const float ClimbOverHeight = 1.8f;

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
}
