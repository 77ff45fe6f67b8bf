/*
 * Holds one target taken from the trigger contacts and, when the wind-up ends, hurts or converts
 * it according to its kind and pushes it away. SuperMove drives the sequence: a press calls Begin,
 * and the delayed Land hands the target to Kick. Kick picks a method by the kind of entity; that
 * method returns the rigid body for Push, or null for no push. Kick has to set hitPosition first,
 * because Hurt reads it, and the factor in currentMultipler has to be chosen before Push runs.
 */
namespace TessarGame.Character;

/// <summary>Launches whatever stands in the trigger zone in front of the player.</summary>
public sealed class SuperKick : SuperMove
{
    private const string SuperKickAxisName = "SuperKick";
    private const float MaxKickDistance = 5f;
    /// <summary>
    /// Dealt to a ragdoll bone in place of kickDamage. A bone with a DamageMultiplier of 0.5 is
    /// tested for a kill at 500.
    /// </summary>
    private const float RagdollKickDamage = 1000f;

    public SceneObject? SuperKickButton;
    public RigidBody? MainRigidbody;
    public LayerMask GroundLayerMask;

    /// <summary>Health the kick takes.</summary>
    public float kickDamage = 100f;

    /// <summary>Forward push for one physics step, in newtons (per kilogram with <see cref="IgnoreMass"/>).</summary>
    public float HorizontalPushForce = 700f;

    /// <summary>Upward push, in the same unit.</summary>
    public float VerticalPushForce = 250f;

    /// <summary>Light and heavy targets fly alike.</summary>
    public bool IgnoreMass = true;

    /// <summary>Stamina per kick.</summary>
    public int staminaForKick = 50;
    public ForceMultipliers multipliers = new();
    public SceneObject? ParticleEffectPrefab;

    /// <summary>The kicking foot.</summary>
    public SceneObject PunchFist = null!;

    /// <summary>
    /// The first object to touch the zone keeps this place until it leaves, is switched off or gets
    /// out of reach; OnTriggerStay fills it only while it is null.
    /// </summary>
    private SceneObject? lastTarget;
    private Vector3 hitPosition;
    private float currentMultipler = 1f;

    /// <summary>True from the press until the kick has landed.</summary>
    public static bool isInKickState { get; private set; }

    protected override SceneObject? Button => SuperKickButton;
    protected override string AxisName => SuperKickAxisName;
    protected override string AnimatorTrigger => "DoAbility";
    protected override int StaminaCost => staminaForKick;
    /// <summary>
    /// An empty zone hides the button and makes a press do nothing, so no stamina goes on a kick
    /// with no target.
    /// </summary>
    protected override bool IsReady => lastTarget is not null && base.IsReady;

    protected override void OnTriggerStay(Collider other) => lastTarget ??= other.SceneObject;

