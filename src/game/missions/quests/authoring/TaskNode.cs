namespace TessarGame.GlobalComponent.Qwest;

/// <summary>A quest step as it is authored.</summary>
public class TaskNode : Component
{
    public string TaskText = "";
    public TaskNode? PrevTask;
    public TaskNode? NextTask;

    /// <summary>Seconds added to a timed quest as the step starts.</summary>
    public float AdditionalTimer;
    public string DialogData = "";
    public bool IsDebug;

    public virtual BaseTask ToPo() => new();

    /// <summary>Links the node's step as the node is linked, given the steps of all nodes of its quest.</summary>
    public virtual void ProceedTaskLinks(BaseTask task, IReadOnlyDictionary<TaskNode, BaseTask> steps)
    {
        task.NextTask = StepOf(NextTask, steps);
        task.PrevTask = StepOf(PrevTask, steps);
    }

    protected BaseTask WithCommonFields(BaseTask task)
    {
        task.TaskText = TaskText;
        task.DialogData = DialogData;
        task.AdditionalTimer = AdditionalTimer;
        return task;
    }

    protected BaseTask? StepOf(TaskNode? link, IReadOnlyDictionary<TaskNode, BaseTask> steps)
    {
        if (link is null)
        {
            return null;
        }

        return steps.GetValueOrDefault(link)
            ?? throw new InvalidOperationException(
                string.Format(
                    "TaskNode-Task corresponding failed {4}->{0}({1})-{2}({3}) ",
                    SceneObject.Name,
                    GetHashCode(),
                    NextTask?.SceneObject.Name,
                    NextTask?.GetHashCode(),
                    Transform.Parent?.Name
                )
            );
    }
}
