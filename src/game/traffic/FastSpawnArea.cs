namespace TessarGame.Traffic;

/// <summary>A trigger volume in which transformers come for the player almost without pause.</summary>
public sealed class FastSpawnArea : Component
{
    /// <summary>How long after leaving an area the player still counts as inside, in seconds.</summary>
    private const float dt = 1f;

    /// <summary>When the player was last inside any area; 0 for never.</summary>
    private static float lastTimeTriggerStay;

    public bool DebugLog;

    public static bool PlayerInArea => lastTimeTriggerStay != 0f && Clock.Now - lastTimeTriggerStay < dt;

    protected override void OnTriggerStay(Collider other)
    {
        LogDebug(other.SceneObject.Name);
        if (other.SceneObject.Tag == "Player")
        {
            LogDebug("Игрок в зоне.");
            lastTimeTriggerStay = Clock.Now;
        }
    }

    private void LogDebug(string message)
    {
        if (DebugLog)
        {
            Log.Info(message);
        }
    }
}
