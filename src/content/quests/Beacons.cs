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

    private static Mesh StartLight => field ??= Column(Palette.Yellow, radius: 1f, height: 0.9f, beam: 30f);

    private static Mesh GoalLight => field ??= Column(GoalColor, radius: 1f, height: 0.9f, beam: 30f);

    private static Mesh RingLight => field ??= Column(GoalColor, Step.RingRadius, height: 3f, beam: 60f);

    private static Mesh ZoneLight => field ??= Column(Palette.Red, Step.BossZoneRadius, height: 5f, beam: 0f);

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

    public static void Start(SceneObject trigger)
    {
        Show(trigger, StartLight, Light);
        Show(trigger, ExclamationMark, Materials.Matte);
    }

    public static void Goal(SceneObject trigger) => Show(trigger, GoalLight, Light);

    public static void Ring(SceneObject trigger) => Show(trigger, RingLight, Light);

    public static void BossZone(SceneObject trigger) => Show(trigger, ZoneLight, Light);

    public static void Arrow(DirectionArrow arrow) =>
        arrow.Model = Show(arrow.SceneObject.AddChild("Model"), ArrowShape, Materials.Matte).Transform;

    private static SceneObject Show(SceneObject holder, Mesh mesh, Material material) =>
        holder.With(
            new MeshRenderer
            {
                Mesh = mesh,
                Material = material,
                CastsShadows = false,
            }
        );

    /// <summary>A ring of light that fades upwards, round a thin beam that is seen from afar.</summary>
    private static Mesh Column(Color color, float radius, float height, float beam) =>
        Models.Draw(model =>
        {
            FadingWall(model, color.WithAlpha(0.75f), radius, height);
            FadingWall(model, color.WithAlpha(0.3f), MathF.Min(radius * 0.22f, 0.6f), beam);
        });

    private static void FadingWall(MeshBuilder model, Color color, float radius, float height)
    {
        const int Sides = 40;
        if (height <= 0f)
        {
            return;
        }

        int first = model.VertexCount;
        model.Paint(Color.White);
        for (int i = 0; i <= Sides; i++)
        {
            Vector3 outwards = Rot.Euler(0f, 360f * i / Sides, 0f).Forward();
            model.AddVertex(outwards * radius, outwards, tint: color);
            model.AddVertex(outwards * radius + Vec.Up * height, outwards, tint: color.WithAlpha(0f));
        }

        for (int foot = first; foot < first + 2 * Sides; foot += 2)
        {
            model.AddTriangle(foot, foot + 1, foot + 3);
            model.AddTriangle(foot, foot + 3, foot + 2);
        }
    }
}
