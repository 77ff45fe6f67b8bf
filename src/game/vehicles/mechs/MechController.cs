namespace TessarGames.Mech;

/// <summary>Passes the player's input to a mech's animations, and plays the sounds of its walking.</summary>
public class MechController : VehicleController
{
    protected const string TurnRightButtonName = "TurnRight";
    protected const string TurnLeftButtonName = "TurnLeft";
    private const string LaserShootStateName = "Fire";

    /// <summary>The stick counts as pushed beyond this.</summary>
    private const float DeadZone = 0.2f;

    /// <summary>The camera configuration used while driving this mech.</summary>
    public string CameraConfigMode = "Default";

    /// <summary>What the Spider can stand on.</summary>
    public LayerMask GroundMask;

    /// <summary>The walking and the standing loop.</summary>
    public AudioClip FootStepsClip = null!,
        IdleClip = null!;

    /// <summary>Played as the pilot gets in and out.</summary>
    public AudioClip StadUp = null!,
        SitDown = null!;

    public float IdlePitch = 0.8f;

    /// <summary>The pitch of the footsteps at the slowest and the fastest walk.</summary>
    public float minMovePitch = 0.4f,
        maxMovePitch = 1.2f;

    /// <summary>How much longer a turning sound holds the footsteps back, in seconds.</summary>
    protected float timerForSpecialSound;

    protected DrivableMech drivableMech = null!;
    protected MechInputs inputs;

    private MechAnimationController animationController = null!;

    public override void Init(DrivableVehicle drivableVehicle)
    {
        base.Init(drivableVehicle);
        drivableMech = (DrivableMech)drivableVehicle;
        animationController = GetInParents<MechAnimationController>()!;
        animationController.Enabled = true;
        animationController.StandUp();
        PlayAtMech(StadUp);
    }

    public override void DeInit(Action? callbackAfterDeInit)
    {
        base.DeInit(callbackAfterDeInit);
        inputs = default;
        animationController.Move(inputs);
        animationController.Down();
        PlayAtMech(SitDown);
    }

    /// <summary>A mech keeps the on-foot camera mode, with a configuration of its own.</summary>
    protected override void SetCameraFollowTarget(DrivableVehicle drivableVehicle)
    {
        CameraManager.Instance.SetCameraTarget(drivableVehicle.Transform);
        SetCameraConfigMode(CameraConfigMode);
    }

    protected override void OnPhysicsStep()
    {
        if (IsInitialized)
        {
            Footsteps();
            Inputs();
        }
    }

    protected virtual void Footsteps()
    {
        if (timerForSpecialSound > 0f)
        {
            timerForSpecialSound -= Clock.Delta;
            return;
        }

        var stick = Vector2.Abs(inputs.move);
        if (stick.X > DeadZone || stick.Y > DeadZone)
        {
            KeepPlaying(FootStepsClip, FootstepPitch(stick));
        }
        else if (animationController.IsRunning)
        {
            KeepPlaying(IdleClip, IdlePitch);
        }
    }

    private float FootstepPitch(Vector2 stick)
    {
        bool turnsOnTheSpot = stick is { Y: <= 0.45f, X: >= 0.75f };
        float push = stick.Length();
        float factor =
            turnsOnTheSpot ? 1.2f
            : push < 1.25f ? 1f
            : 0.7f;
        return minMovePitch + push * factor * (maxMovePitch - minMovePitch) / 1.2f;
    }

    private void KeepPlaying(AudioClip clip, float pitch)
    {
        if (!EngineAudioSource.Exists())
        {
            return;
        }

        EngineAudioSource.Clip = clip;
        EngineAudioSource.Pitch = pitch;
        if (!EngineAudioSource.IsPlaying)
        {
            EngineAudioSource.PlayDelayed(pitch);
        }
    }

    private void PlayAtMech(AudioClip clip) =>
        PointSoundManager.Instance?.PlayCustomClipAtPoint(drivableMech.Transform.Position, clip, null);

    private void Inputs()
    {
        inputs.move = InputManager.Instance.GetInput(InputType.Move, Vector2.Zero);
        inputs.fire = Controls.GetButton(LaserShootStateName);
        inputs.right90 = Controls.GetButton(TurnRightButtonName);
        inputs.left90 = Controls.GetButton(TurnLeftButtonName);
        animationController.Move(inputs);
    }
}
