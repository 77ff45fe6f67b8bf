/*
 * Lends an NPC a pooled kit of weapons and passes its attacks on to the one that is drawn. Init
 * takes the kit, whose own Init fills Weapons, and then draws a weapon; DeInit puts the weapon
 * away and returns the kit. In a fight UpdateAttackState reports what the drawn weapon permits,
 * Attack records a victim, and InvokedAttack later strikes at whichever victim is recorded by
 * then. The weapon answers through the callbacks set in InitWeapon, which play sounds, show the
 * muzzle effect and deal the damage.
 */
namespace TessarGame.Enemy;

using TessarGame.Weapon;

/// <summary>Arms a smart NPC from its model's kit, and fires at the victim its brain names.</summary>
public sealed class SmartHumanoidWeaponController : Component, IWeaponWielder
{
    public bool DebugLog;
    public AudioSource? WeaponAudio;
    public List<Weapon> Weapons = [];

    private readonly AttackTargetParameters attackTargetParameters = new();
    private readonly AttackState attackState = new();
    private HitEntity? controllerOwner;
    private WeaponForSmartHumanoidNPC? currentInitedWeapons;

    public Weapon? CurrentWeapon { get; private set; }

    public WeaponType? CurrentWeaponType => CurrentWeapon?.WeaponType;

    public void Init(BaseNPC controlledNPC)
    {
        controllerOwner = controlledNPC.StatusNpc;
        currentInitedWeapons = PoolManager.Instance.GetFromPool(
            controlledNPC.SpecificNpcLinks.UsingWeapons,
            Transform.Position,
            Transform.Rotation
        );
        currentInitedWeapons?.Transform.SetParent(Transform);
        // The kit's Init adds its weapons to Weapons, so it has to run before the count below is
        // read.
        currentInitedWeapons?.Init(controlledNPC, this);
        // A lone weapon is drawn whatever it is; of several, only a ranged one that can fire.
        if (Weapons.Count == 1)
        {
            ChangeWeapon(Weapons[0]);
        }
        else
        {
            // With no usable ranged weapon nothing is drawn, and CurrentWeapon stays as it was.
            ActivateWeaponByType(WeaponType.Ranged);
        }
    }

    public void DeInit()
    {
        controllerOwner = null;
        attackTargetParameters.Victim = null;
        // The weapon is put away before its kit is returned, so it goes into the pool inactive and
        // without callbacks into this controller.
        DeInitWeapon();
        if (currentInitedWeapons is null)
        {
            return;
        }

        currentInitedWeapons.DeInit();
        PoolManager.Instance.ReturnToPool(currentInitedWeapons);
        currentInitedWeapons = null;
    }

    /// <summary>What the drawn weapon allows this frame. The record is reused by the next call.</summary>
    public AttackState UpdateAttackState(bool attack)
    {
        var gun = CurrentWeapon as RangedWeapon;
        var melee = attack ? CurrentWeapon as MeleeWeapon : null;
        attackState.RangedWeaponType = gun?.RangedWeaponType ?? RangedWeaponType.None;
        attackState.Aim = attack && gun is not null;
        attackState.RangedAttackState = attack && gun is not null ? gun.GetRangedAttackState() : RangedAttackState.None;
        attackState.MeleeWeaponType = melee?.MeleeType ?? MeleeWeapon.MeleeWeaponType.Hand;
        attackState.MeleeAttackState = (MeleeAttackState?)melee?.GetMeleeAttackState() ?? MeleeAttackState.None;
        // A gun counts only in its Shoot state, so an NPC can aim while CanAttack is false. When
        // attack is false a held gun still reports its type, but both attack states are None, and
        // Aim and CanAttack are false.
        attackState.CanAttack =
            attackState.RangedAttackState == RangedAttackState.Shoot
            || attackState.MeleeAttackState is not (MeleeAttackState.None or MeleeAttackState.Idle);
        return attackState;
    }

    public bool ActivateWeaponByType(WeaponType weaponType)
    {
        // A weapon of this type already in hand is kept, without a look at its ammo.
        if (CurrentWeaponType == weaponType)
        {
            return true;
        }

        int index = WeaponChoice.FirstUsable(Weapons, weaponType);
        if (index >= 0)
        {
            ChangeWeapon(Weapons[index]);
        }
        return index >= 0;
    }

