using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tessar.Engine.Simulation;

// Spring and tyre are solved as soft constraints in every substep. Turning slip into a force once a step
// would make a car creep down slopes and chatter at walking pace.
public sealed partial class RayWheel
{
    private const int Passes = 4;

    /// <summary>The wheel's inertia, as kilograms at the rim.</summary>
    private const float RimMass = 12f;

    private const float PeakForwardSlip = 0.15f;
    private const float PeakSideSlip = 0.08f;

    /// <summary>The share of its grip that a sliding tyre keeps.</summary>
    private const float SlidingGrip = 0.85f;

    /// <summary>The share of its load that a rolling tyre loses as drag.</summary>
    private const float RollingResistance = 0.012f;

    /// <summary>Tyre forces act this share of the way up to the centre of mass, so that cars slide before they roll.</summary>
    private const float RollCentre = 0.6f;

    /// <summary>How many times stiffer the spring is once the travel is used up.</summary>
    private const float BumpStop = 12f;

    /// <summary>The motor stops pulling when the tread outruns the ground by this many metres per second.</summary>
    private const float WildestWheelspin = 8f;

    /// <summary>The fastest that the motor spins a wheel in the air, in metres per second at the tread.</summary>
    private const float FreeTreadSpeed = 60f;

    /// <summary>The drag of the bearing on a wheel in the air, in newton-metres.</summary>
    private const float BearingTorque = 8f;

    private Row spring;
    private Row rolling;
    private Row sliding;
    private float compression;
    private float compressionPerMetre;
    private float treadSpeedBefore;
    private float load;
    private float forwardSlip;
    private float sideSlip;

    internal static void Solve(List<RayWheel> wheels, ref RigidBodyData chassis, float seconds)
    {
        foreach (RayWheel wheel in wheels)
        {
            wheel.BeginSubstep(ref chassis, seconds);
        }
        for (int pass = 0; pass < Passes; pass++)
        {
            foreach (RayWheel wheel in wheels)
            {
                if (wheel.IsGrounded)
                {
                    wheel.SolveSpring(ref chassis, seconds);
                    wheel.SolveRolling(ref chassis, seconds);
                    wheel.SolveSliding(ref chassis);
                }
            }
        }
        foreach (RayWheel wheel in wheels)
        {
            wheel.compression -= wheel.spring.Speed(chassis) * wheel.compressionPerMetre * seconds;
            wheel.load = wheel.spring.Impulse / seconds;
        }
    }

    private static float GripAt(float slip, float peak) =>
        Maths.Lerp(1f, SlidingGrip, (MathF.Abs(slip) - peak) / (4f * peak));

    private void PlaceTyre(RigidBody chassis, Vector3 up)
    {
        Vector3 normal = ground.Normal;
        Vector3 axle = Transform.Rotation * Rot.AngleAxis(SteerAngle, Vec.Up) * Vec.Right;
        Vector3 forward = Vector3.Cross(axle, normal).Normalized();
        Vector3 arm = ground.Point - chassis.Pose.ToWorld(chassis.SolverCenter);
        Vector3 raisedArm = arm - normal * (Vector3.Dot(arm, normal) * RollCentre);
        Vector3 groundVelocity = ground.Collider.Owner?.VelocityBeforeSolve(ground.Point) ?? Vector3.Zero;

        spring = new Row(normal, arm, groundVelocity, chassis.Solver.Data);
        rolling = new Row(forward, raisedArm, groundVelocity, chassis.Solver.Data);
        sliding = new Row(Vector3.Cross(normal, forward), raisedArm, groundVelocity, chassis.Solver.Data);
        compression = Travel + Radius - ground.Distance;
        compressionPerMetre = 1f / Vector3.Dot(normal, up);
    }

    private void BeginSubstep(ref RigidBodyData chassis, float seconds)
    {
        spring.Impulse = rolling.Impulse = sliding.Impulse = 0f;
        float groundSpeed = IsGrounded ? rolling.Speed(chassis) : 0f;
        float tread = spin * Radius;
        float lead = (tread - groundSpeed) * Maths.Sign(MotorTorque);
        bool motorPulls = lead < (IsGrounded ? WildestWheelspin : FreeTreadSpeed);
        treadSpeedBefore = tread + (motorPulls ? MotorTorque * seconds / (Radius * RimMass) : 0f);
        if (!IsGrounded)
        {
            float braking = (BrakeTorque + BearingTorque) * seconds / (Radius * RimMass);
            spin = Maths.MoveTowards(treadSpeedBefore, 0f, braking) / Radius;
            return;
        }

        float reference = MathF.Max(MathF.Abs(groundSpeed), 1f);
        forwardSlip = (tread - groundSpeed) / reference;
        sideSlip = sliding.Speed(chassis) / reference;
    }

