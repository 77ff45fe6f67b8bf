namespace TessarGame.Tools;

/// <summary>Kills its victim while a virtual button is held.</summary>
public sealed class TestDeath : Component
{
    private const float Overkill = 100000f;

    public HitEntity Victim = null!;

    public string ButtonName = "";

    /// <summary>Stops in the debugger after the blow.</summary>
    public bool debug;

    public void KillVictim()
    {
        Victim.OnHit(DamageType.Bullet, null, Overkill, Vector3.Zero, Vector3.Zero);
        if (debug)
        {
            Application.Break();
        }
    }

    protected override void OnUpdate()
    {
        if (Controls.GetButton(ButtonName))
        {
            KillVictim();
        }
    }
}
