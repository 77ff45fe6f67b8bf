namespace Tessar.Engine.Scenes;

/// <summary>A scene change that has been asked for. The scene is built on its last frame.</summary>
public sealed class SceneLoad
{
    internal const int GradualFrames = 20;

    private readonly int frames;
    private int framesPassed;

    internal SceneLoad(string sceneName, int frames)
    {
        SceneName = sceneName;
        this.frames = frames;
    }

    public string SceneName { get; }

    /// <summary>From 0 to 1.</summary>
    public float Progress => (float)framesPassed / frames;

    public bool IsDone => framesPassed >= frames;

    internal bool Advance() => ++framesPassed >= frames;
}
