/*
 * Turns the brain's decision to travel or to stand into one Input for the animation controller.
 * SetNavMeshPath and KeepMoving set moveToDestination and moveSpeed; ProceedMove then picks a
 * direction, along the nav path, away from a threat or towards the enemy, smooths the speed and
 * calls Move. Collision triggers report blocked sides through UpdateSensorInfo between two moves,
 * and each move uses those flags up.
 */
namespace TessarGame.Enemy;

public sealed partial class SmartHumanoidController
{
    private const float TargetHeightOffset = 1.4f;
    private const float LerpMult = 2f;
    private const float EvadeTime = 1f;
    private const float RunOutEvadeTime = 5f;

    // Just enough of a move for the body to turn towards it.
    private const float TurnOnlySpeed = 0.01f;

    private readonly SteeringFilter velocityFilter = new();
    private readonly NavPath path = new();
    private readonly SmartHumanoidAnimationController.Input input = new() { SmoothAimRotation = true, AimTurn = true };
    private LayerMask bigDynamicLM;
    private bool moveToDestination;
    private float moveSpeed = 1f;
    private float smoothedSpeed;
    private float strafeTimer;
    private bool frontBlocked;
    private bool rightBlocked;
    private bool leftBlocked;
    private Vector3 stashedMoveVector;
    private float evadeTimer;

    public void UpdateSensorInfo(SmartHumanoidCollisionTrigger.HumanoidSensorType side)
    {
        frontBlocked |= side == SmartHumanoidCollisionTrigger.HumanoidSensorType.Front;
        rightBlocked |= side == SmartHumanoidCollisionTrigger.HumanoidSensorType.Right;
        leftBlocked |= side == SmartHumanoidCollisionTrigger.HumanoidSensorType.Left;
    }

    protected override void OnCreate() => bigDynamicLM = LayerMask.Of("BigDynamic");

    private void ResetMovement()
    {
        stashedMoveVector = Vector3.Zero;
        evadeTimer = strafeTimer = smoothedSpeed = 0f;
        NavMeshAgent.ResetPath();
    }

    /// <summary>
    /// When no path is found, moveToDestination and moveSpeed stay as they were, so the caller has
    /// to act on the false.
    /// </summary>
    private bool TryFollowPathTo(Vector3 point)
    {
        if (!CalculatePathToPoint(point))
        {
            return false;
        }

        SetNavMeshPath();
        return true;
    }

    private void SetNavMeshPath()
    {
        NavMeshAgent.SetPath(path);
        KeepMoving(RunSpeed);
    }

    /// <summary>
    /// The mesh is tested first, so FindPath is not asked on behalf of an agent that stands off it.
    /// </summary>
    private bool CalculatePathToPoint(Vector3 point) =>
        NavMeshAgent.IsOnMesh && NavMeshAgent.FindPath(point, path) && path.Status != PathStatus.Invalid;

    private void KeepMoving(float speed)
    {
        moveToDestination = true;
        moveSpeed = speed;
    }

    private void ProceedMove(AttackState attackState)
    {
        // Has to come first: TravelDirection may change enemyTargetPosition and StandAndFace may
        // change moveSpeed, and both are read below.
        var direction = moveToDestination ? TravelDirection() : StandAndFace();
        float targetSpeed = moveToDestination && direction != Vector3.Zero ? moveSpeed : 0f;
        var lookAt = moveToDestination
            ? Position + (direction == Vector3.Zero ? body.Transform.Forward : direction)
            : enemyTargetPosition;
        bool strafes = strafeTimer > 0f;
        if (strafes)
        {
            direction = (enemyTargetPosition - Position).Normalized();
            targetSpeed = 0f;
            strafeTimer -= Clock.Delta;
        }

        // Closes LerpMult * Clock.Delta of the gap on each call: with 0.02 s frames, the way from
        // 0 to 1 starts with 0.04, then 0.0784.
        smoothedSpeed = Maths.Lerp(smoothedSpeed, targetSpeed, LerpMult * Clock.Delta);
        input.CamMove = direction * moveSpeed;
        input.InputMove = new Vector3(strafes ? 1f : 0f, smoothedSpeed, 0f);
        input.LookPos = lookAt + Vec.Up * TargetHeightOffset;
        input.AttackState = attackState;
        AnimationController.Move(input);
        // The triggers set these again while something is still there; if they were not cleared, a
        // block would never end.
        frontBlocked = rightBlocked = leftBlocked = false;
    }

    private Vector3 TravelDirection()
    {
        if (CurrentActionState == ActionState.RunOut && enemyTarget is not null)
        {
            // Should the threat drop out of sight, it stops facing the way it ran.
            var away = CalculateMoveVectorWithObstaclesAvoid(
                SmoothVelocityVector(Position - enemyTarget.Transform.Position),
                RunOutEvadeTime
            );
            enemyTargetPosition = Position + away;
            return away;
        }

        if (!NavMeshAgent.HasPath)
        {
            return Vector3.Zero;
        }

        var ahead = SmoothVelocityVector(NavMeshAgent.SteeringTarget - Position);
        // An attacker keeps to its path, or it would swerve round the very enemy it is closing in
        // on.
        return attackEnemy ? ahead : CalculateMoveVectorWithObstaclesAvoid(ahead, EvadeTime);
    }

    private Vector3 StandAndFace()
    {
        NavMeshAgent.Stop();
        if (enemyTarget is null)
        {
            return Vector3.Zero;
        }

        moveSpeed = TurnOnlySpeed;
        return (enemyTargetPosition - Position).Normalized();
    }

    private Vector3 SmoothVelocityVector(Vector3 direction) => velocityFilter.Smooth(direction.Normalized());

    /// <summary>Bends a direction round whatever is in front, and holds the new one for a while.</summary>
    private Vector3 CalculateMoveVectorWithObstaclesAvoid(Vector3 direction, float evadeTime)
    {
        if (evadeTimer > 0f)
        {
            direction = stashedMoveVector;
            evadeTimer -= Clock.Delta;
        }

        if (frontBlocked)
        {
            // Left is taken only when the right is blocked and the left is free; with both blocked
            // it still tries the right.
            var aside = rightBlocked && !leftBlocked ? -body.Transform.Right : body.Transform.Right;
            // Forward plus right gives 45 degrees. If the front stays blocked, the next bend
            // starts from the stashed direction and reaches 67.5, for a body that has not turned
            // meanwhile.
            direction = stashedMoveVector = (direction + aside).Normalized();
            evadeTimer = evadeTime;
        }

        return direction;
    }
}
