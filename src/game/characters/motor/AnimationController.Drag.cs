/*
 * Pulls a hooked object towards the character in two stages. HookObject stores the struck collider
 * and point and shoots the rope; later Drag ends the rope action, works out what kind of thing was
 * hit and prepares it to be thrown. People and NPCs become ragdolls, props become dynamic, and
 * vehicles are released first. The pull itself is a velocity change that Yank computes from
 * TargetDirection and TargetDistance.
 */
namespace TessarGame.Character.CharacterController;

// The grappling rope: yanking props, people and vehicles.
public sealed partial class AnimationController
{
    /// <summary>Only one bone of a ragdoll is pushed, and it has to take the rest along.</summary>
    private const float RagdollPushFactor = 6f;

    private const float VehiclePushFactor = 1.5f;
    private const int MaxBonesToHips = 20;

    /// <summary>Seconds from the shot to the yank.</summary>
    public float dragDelay = 0.5f;

    /// <summary>Upward part of a yank, in metres per second.</summary>
    public float dragVerticalSpeedComponent = 5f;

    private Collider? dragged;

    /// <summary>Where the hook sits, relative to the dragged collider.</summary>
    private Vector3 dragOffset;

    /// <summary>Speed of a yank from a distance: strongest at 50 m, and spent at 100.</summary>
    public static float ForceScale(float distance) => distance - 0.01f * distance * distance - 1f;

    private void HookObject(CastHit hit)
    {
        targetPoint = hit.Point;
        dragged = hit.Collider;
        dragOffset = hit.Point - dragged.Transform.Position;
        rope.ShootFollowedTarget(dragged.Transform, dragOffset, ropeExpandTime, ropeStraighteningTime);
        BeginRopeStage(RopeShootState.DragStarting, "ShootRopeDrag");
    }

    private void Drag()
    {
        // The rope action ends before the target is checked, so it is over even when there is
        // nothing left to pull.
        rope.Decrease();
        EndRopeAction();

        // The target may have gone back to its pool while the line was in the air.
        if (!dragged.Exists() || !dragged.SceneObject.ActiveInHierarchy)
        {
            return;
        }
        // The first match wins and the order matters: the last case accepts any collider with a
        // body above it, so the special kinds have to be tried before it.
        if (dragged.TryGet<PseudoDynamicObject>(out var prop))
        {
            DragProp(prop);
        }
        else if (dragged.GetInParents<Human>() is { } human)
        {
            human.ReplaceOnRagdoll(canWakeUp: true, out var ragdoll);
            PushRagdoll(ragdoll?.GetInChildren<RigidBody>());
        }
        else if (dragged.GetInParents<HumanoidStatusNPC>() is { } npc)
        {
            DragNpc(npc);
        }
        else if (dragged.SceneObject.Layer == Layers.Named("SmallDynamic") && dragged.TryGet<RigidBody>(out var part))
        {
            DragSmallBody(part);
        }
        else if (dragged.GetInParents<RigidBody>() is { } body)
        {
            DragLargeBody(body);
        }
    }

    private void DragProp(PseudoDynamicObject prop)
    {
        // The swap comes first, since the body that takes the force is looked up on the prop
        // afterwards.
        prop.ReplaceOnDynamic(Vector3.Zero, Vector3.Zero);
        prop.Require<RigidBody>().AddForceAt(Yank(1f, 1f), targetPoint, ForceKind.VelocityChange);
    }

    private void DragNpc(HumanoidStatusNPC npc)
    {
        if (!npc.Ragdollable)
        {
            return;
        }
        npc.BaseNPC.ChangeController(BaseNPC.NPCControllerType.Smart, out var controller);
        if (controller is SmartHumanoidController brain)
        {
            brain.AddTarget(player, toSecondary: false);
            brain.InitBackToDummyLogic();
        }
        // The hips are looked up only after the swap; if there are none, PushRagdoll does nothing.
        npc.ReplaceOnRagdoll(canWakeUp: true, out _);
        PushRagdoll(npc.GetRagdollHips()?.Get<RigidBody>());
    }

    private void DragSmallBody(RigidBody part)
    {
        var ancestor = part.Transform;
        // Climbs to the bone named hips but stops at the root or after 20 parents, so the ancestor
        // found may be something else.
        for (var level = 0; level < MaxBonesToHips && ancestor is { Name: not "hips", Parent: { } parent }; level++)
        {
            ancestor = parent;
        }
        var offset = ancestor.Position - part.Transform.Position;
        if (ancestor.Get<RigidBody>() is not { } hips)
        {
            // With no body on the ancestor the part is thrown alone, and the offset puts the force
            // at the ancestor's position.
            Push(part, RagdollPushFactor, RagdollPushFactor, offset);
            return;
        }
        if (hips.GetInChildren<RagdollWakeUper>() is { CurrentState: not RagdollState.Ragdolled } wakeUper)
        {
            wakeUper.SetRagdollWakeUpStatus(false);
        }
        PushRagdoll(hips, offset);
    }

    private void DragLargeBody(RigidBody body)
    {
        if (body.TryGet<DrivableCar>(out var car))
        {
            foreach (var wheel in car.GetAllInChildren<RayWheel>())
            {
                // Brake torque would hold the car against the yank.
                wheel.BrakeTorque = 0f;
            }
        }
        if (body.TryGet<DrivableMotorcycle>(out var motorcycle) && motorcycle.DummyDriver.Exists())
        {
            motorcycle.MainRigidbody.Frozen = FrozenAxes.None;
            motorcycle.DummyDriver.DropRagdoll(player, motorcycle.Transform.Up, false, false, 0f);
        }
        Push(body, VehiclePushFactor, 1f, dragOffset);
    }

    private void PushRagdoll(RigidBody? bone, Vector3 offset = default)
    {
        if (bone.Exists())
        {
            // The bone's old motion is wiped first, so a falling bone is thrown no differently
            // from one at rest.
            bone.Velocity = Vector3.Zero;
            RagdollThrow.Throw(bone, Yank(RagdollPushFactor, RagdollPushFactor), offset);
        }
    }

    private void Push(RigidBody r, float directionMultiplier, float upMultiplier, Vector3 offset)
    {
        r.Velocity = Vector3.Zero;
        r.AddForceAt(Yank(directionMultiplier, upMultiplier), r.Transform.Position + offset, ForceKind.VelocityChange);
    }

    /// <summary>
    /// The pull against TargetDirection depends on distance, but the lift does not. At 50 m the
    /// scale is 50 - 25 - 1 = 24, so factors of 6 give 144 times the reversed direction, plus 30
    /// m/s upwards with the default lift of 5.
    /// </summary>
    private Vector3 Yank(float directionMultiplier, float upMultiplier) =>
        -TargetDirection * ForceScale(TargetDistance) * directionMultiplier
        + Vec.Up * dragVerticalSpeedComponent * upMultiplier;
}
