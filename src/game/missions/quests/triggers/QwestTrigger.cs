namespace TessarGame.GlobalComponent.Qwest;

/// <summary>A pooled trigger that reports to one quest step.</summary>
public abstract class QwestTrigger : Component
{
    public BaseTask? Task;

    public void SetRadius(float radius) => Get<SphereCollider>()?.Radius = radius;
}