    /// <summary>
    /// False only for a drawn ranged weapon with no ammo left; a melee weapon or empty hands give
    /// true.
    /// </summary>
    public bool CheckCurrentWeaponAmmoExist() => CurrentWeapon is not RangedWeapon { AmmoCount: <= 0 };

    public void ChangeWeapon(Weapon weapon)
    {
        if (weapon != CurrentWeapon)
        {
            // DeInitWeapon works on CurrentWeapon, which InitWeapon overwrites. In the other order
            // the new weapon would be put away and the old one left active.
            DeInitWeapon();
            InitWeapon(weapon);
        }
    }

    public void InitWeapon(Weapon weapon)
    {
        CurrentWeapon = weapon;
        weapon.SceneObject.SetActive(true);
        weapon.Init();
        weapon.PerformAttackEvent = PerformAttackEvent;
        weapon.InflictDamageEvent = InflictDamageEvent;
        (weapon as RangedWeapon)?.RechargeStartedEvent = RechargeStartedEvent;
    }

    public void DeInitWeapon()
    {
        if (CurrentWeapon is not { } weapon)
        {
            return;
        }

        // The callbacks go first, so nothing the weapon raises through them while shutting down
        // reaches this controller.
        weapon.PerformAttackEvent = null;
        weapon.InflictDamageEvent = null;
        (weapon as RangedWeapon)?.RechargeStartedEvent = null;
        weapon.DeInit();
        weapon.SceneObject.SetActive(false);
        CurrentWeapon = null;
    }

    /// <summary>
    /// Only the object is switched off: the weapon stays current and keeps its callbacks, so
    /// ShowWeapon needs no new Init.
    /// </summary>
    public void HideWeapon() => CurrentWeapon?.SceneObject.SetActive(false);

    public void ShowWeapon() => CurrentWeapon?.SceneObject.SetActive(true);

    /// <summary>Names the victim of the next firing point.</summary>
    public void Attack(HitEntity? entity)
    {
        attackTargetParameters.AttackMethod = AttackMethod.AttackEntity;
        attackTargetParameters.Victim = entity;
    }

    public void AttackWithWeapon() => InvokedAttack();

    /// <summary>
    /// Does nothing after DeInit, which clears the owner, or while no victim is recorded.
    /// </summary>
    public void InvokedAttack()
    {
        // A victim that has died since is in its pool, far from where it stood.
        if (controllerOwner is not null && attackTargetParameters.Victim is { IsRunning: true } victim)
        {
            CurrentWeapon?.Attack(controllerOwner, victim);
        }
    }

    public void MeleeWeaponAttack(int attackState) => (CurrentWeapon as MeleeWeapon)?.MeleeAttack(attackState);

    public void PerformAttackEvent(Weapon weapon)
    {
        weapon.PlayAttackSound(WeaponAudio);
        if (weapon is RangedWeapon { Muzzle: { } muzzle } gun)
        {
            WeaponManager.Instance?.StartShootSFX(muzzle, gun.GunSfx);
        }
    }

    public void InflictDamageEvent(
        Weapon weapon,
        HitEntity owner,
        HitEntity victim,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    ) => victim.OnHit(weapon.WeaponDamageType, owner, weapon.Damage, hitPos, hitVector, defenceReduction);

    public void RechargeStartedEvent(Weapon weapon) => (weapon as RangedWeapon)?.PlayRechargeSound(WeaponAudio);

    /// <summary>Finishes a reload that was cut short while the NPC was down.</summary>
    public void CheckReloadOnWakeUp()
    {
        if (CurrentWeapon is RangedWeapon { IsCartridgeEmpty: true } gun)
        {
            gun.RechargeFinish();
        }
    }

    protected override void OnEnable() => CheckReloadOnWakeUp();

    protected override void OnUpdate()
    {
        if (DebugLog)
        {
            Log.Info($"{CurrentWeapon?.WeaponNameInList}");
        }
    }
}
