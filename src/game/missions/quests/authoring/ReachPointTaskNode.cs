namespace TessarGame.GlobalComponent.Qwest;

/// <summary>Authors a <see cref="ReachPointTask"/>.</summary>
public sealed class ReachPointTaskNode : PointTaskNode
{
    /// <summary>Metres added to the trigger's size of one.</summary>
    public float AdditionalPointRadius;

    public override BaseTask ToPo() =>
        WithCommonFields(new ReachPointTask { PointPosition = Point, AdditionalPointRadius = AdditionalPointRadius });
}
