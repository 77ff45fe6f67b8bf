/*
 * Hosts one exchangeable controller, the brain, which is a pooled object parented to the body.
 * Init takes the quiet brain and DeInit gives back whichever is held; in between, ChangeController
 * releases the old one before taking the next. An alarm from a faction that is not friendly leads
 * through TurnAgainst to the smart brain. Physics steps drive a slow check that returns the whole
 * body to its pool once it stands outside the active sectors.
 */
namespace TessarGame.Enemy;

/// <summary>The pooled body of an NPC. It borrows a brain from the pool, and swaps it as its mood changes.</summary>
public class BaseNPC : Component, IInitable
{
    public enum NPCControllerType
    {
        None = -1,
        Simple = 0,
        Smart = 1,
        Pedestrian = 2,
    }

    /// <summary>The template of one kind of brain.</summary>
    public sealed class NPCControllerLink
    {
        public NPCControllerType ControllerType;
        public BaseControllerNPC Controller = null!;
    }

    private const float ToCheckSectorTime = 1f;

    public NPCControllerLink[] Controllers = [];

    /// <summary>The brain it starts with, and returns to after a fight.</summary>
    public NPCControllerType QuietControllerType;
    public RigidBody NPCRigidbody = null!;
    public Animator NPCAnimator = null!;
    public SceneObject RootModel = null!;
    public SpecificNPCLinks SpecificNpcLinks = null!;
    public BaseStatusNPC StatusNpc = null!;
    public TalkingObject? NPCPhrases;

    /// <summary>The first among the children when unset.</summary>
    public WaterSensor? WaterSensor;

    private SlowUpdateProc slowUpdateProc = null!;
    private float toCheckSectorTimer;

    public BaseControllerNPC? CurrentController { get; private set; }

    public NPCControllerType CurrentControllerType { get; private set; } = NPCControllerType.None;

    public virtual void Init()
    {
        ChangeController(QuietControllerType);
        // Restarted for each life, so a body just taken from the pool gets a short grace before
        // its sector is checked.
        toCheckSectorTimer = ToCheckSectorTime;
    }

    public virtual void DeInit() => ReleaseController();

    public virtual void OnAlarm(HitEntity disturber)
    {
        if (FactionsManager.Instance.GetRelations(disturber.Faction, StatusNpc.Faction) != Relations.Friendly)
        {
            TurnAgainst(disturber);
        }
    }

    /// <summary>Takes the smart brain, with a grudge against the foe when there is one.</summary>
    public void TurnAgainst(HitEntity? foe)
    {
        // If the smart brain is already in place it is kept, and the new foe is added to it.
        ChangeController(NPCControllerType.Smart, out var controller);
        if (controller is SmartHumanoidController smart)
        {
            smart.AddPersonalTarget(foe);
            smart.InitBackToDummyLogic();
        }
    }

    public virtual void ChangeController(NPCControllerType newControllerType) =>
        ChangeController(newControllerType, out _);

    public virtual void ChangeController(NPCControllerType newControllerType, out BaseControllerNPC? controller)
    {
        // Asking for the current type changes nothing, so a brain keeps its state when alarms
        // repeat.
        if (newControllerType != CurrentControllerType)
        {
            ReleaseController();
            TakeController(newControllerType);
        }

        controller = CurrentController;
    }

    public void TryTalk(TalkingObject.PhraseType type) => NPCPhrases?.TalkPhraseOfType(type);

    protected override void OnCreate()
    {
        slowUpdateProc = new SlowUpdateProc(SlowUpdate, ToCheckSectorTime);
        WaterSensor ??= GetInChildren<WaterSensor>();
    }

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    private void TakeController(NPCControllerType type)
    {
        // A type without an entry in Controllers throws, and by then the previous brain has been
        // released.
        var template =
            Array.Find(Controllers, link => link.ControllerType == type)?.Controller
            ?? throw new InvalidOperationException(
                $"Controller type '{type}' for NPC '{SceneObject.Name}' not assigned!"
            );
        CurrentController = PoolManager.Instance.GetFromPool(template, Transform.Position, Transform.Rotation);
        // When the pool has nothing to give, the type stays None, so a later request for the same
        // type tries again.
        if (CurrentController is null)
        {
            return;
        }

        CurrentController.Transform.SetParent(Transform);
        CurrentController.Init(this);
        // Set after Init, so CurrentControllerType still reads None while the brain is being set
        // up.
        CurrentControllerType = type;
    }

    private void ReleaseController()
    {
        if (CurrentController is not { } controller)
        {
            return;
        }

        // The brain is shut down while it still belongs to this body, and only then handed back
        // for another to use.
        controller.DeInit();
        PoolManager.Instance.ReturnToPool(controller);
        CurrentController = null;
        CurrentControllerType = NPCControllerType.None;
    }

    private void SlowUpdate()
    {
        // The timer is not restarted once it runs out, so from then on each slow update checks the
        // sector.
        if (toCheckSectorTimer > 0f)
        {
            toCheckSectorTimer -= slowUpdateProc.DeltaTime;
        }
        else if (!SectorManager.Instance.IsInActiveSector(Transform.Position))
        {
            PoolManager.Instance.ReturnToPool(this);
        }
    }
}
