/*
 * Builds a CounterTask from the count, then links its extra ReturnTask once the steps of the whole
 * quest exist.
 */
namespace TessarGame.GlobalComponent.Qwest;

/// <summary>Authors a <see cref="CounterTask"/>.</summary>
public sealed class CounterTaskNode : TaskNode
{
    public int Counts;
    public TaskNode? ReturnTask;

    public override BaseTask ToPo() => WithCommonFields(new CounterTask { TaskChecksCount = Counts });

    public override void ProceedTaskLinks(BaseTask task, IReadOnlyDictionary<TaskNode, BaseTask> steps)
    {
        // The base links next and previous; the cast holds for the step that ToPo made.
        base.ProceedTaskLinks(task, steps);
        ((CounterTask)task).ReturnTask = StepOf(ReturnTask, steps);
    }
}
