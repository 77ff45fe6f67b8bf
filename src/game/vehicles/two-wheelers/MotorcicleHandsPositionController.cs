namespace TessarGame.Vehicle;

/// <summary>Bends a rider's arms with the handlebar, by blending three stored poses.</summary>
public sealed class MotorcicleHandsPositionController : Component
{
    public Arm LeftArm = new();
    public Arm RightArm = new();

    /// <summary>The handlebar, which turns about its own z axis.</summary>
    public Transform SteeringWheel = null!;

    /// <summary>The handlebar's turn at which the side poses are reached, in degrees.</summary>
    public float MaxSteeringAngle;

    /// <summary>The handlebar's z angle when it points straight ahead, in degrees.</summary>
    public float ZeroSteeringAngle;

    private BoneHandler[] Bones => [LeftArm.Upperarm, LeftArm.Forearm, RightArm.Upperarm, RightArm.Forearm];

    /// <summary>Stores the arms as they are now as the straight-ahead pose.</summary>
    public void SetMiddlePosition() => Store(handler => handler.MiddleState);

    public void SetLeftPosition() => Store(handler => handler.TurnLeftState);

    public void SetRightPosition() => Store(handler => handler.TurnRightState);

    /// <summary>Shows the stored straight-ahead pose, with the handlebar to match.</summary>
    public void SetCharacterMiddlePosition() => Show(0f);

    public void SetCharacterLeftPosition() => Show(-1f);

    public void SetCharacterRightPosition() => Show(1f);

    protected override void OnUpdate() =>
        Bend(Maths.Clamp((SteeringWheel.LocalEulerAngles.Z - ZeroSteeringAngle) / MaxSteeringAngle, -1f, 1f));

    private void Store(Func<BoneHandler, BoneState> stateOf)
    {
        foreach (var handler in Bones)
        {
            stateOf(handler).rotation = handler.bone.LocalEulerAngles;
        }
    }

    private void Show(float turn)
    {
        Bend(turn);
        SteeringWheel.LocalEulerAngles = Vector3.UnitZ * (ZeroSteeringAngle + turn * MaxSteeringAngle);
    }

    private void Bend(float turn)
    {
        LeftArm.Bend(turn);
        RightArm.Bend(turn);
    }

    /// <summary>The two bones of one arm.</summary>
    public sealed class Arm
    {
        public BoneHandler Upperarm = new();
        public BoneHandler Forearm = new();

        internal void Bend(float turn)
        {
            Upperarm.Bend(turn);
            Forearm.Bend(turn);
        }
    }

    /// <summary>One bone and its three poses.</summary>
    public sealed class BoneHandler
    {
        public Transform bone = null!;
        public BoneState TurnLeftState = new();
        public BoneState MiddleState = new();
        public BoneState TurnRightState = new();

        internal void Bend(float turn)
        {
            var side = turn < 0f ? TurnLeftState : TurnRightState;
            bone.LocalRotation = Rot.Lerp(MiddleState.QRotation, side.QRotation, MathF.Abs(turn));
        }
    }

    /// <summary>One pose of a bone.</summary>
    public sealed class BoneState
    {
        /// <summary>Local Euler angles, in degrees.</summary>
        public Vector3 rotation;

        public Quaternion QRotation => Rot.Euler(rotation);
    }
}
