namespace TessarGame.GlobalComponent.Qwest;

/// <summary>The node of a step that happens at a place.</summary>
public abstract class PointTaskNode : TaskNode
{
    /// <summary>The node's own position when unset.</summary>
    public Transform? PointPosition;

    protected Vector3 Point => (PointPosition ?? Transform).Position;

    protected virtual float MarkerRadius => 2f;

    protected override void OnDrawDebug()
    {
        if (IsDebug)
        {
            DebugLines.Sphere(Point, MarkerRadius, Color.Yellow);
        }
    }
}
