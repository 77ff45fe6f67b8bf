using TessarGame.Character.CameraEffects;

namespace TessarGame.Vehicle;

/// <summary>Turns a robot, the player or an NPC, into a car and back.</summary>
public sealed class Transformer : Component
{
    private const string SpeedParameter = "SpeedMultipler";
    private const string PlayingParameter = "Transformating";

    /// <summary>The headroom the robot needs to stand up, in metres.</summary>
    private const float StandingHeight = 4f;

    private const float HeadroomRayLift = 0.2f;

    public bool DebugLog;
    public TransformerForm currentForm;
    public SceneObject robotModel = null!;

    /// <summary>The model that folds and unfolds, with an animator of its own.</summary>
    public SceneObject transformationModel = null!;

    /// <summary>How long the robot poses before it starts to fold, in seconds.</summary>
    public float timeToTPose = 0.3f;

    /// <summary>How long folding or unfolding takes, in seconds.</summary>
    public float timeToTransformation = 3.54f;

    /// <summary>The template of the car form, a <see cref="DrivableCarForTransformer"/>.</summary>
    public SceneObject carPrefab = null!;

    /// <summary>Where the car stands, along the robot's own axes, in metres.</summary>
    public Vector3 carOffset;

    /// <summary>Grows as the robot folds, clearing the space that the car will need.</summary>
    public BoxCollider transformationCollider = null!;

    public bool isPlayer;

    /// <summary>1 when the clip runs from car to robot, -1 when it runs the other way.</summary>
    public float animationDirection = 1f;

    /// <summary>What keeps the robot from standing up.</summary>
    public LayerMask SpaceCheckMask;

    private Animator mainAnimator = null!;
    private Animator transformAnimator = null!;
    private AnimationController? mainController;
    private BaseNPC? baseNpc;
    private HitEntity owner = null!;
    private RigidBody rb = null!;
    private Vector3 trColSize;
    private Vector3 trColCenter;
    private SceneObject? car;
    private float transformationStartTime;
    private bool inited;

    public bool transformating { get; private set; }

    private Transform Body => SceneObject.Transform;

    private Vector3 WorldCarOffset => Body.DirectionToWorld(carOffset);

    public void Init(TransformerForm form)
    {
        if (inited)
        {
            return;
        }

        LogDebug("Заинициэйтился");
        robotModel.SetActive(true);
        currentForm = form;
        mainAnimator = Require<Animator>();
        transformAnimator = transformationModel.Require<Animator>();
        transformationModel.SetActive(false);
        mainController = Get<AnimationController>();
        baseNpc = Get<BaseNPC>();
        owner = Require<HitEntity>();
        rb = Require<RigidBody>();
        transformationCollider.Size = Vector3.Zero;
        transformationCollider.SceneObject.SetActive(false);
        inited = true;
    }

    public void DeInit()
    {
        StopAllRoutines();
        transformating = false;
        transformationCollider.SceneObject.SetActive(false);
        transformationModel.SetActive(false);
        inited = false;
    }

    /// <summary>Changes form; what the on-screen control calls.</summary>
    public new void Transform() => Transform(null, null);

    /// <summary>
    /// Changes form. A robot fresh from its pool unfolds from an existing car, then attacks the target.
    /// </summary>
    public new void Transform(SceneObject? existingCar, HitEntity? target)
    {
        if (transformating || !HasRoomForRobot() || !IsSeatedOrOnFoot())
        {
            return;
        }

        StartRoutine(currentForm == TransformerForm.Car ? CarToRobot(existingCar, target) : RobotToCar());
        PointSoundManager.Instance?.PlaySoundAtPoint(Body.Position, TypeOfSound.TransformationMain);
    }

    // The designed shape is read once: every later set-up finds the collider shrunk or half grown.
    protected override void OnCreate() =>
        (trColSize, trColCenter) = (transformationCollider.Size, transformationCollider.Center);

    protected override void OnStart() => Init(TransformerForm.Robot);

