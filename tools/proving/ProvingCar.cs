/*
 * Assembles a car from a painted body, a looping positional hum and four ray wheels, and then
 * drives it without any input. Every physics step turns the gap between wanted and actual speed
 * into motor or brake torque. The front wheels keep a fixed steering angle, so the car circles.
 * After the frame's updates the drawn tyres are moved to where the wheels are.
 */
namespace Tessar.Tools;

/// <summary>A car on four ray wheels that drives in a circle and hums.</summary>
public sealed class ProvingCar : Component
{
    private const float SteerAngle = -24f;

    /// <summary>Torque on each wheel for each metre per second that is missing, in newton-metres.</summary>
    private const float Eagerness = 120f;

    /// <summary>The speed it aims for, in metres per second.</summary>
    public float Speed = 5f;

    public RayWheel[] Wheels = [];

    public static ProvingCar Place(SceneBuilder scene, Vector3 position)
    {
        // Shared by the painted body and its collider. The glass cabin rises above this box and
        // has no collider of its own.
        var size = new Vector3(1.7f, 0.6f, 3.8f);
        MeshBuilder body = new MeshBuilder("Car").Paint(Palette.Blue).Box(Vector3.Zero, size, bevel: 0.15f);
        body.Paint(Palette.Glass).Box(new(0f, 0.45f, -0.2f), new(1.5f, 0.6f, 1.9f), bevel: 0.2f);
        SceneObject car = scene
            .Root("Car")
            .At(position)
            .Showing(body.Build(), Materials.Glossy)
            .With(new BoxCollider { Size = size }, new RigidBody { Mass = 1200f })
            .With(
                new AudioSource
                {
                    Clip = Hum(),
                    Loop = true,
                    PlayOnEnable = true,
                    Spatial = 1f,
                    MinDistance = 8f,
                }
            );
        return car.Add(
            new ProvingCar
            {
                Wheels =
                [
                    .. from z in new[] { 1.2f, -1.2f } from x in new[] { -0.85f, 0.85f } select AddWheel(car, x, z),
                ],
            }
        );
    }

    protected override void OnPhysicsStep()
    {
        // This is the length of the velocity, so the direction of travel does not count.
        float missing = Speed - Require<RigidBody>().Velocity.Length();
        foreach (RayWheel wheel in Wheels)
        {
            // Motor and brake never work together. At 3 m/s with a target of 5, each wheel gets
            // 240 of motor torque; at 6 m/s it gets 120 of brake torque.
            wheel.MotorTorque = MathF.Max(missing, 0f) * Eagerness;
            wheel.BrakeTorque = MathF.Max(-missing, 0f) * Eagerness;
        }
    }

    protected override void OnLateUpdate()
    {
        foreach (RayWheel wheel in Wheels)
        {
            wheel.GetPose(out Vector3 position, out Quaternion rotation);
            // Child 0 must remain the tyre that AddWheel made. Only this visual moves; the wheel's
            // own object stays at its mount.
            wheel.Transform.Child(0).SetPose(position, rotation);
        }
    }

    private static RayWheel AddWheel(SceneObject car, float x, float z)
    {
        SceneObject wheel = car.AddChild("Wheel").At(x, -0.1f, z);
        MeshBuilder tyre = new MeshBuilder("Tyre")
            .Paint(Palette.Rubber)
            .Cylinder(Vec.Left * 0.12f, Vec.Right * 0.12f, 0.35f);
        // The white bar is 0.26 wide against the tyre's 0.24, so it shows on both sides and makes
        // the spin visible.
        wheel.AddChild("Tyre").Showing(tyre.Paint(Palette.White).Box(Vector3.Zero, new(0.26f, 0.5f, 0.08f)).Build());
        return wheel.Add(new RayWheel { SteerAngle = z > 0f ? SteerAngle : 0f });
    }

    private static AudioClip Hum()
    {
        const int Rate = AudioMixer.SampleRate;
        // One second holds exactly 110 whole cycles, so the end meets the start without a click
        // when looped. A fractional frequency would break that.
        return new AudioClip(
            "Hum",
            1f,
            () => [.. Enumerable.Range(0, Rate).Select(i => 0.4f * MathF.Sin(MathF.Tau * 110f * i / Rate))]
        );
    }
}
