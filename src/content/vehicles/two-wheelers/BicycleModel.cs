/*
 * Assembles the bicycle's template and the animator graph that moves rider, cranks and handlebar
 * together. Build first lets the shared CycleModel code fit hull and wheels, then adds the
 * steering parts, the cranks and a rider skeleton, and last the animator. The graph runs from
 * standing beside the bicycle through mounting to coasting and pedalling. Its clips turn the
 * cranks and the handlebar by object name, so those names have to stay the same in Build and in
 * Steered.
 */
namespace Tessar.Content.Vehicles;

/// <summary>The bicycle, whose own animator pedals the hero's skeleton.</summary>
public sealed record BicycleModel(VehicleList Id) : CycleModel(Id, CycleShapes.Bicycle)
{
    /// <summary>The front wheel's and the handlebar's turn at full steering, in degrees.</summary>
    private const float SteerAngle = 18f;

    /// <summary>
    /// Both the mount clip's length and the controller's TimeToSit, so that the two end together.
    /// </summary>
    private const float SitSeconds = 1f;

    /// <summary>One turn of the pedals at a quarter of top speed, in seconds.</summary>
    private const float CrankSeconds = 2f;

    private const string Cranks = "Cranks";

    /// <summary>
    /// Built by the first bicycle and shared by later ones, which works because each instance
    /// passes the same shape to its base.
    /// </summary>
    private static AnimatorGraph? riding;

    private static SceneObject Controller =>
        DrivingControllers.Get(
            "Bicycle",
            VehicleType.Bicycle,
            template =>
            {
                template.Add(new BikeAnimatorController { TimeToSit = SitSeconds });
                return new BikeController
                {
                    SteerAngle = SteerAngle,
                    EngineTorque = 650f,
                    Brake = 1500f,
                    SceneryMask = Layer.Solid,
                    EngineAudioSource = template.WorldSound(range: 25f, loops: true),
                };
            }
        );

    /// <summary>Standing on the right with both hands on the handlebar.</summary>
    private Pose Beside =>
        Pose
            .Standing.Placed(new Vector3(0.42f, 0f, Shape.Seat.Hips.Z + 0.1f))
            .Torso(22f, -25f)
            .Both((pose, side) => pose.Reach(side, Shape.Seat.On(side, Shape.Seat.Grip), Shape.Seat.Palms));

    protected override void Build(SceneObject root)
    {
        var bicycle = new DrivableBike { VehicleControllerPrefab = Controller };
        var chassis = new Chassis(root, this, bicycle);
        var frontWheel = Assemble(root, chassis, bicycle);
        bicycle.BikeTrigger = AddRiderTrigger(chassis);
        chassis.Data<VehicleSpecific>(Size, Shape.Seat).HasRadio = false;

        var frame = chassis.Part("Frame").Painted(Shape.Frame, Paints[0]);
        AddHelm(frame);
        frame.AddChild(Cranks).At(Shape.Seat.Foot.WithX(0f)).Showing(CycleShapes.Cranks);
        (frontWheel.IsBikeWheel, frontWheel.WheelPoint) = (true, AddForkEnd(frame).Transform);

        // Inactive, so that the animator finds the hero's skeleton beside it instead.
        bicycle.metarig = HumanSkeleton.Build(frame.AddChild("Rider"), Beside).Inactive().Transform;
        root.Add(new Animator { Graph = riding ??= BuildGraph(), Enabled = false });
    }

    private AnimatorGraph BuildGraph()
    {
        var graph = new AnimatorGraph("Bicycle")
            .EasedFloat("Steer", 0.12f)
            .Floats("Speed")
            .Ints("Direction")
            .Bools("Revers", "Sit", "Enter");
        // Phase 0 has the right pedal at the top, so 0.25 sets the cranks level. Mounting ends,
        // coasting stays and pedalling starts at this phase, which keeps the feet from jumping
        // between states.
        var seated = Pedalling(0.25f, 0f);
        var swung = Beside.At(0.22f, 1.08f, Shape.Seat.Hips.Z).Tilt(35f).Leg(Side.Left, -45f, 55f, 60f);
        var stand = graph.Base.State(HumanClip.Keyed("Beside", (0f, Beside), (1f, Beside)).Build());
        var mount = graph.Base.State(
            HumanClip.Keyed("Mount", (0f, Beside), (SitSeconds * 0.5f, swung), (SitSeconds, seated)).Build()
        );
        var coast = graph.Base.State("Coast", Steered("Coast", _ => 0.25f));
        var pedal = graph
            .Base.State("Pedal", Steered("Pedal", time => 0.25f + time / CrankSeconds))
            .AtSpeed("Speed")
            .With(() => new ChainSound());

        stand.To(mount, 0f).When("Enter");
        mount.To(coast).When("Sit");
        // Two separate transitions mean that either condition starts the pedalling, while the
        // single one back needs both: Direction at 0 or less and Revers off.
        coast.To(pedal).Above("Direction", 0f);
        coast.To(pedal).When("Revers");
        pedal.To(coast, 0.3f).Below("Direction", 1f).Unless("Revers");
        return graph;
    }

    private Pose Pedalling(float phase, float steer) =>
        Riders.Pedalling(Shape.Seat, CycleShapes.CrankLength, phase, steer);

    /// <summary>
    /// Steer runs from 0 to 1 with straight ahead at 0.5, so 0.75 blends to about 9 degrees. The
    /// three clips share one phase function, so blending changes the steering and not the pedals.
    /// </summary>
    private Blend1D Steered(string name, Func<float, float> phaseAt)
    {
        return new Blend1D("Steer", (0f, Ride(-SteerAngle)), (0.5f, Ride(0f)), (1f, Ride(SteerAngle)));

        // Pedalling goes from phase 0.25 to 1.25 in one clip, a whole turn, so the loop closes
        // without a jump. Feet and cranks take the same phase and thus stay together.
        AnimationClip Ride(float steer) =>
            new ClipBuilder($"{name} {steer}", CrankSeconds)
                .Posing(time => Pedalling(phaseAt(time), steer))
                .Turn(Cranks, time => Rot.Euler(360f * phaseAt(time), 0f, 0f))
                .Turn(HelmName, _ => Rot.Euler(0f, 0f, HelmRestAngle + steer))
                .Looping()
                .Build();
    }
}
