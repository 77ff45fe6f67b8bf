/*
 * Keeps a callback list per object, which PoolManager fills while the object is handed out and
 * drains in ReturnToPool before deactivating it.
 */
namespace TessarGame.GlobalComponent;

/// <summary>Holds the callbacks that run, once and newest first, before a pooled object goes back.</summary>
public sealed class PoolEventProcessor
{
    private readonly Dictionary<SceneObject, List<PoolEvent>> beforeReturnToPoolEvent = [];

    public void AddBeforeReturnToPoolEvent(SceneObject pooled, PoolEvent callback)
    {
        if (!beforeReturnToPoolEvent.TryGetValue(pooled, out List<PoolEvent>? callbacks))
        {
            beforeReturnToPoolEvent[pooled] = callbacks = [];
        }

        // Delegates with the same target and method are equal, so a repeated registration keeps
        // its first place.
        if (!callbacks.Contains(callback))
        {
            callbacks.Add(callback);
        }
    }

    public void InvokeBeforeReturnToPoolEvents(SceneObject pooled)
    {
        if (!beforeReturnToPoolEvent.TryGetValue(pooled, out List<PoolEvent>? callbacks))
        {
            return;
        }

        // Count is read afresh each pass, so a callback added by a running one runs next.
        while (callbacks.Count > 0)
        {
            PoolEvent newest = callbacks[^1];
            callbacks.RemoveAt(callbacks.Count - 1);
            // A throwing callback is already removed, and the older ones still run.
            try
            {
                newest(pooled);
            }
            catch (Exception error)
            {
                Log.Error(error.Message + "\n" + error.StackTrace);
            }
        }
    }
}
