namespace TessarGame.Character;

/// <summary>Slows the world for a while, and speeds the player up to match.</summary>
public sealed class BulletTime : Component
{
    private const string BulletTimeAxisName = "BulletTime";

    public SceneObject Player = null!;

    /// <summary>The time scale in slow motion.</summary>
    public float TimeMultiplier = 0.5f;

    /// <summary>Seconds from the end of one use to the next.</summary>
    public float CoolDownTime = 10f;

    /// <summary>Game seconds of slow motion per point of the stat.</summary>
    public float Durability = 3f;

    /// <summary>Shown while the ability is ready, when there is no indicator.</summary>
    public SceneObject? BulletTimeButton;

    /// <summary>Shown once the ability is unlocked.</summary>
    public SceneObject? Button;
    public UiImage? CoolDownIndicator;

    private Player? playerScript;
    private AnimationController? playerAnimationController;
    private bool bulletTimeProcessing;
    private float timeFromLastUse;
    private float timer;
    private float normalTimeMultiplier = 1f;

    // Only the animation is sped up: it carries the body, so scaling the movement too would double the gain.
    private Vector2 PlayerSpeedUp => new(1f, normalTimeMultiplier / TimeMultiplier);

    public bool IsBulletTime() => bulletTimeProcessing;

    protected override void OnStart()
    {
        playerScript = Player.Get<Player>();
        playerAnimationController = Player.Get<AnimationController>();
        if (playerScript is null)
        {
            Log.Error("Can't find Player script");
        }
        else
        {
            playerScript.BulletTimeScript ??= this;
        }

        if (playerAnimationController is null)
        {
            Log.Error("Can't find AnimationController script");
        }
    }

    protected override void OnUpdate()
    {
        if (playerScript is null)
        {
            return;
        }

        if (!bulletTimeProcessing)
        {
            Recharge(playerScript);
            return;
        }

        // A pause begun earlier in this frame holds the slow motion too: ending it now would set the clock going
        // under the pause, and the resume would then bring back the slow speed for good.
        if (GameplayUtils.OnPause)
        {
            return;
        }

        timer -= Clock.Delta;
        if (timer <= 0f || playerScript.IsDead)
        {
            End();
        }
    }

    protected override void OnDestroy()
    {
        if (bulletTimeProcessing)
        {
            End();
        }
    }

    private void Recharge(Player player)
    {
        timeFromLastUse += Clock.Delta;
        float power = player.stats.GetStat(StatsList.BulletTime);
        bool ready = player.IsRunning && timeFromLastUse > CoolDownTime;
        Button?.SetActive(power > 1f);
        if (CoolDownIndicator is null)
        {
            BulletTimeButton?.SetActive(ready);
        }
        else
        {
            CoolDownIndicator.Fill = Maths.Clamp01(timeFromLastUse / CoolDownTime);
        }

        if (ready && !GameplayUtils.OnPause && Controls.GetButtonDown(BulletTimeAxisName))
        {
            Begin(Durability * power);
        }
    }

    private void Begin(float seconds)
    {
        bulletTimeProcessing = true;
        CoolDownIndicator?.Fill = 0f;
        timer = seconds;
        timeFromLastUse = 0f;
        normalTimeMultiplier = Clock.Scale;
        Clock.Scale = TimeMultiplier;
        playerAnimationController?.SpeedMults *= PlayerSpeedUp;
    }

    private void End()
    {
        bulletTimeProcessing = false;
        Clock.Scale = normalTimeMultiplier;
        // A pause taken in slow motion saved its speed for the resume, which would otherwise bring it back for good.
        GameplayUtils.ForgetSavedTimeScale();
        // Dividing out, not restoring, leaves alone a speed buff that began or ended meanwhile.
        playerAnimationController?.SpeedMults /= PlayerSpeedUp;
    }
}
