/*
 * Drives small vehicles on ray wheels and checks how they park, roll, slide and corner. Each test
 * lays a floor, builds a car or bike through Vehicle, which also fills the wheels field, and then
 * advances the playthrough between changes to torque, brake and steering. Vehicle replaces the
 * wheels field, so a test can steer only the vehicle it built last.
 */
using static Tessar.Tests.Engine.PhysicsFixtures;

namespace Tessar.Tests.Engine;

public sealed class RayWheelTests : IDisposable
{
    private readonly Playthrough play = Playthrough.Of(_ => { });
    private RayWheel[] wheels = [];

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    public void ABrakedCarStandsOnASlope(float heading)
    {
        Floor(15f);
        RigidBody car = Car();
        // The heading turns the car first and the slope tilts it after, so at 90 degrees it stands
        // across the slope with its wheels still square to the ground.
        car.Transform.Rotation = Rot.Euler(15f, 0f, 0f) * Rot.Euler(0f, heading, 0f);
        Array.ForEach(wheels, wheel => wheel.BrakeTorque = 2000f);
        // Waking the car at each step keeps sleep from holding it; the brakes alone must do that.
        car.SceneObject.Add(new Script { Step = car.WakeUp });
        play.Seconds(3f);
        Vector3 parked = car.Transform.Position;
        play.Seconds(10f);
        AssertNear(parked, car.Transform.Position, 0.01f);
    }

    [Fact]
    public void ACarRunsStraightAtSpeedAndSlidesOnLockedWheels()
    {
        Floor();
        RigidBody car = Car();
        play.Seconds(1f);
        car.Velocity = Vec.Forward * (150f / 3.6f);
        play.Seconds(8f);
        Assert.Equal(0f, car.Transform.Position.X, 0.1f);
        // Rolling without slip: speed over the 0.35 radius gives radians per second, and 60 / Tau
        // turns that into rpm. At 41.7 m/s that is about 1137.
        Assert.Equal(car.Velocity.Z / 0.35f * 60f / MathF.Tau, wheels[0].Rpm, 10f);

        Array.ForEach(wheels, wheel => wheel.BrakeTorque = 500_000f);
        play.Seconds(1f);
        // Wheels at a standstill under a car still doing over 20 m/s mean that it slides instead
        // of stopping dead.
        Assert.True(wheels[0].Rpm == 0f && car.Velocity.Z > 20f);
        play.Until(() => car.IsSleeping);
    }

    [Theory]
    [InlineData(3f, 30f)]
    [InlineData(15f, 4f)]
    [InlineData(25f, 30f)]
    public void ACarCornersSmoothlyAndUprightUnderAStiffAntiRollBar(float speed, float steer)
    {
        Floor();
        RigidBody car = Car();
        play.Seconds(1f);
        car.Velocity = Vec.Forward * speed;
        wheels[0].SteerAngle = wheels[1].SteerAngle = steer;
        // Acts as the anti-roll bar. With the left hubs at x -0.8 and the right at 0.8, equal
        // droop cancels out; one left wheel at 0.5 of its travel against a right one at 0.3 gives
        // 0.8 * 0.2 * 60000 = 9600.
        car.SceneObject.Add(
            new Script { Step = () => car.AddLocalTorque(Vec.Forward * (wheels.Sum(Droop) * 60_000f)) }
        );
        play.Seconds(2f);
        for (int i = 0; i < 60; i++)
        {
            Vector3 spin = car.AngularVelocity;
            play.Frames();
            AssertNear(spin, car.AngularVelocity, 0.01f);
        }
        // Yaw rate times speed is the sideways acceleration: above 0.2 the car really turns, and
        // 10.5 caps the grip.
        Assert.InRange(car.AngularVelocity.Y * car.Velocity.Length(), 0.2f, 10.5f);
        Assert.True(car.Transform.Up.Y > 0.99f);

        static float Droop(RayWheel wheel)
        {
            wheel.GetPose(out Vector3 hub, out _);
            return Vector3.Distance(hub, wheel.Transform.Position) / wheel.Travel * -wheel.Transform.LocalPosition.X;
        }
    }

    [Fact]
    public void ATwoWheelerDrivesByWheelTorqueAndCornersLeaned()
    {
        Floor();
        RigidBody bike = Vehicle(500f, new Vector3(0.4f, 0.6f, 1.8f), [new(0f, 0.55f, 0.75f), new(0f, 0.55f, -0.75f)]);
        // Physics may not roll the bike, so the lean comes only from the frame script below.
        bike.Frozen = FrozenAxes.RotationZ;
        wheels[1].MotorTorque = 1500f;
        play.Until(() => bike.Velocity.Z > 15f, seconds: 6f);

        wheels[1].MotorTorque = 100f;
        wheels[0].SteerAngle = 20f;
        Transform frame = bike.Transform;
        bike.SceneObject.Add(
            new Script
            {
                Frame = () =>
                    frame.EulerAngles = frame.EulerAngles.WithZ(
                        Maths.LerpAngle(frame.EulerAngles.Z, -35f, Clock.Delta * 4f)
                    ),
            }
        );
        play.Seconds(3f);
        Assert.All(wheels, wheel => Assert.True(wheel.IsGrounded));
        // The lean of -35 degrees reads back as 325.
        Assert.Equal(325f, frame.EulerAngles.Z, 3f);
        Assert.True(bike.AngularVelocity.Y > 0.3f, $"{bike.AngularVelocity}");
        Assert.True(
            Vec.Angle(bike.Velocity, frame.Forward) < 20f && bike.Velocity.Length() > 5f,
            $"{bike.Velocity} {frame.Forward}"
        );
    }

    private RigidBody Car() =>
        Vehicle(
            1500f,
            new Vector3(1.8f, 0.9f, 4.4f),
            [new(-0.8f, 0.55f, 1.4f), new(0.8f, 0.55f, 1.4f), new(-0.8f, 0.55f, -1.4f), new(0.8f, 0.55f, -1.4f)]
        );

    /// <summary>
    /// The centre of mass sits at hub height, below the middle of the box at 0.8. The order of hubs
    /// is the order of wheels, and callers count on the front ones coming first.
    /// </summary>
    private RigidBody Vehicle(float mass, Vector3 size, Vector3[] hubs)
    {
        var root = new SceneObject("Vehicle").With(new BoxCollider { Center = Vec.Up * 0.8f, Size = size });
        wheels = [.. hubs.Select(hub => root.AddChild("Wheel").At(hub).Add<RayWheel>())];
        return root.Add(new RigidBody { Mass = mass, CenterOfMass = Vec.Up * 0.55f });
    }
}
