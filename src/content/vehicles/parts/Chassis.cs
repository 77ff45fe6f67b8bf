namespace Tessar.Content.Vehicles;

/// <summary>Fits a vehicle's root with what every kind needs. Its positions are measured from the ground.</summary>
internal sealed class Chassis
{
    /// <summary>The share of a spring's travel that the vehicle's own weight uses up.</summary>
    private const float Sag = 0.48f;

    /// <summary>The damping of the springs, as a share of critical damping.</summary>
    private const float DampingRatio = 0.6f;

    /// <summary>The most that any tyre can drive or brake, in g.</summary>
    private const float BrakingGrip = 1.3f;

    /// <summary>Anything heavier goes up with a bigger bang, in kilograms.</summary>
    private const float HeavyMass = 1800f;

    /// <summary>Beyond this the dark arches pass for the wheels, in metres.</summary>
    private const float WheelDrawDistance = 80f;

    private readonly SceneObject root;
    private readonly VehicleModel model;
    private readonly DrivableVehicle vehicle;

    public Chassis(SceneObject root, VehicleModel model, DrivableVehicle vehicle)
    {
        (this.root, this.model, this.vehicle) = (root.OnLayer(Layer.BigDynamic), model, vehicle);
        Body = root.Add(
            new RigidBody
            {
                Mass = model.Mass,
                Drag = 0.05f,
                Continuous = true,
            }
        );
        root.Add(vehicle);
        vehicle.MaxSpeed = model.MaxSpeed;
        vehicle.Acceleration = model.Acceleration;
        vehicle.Tuning = model.Paints.Length > 1;
        vehicle.BodyMaterials = [.. model.Paints.Select(Paintwork.Of)];
    }

    public RigidBody Body { get; }

    /// <summary>The ground under the root, in the root's space.</summary>
    public Vector3 Ground => Vec.Down * model.RootHeight;

    /// <summary>Adds a child of the root.</summary>
    public SceneObject Part(string name, Vector3 at = default) => root.AddChild(name).At(at + Ground);

    /// <summary>
    /// Adds the solid box that takes the vehicle's damage, with its smoke, its wreck and its water sensor.
    /// </summary>
    public VehicleStatus Hull(Bounds box, Vector3 smokePoint, SceneObject wreck) =>
        Hull(new BoxCollider { Center = box.Center + Ground, Size = box.Size }, smokePoint, wreck);

    public VehicleStatus Hull(Collider shape, Vector3 smokePoint, SceneObject wreck)
    {
        var source = root.AddChild("Source").OnLayer(Layer.BigDynamic).With(shape);
        var status = source.Add(
            new VehicleStatus
            {
                HitEffect = HitEffectType.Sparks,
                NpcShootVectorOffset = Vec.Up * (1f - model.RootHeight),
                SmokePoint = Part("Smoke point", smokePoint),
                CarSmokes = VehicleEffects.Smokes,
                DestroyReplace = wreck,
                Explosion = model.Mass > HeavyMass ? Ordnance.HugeExplosion : Ordnance.Explosion,
            }
        );
        status.Health.Max = status.Health.Current = model.Health;

        var probe = Part("Water sensor", Vec.Up * 0.6f).OnLayer(Layer.WaterProbe);
        vehicle.WaterSensor = probe.With(Triggers.Ball(0.4f)).Add<WaterSensor>();
        return status;
    }

    public void Balance(Vector3 centreOfMass)
    {
        vehicle.VehiclePoints.CenterOfMass = Part("Centre of mass", centreOfMass).Transform;
        Body.CenterOfMass = centreOfMass + Ground;
    }

    /// <summary>
    /// Marks where people get in and out, all facing forward, and the room they need beside the vehicle.
    /// </summary>
    public void Doors(float room, params Vector3[] points)
    {
        vehicle.VehiclePoints.EnterFromPositions =
        [
            .. points.Select((at, index) => Part($"Entry {index}", at).Transform),
        ];
        vehicle.VehiclePoints.JumpOutPosition = vehicle.VehiclePoints.EnterFromPositions[0];
        vehicle.ExitLeftMinDistance = vehicle.ExitRightMinDistance = room;
    }

