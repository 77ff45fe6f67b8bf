/*
 * Turns the step of layer 0 into world-space travel, then moves the object by it. Advance measures
 * first, lets the layers announce and the events run, and delivers only if the same playback is
 * still current and posed. Restart measures an empty step, which zeroes the deltas and the
 * velocity.
 */
namespace Tessar.Engine.Animation;

public sealed partial class Animator
{
    /// <summary>The root's travel in the last evaluation, in world space.</summary>
    public Vector3 DeltaPosition { get; private set; }

    public Quaternion DeltaRotation { get; private set; } = Quaternion.Identity;

    public Vector3 Velocity { get; private set; }

    public Vector3 RootPosition => Transform.Position + DeltaPosition;

    public Quaternion RootRotation => Transform.Rotation * DeltaRotation;

    private void MeasureRootMotion(RootStep step, float seconds)
    {
        DeltaRotation = step.Yaw == 0f ? Quaternion.Identity : Rot.Euler(0f, step.Yaw, 0f);
        if (step.Offset == Vector3.Zero)
        {
            DeltaPosition = Velocity = Vector3.Zero;
            return;
        }

        // A scaled figure takes strides to match.
        var scale = (Bone(HumanBone.Hips)?.Parent ?? Transform).WorldScale;
        DeltaPosition = Transform.Rotation * (step.Offset * scale);
        Velocity = seconds > 0f ? DeltaPosition / seconds : Vector3.Zero;
    }

    private void DeliverRootMotion(float seconds)
    {
        var isHandled = AnimatorListeners.Call(this, AnimatorListeners.RootMotion);
        if (isHandled || !ApplyRootMotion || seconds <= 0f)
        {
            return;
        }

        // Turning first does not bend the travel, because DeltaPosition was already put into world
        // space with the rotation before the turn.
        if (DeltaRotation != Quaternion.Identity)
        {
            Transform.Rotation = RootRotation;
        }

        if (Get<RigidBody>() is { IsKinematic: false } body)
        {
            // Under gravity the body keeps its own vertical speed, so root motion does not cancel
            // a fall.
            body.Velocity = body.UseGravity ? Velocity.WithY(body.Velocity.Y) : Velocity;
            return;
        }

        if (DeltaPosition != Vector3.Zero)
        {
            Transform.Position = RootPosition;
        }
    }
}
