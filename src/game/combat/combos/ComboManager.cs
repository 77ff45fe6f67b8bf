/*
 * Keeps two running totals of the player's kills, vehicles aside, one for all weapons and one for
 * the current weapon, and hands them to listeners through events. A kill arrives through
 * PlayerKillEvent in ComboCount, which updates the totals and raises the events; listeners then
 * ask for the meter to be shown through UpdateComboMeter. OnUpdate drains the slider and clears
 * everything once the window for the next kill has run out. Both totals share previousKillTime and
 * previousWeapon, so a reset of either affects how the next kill is judged.
 */
namespace TessarGame.Weapon;

/// <summary>Counts the player's quick successive kills, overall and per weapon, and runs the combo meter.</summary>
public sealed partial class ComboManager : Component
{
    public delegate void ComboDelegate(ComboInfo info);

    /// <summary>A running combo.</summary>
    public sealed class ComboInfo
    {
        public WeaponNameList WeaponNameInList = WeaponNameList.None;

        /// <summary>Kills in the combo.</summary>
        public int ComboMultiplier;
        public HitEntity? LastVictim;

        /// <summary>
        /// Changes the object in place, so a listener that keeps the reference sees later kills and
        /// resets too.
        /// </summary>
        internal void Set(WeaponNameList weapon, int kills, HitEntity? victim) =>
            (WeaponNameInList, ComboMultiplier, LastVictim) = (weapon, kills, victim);
    }

    // Shared among the pedestrians in the streets: the fewer there are, the longer the window.
    private const int CrowdSeconds = 90;
    private const float ExpiredMargin = 0.001f;

    private static ComboManager? instance;

    public bool DebugLog;

    /// <summary>Seconds within which the next kill must come.</summary>
    public float MaxTimeBetweenKills = 3f;

    /// <summary>Derives that time from the number of pedestrians.</summary>
    public bool AutoCalculateMaxTime = true;

    /// <summary>Factor on the derived time.</summary>
    public float AutoCalculateMult = 1f;
    public Transform? ComboPanel;
    public UiText? ComboMeterText;
    public UiSlider? ComboMeterSlider;

    /// <summary>Least seconds between two changes of the meter.</summary>
    public float ComboMeterUpdateCooldown = 0.01f;

    public ComboDelegate? OverallComboEvent;
    public ComboDelegate? WeaponComboEvent;

    private WeaponNameList previousWeapon = WeaponNameList.None;
    private float previousKillTime;
    /// <summary>
    /// Starts at minus infinity so that the cooldown cannot swallow the first change.
    /// </summary>
    private float previousComboMeterUpdateTime = float.NegativeInfinity;

    public static ComboManager? Instance => instance = instance.OrNull() ?? Scene.Find<ComboManager>();

    public ComboInfo WeaponComboInfo { get; } = new();
    public ComboInfo OverallComboInfo { get; } = new();

    [MemberNotNullWhen(true, nameof(ComboPanel), nameof(ComboMeterText), nameof(ComboMeterSlider))]
    private bool HasMeter => ComboPanel is not null && ComboMeterText is not null && ComboMeterSlider is not null;

    public float TimeLeft() => MathF.Max(0f, MaxTimeBetweenKills - KillingDellay());

    public float KillingDellay() => Clock.Now - previousKillTime;

    public void ComboCount(HitEntity killed)
    {
        if (killed is VehicleStatus)
        {
            return;
        }

        var weapon = WeaponNameList.None;
        // No previous weapon marks a fresh start, which counts however long ago the last kill was.
        // With a 3 s window, kills at 10 s and 12 s with one weapon and at 14 s with another leave
        // the overall count at 3 and the weapon count at 1.
        if (KillingDellay() <= MaxTimeBetweenKills || previousWeapon == WeaponNameList.None)
        {
            weapon = WeaponThatKilled(killed);
            OverallComboInfo.Set(weapon, OverallComboInfo.ComboMultiplier + 1, killed);
            WeaponComboInfo.Set(weapon, weapon == previousWeapon ? WeaponComboInfo.ComboMultiplier + 1 : 1, killed);
        }

        // Both are stored before the events, so a listener sees the full window again and its
        // reset of previousWeapon is not overwritten.
        previousKillTime = Clock.Now;
        previousWeapon = weapon;
        OverallComboEvent?.Invoke(OverallComboInfo);
        if (!PlayerInteractionsManager.Instance.inVehicle)
        {
            WeaponComboEvent?.Invoke(WeaponComboInfo);
        }

        if (DebugLog)
        {
            Log.Info($"{killed.SceneObject.Name} killed. X{OverallComboInfo.ComboMultiplier} overallCOMBO by {weapon}");
            Log.Info($"{killed.SceneObject.Name} killed. X{WeaponComboInfo.ComboMultiplier} weaponCOMBO by {weapon}");
        }
    }

