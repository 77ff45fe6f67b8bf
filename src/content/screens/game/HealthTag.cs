namespace Tessar.Content.Screens;

/// <summary>The small bar that floats over someone who has been hurt.</summary>
public static class HealthTag
{
    private const float Width = 0.8f;
    private const float Height = 0.08f;
    private const float Border = 0.015f;

    /// <summary>The distance within which it is drawn, in metres.</summary>
    private const float SeenWithin = 45f;

    /// <summary>One metre square.</summary>
    private static Sprite Square =>
        field ??= new Sprite(new Texture(1, 1, [Color.White.Packed])) { PixelsPerUnit = 1f };

    /// <summary>Hangs a bar at a height over an object, and has it show a stat.</summary>
    public static void Add(SceneObject owner, float height, CharacterStat health)
    {
        SceneObject tag = owner.AddChild("HealthTag").At(0f, height, 0f);
        SceneObject parts = tag.AddChild("Parts").Inactive();
        Strip(parts, new Vector2(Width, Height) + new Vector2(2f * Border), Theme.Ink, order: 0);

        // The front is scaled about its left end.
        SceneObject front = parts.AddChild("Front").At(-Width / 2f, 0f, 0f);
        Strip(front, new Vector2(Width, Height), Theme.Health, order: 1).At(Width / 2f, 0f, 0f);

        health.StatDisplay = tag.Add(
            new WorldStatBar
            {
                max = health.Max,
                current = health.Current,
                Children = [parts],
                SpriteFrontTrf = front.Transform,
                TextMesh = parts
                    .AddChild("Number")
                    .At(0f, 0.15f, 0f)
                    .Add(new WorldText { Size = 0.16f, DrawDistance = SeenWithin / 3f }),
                DoSlowUpdate = true,
                SlowUpdateRate = Clock.Step,
            }
        );
    }

    private static SceneObject Strip(SceneObject parent, Vector2 size, Color color, int order) =>
        parent
            .AddChild("Strip")
            .Scaled(new Vector3(size, 1f))
            .With(
                new SpriteRenderer
                {
                    Sprite = Square,
                    Color = color,
                    Order = order,
                    DrawDistance = SeenWithin,
                }
            );
}
