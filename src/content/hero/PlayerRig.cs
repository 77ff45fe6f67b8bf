/*
 * Assembles the player from a figure and a look. Place sets up the hub, the body and the camera
 * and then calls Build, which adds the body, motor, Player, sensors, rope and weapons in turn. The
 * order matters, because later steps write into the motor or look it up on the player. StartAt is
 * for a player who has already been placed.
 */
namespace Tessar.Content.Hero;

using RopeNamespace;

/// <summary>The player object with all that it needs on foot, and the hub that the game reaches it through.</summary>
public static class PlayerRig
{
    /// <summary>
    /// Meant for a look of scale 1. The collider's centre is set to half of this 2, so a change
    /// here must be matched there.
    /// </summary>
    private const float Height = 2f;
    private const float Radius = 0.35f;

    /// <summary>Places the player, his camera and his interaction hub. The scene must already have its pools.</summary>
    public static Player Place(SceneBuilder scene, Place at, Look? look = null)
    {
        scene.Root("PlayerInteractions").Add<PlayerInteractionsManager>();
        var body = scene.Root("Player").PlacedAt(at);
        // The camera needs only the body's transform, so it can come before the figure is built,
        // but the body must already stand in its place.
        CameraRig.Place(scene, body.Transform);
        return Build(scene, body, look ?? Looks.Hero);
    }

    /// <summary>Makes an object a player, without a camera or a hub.</summary>
    public static Player Build(SceneBuilder scene, SceneObject body, Look look)
    {
        // Comes first, since the later steps take the model, skin and hands from the figure.
        var figure = Figure.Build(body.AddChild("Model"), look);
        AddBody(body, figure, look.Scale);
        var motor = AddMotor(body, figure, look.Scale);
        var player = AddPlayer(body, figure, look);
        AddSensors(player, motor, look.Scale);
        // The motor was made before the rope and the sensors, so both are written into it
        // afterwards.
        motor.rope = AddRope(scene, figure);
        PlayerWeapons.Add(player, figure);
        body.Add<PlayerInitializer>();
        // Has to follow the other steps: Equip looks up the motor and replaces the footsteps that
        // AddPlayer has set.
        if (look == Looks.Robot)
        {
            RobotHero.Equip(scene, player, figure);
        }
        return player;
    }

    /// <summary>Moves the placed player, and his camera with him, before the scene wakes.</summary>
    public static void StartAt(SceneBuilder scene, Place at)
    {
        // The body moves first, because the camera then takes its place behind it; the other way
        // round it would start behind the old spot.
        scene.Require<Player>().SceneObject.PlacedAt(at);
        scene.Require<CameraManager>().StartBehindTarget();
    }

    private static void AddBody(SceneObject body, Figure figure, float scale)
    {
        // The figure is already a child here, so its parts take the layer too. The triggers added
        // later choose their own.
        body.Tagged(Tag.Player).OnLayer(Layer.Character, children: true);
        body.Add(
            new RigidBody
            {
                Mass = 75f,

                // The motor frees the yaw, and a wall brushed in fast flight would otherwise spin him into it.
                Inertia = new Vector3(1e6f),
                AngularDrag = 30f,
                Frozen = FrozenAxes.Rotation,
                Continuous = true,
            }
        );
        // The centre rises with the scale, which keeps the bottom at the body's origin: at scale
        // 1.5 the capsule is 3 high around 1.5, from 0 to 3.
        body.Add(
            new CapsuleCollider
            {
                Height = Height * scale,
                Radius = Radius * scale,
                Center = Vec.Up * scale,
            }
        );
        body.Add(PlayerGraph.NewAnimator());
        figure.Model.Add(new Animator { Skeleton = HumanSkeleton.Map });
        // Starts disabled, because the motor moves him through the rigid body and a running agent
        // would compete for his position.
        body.Add(new NavAgent { Radius = Radius, Enabled = false });
        body.GameSound(
            new AudioSource
            {
                Spatial = 0.6f,
                MinDistance = 5f,
                Volume = 0.8f,
            }
        );
        body.Add<CameraTrigger>();
    }

