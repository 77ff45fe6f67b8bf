namespace Tessar.Content.Cameras;

/// <summary>What colours the view without moving it: the murk under the sea, drifting clouds and speed lines.</summary>
public static class ScreenEffects
{
    private const int StreakCount = 44;

    /// <summary>Far enough out, in metres, to be off screen at a depth of 2 m, and only at the edges at 6 m.</summary>
    private const float RingRadius = 3.9f;

    private static readonly Color Murk = Color.Hex(0x0E4A55);

    private static readonly Material StreakMaterial = new()
    {
        Name = "SpeedLines",
        Blend = BlendMode.Alpha,
        Unlit = true,
        AlwaysOnTop = true,
    };

    public static void Place(SceneBuilder scene)
    {
        var root = scene.Root("ScreenEffects");
        root.Add<SkyboxRotate>();
        var underwater = root.Add(new UnderwaterEffect { FogColor = Murk, FogStartDistance = 25f });
        scene.Later(() => underwater.EdgeOfOcean = scene.Require<GameManager>().Ocean);
        AddSpeedLines(root.AddChild("SpeedLinesCamera"));
    }

    /// <summary>The ring sets its own world rotation, so it has a camera of its own that never turns.</summary>
    private static void AddSpeedLines(SceneObject eye)
    {
        eye.Add(
            new Camera
            {
                Depth = 1f,
                Far = 20f,
                Mask = LayerMask.Of(Layer.ScreenEffect),
                Background = Color.Clear,
            }
        );
        var ring = eye.AddChild("SpeedLines").At(0f, 0f, -8f);
        var effect = ring.Add(new SpeedEffect { deltaZ = 0.9f, deltaRot = 1.5f });
        var random = new Random(7);
        for (var i = 0; i < StreakCount; i++)
        {
            var angle = (i + random.NextSingle()) / StreakCount * MathF.Tau;
            var radius = RingRadius * (1f + 0.2f * random.NextSingle());
            var streak = ring.AddChild("Streak")
                .At(MathF.Cos(angle) * radius * 1.2f, MathF.Sin(angle) * radius * 0.7f, 10f);
            streak.Add(Streak()).SetPoints(Vec.Back * 1.6f, Vec.Forward * 1.2f);
            effect.lines.Add(streak.Transform);
        }
        ring.OnLayer(Layer.ScreenEffect, children: true);
    }

    private static LineRenderer Streak() =>
        new()
        {
            Material = StreakMaterial,
            InWorldSpace = false,
            StartWidth = 0.06f,
            EndWidth = 0.02f,
            StartColor = Color.White.WithAlpha(0.65f),
            EndColor = Color.White.WithAlpha(0f),
        };
}
