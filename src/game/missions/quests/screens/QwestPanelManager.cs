/*
 * Fills the rows from the running quests whenever the panel is enabled, then puts the mark picture
 * on the row of the marked quest. ReloadRecords must come first, because ReviewRecords goes by the
 * quest each row holds.
 */
namespace TessarGame.GlobalComponent.Qwest;

/// <summary>The list of running quests, one to a row.</summary>
public sealed class QwestPanelManager : Component
{
    public Sprite markSprite = null!;
    public Sprite defaultSprite = null!;

    /// <summary>The first row stands in when no quest is running.</summary>
    public List<QwestUIRecord> Records = [];

    public void OnPanelOpen()
    {
        if (QwestManager.IsInScene)
        {
            ReloadRecords();
            ReviewRecords();
        }
    }

    public void ReloadRecords()
    {
        var running = QwestManager.Instance.ActiveQwests;
        for (int i = 0; i < Records.Count; i++)
        {
            var row = Records[i];
            row.Qwest = running.ElementAtOrDefault(i - 1);
            row.SceneObject.SetActive(i == 0 ? running.Count == 0 : row.Qwest is not null);
            if (row.Qwest is not null)
            {
                row.GetInChildren<UiText>(includeInactive: true)?.Text = row.Qwest.GetQwestStatus();
            }
        }
    }

    public void ReviewRecords()
    {
        foreach (var row in Records.Where(row => row.Qwest is not null))
        {
            row.Require<UiImage>().Sprite = row.Qwest == QwestManager.Instance.MarkedQwest ? markSprite : defaultSprite;
        }
    }

    protected override void OnEnable() => OnPanelOpen();
}
