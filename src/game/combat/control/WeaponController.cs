/*
 * Keeps one weapon of the list drawn and passes attacks between the character and that weapon.
 * Initialization must run first, since it finds Owner and draws the start weapon. Drawing goes
 * through InitWeapon, which retires the current weapon before Draw hooks up the next, so the
 * callbacks follow the weapon in hand. Attacking takes two steps: an Attack overload only records
 * a request, and InvokedAttack later performs it. The weapon then reports back through its events,
 * which lead to sound, muzzle flash, camera kick, ammunition text and the victim's OnHit.
 */
namespace TessarGame.Weapon;

using TessarGame.Character.CameraEffects;

/// <summary>
/// Keeps one of a character's weapons drawn, fires it when the animation says so and applies its hits.
/// </summary>
public sealed partial class WeaponController : Component, IWeaponWielder
{
    public bool DebugLog;
    public AudioSource? AudioSource;
    public UiText? AmmoText;
    public UiImage? WeaponImage;

    /// <summary>The weapons owned; every weapon among the children when left empty.</summary>
    public List<Weapon> Weapons = [];

    /// <summary>The first of the list when unset.</summary>
    public Weapon? StartWeapon;

    /// <summary>
    /// One record is reused for all requests. InvokedAttack does not clear it, so calling that
    /// again without a new request repeats the last one.
    /// </summary>
    private readonly AttackTargetParameters attackTargetParameters = new();
    private Weapon? currentWeapon;
    private int currentWeaponIndex;
    private PlayerStoreProfile? playerProfile;
    private Player? player;

    public HitEntity? Owner { get; private set; }

    /// <summary>
    /// Stays 1 for a character without a Player; otherwise it is a copy of the stat, refreshed only
    /// by UpdatePlayerStats.
    /// </summary>
    public float MeleeWeaponDamageMultipler { get; private set; } = 1f;

    /// <summary>
    /// Falls back on the list when nothing has been drawn yet, but only picks the weapon: it does
    /// not initialise it or attach callbacks. Null means the list is empty.
    /// </summary>
    public Weapon? CurrentWeapon => currentWeapon ??= Weapons.Count > 0 ? Weapons[currentWeaponIndex] : null;

    public void Initialization()
    {
        playerProfile = Get<PlayerStoreProfile>();
        player = Get<Player>();
        UpdatePlayerStats();

        Owner = Get<HitEntity>();
        if (Owner is null)
        {
            Log.Error("Can't find owner!");
        }
        if (player is not null && AmmoText is null)
        {
            Log.Error("AmmoText is not set");
        }

        DrawStartWeapon();
        if (TryGet(out BaseSoundController? sound))
        {
            sound.IsInGameSound = true;
        }

        // None has no case in InvokedAttack, so an attack performed before the first request only
        // logs an error.
        attackTargetParameters.AttackMethod = AttackMethod.None;
    }

    /// <summary>
    /// Wraps an index past the end round to the start. The list must not be empty and the index
    /// must not be negative, because a remainder by zero throws and a negative remainder is no
    /// valid index. Retiring comes before drawing, so choosing the weapon already in hand detaches
    /// it and then sets it up afresh.
    /// </summary>
    public void InitWeapon(int index)
    {
        DeInitWeapon(currentWeapon);
        currentWeaponIndex = index % Weapons.Count;
        currentWeapon = Weapons[currentWeaponIndex];
        Draw(currentWeapon);
    }

    /// <summary>Draws the weapon whose object has this name, or the first of the list.</summary>
    public void InitWeapon(string name) =>
        InitWeapon(Math.Max(0, Weapons.FindIndex(weapon => weapon.SceneObject.Name == name)));

