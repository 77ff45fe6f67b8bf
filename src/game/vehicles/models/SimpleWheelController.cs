namespace TessarGame.Vehicle;

/// <summary>Keeps a wheel's model where the physics wheel on the same object is.</summary>
public sealed class SimpleWheelController : Component
{
    /// <summary>The model to move; the first child when unset.</summary>
    public Transform? WheelModel;

    public bool IsBikeWheel;

    /// <summary>The end of the fork, which a bike wheel stays in while only its height follows the spring.</summary>
    public Transform? WheelPoint;

    private RayWheel? wheel;
    private Transform? model;

    protected override void OnUpdate()
    {
        model = WheelModel ?? model ?? (Transform.ChildCount > 0 ? Transform.Child(0) : null);
        if (model is null)
        {
            return;
        }

        wheel ??= Require<RayWheel>();
        wheel.GetPose(out var position, out var rotation);
        if (IsBikeWheel && WheelPoint.Exists())
        {
            position = WheelPoint.Position.WithY(position.Y);
        }
        model.SetPose(position, rotation);
    }
}
