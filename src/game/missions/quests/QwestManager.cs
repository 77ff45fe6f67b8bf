/*
 * Moves quests through their states, from offered to active and then to completed or offered
 * again. OnCreate reads the list and offers what is unlocked, StartQwest activates a quest, and
 * its steps advance on events that arrive through Event. The quest itself calls QwestResolved at
 * the end, which records its name and offers its follow-ups, while QwestFailed puts it back on
 * offer. MarkedQwest and CurrentTimeQwest point into the active quests, and Retire keeps them in
 * step with the list.
 */
namespace TessarGame.GlobalComponent.Qwest;

/// <summary>Offers the quests that may be played, runs those that were started and records their completion.</summary>
public sealed partial class QwestManager : Component
{
    private static QwestManager? instance;

    public DirectionArrow? QwestArrow;

    /// <summary>The quest list; without one there are no quests.</summary>
    public TextAsset? SerializedQwests;

    /// <summary>The map mark that follows the marked quest's target.</summary>
    public MarkForMiniMap? MMMark;

    /// <summary>The parent of the quests' start marks.</summary>
    public Transform? MapMarksListTransform;
    public QuestPickUp[] questPickUps = [];
    public QwestStart QwestStartPrefab = null!;
    public QwestPoint QwestPointPrefab = null!;
    public QwestVehiclePoint QwestVehiclePointPrefab = null!;
    public QwestBossPoint QwestBossPointPrefab = null!;

    /// <summary>The quest that the arrow and the map mark follow.</summary>
    public Qwest? MarkedQwest;

    /// <summary>
    /// Quests on offer, which StartQwest takes out again when they begin.
    /// </summary>
    private readonly List<Qwest> availableQwests = [];
    private readonly List<Qwest> allQwests = [];

    public QwestManager() => Event = new QwestEvent(this);

    public static QwestManager Instance =>
        instance.OrNull() ?? throw new InvalidOperationException("QwestManager is not initialized");

    public static bool IsInScene => instance.Exists();

    /// <summary>Where the rest of the game reports what happens.</summary>
    [NotCopied]
    public IEvent Event { get; }

    /// <summary>The started quests, in the order they were started.</summary>
    public List<Qwest> ActiveQwests { get; } = [];

    public IReadOnlyList<Qwest> AvailableQwests => availableQwests;

    public IReadOnlyList<Qwest> AllQwests => allQwests;

    /// <summary>
    /// Set before the quest's Init and cleared by Retire. There is at most one, since StartQwest
    /// refuses every quest while it is set.
    /// </summary>
    public Qwest? CurrentTimeQwest { get; private set; }

    public bool TimeQwestActive => CurrentTimeQwest is not null;

    /// <summary>While a timed quest runs, the others stand still.</summary>
    public bool IsListening(Qwest quest) =>
        ActiveQwests.Contains(quest) && (!TimeQwestActive || quest == CurrentTimeQwest);

    public void StartQwest(Qwest qwest)
    {
        // Remove both tests that the quest is on offer and takes it off. It is not reached while a
        // timed quest runs, so a refused quest stays on offer.
        if (TimeQwestActive || !availableQwests.Remove(qwest))
        {
            return;
        }

        // All of this precedes the first step, which may end the quest at once.
        ActiveQwests.Add(qwest);
        ToggleQwestMark(qwest, false);
        // A timed quest takes over the arrow and map mark, and an ordinary one gets them only when
        // no quest has them.
        if (MarkedQwest is null || qwest.IsTimeQwest)
        {
            MarkedQwest = qwest;
        }
        if (qwest.IsTimeQwest)
        {
            CurrentTimeQwest = qwest;
            BackgroundMusic.instance?.PlayTimeQuestClip();
        }

        qwest.Init();
        // Init starts the first step without refreshing the arrow, unlike MoveToTask, so it is
        // done here.
        RefreshQwestArrow();
    }

    /// <summary>
    /// Called by the quest after its reward has been given. During a timed quest, a call for
    /// another quest is ignored.
    /// </summary>
    public void QwestResolved(Qwest qwest)
    {
        if (TimeQwestActive && qwest != CurrentTimeQwest)
        {
            return;
        }

        var completed = QwestProfile.QwestStatus;
        // The profile is written only when the name is new, so completing a quest again leaves it
        // untouched.
        if (completed.TryAdd(qwest.Name, true))
        {
            QwestProfile.QwestStatus = completed;
        }

        Retire(qwest);
        qwest.QwestTree.ForEach(Offer);
    }