    /// <summary>The five entry points of a door on the left, for a seat so far in from it.</summary>
    public void Door(Seat seat, float reach, float room)
    {
        var door = new Vector3(seat.Hips.X - reach, 0f, seat.Hips.Z - 0.25f);
        Doors(room, door, door.WithX(-door.X), door, door + Vec.Back * 0.45f, door);
        vehicle.VehiclePoints.DriverPosition = Part("Seat", seat.Hips).Transform;
    }

    /// <summary>Marks the front bumper, where a traffic driver's sensors begin.</summary>
    public void Bumper(float z) =>
        vehicle.VehiclePoints.TrafficDriverPosition = Part("Bumper", new(0f, 0.3f, z)).Transform;

    /// <summary>
    /// Adds one of so many wheels, sprung so that under the vehicle's weight its hub rests where given.
    /// </summary>
    public RayWheel Wheel(SceneObject holder, Vector3 hub, float travel, int count, float grip)
    {
        float mass = Body.Mass / count;
        float spring = mass * -Physics.Gravity.Y / (travel * Sag);
        return holder
            .AddChild("Wheel")
            .At(hub + Vec.Up * (travel * (1f - Sag)))
            .OnLayer(Layer.BigDynamic)
            .Add(
                new RayWheel
                {
                    Radius = hub.Y,
                    Travel = travel,
                    Spring = spring,
                    Damper = 2f * DampingRatio * MathF.Sqrt(spring * mass),
                    ForwardGrip = BrakingGrip,
                    SideGrip = grip,
                }
            );
    }

    /// <summary>Gives a wheel a model that follows it; on the left the model is turned to face outwards.</summary>
    public static SimpleWheelController ShowWheel(RayWheel wheel, Mesh mesh)
    {
        var hub = wheel.SceneObject.AddChild("Hub").At(Vec.Down * (wheel.Travel * (1f - Sag)));
        hub.AddChild("Tyre")
            .Turned(0f, wheel.Transform.LocalPosition.X < 0f ? 180f : 0f, 0f)
            .Showing(mesh)
            .SeenWithin(WheelDrawDistance);
        return wheel.SceneObject.Add(new SimpleWheelController { WheelModel = hub.Transform });
    }

    /// <summary>The template of the model's data, with its name, its size and its seat poses filled in.</summary>
    public T Data<T>(Vector3 size, Seat? seat, Action<SceneObject, T>? finish = null)
        where T : VehicleSpecific, new()
    {
        var data = Templates.Get($"{root.Name} data", Build).Require<T>();
        vehicle.VehicleSpecificPrefab = data;
        return data;

        void Build(SceneObject template)
        {
            var data = template.Add(
                new T
                {
                    Name = model.Id,
                    MaxWidth = size.X,
                    MaxHeight = size.Y,
                    MaxLength = size.Z,
                }
            );
            data.ArrowPosOffset = Vec.Up * (size.Y + 1f);
            data.PlayerDriverStatusPosition = (seat?.Hips ?? Vec.Up * (size.Y / 4f)) + Ground;
            data.HasRadio = seat is not null;
            if (seat is not null)
            {
                data.Skeleton = Posed(template, "Seated", Riders.Seated(seat));
                data.SkeletonDead = Posed(template, "Slumped", Riders.Slumped(seat));
            }
            finish?.Invoke(template, data);
        }
    }

    /// <summary>
    /// Gives a car's or a motorcycle's data its sounds, and the vehicle the set that holds them while driven.
    /// </summary>
    public void Engine(CarSpecific data, EngineVoice voice)
    {
        data.EngineSounds = voice.Gears;
        data.GearShiftSound = VehicleSounds.GearShift;
        data.BrakeSound = VehicleSounds.Brakes;
        vehicle.SoundsPrefab = root.Add(new VehicleSound { EngineSounds = voice.Gears });
    }

    /// <summary>Adds the model that shows while the player is not driving.</summary>
    public SceneObject SimpleModel(Mesh mesh)
    {
        vehicle.SimpleModel = Part("Model").Painted(mesh, model.Paints[0]).SeenWithin(Paintwork.DrawDistance);
        vehicle.BodyRenderers = [vehicle.SimpleModel.Require<Renderer>()];
        return vehicle.SimpleModel;
    }

    /// <summary>A bare skeleton in a pose, there only to be copied from.</summary>
    public Transform Posed(SceneObject parent, string name, Pose pose)
    {
        var holder = parent.AddChild(name).At(Ground).Inactive();
        HumanSkeleton.Build(holder, pose);
        return holder.Transform;
    }
}
