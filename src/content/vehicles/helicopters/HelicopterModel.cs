/*
 * Assembles the flyable gunship from its meshes, its controller and its guns. Build makes the
 * DrivableHelicopter first and passes it to a Chassis, then adds the hull, colliders, door, plain
 * model, rotors and firing points, filling in the helicopter's fields as the parts come into
 * being. AddCabin is handed to the chassis as a callback and makes the detailed body with a door
 * that swings, while the plain model uses the closed hull in one piece.
 */
namespace Tessar.Content.Vehicles;

/// <summary>The gunship.</summary>
public sealed record HelicopterModel(VehicleList Id) : VehicleModel(Id)
{
    /// <summary>
    /// Longer than the jump from a flying helicopter, which must not be released while it is still weightless, in
    /// seconds.
    /// </summary>
    private const float GetOutSeconds = 3f;

    /// <summary>
    /// The box for the body, from z = -1.6 to 2.6 and from the ground to 2.3 up. Boom takes over
    /// exactly at -1.6, so changing one box's length or centre opens a gap or an overlap.
    /// </summary>
    private static readonly Bounds Cabin = new(new Vector3(0f, 1.15f, 0.5f), new Vector3(1.9f, 2.3f, 4.2f));
    private static readonly Bounds Boom = new(new Vector3(0f, 1.8f, -3.7f), new Vector3(0.5f, 0.7f, 4.2f));

    public override float RootHeight => 0f;

    private static SceneObject Controller =>
        DrivingControllers.Get(
            "Helicopter",
            VehicleType.Copter,
            _ => new HelicopterController
            {
                GroundLayerMask = Layer.Solid,
                TorqueForce = 30_000f,
                RigidbodyAngularDrag = 3.5f,
                MaxTiltAngle = 20f,
                TiltAngleSpeed = 0.7f,
                MaxVerticalVelocity = 12f,
                MaximumSideForce = 32f,
            }
        );

    /// <summary>
    /// Finds the gun controller on its template. The sound is put on before the controller, and the
    /// chin gun and rocket pods are given as prefabs; where they fire from is set in Build.
    /// </summary>
    private static HelicopterGunController Guns =>
        Templates
            .Get(
                "Helicopter guns",
                template =>
                {
                    template.WorldSound(range: 120f, near: 16f);
                    template.Add(
                        new HelicopterGunController
                        {
                            MinigunPrefab = VehicleArms.ChinGun,
                            LauncherPrefab = VehicleArms.RocketPods,
                        }
                    );
                }
            )
            .Require<HelicopterGunController>();

    protected override void Build(SceneObject root)
    {
        var helicopter = new DrivableHelicopter
        {
            VehicleControllerPrefab = Controller,
            GunController = Guns,
            RigidbodyMaxDrag = 1.1f,
        };
        var chassis = new Chassis(root, this, helicopter);
        var status = chassis.Hull(Cabin, new Vector3(0f, 2.4f, -1.4f), Wrecks.Of(this, HelicopterMeshes.Wreck, Cabin));
        // The tail is too thin and high for the main box, so it gets a collider of its own, listed
        // here so that the hull's status knows of it.
        status.AdditionalColliders =
        [
            status
                .SceneObject.AddChild("Boom")
                .OnLayer(Layer.BigDynamic)
                .Add(new BoxCollider { Center = Boom.Center, Size = Boom.Size }),
        ];
        // Blocks the same box as the tail's collider, but for navigation. It starts inactive, and
        // the helicopter keeps hold of it.
        helicopter.AdditionalObstacles = chassis
            .Part("Boom obstacle")
            .With(
                new NavObstacle
                {
                    Center = Boom.Center,
                    Size = Boom.Size,
                    Carves = true,
                }
            )
            .Inactive();
        helicopter.SpeedForImpact = 9f;
        helicopter.MaxAcceptableWaterHigh = 1.2f;
        chassis.Balance(Vec.Up * 0.9f);
        chassis.Door(HelicopterMeshes.Seat, reach: 1.1f, room: CopterClips.ExitDistance);
        chassis.SimpleModel(HelicopterMeshes.Closed).SeenWithin(float.PositiveInfinity);
        chassis.Data<HelicopterSpecific>(new Vector3(2f, 2.9f, 8.5f), HelicopterMeshes.Seat, AddCabin);
        AddRotors(chassis, helicopter);

        // Rockets start 0.3 ahead of the pod's mouth, at z = 0.5, clear of the drawn rocket tips
        // that reach 0.12 out. The left point is the right one with x negated.
        var pod = HelicopterMeshes.RocketPod + Vec.Forward * 0.3f;
        helicopter.MinigunPoint = chassis.Part("Chin gun", HelicopterMeshes.MinigunMuzzle);
        helicopter.RocketsPoints = [chassis.Part("Right pod", pod), chassis.Part("Left pod", pod.WithX(-pod.X))];
    }

    private static void AddRotors(Chassis chassis, DrivableHelicopter helicopter)
    {
        helicopter.BigBlade = chassis
            .Part("Rotor", HelicopterMeshes.RotorHub)
            .Turned(0f, 30f, 0f)
            .Showing(HelicopterMeshes.Rotor);
        helicopter.SmallBlade = chassis
            .Part("Tail rotor", HelicopterMeshes.TailRotorHub)
            .Showing(HelicopterMeshes.TailRotor);
        // Plays as soon as it is enabled, but at pitch 0, so the rotor isn't heard until the pitch
        // is raised.
        var sound = chassis
            .Part("Rotor sound", HelicopterMeshes.RotorHub)
            .WorldSound(range: 180f, loops: true, near: 16f);
        (sound.Clip, sound.PlayOnEnable, sound.Pitch) = (VehicleSounds.Rotor, true, 0f);
    }

    private void AddCabin(SceneObject template, HelicopterSpecific data)
    {
        var body = template.AddChild("Body").Painted(HelicopterMeshes.Doorless, Paints[0]);
        // The door's mesh has its origin on the hinge, so placing it at DoorHinge closes the
        // doorway, and turning this object swings the door about its front edge.
        body.AddChild(Hinges.LeftDoor).At(HelicopterMeshes.DoorHinge).Painted(HelicopterMeshes.Door, Paints[0]);
        data.CabinAnimator = body.Swinging(Hinges.CabinDoor);
        data.GetOutAnimationTime = GetOutSeconds;
    }
}
