/*
 * Listens to one of the combo manager's two kill counts while the step runs, and advances the
 * quest when a reported combo is high enough. TaskStart picks the event by WeaponDependent, and
 * CheckForComplite then judges each report and keeps the meter up to date.
 */
namespace TessarGame.GlobalComponent.Qwest;

/// <summary>Reach a kill combo.</summary>
public sealed class ComboTask : BaseTask
{
    /// <summary>Counts kills in a row with one weapon, in place of all kills.</summary>
    public bool WeaponDependent = true;
    public WeaponNameList RequiredWeapon = WeaponNameList.Any;
    public int RequiredComboCount = 10;

    private int maxComboAchieved;

    public override void TaskStart()
    {
        base.TaskStart();
        if (WeaponDependent)
        {
            ComboManager.Instance?.WeaponComboEvent += CheckForComplite;
        }
        else
        {
            ComboManager.Instance?.OverallComboEvent += CheckForComplite;
        }
    }

    public override void Finished()
    {
        base.Finished();
        // Removing a handler that was not added does nothing, so both events can be cleared
        // whichever one TaskStart chose.
        ComboManager.Instance?.WeaponComboEvent -= CheckForComplite;
        ComboManager.Instance?.OverallComboEvent -= CheckForComplite;
    }

    public override string TaskStatus() =>
        $"{TaskText}\nMax combo achieved with {WeaponLabels.Of(RequiredWeapon)}: X{maxComboAchieved}/{RequiredComboCount}";

    public void CheckForComplite(ComboManager.ComboInfo info)
    {
        if (!QwestManager.Instance.IsListening(CurrentQwest) || ComboManager.Instance is not { } combos)
        {
            return;
        }
        // With a set weapon, a report for another one resets the meter and leaves the best result
        // as it was.
        if (WeaponDependent && RequiredWeapon != WeaponNameList.Any && info.WeaponNameInList != RequiredWeapon)
        {
            combos.ResetComboMeter();
            return;
        }

        combos.UpdateComboMeter(info.ComboMultiplier, WeaponLabels.Of(info.WeaponNameInList), reset: false);
        // The best result only feeds the status text; the step ends on the combo just reported.
        maxComboAchieved = Math.Max(maxComboAchieved, info.ComboMultiplier);
        if (info.ComboMultiplier >= RequiredComboCount)
        {
            Advance();
            combos.ResetComboMeter();
        }
    }
}
