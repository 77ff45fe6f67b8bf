namespace TessarGame.Enemy;

/// <summary>Keeps a boss in the world, with its health on the HUD, for as long as it is enabled.</summary>
public sealed class BossRespawner : Respawner
{
    /// <summary>The HUD object that holds the boss's stat display.</summary>
    public SceneObject BossHPBar = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        BossHPBar.SetActive(false);
    }

    protected override void OnEnable()
    {
        BossHPBar.SetActive(true);
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        BossHPBar.OrNull()?.SetActive(false);

        // A dying boss still has loot to drop, and returns itself.
        if (ControlledObject.Exists() && ControlledEntity is { IsDead: false })
        {
            PoolManager.Instance.ReturnToPool(ControlledObject);
        }
    }

    protected override void OnSpawned(SceneObject spawned)
    {
        if (ControlledEntity is { Health: var health })
        {
            health.StatDisplay = BossHPBar.GetInChildren<CharacterStatDisplay>(includeInactive: true);
            health.StatDisplay?.Setup(health.Max, health.Max);
        }
    }
}
