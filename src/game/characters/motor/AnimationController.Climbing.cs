namespace TessarGame.Character.CharacterController;

// Vaulting obstacles and climbing walls.
public sealed partial class AnimationController
{
    /// <summary>How far ahead and how high an obstacle is looked for, in metres.</summary>
    private const float MaxmaxHeightObstacle = 3f;

    private const float VaultTurnSeconds = 0.3f;

    /// <summary>How far above an obstacle a vault ends, in metres.</summary>
    private const float VaultClearance = 0.1f;

    private const float TopOutSeconds = 0.2f;

    /// <summary>How far past the upper sensor a climber is lifted over an edge, in metres.</summary>
    private const float TopOutReach = 1f / 1.5f;

    /// <summary>Contact normals that agree less than this belong to two faces of a corner.</summary>
    private const float SameWallAlignment = 0.8f;

    public LayerMask ObstaclesLayerMask;
    public bool EnableClimbWalls;

    /// <summary>Speed at which a climber presses into the wall, in metres per second.</summary>
    public float ClimbingForwardSpeed = 3f;

    /// <summary>Scaled by speed bursts, although it is the climbing animation that sets the pace.</summary>
    public float ClimbingSpeed = 2f;

    /// <summary>Impulse of a jump off a wall, in newton seconds.</summary>
    public float JumpOffTheWallForce = 500f;

    /// <summary>A surface is a wall when its normal's vertical part is below this.</summary>
    public float climbDotParameter = 0.5f;

    private ClimbingSensors? climbingSensors;
    private Obstacle obstacle;
    private Vector3 obstacleVelocity;
    private float climbVelocity;
    private bool startClimbEvent;

    /// <summary>The vault trigger that the animator has yet to be given.</summary>
    private string? climbTrigger;

    private Vector3 WallNormal;
    private float wallContactTime;
    private bool tweening;
    private bool reverseTurn;

    public bool IsWallClimbing => animState == AnimState.WallClimb;

    /// <summary>Pushing up a wall takes a swimmer out of the water; otherwise he lets go of it and swims.</summary>
    public bool IsClimbingUp => IsWallClimbing && input.inputMove.Y > 0f;

    public bool IsVaulting => animState == AnimState.Obstacle;

    public bool CanClimb =>
        input.jump
        && animState is AnimState.Move or AnimState.MoveAim or AnimState.GetInOutVehicle
        && !ropeIsActive
        && AnimOnGround;

    private bool hasWall
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                CameraManager.Instance.SetCameraConfigMode(value ? "WallClimb" : "Default");
            }
        }
    }

    public bool IsClimbAngle(Vector3 normal) => MathF.Abs(normal.Y) < climbDotParameter;

    /// <summary>Animation event: the hands are on the obstacle and the body starts over it.</summary>
    public void ClimbStart() => SetVaulting(true);

    /// <summary>Animation event: the vault is over.</summary>
    public void ClimbEnd()
    {
        SetVaulting(false);
        animState = defAnimState;
    }

    private void SetVaulting(bool vaulting)
    {
        startClimbEvent = vaulting;
        rbody.UseGravity = !vaulting;
        capsule.Enabled = !vaulting;
    }

    private void CheckForObstacles()
    {
        if (IsSuperFlying || !CanClimb)
        {
            return;
        }
        obstacle = ObstacleHelper.FindObstacle(
            Transform.Position,
            Transform.Forward,
            MaxmaxHeightObstacle,
            MaxmaxHeightObstacle,
            ObstaclesLayerMask
        );
        if (obstacle.Type is ObstacleType.None or ObstacleType.ObstacleHigh)
        {
            return;
        }
        startClimbEvent = false;
        animState = AnimState.Obstacle;
        (climbTrigger, climbVelocity) =
            obstacle.Type == ObstacleType.ObstacleMedium
                ? ("ClimbMedium", advancedSettings.climbVelocityMedium)
                : ("ClimbLow", advancedSettings.climbVelocityLow);
        Tweener.Instance.RotateTo(Transform, Rot.Look(-obstacle.WallNormal.Flat()), VaultTurnSeconds, null);
    }

    private void GlideOntoObstacle()
    {
        if (!startClimbEvent)
        {
            return;
        }
        var top = obstacle.WallPoint + Vec.Up * VaultClearance;
        Transform.Position = Vec.SmoothDamp(Transform.Position, top, ref obstacleVelocity, Clock.Delta * climbVelocity);
    }

    private void WallClimbCheck()
    {
        if (!EnableClimbWalls || IsSuperFlying)
        {
            return;
        }
        if (AnimOnGround || (player.IsSwiming && input.inputMove.Y <= 0f))
        {
            hasWall = false;
        }
        else
        {
            CheckClimbSensors();
        }
        if (!IsWallClimbing)
        {
            return;
        }
        if (input.jump && WallNormal != Vector3.Zero)
        {
            JumpOffTheWall();
        }
        else if (!hasWall)
        {
            animState = AnimState.Move;
        }
    }

    private void CheckClimbSensors()
    {
        if (!climbingSensors.Exists())
        {
            return;
        }
        climbingSensors.CheckWall(out var wallSensed, out var atTopEdge);
        hasWall = wallSensed;
        if (input.jump && hasWall && rbody.Velocity.Y > 0f)
        {
            player.ArmFists();
        }
        else if (IsWallClimbing && atTopEdge && !tweening)
        {
            ClimbOverTheTop(climbingSensors.TopPoint);
        }
        else if (hasWall && !tweening && !input.jump && ropeState != RopeShootState.FlyStarting)
        {
            ClingToWall();
        }
    }

    private void ClimbOverTheTop(Transform topPoint)
    {
        tweening = true;
        var target = Transform.PointToWorld(topPoint.LocalPosition + Vec.Forward * TopOutReach);
        Tweener.Instance.MoveTo(Transform, target, TopOutSeconds, () => tweening = false);
    }

    private void ClingToWall()
    {
        EndRopeAction();
        animState = AnimState.WallClimb;
        rbody.UseGravity = false;
        strafeAmount = input.inputMove.X;
        forwardAmount = input.inputMove.Y;
        if (rope.RopeEnabled)
        {
            rope.Disable();
        }
    }

    private void JumpOffTheWall()
    {
        animState = defAnimState;
        climbingSensors?.DisableSensorsForJumpOffTheWall();
        rbody.AddForce(WallNormal * JumpOffTheWallForce, ForceKind.Impulse);
    }

    /// <summary>Gathers the contacts of one step, which arrive one by one, into the direction of the wall.</summary>
    private void FaceWall(Contact contact)
    {
        if (!IsWallClimbing)
        {
            return;
        }
        if (wallContactTime != Clock.StepNow)
        {
            wallContactTime = Clock.StepNow;
            WallNormal = Vector3.Zero;
            reverseTurn = false;
        }
        reverseTurn |= WallNormal != Vector3.Zero && Vector3.Dot(WallNormal, contact.Normal) < SameWallAlignment;
        if (!IsClimbAngle(contact.Normal))
        {
            return;
        }
        WallNormal = (WallNormal + contact.Normal).Normalized();
        if (WallNormal != Vector3.Zero && hasWall)
        {
            Transform.Rotation = Rot.Look(-WallNormal);
        }
    }

    private void MoveAlongWall()
    {
        var climb = Transform.DirectionToLocal(MainAnimator.Velocity);
        rbody.Velocity = Transform.DirectionToWorld(climb.WithZ(reverseTurn ? 0f : ClimbingForwardSpeed));
    }
}
