/*
 * Assembles a drivable mech on a scene root from a MechShape, with two kinds told apart by whether
 * the id is the spider's. Build makes the DrivableMech, lets Chassis attach it beside a rigid
 * body, then adds the collider and damage hull, the jointed model with its gun points, and the
 * animation. CreateController and AddGuns are passed to the template helpers as callbacks, which
 * fill the prefabs that the mech refers to.
 */
namespace Tessar.Content.Vehicles;

/// <summary>A mech. Its shape is asked for only when the first one is built.</summary>
public sealed record MechModel(VehicleList Id, Func<MechShape> ShapeOf) : VehicleModel(Id)
{
    /// <summary>
    /// Zero makes Chassis.Ground zero too, so heights handed to the chassis agree with MechShape's,
    /// whose ground is at y = 0.
    /// </summary>
    public override float RootHeight => 0f;

    /// <summary>
    /// Runs the delegate on each read, so it should hand back a kept shape, as the MechShapes
    /// properties do; a new one each time would mean new meshes.
    /// </summary>
    private MechShape Shape => ShapeOf();

    private bool IsSpider => Id == VehicleList.Spider;

    private AnimatorGraph Graph => field ??= new MechGraph(Shape).Build();

    protected override void Build(SceneObject root)
    {
        var mech = new DrivableMech
        {
            VehicleControllerPrefab = DrivingControllers.Get(Name, VehicleType.Mech, CreateController),
            GunControllerPrefab = Templates.Get($"{Name} guns", AddGuns).Require<MechGunController>(),
            DamagingFromCollision = false,
            DamagePerSpeed = 60f,
            SpeedForImpact = 3f,
            MaxAcceptableWaterHigh = Shape.Height.Standing,
        };
        var chassis = new Chassis(root, this, mech);
        // With rotation frozen, a collision cannot topple the upright capsule.
        chassis.Body.Frozen = FrozenAxes.Rotation;
        AddHull(chassis, mech);
        AddModel(chassis, mech);
        root.Add(
            new Animator
            {
                Graph = Graph,
                ApplyRootMotion = true,
                Timing = AnimatorTiming.PhysicsStep,
            }
        );
        mech.AnimationController = root.Add(
            new MechAnimationController
            {
                isSpider = IsSpider,
                groundLayerMask = Layer.Solid,
                Enabled = false,
            }
        );
    }

    private void AddHull(Chassis chassis, DrivableMech mech)
    {
        float radius = IsSpider ? 1.5f : 1.3f;
        // Centring the capsule at half this height stands it on the ground: without the spider's
        // figures, a standing height of 2.8 gives 4.8, centred at 2.4.
        float height = Shape.Height.Standing + (IsSpider ? 1.5f : 2f);
        mech.mainCollider = new CapsuleCollider
        {
            Center = Vec.Up * (height / 2f),
            Radius = radius,
            Height = height,
            Friction = SurfaceFriction.Zero,
        };
        var shell = new Bounds(Vec.Up * 1.2f, new Vector3(2.4f));
        var status = chassis.Hull(mech.mainCollider, Vec.Up * (height - 0.8f), Wrecks.Of(this, Shape.Wreck, shell));
        status.IsArmored = true;
        // Replaces the 1 m offset that Hull has just set, so it must follow that call.
        status.NpcShootVectorOffset = Vec.Up * Shape.Height.Standing;
        status.Defence.SetValue(DamageType.Bullet, 0.6f);
        status.Defence.SetValue(DamageType.Collision, 0.9f);
        chassis.Balance(Vec.Up * radius);
        chassis.Doors(room: radius + 1.1f, Vec.Left * (radius + 0.5f));
        // With no seat, the data gets no radio or posed skeletons, and the driver's status
        // position falls back to a quarter of the height.
        chassis.Data<VehicleSpecific>(new Vector3(3.5f, height, 3.5f), seat: null);
    }

    private void AddModel(Chassis chassis, DrivableMech mech)
    {
        var upper = Shape.AddTo(chassis.Part("Model"), Paints[0]);
        var (gun, launcher) = Shape.Muzzles;
        // The spider's upper part gets half a turn below, which its children inherit, so their own
        // half turn brings them back to facing forwards: 180 + 180 = 360.
        float facing = IsSpider ? 180f : 0f;
        mech.LasergunPoint1 = upper.AddChild("Right gun").At(gun).Turned(0f, facing, 0f);
        mech.LasergunPoint2 = upper.AddChild("Left gun").At(gun.WithX(-gun.X)).Turned(0f, facing, 0f);
        // The chain ends in the Mouth, so that is the launch point, and its offset follows the
        // launcher's turn.
        mech.LauncherPoint1 = upper
            .AddChild("Launcher")
            .At(launcher)
            .Turned(0f, facing, 0f)
            .AddChild("Mouth")
            .At(0f, 0.1f, 1.2f);
        mech.rotatedPart = IsSpider ? upper.Turned(0f, facing, 0f) : null;
    }

    private MechController CreateController(SceneObject template)
    {
        // Not added to the template here, because DrivingControllers.Get adds whatever is
        // returned.
        MechController controller = IsSpider
            ? new MechSpiderController { FootStepsClip = VehicleSounds.SpiderWalk }
            : new MechBigfootController
            {
                FootStepsClip = VehicleSounds.MechWalk,
                toSideRotation = VehicleSounds.MechQuarterTurn,
                toBackRotation = VehicleSounds.MechAboutTurn,
                // At full stick the loop's stride then takes as long as the legs'.
                minMovePitch = 1f,
                maxMovePitch = 1f + 1.2f * (VehicleSounds.MechStrideSeconds / Shape.Stride.Seconds - 1f),
            };
        controller.CameraConfigMode = IsSpider ? "MechSpider" : "BigFoot";
        controller.GroundMask = Layer.Solid;
        controller.IdleClip = VehicleSounds.MechIdle;
        controller.StadUp = VehicleSounds.MechStandUp;
        controller.SitDown = VehicleSounds.MechSitDown;
        controller.EngineAudioSource = template.WorldSound(range: 90f, loops: true, near: 12f);
        return controller;
    }

    /// <summary>
    /// Build requires a MechGunController from this template, so one must be added here.
    /// </summary>
    private void AddGuns(SceneObject template)
    {
        template.WorldSound(range: 120f, near: 14f);
        template.Add(
            new MechGunController
            {
                RangedWeaponPrefab = VehicleArms.MechLaser,
                LauncherPrefab = IsSpider ? VehicleArms.HomingMissiles : VehicleArms.MechRockets,
            }
        );
    }
}
