/*
 * Shows a finished quest's rewards as lines taken from a pool. ShowCompletedQwestInfo clears the
 * old lines, adds one for each reward and pauses the game. HideQwestInfo starts a routine that
 * waits for the group's alpha to fall, then undoes the pause, turns the back buttons on again and
 * hides the panel.
 */
namespace TessarGame.GlobalComponent.Qwest;

/// <summary>Lists a finished quest's rewards, with the game paused until it is closed.</summary>
public sealed class QwestCompletePanel : Component
{
    private const float HiddenAlpha = 0.1f;

    private static QwestCompletePanel? instance;

    public UiGroup CanvasGroup = null!;
    public UiRect MissionCompletePanel = null!;
    public UiRect ContentContainer = null!;
    public UiRect LineWithTextSample = null!;
    public UiRect LineWithImageSample = null!;

    /// <summary>
    /// True only if this panel paused the game, so that closing it does not end a pause begun
    /// elsewhere.
    /// </summary>
    private bool timeWasFreezed;

    public static QwestCompletePanel Instance =>
        instance.OrNull() ?? throw new InvalidOperationException("Qwest Complete Panel Not Find");

    public void ShowCompletedQwestInfo(Qwest qwest)
    {
        MissionCompletePanel.SceneObject.SetActive(true);
        // The last closing left the alpha at 0.1 or less, which would both hide the panel and end
        // the next wait at once.
        CanvasGroup.Alpha = 1f;
        BackButton.ChangeBackButtonsStatus(false);
        // Counts down so that the indexes still to come stay valid when a returned line leaves the
        // container.
        for (int i = ContentContainer.Transform.ChildCount - 1; i >= 0; i--)
        {
            PoolManager.Instance.ReturnToPool(ContentContainer.Transform.Child(i));
        }

        ListRewards(qwest);
        if (!GameplayUtils.OnPause)
        {
            GameplayUtils.PauseGame();
            timeWasFreezed = true;
        }
    }

    /// <summary>Closes the panel as soon as it has faded; the close button starts that fade too.</summary>
    public void HideQwestInfo() => StartRoutine(CloseWhenFaded());

    public void AddTextInfo(string text, Color color)
    {
        var label = CreateNewLine(LineWithTextSample)?.TextSample;
        label?.Text = text;
        label?.Color = color;
    }

    public void AddImageInfo(Sprite? sprite) => CreateNewLine(LineWithImageSample)?.ImageSample?.Sprite = sprite;

    /// <summary>
    /// Gives null when the pool yields nothing, and the callers then skip the line.
    /// </summary>
    public QwestCompleteLineContent? CreateNewLine(UiRect template)
    {
        var line = PoolManager.Instance.GetFromPool(template);
        line?.Transform.SetParent(ContentContainer.Transform, keepWorldPose: false);
        // Set after the parent, so that the line ends at normal size whatever scale it came with.
        line?.Transform.LocalScale = Vector3.One;
        return line?.Require<QwestCompleteLineContent>();
    }

    protected override void OnCreate() => instance = this;

    private void ListRewards(Qwest qwest)
    {
        if (qwest.MoneyReward > 0)
        {
            string unit = PlayerInteractionsManager.Instance.Player.IsTransformer ? " EXP" : " money";
            AddTextInfo($"+{qwest.MoneyReward}{unit}", Color.White);
        }

        if (qwest.GunReward != WeaponNameList.None)
        {
            AddImageInfo(PlayerStoreProfile.Instance.GetWeaponByName(qwest.GunReward)?.image);
        }

        // Only the sign of the change is shown, not its size; a change of zero adds no line, and a
        // missing list counts as empty.
        foreach (var reward in qwest.RelationRewards ?? [])
        {
            if (reward.ChangeRelationValue > 0f)
            {
                AddTextInfo($"+{reward.Faction} respect", Color.Green);
            }
            else if (reward.ChangeRelationValue < 0f)
            {
                AddTextInfo($"-{reward.Faction} respect", Color.Red);
            }
        }
    }

    private IEnumerator<Wait> CloseWhenFaded()
    {
        // Only watches the alpha, which must be lowered from outside this routine for it to go on.
        while (CanvasGroup.Alpha > HiddenAlpha)
        {
            yield return Wait.EndOfFrame;
        }

        if (timeWasFreezed)
        {
            GameplayUtils.ResumeGame();
        }

        // Cleared for the next showing, which may find the game already paused and must then leave
        // it so.
        timeWasFreezed = false;
        BackButton.ChangeBackButtonsStatus(true);
        MissionCompletePanel.SceneObject.SetActive(false);
    }
}
