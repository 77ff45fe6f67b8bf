namespace TessarGame.Character.CharacterController;

// The records that the motor is driven and tuned with.
public sealed partial class AnimationController
{
    /// <summary>What the motor's owner wants of it in one step.</summary>
    public struct Input
    {
        /// <summary>The wished move in world space, from 0 to 1 long; horizontal unless flying.</summary>
        public Vector3 camMove;

        /// <summary>The raw stick: x sideways, y forward.</summary>
        public Vector3 inputMove;

        /// <summary>The world point to look and aim at.</summary>
        public Vector3 lookPos;

        public bool crouch;
        public bool jump;
        public bool die;
        public bool reset;

        /// <summary>Turn to the aim gradually and not at once.</summary>
        public bool smoothAimRotation;

        public bool aimTurn;
        public bool sprint;
        public bool shootRope;
        public bool fly;
        public AttackState AttackState;
    }

    /// <summary>How strongly each part of the body turns towards the look point.</summary>
    public sealed class LookAtWeights
    {
        public float weight = 1f;
        public float bodyWeight = 0.2f;
        public float headWeight = 2.5f;
        public float eyesWeight;
        public float clampWeight = 0.5f;
    }

    /// <summary>The motor's finer tuning.</summary>
    public sealed class AdvancedSettings
    {
        /// <summary>Turning at a standstill, in degrees per second for each radian still to turn.</summary>
        public float stationaryTurnSpeed = 180f;

        /// <summary>The same at full forward input.</summary>
        public float movingTurnSpeed = 360f;

        /// <summary>Height of the crouched capsule as a share of the standing one.</summary>
        public float crouchHeightFactor = 0.6f;

        /// <summary>How far off the look point may be before a standing character turns to it, in degrees.</summary>
        public float autoTurnThresholdAngle = 100f;

        public float autoTurnSpeed = 2f;
        public SurfaceFriction? zeroFrictionMaterial;
        public SurfaceFriction? highFrictionMaterial;

        /// <summary>Seconds on the ground before the next jump.</summary>
        public float jumpRepeatDelayTime = 0.25f;

        /// <summary>Phase of the run cycle at which the leading leg changes, from 0 to 1.</summary>
        public float runCycleLegOffset = 0.2f;

        public LayerMask GroundLayerMask;

        /// <summary>How hard the character is pulled onto the ground.</summary>
        public float groundStickyEffect = 1f;

        /// <summary>Smoothing time of a vault over a low obstacle, in physics steps.</summary>
        public float climbVelocityLow = 1f;

        /// <summary>Smoothing time of a vault over a medium obstacle, in physics steps.</summary>
        public float climbVelocityMedium = 1f;

        public LookAtWeights IdlelookAtWeights = new();
        public LookAtWeights AimlookAtWeights = new();
        public LookAtWeights FlyAimlookAtWeights = new();

        /// <summary>The robot's speed factor on the ground.</summary>
        public float DefaultSpeedMult = 1f;

        /// <summary>The robot's speed factor under water.</summary>
        public float UnderWaterSpeedMult = 0.5f;
    }
}
