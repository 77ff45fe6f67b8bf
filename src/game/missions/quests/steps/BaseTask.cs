namespace TessarGame.GlobalComponent.Qwest;

/// <summary>One step of a quest. A plain one never ends by itself.</summary>
[Stored]
public class BaseTask : IEvent
{
    /// <summary>The step's text in the quest list; a step that is given none has none.</summary>
    public string? TaskText;

    /// <summary>The step after success; without one the quest completes.</summary>
    public BaseTask? NextTask;

    /// <summary>The step to fall back to; without one falling back completes the quest too.</summary>
    public BaseTask? PrevTask;

    /// <summary>Seconds added to a timed quest as the step starts.</summary>
    public float AdditionalTimer;

    /// <summary>A dialog record as JSON text, played as the step starts.</summary>
    public string? DialogData;

    protected Transform? Target;
    protected Qwest CurrentQwest = null!;

    public virtual void Init(Qwest qwest) => CurrentQwest = qwest;

    public virtual void TaskStart() => StartDialog(DialogData);

    public virtual void Finished() => Target = null;

    public virtual string? TaskStatus() => TaskText;

    public virtual Transform? TaskTarget() => Target;

    public virtual void PlayerDeadEvent() { }

    public virtual void NpcKilledEvent(Vector3 position, Faction npcFaction) { }

    public virtual void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask? relatedTask) { }

    public virtual void PointReachedEvent(Vector3 position, BaseTask? task) { }

    public virtual void PointReachedByVehicleEvent(Vector3 position, BaseTask? task, DrivableVehicle vehicle) { }

    public virtual void PlayerLeaveZoneEvent(Vector3 position, BaseTask? task) { }

    public virtual void GetIntoVehicleEvent(DrivableVehicle vehicle) { }

    public virtual void GetOutVehicleEvent(DrivableVehicle vehicle) { }

    protected void StartDialog(string? text) => CurrentQwest.PlayDialog(text);

    protected void Advance() => CurrentQwest.MoveToTask(NextTask);

    protected void FallBack() => CurrentQwest.MoveToTask(PrevTask);
}
