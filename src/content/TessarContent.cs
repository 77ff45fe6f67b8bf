/*
 * Gathers what a host needs to run the game into one definition, whose scene builders and hooks
 * are kept as delegates, so that making it builds no scene.
 */
using System.Reflection;

namespace Tessar.Content;

/// <summary>The whole game, as a host sees it.</summary>
public static class TessarContent
{
    /// <summary>
    /// Made once, when the class is first used; if Tessar.Game can't be loaded then, that use and
    /// later ones throw TypeInitializationException.
    /// </summary>
    public static GameDefinition Definition { get; } =
        new()
        {
            Scenes = new Dictionary<string, Action<SceneBuilder>>
            {
                [ConsentScene.Name] = ConsentScene.Build,
                [BenchmarkScene.Name] = BenchmarkScene.Build,
                [MenuScene.Name] = MenuScene.Build,
                [GameScene.Name] = GameScene.Build,
                [CameraDemos.Main] = CameraDemos.BuildMain,
                [CameraDemos.Dummy] = CameraDemos.BuildDummy,
                [CameraDemos.Multiplayer] = CameraDemos.BuildMultiplayer,
                [SkinDemo.Name] = SkinDemo.Build,
                [ZombieDemo.Name] = ZombieDemo.Build,
            },
            FirstScene = ConsentScene.Name,
            Preload = Preloading.ForTitle,
            SetUp = Layer.DefineAll,
            Rules = Assembly.Load("Tessar.Game"),
            ReadText = ReadEmbeddedText,
        };

    /// <summary>
    /// Tries the name as given, then with backslashes, and gives null when neither is embedded.
    /// </summary>
    private static string? ReadEmbeddedText(string name)
    {
        // Resource names carry the folder separator of the system that built them.
        Assembly assembly = typeof(TessarContent).Assembly;
        using Stream? stream =
            assembly.GetManifestResourceStream(name) ?? assembly.GetManifestResourceStream(name.Replace('/', '\\'));
        return stream is null ? null : new StreamReader(stream).ReadToEnd();
    }
}
