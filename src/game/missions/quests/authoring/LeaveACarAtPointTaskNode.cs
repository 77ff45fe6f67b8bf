namespace TessarGame.GlobalComponent.Qwest;

/// <summary>Authors a <see cref="LeaveACarAtPointTask"/>.</summary>
public sealed class LeaveACarAtPointTaskNode : DriveToPointTaskNode
{
    public string AtPointDialog = "";

    /// <summary>How near the place the vehicle must be left, in metres.</summary>
    public float LeaveRange = 10f;

    public override BaseTask ToPo() =>
        WithDestination(new LeaveACarAtPointTask { AtPointDialog = AtPointDialog, Range = LeaveRange });
}
