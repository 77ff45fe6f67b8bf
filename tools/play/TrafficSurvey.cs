namespace Tessar.Tools;

/// <summary>
/// Watches every civilian vehicle in a play-through, and notes the first thing that goes wrong on each trip.
/// </summary>
public sealed class TrafficSurvey
{
    /// <summary>A wait this long has no cause: a red light holds a car for 48 s at most.</summary>
    private const float LongestWait = 60;

    private readonly Dictionary<TrafficDriver, Trip> underWay = [];
    private readonly List<TrafficDriver> drivers = [];

    /// <summary>Looks at every frame, since a wheel can touch a kerb for less than a tenth of a second.</summary>
    public TrafficSurvey(Playthrough play) => play.FrameEnded += Sample;

    public List<Trip> Trips { get; } = [];

    public IEnumerable<string> Faults => Trips.Select(trip => trip.Fault).OfType<string>();

    /// <summary>The share of trips on which nothing went wrong, in percent.</summary>
    public double CleanPercent => 100 - 100.0 * Faults.Count() / Trips.Count;

    /// <summary>Moves the hero from roof to roof all over the city, out of the traffic's way.</summary>
    public static void Tour(Playthrough play, int stops, float secondsEach)
    {
        var route = new Random(stops);
        Place[] lowRoofs = [.. Landmarks.Roofs.Where(roof => roof.Position.Y < 40)];
        for (int stop = 0; stop < stops; stop++)
        {
            play.Teleport(lowRoofs[route.Next(lowRoofs.Length)]).Seconds(secondsEach);
        }
    }

    private void Sample()
    {
        TrafficManager.Instance.GetAllInChildren(drivers);
        foreach (var driver in drivers)
        {
            if (driver.RootBody is not { } body)
            {
                continue;
            }
            if (!underWay.TryGetValue(driver, out var trip) || !trip.Continues(body))
            {
                Trips.Add(underWay[driver] = trip = new Trip(body));
            }
            trip.Follow(driver);
        }
    }

    /// <summary>One vehicle, from its spawning until it goes back to its pool.</summary>
    public sealed class Trip(RigidBody body)
    {
        private readonly RayWheel[] wheels = body.GetAllInChildren<RayWheel>();
        private readonly float started = Clock.Now;
        private Vector3 position = body.Transform.Position;
        private float lastMoved = Clock.Now;

        public string? Fault { get; private set; }

        /// <summary>The distance driven, in metres.</summary>
        public float Length { get; private set; }

        /// <summary>The best speed so far, as a share of the speed the driver likes.</summary>
        public float BestPace { get; private set; }

        internal bool Continues(RigidBody other) =>
            other == body && Vector3.Distance(position, body.Transform.Position) < 8;

        internal void Follow(TrafficDriver driver)
        {
            float speed = body.Velocity.Length();
            Length += Vector3.Distance(position, body.Transform.Position);
            position = body.Transform.Position;
            lastMoved = speed > 1 ? Clock.Now : lastMoved;
            BestPace = MathF.Max(BestPace, speed * VehicleBodies.KmhPerMetrePerSecond / driver.cruiseVel);
            if (Fault is null && Trouble() is { } trouble)
            {
                Fault = $"{body.SceneObject.Name} {trouble} at {position:0.0}, {Clock.Now - started:0} s into its trip";
            }
        }

        private static bool IsOnKerb(RayWheel wheel) =>
            wheel.TryGetGround(out var ground) && ground.Point.Y > Streets.TarmacLevel + 0.02f;

        private string? Trouble() =>
            body.Transform.Up.Y < 0.3f ? "overturned"
            : Array.Exists(wheels, IsOnKerb) ? "left the carriageway"
            : Clock.Now - lastMoved > LongestWait ? "stood still"
            : null;
    }
}
