/*
 * Builds three demo scenes on one shared stage: a fully equipped hero, a plain capsule figure, and
 * a team of three. Each build method calls DemoStage.Place first, because placing the hero and
 * adding the example buttons both look up the "UI" root that it creates. The characters and a
 * camera rig follow, and then AddDemo attaches the demo component to a "Demo" object beside a help
 * screen. The touch kit and the example components join that same object through demo.SceneObject,
 * so they can be added only after AddDemo has returned.
 */
using TessarGame.Character.Examples;

namespace Tessar.Content.Demos;

/// <summary>The three scenes that show the camera modes and effects.</summary>
public static class CameraDemos
{
    public const string Main = "DemoMain";
    public const string Dummy = "DummyDemo";
    public const string Multiplayer = "MultiplayerDemo";

    // Where the columns of buttons stand, in pixels from the top left.
    private static readonly Vector2 ModesColumn = new(10f, 10f);
    private static readonly Vector2 SecondColumn = new(170f, 10f);
    private static readonly Vector2 TouchColumn = new(330f, 10f);
    /// <summary>
    /// The help screen uses this position twice: AddDemo puts its second control 110 pixels further
    /// right, at x = 600.
    /// </summary>
    private static readonly Vector2 HelpColumn = new(490f, 10f);

    /// <summary>
    /// The capsule's ends lie at 0.4 and 1.4 with a radius of 0.4, so the body reaches from 0 to
    /// 1.8, the same span as the collider in DummyTemplate. Change the two together, or the figure
    /// will float or sink.
    /// </summary>
    private static readonly Mesh DummyMesh = new MeshBuilder("Dummy")
        .Paint(Palette.Orange, Surface.Gloss)
        .Capsule(new(0f, 0.4f, 0f), new(0f, 1.4f, 0f), 0.4f, sides: 16)
        .Paint(Palette.Glass, Surface.Glass)
        .Box(new(0f, 1.45f, 0.25f), new(0.55f, 0.2f, 0.35f), bevel: 0.06f)
        .Build();

    /// <summary>
    /// Painted on the first read and then kept in the backing field, so building the scene again
    /// reuses the texture.
    /// </summary>
    private static Texture Marker =>
        field ??= Painter
            .Icon(128)
            .Fill(Shape.Circle(50, 50, 42).Outline(8) + Shape.Circle(50, 50, 8), Color.White)
            .ToTexture("Marker");

    /// <summary>
    /// Serves both as the dummy that BuildDummy places and as the prefab that the "Spawn" button
    /// uses, so a respawned dummy has the same parts as the first. Rotation is frozen because a
    /// capsule body would otherwise tip over.
    /// </summary>
    private static SceneObject DummyTemplate =>
        Templates.Get(
            "Dummy",
            dummy =>
                dummy
                    .Tagged(Tag.Player)
                    .OnLayer(Layer.Character)
                    .Showing(DummyMesh)
                    .With(
                        new CapsuleCollider
                        {
                            Center = Vec.Up * 0.9f,
                            Radius = 0.4f,
                            Height = 1.8f,
                        }
                    )
                    .With(new RigidBody { Frozen = FrozenAxes.Rotation }, new DummyPlayer())
        );

    public static void BuildMain(SceneBuilder scene)
    {
        DemoStage.Place(scene);
        Player player = DemoStage.PlaceHero(scene);
        player.SceneObject.Add(new AIController { Enabled = false });
        // The marker projects onto the Terrain layer only. The yard's ground is on that layer
        // while its blocks and trees are on others, so they do not receive the marker.
        scene
            .Root("ClickMarker")
            .With(
                new GroundProjector
                {
                    Material = new Material { Texture = Marker },
                    GroundLayers = LayerMask.Of(Layer.Terrain),
                    Enabled = false,
                }
            )
            .Add(
                new RTSProjector
                {
                    AnimTimeout = 0.8f,
                    Distance = 5f,
                    FovMax = 22f,
                    FovMin = 8f,
                }
            );
        Creatures.PlaceStandingTargets(scene);
        TestRange.Place(scene, player);
        AddTouchKit(AddDemo(scene, new DemoMain { Player = player }));
    }

