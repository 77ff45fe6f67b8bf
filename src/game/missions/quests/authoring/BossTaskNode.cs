namespace TessarGame.GlobalComponent.Qwest;

/// <summary>Authors a <see cref="BossTask"/>.</summary>
public sealed class BossTaskNode : PointTaskNode
{
    /// <summary>The zone's radius, in metres.</summary>
    public float PointRadius = 2f;

    protected override float MarkerRadius => PointRadius;

    public override BaseTask ToPo() =>
        WithCommonFields(new BossTask { PointPosition = Point, PointRadius = PointRadius });
}
