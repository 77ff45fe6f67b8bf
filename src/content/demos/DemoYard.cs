/*
 * Builds a walled square from two tables, Blocks and Trees, which feed the visible mesh, the
 * colliders and the navigation plan alike. An obstacle added to a table therefore appears in all
 * three without further work. The mesh and the plan are computed once, when the class is first
 * used, and each call to Place bakes the plan and creates the scene objects anew.
 */
namespace Tessar.Content.Demos;

/// <summary>The walled plaza that the demos play in: pillars, walls, crates and a lawn, with colliders and a navigation mesh.</summary>
public static class DemoYard
{
    /// <summary>From the middle to the wall, in metres.</summary>
    public const float Reach = 32f;

    // csharpier-ignore
    private static readonly (Vector3 Foot, Vector3 Size, Color Color, Surface Surface)[] Blocks =
    [
        (new(0, 0, Reach),  new(2 * Reach, 3.5f, 1), Palette.Brick,     Surface.Brick),
        (new(0, 0, -Reach), new(2 * Reach, 3.5f, 1), Palette.Brick,     Surface.Brick),
        (new(Reach, 0, 0),  new(1, 3.6f, 2 * Reach), Palette.Brick,     Surface.Brick),
        (new(-Reach, 0, 0), new(1, 3.6f, 2 * Reach), Palette.Brick,     Surface.Brick),
        (new(20, 0, 21),    new(10, 9, 8),           Palette.Sandstone, Surface.Stone),
        (new(-21, 0, 22),   new(8, 6, 9),            Palette.Teal,      Surface.Corrugated),
        (new(22, 0, -20),   new(6, 2.6f, 12),        Palette.Rust,      Surface.Corrugated),
        (new(-9, 0, 8),     new(7, 1.1f, 0.6f),      Palette.Limestone, Surface.Stone),
        (new(9, 0, -7),     new(0.6f, 1.1f, 7),      Palette.Limestone, Surface.Stone),
        (new(-12, 0, -6),   new(1.3f, 1.3f, 1.3f),   Palette.Timber,    Surface.Planks),
        (new(-13.6f, 0, -5),new(1, 1, 1),            Palette.Timber,    Surface.Planks),
        (new(13, 0, 7),     new(1.3f, 1.3f, 1.3f),   Palette.Timber,    Surface.Planks),
        .. from x in new[] { -4.5f, 4.5f } from z in new[] { 13f, 18f, 23f }
           select (new Vector3(x, 0, z), new Vector3(1, 5, 1), Palette.Limestone, Surface.Stone),
    ];

    /// <summary>
    /// The foot of each trunk. The height and radii are fixed in the code that reads the table, so
    /// the collider, the blocker and the drawn trunk have to be kept in step by hand.
    /// </summary>
    private static readonly Vector3[] Trees =
    [
        new(-24f, 0f, -24f),
        new(-17f, 0f, -21f),
        new(-25f, 0f, -15f),
        new(26f, 0f, 4f),
        new(-26f, 0f, 6f),
    ];

    /// <summary>
    /// Static fields are initialised from top to bottom, so this one and Paths must stay below
    /// Blocks and Trees; moved above them, the builders would loop over null arrays.
    /// </summary>
    private static readonly Mesh Scenery = BuildScenery();
    private static readonly NavMeshPlan Paths = PlanPaths();

    public static SceneObject Place(SceneBuilder scene)
    {
        NavMesh.Bake(Paths);
        Atmosphere.FogUpTo(300);
        // The ground collider is 2 thick and centred 1 below the origin, which puts its upper face
        // at y = 0, level with the paving.
        SceneObject yard = scene
            .Root("Yard")
            .OnLayer(Layer.Terrain)
            .With(
                new Namespace(),
                new MeshRenderer
                {
                    Mesh = Scenery,
                    Material = Materials.Matte,
                    IsStatic = true,
                }
            )
            .With(new BoxCollider { Center = Vec.Down, Size = new Vector3(1000f, 2f, 1000f) });
        foreach ((Vector3 foot, Vector3 size, _, _) in Blocks)
        {
            // The table gives the foot of a block, while a box collider is placed by its centre,
            // hence the shift by half the height: a wall 3.5 high is centred at 1.75.
            yard.AddChild("Block")
                .OnLayer(Layer.SimpleStaticObject)
                .At(foot)
                .With(new BoxCollider { Center = Vec.Up * (size.Y / 2f), Size = size });
        }
        foreach (Vector3 foot in Trees)
        {
            // Only the trunk blocks movement. The capsule reaches from 0 to 3, and the crown,
            // which starts at 4.4 - 2.2 = 2.2, has no collider.
            yard.AddChild("Tree")
                .OnLayer(Layer.ComplexStaticObject)
                .At(foot)
                .With(
                    new CapsuleCollider
                    {
                        Center = Vec.Up * 1.5f,
                        Radius = 0.3f,
                        Height = 3f,
                    }
                );
        }
        return yard;
    }

    private static Mesh BuildScenery()
    {
        var model = new MeshBuilder("Yard");
        // The grass lies 0.1 below the paving because the two overlap inside the walls; at equal
        // height their surfaces would flicker.
        model.Paint(Palette.Grass, Surface.Rough).Floor(new Rect(-500f, -500f, 1000f, 1000f), -0.1f);
        model.Paint(Palette.Paving, Surface.Paving).Floor(new Rect(-Reach, -Reach, 2f * Reach, 2f * Reach), 0f);
        // The lawn is only drawn: it has no collider and no blocker, and at 0.04 high the feet
        // sink into it unnoticed.
        model.Paint(Palette.Grass, Surface.Rough).Block(new(-21f, 0f, -20f), new(16f, 0.04f, 18f));
        foreach ((Vector3 foot, Vector3 size, Color color, Surface surface) in Blocks)
        {
            model.Paint(color, surface).Block(foot, size);
            // A coping that overhangs by 0.08 on each side and rises 0.04 above the block: on a
            // height of 3.5 it spans 3.4 to 3.54. The walls along x are 0.1 lower than those along
            // z, so their copings do not share a plane where they cross at the corners.
            model
                .Paint(Palette.Concrete)
                .Block(
                    foot + Vec.Up * (size.Y - 0.1f),
                    new Vector3(size.X + 0.16f, 0.14f, size.Z + 0.16f),
                    bevel: 0.03f
                );
        }
        foreach (Vector3 foot in Trees)
        {
            model.Paint(Palette.Bark).Cylinder(foot, foot + Vec.Up * 3f, 0.25f);
            model.Paint(Palette.Leaf, Surface.Foliage).Sphere(foot + Vec.Up * 4.4f, 2.2f, sides: 8, smooth: false);
        }
        return model.Build();
    }

    /// <summary>
    /// The walkable surface is the paved square, and every block and tree is cut out of it. The
    /// tree blockers are 0.6 wide, twice the 0.3 radius of the trunk colliders.
    /// </summary>
    private static NavMeshPlan PlanPaths()
    {
        NavMeshPlan plan = new NavMeshPlan().AddSurface(new Rect(-Reach, -Reach, 2f * Reach, 2f * Reach), 0f);
        Array.ForEach(Blocks, block => plan.AddBlocker(block.Foot, block.Size));
        Array.ForEach(Trees, foot => plan.AddBlocker(foot, new Vector3(0.6f)));
        return plan;
    }
}