    protected override void OnTriggerExit(Collider other)
    {
        // Another object leaving the zone must not disturb a kick at the held one.
        if (other.SceneObject == lastTarget)
        {
            DropTarget();
        }
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        // Catches a target that was destroyed, switched off or moved away without a trigger exit,
        // which would otherwise block the place for the next one.
        if (lastTarget is not null && !IsInReach(lastTarget))
        {
            lastTarget = null;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The base call cancels the pending Land, which would have cleared the static kick state,
        // so it has to be cleared here.
        DropTarget();
    }

    protected override void Begin()
    {
        isInKickState = true;
        PayStamina();
    }

    protected override void Land()
    {
        // Cleared before the target is tested, so the state also ends when the target vanished
        // during the wind-up.
        isInKickState = false;
        if (lastTarget.Exists())
        {
            Kick(lastTarget);
        }
    }

    private bool IsInReach(SceneObject target) =>
        target.Exists()
        && target.ActiveInHierarchy
        && Vector3.Distance(target.Transform.Position, Player.Transform.Position) <= MaxKickDistance;

    private void DropTarget()
    {
        lastTarget = null;
        isInKickState = false;
    }

    private void Kick(SceneObject target)
    {
        hitPosition = PunchFist.Transform.Position;
        if (ParticleEffectPrefab is not null)
        {
            ShowParticles(ParticleEffectPrefab, hitPosition, Player.Transform.Rotation);
            PointSoundManager.Instance?.PlaySoundAtPoint(hitPosition, TypeOfSound.SuperPunch);
        }

        var entity = target.Get<HitEntity>();
        // The mark goes on before the switch below deals the damage, so it is already there if
        // that damage kills.
        if (entity is not null && entity.DeadByDamage(kickDamage))
        {
            entity.KilledByAbillity = WeaponNameList.SuperKick;
        }

        // A body part counts as an NPC only if it reroutes to one. Entities that fit no arm, and
        // objects without an entity, go to KickThing, which finds a body to push and does not call
        // Hurt.
        var kicked = entity switch
        {
            Human human => KickHuman(human),
            BodyPartDamageReciever { RerouteEntity: HumanoidStatusNPC npc } => KickNpc(npc),
            RagdollDamageReciever bone => KickRagdoll(bone),
            _ => KickThing(target),
        };
        if (kicked is not null)
        {
            Push(kicked);
        }
    }

    private RigidBody? KickHuman(Human human)
    {
        // The survival test needs the health from before the kick, so the swap to a ragdoll comes
        // ahead of Hurt.
        human.ReplaceOnRagdoll(!human.DeadByDamage(kickDamage), out var ragdoll, false);
        Hurt(human, kickDamage);
        currentMultipler = multipliers.human;
        return ragdoll?.GetInChildren<RigidBody>();
    }

    private RigidBody? KickNpc(HumanoidStatusNPC npc)
    {
        npc.BaseNPC.ChangeController(BaseNPC.NPCControllerType.Smart, out var brain);
        if (brain is SmartHumanoidController fighter)
        {
            fighter.AddTarget(Player, false);
            fighter.InitBackToDummyLogic();
        }

        if (npc.DeadByDamage(kickDamage))
        {
            npc.KilledByAbillity = WeaponNameList.Ability;
        }
        if (npc.Ragdollable)
        {
            // Passes the health that will be left, worked out before Hurt: 150 health and a kick
            // of 100 give 50. After a hit that took the full 100, the same sum would give -50.
            npc.ReplaceOnRagdoll(npc.Health.Current - kickDamage, out _);
        }

        var hips = npc.GetRagdollHips();
        Hurt(npc, kickDamage);
        currentMultipler = multipliers.human;
        return hips?.Get<RigidBody>();
    }

    private RigidBody? KickRagdoll(RagdollDamageReciever bone)
    {
        if (bone.RdStatus is { } status)
        {
            // The bone hands its hits to the ragdoll, and a death takes the ragdoll's mark to its owner: marked on the
            // bone alone, a kick that finishes someone off would count as a kill by the weapon in hand.
            if (status.DeadByDamage(RagdollKickDamage * bone.DamageMultiplier))
            {
                status.KilledByAbillity = WeaponNameList.SuperKick;
            }
            if (status.wakeUper.CurrentState != RagdollState.Ragdolled)
            {
                status.wakeUper.SetRagdollWakeUpStatus(false);
            }
        }

        Hurt(bone, RagdollKickDamage);
        // With null, Kick skips Push.
        return null;
    }

    private RigidBody? KickThing(SceneObject target)
    {
        // Looks for a body on the object itself, then on its parents, then for a prop that can be
        // made dynamic. Something with none of these, such as a plain wall, is not pushed.
        if (target.TryGet(out RigidBody? own))
        {
            return KickLooseBody(own);
        }
        if (target.GetInParents<RigidBody>() is { } carrier)
        {
            if (carrier.TryGet(out DrivableVehicle? vehicle))
            {
                KickVehicle(vehicle, carrier);
            }
            return carrier;
        }
        if (!target.TryGet(out PseudoDynamicObject? prop))
        {
            return null;
        }

        // No rigid body was found above, so the one returned below exists only after this call.
        // The zero vectors leave the throw to Push.
        prop.ReplaceOnDynamic(Vector3.Zero, Vector3.Zero);
        PlaySound(TypeOfSound.KickObj);
        currentMultipler = multipliers.PDO;
        return prop.Get<RigidBody>();
    }

    private RigidBody KickLooseBody(RigidBody body)
    {
        currentMultipler = multipliers.ragdoll;
        // Climbs from the kicked bone towards the root, so that a kick on a shin moves the ragdoll
        // by its hips. If no hips are found, the body that was kicked is returned.
        for (var bone = body.Transform; bone is not null; bone = bone.Parent)
        {
            if (bone.Name == "hips" && bone.TryGet(out RigidBody? hips))
            {
                hips.GetInChildren<RagdollWakeUper>()?.DeInitRagdoll(true, true);
                PlaySound(TypeOfSound.KickHumen);
                return hips;
            }
        }

        return body;
    }

    /// <summary>A vehicle other than a car or a ridden motorcycle keeps the factor of the kick before.</summary>
    private void KickVehicle(DrivableVehicle vehicle, RigidBody body)
    {
        if (vehicle is DrivableCar car)
        {
            // Braked wheels would hold the car against the push.
            foreach (var wheel in car.wheels)
            {
                wheel.BrakeTorque = 0f;
            }
            PlaySound(TypeOfSound.KickCar);
            currentMultipler = multipliers.car;
        }
        if (vehicle is DrivableMotorcycle { DummyDriver: { } rider })
        {
            // Axes left frozen would keep the motorcycle from moving or tipping freely under the
            // push.
            body.Frozen = FrozenAxes.None;
            rider.DropRagdoll(Player, vehicle.Transform.Up, false, false, 0f);
            currentMultipler = multipliers.motorcycle;
        }
        PlaySound(TypeOfSound.KickCar);
    }

    private void Hurt(HitEntity victim, float damage)
    {
        victim.OnHit(DamageType.MeleeHit, Player, damage, hitPosition, Player.Transform.Forward, 0f);
        PlaySound(TypeOfSound.KickHumen);
    }

    private void Push(RigidBody body)
    {
        var kicker = Player.Transform;
        // With the defaults, a factor of 1 and a physics step of 0.02 s, a free body gains 14 m/s
        // forward and 5 m/s upward.
        var force = (kicker.Forward * HorizontalPushForce + kicker.Up * VerticalPushForce) * currentMultipler;
        // Multiplying by the mass cancels the division by mass in the physics: an 80 kg body gets
        // 56000 N forward, which is again 700 per kilogram. The force acts at a point above the
        // kicker's position, not at the body's centre, so it can also spin the body.
        body.AddForceAt(IgnoreMass ? force * body.Mass : force, kicker.Position + Vec.Up);
        body.AddTorque(-kicker.Up);
    }

    private void PlaySound(TypeOfSound sound) =>
        PointSoundManager.Instance?.PlaySoundAtPoint(Player.Transform.Position, sound);
}
