namespace TessarGame.Weapon;

/// <summary>A gun that casts one ray per pellet and reports each hit to its controller.</summary>
public partial class RangedWeapon : Weapon
{
    private const float TimeToDisableBigGunModel = 1f;
    private const string MuzzleName = "Muzzle";

    private static LayerMask? characterLayerMask;

    public RangedWeaponType RangedWeaponType;

    /// <summary>A big gun is only visible while it is being used or reloaded.</summary>
    public bool BigGun;
    public GunSFX? GunSfx;
    public SceneObject? Tracer;

    /// <summary>Pellets in one round of a shotgun.</summary>
    public int ShotgunBulletsCount = 8;

    /// <summary>The widest stray of a pellet, in degrees.</summary>
    public float ScatterAngle;

    /// <summary>Camera kick of a shot, in degrees.</summary>
    public float FireKickPower;

    /// <summary>How far a shot that hits someone is heard, in metres.</summary>
    public float ShootAlarmRange = 10f;
    public Transform? Muzzle;

    /// <summary>Lets shots leave backwards through the muzzle, for mounts that do not turn with the aim.</summary>
    public bool IgnoreMuzzleDirection;

    /// <summary>Raised after every pellet, once its last-hit values are set.</summary>
    public AttackEvent? AfterAttackEvent;

    private float maxScatterRadius;

    public RangedWeapon() => finishRecharge = RechargeFinish;

    public Vector3 LastHitDirectionVector { get; protected set; }
    public Vector3 LastHitPosition { get; protected set; }
    public float LastGetStateTime { get; protected set; }

    public Vector3 ScatterVector => GetScatterVector();

    /// <summary>Where shots leave: the muzzle, or the weapon itself when it has none.</summary>
    public Transform Barrel => Muzzle.OrNull() ?? Transform;

    protected Player? Player { get; private set; }

    private int PelletCount => RangedWeaponType == RangedWeaponType.Shotgun ? ShotgunBulletsCount : 1;

    public override void Init()
    {
        base.Init();
        RechargeFinish();
        Player = WeaponOwner as Player;
    }

    public override void DeInit() => Discharge();

    public virtual RangedAttackState GetRangedAttackState()
    {
        LastGetStateTime = Clock.Now;
        if (IsFriend(EntityInLineOfFire()))
        {
            return RangedAttackState.ShootInFriendly;
        }
        if (ReadyState() is { } state)
        {
            return state;
        }

        CheckRecharge();
        return IsRecharging && !HasEnergyCost ? RangedAttackState.Recharge : RangedAttackState.Idle;
    }

    /// <summary>Spends a round and announces the attack; false when the gun is not ready to shoot.</summary>
    public bool PrepareAttack()
    {
        // A gun drawn while its holder is hidden, as the robot is while it unfolds, is set up only when it is
        // shown; until then it does not shoot, as a hidden melee weapon does not strike.
        if (!IsRunning || GetRangedAttackState() != RangedAttackState.Shoot)
        {
            return false;
        }

        lastAttackTime = Clock.Now;
        ChangeAmmo(-1);
        PerformAttackEvent?.Invoke(this);
        return true;
    }

    public override void Attack(HitEntity owner)
    {
        if (!PrepareAttack() || TargetManager.Instance is not { } aiming)
        {
            return;
        }

        for (int pellet = 0; pellet < PelletCount; pellet++)
        {
            var cast = aiming.ShootFromCamera(owner, GetScatterVector(), out var direction, AttackDistance, this);
            ResolvePellet(owner, cast, direction);
        }
    }

    public override void Attack(HitEntity owner, Vector3 direction)
    {
        if (!PrepareAttack() || TargetManager.Instance is not { } aiming)
        {
            return;
        }

        for (int pellet = 0; pellet < PelletCount; pellet++)
        {
            var heading = (direction + GetScatterVector()).Normalized();
            var cast = Muzzle.Exists()
                ? aiming.ShootFromAt(owner, Muzzle.Position, heading, AttackDistance)
                : aiming.ShootAt(owner, heading, AttackDistance);
            ResolvePellet(owner, cast, heading);
        }
    }

    public override void Attack(HitEntity owner, HitEntity? victim)
    {
        if (!victim.Exists())
        {
            return;
        }

        var target = victim.Transform.Position;
        var direction = Muzzle.Exists()
            ? (target + victim.NPCShootVectorOffset - Muzzle.Position).Normalized()
            : target - owner.Transform.Position;
        Attack(owner, direction);
    }

