using Jitter2.Dynamics.Constraints;

namespace Tessar.Engine.Simulation;

/// <summary>A knee, an elbow or a turret ring: turns about one axis, in the sense of <c>Rot.AngleAxis</c>.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>In this object's space.</summary>
    public Vector3 Axis { get; set; } = Vec.Right;

    /// <summary>The lowest angle from the rest pose, in degrees.</summary>
    public float Min
    {
        get;
        set => Retune(ref field, value);
    } = -180f;

    /// <summary>The highest angle from the rest pose, in degrees.</summary>
    public float Max
    {
        get;
        set => Retune(ref field, value);
    } = 180f;

    public bool UseLimits
    {
        get;
        set => Retune(ref field, value);
    } = true;

    /// <summary>Whether the limits are hard stops, for a hinge that is driven against them.</summary>
    public bool HasHardStops { get; set; }

    private protected override void Limit(Quaternion rotation)
    {
        HingeAngle hinge = Constrain<HingeAngle>();
        hinge.Initialize(
            rotation * Axis.Normalized(),
            UseLimits ? AngularLimit.FromDegree(Min, Max) : AngularLimit.Full
        );
        if (HasHardStops)
        {
            hinge.LimitSoftness = 0f;
        }
    }
}
