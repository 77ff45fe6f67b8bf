namespace TessarGame.Character.CharacterController;

// What knocks a human down, and the ragdoll that then takes its place.
public partial class Human
{
    /// <summary>Factor on the force of a contact from behind.</summary>
    private const float OnBackCollisionRelativeForceCouter = 2f;

    /// <summary>Factor on the force of a contact with a vehicle, for everyone but the player.</summary>
    private const float OnBigDynamicCollisionForceCounter = 3f;

    /// <summary>How well a contact must line up with the facing to count as coming from behind.</summary>
    private const float FromBehindAlignment = 0.2f;

    /// <summary>Damage per metre per second of a ragdoll's launch speed.</summary>
    private const float VelocityReduction = 5f;

    /// <summary>The most damage that counts towards a ragdoll's launch speed.</summary>
    private const float VelocityTreshold = 35f;

    /// <summary>Horizontal speed that sweeps a human off its feet, in metres per second.</summary>
    private const float MinVelocityToFall = 22f;

    /// <summary>Seconds after being enabled during which speed is not checked.</summary>
    private const float CheckSpeedTime = 2f;

    private const float SpeedCheckPeriod = 1f;

    public SceneObject? Ragdoll;

    /// <summary>Template of the get-up controller. Without it contacts do no harm and ragdolls stay down.</summary>
    public SceneObject? RagdollWakeUper;

    /// <summary>Seconds after which a corpse returns to its pool; 0 keeps it.</summary>
    public float DestroyTime;

    /// <summary>The layer given to every part of the ragdoll.</summary>
    public int LayerNumber = 12;

    /// <summary>The least contact force that hurts and knocks down, in metres per second.</summary>
    public float OnCollisionKnockingTreshold = 10f;

    protected SceneObject? currentRagdoll;

    private SlowUpdateProc slowUpdateProc = null!;
    private int rdCollInvulCount;
    private int rdExpInvulCount;
    private Vector3 lastPosition;
    private Vector3 velocityDamage;
    private float checkSpeedTimer;

    /// <summary>Contacts and speed cause no ragdoll. Counted, so that several holders can overlap.</summary>
    public bool RDCollInvul
    {
        get => rdCollInvulCount > 0;
        set => CountHolder(ref rdCollInvulCount, value);
    }

    /// <summary>Explosions cause no ragdoll. Counted, so that several holders can overlap.</summary>
    public bool RDExpInvul
    {
        get => rdExpInvulCount > 0;
        set => CountHolder(ref rdExpInvulCount, value);
    }

    public bool RDFullInvul
    {
        get => RDCollInvul && RDExpInvul;
        set
        {
            RDCollInvul = value;
            RDExpInvul = value;
        }
    }

    public SceneObject? GetCurrentRagdoll() => currentRagdoll;

    public void ClearCurrentRagdoll() => currentRagdoll = null;

    public Transform? GetRagdollHips() => currentRagdoll.Exists() ? GetHipsTransform(currentRagdoll) : null;

    public virtual void ReplaceOnRagdoll(bool canWakeUp, bool isDrowning = false)
    {
        if (!(IsTransformer && canWakeUp))
        {
            ReplaceOnRagdoll(canWakeUp, out _, isDrowning);
        }
    }

    /// <summary>Falls into a ragdoll whose hips are given an impulse.</summary>
    public virtual void ReplaceOnRagdoll(bool canWakeUp, Vector3 forceVector, bool isDrowning = false)
    {
        if (IsTransformer && canWakeUp)
        {
            return;
        }
        ReplaceOnRagdoll(canWakeUp, out var ragdoll, isDrowning);
        if (ragdoll.Exists())
        {
            var hips = ragdoll.Transform.Find("hips") ?? GetHipsTransform(ragdoll);
            hips.Get<RigidBody>()?.AddForce(forceVector, ForceKind.Impulse);
        }
    }

    public virtual void ReplaceOnRagdoll(bool canWakeUp, out SceneObject? initRagdoll, bool isDrowning = false)
    {
        initRagdoll = TakeRagdoll(canWakeUp);
        if (initRagdoll is null)
        {
            return;
        }
        PoseRagdoll(initRagdoll);
        SceneObject.SetActive(false);
        if (isDrowning)
        {
            StartDrowning(initRagdoll);
        }
        if (this is Player)
        {
            WatchRagdoll(initRagdoll, canWakeUp);
        }
        if (canWakeUp)
        {
            PrepareWakeUp(initRagdoll);
        }
        else if (DestroyTime > 0f)
        {
            PoolManager.Instance.ReturnToPoolWithDelay(initRagdoll, DestroyTime);
        }
    }

