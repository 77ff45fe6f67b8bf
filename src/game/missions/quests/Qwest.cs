namespace TessarGame.GlobalComponent.Qwest;

/// <summary>A chain of steps with a start point, rewards and follow-up quests, as the quest list holds it.</summary>
[Stored]
public sealed class Qwest
{
    public const int NoMark = -1;

    private const int MinCharDialogLength = 2;

    /// <summary>The unique key its completion is stored under.</summary>
    public string Name = "";
    public string QwestTitle = "";
    public int MoneyReward;
    public WeaponNameList GunReward;
    public FactionRelationReward[]? RelationRewards;
    public bool ShowQwestCompletePanel;

    /// <summary>Seconds allowed; above zero makes it a timed quest.</summary>
    public float TimerValue;

    /// <summary>The index of its start mark among the manager's marks.</summary>
    public int MMMarkId;
    public MarkForMiniMap? MarkForMiniMap;
    public BaseTask[] TasksList = [];
    public Qwest? ParentQwest;

    /// <summary>The quests it opens.</summary>
    public List<Qwest> QwestTree = [];
    public Vector3 StartPosition;

    /// <summary>Metres added to the start trigger's size of one.</summary>
    public float AdditionalStartPointRadius;

    /// <summary>A dialog record as JSON text.</summary>
    public string? StartDialog;

    private BaseTask? currentTask;

    public Qwest() { }

    public Qwest(BaseTask[] tasks)
    {
        TasksList = tasks;
        currentTask = tasks.FirstOrDefault();
    }

    public bool IsTimeQwest => TimerValue > 0f;

    public BaseTask? GetCurrentTask() => currentTask;

    public string GetQwestStatus() => $"{QwestTitle}: {currentTask?.TaskStatus()}";

    public Transform? GetQwestTarget() => currentTask?.TaskTarget();

    public void Init()
    {
        PlayDialog(StartDialog);
        Array.ForEach(TasksList, task => task.Init(this));
        if (IsTimeQwest)
        {
            QwestTimerManager.Instance.StartCountdown(TimerValue, this);
        }

        Announce(MessageType.QuestStart, QwestTitle);
        currentTask = TasksList[0];
        currentTask.TaskStart();
    }

    /// <summary>Ends the running step and starts another; without one the quest is complete.</summary>
    public void MoveToTask(BaseTask? next)
    {
        currentTask?.Finished();
        if (next is null)
        {
            Complete();
            return;
        }

        currentTask = next;
        if (IsTimeQwest && next.AdditionalTimer > 0f)
        {
            QwestTimerManager.Instance.AddAdditionalTime(next.AdditionalTimer);
            Announce(MessageType.AddQuestTime, (int)next.AdditionalTimer);
        }

        next.TaskStart();
        QwestManager.Instance.RefreshQwestArrow();
    }

    public void GiveReward()
    {
        var player = PlayerInteractionsManager.Instance.Player;
        if (MoneyReward > 0)
        {
            Announce(player.IsTransformer ? MessageType.Experience : MessageType.Money, MoneyReward);
            player.ChangeMoney(MoneyReward);
        }

        if (GunReward != WeaponNameList.None)
        {
            GiveGun(GunReward.ToString());
        }

        foreach (var reward in RelationRewards ?? [])
        {
            FactionsManager.Instance.ChangePlayerRelations(reward.Faction, reward.ChangeRelationValue);
            FactionsManager.Instance.SavePlayerRelations();
        }
    }

    /// <summary>Plays a dialog text. One that cannot be read is reported, and the quest goes on without it.</summary>
    internal void PlayDialog(string? text)
    {
        if (text is not { Length: > MinCharDialogLength })
        {
            return;
        }

        try
        {
            DialogManager.Instance.StartDialog(text);
        }
        catch (FormatException error)
        {
            Log.Error($"Quest '{Name}' has a malformed dialog: {error.Message}");
        }
    }

    private static void Announce(MessageType type, object subject) =>
        InGameLogManager.Instance.RegisterNewMessage(type, $"{subject}");

    private static void GiveGun(string gun)
    {
        Announce(MessageType.Gun, WeaponLabels.Of(gun));
        var profile = PlayerStoreProfile.Instance;
        if (!profile.GetWeaponAvaible(gun))
        {
            profile.ChangeWeaponStatus(gun, true);
        }

        profile.ChangeWeaponBullets(gun, true);
    }

    private void Complete()
    {
        Announce(MessageType.QuestFinished, QwestTitle);
        if (IsTimeQwest)
        {
            QwestTimerManager.Instance.EndCountdown();
        }

        GiveReward();
        if (ShowQwestCompletePanel)
        {
            QwestCompletePanel.Instance.ShowCompletedQwestInfo(this);
        }

        QwestManager.Instance.QwestResolved(this);
    }
}
