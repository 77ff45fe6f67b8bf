namespace TessarGame.Vehicle;

/// <summary>
/// What bicycles and motorcycles share: a steered front wheel, a driven rear wheel and a locked roll.
/// </summary>
internal readonly record struct TwoWheels(RayWheel FrontWheelCollider, RayWheel RearWheelCollider)
{
    public const string LeanAxisName = "Lean";
    public const string CameraConfigMode = "Bike";

    /// <summary>The mass of a ridden two-wheeler, in kg.</summary>
    private const float BikeMass = 500f;

    /// <summary>The fastest a ridden two-wheeler may spin, in rad/s.</summary>
    private const float MaxAngularVelocity = 2f;

    /// <summary>Reverse drive stops at this speed, in km/h.</summary>
    private const float MaxReverseSpeed = 10f;

    /// <summary>A throttle within this of zero is coasting.</summary>
    private const float CoastingThrottle = 0.05f;

    private const float CoastingBrakeShare = 1f / 25f;
    private const float FrontBrakeShare = 1f / 5f;

    public bool AnyGrounded => FrontWheelCollider.IsGrounded || RearWheelCollider.IsGrounded;

    /// <summary>Readies the vehicle's body for riding, and finds its wheels.</summary>
    public static TwoWheels Mount(DrivableVehicle vehicle)
    {
        var body = vehicle.MainRigidbody;
        body.Frozen = FrozenAxes.RotationZ;
        body.Mass = BikeMass;
        body.MaxAngularVelocity = MaxAngularVelocity;

        var front = vehicle.Require<SteeringWheels>().Wheels[0];
        return new TwoWheels(front, body.GetAllInChildren<RayWheel>().First(wheel => wheel != front));
    }

    /// <summary>Drives backwards with a negative torque, up to walking pace.</summary>
    public void Reverse(float torque, float speedKmh) =>
        RearWheelCollider.MotorTorque = MathF.Abs(speedKmh) < MaxReverseSpeed ? torque : 0f;

    /// <summary>Sets the brakes for a throttle; true when the rider is pulling them.</summary>
    public bool Brake(float throttle, bool reversing, float fullBrake)
    {
        if (MathF.Abs(throttle) <= CoastingThrottle)
        {
            SetBrakes(fullBrake * CoastingBrakeShare, fullBrake * CoastingBrakeShare);
            return false;
        }

        bool braking = throttle < 0f && !reversing;
        float torque = braking ? fullBrake * -throttle : 0f;
        SetBrakes(torque * FrontBrakeShare, torque);
        return braking;
    }

    /// <summary>Leaves the vehicle braked, with the mass it had before the ride.</summary>
    public void Park(RigidBody body, Vector3 centerOfMass, float fullBrake)
    {
        body.CenterOfMass = centerOfMass;
        body.ResetInertia();
        RearWheelCollider.MotorTorque = 0f;
        SetBrakes(fullBrake, fullBrake);
    }

    private void SetBrakes(float front, float rear)
    {
        FrontWheelCollider.BrakeTorque = front;
        RearWheelCollider.BrakeTorque = rear;
    }
}