    /// <summary>A random offset to add to a unit shot direction; most pellets stay near the centre.</summary>
    public Vector3 GetScatterVector()
    {
        if (ScatterAngle == 0f)
        {
            return Vector3.Zero;
        }

        float share = Rng.Value;
        float radius = share * share * maxScatterRadius;
        if (Player.Exists())
        {
            radius *= Player.stats.GetStat(StatsList.ScatterBullets);
        }

        var (sin, cos) = MathF.SinCos(Rng.Range(0f, MathF.Tau));
        var axes = Muzzle.OrNull() ?? WeaponOwner.OrNull()?.Transform ?? Transform;
        return (axes.Up * sin + axes.Right * cos) * radius;
    }

    public void MakeShootTrace(Vector3 direction, float length)
    {
        if (Tracer is not null)
        {
            WeaponManager.Instance?.StartTraceSfx(Barrel, Tracer, direction, length);
        }
    }

    public void OnShootAlarm(HitEntity owner, HitEntity? victim)
    {
        if (ShootAlarmRange > 0f && WeaponOwner.Exists())
        {
            EntityManager.Instance.OverallAlarm(WeaponOwner, victim, Barrel.Position, ShootAlarmRange);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        maxScatterRadius = MathF.Tan(ScatterAngle * Maths.DegToRad);
        if (DebugLog)
        {
            Log.Info($"{SceneObject.Name} scatters by {maxScatterRadius} per metre");
        }

        Muzzle ??= Transform.Find(MuzzleName);
        if (Muzzle is null)
        {
            Log.Error("Can't find Muzzle");
        }

        WeaponType = WeaponType.Ranged;
        playerProfile = GetInParents<PlayerStoreProfile>();
        if (WeaponObjects.Length == 0)
        {
            WeaponObjects = [SceneObject];
        }
    }

    protected override void OnDisable() => StopRechargeWhenPutAway();

    protected override void OnUpdate()
    {
        StoreAmmoPeriodically();
        if (BigGun && !IsRecharging)
        {
            ShowModel(Clock.Now - LastGetStateTime <= TimeToDisableBigGunModel);
        }
    }

    /// <summary>The state that cooldown, reload and cartridge decide; none when the cartridge is empty.</summary>
    protected RangedAttackState? ReadyState()
    {
        if (IsOnCooldown)
        {
            return RangedAttackState.Idle;
        }
        if (IsRecharging)
        {
            return RangedAttackState.Recharge;
        }
        return IsCartridgeEmpty ? null : RangedAttackState.Shoot;
    }

    protected bool IsFriend(HitEntity? entity) =>
        entity.Exists()
        && WeaponOwner.Exists()
        && FactionsManager.Instance.GetRelations(entity.Faction, WeaponOwner.Faction) == Relations.Friendly;

    /// <summary>The nearest character the gun points at, other than the shooter.</summary>
    protected HitEntity? EntityInLineOfFire()
    {
        if (!WeaponOwner.Exists())
        {
            return null;
        }

        var mask = characterLayerMask ??= LayerMask.Of("Character");
        bool met =
            WeaponOwner is Player && TargetManager.Instance is { } aiming
                ? TargetManager.LookPastPlayer(aiming.GetCameraScreenPointToRay(), AttackDistance, mask, out var hit)
                : Physics.Raycast(Barrel.Position, WeaponOwner.Transform.Forward, out hit, AttackDistance, mask);
        return met && HitTargets.Of(hit.Collider) is { } entity && entity != WeaponOwner ? entity : null;
    }

    private void ResolvePellet(HitEntity owner, CastResult cast, Vector3 direction)
    {
        // The result is shared, and a hit can set off other casts.
        var (victim, point, length) = (cast.HitEntity, cast.HitPosition, cast.RayLength);
        if (cast.TargetType == TargetType.Enemy && victim is not null)
        {
            InflictDamageEvent?.Invoke(this, owner, victim, point, cast.HitVector, DefenceIgnorence);
            PlayHitSound(point);
        }

        MakeShootTrace(direction, length);
        LastHitDirectionVector = direction;
        LastHitPosition = point;
        AfterAttackEvent?.Invoke(this);
        OnShootAlarm(owner, HitTargets.Whole(victim));
    }

    private void ShowModel(bool visible)
    {
        foreach (var part in WeaponObjects)
        {
            part.SetActive(visible);
        }
    }
}
