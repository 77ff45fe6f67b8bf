namespace Tessar.Content.Screens;

/// <summary>What lies behind the title screen: the hero hanging in the air over the city, seen by a slowly swinging camera.</summary>
public static class TitleView
{
    private const float SwingSeconds = 40f;
    private const float SwingDegrees = 9f;

    /// <summary>Where the hero hovers, and the way the camera looks past him.</summary>
    private static readonly Place Vantage = new(new Vector3(-85f, 74f, -200f), Yaw: 21f);

    private static AnimatorGraph Swinging =>
        field ??= AnimatorGraph.Playing(
            new ClipBuilder("Swing", SwingSeconds)
                .Turn("Arm", time => Rot.Euler(0f, SwingDegrees * MathF.Sin(MathF.Tau * time / SwingSeconds), 0f))
                .Looping()
                .Build()
        );

    private static AnimatorGraph Hovering => field ??= AnimatorGraph.Playing(AirClips.Hover.Clips.First());

    public static void Place(SceneBuilder scene)
    {
        Atmosphere.FogUpTo(QualityManager.UltraQualityClipPlane);
        CityScene.PlaceScenery(scene.Root("Scenery").With(new SkyboxRotate()));

        SceneObject stage = scene.Root("Stage").PlacedAt(Vantage).With(new Animator { Graph = Swinging });
        SceneObject hero = stage.AddChild("Hero").Turned(0f, 232f, 0f);
        Figure.Build(hero, Looks.Hero);
        hero.Add(new Animator { Graph = Hovering });
        stage
            .AddChild("Arm")
            .AddChild("Camera")
            .At(-1.6f, 0.6f, -4.7f)
            .Turned(-2f, 0f, 0f)
            .Tagged(Camera.MainTag)
            .With(new Camera { FieldOfView = 45f })
            .With(new AudioListener());
    }
}
