namespace TessarGame.GlobalComponent;

/// <summary>Loads the machine by spawning objects, and loses points for each spawn that fails.</summary>
public sealed class InstantiateTest : PerformanceTest
{
    private const float FailurePenalty = 10f;

    public SceneObject[] InstantiateObjects = [];

    public Transform[] InstantiatePoints = [];

    /// <summary>Beyond this many copies the oldest is destroyed.</summary>
    public float MaxObjectOnScene;

    /// <summary>How many copies it makes in all.</summary>
    public float InstantiateObjectsCount;

    private readonly Queue<SceneObject> ObjectsInScene = [];
    private float timer;
    private float Counter;
    private int count;
    private bool isRunning;

    public override void Init()
    {
        float interval = DetectingTime / InstantiateObjectsCount;
        (IsEnd, isRunning) = (false, true);
        timer = interval;
        Counter = MathF.Max(Clock.Step / interval, 1f);
        count = 0;
    }

    public override void EndTesting()
    {
        isRunning = false;
        CallEndTestingEvent(GetResult(), this);
        Log.Info($"{SceneObject.Name} {Result}");
    }

    protected override void OnPhysicsStep()
    {
        if (!isRunning)
        {
            return;
        }
        for (int i = 0; timer <= 0f && i < (int)Counter; i++)
        {
            TrySpawn();
        }
        timer -= Clock.Step;
        if (count >= InstantiateObjectsCount)
        {
            EndTesting();
        }
    }

    /// <summary>A failed spawn counts too, or a test whose spawns all fail would never end.</summary>
    private void TrySpawn()
    {
        try
        {
            Spawn();
        }
        catch (Exception)
        {
            Result -= FailurePenalty;
        }
        count++;
    }

    private void Spawn()
    {
        Transform point = Rng.Pick(InstantiatePoints);
        SceneObject copy = Rng.Pick(InstantiateObjects).Copy(point.Position, point.Rotation);
        copy.Name = count.ToString();
        ObjectsInScene.Enqueue(copy);
        if (ObjectsInScene.Count > MaxObjectOnScene)
        {
            ObjectsInScene.Dequeue().Destroy();
        }
    }
}
