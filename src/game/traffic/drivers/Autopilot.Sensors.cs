using Sensor = TessarGame.Vehicle.CollisionTrigger.Sensor;

namespace TessarGame.Vehicle;

// Steering round obstacles, and backing out when that has failed.
public partial class Autopilot
{
    /// <summary>The throttle is fully open or closed this far from the wanted speed, in km/h.</summary>
    private const float SpeedAccuracy = 5f;

    /// <summary>The length of a side sensor per m/s of speed, in metres.</summary>
    private const float SensorSizeVelocityFactor = 0.6f;

    /// <summary>The sensors stop growing at this speed, in m/s.</summary>
    private const float MaxSensorVelocity = 50f;

    private const float SensorResizeSeconds = 0.5f;

    /// <summary>A moving body only counts when it will be this near in a second's time, in metres.</summary>
    private const float SensorNearDistance = 5f;

    /// <summary>Below this speed the car may be stuck, in km/h.</summary>
    private const float StackVelocity = 3f;

    /// <summary>The car counts as stuck after this long at a crawl, in seconds.</summary>
    private const float StackTimeToAction = 3f;

    /// <summary>The forward leg that ends backing out, in seconds.</summary>
    private const float OneWayTime = 1f;

    // By sensor: its length is the base length times its expander, plus its shift in metres.
    private static readonly float[] SensorsExpanders = [2f, 1f, 1f, 1f, 1f];
    private static readonly float[] SensorsShift = [0f, 0f, 0f, 3f, 3f];

    /// <summary>The parent of the five <see cref="CollisionTrigger"/> boxes.</summary>
    public SceneObject Triggers = null!;

    private readonly Dictionary<Sensor, BoxCollider> sensors = [];
    private SlowUpdateProc slowUpdateProc = null!;
    private bool frontS;
    private bool leftS;
    private bool leftBlockS;
    private bool rightS;
    private bool rightBlockS;
    private float stackTimer;
    private int stackSteerSign;
    private bool isStacked;

    public void OnSensorStay(Collider otherCollider, Sensor sensor)
    {
        if (!isWorking || (otherCollider.Body is { } other && PullsAway(other)))
        {
            return;
        }

        frontS |= sensor == Sensor.Front;
        rightS |= sensor == Sensor.Right;
        leftS |= sensor == Sensor.Left;
        rightBlockS |= sensor == Sensor.RightBlocking;
        leftBlockS |= sensor == Sensor.LeftBlocking;
    }

    public void DropSensorsStatus() => frontS = leftS = leftBlockS = rightS = rightBlockS = false;

    private bool PullsAway(RigidBody other) =>
        Vector3.Dot(Car.Forward, other.Velocity - rootBody.Velocity)
        > SensorNearDistance - Vector3.Distance(other.Transform.Position, Car.Position);

    private void FindSensors()
    {
        slowUpdateProc = new SlowUpdateProc(UpdateSensors, SensorResizeSeconds);
        foreach (var trigger in Triggers.GetAllInChildren<CollisionTrigger>())
        {
            sensors[trigger.SensorType] = trigger.Require<BoxCollider>();
        }
    }

    private void InitSensors()
    {
        float width = drivableVehicle.VehicleSpecificPrefab.MaxWidth;
        float flankWidth = sensors[Sensor.LeftBlocking].Size.X;
        ShapeSensor(Sensor.Front, 0f, 0.5f * width);
        ShapeSensor(Sensor.Right, 0.375f * width, 0.25f * width);
        ShapeSensor(Sensor.Left, -0.375f * width, 0.25f * width);
        ShapeSensor(Sensor.RightBlocking, (width + flankWidth) / 2f, sensors[Sensor.RightBlocking].Size.X);
        ShapeSensor(Sensor.LeftBlocking, -(width + flankWidth) / 2f, flankWidth);
        UpdateSensors();
    }

    private void ShapeSensor(Sensor sensor, float x, float width)
    {
        float height = drivableVehicle.VehicleSpecificPrefab.MaxHeight;
        var box = sensors[sensor];
        box.Size = new Vector3(width, height, box.Size.Z);
        box.Transform.LocalPosition = new Vector3(x, height / 2f, box.Transform.LocalPosition.Z);
    }

    private void UpdateSensors()
    {
        float baseLength = SensorSizeVelocityFactor * MathF.Min(MathF.Abs(speed), MaxSensorVelocity);
        foreach (var (sensor, box) in sensors)
        {
            float length = baseLength * SensorsExpanders[(int)sensor] + SensorsShift[(int)sensor];
            box.Size = box.Size.WithZ(length);
            box.Center = box.Center.WithZ(length / 2f);
        }
    }

    /// <summary>
    /// Bends the steering away from what the sensors touch, and gives the throttle for the wanted speed.
    /// </summary>
    private float ProceedSensors(float wantedKmh, ref float steer)
    {
        if (isStacked)
        {
            return 0f;
        }

        float kmh = speed * VehicleBodies.KmhPerMetrePerSecond;
        if (frontS)
        {
            wantedKmh = kmh * 0.95f;
        }
        steer = Maths.Clamp(steer, leftBlockS ? 0f : -1f, rightBlockS ? 0f : 1f);
        if (leftS && !rightBlockS)
        {
            steer += 0.5f;
        }
        else if (rightS && !leftBlockS)
        {
            steer -= 0.5f;
        }
        steer = Maths.Clamp(steer, -1f, 1f);
        return Maths.Clamp((wantedKmh - kmh) / SpeedAccuracy, -1f, 1f);
    }

    // The timer is not reset by speeding up again: short crawls add up.
    private void DetectStack()
    {
        if (!isStacked && rootBody.Velocity.Length() * VehicleBodies.KmhPerMetrePerSecond < StackVelocity)
        {
            stackTimer += Clock.Delta;
            isStacked = stackTimer > StackTimeToAction;
        }
    }

    /// <summary>Backs up with the wheels turned away from the wanted side, then drives forward towards it.</summary>
    private void ProceedStack(ref float throttle, ref float steer)
    {
        if (!isStacked)
        {
            return;
        }
        if (stackTimer <= 0f)
        {
            ResetStack();
            return;
        }

        stackTimer -= Clock.Delta;
        if (stackSteerSign == 0)
        {
            stackSteerSign = -(int)Maths.Sign(steer);
        }
        bool lastLeg = stackTimer - MathF.Truncate(stackTimer / 2f) <= OneWayTime;
        throttle = lastLeg ? 1f : -1f;
        steer = lastLeg ? -stackSteerSign : stackSteerSign;
    }

    private void ResetStack() => (isStacked, stackTimer, stackSteerSign) = (false, 0f, 0);
}
