namespace Tessar.Engine.Animation;

/// <summary>Turns a posed figure's torso and head towards a point, easing in and out.</summary>
internal struct Gaze
{
    /// <summary>How quickly the turn follows its goal, per second.</summary>
    private const float Response = 16f;

    /// <summary>Degrees past the limit over which a point behind the figure is given up.</summary>
    private const float GiveUpAngle = 40f;

    /// <summary>Squared turn, in degrees, below which the bones are left alone.</summary>
    private const float Settled = 0.01f;

    public Vector3 Target;
    public float Weight;
    public float BodyShare;
    public float HeadShare;
    public float Limit;

    // Pitch and yaw, in degrees.
    private Vector2 bodyTurn;
    private Vector2 headTurn;

    public void Turn(Animator animator, float seconds)
    {
        var isAtRest = Weight <= 0f && bodyTurn.LengthSquared() + headTurn.LengthSquared() < Settled;
        if (isAtRest || animator.Bone(HumanBone.Head) is not { } head)
        {
            return;
        }

        var facing = animator.Transform.Rotation;
        var goal = Weight > 0f ? AnglesTo(facing.Inverse() * (Target - head.Position)) * Weight : Vector2.Zero;
        var ease = 1f - MathF.Exp(-Response * seconds);
        bodyTurn += (goal * BodyShare - bodyTurn) * ease;
        headTurn += (goal * (1f - BodyShare) * HeadShare - headTurn) * ease;

        Share(animator.Bone(HumanBone.Spine), animator.Bone(HumanBone.Chest), facing, bodyTurn);
        Share(animator.Bone(HumanBone.Neck), head, facing * Rot.Euler(bodyTurn.X, bodyTurn.Y, 0f), headTurn);
    }

    private static void Share(Transform? lower, Transform? upper, Quaternion frame, Vector2 angles)
    {
        var turn = frame * Rot.Euler(angles.X, angles.Y, 0f) * frame.Inverse();
        var half = Rot.Slerp(Quaternion.Identity, turn, 0.5f);
        lower?.Rotation = half * lower.Rotation;
        upper?.Rotation = half * upper.Rotation;
    }

    private readonly Vector2 AnglesTo(Vector3 direction)
    {
        var yaw = MathF.Atan2(direction.X, direction.Z) * Maths.RadToDeg;
        var pitch = -MathF.Atan2(direction.Y, direction.XZ().Length()) * Maths.RadToDeg;
        var interest = 1f - Maths.Clamp01((MathF.Abs(yaw) - Limit) / GiveUpAngle);
        return new Vector2(Maths.Clamp(pitch, -Limit, Limit), Maths.Clamp(yaw, -Limit, Limit)) * interest;
    }
}