    /// <summary>
    /// Returns the motor so that Build can link the sensors and rope, which need the Player or the
    /// scene.
    /// </summary>
    private static AnimationController AddMotor(SceneObject body, Figure figure, float scale)
    {
        var motor = body.Add(HeroMotor.Create());
        motor.CharacterModel = figure.Model;
        body.Add(new DontGoThroughThings { layerMask = Layer.Solid });

        var hands = body.AddChild("ClimbingSensors");
        // Both points lie on the body's axis. At scale 1 their rays of length 1 reach 0.65 past
        // the capsule's radius of 0.35, and all three measures grow with the look.
        hands.Add(
            new ClimbingSensors
            {
                playerTransform = body.Transform,
                TopPoint = hands.AddChild("TopPoint").At(Vec.Up * 1.8f * scale).Transform,
                BottomPoint = hands.AddChild("BottomPoint").At(Vec.Up * 0.3f * scale).Transform,
                RaycastLength = scale,
                HookLayerMask = Layer.Solid,
            }
        );
        return motor;
    }

    private static Player AddPlayer(SceneObject body, Figure figure, Look look)
    {
        var player = body.Add(
            new Player
            {
                Faction = Faction.Player,
                stats = HeroStats.Create(),
                NpcShootVectorOffset = Vec.Up * 1.2f * look.Scale,
                footsteps = BodySounds.Footsteps,
                SwimSplashes = BodySounds.Splashes,
                WaterEffect = HeroEffects.AddSplashes(body),
                StaminaAduioSource = body.AddChild("Breath")
                    .GameSound(new AudioSource { Clip = BodySounds.Breathless }),
                TriggerSpeed = 16f,
                LandingExplosionPrefab = HeroEffects.LandingBlast,
                Ragdoll = Ragdolls.Of(look),
                RagdollWakeUper = Ragdolls.WakeUper,
                DriverStatusPrefab = Ragdolls.DriverStatus,
                BlockedLayerMask = Layer.Solid,
                playerSkin =
                {
                    renderer = figure.Skin,
                    highMaterial = HeroCostume.HighMaterial,
                    lowMaterial = HeroCostume.LowMaterial,
                },
            }
        );
        // Waits until the Player exists, as its stats are only created in the initializer above.
        player.stats.LevelUpEffect = HeroEffects.AddLevelUp(body);
        return player;
    }

    private static void AddSensors(Player player, AnimationController motor, float scale)
    {
        // Sits low, at 0.4 whatever the scale. Its mask adds water and BigDynamic to the solid
        // ground that the motor itself checks.
        motor.SurfaceSensor = AddTrigger(player, "SurfaceSensor", height: 0.4f, radius: 0.3f)
            .Add(
                new PlayerSurfaceSensor
                {
                    player = player,
                    SurfaceLayerMask = Layer.Solid | LayerMask.Of(Layer.Water, Layer.BigDynamic),
                    TransformPositionOffset = Vec.Up * 0.5f,
                    CheckingRayLenght = 0.8f,
                }
            );
        // The scale serves as the height, which puts the ball at the middle of the capsule.
        AddTrigger(player, "Proximity", scale, radius: 3.5f).Add<CharacterSensor>();

        // The capsule is off inside vehicles, and quests must still see the player arrive.
        AddTrigger(player, "Source", scale, radius: 0.3f).Add<CharacterSource>();
    }

    /// <summary>
    /// Returns the child so that the caller can add its sensor beside the ball. The layer keeps
    /// ordinary raycasts from stopping at these volumes, and only the ball is raised, not the
    /// object.
    /// </summary>
    private static SceneObject AddTrigger(Player player, string name, float height, float radius) =>
        player
            .SceneObject.AddChild(name)
            .OnLayer(Layer.IgnoreRaycast)
            .With(Triggers.Ball(radius, centre: Vec.Up * height));

    private static Rope AddRope(SceneBuilder scene, Figure figure)
    {
        figure.RightHand.AddChild("HookPlaceholder");
        // A root of its own, not a child of the player, so the line does not turn with him; its
        // points are relative to this object.
        var line = scene.Root("Rope");
        line.Add(
            new LineRenderer
            {
                Material = new Material { Name = "Rope", Unlit = true },
                InWorldSpace = false,
                StartWidth = 0.05f,
                EndWidth = 0.26f,
                StartColor = Palette.Orange,
                EndColor = Palette.Orange,
            }
        );
        return line.Add<Rope>();
    }
}
