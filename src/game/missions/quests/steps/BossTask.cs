/*
 * Starts by placing the zone and enabling the scene's BossRespawner, if there is one. A killed NPC
 * of the boss faction moves the quest on, while leaving the zone or dying fails it.
 */
namespace TessarGame.GlobalComponent.Qwest;

/// <summary>Kill the boss without leaving its zone.</summary>
public sealed class BossTask : PointTask
{
    /// <summary>The zone's radius, in metres.</summary>
    public float PointRadius;

    private BossRespawner? bossRespawner;

    public override void TaskStart()
    {
        base.TaskStart();
        PlacePoint(QwestManager.Instance.QwestBossPointPrefab);
        point?.SetRadius(PointRadius);
        bossRespawner = Scene.Find<BossRespawner>();
        bossRespawner?.Enabled = true;
    }

    public override void Finished()
    {
        base.Finished();
        // The respawner was found at the start and may have been destroyed since, hence OrNull.
        bossRespawner.OrNull()?.Enabled = false;
    }

    public override void NpcKilledEvent(Vector3 position, Faction npcFaction)
    {
        if (npcFaction == Faction.Boss)
        {
            Advance();
        }
    }

    public override void PlayerLeaveZoneEvent(Vector3 position, BaseTask? task) => Fail();

    public override void PlayerDeadEvent() => Fail();

    private void Fail()
    {
        // Stops the countdown first, which has an effect only if this is the timed quest.
        QwestTimerManager.Instance.QwestCanceled(CurrentQwest);
        QwestManager.Instance.QwestFailed(CurrentQwest);
    }
}
