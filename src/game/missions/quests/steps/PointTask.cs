namespace TessarGame.GlobalComponent.Qwest;

/// <summary>A step that keeps a trigger at a place for as long as it runs.</summary>
public abstract class PointTask : BaseTask
{
    public Vector3 PointPosition;

    protected QwestTrigger? point;

    public override void Finished()
    {
        PoolManager.Instance.ReturnToPool(point);
        base.Finished();
    }

    protected void PlacePoint(QwestTrigger template)
    {
        point = PoolManager.Instance.GetFromPool(template, PointPosition, Quaternion.Identity);
        if (point is not { } placed)
        {
            return;
        }

        placed.Task = this;
        placed.Transform.SetParent(QwestManager.Instance.Transform);
        PoolManager.Instance.AddBeforeReturnEvent(placed.SceneObject, _ => Forget(placed));
    }

    // A step that is repeated may hold its next trigger by the time the last one goes.
    private void Forget(QwestTrigger returned)
    {
        returned.Task = null;
        if (point == returned)
        {
            point = null;
            Target = null;
        }
    }
}
