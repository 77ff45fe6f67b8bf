namespace TessarGame.GlobalComponent.Training;

/// <summary>Shows hints one at a time, each once, with pointers round the control they are about.</summary>
public sealed class TrainingManager : Component
{
    public const string CompletedTrainingsArrayName = "CompletedTrainingsArray";

    private static TrainingManager? instance;

    /// <summary>Hints queued as the tutorial starts.</summary>
    public TrainingBase[] StartTrainings = [];

    /// <summary>Hints queued when their control is shown.</summary>
    public TrainingBase[] OnActiveTrainings = [];

    /// <summary>Game seconds before the tutorial starts.</summary>
    public float TimeToStartTrainings;

    /// <summary>Least real seconds before the next hint.</summary>
    public float TimeBetweenTrainings;
    public SceneObject TrainingPanel = null!;
    public UiText MessageText = null!;
    public UiText ToContinueMessageText = null!;

    /// <summary>Frames put over the control; the first also shows its picture.</summary>
    public UiRect[] Pointers = [];

    /// <summary>A spare rectangle, used to measure where a control rests.</summary>
    public UiRect EmptyHelper = null!;

    private readonly List<TrainingBase> trainingsQueue = [];
    private readonly Dictionary<SceneObject, TrainingBase> trackedObjects = [];
    private readonly List<string> completedTrainings = [];
    private float lastTrainingEndTime = float.NegativeInfinity;
    private bool trainingSkipped;

    public static TrainingManager? Instance
    {
        get
        {
            if (!instance.Exists())
            {
                Log.Info("TrainingManager is not initialized");
            }
            return instance.OrNull();
        }
    }

    /// <summary>The hint on screen.</summary>
    public TrainingBase? CurrentTraining { get; private set; }

    public static void ClearCompletedTrainingsInfo() => BaseProfile.ClearArray(CompletedTrainingsArrayName);

    public void ClearLocalCompletedTrainingsInfo() => completedTrainings.Clear();

    public void SetTrainingStatus(bool activate) => trainingSkipped = !activate;

    public void AddTrainingInQueue(TrainingBase training)
    {
        if (!trainingsQueue.Contains(training))
        {
            trainingsQueue.Add(training);
        }
    }

    public void WatchedAtObject(SceneObject control, TrainingBase training)
    {
        if (trackedObjects.TryAdd(control, training))
        {
            control.Add<TrainingObjectTracker>();
        }
    }

    public void TrackedObjectActivated(TrainingObjectTracker tracker)
    {
        // A control whose hint is done may come and go all the time, and must not hold up the others.
        if (
            !trainingSkipped
            && trackedObjects.TryGetValue(tracker.SceneObject, out var training)
            && !completedTrainings.Contains(training.TrainingName)
        )
        {
            lastTrainingEndTime = Clock.RealNow;
            AddTrainingInQueue(training);
        }
    }

    public void StartTraining(TrainingBase training)
    {
        if (trainingSkipped)
        {
            return;
        }
        if (
            !training.ObjectForActive.SceneObject.ActiveInHierarchy
            || completedTrainings.Contains(training.TrainingName)
        )
        {
            trainingsQueue.Remove(training);
            return;
        }

        CurrentTraining = training;
        TrainingPanel.SetActive(true);
        training.SceneObject.SetActive(true);
        MessageText.Text = training.ObjectDescription;
        ToContinueMessageText.Text = training.GetContinueMessage();
        PointAt(training.ObjectForActive, 1f + training.AdditionalPointerScalling);
        training.StartTraining();
    }

    public void TrainingEnd()
    {
        if (CurrentTraining is not { } training)
        {
            return;
        }

        BaseProfile.StoreLastElementOfArray(training.TrainingName, CompletedTrainingsArrayName);
        completedTrainings.Add(training.TrainingName);
        trainingsQueue.Remove(training);
        training.SceneObject.SetActive(false);
        CurrentTraining = null;
        TrainingPanel.SetActive(false);
        lastTrainingEndTime = Clock.RealNow;
    }

    public void ClickOnBlockerPanel() => CurrentTraining?.ClickOnPanel();

    public void CompleteThisTraining() => CurrentTraining?.EndTraining();

    public void SkipTraining()
    {
        trainingSkipped = BaseProfile.SkipTraining = true;
        CompleteThisTraining();
        trainingsQueue.Clear();
    }

    /// <summary>Lays the spare rectangle where the control rests, even while a finger has dragged it aside.</summary>
    public void ConfigureHelper(UiRect control)
    {
        var rest = control.Get<TrainingObjectTracker>();
        EmptyHelper.Transform.SetParent(control.Transform.Parent, keepWorldPose: false);
        EmptyHelper.Transform.LocalScale = Vector3.One;
        EmptyHelper.Pivot = control.Pivot;
        EmptyHelper.AnchorMin = rest?.AnchorMin ?? control.AnchorMin;
        EmptyHelper.AnchorMax = rest?.AnchorMax ?? control.AnchorMax;
        EmptyHelper.SizeDelta = rest?.SizeDelta ?? control.SizeDelta;
        EmptyHelper.AnchoredPosition = rest?.AnchoredPosition ?? control.AnchoredPosition;
    }

    protected override void OnCreate()
    {
        instance = this;
        trainingSkipped = BaseProfile.SkipTraining;
        completedTrainings.AddRange(BaseProfile.ResolveArray<string>(CompletedTrainingsArrayName) ?? []);
    }

    protected override void OnStart() => CallAfter(TimeToStartTrainings, BeginTutorial);

    protected override void OnUpdate()
    {
        if (
            trainingsQueue.Count > 0
            && CurrentTraining is null
            && Clock.RealNow - lastTrainingEndTime >= TimeBetweenTrainings
            && !IsCovered(trainingsQueue[0].ObjectForActive)
        )
        {
            StartTraining(trainingsQueue[0]);
        }
    }

    // The pause menu can be clicked through a hint, and the back key must not stay off in the scenes that follow.
    protected override void OnDestroy() => BackButton.ChangeBackButtonsStatus(true);

    /// <summary>A hint under a panel of rewards or an offer could not be read, and would take that panel's keys.</summary>
    private static bool IsCovered(UiRect control) =>
        control.SceneObject.ActiveInHierarchy && !UiModal.LetsKeysReach(control.Transform);

    private void BeginTutorial()
    {
        Array.ForEach(StartTrainings, AddTrainingInQueue);
        foreach (var training in StartTrainings.Concat(OnActiveTrainings))
        {
            WatchedAtObject(training.ObjectForActive.SceneObject, training);
        }
    }

    private void PointAt(UiRect control, float scale)
    {
        ConfigureHelper(control);
        var area = EmptyHelper.WorldRect;
        EmptyHelper.Transform.SetParent(TrainingPanel.Transform, keepWorldPose: false);
        foreach (var pointer in Pointers)
        {
            pointer.AnchorMin = pointer.AnchorMax = pointer.Pivot = Align.Center;
            pointer.SizeDelta = area.Size / pointer.Transform.WorldScale.XY() * scale;
            pointer.Transform.Position = area.Center.ToVector3();
        }

        if (Pointers is [var first, ..] && first.TryGet(out UiImage? pointerImage))
        {
            var picture = control.Get<UiImage>();
            pointerImage.Sprite = picture?.Sprite;
            pointerImage.KeepAspect = picture?.KeepAspect ?? true;
        }
    }
}
