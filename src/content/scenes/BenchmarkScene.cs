/*
 * Builds the scene that rates the machine: a camera glides along the street while two groups of
 * tests, first crates and then balls, drop physical objects ahead of it. Build lays out the
 * scenery and a floor, then the moving dolly with the camera and the spawn points, and only then
 * the groups, which need those points. The loaders for the scenes that can follow hang on the same
 * object as the benchmark, and the screen is built last because it takes the finished benchmark.
 */
namespace Tessar.Content.Scenes;

/// <summary>A short flight up the main street at the Mid preset, with things raining down, that measures the machine.</summary>
public static class BenchmarkScene
{
    /// <summary>
    /// Takes the name of the member and not its value, so renaming the member changes this string
    /// too.
    /// </summary>
    public const string Name = nameof(Constants.Scenes.PerformanceDetecting);

    /// <summary>How long each of the two groups of tests takes, in seconds.</summary>
    private const float GroupSeconds = 3f;

    private const int SpawnPoints = 24;

    private static readonly Vector3 Start = new(150f, 0f, -150f);
    private static readonly Vector3 Travel = new(0f, 0f, 90f);

    /// <summary>
    /// The 0.9 is repeated in the crate's collider, as the ball's 0.45 is in its own, so change
    /// each pair together.
    /// </summary>
    private static readonly Mesh CrateMesh = new MeshBuilder("Crate")
        .Paint(Palette.Timber, Surface.Planks)
        .Box(Vector3.Zero, new Vector3(0.9f), bevel: 0.04f)
        .Build();
    private static readonly Mesh BallMesh = new MeshBuilder("Ball").Sphere(Vector3.Zero, 0.45f).Build();

    private static SceneObject Crate =>
        Templates.Get(
            "BenchmarkCrate",
            crate =>
                crate
                    .Showing(CrateMesh)
                    .With(new BoxCollider { Size = new Vector3(0.9f) }, new RigidBody { Mass = 20f })
        );

    /// <summary>Adds the menu's gate, which leaves for this scene until it has been passed.</summary>
    public static void PlaceGate(SceneBuilder scene, MenuPanelManager panels) =>
        scene
            .Root("BenchmarkGate")
            .With(
                new LoadSceneController { SceneToLoad = Constants.Scenes.PerformanceDetecting },
                new PerformanceDetectingManager { MenuPanelManager = panels }
            );

    public static void Build(SceneBuilder scene)
    {
        CityScene.PlaceScenery(scene.Root("Scenery"));
        // The box is 2 high and centred 1 below the tarmac, so its top is level with the road. It
        // reaches 200 metres either way along z, well beyond the 90 of the flight.
        scene
            .Root("Street")
            .At(Start.WithY(Streets.TarmacLevel))
            .Add(new BoxCollider { Center = Vec.Down, Size = new Vector3(100f, 2f, 400f) });
        LastingServices.PlaceAnalytics(scene);
        Transform[] points = AddSpawnPoints(PlaceFlight(scene));

        SceneObject root = scene.Root("Benchmark");
        PerformanceDetecting benchmark = root.Add(
            new PerformanceDetecting
            {
                TestGroups =
                [
                    AddGroup(root, "Crates", points, Crate),
                    AddGroup(
                        root,
                        "Balls",
                        points,
                        Ball("Red", Palette.Red),
                        Ball("Yellow", Palette.Yellow),
                        Ball("Teal", Palette.Teal)
                    ),
                ],
                MainMenuLoader = root.Add(
                    new LoadSceneController { SceneToLoad = Constants.Scenes.Menu, Delay = 0.2f }
                ),
                BonusGameLoader = root.Add(new LoadSceneController { SceneToLoad = Constants.Scenes.ZombieDemo }),
            }
        );
        // Has to follow the creation of the benchmark, whose thresholds it replaces: no finite
        // result reaches infinity.
        if (!Device.HasGraphicsCard)
        {
            // The frame cap hides how little room a processor has left: the higher presets cost it three times as much.
            benchmark.ResultToHighQuality = benchmark.ResultToUltraQuality = float.PositiveInfinity;
        }
        BenchmarkScreen.Build(scene, benchmark);
    }

    private static SceneObject PlaceFlight(SceneBuilder scene)
    {
        // The fog and the camera's far plane share this distance, so things fade out before they
        // are cut off.
        const int Far = QualityManager.MidQualityClipPlane;
        // Two groups of 3 seconds and 1 to spare make 7, so the camera is still moving when the
        // last test ends.
        const float Seconds = 2f * GroupSeconds + 1f;
        Graphics.QualityLevel = Graphics.Mid;
        Atmosphere.FogUpTo(Far);

        // The clip finds its target by name, so "Dolly" has to match the child below. It moves
        // that child relative to its parent, which stands at Start.
        AnimationClip flight = new ClipBuilder("Flight", Seconds)
            .Move("Dolly", time => Travel * (time / Seconds))
            .Build();
        SceneObject dolly = scene
            .Root("Flight")
            .At(Start)
            .With(new ClipPlayer { Clips = [flight], PlayOnEnable = true })
            .AddChild("Dolly");
        dolly
            .AddChild("Camera")
            .Tagged(Camera.MainTag)
            .At(0f, 3.5f, 0f)
            .Turned(-3f, 0f, 0f)
            .With(new Camera { Far = Far }, new AudioListener());
        return dolly;
    }

    /// <summary>
    /// The points hang under the dolly and so stay ahead of the camera. They come from i alone,
    /// without chance, so each run has the same layout: i = 7 is odd and gives x = -4, y = 4 and z
    /// = 27.
    /// </summary>
    private static Transform[] AddSpawnPoints(SceneObject dolly) =>
        [
            .. from i in Enumerable.Range(0, SpawnPoints)
            let side = i % 2 == 0 ? 1f : -1f
            select dolly
                .AddChild("SpawnPoint")
                .At(side * (2f + i % 5), 2.5f + i % 3 * 1.5f, 20f + i)
                .Turned(i * 40f, i * 70f, 0f)
                .Transform,
        ];

    /// <summary>
    /// The frame test and the load get the same 3 seconds, so that things fall for as long as
    /// frames are measured.
    /// </summary>
    private static PerformanceDetecting.TestGroup AddGroup(
        SceneObject root,
        string name,
        Transform[] points,
        params SceneObject[] things
    )
    {
        SceneObject group = root.AddChild(name);
        var load = new InstantiateTest
        {
            DetectingTime = GroupSeconds,
            IsNotReturnResults = true,
            InstantiateObjects = things,
            InstantiatePoints = points,
            InstantiateObjectsCount = 100f,
            MaxObjectOnScene = 50f,
        };
        return new PerformanceDetecting.TestGroup
        {
            Name = name,
            PerformanceTests = [group.Add(new FpsTest { DetectingTime = GroupSeconds }), group.Add(load)],
        };
    }

    private static SceneObject Ball(string name, Color color) =>
        Templates.Get(
            $"Benchmark{name}Ball",
            ball =>
                ball.Showing(BallMesh, Materials.Tinted(name, color, gloss: 0.6f))
                    .With(new SphereCollider { Radius = 0.45f }, new RigidBody())
        );
}
