/*
 * Assembles the drivable tank from its meshes, weapon and effects. Build makes the chassis first,
 * then hangs the hull, the two tracks and the turret on it, filling in the fields of one
 * DrivableTank as it goes. AddTrack returns what it made as a Track, which Build takes apart into
 * the left or right fields, while AddTurret writes to the tank itself and returns only its
 * collider. Measurements come from TankMeshes, so that physics and looks agree.
 */
namespace Tessar.Content.Vehicles;

/// <summary>The tank.</summary>
public sealed record TankModel(VehicleList Id) : VehicleModel(Id)
{
    private const float SpringTravel = 0.3f;

    /// <summary>
    /// Spans y = 0.4 to 1.5, the bottom of the hull to the turret's pivot. The space below is left
    /// for the wheels to hold the tank up.
    /// </summary>
    private static readonly Bounds Box = new(new Vector3(0f, 0.95f, 0f), new Vector3(3f, 1.1f, 5.3f));

    /// <summary>
    /// Torque falls in a straight line from 620 at 0 to 30 percent of it, 186, at 60. The scroll
    /// multiplier has to be the number that the belt's texture was laid out with, or the tracks
    /// would seem to slip.
    /// </summary>
    private static SceneObject Controller =>
        DrivingControllers.Get(
            "Tank",
            VehicleType.Tank,
            template => new TankController
            {
                EngineTorque = 620f,
                BrakeTorque = 1400f,
                SteerTorque = 2.5f,
                EngineTorqueCurve = Curve.Linear(0f, 1f, 60f, 0.3f),
                TrackScrollSpeedMultipler = TankMeshes.LinksPerScroll,
                EngineRunningAudioSource = template.Add(
                    new AudioSource
                    {
                        Spatial = 1f,
                        MinDistance = 12f,
                        MaxDistance = 90f,
                    }
                ),
                EngineRunningAudioClip = VehicleSounds.Tank,
                WheelSlipPrefab = VehicleEffects.TrackDust.SceneObject,
                NormalExhaustGas = VehicleEffects.LightExhaust,
                HeavyExhaustGas = VehicleEffects.HeavyExhaust,
            }
        );

    private static TankGunController Gun =>
        Templates
            .Get(
                "Tank gun",
                template =>
                    template.Add(
                        new TankGunController
                        {
                            LauncherPrefab = VehicleArms.Cannon.SceneObject,
                            FirekickForce = 20,
                            RotationTorque = 900,
                            MaximumAngularVelocity = 1.6f,
                        }
                    )
            )
            .Require<TankGunController>();

    protected override void Build(SceneObject root)
    {
        var tank = new DrivableTank
        {
            VehicleControllerPrefab = Controller,
            GunController = Gun,
            DamagingFromCollision = false,
            DamagePerSpeed = 60f,
            SpeedForImpact = 3f,
        };
        var chassis = new Chassis(root, this, tank);
        var deck = new Vector3(0f, 1.55f, -2f);
        // The wreck gets a box of its own, from y = 0 to 1.5, because it has no wheels and has to
        // rest on its tracks.
        var status = chassis.Hull(
            Box,
            deck,
            Wrecks.Of(this, TankMeshes.Wreck, new Bounds(Vec.Up * 0.75f, Box.Size.WithY(1.5f)))
        );
        status.IsArmored = true;
        status.Defence.SetValue(DamageType.Bullet, 0.8f);
        status.Defence.SetValue(DamageType.Collision, 0.9f);
        chassis.Balance(Vec.Up * 0.45f);
        chassis.Body.AngularDrag = 1f;
        chassis.Doors(room: 2.3f, Vec.Left * 2f);
        chassis.Data<VehicleSpecific>(new Vector3(3.1f, 2.3f, 5.5f), seat: null);
        chassis.Part("Hull").Painted(TankMeshes.Hull, Paints[0]);
        tank.ExhaustGasPoint = chassis.Part("Exhaust", deck);
        tank.MaxAcceptableWaterHigh = 1.2f;

        (
            tank.WheelCollidersLeft,
            tank.WheelTransformLeft,
            tank.UselessGearTransformsLeft,
            tank.TrackBoneTransformsLeft,
            tank.TrackObjectLeft
        ) = AddTrack(chassis, "Left track", -TankMeshes.TrackX);
        (
            tank.WheelCollidersRight,
            tank.WheelTransformsRight,
            tank.UselessGearTransformsRight,
            tank.TrackBoneTransformsRight,
            tank.TrackObjectRight
        ) = AddTrack(chassis, "Right track", TankMeshes.TrackX);
        // Has to follow Hull, which returns the status. The turret's collider is listed here
        // because it belongs to a separate body.
        status.AdditionalColliders = [AddTurret(chassis, tank)];
    }

