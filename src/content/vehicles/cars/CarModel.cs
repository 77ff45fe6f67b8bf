namespace Tessar.Content.Vehicles;

/// <summary>A car.</summary>
public sealed record CarModel(VehicleList Id, CarShape Shape, EngineVoice Voice) : VehicleModel(Id)
{
    private const float SpringTravel = 0.3f;

    /// <summary>
    /// The rear tyres grip this much more than the front, so that full lock at speed runs wide instead of spinning.
    /// </summary>
    private const float RearGripBias = 1.18f;

    /// <summary>The underside of the hull's box, high enough to clear a kerb with the nose down, in metres.</summary>
    private const float HullClearance = 0.3f;

    /// <summary>
    /// The circle at full lock in traffic, in metres. Tighter, right turns cut the kerb; wider, left turns overshoot.
    /// </summary>
    private const float TrafficTurnRadius = 3.2f;

    /// <summary>The most that the front tyres can corner, in g.</summary>
    public float Grip { get; init; } = 2f;

    public bool HasSiren { get; init; }

    /// <summary>The robot that it is the other form of.</summary>
    public Look? Robot { get; init; }

    /// <summary>Whether that robot is an NPC, which drives itself in traffic.</summary>
    public bool IsRogue { get; init; }

    public CarMeshes Meshes => CarMeshes.Of(Shape);

    protected override string Name => IsRogue ? $"Rogue {Id}" : base.Name;

    private static SceneObject Controller =>
        DrivingControllers.Get(
            "Car",
            VehicleType.Car,
            template => DrivingControllers.Motorised(template, new CarController())
        );

    private Bounds Box =>
        new(
            new Vector3(0f, (HullClearance + Shape.Height) / 2f, (Shape.Nose + Shape.Tail) / 2f),
            new Vector3(Shape.Width, Shape.Height - HullClearance, Shape.Length)
        );

    protected override void Build(SceneObject root)
    {
        var car = Robot is null || IsRogue ? new DrivableCar() : new DrivableCarForTransformer();
        car.VehicleControllerPrefab = Controller;
        var chassis = new Chassis(root, this, car);
        var shell = new Bounds(Box.Center, Box.Size - Vec.Right * 0.55f);
        var engine = new Vector3(0f, Shape.DeckAt(Shape.Axles.Front), Shape.Axles.Front + 0.1f);
        chassis.Hull(Box, engine, Wrecks.Of(this, Meshes.Wreck, shell, Meshes.Wheel, Shape.Hubs));
        chassis.Balance(new Vector3(0f, 0.22f, (Shape.Axles.Front + Shape.Axles.Rear) / 2f));
        chassis.Door(Shape.Seat, reach: 1f, room: Shape.Width / 2f + 0.55f);
        chassis.Bumper(Shape.Nose + 0.05f);
        chassis.SimpleModel(Meshes.Closed);
        AddWheels(root, chassis, car);

        var size = new Vector3(Shape.Width, Shape.Height, Shape.Length);
        var data = chassis.Data<CarSpecific>(
            size,
            Shape.Seat,
            (template, data) => AddDetailedBody(template, data, chassis)
        );
        chassis.Engine(data, Voice);
        if (HasSiren)
        {
            PoliceGear.Fit(root, chassis.Part("Beacons"), Shape);
        }
        if (IsRogue)
        {
            root.Add(new CarTransformer { NPCRobotPrefab = Npcs.RogueRobot.Template });
        }
    }

    private void AddWheels(SceneObject root, Chassis chassis, DrivableVehicle car)
    {
        car.Wheels = chassis.Part("Wheels");
        RayWheel[] wheels =
        [
            .. Shape.Hubs.Select(hub =>
                chassis.Wheel(car.Wheels, hub, SpringTravel, count: 4, hub.Z > 0f ? Grip : Grip * RearGripBias)
            ),
        ];
        Array.ForEach(wheels, wheel => Chassis.ShowWheel(wheel, Meshes.Wheel));
        root.Add(new SteeringWheels { Wheels = wheels[..2] });

        var (rear, front) = Shape.Axles;
        var stand = new BoxCollider
        {
            Center = new(0f, HullClearance / 2f, (front + rear) / 2f),
            Size = new(Shape.Width - 0.1f, HullClearance, front - rear),
        };
        car.VehicleSubstrateColider = chassis
            .Part("Substrate")
            .OnLayer(Layer.BigDynamic)
            .Showing(Meshes.RestingWheels)
            .With(stand)
            .Inactive();
    }

    private void AddDetailedBody(SceneObject template, CarSpecific data, Chassis chassis)
    {
        var body = template.AddChild("Body").At(chassis.Ground).Painted(Meshes.Doorless, Paints[0]);
        body.AddChild(Hinges.LeftDoor).At(Shape.Hinge(-1f)).Painted(Meshes.LeftDoor, Paints[0]);
        body.AddChild(Hinges.RightDoor).At(Shape.Hinge(1f)).Painted(Meshes.RightDoor, Paints[0]);
        data.BodyRenderers = Paints.Length > 1 ? body.GetAllInChildren<Renderer>(includeInactive: true) : [];
        data.Taillights = [body.AddChild("Brake lights").Showing(Meshes.BrakeLights).Inactive()];
        data.CarAnimator = body.Swinging(Hinges.CarDoors);
        data.GetOutAnimationTime = Hinges.GetOutSeconds;
        // In step with the mass, so that traffic of every weight stops within its box.
        data.PullForce = (int)(250f * Mass);
        data.SteerMaxAngle = (int)(
            MathF.Atan((Shape.Axles.Front - Shape.Axles.Rear) / TrafficTurnRadius) * Maths.RadToDeg
        );
    }
}
