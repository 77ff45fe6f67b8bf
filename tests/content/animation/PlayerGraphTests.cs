namespace Tessar.Tests.Content;

/// <summary>What the motor relies on in the player's graph, with the parameters set by hand.</summary>
public sealed class PlayerGraphTests : IDisposable
{
    private readonly Animator animator = PlayerGraph.NewAnimator();
    private readonly EventLog events = new();
    private readonly Playthrough play;

    public PlayerGraphTests() =>
        play = Playthrough.Of(scene =>
        {
            // Some states sound as they begin.
            CoreServices.PlacePools(scene);
            Soundscape.PlaceEffects(scene);
            HumanSkeleton.Build(scene.Root("Player").With(animator).With(events), Pose.Standing);
        });

    private string State => animator.CurrentState().Name;

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData("", 0f, 0.4f, 0f, 0f, 1.8f)]
    [InlineData("", 0f, 0.8f, 0f, 0f, 5f)]
    [InlineData("Sprint", 0f, 1f, 0f, 0f, 9f)]
    [InlineData("Crouch", 0f, 0.8f, 0f, 0f, 1.5f)]
    [InlineData("Strafe", -0.8f, 0f, -3f, 0f, 0f)]
    [InlineData("Strafe", 0f, -0.8f, 0f, 0f, -3f)]
    [InlineData("IsOnWater", 0f, 0.8f, 0f, 0f, 2.5f)]
    [InlineData("NearWall", 0f, 0.8f, 0f, 2.5f, 0f)]
    [InlineData("NearWall", 0.8f, 0f, 2.5f, 0f, 0f)]
    [InlineData("Gliding", 0f, 0.8f, 0f, 0f, 0f)]
    public void EachWayOfMovingHasItsSpeed(string flag, float sideways, float forward, float x, float y, float z)
    {
        Set(flag);
        animator.SetBool("OnGround", flag is not ("NearWall" or "Gliding"));
        animator.SetFloat("StrafeDir", sideways);
        animator.SetFloat("Forward", forward);
        play.Seconds(1f);
        Assert.Equal(0f, Vector3.Distance(new(x, y, z), animator.Velocity), 0.02f);
    }

    [Theory]
    [InlineData("ClimbLow", "ClimbStart ClimbEnd")]
    [InlineData("ClimbMedium Strafe ShootRopeDrag", "ClimbStart ClimbEnd")]
    [InlineData("ShootRopeDrag", "")]
    [InlineData("RopeFail", "")]
    [InlineData("ShootRopeFly", "")]
    [InlineData("DoMelee", "")]
    [InlineData("GetIn GetOut", "")]
    [InlineData("GetIn GetOut JumpOut", "")]
    public void AMoveRaisesItsEventsAndEndsByItself(string flags, string expected)
    {
        Set(flags);
        play.Seconds(0.5f);
        animator.SetBool("Strafe", false);
        play.Seconds(2.5f);
        Assert.Equal(("Grounded", expected), (State, string.Join(' ', events.Heard)));
    }

    [Theory]
    [InlineData(VehicleType.Car, "GetIn")]
    [InlineData(VehicleType.Car, "GetIn ForceGet")]
    [InlineData(VehicleType.Motorbike, "GetIn CharacterLeftFromVehicle")]
    [InlineData(VehicleType.Motorbike, "GetIn ForceGet")]
    [InlineData(VehicleType.Copter, "GetIn ForceGet")]
    public void GettingInSeatsThePlayerInAClipThatTimesTheGetOut(VehicleType vehicle, string flags)
    {
        animator.SetInt("VehicleType", (int)vehicle);
        Set(flags);
        play.Until(() => events.Heard.Contains("StartTweak"), seconds: 3.2f);
        Assert.Equal(2f, animator.CurrentState().ClipLength);

        Set("GetOut");
        play.Seconds(1.5f);
        Assert.Equal("Grounded", State);
    }

    private void Set(string flags)
    {
        foreach (var flag in flags.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            animator.SetBool(flag, true);
        }
    }

    private sealed class EventLog : Component
    {
        public List<string> Heard { get; } = [];

        public void ClimbStart() => Heard.Add(nameof(ClimbStart));

        public void ClimbEnd() => Heard.Add(nameof(ClimbEnd));

        public void StartTweak() => Heard.Add(nameof(StartTweak));
    }
}
