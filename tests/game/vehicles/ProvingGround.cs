namespace Tessar.Tests.Game;

/// <summary>The real hero, controls and rules on a bare slab the size of the city, with sea to the east.</summary>
internal static class ProvingGround
{
    public const float SeaWall = 400f;

    /// <summary>Where vehicles start, with 800 m of room ahead.</summary>
    public static readonly Place Start = new(new(0f, 0f, -400f));

    public static readonly Place Hospital = new(new(-50f, 0f, -400f));

    private static readonly NavMeshPlan Paths = new NavMeshPlan().AddSurface(new Rect(-100f, -450f, 200f, 200f), 0f);

    public static PlayerInteractionsManager Hub => PlayerInteractionsManager.Instance;

    extension(DrivableVehicle vehicle)
    {
        public Vector3 Position => vehicle.Transform.Position;

        public float Pace => vehicle.MainRigidbody.Velocity.Length();

        public VehicleStatus Status => vehicle.GetVehicleStatus();

        public void Hurt(float damage, HitEntity? by = null) =>
            vehicle.Status.OnHit(DamageType.Instant, by, damage, vehicle.Position, Vec.Up, 0f);
    }

    extension(Playthrough play)
    {
        /// <summary>Stands a vehicle at the start, and takes it by walking up and pressing the key.</summary>
        public DrivableVehicle Take(VehicleModel model, Place? at = null)
        {
            var place = at ?? Start;
            play.Teleport(place.Moved(-8f, 0f, 0f))
                .Until(() => SectorManager.Instance.IsInActiveSector(place), seconds: 3);
            var vehicle = model.Spawn(place);
            play.GetInto(vehicle);
            return vehicle;
        }

        public Playthrough GetInto(DrivableVehicle vehicle) =>
            play.ReachFor(vehicle).Until(() => play.Shows("GetOut") && Hub.IsPossibleGetOut(), seconds: 7);

        /// <summary>Goes as far as the moment at which the vehicle becomes the hero's.</summary>
        public Playthrough ReachFor(DrivableVehicle vehicle)
        {
            var place = new Place(vehicle.Position.WithY(0f), vehicle.Transform.EulerAngles.Y);
            play.Teleport(place.Moved(-3.2f, 0f, -1f));
            play.Until(() => Hub.GetInVehicleButton!.IsRunning && Hub.LastDrivableVehicle == vehicle, seconds: 7);
            return play.Tap(Key.E).Until(() => Hub.inVehicle, seconds: 5);
        }

        public Playthrough GetOut() => play.Tap(Key.E).Until(() => !Hub.inVehicle, seconds: 1);

        /// <summary>
        /// Fails unless the hero is soon on his feet, seen, followed by the on-foot camera, and walks at a key.
        /// </summary>
        public void AssertWalksAway(float within = 12f)
        {
            var hero = play.Player;
            play.Until(() => hero is { IsRunning: true, IsDead: false, Transform.Parent: null }, within).Seconds(2f);
            var from = hero.Transform.Position;
            // The vehicle may be in the way on one side.
            bool walks = new[] { Key.A, Key.D }.Any(key =>
                Vector3.Distance(from, play.Hold(key).Seconds(1.2f).Release(key).Player.Transform.Position) > 1.5f
            );

            var cameras = CameraManager.Instance;
            Assert.True(walks, "The hero does not move");
            Assert.True(hero.rootModel.ActiveInHierarchy, "The hero is invisible");
            Assert.Same(hero.rootModel.Transform, Hub.SkeletonOfCharacter.Parent);
            Assert.Same(cameras.ActivateModeOnStart, cameras.GetCameraMode());
            Assert.Same(hero.Transform, cameras.CameraTarget);
            Assert.True(play.Shows("Crouch"), "The on-foot controls are not shown");
        }
    }

    public static Playthrough Open(Action<SceneBuilder>? furnish = null, int framesPerSecond = 60, Look? hero = null) =>
        Playthrough
            .Of(
                scene => Build(scene, hero, furnish),
                new PlayOptions { FramesPerSecond = framesPerSecond, SetUp = Playthrough.SkipFirstRun }
            )
            .Seconds(1.1f);

    /// <summary>A solid box, given by its centre.</summary>
    public static SceneObject Solid(
        this SceneBuilder scene,
        Vector3 centre,
        Vector3 size,
        int layer = Layer.SimpleStaticObject
    ) => scene.Root("Solid").At(centre).OnLayer(layer).With(new BoxCollider { Size = size });

    private static void Build(SceneBuilder scene, Look? hero, Action<SceneBuilder>? furnish)
    {
        CoreServices.Place(scene);
        Soundscape.PlaceEffects(scene);
        scene.Solid(Vec.Down * 10f, new(2f * SeaWall, 20f, 1000f), Layer.Terrain);
        var sea = scene.Root("Sea").At(SeaWall + 50f, -3f, 0f).OnLayer(Layer.Water);
        sea.Add(Triggers.Box(new(100f, 30f, 1000f), centre: Vec.Down * 15f));
        scene.Solid(new(SeaWall + 50f, -14f, 0f), new(100f, 4f, 1000f), Layer.Terrain);
        scene.Root("GameManager").Add(new GameManager { Ocean = sea });
        CombatRig.Place(scene);

        NavMesh.Bake(Paths);
        PlayerRig.Place(scene, Start.Moved(-20f, 0f, 0f), hero);
        Respawning.Place(scene, Hospital, Hospital, [Hospital]);
        GameInterface.Place(scene);
        furnish?.Invoke(scene);
    }
}
