namespace TessarGame.GlobalComponent.Qwest;

/// <summary>Repeats the steps from another one up to this a number of times.</summary>
public sealed class CounterTask : BaseTask
{
    /// <summary>How often the stretch runs in all.</summary>
    public int TaskChecksCount;
    public BaseTask? ReturnTask;

    private int checkedCount;

    public override void Init(Qwest qwest)
    {
        base.Init(qwest);
        checkedCount = 0;
    }

    public override void TaskStart()
    {
        if (++checkedCount >= TaskChecksCount)
        {
            Advance();
            return;
        }

        base.TaskStart();
        CurrentQwest.MoveToTask(ReturnTask);
    }
}
