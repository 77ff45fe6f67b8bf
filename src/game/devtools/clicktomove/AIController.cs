namespace TessarGame.Character.CharacterController;

/// <summary>Drives a character by clicks: to a place along the navigation mesh, or up to an enemy to attack it.</summary>
public sealed class AIController : Component
{
    /// <summary>A click this near an entity means the entity, in metres.</summary>
    private const float EnemyClickRadius = 2f;

    /// <summary>How far ahead the move stick puts the destination, in metres.</summary>
    private const float StickReach = 10f;

    /// <summary>The character stands once it is this near its destination, in metres.</summary>
    private const float ArrivalDistance = 1f;

    /// <summary>How high on an enemy it aims, in metres.</summary>
    private const float AimHeight = 1.6f;

    /// <summary>An enemy nearer than this is attacked, in metres.</summary>
    public float AttackDistance = 5f;

    /// <summary>A new destination this near the current one is ignored, in metres.</summary>
    public float TargetChangeTolerance = 1f;

    /// <summary>Height of the point that the character looks at, in metres.</summary>
    public float TargetLookOffset = 1.4f;

    private readonly SteeringFilter velocityFilter = new();
    private Vector3 targetPos;
    private HitEntity? enemyTarget;
    private bool attackEnemy;
    private bool stickMove;

    private NavAgent agent => field ??= Require<NavAgent>();

    private Human human => field ??= Require<Human>();

    private static InputManager inputManager => InputManager.Instance;

    public void Activate(bool status)
    {
        Enabled = status;
        agent.Enabled = status;
        agent.ResetPath();
        enemyTarget = null;
        targetPos = Transform.Position;
    }

    protected override void OnCreate() => agent.Enabled = true;

    protected override void OnUpdate()
    {
        if (!human.Remote && !human.IsDead)
        {
            UpdateInput();
        }
        UpdateEnemyTarget();

        AnimationController.Input input = Drive();
        human.Aim(attackEnemy);
        input.reset = inputManager.GetInput(InputType.Reset, false);
        HandleDeathAndReset(input.reset);
        input.die = human.IsDead;
        human.animationController.Move(input);
    }

    private void UpdateInput()
    {
        if (inputManager.GetInput(InputType.WaypointPos) is { Valid: true } click)
        {
            enemyTarget = EntityManager.Instance.Find(click.Value.Vector3, EnemyClickRadius, "Player");
            stickMove = false;
            SetTarget(click.Value.Vector3);
        }
        else if (
            inputManager.InputPreset == InputPreset.RPG
            && inputManager.GetInput(InputType.Move) is { Valid: true } stick
        )
        {
            Transform camera = CameraManager.Instance.RenderCamera.Transform;
            Vector2 push = stick.Value.Vector2;
            stickMove = true;
            SetTarget(
                Transform.Position + (camera.Forward.Flat().Normalized() * push.Y + camera.Right * push.X) * StickReach
            );
        }
    }

    private void SetTarget(Vector3 point)
    {
        if (Vector3.Distance(point, targetPos) <= TargetChangeTolerance)
        {
            return;
        }
        targetPos = point;
        agent.SetDestination(point);
        if (!enemyTarget.Exists() && !stickMove)
        {
            RTSProjector.Instance?.Project(point, Color.White);
        }
    }

    private void UpdateEnemyTarget()
    {
        attackEnemy = false;
        if (!enemyTarget.Exists())
        {
            return;
        }
        RTSProjector.Instance?.Project(enemyTarget.Transform.Position, Color.Red);
        if (enemyTarget.IsDead)
        {
            enemyTarget = null;
            agent.ResetPath();
            return;
        }
        attackEnemy =
            agent.HasPath && Vector3.Distance(enemyTarget.Transform.Position, Transform.Position) < AttackDistance;
    }

    private AnimationController.Input Drive()
    {
        Vector3 eyes = Transform.Position + Vec.Up * TargetLookOffset;
        var input = new AnimationController.Input
        {
            lookPos = eyes + Transform.Forward,
            smoothAimRotation = true,
            AttackState = human.UpdateAttackState(attackEnemy),
        };
        if (attackEnemy)
        {
            human.Attack(enemyTarget!);
            agent.Stop();
            input.camMove = velocityFilter.Smooth(Transform.Forward);
            input.lookPos = enemyTarget!.Transform.Position + Vec.Up * AimHeight;
        }
        else if (agent.HasPath && Vector3.Distance(agent.Destination, Transform.Position) > ArrivalDistance)
        {
            input.camMove = velocityFilter.Smooth((agent.SteeringTarget - Transform.Position).Normalized());
            input.lookPos = eyes + input.camMove;
            input.inputMove = Vector3.UnitY;
        }
        return input;
    }

    private void HandleDeathAndReset(bool reset)
    {
        CameraManager cameras = CameraManager.Instance;
        if (reset)
        {
            cameras.SetMode(cameras.ActivateModeOnStart);
            human.Resurrect();
        }
        if (human.IsDead)
        {
            cameras.SetMode(cameras.CameraModeOnDead);
        }
    }
}
