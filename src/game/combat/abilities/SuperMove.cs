namespace TessarGame.Character;

/// <summary>A super move on foot: a button, a stamina cost, a wind-up animation and a cooldown.</summary>
public abstract class SuperMove : Component
{
    private const float Cooldown = 3f;
    private const float ParticleLifetime = 3f;

    /// <summary>Seconds from the press to the effect.</summary>
    public float TimeOffsetForAnimation = 0.5f;
    public bool debug;

    private float kickTimer;
    private bool isGrounded;
    private AnimationController animationController = null!;

    protected Player Player { get; private set; } = null!;

    protected abstract SceneObject? Button { get; }
    protected abstract string AxisName { get; }
    protected abstract string AnimatorTrigger { get; }
    protected abstract int StaminaCost { get; }

    /// <summary>The stat that reveals the button once it is above 1.</summary>
    protected virtual StatsList UnlockedBy => StatsList.none;

    protected bool IsEnoughStamina => Player.stats.stamina.Current >= StaminaCost;

    protected virtual bool IsReady =>
        isGrounded && IsEnoughStamina && !Player.MoveToCar && Player.IsRunning && kickTimer < 0f;

    protected static void ShowParticles(SceneObject? template, Vector3 position, Quaternion rotation) =>
        PooledEffects.Show(template, position, rotation, ParticleLifetime);

    /// <summary>Runs at the press, as the wind-up begins.</summary>
    protected virtual void Begin() { }

    /// <summary>Runs when the wind-up is over.</summary>
    protected abstract void Land();

    protected void PayStamina(float share = 1f)
    {
        if (IsEnoughStamina)
        {
            Player.stats.stamina.SetAmount(-StaminaCost * share);
        }
    }

    protected override void OnCreate()
    {
        Player = GetInParents<Player>(includeInactive: true)!;
        animationController = Player.Require<AnimationController>();
    }

    protected override void OnPhysicsStep()
    {
        isGrounded = animationController.AnimOnGround && !Player.IsSwiming;
        kickTimer -= Clock.Delta;
    }

    protected override void OnUpdate()
    {
        bool ready = IsReady;
        Button?.SetActive(ready && (UnlockedBy == StatsList.none || Player.stats.GetStat(UnlockedBy) > 1f));
        if (ready && Controls.GetButtonDown(AxisName))
        {
            kickTimer = Cooldown;
            animationController.MainAnimator.SetTrigger(AnimatorTrigger);
            CallAfter(TimeOffsetForAnimation, Land);
            Begin();
        }
    }

    protected override void OnDisable()
    {
        CancelCalls();
        Button.OrNull()?.SetActive(false);
    }
}
