namespace TessarGame.Vehicle;

/// <summary>A wreck that throws its wheels off, and gathers them again before it goes back to its pool.</summary>
public sealed class DestroyedCar : Component
{
    public RigidBody[] LeftWheels = [];
    public RigidBody[] RightWheels = [];

    /// <summary>The force that throws each wheel outwards, in newtons.</summary>
    public float WheelPushStrength = 10f;

    private readonly List<StartedTranform> startedTranforms = [];

    public void Init()
    {
        if (startedTranforms.Count == 0)
        {
            foreach (var wheel in LeftWheels.Concat(RightWheels))
            {
                startedTranforms.Add(
                    new(wheel.SceneObject, wheel.Transform.LocalPosition, wheel.Transform.LocalRotation)
                );
            }
        }
        ThrowOff(LeftWheels, -Transform.Right);
        ThrowOff(RightWheels, Transform.Right);
    }

    public void DeInitWithDelay(float delay) => StartRoutine(ClearAway(delay));

    private void ThrowOff(RigidBody[] wheels, Vector3 direction)
    {
        foreach (var wheel in wheels)
        {
            wheel.Transform.SetParent(null);
            wheel.AddForce(direction * WheelPushStrength);
        }
    }

    private IEnumerator<Wait> ClearAway(float delay)
    {
        yield return Wait.Seconds(delay);
        foreach (var (wheel, position, rotation) in startedTranforms)
        {
            wheel.Transform.SetParent(Transform);
            wheel.At(position).Turned(rotation);
        }
        PooledParts.Return(this);
    }

    /// <summary>Where a wheel sits on the whole wreck.</summary>
    private readonly record struct StartedTranform(SceneObject Object, Vector3 LocalPosition, Quaternion LocalRotation);
}
