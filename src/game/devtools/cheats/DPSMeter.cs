namespace TessarGame.Tools;

/// <summary>A target that takes no harm, and logs the damage dealt to it in each span of time from the first hit on.</summary>
public sealed class DPSMeter : HitEntity
{
    /// <summary>The span that a report covers, in seconds.</summary>
    public float time = 10f;

    private float curDmg;
    private float timer;
    private bool TimerStarted;

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction = 0f
    )
    {
        curDmg += damage;
        TimerStarted = true;
    }

    protected override void OnPhysicsStep()
    {
        if (!TimerStarted)
        {
            return;
        }
        if (timer < time)
        {
            timer += Clock.Step;
            return;
        }
        Log.Info($"Total damage: {curDmg} DPS: {curDmg / time}");
        (curDmg, timer) = (0f, 0f);
    }
}
