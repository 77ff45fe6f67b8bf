namespace TessarGame.GlobalComponent;

/// <summary>Sits on an upper arm and bends the animated arm so that its hand reaches for a target.</summary>
public sealed class RealFixedJoint : Component
{
    /// <summary>How far short of its full length the arm stays, in metres.</summary>
    private const float Slack = 0.1f;

    public Transform Forearm = null!;
    public Transform Hand = null!;
    public Transform Target = null!;

    /// <summary>The rig's root, which is held at <see cref="OfsetRotation"/> while the arm is solved.</summary>
    public Transform RooTransform = null!;

    /// <summary>Euler angles of the root during the solve, in degrees.</summary>
    public Vector3 OfsetRotation = new(90f, 0f, 0f);

    /// <summary>Euler angles added to the solved forearm, in degrees.</summary>
    public Vector3 ForearmOfsetRotation = new(90f, 0f, 0f);

    /// <summary>Euler angles added to the solved upper arm, in degrees.</summary>
    public Vector3 HandOfsetRotation = new(90f, 0f, 0f);

    /// <summary>Share of the solved pose in the result, from 0 to 1.</summary>
    public float Transition = 0.1f;

    /// <summary>Roll of the arm about the line from shoulder to target, in degrees.</summary>
    public float elbowAngle;

    private Transform armIK = null!;
    private Transform armRotation = null!;
    private float upperArmLength;
    private float forearmLength;

    protected override void OnStart()
    {
        var start = new SceneObject("JointStart");
        armIK = start.Transform;
        armRotation = start.AddChild("JointEnd").Transform;
        upperArmLength = Vector3.Distance(Transform.Position, Forearm.Position);
        forearmLength = Vector3.Distance(Forearm.Position, Hand.Position);
    }

    protected override void OnDestroy() => armIK.OrNull()?.SceneObject.Destroy();

    protected override void OnLateUpdate()
    {
        var animatedUpperArm = Transform.Rotation;
        var animatedForearm = Forearm.Rotation;
        var rootRotation = RooTransform.Rotation;
        RooTransform.EulerAngles = OfsetRotation;
        if (TrySolve())
        {
            Transition = Maths.Clamp01(Transition);
            Transform.Rotation = Rot.Slerp(animatedUpperArm, Transform.Rotation, Transition);
            Forearm.Rotation = Rot.Slerp(animatedForearm, Forearm.Rotation, Transition);
            Forearm.EulerAngles += ForearmOfsetRotation;
            Transform.EulerAngles += HandOfsetRotation;
        }
        RooTransform.Rotation = rootRotation;
    }

    private bool TrySolve()
    {
        PointAtTarget(Transform, Forearm);
        var shoulderAngle = ShoulderAngle();
        if (float.IsNaN(shoulderAngle))
        {
            return false;
        }
        Transform.RotateAround(Transform.Position, Transform.Forward, -shoulderAngle);
        PointAtTarget(Forearm, Hand);
        Transform.RotateAround(Transform.Position, Target.Position - Transform.Position, elbowAngle);
        return true;
    }

    /// <summary>By the law of cosines; not a number when the bones cannot form a triangle with the target.</summary>
    private float ShoulderAngle()
    {
        var reach = MathF.Min(
            Vector3.Distance(Transform.Position, Target.Position),
            upperArmLength + forearmLength - Slack
        );
        var squares = reach * reach + upperArmLength * upperArmLength - forearmLength * forearmLength;
        return MathF.Acos(squares / (2f * reach) / upperArmLength) * Maths.RadToDeg;
    }

    private void PointAtTarget(Transform bone, Transform tip)
    {
        armIK.Position = bone.Position;
        armIK.LookAt(tip.Position);
        armRotation.SetPose(bone.Position, bone.Rotation);
        armIK.LookAt(Target.Position);
        bone.Rotation = armRotation.Rotation;
    }
}
