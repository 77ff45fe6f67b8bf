namespace Tessar.Engine.Scenes;

/// <summary>A piece of behaviour or data on a scene object. Override the calls it needs; the others cost nothing.</summary>
public abstract partial class Component : SceneItem
{
    private bool isCreated;
    private bool isStarted;
    private bool isEnding;

    protected Component() => Kind = ComponentKind.Of(GetType());

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (isCreated)
            {
                Settle();
            }
        }
    } = true;

    /// <summary>True between the enable and the disable call.</summary>
    public bool IsRunning { get; private set; }

    internal ComponentKind Kind { get; }

    /// <summary>False from being enabled until the next pass begins, so that nothing joins a pass half-way.</summary>
    internal bool IsScheduled { get; private set; }

    /// <summary>The passes whose lists hold this component at present.</summary>
    internal Pass ListedIn { get; set; }

    internal int RoutineGeneration { get; private set; }

    /// <summary>Runs a routine up to its first wait, and the rest of it on later frames.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Calls back after a span of game time, even if this is disabled or inactive by then.</summary>
    public void CallAfter(float seconds, Action action) => DelayedCalls.Add(this, action, seconds);

    public void CallRepeating(float first, float period, Action action) =>
        DelayedCalls.Add(this, action, first, period);

    /// <summary>Cancels the waiting calls of one method, or all of this component's.</summary>
    public void CancelCalls(Action? action = null) => DelayedCalls.Cancel(this, action);

    public bool IsCallPending(Action? action = null) => DelayedCalls.IsPending(this, action);

    public override void DestroyNow()
    {
        if (this is Transform)
        {
            throw new InvalidOperationException($"Destroy {SceneObject} itself, not its transform.");
        }

        NotifyDestroyed();
        IsDestroyed = true;
        SceneObject.Detach(this);
    }

    public override string ToString() => $"{SceneObject?.Path} ({GetType().Name})";

    /// <summary>
    /// Settles a batch. Bodies, cameras and animators wake before the scripts that use them, and sleep after them.
    /// </summary>
    internal static void SettleAll(List<Component> components, bool enginePartsFirst)
    {
        SettleSome(components, engineParts: enginePartsFirst);
        SettleSome(components, engineParts: !enginePartsFirst);
    }

    internal static void SettleSome(List<Component> components, bool engineParts)
    {
        foreach (Component component in components)
        {
            if (component.Kind.IsEnginePart == engineParts)
            {
                component.Settle();
            }
        }
    }

    /// <summary>Makes the calls that bring this component in line with its flags. Callbacks may re-enter it.</summary>
    internal void Settle()
    {
        if (!isCreated && !isEnding && SceneObject.ActiveInHierarchy)
        {
            isCreated = true;
            Guarded(static c => c.OnCreate());
        }

        bool shouldRun = Enabled && !isEnding && SceneObject.ActiveInHierarchy;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        IsScheduled = false;
        if (shouldRun)
        {
            Passes.Enrol(this);
            Guarded(static c => c.OnEnable());
        }
        else
        {
            Guarded(static c => c.OnDisable());
        }
    }

    /// <summary>Runs the start call if it is still owed, and answers whether the component may now join the passes.</summary>
    internal bool Schedule()
    {
        if (IsRunning && !isStarted)
        {
            isStarted = true;
            Guarded(static c => c.OnStart());
        }

        return IsScheduled = IsRunning;
    }

    internal void NotifyDestroyed()
    {
        if (isEnding)
        {
            return;
        }

        isEnding = true;
        Settle();
        StopAllRoutines();
        if (isCreated)
        {
            Guarded(static c => c.OnDestroy());
        }
    }

    /// <summary>Makes a call whose failure is logged and does not end the frame.</summary>
    internal void Guarded(Action<Component> call)
    {
        try
        {
            call(this);
        }
        catch (Exception error)
        {
            Log.Exception(error, this);
        }
    }

    /// <summary>Once, when the object first becomes active, enabled or not.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first update or physics step.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Every frame, after all updates, routines and animators.</summary>
    protected internal virtual void OnLateUpdate() { }

    /// <summary>Every frame, to draw with the immediate-mode interface.</summary>
    protected internal virtual void OnGui() { }

    /// <summary>Every frame of a development build while debug drawing is on.</summary>
    protected internal virtual void OnDrawDebug() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Once, for a component that was created.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>When the application ends, before anything is destroyed.</summary>
    protected internal virtual void OnQuit() { }

    protected internal virtual void OnFocusChanged(bool hasFocus) { }
}