    private void SolveSpring(ref RigidBodyData chassis, float seconds)
    {
        float force = Spring * (compression + BumpStop * MathF.Max(compression - Travel, 0f));
        float stiffness = compression > Travel ? Spring * BumpStop : Spring;
        float damping = seconds * (Damper + seconds * stiffness);
        float impulse =
            (seconds * force - damping * spring.SpeedWithoutImpulse(chassis)) / (1f + damping * spring.Give);
        spring.Apply(ref chassis, MathF.Max(impulse, 0f));
    }

    // Tyre and brake are solved together: first as if the brake held, then, if it cannot, with the wheel turning.
    private void SolveRolling(ref RigidBodyData chassis, float seconds)
    {
        float grip = ForwardGrip * spring.Impulse;
        float speed = rolling.SpeedWithoutImpulse(chassis);
        float give = rolling.Give + Softness(speed, PeakForwardSlip, grip);
        float braking = (BrakeTorque * seconds / Radius + RollingResistance * spring.Impulse) / RimMass;

        float impulse = -speed / give;
        float unbraked = treadSpeedBefore - impulse / RimMass;
        if (MathF.Abs(unbraked) > braking)
        {
            impulse = (treadSpeedBefore - MathF.CopySign(braking, unbraked) - speed) / (give + 1f / RimMass);
        }

        float limit = grip * GripAt(forwardSlip, PeakForwardSlip);
        rolling.Apply(ref chassis, Maths.Clamp(impulse, -limit, limit));
        spin = Maths.MoveTowards(treadSpeedBefore - rolling.Impulse / RimMass, 0f, braking) / Radius;
    }

    // Side grip is kept under wheelspin and braking, which makes for forgiving handling.
    private void SolveSliding(ref RigidBodyData chassis)
    {
        float grip = SideGrip * spring.Impulse;
        float give = sliding.Give + Softness(rolling.Speed(chassis), PeakSideSlip, grip);
        float limit = grip * GripAt(sideSlip, PeakSideSlip);
        sliding.Apply(ref chassis, Maths.Clamp(-sliding.SpeedWithoutImpulse(chassis) / give, -limit, limit));
    }

    /// <summary>The slip speed per unit of impulse on the rising part of the tyre's curve; rigid at a standstill.</summary>
    private static float Softness(float forwardSpeed, float peakSlip, float grip) =>
        MathF.Abs(forwardSpeed) * peakSlip / MathF.Max(grip, 1e-6f) + 1e-9f;

    /// <summary>One direction in which the wheel pushes the chassis.</summary>
    private struct Row
    {
        private readonly Vector3 direction;
        private readonly Vector3 lever;
        private readonly Vector3 velocityPerImpulse;
        private readonly Vector3 spinPerImpulse;
        private readonly float groundSpeed;

        public float Impulse;

        public Row(Vector3 direction, Vector3 arm, Vector3 groundVelocity, in RigidBodyData chassis)
        {
            this.direction = direction;
            lever = Vector3.Cross(arm, direction);
            velocityPerImpulse = direction * (Vector3)chassis.InverseMassVector;
            spinPerImpulse = JVector.Transform(lever, chassis.InverseInertiaWorld);
            groundSpeed = Vector3.Dot(groundVelocity, direction);
            Give = Vector3.Dot(direction, velocityPerImpulse) + Vector3.Dot(lever, spinPerImpulse);
        }

        /// <summary>The change of speed that a unit of impulse makes.</summary>
        public float Give { get; }

        public readonly float Speed(in RigidBodyData chassis) =>
            Vector3.Dot(direction, chassis.Velocity) + Vector3.Dot(lever, chassis.AngularVelocity) - groundSpeed;

        public readonly float SpeedWithoutImpulse(in RigidBodyData chassis) => Speed(chassis) - Impulse * Give;

        public void Apply(ref RigidBodyData chassis, float total)
        {
            chassis.Velocity += (JVector)(velocityPerImpulse * (total - Impulse));
            chassis.AngularVelocity += (JVector)(spinPerImpulse * (total - Impulse));
            Impulse = total;
        }
    }
}
