namespace TessarGame.Weapon;

public partial class RangedWeapon
{
    private const float SaveAmmoTime = 5f;

    public AudioClip? RechargeSound;

    /// <summary>Seconds a reload takes.</summary>
    public float RechargeDelay = 1f;
    public bool IsFiniteAmmo = true;

    /// <summary>A reserve shared with other weapons, used in place of the weapon's own.</summary>
    public JointAmmoContainer? AmmoContainer;

    /// <summary>Rounds in a full cartridge.</summary>
    public int AmmoCartridgeCapacity = 1;

    /// <summary>Rounds in the weapon's own reserve.</summary>
    public int AmmoOutOfCartridgeCount = 1;

    /// <summary>The player pays for shots with stamina in place of rounds.</summary>
    public bool HasEnergyCost;

    /// <summary>Stamina per shot.</summary>
    public float EnergyCost;

    public AttackEvent? AmmoChangedEvent;
    public AttackEvent? RechargeStartedEvent;
    public AttackEvent? RechargeSuccessfullEvent;

    [Copied]
    private int ammoInCartridgeCount = 1;
    private PlayerStoreProfile? playerProfile;
    private float rechargeStartTime;

    // Made with the gun, so that its first reload in a fight makes no garbage.
    private readonly Action finishRecharge;
    private float saveAmmoTimer = SaveAmmoTime;

    public bool IsRecharging { get; private set; }

    public virtual int AmmoInCartridgeCount
    {
        get =>
            Player is { IsTransformer: true } && EnergyCost > 0f
                ? (int)(Player.stats.stamina.Current / EnergyCost)
                : ammoInCartridgeCount;
        set => ammoInCartridgeCount = value;
    }

    public virtual int AmmoCount => Reserve + AmmoInCartridgeCount;

    public virtual string AmmoCountText => $"{AmmoInCartridgeCount} / {Reserve}";

    public bool IsCartridgeEmpty => AmmoInCartridgeCount <= 0;

    /// <summary>Rounds outside the cartridge, wherever they are kept.</summary>
    public int Reserve
    {
        get => AmmoContainer?.AmmoCount ?? AmmoOutOfCartridgeCount;
        set
        {
            if (AmmoContainer is null)
            {
                AmmoOutOfCartridgeCount = value;
            }
            else
            {
                AmmoContainer.AmmoCount = value;
            }
        }
    }

    /// <summary>Adds rounds to the reserve, or takes them from the cartridge.</summary>
    public virtual void ChangeAmmo(int amount)
    {
        if (amount > 0)
        {
            Reserve += amount;
        }
        else if (HasEnergyCost && Player.Exists())
        {
            Player.stats.stamina.Change(-EnergyCost);
        }
        else
        {
            ammoInCartridgeCount += amount;
        }

        AmmoChangedEvent?.Invoke(this);
    }

    /// <summary>Progress of the reload, from 0 to 1.</summary>
    public float GetRechargeStatus() => (Clock.Now - rechargeStartTime) / RechargeDelay;

    public void CheckRecharge()
    {
        if (!IsRecharging && (Reserve > 0 || !IsFiniteAmmo) && AmmoInCartridgeCount < AmmoCartridgeCapacity)
        {
            RechargeCall();
        }

        if (Reserve <= 0 && Player.Exists())
        {
            HelpfullAdsManager.Instance?.OfferAssistance(
                HasEnergyCost ? HelpfullAdsType.Stamina : HelpfullAdsType.Ammo,
                null
            );
        }
    }

    /// <summary>Starts a reload, which finishes once its delay of game time is over.</summary>
    // A delayed call of one delegate, made once, rather than a routine: every gun in a fight reloads every few
    // seconds, and a routine is garbage each time.
    public void RechargeCall()
    {
        RechargeStart();
        if (SceneObject.ActiveInHierarchy)
        {
            CallAfter(RechargeDelay, finishRecharge);
        }
    }

    /// <summary>A reload as a sequence that ends with it.</summary>
    public IEnumerator<Wait> Recharge()
    {
        RechargeCall();
        while (IsRecharging)
        {
            yield return Wait.Frame;
        }
    }

    public void RechargeStart()
    {
        IsRecharging = true;
        rechargeStartTime = Clock.Now;
        RechargeStartedEvent?.Invoke(this);
        if (BigGun)
        {
            ShowModel(true);
        }
    }

    public void RechargeFinish()
    {
        IsRecharging = false;
        if (IsFiniteAmmo)
        {
            int moved = Math.Max(0, Math.Min(Reserve, AmmoCartridgeCapacity - ammoInCartridgeCount));
            Reserve -= moved;
            ammoInCartridgeCount += moved;
        }
        else
        {
            ammoInCartridgeCount = AmmoCartridgeCapacity;
        }

        AmmoChangedEvent?.Invoke(this);
        RechargeSuccessfullEvent?.Invoke(this);
        playerProfile?.SaveWeaponsAmmo(this, AmmoCount);
    }

    /// <summary>Empties the cartridge back into the reserve.</summary>
    public void Discharge()
    {
        int unspent = ammoInCartridgeCount;
        ammoInCartridgeCount = 0;
        if (IsFiniteAmmo)
        {
            Reserve += unspent;
            playerProfile?.SaveWeaponsAmmo(this, Reserve);
        }
    }

    public void PlayRechargeSound(AudioSource? audioSource) => PlaySound(audioSource, RechargeSound);

    // Putting the weapon's object away stops a reload under way, as it would stop a routine: the reload stays
    // unfinished until the weapon is drawn again or its holder gets up.
    private void StopRechargeWhenPutAway()
    {
        if (!SceneObject.ActiveInHierarchy)
        {
            CancelCalls(finishRecharge);
        }
    }

    private void StoreAmmoPeriodically()
    {
        if (Player is null)
        {
            return;
        }

        saveAmmoTimer -= Clock.Delta;
        if (saveAmmoTimer <= 0f)
        {
            playerProfile?.SaveWeaponsAmmo(this, AmmoCount);
            saveAmmoTimer = SaveAmmoTime;
        }
    }
}
