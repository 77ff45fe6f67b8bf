namespace TessarGame.GlobalComponent;

/// <summary>Walks the player to a point, out of their own control.</summary>
public sealed class CutscenePlayerMoveToPoint : Cutscene
{
    private const float RepathPeriod = 0.25f;

    /// <summary>The animator's "Forward" amount.</summary>
    public float MoveSpeed = 1f;
    public Transform EndPosition = null!;

    /// <summary>How near the point counts as there, in metres.</summary>
    public float DistanceToPoint = 0.5f;

    private readonly AttackState unarmed = new();
    private SteeringFilter velocityFilter = new();

    private static NavAgent Agent => Player.Require<NavAgent>();

    public override void StartScene()
    {
        base.StartScene();
        velocityFilter = new SteeringFilter();
        Player.Enabled = false;

        // Disabling the player switches his ground sensor off, and without it he would walk on air over the stairs.
        Player.Require<AnimationController>().SurfaceSensor.Enabled = true;
        Agent.Enabled = true;
        StartRoutine(Walk());
    }

    protected override void CleanUp()
    {
        Agent.Enabled = false;
        Player.Enabled = true;
        StopAllRoutines();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        var heading = velocityFilter.Smooth((Agent.SteeringTarget - Player.Transform.Position).Normalized());
        Player
            .Require<AnimationController>()
            .Move(
                new AnimationController.Input
                {
                    camMove = heading * MoveSpeed,
                    lookPos = EndPosition.Position + Vec.Up,
                    AttackState = unarmed,
                }
            );
    }

    private IEnumerator<Wait> Walk()
    {
        // Waits at least once, so that the frame's other steps have started before this one can end it.
        do
        {
            Agent.SetDestination(EndPosition.Position);
            yield return Wait.Seconds(RepathPeriod);
        } while (Vector3.Distance(Player.Transform.Position, EndPosition.Position) > DistanceToPoint);

        EndScene(true);
    }
}
