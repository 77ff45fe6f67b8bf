using System.Collections.Concurrent;

namespace TessarGame.GlobalComponent;

/// <summary>A queue that survives scene loads and runs a few of its actions in each frame.</summary>
public sealed class MainThreadExecuter : Component
{
    private static MainThreadExecuter? instance;

    /// <summary>The most actions run in one frame.</summary>
    public int RunsPerFrame = 5;

    private readonly ConcurrentQueue<Runnable> runnables = [];

    public delegate void Runnable();

    public static MainThreadExecuter? Instance => instance.OrNull();

    /// <summary>Queues an action; any thread may call this.</summary>
    public void Run(Runnable action) => runnables.Enqueue(action);

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            SceneObject.Destroy();
            return;
        }

        SceneObject.KeepAcrossScenes();
        instance = this;
    }

    protected override void OnUpdate()
    {
        for (int i = 0; i < RunsPerFrame && runnables.TryDequeue(out Runnable? action); i++)
        {
            action();
        }
    }
}
