namespace TessarGame.Character;

/// <summary>A trigger that counts the water volumes it is inside and knows the height of their surface.</summary>
public class WaterSensor : Component
{
    public bool DebugLog;

    protected float waterHeight;
    protected SurfaceStatePack currSurfaceStatePack;

    private int waterTriggersCount;
    private Collider? lastEnteredTrigger;

    /// <summary>Height of the scene's ocean; far below everything in a scene that has none.</summary>
    public static float SeaLevel => GameManager.Instance.OrNull()?.Ocean.Transform.Position.Y ?? -1000f;

    public bool InWater => currSurfaceStatePack.InWater;

    public bool AboveWater => currSurfaceStatePack.AboveWater;

    public float CurrWaterSurfaceHeight => waterHeight;

    private static int WaterLayerNumber => Layers.Named("Water");

    public virtual void Init() => CheckSurface();

    /// <summary>Forgets all water, for a body that was moved without the sensor seeing it leave.</summary>
    public virtual void Reset()
    {
        waterTriggersCount = 0;
        waterHeight = SeaLevel;
        currSurfaceStatePack = default;
        lastEnteredTrigger = null;
    }

    public virtual void CheckSurface() => currSurfaceStatePack.InWater = waterTriggersCount > 0;

    protected static bool IsWater(Collider collider) => collider.SceneObject.Layer == WaterLayerNumber;

    protected override void OnCreate() => waterHeight = SeaLevel;

    protected override void OnEnable()
    {
        if (DebugLog)
        {
            Log.Info("Сенсор воды проснулся.");
        }
    }

    protected override void OnDisable()
    {
        // A deactivated trigger hears no exit, and is told afresh what it is inside when it returns.
        if (!SceneObject.ActiveInHierarchy)
        {
            Reset();
        }
    }

    protected override void OnPhysicsStep() => CheckSurface();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsWater(other) || other == lastEnteredTrigger)
        {
            return;
        }
        waterHeight = other.Transform.Position.Y;
        lastEnteredTrigger = other;
        waterTriggersCount++;
        if (DebugLog)
        {
            Log.Info($"Вошел в триггер: {waterTriggersCount}");
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!IsWater(other))
        {
            return;
        }
        if (other == lastEnteredTrigger)
        {
            lastEnteredTrigger = null;
        }
        waterTriggersCount = Math.Max(0, waterTriggersCount - 1);
        if (DebugLog)
        {
            Log.Info($"Вышел из триггера: {waterTriggersCount}");
        }
    }
}