    /// <summary>Ends a quest without its reward and offers it again. Its countdown is the caller's to end.</summary>
    public void QwestFailed(Qwest qwest)
    {
        if (!ActiveQwests.Contains(qwest))
        {
            return;
        }

        // The running step is closed first, while the quest is still among the active ones.
        // Nothing is written to QwestStatus, so the quest remains uncompleted.
        qwest.GetCurrentTask()?.Finished();
        Retire(qwest);
        Offer(qwest);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.QuestFailed, qwest.QwestTitle);
        PointSoundManager.Instance?.PlaySoundAtPoint(Vector3.Zero, "QwestFailed");
    }

    /// <summary>
    /// The arrow needs both a target to point at and the player's setting for it.
    /// </summary>
    public void RefreshQwestArrow() =>
        QwestArrow?.SceneObject.SetActive(MarkedQwest?.GetQwestTarget() is not null && QwestProfile.QwestArrow);

    public void ToggleQwestMark(Qwest qwest, bool show)
    {
        if (qwest.MMMarkId == Qwest.NoMark || MapMarksListTransform is null)
        {
            return;
        }

        // The mark is found by its child index on first use and then kept on the quest, so later
        // calls skip the lookup.
        var mark = qwest.MarkForMiniMap ??= MapMarksListTransform.Child(qwest.MMMarkId).Require<MarkForMiniMap>();
        if (show)
        {
            mark.Transform.Position = qwest.StartPosition;
            mark.SceneObject.SetActive(true);
            mark.ShowIcon();
        }
        else
        {
            mark.HideIcon();
            mark.SceneObject.SetActive(false);
        }
    }

    public void GenerateQwestStartPoint(Qwest qwest)
    {
        // If the pool gives no start object, neither the start point nor its map mark appears.
        if (
            PoolManager.Instance.GetFromPool(QwestStartPrefab, qwest.StartPosition, Quaternion.Identity)
            is not { } start
        )
        {
            return;
        }

        // Clears the link when the object goes back, so that a reused start point does not carry
        // the previous quest.
        PoolManager.Instance.AddBeforeReturnEvent(start.SceneObject, _ => start.Qwest = null);
        start.Qwest = qwest;
        start.Transform.SetParent(Transform);
        // An additional radius of 0 gives a scale of 1, and 2.5 gives 3.5.
        start.Transform.LocalScale = new Vector3(qwest.AdditionalStartPointRadius + 1f);
        ToggleQwestMark(qwest, true);
    }

    protected override void OnCreate()
    {
        // The first living manager keeps the role, and a later one does not replace it.
        instance = instance.OrNull() ?? this;
        Array.ForEach(MapMarksListTransform?.GetAllInChildren<MarkForMiniMap>() ?? [], mark => mark.HideIcon());
        allQwests.AddRange(ReadQwestList());

        var completed = QwestProfile.QwestStatus;
        foreach (var qwest in allQwests)
        {
            // Only completions are consulted: a quest is offered if it is not done and has no
            // parent or a finished one. A quest that was merely under way when the game closed is
            // therefore offered anew.
            if (
                !completed.ContainsKey(qwest.Name)
                && (qwest.ParentQwest is null || completed.ContainsKey(qwest.ParentQwest.Name))
            )
            {
                Offer(qwest);
            }
        }

        QwestArrow?.SceneObject.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (MMMark is null)
        {
            return;
        }

        // The object stays active throughout, and only the icon is switched. The position is
        // copied every frame because the target may move.
        MMMark.SceneObject.SetActive(true);
        if (MarkedQwest?.GetQwestTarget() is { } target)
        {
            MMMark.Transform.Position = target.Position;
            MMMark.ShowIcon();
        }
        else
        {
            MMMark.HideIcon();
        }
    }

    /// <summary>
    /// The list is taken whole or not at all: one unplayable entry rejects every quest. The
    /// exception thrown for that lands in the catch below, so it is logged like unreadable text and
    /// the game runs without quests.
    /// </summary>
    private List<Qwest> ReadQwestList()
    {
        if (SerializedQwests is null)
        {
            return [];
        }

        try
        {
            var quests = TessarSerializier.JSONDeserialize<List<Qwest>>(SerializedQwests.Text);
            return quests is not null && quests.TrueForAll(IsPlayable)
                ? quests
                : throw new FormatException("every quest needs a name, a step and a start mark that exists");
        }
        catch (FormatException error)
        {
            Log.Error($"The quest list '{SerializedQwests.Name}' is malformed: {error.Message}");
            return [];
        }
    }

    /// <summary>
    /// Quest.Init starts TasksList[0], so the first step must exist. With five marks, an MMMarkId
    /// from -1 to 4 passes and 5 fails. Without a marks parent the upper limit is not checked,
    /// since ToggleQwestMark then returns before any lookup.
    /// </summary>
    private bool IsPlayable(Qwest? qwest) =>
        qwest is { Name: not null, TasksList: [not null, ..], QwestTree: not null, MMMarkId: >= Qwest.NoMark }
        && (MapMarksListTransform is null || qwest.MMMarkId < MapMarksListTransform.ChildCount);

    private void Offer(Qwest qwest)
    {
        availableQwests.Add(qwest);
        GenerateQwestStartPoint(qwest);
    }

    private void Retire(Qwest qwest)
    {
        // Removed before the next marked quest is chosen, otherwise the retiring quest could be
        // picked again.
        ActiveQwests.Remove(qwest);
        if (qwest == CurrentTimeQwest)
        {
            // Freeing this lets the other active quests hear events and allows new ones to start.
            CurrentTimeQwest = null;
            BackgroundMusic.instance?.StopTimeQuestClip();
        }

        if (qwest == MarkedQwest)
        {
            // The oldest active quest takes over, or none when the list is empty, which also hides
            // the arrow.
            MarkedQwest = ActiveQwests.FirstOrDefault();
            RefreshQwestArrow();
        }
    }
}