    protected void CopyTransformRecurse(Transform source, SceneObject part)
    {
        part.Transform.SetPose(source.Position, source.Rotation);
        part.Transform.LocalScale = source.LocalScale;
        part.Layer = LayerNumber;
        if (part.TryGet<RigidBody>(out var body))
        {
            body.Velocity = velocityDamage;
        }
        foreach (var child in part.Transform)
        {
            if (source.Find(child.Name) is { } sourceChild)
            {
                CopyTransformRecurse(sourceChild, child.SceneObject);
            }
        }
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (!RagdollWakeUper.Exists() || IsInWater)
        {
            return;
        }
        var force = ContactForce(contact);
        if (force < OnCollisionKnockingTreshold)
        {
            return;
        }
        var driver = contact.Other.Get<VehicleStatus>()?.GetVehicleDriver();
        OnHit(DamageType.Collision, driver, force, contact.Point, contact.Normal.Normalized(), 0f);
        OnCollisionSpecific(contact);
    }

    protected virtual void OnCollisionSpecific(Contact contact)
    {
        if (!Dead && !RDCollInvul)
        {
            ReplaceOnRagdoll(canWakeUp: true);
        }
    }

    protected virtual void VelocityCheck()
    {
        var speed = (Transform.Position - lastPosition).Flat().Length() / slowUpdateProc.DeltaTime;
        lastPosition = Transform.Position;
        if (checkSpeedTimer > 0f)
        {
            checkSpeedTimer -= slowUpdateProc.DeltaTime;
        }
        else if (speed > MinVelocityToFall && !RDCollInvul)
        {
            ReplaceOnRagdoll(canWakeUp: true);
        }
    }

    /// <summary>Lets a period pass unchecked, so that its distance is not counted into the next one.</summary>
    protected void SkipVelocityCheck() => lastPosition = Transform.Position;

    private static void CountHolder(ref int holders, bool holds) => holders = Math.Max(0, holders + (holds ? 1 : -1));

    private float ContactForce(Contact contact)
    {
        var force = MathF.Abs(Vector3.Dot(contact.RelativeVelocity, contact.Normal));
        if (this is not Player && contact.Other.SceneObject.Layer == Layers.Named("BigDynamic"))
        {
            force *= OnBigDynamicCollisionForceCounter;
        }
        if (Vector3.Dot(Transform.Forward, contact.RelativeVelocity.Normalized()) > FromBehindAlignment)
        {
            force *= OnBackCollisionRelativeForceCouter;
        }
        return force;
    }

    private SceneObject? TakeRagdoll(bool canWakeUp)
    {
        if (!Ragdoll.Exists())
        {
            return null;
        }
        if (currentRagdoll.Exists())
        {
            return currentRagdoll;
        }
        var special =
            canWakeUp || IsTransformer ? null : PlayerDieManager.Instance.OrNull()?.GetSpecificRagdoll(LastDamageType);
        currentRagdoll = PoolManager.Instance.GetFromPool(special ?? Ragdoll);
        if (currentRagdoll.Exists())
        {
            PoolManager.Instance.AddBeforeReturnEvent(currentRagdoll, _ => ClearCurrentRagdoll());
        }
        return currentRagdoll;
    }

    private void PoseRagdoll(SceneObject ragdoll)
    {
        LastDamage = MathF.Min(LastDamage, VelocityTreshold);
        velocityDamage = LastHitVector * LastDamage / VelocityReduction;
        ragdoll.Transform.SetPose(Transform.Position, Transform.Rotation);
        ragdoll.SetActive(false);
        CopyTransformRecurse(rootModel.Transform, ragdoll);
        ragdoll.SetActive(true);

        // A human getting out of a vehicle still hangs under it, and the vehicle may go back to its pool, blown up or
        // cleared away, while he lies there: his ragdoll would go with it, and come out again in the next one lent.
        ragdoll.Transform.SetParent(PoolManager.Instance.OutsideHandedOut(Transform.Parent));
    }

    private void StartDrowning(SceneObject ragdoll)
    {
        var drowning = ragdoll.Add<RagdollDrowning>();
        drowning.Init(GetHipsTransform(ragdoll), WaterHight);
        PoolManager.Instance.AddBeforeReturnEvent(ragdoll, _ => drowning.Destroy());
    }

    private void WatchRagdoll(SceneObject ragdoll, bool canWakeUp)
    {
        var cameras = CameraManager.Instance;
        cameras.SetCameraTarget(GetHipsTransform(ragdoll));
        if (canWakeUp)
        {
            cameras.SetCameraConfigMode("Ragdoll");
        }
        else
        {
            cameras.SetMode(cameras.CameraModeOnDead);
        }
    }

    private void PrepareWakeUp(SceneObject ragdoll)
    {
        if (!RagdollWakeUper.Exists())
        {
            return;
        }
        var wakeUper = ragdoll.GetInChildren<RagdollWakeUper>();
        if (wakeUper is null)
        {
            wakeUper = PoolManager.Instance.GetFromPool<RagdollWakeUper>(RagdollWakeUper);
            wakeUper?.Transform.SetParent(GetHipsTransform(ragdoll), keepWorldPose: false);
        }
        wakeUper?.Init(SceneObject, Health.Max, Health.Current, Defence, Faction);
    }
}