    public void UpdateComboMeter(int multiplier, string weaponName, bool reset)
    {
        if (!HasMeter)
        {
            return;
        }
        if (DebugLog)
        {
            Log.Info("Обновляю стату на экране.");
        }
        if (!reset && Clock.Now - previousComboMeterUpdateTime < ComboMeterUpdateCooldown)
        {
            return;
        }

        ComboPanel.SceneObject.SetActive(!reset);
        ComboMeterText.SceneObject.SetActive(!reset);
        ComboMeterSlider.SceneObject.SetActive(!reset);
        ComboMeterText.Text = reset ? "" : $"X{multiplier} COMBO with {weaponName}";
        previousComboMeterUpdateTime = Clock.Now;
    }

    public void ResetComboMeter() => UpdateComboMeter(0, "", reset: true);

    public void ResetWeaponCombo() => Reset(WeaponComboInfo);

    public void ResetOverallCombo() => Reset(OverallComboInfo);

    public void ResetAllCombos()
    {
        ResetComboMeter();
        ResetWeaponCombo();
        ResetOverallCombo();
    }

    public void OnPlayerDie(float resurrectTime) => ResetAllCombos();

    protected override void OnStart()
    {
        if (DebugLog)
        {
            Log.Info("Combo manager started");
        }

        EntityManager.Instance.PlayerKillEvent += ComboCount;
        PlayerDieManager.Instance.PlayerDiedEvent += OnPlayerDie;
        if (AutoCalculateMaxTime)
        {
            int pedestrians = QualityManager.CountPedestrians;
            // With a factor of 1, 30 pedestrians give 3 s. None gives 0, as the integer division
            // would throw.
            MaxTimeBetweenKills = pedestrians == 0 ? 0f : AutoCalculateMult * (CrowdSeconds / pedestrians);
        }

        if (!HasMeter)
        {
            Log.Info("Some components of ComboManager was NOT be seted. It's may cause some problems.");
        }

        ResetComboMeter();
    }

    // The registry outlives the scene.
    protected override void OnDestroy() => EntityManager.Instance.PlayerKillEvent -= ComboCount;

    protected override void OnUpdate()
    {
        // A kill time of zero means no combo is pending, which keeps the reset from running again
        // on every frame.
        if (previousKillTime != 0f && TimeLeft() <= ExpiredMargin)
        {
            ResetAllCombos();
            previousKillTime = 0f;
        }

        // The window can be zero, which would make the division meaningless. One second into a 3 s
        // window the slider stands at 2/3.
        if (HasMeter && ComboMeterSlider.SceneObject.ActiveSelf && MaxTimeBetweenKills > 0f)
        {
            ComboMeterSlider.Value = TimeLeft() / MaxTimeBetweenKills;
        }
    }

    /// <summary>
    /// An ability recorded on the victim takes precedence over the drawn weapon; with neither, the
    /// result is None.
    /// </summary>
    private static WeaponNameList WeaponThatKilled(HitEntity killed) =>
        killed.KilledByAbillity != WeaponNameList.None
            ? killed.KilledByAbillity
            : PlayerInteractionsManager.Instance.Player.WeaponController.CurrentWeapon?.WeaponNameInList
                ?? WeaponNameList.None;

    private void Reset(ComboInfo combo)
    {
        // Clearing this makes the next kill count as a fresh start: after a weapon reset at an
        // overall count of 4, it gives 5 overall and 1 for the weapon. The last victim is kept.
        previousWeapon = WeaponNameList.None;
        combo.Set(WeaponNameList.None, 0, combo.LastVictim);
    }
}
