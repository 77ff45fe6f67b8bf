/*
 * Links the combo manager's events to a set of effects. OnStart subscribes OnCombo to the weapon
 * or the overall event; each event it accepts then updates the meter and starts the effects of the
 * triggers reached. A finisher ends the rest and starts a timed block, which OnUpdate lifts
 * through AutoAllowCombo. Death and getting in or out of a vehicle stop the effects.
 */
namespace TessarGame.Weapon;

/// <summary>Shows a combo on the meter and starts the effects whose thresholds it has reached.</summary>
public sealed class SpecialWeaponComboController : Component
{
    /// <summary>The effects that a combo of at least this many kills starts.</summary>
    public sealed class ComboEffectTrigger
    {
        public int ComboTriggerMultiplier;
        public ComboManager.BaseComboEffect[] ComboEffects = [];
    }

    public bool DebugLog;

    /// <summary>Counts only kills in a row with the linked weapon.</summary>
    public bool WeaponDependent = true;
    public Weapon? LinkedWeapon;
    public ComboEffectTrigger[] comboEffectTriggers = [];

    private ComboManager manager = null!;
    private bool comboAllowed = true;
    /// <summary>
    /// Zero means that no timed block is running.
    /// </summary>
    private float stopCDTime;

    public void OnCombo(ComboManager.ComboInfo info)
    {
        if (!comboAllowed || (WeaponDependent && info.WeaponNameInList != LinkedWeapon?.WeaponNameInList))
        {
            manager.ResetComboMeter();
            return;
        }

        if (DebugLog)
        {
            Log.Info($"X{info.ComboMultiplier} COMBO with {info.WeaponNameInList}!");
        }

        string weaponName =
            WeaponDependent && LinkedWeapon is { Name.Length: > 0 }
                ? WeaponLabels.Of(LinkedWeapon.Name)
                : WeaponLabels.Of(info.WeaponNameInList);
        manager.UpdateComboMeter(info.ComboMultiplier, weaponName, reset: false);
        foreach (var trigger in comboEffectTriggers)
        {
            // Triggers fire on every kill at or past their threshold: with thresholds 3 and 5, a
            // count of 4 starts the first and 5 starts both.
            if (trigger.ComboTriggerMultiplier <= info.ComboMultiplier)
            {
                StartEffects(trigger, info);
            }
        }
    }

    public void DisallowCombo(float seconds)
    {
        stopCDTime = Clock.Now + seconds;
        comboAllowed = false;
    }

    public void AutoAllowCombo()
    {
        // Zero leaves a block without an end time in place, such as the one OnStart sets when no
        // weapon is linked.
        if (stopCDTime == 0f || Clock.Now < stopCDTime)
        {
            return;
        }

        stopCDTime = 0f;
        comboAllowed = true;
        // The manager went on counting during the block, so the weapon combo starts again from
        // nothing.
        manager.ResetWeaponCombo();
        manager.ResetComboMeter();
    }

    public void StopAllEffects()
    {
        foreach (var effect in comboEffectTriggers.SelectMany(trigger => trigger.ComboEffects))
        {
            effect.StopEffect();
        }
    }

    public void OnPlayerDie(float resurrectTime) => StopAllEffects();

    public void OnPlayerEnterVehicle(bool isIn) => StopAllEffects();

    protected override void OnStart()
    {
        if (ComboManager.Instance is not { } found)
        {
            Enabled = false;
            return;
        }

        manager = found;
        if (WeaponDependent)
        {
            manager.WeaponComboEvent += OnCombo;
            LinkedWeapon ??= Get<Weapon>();
            comboAllowed = LinkedWeapon is not null;
            if (!comboAllowed && DebugLog)
            {
                Log.Error("Не выставленно комбо-оружие! Комбо заблокированно!");
            }
        }
        else
        {
            manager.OverallComboEvent += OnCombo;
        }

        PlayerDieManager.Instance.PlayerDiedEvent += OnPlayerDie;
        PlayerInteractionsManager.Instance.Player.PlayerGetInOutVehicleEvent += OnPlayerEnterVehicle;
    }

    protected override void OnUpdate() => AutoAllowCombo();

    private void StartEffects(ComboEffectTrigger trigger, ComboManager.ComboInfo info)
    {
        foreach (var effect in trigger.ComboEffects)
        {
            if (effect.IsFinisher)
            {
                // Stopping comes before the start below, because this effect is in the same set
                // and would be ended too. A duration of 8 s starting at 20 s blocks combos until
                // 28 s.
                StopAllEffects();
                DisallowCombo(effect.EffectDuration);
            }

            effect.StartEffect(info);
        }
    }
}
