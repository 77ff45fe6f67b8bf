namespace Tessar.Content.Animations;

/// <summary>The animator graphs of everyone but the player.</summary>
public static class NpcGraphs
{
    /// <summary>A giant's long stride would carry it fast enough to trip, so it steps slowly.</summary>
    private const float RobotPace = 0.45f;

    private const int Motorbike = (int)VehicleType.Motorbike;

    /// <summary>For the quiet brains: stands, or strolls while "Walk" is true.</summary>
    public static AnimatorGraph Simple => field ??= BuildSimple("SimpleNpc", pace: 1f);

    /// <summary>For the smart brain, and for a driver leaving a vehicle.</summary>
    public static AnimatorGraph Smart => field ??= BuildSmart("SmartNpc", pace: 1f);

    public static AnimatorGraph SimpleRobot => field ??= BuildSimple("SimpleRobot", RobotPace);

    public static AnimatorGraph SmartRobot => field ??= BuildSmart("SmartRobot", RobotPace);

    /// <summary>For a ragdoll: lies in a get-up's first frame while its flag is true, and rises once it is cleared.</summary>
    public static AnimatorGraph GetUp => field ??= BuildGetUp();

    public static AnimatorGraph Zombie => field ??= BuildZombie();

    /// <summary>The animator for an NPC's root object.</summary>
    public static Animator NewAnimator(AnimatorGraph? graph = null) =>
        new()
        {
            Graph = graph ?? Simple,
            Skeleton = HumanSkeleton.Map,
            ApplyRootMotion = true,
        };

    /// <summary>Adds the robot's smash, which leaves from and returns to the first of the given states.</summary>
    internal static void AddSmash(AnimatorLayer body, params AnimatorState[] footing)
    {
        var smash = Fighting.WholeBody(body, "Smash", PowerClips.Smash).AtSpeed(0.8f);
        body.Link(footing, smash, 0.1f).When("DoSmash");
        smash.To(footing[0]).After(0.9f);
    }

    private static AnimatorGraph BuildSimple(string name, float pace)
    {
        var graph = new AnimatorGraph(name).Bools("Walk");
        var idle = graph.Base.State(GroundClips.Loitering).StartingAnywhere();
        var walk = graph.Base.State("Walk", GroundClips.Stroll).AtSpeed(pace).StartingAnywhere();
        idle.To(walk, 0.3f).When("Walk");
        walk.To(idle, 0.3f).Unless("Walk");
        return graph;
    }

    private static AnimatorGraph BuildSmart(string name, float pace)
    {
        var graph = Fighting.NewGraph(name).Bools("ForceGet", "DeadInCar").Ints("VehicleType").Triggers("StartInCar");
        var body = graph.Base;
        var grounded = body.State("Grounded", GroundClips.NpcMoving).AtSpeed(pace);
        var strafing = body.State("Strafe", GroundClips.Strafing).AtSpeed(pace);
        var falling = body.State(AirClips.Fall);
        AddLeavingVehicles(body, grounded);
        AddSmash(body, grounded, strafing);
        new Fighting(graph, () => new NPCShootingAssistant(), () => new NPCMeleeHitAssistant()).Build(
            strafing,
            grounded,
            strafing
        );

        // The slow fade keeps a step off a kerb from showing as a fall.
        body.Link([grounded, strafing], falling, 0.5f).Unless("OnGround");
        body.Link([grounded, falling], strafing).When("OnGround").When("Strafe");
        body.Link([strafing, falling], grounded, 0.2f).When("OnGround").Unless("Strafe");
        return graph;
    }

    // The dead and the unsaddled stay down, since a ragdoll takes their place.
    private static void AddLeavingVehicles(AnimatorLayer body, AnimatorState grounded)
    {
        Leaving(MotorbikeClips.RiderKnockedOff, out _).Is("VehicleType", Motorbike).When("ForceGet");
        Leaving(CarClips.DriverFallsOut, out _).When("DeadInCar");
        Leaving(CarClips.DriverPulledOut, out var pulledOut).When("ForceGet");
        Leaving(MotorbikeClips.GetOffMotorbike.FromRight, out var dismounting).Is("VehicleType", Motorbike);
        Leaving(CarClips.DriverGetsOut, out var gettingOut);
        pulledOut.With(() => new ForceGetOutReset());
        body.Link([pulledOut, dismounting, gettingOut], grounded, 0.25f).After();

        Transition Leaving(AnimationClip clip, out AnimatorState state)
        {
            state = Fighting.WholeBody(body, clip.Name, clip);
            return body.AnyTo(state, 0f).When("StartInCar").Restarting();
        }
    }

    private static AnimatorGraph BuildGetUp()
    {
        var graph = new AnimatorGraph("GetUp").Bools("GetUpFromBack", "GetUpFromChest");
        graph.Base.State("Limp");
        foreach (var clip in (AnimationClip[])[GetUpClips.FromBack, GetUpClips.FromChest])
        {
            graph.Base.AnyTo(graph.Base.State(clip), 0f).When(clip.Name).Restarting();
        }

        return graph;
    }

    private static AnimatorGraph BuildZombie()
    {
        var graph = new AnimatorGraph("Zombie").Floats("Speed").Bools("Injured", "Die");
        graph
            .Base.State("Whole", ZombieClips.Whole)
            .StartingAnywhere()
            .To(graph.Base.State("Injured", ZombieClips.Injured).StartingAnywhere())
            .When("Injured");
        graph.Base.AnyTo(graph.Base.State(GroundClips.Die)).When("Die");
        return graph;
    }
}