    protected override void OnUpdate()
    {
        if (!inited)
        {
            return;
        }

        if (isPlayer && !GameplayUtils.OnPause && Devices.IsHeld(Key.F))
        {
            Transform();
        }
        mainAnimator.ApplyRootMotion = !transformating;
    }

    protected override void OnPhysicsStep()
    {
        if (transformating && currentForm == TransformerForm.Robot)
        {
            float progress = (Clock.Now - transformationStartTime) / timeToTransformation;
            transformationCollider.Size = Vec.Lerp(Vector3.Zero, trColSize, progress);
            transformationCollider.Center = Vec.Lerp(Vector3.Zero, trColCenter, progress);
        }
    }

    // The player who has only just become the car is still being stepped to its door. Standing up then would leave
    // that step running towards the door after the car has gone back to its pool, and it would drag him across the
    // city. He stands up once seated, as he gets out of any vehicle.
    private bool IsSeatedOrOnFoot() =>
        !isPlayer || currentForm == TransformerForm.Robot || PlayerInteractionsManager.Instance.IsPossibleGetOut();

    private bool HasRoomForRobot()
    {
        if (currentForm == TransformerForm.Robot || Body.Parent is not { } ride)
        {
            return true;
        }

        var feet = ride.Position - WorldCarOffset + Vec.Up * HeadroomRayLift;
        return !Physics.Raycast(feet, Vec.Up, out _, StandingHeight, SpaceCheckMask);
    }

    private IEnumerator<Wait> RobotToCar()
    {
        transformating = true;
        if (isPlayer)
        {
            mainController!.useIKLook = false;
            CameraManager.Instance.GetCameraMode()?.SetCameraConfigMode("Default");
            EffectManager.Instance?.Create<SprintShake>().Stop();
        }
        yield return Wait.Seconds(timeToTPose);

        mainAnimator.Enabled = false;
        transformationStartTime = Clock.Now;
        transformationCollider.Size = Vector3.Zero;
        transformationCollider.SceneObject.SetActive(true);
        rb.Velocity = Vector3.Zero;
        PlayTransformation(-animationDirection);
        yield return Wait.Seconds(timeToTransformation);

        EndTransformation(TransformerForm.Car);
        transformationCollider.SceneObject.SetActive(false);
        mainController?.ExitAnimEnd();
        var vehicle = TakeCar();
        Body.SetParent(vehicle.Transform);
        if (isPlayer)
        {
            PlayerInteractionsManager.Instance.InstantEnterVehicle(vehicle, true);
        }
        transformating = false;
        mainController?.ExitAnimStart();
        SetBrainEnabled(false);
    }

    private IEnumerator<Wait> CarToRobot(SceneObject? existingCar, HitEntity? target)
    {
        transformating = true;
        if (existingCar.Exists())
        {
            Init(TransformerForm.Robot);
            // Left as a robot, a fresh one would grow the collider that belongs to folding.
            currentForm = TransformerForm.Car;
            car = existingCar;
        }
        mainController?.useIKLook = false;
        SetBrainEnabled(false);
        PlayTransformation(animationDirection);
        LeaveCar(car!.Require<DrivableVehicle>());
        LogDebug("Начал проигрывать трансформацию");
        yield return Wait.Seconds(timeToTransformation);

        LogDebug("Закончил проигрывать трансформацию");
        EndTransformation(TransformerForm.Robot);
        robotModel.SetActive(true);
        mainAnimator.Enabled = true;
        rb.IsKinematic = false;
        mainController?.useIKLook = true;
        mainController?.ExitAnimEnd();
        SetBrainEnabled(true);
        Attack(target);
        transformating = false;
    }

    private void PlayTransformation(float direction)
    {
        rb.IsKinematic = true;
        robotModel.SetActive(false);
        transformationModel.SetActive(true);
        transformAnimator.SetFloat(SpeedParameter, direction);
        transformAnimator.SetBool(PlayingParameter, true);
    }

