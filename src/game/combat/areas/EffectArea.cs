/*
 * Keeps a list of the colliders inside a trigger volume while the area is switched on. Activation
 * enables the trigger, seeds the list with an overlap query for whatever is already inside, then
 * runs the StartEffect hook; after that, enter and exit callbacks keep the list current, and the
 * physics step prunes it and ends a timed area. Areas with no duration follow the component's
 * enabled state instead, while timed ones wait for a call to Activate. Subclasses can read
 * affectedColliders and areaInitiator and override the hooks.
 */
namespace TessarGame.Effects;

/// <summary>A trigger volume that is on for a time and knows the colliders inside it.</summary>
public class EffectArea : Component
{
    /// <summary>
    /// Durations under this count as zero, so a tiny float value still means permanent.
    /// </summary>
    private const float PermanentBelow = 0.001f;
    private const float FallbackRadius = 1f;

    public bool DebugLog;

    /// <summary>The object's own collider when unset.</summary>
    public Collider? TriggerCollider;

    /// <summary>Seconds the area stays on; zero makes it permanent.</summary>
    public float EffectDuration;
    public LayerMask AffectedLayers;
    public BaseFX? VisualEffects;

    protected readonly List<Collider> affectedColliders = [];
    protected HitEntity? areaInitiator;

    /// <summary>
    /// Consulted only when a collider is added, so setting it does not drop one that is already
    /// listed.
    /// </summary>
    private Collider[] ignoreColliders = [];
    private float activationTime;

    public bool IsActive { get; private set; }

    protected Collider Trigger => TriggerCollider ??= Require<Collider>();

    private bool IsPermanent => EffectDuration < PermanentBelow;

    public virtual void Activate(HitEntity? initiator)
    {
        // Stored before activation so that StartEffect can read it. On an area already on, only
        // the initiator changes.
        areaInitiator = initiator;
        Activate();
    }

    public virtual void Activate()
    {
        if (IsActive)
        {
            return;
        }

        IsActive = true;
        activationTime = Clock.Now;
        Trigger.Enabled = true;
        // Colliders already inside are queried here, and before StartEffect so that the hook sees
        // a filled list.
        UpdateAffectedColliders(CheckTrigger(Trigger), remove: false);
        StartEffect();
        VisualEffects?.StartEffect();
    }

    public virtual void Deactivate()
    {
        if (!IsActive)
        {
            return;
        }

        Trigger.Enabled = false;
        // The list is emptied before StopEffect, so an override of that hook finds no colliders in
        // it.
        affectedColliders.Clear();
        IsActive = false;
        StopEffect();
        VisualEffects?.StopEffect();
    }

    public void SetIgnorable(Collider[] colliders) => ignoreColliders = colliders;

    public void UpdateAffectedColliders(Collider collider, bool remove)
    {
        if (remove)
        {
            affectedColliders.Remove(collider);
        }
        else if (!ignoreColliders.Contains(collider) && !affectedColliders.Contains(collider))
        {
            affectedColliders.Add(collider);
        }
    }

    public void UpdateAffectedColliders(Collider[] colliders, bool remove)
    {
        foreach (var collider in colliders)
        {
            UpdateAffectedColliders(collider, remove);
        }
    }

    /// <summary>The colliders that overlap a trigger's shape now.</summary>
    public virtual Collider[] CheckTrigger(Collider collider)
    {
        using var _ = Scratch.List(out List<Collider> found);
        var origin = Transform.Position;
        switch (collider)
        {
            case SphereCollider sphere:
                Physics.OverlapSphere(origin + sphere.Center, sphere.Radius, found, AffectedLayers);
                break;
            case BoxCollider box:
                Physics.OverlapBox(
                    origin + box.Center,
                    box.Bounds.Extents,
                    box.Transform.Rotation,
                    found,
                    AffectedLayers
                );
                break;
            case CapsuleCollider capsule:
                OverlapCapsule(capsule, origin + capsule.Center, found);
                break;
            default:
                Physics.OverlapSphere(origin, FallbackRadius, found, AffectedLayers);
                break;
        }

        // The scratch list is given up when the method returns, so callers get their own array.
        return [.. found];
    }

    protected virtual void StartEffect()
    {
        if (DebugLog)
        {
            affectedColliders.ForEach(collider => Log.Info(collider.SceneObject.Name));
        }
    }

    protected virtual void StopEffect() { }

    protected override void OnCreate()
    {
        Trigger.IsTrigger = true;
        Trigger.Enabled = false;
        VisualEffects?.EffectDuration = EffectDuration;
        VisualEffects?.StartEffect();
    }

    protected override void OnEnable()
    {
        if (IsPermanent)
        {
            Activate();
        }
    }

    protected override void OnDisable()
    {
        if (IsPermanent)
        {
            Deactivate();
        }
    }

    protected override void OnPhysicsStep()
    {
        // An area switched on at 10 s for 5 s ends on the first physics step at or after 15 s.
        if (IsActive && !IsPermanent && Clock.Now - activationTime >= EffectDuration)
        {
            Deactivate();
        }

        // A collider that is switched off sends no exit.
        affectedColliders.RemoveAll(static collider => !collider.Exists() || !collider.IsRunning);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The overlap queries take the layer mask, but this callback does not, so the layer is
        // tested here.
        if (AffectedLayers.Contains(other.SceneObject.Layer))
        {
            UpdateAffectedColliders(other, remove: false);
        }
    }

    protected override void OnTriggerExit(Collider other) => UpdateAffectedColliders(other, remove: true);

    private void OverlapCapsule(CapsuleCollider capsule, Vector3 centre, List<Collider> found)
    {
        var toEnd = Vector3.Zero;
        // Distance from the centre to each end sphere's centre: height 4 and radius 0.5 give 1.5
        // along the axis.
        toEnd[(int)capsule.Axis] = capsule.Height / 2f - capsule.Radius;
        if (DebugLog)
        {
            DebugLines.Line(centre + toEnd, centre - toEnd, Color.Red);
        }

        Physics.OverlapCapsule(centre + toEnd, centre - toEnd, capsule.Radius, found, AffectedLayers);
    }
}
