/*
 * Builds the drivable motorcycle: its physics controller, a simple whole-shape model, and a
 * detailed body with a rider whose arms follow the handlebar. Build wires the vehicle together and
 * hands AddDetailedBody to the chassis as a callback, which fills in the MotorcycleSpecific data
 * that the engine is then given. SteerAngle is shared by the controller, the handlebar and the
 * rider's arm poses, so changing it keeps wheel, bar and hands in step.
 */
namespace Tessar.Content.Vehicles;

/// <summary>A motorcycle.</summary>
public sealed record MotorcycleModel(VehicleList Id, CycleShape Shape, EngineVoice Voice) : CycleModel(Id, Shape)
{
    /// <summary>The front wheel's and the handlebar's turn at full steering, in degrees.</summary>
    private const float SteerAngle = 18f;

    /// <summary>How long the hero takes to get into the saddle, in seconds.</summary>
    private const float MountSeconds = 1.5f;

    /// <summary>
    /// The SteerAngle on the right of the initialiser is this record's constant, 18, not the
    /// controller's own property. The torque of 1000 belongs to this controller alone;
    /// AddDetailedBody sets a separate 4000 on the vehicle's data.
    /// </summary>
    private static SceneObject Controller =>
        DrivingControllers.Get(
            "Motorcycle",
            VehicleType.Motorbike,
            template =>
                DrivingControllers.Motorised(
                    template,
                    new MotorcycleController
                    {
                        SteerAngle = SteerAngle,
                        EngineTorque = 1000f,
                        Brake = 2500f,
                    }
                )
        );

    protected override void Build(SceneObject root)
    {
        var motorcycle = new DrivableMotorcycle { VehicleControllerPrefab = Controller };
        var chassis = new Chassis(root, this, motorcycle);
        Assemble(root, chassis, motorcycle).IsBikeWheel = true;
        motorcycle.BikeTrigger = AddRiderTrigger(chassis);
        chassis.SimpleModel(Shape.Whole);
        // The data is an argument of Engine, so chassis.Data runs first and its result goes
        // straight in. The lambda captures the chassis because the detailed body is placed at
        // chassis.Ground.
        chassis.Engine(
            chassis.Data<MotorcycleSpecific>(
                Size,
                Shape.Seat,
                (template, data) => AddDetailedBody(template, data, chassis)
            ),
            Voice
        );
    }

    private void AddDetailedBody(SceneObject template, MotorcycleSpecific data, Chassis chassis)
    {
        var frame = template.AddChild("Frame").At(chassis.Ground).Painted(Shape.Frame, Paints[0]);
        data.Helm = AddHelm(frame);
        data.HelmAngle = SteerAngle;
        data.FrontWheelPoint = AddForkEnd(frame);
        // Collected at this point on purpose: renderers that the helm and fork steps put under the
        // frame are included, while the brake light and the rider, added below, stay out of the
        // list.
        data.BodyRenderers = frame.GetAllInChildren<Renderer>(includeInactive: true);
        data.Taillights = [frame.AddChild("Brake light").Showing(Shape.BrakeLight).Inactive()];
        // Needs data.Helm to be set already, since the rider's hands are tied to that transform.
        data.DriverModel = AddRider(frame, data.Helm.Transform);
        data.GetOutAnimationTime = MountSeconds;
        data.forceGetOutAnimationLength = 0.95f;
        data.HasRadio = false;
        data.PullForce = 125_000;
        data.RotateForce = 4_000;
        data.EngineTorque = 4_000;
        data.SteerMaxAngle = 35;
    }

    /// <summary>Adds the hero's double, with arms that follow the handlebar.</summary>
    private SceneObject AddRider(SceneObject frame, Transform helm)
    {
        var rider = Figure.Build(frame.AddChild("Rider"), Looks.Hero, Riders.Seated(Shape.Seat));
        var hands = rider.Model.Add(
            new MotorcicleHandsPositionController
            {
                SteeringWheel = helm,
                MaxSteeringAngle = SteerAngle,
                ZeroSteeringAngle = HelmRestAngle,
                LeftArm = ArmOf(rider, Side.Left),
                RightArm = ArmOf(rider, Side.Right),
            }
        );
        (float Steer, Action Store)[] poses =
        [
            (-SteerAngle, hands.SetLeftPosition),
            (SteerAngle, hands.SetRightPosition),
            (0f, hands.SetMiddlePosition),
        ];
        // Each pass poses the whole skeleton and then stores it: -18 degrees as left, 18 as right,
        // 0 as middle. Keep the middle last, because the bones stay as the final pass left them
        // and the rider is returned in that pose.
        foreach (var (steer, store) in poses)
        {
            // Only the arms move in play, so they are solved with the trunk kept straight.
            var straight = Riders.Seated(Shape.Seat);
            var rotations = PoseSolver.Solve(
                Riders.Seated(Shape.Seat, steer) with
                {
                    TorsoAngles = straight.TorsoAngles,
                    HeadAngles = straight.HeadAngles,
                }
            );
            // Rotations are matched to bones by position, so the solver's result has to follow the
            // order of HumanSkeleton.Bones.
            foreach (var (index, bone) in HumanSkeleton.Bones.Index())
            {
                rider.Bone(bone.Name).Turned(rotations[index]);
            }
            // The store call takes no pose as an argument, so it must come after the loop has
            // turned every bone.
            store();
        }
        return rider.Model.Inactive();
    }

    /// <summary>
    /// Hands over the live bone transforms, the same ones that AddRider turns while it records the
    /// three poses.
    /// </summary>
    private static MotorcicleHandsPositionController.Arm ArmOf(Figure rider, Side side) =>
        new()
        {
            Upperarm = new() { bone = rider.Bone(HumanSkeleton.UpperArm, side).Transform },
            Forearm = new() { bone = rider.Bone(HumanSkeleton.Forearm, side).Transform },
        };
}
