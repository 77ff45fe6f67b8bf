namespace TessarGame.GlobalComponent.Qwest;

/// <summary>A place to reach on foot; it is gone once reached.</summary>
public sealed class QwestPoint : QwestTrigger
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<CharacterSensor>() is null)
        {
            return;
        }

        QwestManager.Instance.Event.PointReachedEvent(Transform.Position, Task);
        Task = null;
        PoolManager.Instance.ReturnToPool(this);
    }
}