    /// <summary>
    /// Also runs at start-up on weapons that were never drawn, so it relies on nothing that Draw
    /// sets up. The callbacks go before the weapon's own DeInit, so nothing raised during that call
    /// reaches this controller. The ammunition text is switched off whatever the weapon, and Draw
    /// turns it on again if the next one needs it.
    /// </summary>
    public void DeInitWeapon(Weapon? weapon)
    {
        if (!weapon.Exists())
        {
            return;
        }

        weapon.PerformAttackEvent = null;
        weapon.InflictDamageEvent = null;
        if (weapon is RangedWeapon gun)
        {
            gun.AmmoChangedEvent = null;
            gun.RechargeStartedEvent = null;
        }

        weapon.DeInit();
        AmmoText?.Enabled = false;
        weapon.SceneObject.SetActive(false);
    }

    public void SwitchWeapon(bool right)
    {
        if (Weapons.Count >= 2)
        {
            // Stepping left adds Count - 1 instead of subtracting 1, which keeps the index from
            // going negative. With three weapons, left from 0 gives 2, and right from 2 gives 3,
            // which InitWeapon wraps to 0.
            InitWeapon(currentWeaponIndex + (right ? 1 : Weapons.Count - 1));
        }
    }

    /// <summary>Draws the first weapon of a type, passing over guns that are out of ammunition.</summary>
    public bool ActivateWeaponByType(WeaponType weaponType)
    {
        int index = WeaponChoice.FirstUsable(Weapons, weaponType);
        // A negative index means no weapon qualified; the one in hand then stays drawn and the
        // caller gets false.
        if (index >= 0)
        {
            InitWeapon(index);
        }
        return index >= 0;
    }

    /// <summary>
    /// Only switches the object off. The weapon remains current with its callbacks attached, so
    /// ShowWeapon needs no new Draw.
    /// </summary>
    public void HideWeapon() => CurrentWeapon?.SceneObject.SetActive(false);

    public void ShowWeapon()
    {
        CurrentWeapon?.SceneObject.SetActive(true);
        CheckReloadOnWakeUp();
    }

    // Raising and lowering the weapon is the animator's business.
    public void Aim() { }

    public void Hold() { }

    /// <summary>
    /// Nothing is fired here: the request waits until InvokedAttack is called, so that the blow
    /// falls at the right moment of the animation.
    /// </summary>
    public void Attack() => Request(AttackMethod.Attack, null, Vector3.Zero);

    public void Attack(HitEntity entity) => Request(AttackMethod.AttackEntity, entity, Vector3.Zero);

    public void Attack(Vector3 direction) => Request(AttackMethod.AttackByDirection, null, direction);

    public void AttackWithWeapon() => InvokedAttack();

    /// <summary>Performs the recorded request with the drawn weapon.</summary>
    public void InvokedAttack()
    {
        if (CurrentWeapon is not { } weapon || Owner is null)
        {
            return;
        }

        switch (attackTargetParameters.AttackMethod)
        {
            case AttackMethod.Attack:
                weapon.Attack(Owner);
                break;
            case AttackMethod.AttackByDirection:
                weapon.Attack(Owner, attackTargetParameters.Direction);
                break;
            case AttackMethod.AttackEntity:
                weapon.Attack(Owner, attackTargetParameters.Victim);
                break;
            default:
                Log.Error("Unsupported attack method!");
                break;
        }
    }

    /// <summary>
    /// Bypasses the recorded request and does nothing unless a melee weapon is in hand.
    /// </summary>
    public void MeleeWeaponAttack(int attackState) => (CurrentWeapon as MeleeWeapon)?.MeleeAttack(attackState);

