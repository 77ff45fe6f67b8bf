namespace TessarGame.GlobalComponent.Qwest;

/// <summary>The place where a quest begins when the player walks in.</summary>
public sealed class QwestStart : Component
{
    public Qwest? Qwest;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Qwest is not null && other.Get<CharacterSensor>() is not null && !QwestManager.Instance.TimeQwestActive)
        {
            QwestManager.Instance.StartQwest(Qwest);
            PoolManager.Instance.ReturnToPool(this);
        }
    }
}
