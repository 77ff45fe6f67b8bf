namespace Tessar.Content.Quests;

/// <summary>How the places of quests show in the world: walls of light, and the arrow that points to them.</summary>
public static class Beacons
{
    public static readonly Color GoalColor = Palette.Cyan;

    private static readonly Material Light = new()
    {
        Name = "Beacon",
        Blend = BlendMode.Alpha,
        Unlit = true,
        DoubleSided = true,
    };

    /// <summary>The beam's height above its place, and its depth below, in metres: over the roofs, down to the street.</summary>
    private const float BeamTop = 160f;

    private const float BeamBottom = -70f;

    private static Mesh StartFoot => field ??= Foot(Palette.Yellow, radius: 1f, height: 1.2f);

    private static Mesh GoalFoot =>
        field ??= Models.Draw(model =>
        {
            Wall(model, GoalColor.WithAlpha(0.8f), GoalColor.WithAlpha(0f), 1f, 0f, 1.2f);
            // The trigger's own ball, which marks a place in the air on its beam; on the ground, a dome.
            model.Paint(GoalColor.Mixed(Color.White, 0.3f).WithAlpha(0.45f)).Sphere(Vector3.Zero, 1f, sides: 20);
        });

    private static Mesh RingFoot => field ??= Foot(GoalColor, Step.RingRadius, height: 3f);

    private static Mesh ZoneLight => field ??= Foot(Palette.Red, Step.BossZoneRadius, height: 5f);

    private static Mesh StartBeam => field ??= Beam(Palette.Yellow, Palette.Brown);

    private static Mesh GoalBeam => field ??= Beam(GoalColor, Palette.Navy);

    private static Mesh ExclamationMark =>
        field ??= Models.Draw(model =>
            model
                .Paint(Palette.Yellow, Surface.Glow)
                .Capsule(new(0f, 1.2f, 0f), new(0f, 1.75f, 0f), 0.07f, 0.14f)
                .Sphere(new(0f, 0.95f, 0f), 0.1f)
        );

    // csharpier-ignore
    private static Mesh ArrowShape =>
        field ??= Models.Draw(model =>
            model
                .Paint(GoalColor, Surface.Glow)
                .ExtrudeUp(
                    Outlines.Of(
                        0f, 0.36f,   -0.22f, 0.04f,   -0.09f, 0.08f,   -0.09f, -0.26f,
                        0.09f, -0.26f,   0.09f, 0.08f,   0.22f, 0.04f
                    ),
                    0f,
                    0.05f
                )
                .Paint(Palette.Navy)
                .ExtrudeUp(
                    Outlines.Of(
                        0f, 0.41f,   -0.28f, 0f,   -0.12f, 0.04f,   -0.12f, -0.29f,
                        0.12f, -0.29f,   0.12f, 0.04f,   0.28f, 0f
                    ),
                    -0.03f,
                    0.03f
                )
        );

    /// <summary>Two chevrons, one over the other, that point up: the arrow's sign that the place is high above.</summary>
    private static Mesh HeightShape =>
        field ??= Models.Draw(model =>
        {
            foreach (float y in (float[])[0f, 0.2f])
            {
                model
                    .Paint(Palette.Navy)
                    .ExtrudeFront(
                        Chevron(y, outside: (0.26f, 0.2f, -0.06f), inside: (0.17f, 0.03f, -0.14f)),
                        -0.03f,
                        0.03f
                    )
                    .Paint(GoalColor, Surface.Glow)
                    .ExtrudeFront(
                        Chevron(y, outside: (0.2f, 0.15f, -0.05f), inside: (0.15f, 0.05f, -0.1f)),
                        -0.05f,
                        0.05f
                    );
            }
        });