    public void PerformAttackEvent(Weapon weapon)
    {
        weapon.PlayAttackSound(AudioSource);
        // Energy weapons, like melee ones, get the attack sound but neither flash nor kick.
        if (weapon is RangedWeapon { WeaponDamageType: not DamageType.Energy } gun)
        {
            MakeShotFlash(gun.Muzzle, gun.GunSfx);
            MakeShotFireKick(gun.FireKickPower);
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

    /// <summary>
    /// The cast holds because Draw attaches this handler, and RechargeStarted, to a RangedWeapon
    /// only; any other weapon passed in would throw.
    /// </summary>
    public void AmmoChanged(Weapon weapon) => UpdateAmmoText((RangedWeapon)weapon);

    public void RechargeStarted(Weapon weapon) => ((RangedWeapon)weapon).PlayRechargeSound(AudioSource);

    public void MakeShotFlash(Transform? muzzle, GunSFX? gunSfx)
    {
        if (muzzle.Exists())
        {
            WeaponManager.Instance?.StartShootSFX(muzzle, gunSfx);
        }
    }

    public void MakeShotFireKick(float kickPower)
    {
        // The kick moves the camera, so it is left out for characters that are not the player.
        if (player is null)
        {
            return;
        }

        var kick = EffectManager.Instance!.Create<FireKick>();
        kick.KickAngle = kickPower;
        kick.Play();
    }

    public void UpdateAmmoText(RangedWeapon rangedWeapon)
    {
        if (player is not null)
        {
            AmmoText?.Text = rangedWeapon.AmmoCountText;
        }
    }

    /// <summary>Finishes a reload that was cut short while the character was down.</summary>
    public void CheckReloadOnWakeUp()
    {
        if (CurrentWeapon is RangedWeapon { IsCartridgeEmpty: true } gun)
        {
            gun.RechargeFinish();
        }
    }

    public void UpdatePlayerStats()
    {
        if (player is null)
        {
            return;
        }

        MeleeWeaponDamageMultipler = player.stats.GetStat(StatsList.MeleeWeaponDamage);
        foreach (var weapon in Weapons)
        {
            (weapon as MeleeWeapon)?.UpdateStats(player);
        }
    }

    private void DrawStartWeapon()
    {
        if (Weapons.Count == 0)
        {
            Weapons.AddRange(GetAllInChildren<Weapon>());
        }
        if (Weapons.Count == 0)
        {
            return;
        }

        // A start weapon set beforehand is kept. All the others are retired before it is drawn,
        // because DeInitWeapon also hides the ammunition text and would undo what Draw shows.
        StartWeapon ??= Weapons[0];
        foreach (var weapon in Weapons.Where(weapon => weapon != StartWeapon))
        {
            Trace($"Deinitiating {weapon.SceneObject.Name}");
            DeInitWeapon(weapon);
            Trace($"{weapon.SceneObject.Name} deinited");
        }

        Trace($"Initiating {StartWeapon.SceneObject.Name} as start weapon");
        // IndexOf answers -1 for a start weapon that is not in the list, and Math.Max turns that
        // into the first weapon.
        InitWeapon(Math.Max(0, Weapons.IndexOf(StartWeapon)));
        Trace($"{StartWeapon.SceneObject.Name} inited");
        Trace($"Current weapon is {currentWeapon}");
    }

    private void Draw(Weapon weapon)
    {
        WeaponImage?.Sprite = weapon.image;
        weapon.SceneObject.SetActive(true);
        weapon.Init();
        // Attached only after Init, so events raised while the weapon sets itself up are not
        // handled here.
        weapon.PerformAttackEvent = PerformAttackEvent;
        weapon.InflictDamageEvent = InflictDamageEvent;

        AmmoText?.Enabled = weapon is RangedWeapon { HasEnergyCost: false };
        if (weapon is RangedWeapon { HasEnergyCost: false } gun)
        {
            gun.AmmoChangedEvent = AmmoChanged;
            gun.RechargeStartedEvent = RechargeStarted;
            // The event reports later changes only, so the text is filled once by hand; otherwise
            // it would still show the previous gun's count.
            UpdateAmmoText(gun);
        }
    }

    private void Request(AttackMethod method, HitEntity? victim, Vector3 direction)
    {
        if (CurrentWeapon is null)
        {
            return;
        }

        // All three values are overwritten together, so a victim or direction from an earlier
        // request cannot linger. Without a weapon the method returns before this and the old
        // request stays.
        attackTargetParameters.AttackMethod = method;
        attackTargetParameters.Victim = victim;
        attackTargetParameters.Direction = direction;
    }

    private void Trace(string message)
    {
        if (DebugLog)
        {
            Log.Info(message);
        }
    }
}
