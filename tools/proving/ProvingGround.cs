/*
 * Lays out a scene in which animation, ragdoll physics, wheels, sound, navigation and particles
 * run side by side. Build places the floor, the camera and the exhibits, and hands the car and the
 * fountain to a panel. Afterwards the components drive themselves; the one defined here keeps an
 * agent walking to and fro past an obstacle.
 */
namespace Tessar.Tools;

/// <summary>A scene for developers in which every service of the engine can be seen at work, without any game rule.</summary>
public static class ProvingGround
{
    public static GameDefinition Definition => TessarContent.Definition.OpeningOn("ProvingGround", Build);

    public static void Build(SceneBuilder scene)
    {
        StudioFloor.Place(scene);
        // Faces towards negative Z and looks down 20 degrees, so the middle of the view meets the
        // floor near z = -3. The listener sits here too, so distance to the car sets how loud its
        // hum is.
        scene
            .Root("Camera")
            .Tagged(Camera.MainTag)
            .At(0f, 5.5f, 12f)
            .Turned(20f, 180f, 0f)
            .With(new Camera { FieldOfView = 50f }, new AudioListener());
        // Both figures are built around the origin and only then moved as a whole. The ragdoll
        // starts tilted and 2.5 m up, so that it falls.
        Mannequin.PlaceWalker(scene).At(2f, 0f, 3f);
        Mannequin.PlaceRagdoll(scene).At(-3.5f, 2.5f, 3f).Turned(50f, 20f, 30f);
        PlaceAgentAndObstacle(scene);
        // Arguments run first, so the car and the fountain exist before the panel that receives
        // them.
        ProvingPanel.Place(scene, ProvingCar.Place(scene, new Vector3(6f, 0.8f, -10f)), PlaceFountain(scene));
    }

    private static void PlaceAgentAndObstacle(SceneBuilder scene)
    {
        // The plan holds just a flat square from -20 to 20 on both axes; the crate comes in
        // separately as a NavObstacle.
        NavMesh.Bake(new NavMeshPlan().AddSurface(new Rect(-20f, -20f, 40f, 40f), 0f));
        var size = new Vector3(1.5f, 1.4f, 2.5f);
        // Half its height puts the crate's base on the floor. It stands on the line z = -1 between
        // the agent's two goals, so the straight way is blocked.
        SceneObject obstacle = scene
            .Root("Obstacle")
            .At(0f, size.Y / 2f, -1f)
            .Showing(new MeshBuilder("Crate").Paint(Palette.Timber).Box(Vector3.Zero, size, bevel: 0.06f).Build())
            .With(new NavObstacle { Size = size });
        obstacle.AddChild("Label").At(0f, 1.1f, 0f).With(new WorldText { Text = "Obstacle", FacesCamera = true });

        SceneObject agent = scene
            .Root("Agent")
            .At(-5f, 0f, -1f)
            .Showing(
                new MeshBuilder("Pawn").Paint(Palette.Teal).Capsule(new(0f, 0.3f, 0f), new(0f, 0.9f, 0f), 0.3f).Build()
            )
            .With(
                new NavAgent
                {
                    MovesTransform = true,
                    TurnsTransform = true,
                    Speed = 2.5f,
                },
                new Shuttle()
            );
        // At 2.5 m/s and a lifetime of 3 s, the trail is up to 7.5 m long.
        agent
            .AddChild("Trail")
            .At(0f, 0.1f, 0f)
            .With(
                new TrailRenderer
                {
                    Lifetime = 3f,
                    StartColor = Palette.Cyan,
                    EndWidth = 0f,
                }
            );
    }

    private static ParticleSystem PlaceFountain(SceneBuilder scene)
    {
        Texture drop = Painter.Icon(32).Fill(Shape.Circle(50, 50, 30), Color.White, feather: 30).ToTexture("Drop");
        var sparks = new ParticleStyle
        {
            Material = Materials.Glowing("Sparks", Palette.Flame, drop),
            Shape = EmitterShape.Cone,
            Direction = Vec.Up,
            Spread = 18f,
            Speed = (4f, 7f),
            Size = (0.1f, 0.25f),
            Gravity = 9f,
            Lifetime = 1.3f,
        };
        // With 150 sparks a second living 1.3 s each, about 195 are in the air at once. Add
        // returns the component, where With returns the object.
        return scene
            .Root("Fountain")
            .At(5.5f, 0.3f, 2f)
            .With(new PointLight { Color = Palette.Flame, Range = 3f })
            .Add(
                new ParticleSystem
                {
                    Style = sparks,
                    Rate = 150f,
                    Loops = true,
                }
            );
    }

    /// <summary>Sends its agent to and fro across the middle of the ground.</summary>
    private sealed class Shuttle : Component
    {
        protected override void OnUpdate()
        {
            NavAgent agent = Require<NavAgent>();
            // The first update finds no path and sets off at once. The goal is on the other side
            // of x = 0: from x = -5 it is +5, and on arrival near 4.8 it is -5, so no direction
            // needs remembering.
            if (!agent.HasPath || agent.RemainingDistance < 0.2f)
            {
                agent.SetDestination(new Vector3(-5f * Maths.Sign(Transform.Position.X), 0f, -1f));
            }
        }
    }
}