    private void EndTransformation(TransformerForm form)
    {
        transformAnimator.SetBool(PlayingParameter, false);
        transformationModel.SetActive(false);
        currentForm = form;
    }

    /// <summary>
    /// Puts the car where the robot stands. The two share one health record, so each feels the other's damage.
    /// </summary>
    private DrivableVehicle TakeCar()
    {
        car = PooledParts.Take(carPrefab);
        car.SetActive(false);
        car.Transform.SetPose(Body.Position + WorldCarOffset, Body.Rotation);

        var vehicle = car.Require<DrivableVehicle>();
        var status = vehicle.GetVehicleStatus();
        KeepOutOfScenery(car.Transform, status.Get<BoxCollider>());
        status.Health = owner.Health;
        status.Defence.Set(owner.Defence);
        status.Faction = owner.Faction;
        car.SetActive(true);
        // Reviving a wrecked car for its pool refills its health record, which must not be the robot's by then.
        PooledParts.BeforeReturn(car, _ => status.Health = new CharacterStat());
        vehicle.MainRigidbody.Velocity = rb.Velocity;
        return vehicle;
    }

    /// <summary>
    /// A robot leaning on a slope or a ledge, or clinging to a wall, would put the car's body inside it, where nothing
    /// pushes it out again. Such a car is lowered from the robot's headroom onto what it would otherwise be stuck in,
    /// or else drawn back along its length until its nose touches the wall.
    /// </summary>
    private void KeepOutOfScenery(Transform placed, BoxCollider? hull)
    {
        if (hull is null)
        {
            return;
        }

        var half = hull.Size / 2f;
        var centre = hull.SceneObject.Transform.PointToWorld(hull.Center);
        var rotation = placed.Rotation;
        if (!Physics.CheckBox(centre, half, rotation, SpaceCheckMask, hitTriggers: false))
        {
            return;
        }

        var lifted = centre + Vec.Up * StandingHeight;
        if (
            !Physics.CheckBox(lifted, half, rotation, SpaceCheckMask, hitTriggers: false)
            && Physics.BoxCast(lifted, half, rotation, Vec.Down, out var floor, StandingHeight, SpaceCheckMask, false)
        )
        {
            placed.SetPose(placed.Position + Vec.Up * (StandingHeight - floor.Distance), rotation);
            return;
        }

        var length = hull.Size.Z;
        var back = centre - placed.Forward * length;
        if (
            !Physics.CheckBox(back, half, rotation, SpaceCheckMask, hitTriggers: false)
            && Physics.BoxCast(back, half, rotation, placed.Forward, out var wall, length, SpaceCheckMask, false)
        )
        {
            placed.SetPose(placed.Position - placed.Forward * (length - wall.Distance), rotation);
        }
    }

    private void LeaveCar(DrivableVehicle vehicle)
    {
        if (isPlayer)
        {
            mainController!.ExitAnimStart();
            Get<DontGoThroughThings>()?.SetPrevPostion(Body.Position);
            PlayerInteractionsManager.Instance.InstantExitVehicle(true);
        }
        else
        {
            Body.SetParent(null);
        }

        Body.SetPose(vehicle.Transform.Position - WorldCarOffset, Rot.Look(vehicle.Transform.Forward.Flat()));
        vehicle.GetVehicleStatus().Health = new CharacterStat();
        PooledParts.Return(ref car);
    }

    private void SetBrainEnabled(bool enabled) => baseNpc?.CurrentController?.Enabled = enabled;

    private void Attack(HitEntity? target)
    {
        if (!baseNpc.Exists() || !target.Exists())
        {
            return;
        }

        baseNpc.ChangeController(BaseNPC.NPCControllerType.Smart, out var controller);
        var brain = (SmartHumanoidController)controller!;
        brain.AddTarget(target, false);
        brain.InitBackToDummyLogic();
    }

    private void LogDebug(string message)
    {
        if (DebugLog)
        {
            Log.Info(message);
        }
    }
}
