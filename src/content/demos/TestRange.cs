/*
 * Sets up a corner of the main demo with tools for trying out damage, death, posing and prefab
 * placement. Place creates everything under one "TestRange" object, so positions inside it are
 * relative to (6, 0, 6), and then adds a column of buttons that call the tools' methods directly.
 * It needs the "UI" root to exist and the player to be fully built, because it looks up the
 * player's hip bone at once.
 */
namespace Tessar.Content.Demos;

/// <summary>The main demo's corner for the small test tools: a damage meter, a kill key and the authoring aids.</summary>
public static class TestRange
{
    /// <summary>
    /// The binding and TestDeath meet only through this name, so both must use the same constant.
    /// </summary>
    private const string KillButton = "TestDeath";

    /// <summary>
    /// Shared by the drawn board and its collider, so that a hit registers where the board is seen.
    /// </summary>
    private static readonly Vector3 TargetSize = new(1f, 2f, 0.4f);
    private static readonly Mesh UnitCube = new MeshBuilder("Cube").Box(Vector3.Zero, Vector3.One).Build();

    public static void Place(SceneBuilder scene, Player player)
    {
        SceneObject range = scene.Root("TestRange").At(6f, 0f, 6f);
        range.With(
            new TestDeath { Victim = player, ButtonName = KillButton },
            new ButtonBinding { Keys = [Key.K], Buttons = [KillButton] }
        );

        SceneObject meter = range
            .AddChild("DamageMeter")
            .OnLayer(Layer.Character)
            .Showing(BuildTarget())
            .With(new DPSMeter());
        // The board stands on its foot, so a centre 1 above it fits the height of 2. The box is
        // kept in a variable because the gizmo below draws from it.
        BoxCollider box = meter.Add(new BoxCollider { Center = Vec.Up, Size = TargetSize });
        meter.Add(
            new ColliderValueGizmo
            {
                mesh = UnitCube,
                collider = box,
                Color = Color.Yellow,
            }
        );
        DemoStage.AddSign(meter, "Damage meter (see the log)", 2.4f, Palette.White);

        Figure statue = Figure.Build(range.AddChild("Statue").At(4f, 0f, 0f).Turned(0f, 180f, 0f), Looks.Hero);
        // Copies the player's pose onto the statue, from the hips down the skeleton. Local values
        // are copied, so the statue stays where it stands and does not move to the player. A chain
        // of bones cannot be longer than the number of bones, so howDeep reaches them all.
        TransformTweaker tweaker = range.Add(
            new TransformTweaker
            {
                TargetTransform = player.Transform.FindDeep(HumanSkeleton.Hips),
                ChangeableTransform = statue.Hips.Transform,
                recursive = true,
                howDeep = HumanSkeleton.Bones.Length,
                copyLocalValue = true,
                copyPosition = true,
                copyRotation = true,
            }
        );

        // Three places in a row at x = -4, -1 and 2 within the range, which is 2, 5 and 8 in the
        // scene, turned to face back along z.
        Transform[] spots =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(i => range.AddChild("Spot").At(i * 3f - 4f, 0f, 6f).Turned(0f, 180f, 0f).Transform),
        ];
        PrefabsSetuper setuper = range.Add(new PrefabsSetuper { Prefab = Creatures.Worm, Holders = spots });

        UiStack buttons = scene.Require("UI").Column("Tools").Pinned(Align.TopRight, Theme.Margin, 100f, 380f, 444f);
        buttons.Button("Place worms", setuper.SetMeUp, ButtonLook.Glass);
        buttons.Button("Remove them", setuper.DeleteLastCreated, ButtonLook.Glass);
        buttons.Button("Pose the statue", tweaker.Tweak, ButtonLook.Glass).OnKey(Key.P);
        buttons
            .Button("Debug lines", () => Application.DrawsDebug = !Application.DrawsDebug, ButtonLook.Glass)
            .OnKey(Key.L);
        // K already reaches TestDeath through the ButtonBinding above, so this button gets a key
        // cap and not OnKey as its neighbours do.
        buttons
            .Button("Die", range.Require<TestDeath>().KillVictim, ButtonLook.Glass)
            .KeyCap("K", Align.Right, 20f, 0f);
    }

    private static Mesh BuildTarget()
    {
        MeshBuilder model = new MeshBuilder("Target")
            .Paint(Palette.Timber, Surface.Planks)
            .Block(Vector3.Zero, TargetSize, bevel: 0.03f);
        // Each smaller disc sticks out 0.01 further than the last, or the larger ones would hide
        // it: ring 0 has radius 0.44 and depth 0.21, ring 3 has 0.11 and 0.24. They run through
        // the whole board, so the target shows on both faces.
        for (int ring = 0; ring < 4; ring++)
        {
            float depth = TargetSize.Z / 2f + 0.01f * (ring + 1);
            model
                .Paint(ring % 2 == 0 ? Palette.White : Palette.Red)
                .Cylinder(new(0f, 1.4f, -depth), new(0f, 1.4f, depth), 0.44f - 0.11f * ring, sides: 20);
        }
        return model.Build();
    }
}
