using System.Reflection;

namespace Tessar.Engine;

/// <summary>All that the engine has to be told about a game.</summary>
public sealed record GameDefinition
{
    /// <summary>The function that builds each scene, by name.</summary>
    public required IReadOnlyDictionary<string, Action<SceneBuilder>> Scenes { get; init; }

    public required string FirstScene { get; init; }

    /// <summary>Runs before the first scene, to name the layers and say which of them meet.</summary>
    public Action? SetUp { get; init; }

    /// <summary>Sets slow work going in the background; a host calls it before it opens its window.</summary>
    public Action? Preload { get; init; }

    /// <summary>The assembly whose static state belongs to one run of the application.</summary>
    public Assembly? Rules { get; init; }

    /// <summary>Answers the text asset of a name, or null when there is none.</summary>
    public Func<string, string?> ReadText { get; init; } = _ => null;

    /// <summary>This game with one more scene, which it opens on.</summary>
    public GameDefinition OpeningOn(string name, Action<SceneBuilder> build) =>
        this with
        {
            Scenes = new Dictionary<string, Action<SceneBuilder>>(Scenes) { [name] = build },
            FirstScene = name,
            Preload = null,
        };
}
