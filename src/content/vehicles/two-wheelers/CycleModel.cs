namespace Tessar.Content.Vehicles;

/// <summary>What the templates of the bicycle and the motorcycles share.</summary>
public abstract record CycleModel : VehicleModel
{
    /// <summary>
    /// The handlebar's z angle when straight; a turn either way then never wraps past zero, in degrees.
    /// </summary>
    protected const float HelmRestAngle = 180f;

    protected const string HelmName = "Helm";

    private const float SpringTravel = 0.26f;
    private const float FrontGrip = 2.1f;
    private const float RearGrip = 2.9f;

    protected CycleModel(VehicleList id, CycleShape shape)
        : base(id)
    {
        Shape = shape;
        // The controllers give every two-wheeler this mass once it is ridden.
        Mass = 500f;
    }

    public CycleShape Shape { get; }

    private protected Vector3 Size => new(0.8f, 1.6f, Shape.Length);

    /// <summary>Fits the hull, the wheels and the entry points; the front wheel's model is answered.</summary>
    private protected SimpleWheelController Assemble(SceneObject root, Chassis chassis, DrivableVehicle cycle)
    {
        float middle = (Shape.Axles.Front + Shape.Axles.Rear) / 2f;
        var box = new Bounds(new Vector3(0f, 0.72f, middle), new Vector3(0.5f, 0.7f, Shape.Length - 0.1f));
        var shell = new Bounds(box.Center, new Vector3(0.4f, 0.6f, 0.7f));
        chassis.Hull(
            box,
            Vec.Up * 0.7f,
            Wrecks.Of(this, Shape.Wreck, shell, Shape.WheelMesh, Shape.FrontHub, Shape.RearHub)
        );
        chassis.Balance(new Vector3(0f, 0.25f, middle));
        chassis.Bumper(Shape.Axles.Front + Shape.Wheel.Radius);
        chassis.Body.Frozen = FrozenAxes.RotationZ;
        chassis.Body.AngularDrag = 1f;

        var right = new Vector3(0.7f, 0f, Shape.Seat.Hips.Z);
        var left = right.WithX(-right.X);
        chassis.Doors(room: 0.9f, right, left, Vector3.Zero, left, left);
        cycle.VehiclePoints.JumpOutPosition = chassis.Part("Jump").Transform;
        cycle.MaxAcceptableWaterHigh = 0.5f;

        var holder = chassis.Part("Wheels");
        var front = chassis.Wheel(holder, Shape.FrontHub, SpringTravel, count: 2, FrontGrip);
        Chassis.ShowWheel(chassis.Wheel(holder, Shape.RearHub, SpringTravel, count: 2, RearGrip), Shape.WheelMesh);
        root.Add(new SteeringWheels { Wheels = [front] });
        return Chassis.ShowWheel(front, Shape.WheelMesh);
    }

    /// <summary>Adds the trigger round the rider's head and shoulders.</summary>
    private protected BikeTrigger AddRiderTrigger(Chassis chassis) =>
        chassis
            .Part("Rider trigger", Shape.Seat.Hips + new Vector3(0f, 0.55f, 0.2f))
            .OnLayer(Layer.ObstacleSensor)
            .With(Triggers.Box(new(0.3f, 0.4f, 0.4f)))
            .Inactive()
            .Add<BikeTrigger>();

    /// <summary>Adds the fork and the handlebar, on an object whose z axis is the steering axis.</summary>
    protected SceneObject AddHelm(SceneObject frame)
    {
        var head = frame
            .AddChild("Steering head")
            .At(Shape.Head)
            .Turned(Rot.Look(Shape.Head - Shape.FrontHub, Vec.Forward));
        var helm = head.AddChild(HelmName).Turned(0f, 0f, HelmRestAngle);
        frame.AddChild("Fork").Painted(Shape.Helm, Paints[0]).Transform.SetParent(helm.Transform);
        return helm;
    }

    /// <summary>Adds the end of the fork, which the front wheel's model stays in.</summary>
    protected SceneObject AddForkEnd(SceneObject frame) => frame.AddChild("Fork end").At(Shape.FrontHub);
}
