namespace TessarGame.GlobalComponent.Qwest;

/// <summary>A row of the quest list, which marks or cancels its quest.</summary>
public sealed class QwestUIRecord : Component
{
    public Qwest? Qwest;

    public void RecordClick()
    {
        if (Qwest is not null)
        {
            QwestManager.Instance.MarkedQwest = Qwest;
            QwestManager.Instance.RefreshQwestArrow();
        }
    }

    public void CancelQwest()
    {
        if (Qwest is not null)
        {
            QwestTimerManager.Instance.QwestCanceled(Qwest);
            QwestManager.Instance.QwestFailed(Qwest);
        }
    }
}
