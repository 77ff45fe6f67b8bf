namespace TessarGame.GlobalComponent;

/// <summary>Tells the player, while progress cannot be saved, that it cannot and why; it hides once a save succeeds.</summary>
public sealed class SaveTroubleNotice : Component
{
    /// <summary>Shown only while there is trouble.</summary>
    public SceneObject Notice = null!;

    public UiText Text = null!;

    private string? shownReason;

    /// <summary>The notice's words for a reason in the system's words.</summary>
    public static string Describe(string reason, string folder)
    {
        string why =
            reason.Contains("Read-only file system", StringComparison.OrdinalIgnoreCase)
                ? "is on a disk that can only be read"
            : reason.Contains("No space left", StringComparison.OrdinalIgnoreCase) ? "is on a disk that is full"
            : reason.Contains("denied", StringComparison.OrdinalIgnoreCase)
            || reason.Contains("not permitted", StringComparison.OrdinalIgnoreCase)
                ? "may not be written to"
            : $"cannot be written to ({reason})";
        return $"Your progress cannot be saved: the folder {folder} {why}. The game keeps trying while you play.";
    }

    protected override void OnCreate() => Show(null);

    protected override void OnUpdate()
    {
        string? reason = SaveTrouble.Reason;
        if (reason != shownReason)
        {
            Show(reason);
        }
    }

    private void Show(string? reason)
    {
        shownReason = reason;
        if (reason is not null)
        {
            Text.Text = Describe(reason, DataFiles.Folder);
        }
        Notice.SetActive(reason is not null);
    }
}
