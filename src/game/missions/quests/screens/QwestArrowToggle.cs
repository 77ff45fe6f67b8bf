/*
 * Stores the player's choice in the profile, and refreshes the arrow at once if a quest manager is
 * in the scene.
 */
namespace TessarGame.GlobalComponent.Qwest;

/// <summary>The setting that allows the direction arrow.</summary>
public sealed class QwestArrowToggle : Component
{
    public void Toggle(bool isChecked)
    {
        QwestProfile.QwestArrow = isChecked;
        if (QwestManager.IsInScene)
        {
            QwestManager.Instance.RefreshQwestArrow();
        }
    }

    protected override void OnEnable() => Get<UiToggle>()?.SetSilently(QwestProfile.QwestArrow);
}
