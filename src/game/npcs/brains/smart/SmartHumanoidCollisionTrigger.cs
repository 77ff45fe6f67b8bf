namespace TessarGame.Enemy;

/// <summary>Tells a smart brain that its way is blocked on one side.</summary>
public sealed class SmartHumanoidCollisionTrigger : Component
{
    public enum HumanoidSensorType
    {
        Front = 0,
        Right = 1,
        Left = 2,
    }

    public HumanoidSensorType SensorType;
    public SmartHumanoidController HumanoidController = null!;

    protected override void OnTriggerStay(Collider other) => HumanoidController.UpdateSensorInfo(SensorType);
}