    public static void BuildDummy(SceneBuilder scene)
    {
        DemoStage.Place(scene);
        SceneObject dummy = scene.Place(DummyTemplate);
        DemoControls.AddTo(CameraRig.Place(scene, dummy.Transform));
        DummyDemo demo = AddDemo(scene, new DummyDemo { player = dummy.Transform, showEffects = true });
        AddExamples(scene, demo);
    }

    public static void BuildMultiplayer(SceneBuilder scene)
    {
        DemoStage.Place(scene);
        Transform team = scene.Root("Players").Transform;
        // The hero brings the scene's only camera rig and controls. The other two get just a
        // player rig and FitOut, and all three end up under "Players", which the demo receives as
        // playersParent.
        DemoStage.PlaceHero(scene).Transform.SetParent(team);
        foreach ((int index, Look look) in new[] { Looks.Officer, Looks.Soldier }.Index())
        {
            // The index sets the players side by side in front of the hero: 0 * 5 - 2.5 gives x =
            // -2.5 and 1 * 5 - 2.5 gives x = 2.5, both at z = 4.
            DemoStage.FitOut(
                scene,
                PlayerRig.Build(scene, team.SceneObject.AddChild(look.Name).At(index * 5f - 2.5f, 0f, 4f), look)
            );
        }
        AddTouchKit(AddDemo(scene, new MultiplayerDemo { playersParent = team, switchPlayers = true }));
    }

    /// <summary>
    /// Fills in the settings common to the three demos before the component is attached. Being
    /// generic, it returns the caller's own type, which BuildDummy needs in order to pass a
    /// DummyDemo on to AddExamples.
    /// </summary>
    private static T AddDemo<T>(SceneBuilder scene, T demo)
        where T : CameraDemo
    {
        demo.skin = DemoStage.Skin;
        (demo.gameModesGUIPos, demo.effectsGUIPos, demo.showGameModes) = (ModesColumn, SecondColumn, true);
        return scene
            .Root("Demo")
            .With(
                new HelpScreen
                {
                    skin = DemoStage.Skin,
                    guiPos = HelpColumn,
                    showLiveGUIPos = HelpColumn + new Vector2(110f, 0f),
                }
            )
            .Add(demo);
    }

    private static void AddTouchKit(CameraDemo demo) =>
        demo.SceneObject.Add(new TouchKitDemo { Demo = demo, GuiPosition = TouchColumn });

    /// <summary>
    /// Needs demo.player to be set already, since the spawner takes the dummy standing in the scene
    /// as its current one. That gives "Despawn" something to act on before anything has been
    /// spawned.
    /// </summary>
    private static void AddExamples(SceneBuilder scene, DummyDemo demo)
    {
        SpawnDespawn spawner = demo.SceneObject.Add(
            new SpawnDespawn
            {
                CharacterControllerPrefab = DummyTemplate,
                CharacterControllerCurrent = demo.player.SceneObject,
            }
        );
        TestCustomInput customInput = demo.SceneObject.Add(new TestCustomInput { Enabled = false });

        UiStack buttons = scene
            .Require("UI")
            .Column("Examples")
            .Pinned(Align.BottomRight, Theme.Margin, Theme.Margin, 400f, 260f);
        buttons.Button("Despawn", spawner.Despawn, ButtonLook.Glass);
        buttons.Button("Spawn", Respawn, ButtonLook.Glass);
        buttons.Button("Custom input on or off", SwitchCustomInput, ButtonLook.Glass);

        // Removes the current dummy before spawning, so repeated presses do not pile up dummies.
        void Respawn()
        {
            spawner.Despawn();
            spawner.Spawn();
            // The spawned dummy has a transform of its own; without this line the demo would go on
            // holding the one from before the respawn.
            demo.player = spawner.CharacterControllerCurrent!.Transform;
        }

        // Goes to the Orbit mode on every press, then flips the component and picks the preset
        // from its new state. It starts disabled, so the first press selects Custom and the second
        // returns to Orbit.
        void SwitchCustomInput()
        {
            demo.SetUp(TessarGame.Character.Modes.Type.Orbit);
            customInput.Enabled = !customInput.Enabled;
            InputManager.Instance.SetInputPreset(customInput.Enabled ? InputPreset.Custom : InputPreset.Orbit);
        }
    }
}
