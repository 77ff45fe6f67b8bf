namespace Tessar.Tests.Content;

/// <summary>Every scene and template of the game, built but not woken: just as it was authored.</summary>
internal static class AuthoredContent
{
    private static readonly Lazy<SceneObject[]> AllRoots = new(() =>
        [.. TessarContent.Definition.Scenes.Values.Append(CityAsTheRobot).SelectMany(Build)]
    );

    public static IEnumerable<Component> Components =>
        AllRoots.Value.SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true));

    /// <summary>The graphs of every animator; those that code hands over at run time come from templates too.</summary>
    public static IEnumerable<AnimatorGraph> Graphs =>
        Components.OfType<Animator>().Select(animator => animator.Graph).OfType<AnimatorGraph>().Distinct();

    public static IEnumerable<SceneObject> Objects =>
        Components.OfType<Transform>().Select(transform => transform.SceneObject);

    private static void CityAsTheRobot(SceneBuilder scene)
    {
        TApplication.CurrentLevel = RobotHero.Level;
        GameScene.Build(scene);
    }

    private static SceneObject[] Build(Action<SceneBuilder> scene)
    {
        using var play = Playthrough.Of(_ => { }, new PlayOptions { IsDevelopmentBuild = true });
        return [.. SceneBuilder.Build(scene).Roots, .. Templates.All];
    }
}