    /// <summary>An upward chevron at a height, from the half width, tip and feet of its outer and inner edges.</summary>
    private static Vector2[] Chevron(
        float y,
        (float Half, float Tip, float Feet) outside,
        (float Half, float Tip, float Feet) inside
    ) =>
        Outlines.Of(
            -outside.Half,
            y + outside.Feet,
            0f,
            y + outside.Tip,
            outside.Half,
            y + outside.Feet,
            inside.Half,
            y + inside.Feet,
            0f,
            y + inside.Tip,
            -inside.Half,
            y + inside.Feet
        );

    public static void Start(SceneObject trigger)
    {
        Show(trigger, StartFoot, Light);
        Show(trigger.AddChild("Mark"), ExclamationMark, Materials.Matte);
        AddBeam(trigger, StartBeam);
    }

    public static void Goal(SceneObject trigger)
    {
        Show(trigger, GoalFoot, Light);
        AddBeam(trigger, GoalBeam);
    }

    public static void Ring(SceneObject trigger)
    {
        Show(trigger, RingFoot, Light);
        AddBeam(trigger, GoalBeam);
    }

    public static void BossZone(SceneObject trigger) => Show(trigger, ZoneLight, Light);

    public static void Arrow(DirectionArrow arrow)
    {
        arrow.Model = Show(arrow.SceneObject.AddChild("Model"), ArrowShape, Materials.Matte).Transform;
        arrow.HeightSign = Show(
            arrow.SceneObject.AddChild("Height").Inactive(),
            HeightShape,
            Materials.Matte
        ).Transform;
    }

    private static SceneObject Show(SceneObject holder, Mesh mesh, Material material) =>
        holder.With(
            new MeshRenderer
            {
                Mesh = mesh,
                Material = material,
                CastsShadows = false,
            }
        );

    private static void AddBeam(SceneObject trigger, Mesh beam) =>
        Show(trigger.AddChild("Beam"), beam, Light).Add<BeaconBeam>();

    /// <summary>A ring of light the size of the trigger, which fades upwards.</summary>
    private static Mesh Foot(Color color, float radius, float height) =>
        Models.Draw(model => Wall(model, color.WithAlpha(0.8f), color.WithAlpha(0f), radius, 0f, height));

    /// <summary>
    /// A thick pillar that is read against the sky and against walls alike: a bright core in a dark rim, near solid up
    /// to the roofs, and the same downwards, so that a place in the air shows from the street where to climb.
    /// </summary>
    private static Mesh Beam(Color color, Color rim) =>
        Models.Draw(model =>
        {
            const float Core = 1f;
            const float Edge = 1.4f;
            const float Solid = 60f;
            Color bright = color.Mixed(Color.White, 0.15f);
            foreach (float end in (float[])[BeamTop, BeamBottom])
            {
                float solid = MathF.CopySign(Solid, end);
                Wall(model, rim.WithAlpha(0.75f), rim.WithAlpha(0.6f), Edge, 0f, solid);
                Wall(model, rim.WithAlpha(0.6f), rim.WithAlpha(0f), Edge, solid, end);
                Wall(model, bright.WithAlpha(1f), bright.WithAlpha(0.9f), Core, 0f, solid);
                Wall(model, bright.WithAlpha(0.9f), color.WithAlpha(0f), Core, solid, end);
            }
        });

    /// <summary>An open tube from one height to another, whose colour changes along it.</summary>
    private static void Wall(MeshBuilder model, Color from, Color to, float radius, float bottom, float top)
    {
        const int Sides = 40;
        int first = model.VertexCount;
        model.Paint(Color.White);
        for (int i = 0; i <= Sides; i++)
        {
            Vector3 outwards = Rot.Euler(0f, 360f * i / Sides, 0f).Forward();
            model.AddVertex(outwards * radius + Vec.Up * bottom, outwards, tint: from);
            model.AddVertex(outwards * radius + Vec.Up * top, outwards, tint: to);
        }

        for (int foot = first; foot < first + 2 * Sides; foot += 2)
        {
            model.AddTriangle(foot, foot + 1, foot + 3);
            model.AddTriangle(foot, foot + 3, foot + 2);
        }
    }
}
