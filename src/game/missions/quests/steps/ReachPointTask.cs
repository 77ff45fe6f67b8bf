namespace TessarGame.GlobalComponent.Qwest;

/// <summary>Reach a place on foot.</summary>
public sealed class ReachPointTask : PointTask
{
    /// <summary>Metres added to the trigger's size of one.</summary>
    public float AdditionalPointRadius;

    public override void TaskStart()
    {
        base.TaskStart();
        PlacePoint(QwestManager.Instance.QwestPointPrefab);
        Target = point?.Transform;
        Target?.LocalScale = new Vector3(AdditionalPointRadius + 1f);
    }

    public override void PointReachedEvent(Vector3 position, BaseTask? task)
    {
        if (task == this)
        {
            // The point returns itself.
            point = null;
            Advance();
        }
    }
}
