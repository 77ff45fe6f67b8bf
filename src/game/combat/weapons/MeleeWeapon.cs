namespace TessarGame.Weapon;

/// <summary>Fists or a hand weapon: each move opens a damage trigger for most of its animation.</summary>
public sealed class MeleeWeapon : Weapon
{
    public enum MeleeWeaponType
    {
        Hand = 0,
        Knife = 1,
        DoubleHand = 2,
        BattleAxe = 3,
    }

    /// <summary>One move, and the trigger that deals its damage.</summary>
    public sealed class MeleeAnim
    {
        public MeleeAttackState AnimationState;
        public MeleeDamageTrigger DamageTrigger = null!;

        /// <summary>Seconds the move lasts.</summary>
        public float AnimationLength;
    }

    private const float AlarmRange = 5f;
    private const float WindUpShare = 0.2f;

    public MeleeWeaponType MeleeType;
    public MeleeAnim[] MeleeAnimations = [];

    private float meleeWeaponPlayerAttackSpeed = 1f;
    private float baseDelay;
    private float[]? animationsLength;
    private Player? player;

    public override void Init()
    {
        base.Init();
        DamageTriggerActivator(true);
    }

    public override void DeInit() => DamageTriggerActivator(false);

    // Blows are started by the animation, through MeleeAttack.
    public override void Attack(HitEntity owner) { }

    public override void Attack(HitEntity owner, Vector3 direction) { }

    public override void Attack(HitEntity owner, HitEntity? victim) { }

    /// <summary>A random move for the animator to play, as a <see cref="MeleeAttackState"/> number.</summary>
    public int GetMeleeAttackState()
    {
        if (IsOnCooldown)
        {
            return (int)MeleeAttackState.Idle;
        }
        return (int)(MeleeAnimations.Length == 0 ? MeleeAttackState.None : Rng.Pick(MeleeAnimations).AnimationState);
    }

    public void MeleeAttack(int attackState)
    {
        if (!IsRunning)
        {
            return;
        }

        foreach (var move in MeleeAnimations)
        {
            if ((int)move.AnimationState != attackState)
            {
                continue;
            }

            lastAttackTime = Clock.Now;
            move.DamageTrigger.Swing(move.AnimationLength * WindUpShare, move.AnimationLength);
            PerformAttackEvent?.Invoke(this);
        }

        HitAlarm();
    }

    public void SetDamage(float newDamage)
    {
        Damage = newDamage;
        foreach (var move in MeleeAnimations)
        {
            move.DamageTrigger.Damage = newDamage;
        }
    }

    /// <summary>
    /// Applies a raised attack-speed stat. A weapon that has not started yet reads the stat when it does.
    /// </summary>
    public void UpdateStats(Player player)
    {
        float attackSpeed = player.stats.GetStat(StatsList.MeleeWeaponAttackSpeed);
        if (attackSpeed > meleeWeaponPlayerAttackSpeed)
        {
            UpdateDelay(attackSpeed);
        }
    }

    public void UpdateDelay(float attackSpeed)
    {
        if (animationsLength is null)
        {
            return;
        }

        meleeWeaponPlayerAttackSpeed = attackSpeed;
        AttackDelay = baseDelay / attackSpeed;
        for (int i = 0; i < MeleeAnimations.Length; i++)
        {
            MeleeAnimations[i].AnimationLength = animationsLength[i] / attackSpeed;
        }
    }

    public void InitUpgrades()
    {
        SetDamage(Damage);
        foreach (var move in MeleeAnimations)
        {
            move.DamageTrigger.SetAttackStatus(false);
        }

        animationsLength = Array.ConvertAll(MeleeAnimations, move => move.AnimationLength);
        baseDelay = AttackDelay;
        if (player is not null)
        {
            UpdateDelay(player.stats.GetStat(StatsList.MeleeWeaponAttackSpeed));
        }
    }

    public void DamageTriggerActivator(bool activate)
    {
        foreach (var move in MeleeAnimations)
        {
            move.DamageTrigger.SetAttackStatus(false);
            move.DamageTrigger.SceneObject.SetActive(activate);
            if (activate)
            {
                move.DamageTrigger.Init(this);
            }
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        WeaponType = WeaponType.Melee;
        player = WeaponOwner as Player;
        InitUpgrades();
    }

    // A swing has no victim of its own, so bystanders only react once someone is hit.
    private void HitAlarm()
    {
        if (player is not null)
        {
            EntityManager.Instance.OverallAlarm(player, null, Transform.Position, AlarmRange);
        }
    }
}
