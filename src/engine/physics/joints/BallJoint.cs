using Jitter2.Dynamics.Constraints;

namespace Tessar.Engine.Simulation;

/// <summary>A shoulder, hip or neck: swings within a cone and twists about the limb.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>The direction of the limb, in this object's space.</summary>
    public Vector3 Axis { get; set; } = Vec.Up;

    /// <summary>The middle of the cone, in this object's space at rest; the limb's own direction unless set.</summary>
    public Vector3? ConeAxis { get; set; }

    /// <summary>The half-angle of the cone, in degrees.</summary>
    public float SwingLimit { get; set; } = 45f;

    /// <summary>How far the limb twists either way, in degrees.</summary>
    public float TwistLimit { get; set; } = 20f;

    private protected override void Limit(Quaternion rotation)
    {
        Vector3 limb = rotation * Axis.Normalized();
        Vector3 cone = rotation * (ConeAxis ?? Axis).Normalized();
        Constrain<ConeLimit>().Initialize(cone, limb, AngularLimit.FromDegree(0f, SwingLimit));
        Constrain<TwistAngle>().Initialize(limb, limb, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
    }
}