    private Track AddTrack(Chassis chassis, string name, float x)
    {
        var side = chassis.Part(name, Vec.Right * x);
        // Wheels, models and bones are all made from this list, so the same index means the same
        // wheel in each array, front to back.
        Vector3[] hubs = [.. TankMeshes.RoadWheels.Select(z => new Vector3(0f, TankMeshes.RoadWheelRadius, z))];
        // The count passed is 10, the wheels of both sides and not just this one's.
        RayWheel[] wheels =
        [
            .. hubs.Select(hub => chassis.Wheel(side, hub, SpringTravel, 2 * hubs.Length, grip: 1.2f)),
        ];
        // The end wheels have to scrub sideways for the tank to turn at all.
        foreach (var wheel in wheels)
        {
            // Only the wheel at z = 0 gets the strong grip, so the tank turns about its middle;
            // those at 0.8 and 1.6 either way are let slide.
            wheel.SideGrip = MathF.Abs(wheel.Transform.LocalPosition.Z) < 0.1f ? 3f : 0.55f;
        }

        // Bones rest on the ground under their wheels, where the belt's bind poses expect them.
        // The side itself goes in front of them as bone 0, so the upper belt moves with the hull.
        Transform[] bones = [.. hubs.Select(hub => side.AddChild("Track bone").At(hub.WithY(0f)).Transform)];
        return new Track(
            wheels,
            [
                .. hubs.Select(hub =>
                    side.AddChild("Road wheel").At(hub).Painted(TankMeshes.RoadWheel, Paints[0]).Transform
                ),
            ],
            [
                .. TankMeshes.Gears.Select(at =>
                    side.AddChild("Gear").At(0f, at.Y, at.X).Painted(TankMeshes.Gear, Paints[0]).Transform
                ),
            ],
            bones,
            side.Add(
                new SkinnedMeshRenderer
                {
                    Mesh = TankMeshes.Belt,
                    Material = TankMeshes.BeltMaterial,
                    Bones = [side.Transform, .. bones],
                }
            )
        );
    }

    private Collider AddTurret(Chassis chassis, DrivableTank tank)
    {
        tank.Tower = chassis
            .Part("Turret", TankMeshes.TurretPivot)
            .OnLayer(Layer.BigDynamic)
            .Painted(TankMeshes.Turret, Paints[0]);
        // Light, so that the recoil rocks the hull instead of throwing it.
        tank.Tower.Add(new RigidBody { Mass = 50f, AngularDrag = 5f });
        // Limits of 160 degrees either way leave an arc of 40 degrees at the back that the gun
        // can't point into.
        tank.Tower.Add(
            new HingeJoint
            {
                Connected = chassis.Body,
                Axis = Vec.Up,
                UseLimits = true,
                HasHardStops = true,
                Min = -160f,
                Max = 160f,
            }
        );
        // The turret has its own rigid body, so collisions with it are passed on to the tank.
        tank.Tower.Add(new OnCollisionEnterRerouting { Reciever = tank });
        tank.MainGun = tank.Tower.AddChild("Barrel").At(TankMeshes.BarrelPivot).Painted(TankMeshes.Barrel, Paints[0]);
        // The muzzle is at 3.2, ahead of the barrel's end at 3.06, so shells start clear of the
        // model.
        tank.MainGunOut = tank.MainGun.AddChild("Muzzle").At(Vec.Forward * (TankMeshes.BarrelLength + 0.2f));
        // The collider starts 0.07 above the pivot, so it turns without touching the hull's box,
        // which ends at the pivot's height.
        return tank.Tower.Add(new BoxCollider { Center = Vec.Up * 0.42f, Size = new(2f, 0.7f, 2.4f) });
    }

    /// <summary>
    /// Build unpacks this by position, so the order here has to match its two assignments. Two
    /// neighbours of the same type could be swapped without an error.
    /// </summary>
    private readonly record struct Track(
        RayWheel[] Wheels,
        Transform[] RoadWheels,
        Transform[] Gears,
        Transform[] Bones,
        Renderer Belt
    );
}
