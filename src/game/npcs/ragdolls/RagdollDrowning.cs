/*
 * Keeps a drowned ragdoll at the water's surface by lifting and steadying its hips in each physics
 * step. Attach adds the component once per hips and only refreshes the height on later calls. Init
 * puts all the bones into their floating state, and OnDisable takes them out of it.
 */
namespace TessarGame.Enemy;

/// <summary>Floats a ragdoll by its hips.</summary>
public sealed class RagdollDrowning : Component
{
    private const float FloatingForсe = 200f;
    private const float Yofset = 0.5f;
    private const float ClampVelocity = 0.5f;

    private const float WaterDrag = 2.5f;

    private float waterHight;
    private RigidBody? hips;

    /// <summary>Floats the hips until their pooled ragdoll goes back.</summary>
    public static void Attach(Transform hips, float waterHeight, SceneObject ragdoll)
    {
        if (!hips.TryGet(out RagdollDrowning? floater))
        {
            floater = hips.SceneObject.Add<RagdollDrowning>();
            PoolManager.Instance.AddBeforeReturnEvent(ragdoll, _ => floater.DestroyNow());
        }

        floater.Init(hips, waterHeight);
    }

    public void Init(Transform hips, float hight)
    {
        this.hips = hips.Require<RigidBody>();
        waterHight = hight;
        SetAfloat(true);
    }

    protected override void OnDisable()
    {
        // Must come before hips is cleared, since the bones are found through it; otherwise they
        // would keep their drag and missing gravity.
        SetAfloat(false);
        hips = null;
    }

    protected override void OnPhysicsStep()
    {
        if (hips is null)
        {
            return;
        }

        var position = hips.Transform.Position;
        var velocity = hips.Velocity;
        // The lift grows with depth: one metre under, it is 200 * 1.5 = 300 upwards. It is zero
        // half a metre above the surface and pulls down beyond that.
        hips.AddForce(Vec.Up * (FloatingForсe * (waterHight - position.Y + Yofset)));
        hips.Velocity = new Vector3(
            Maths.Clamp(velocity.X, -ClampVelocity, ClampVelocity),
            velocity.Y,
            Maths.Clamp(velocity.Z, -ClampVelocity, ClampVelocity)
        );
        hips.AngularVelocity = hips.AngularVelocity.WithY(0f);
        hips.MovePosition(Vec.Lerp(position, position.WithY(waterHight), Clock.Delta));
    }

    // The lift on the hips alone could never carry a whole body, so the water carries the other bones.
    private void SetAfloat(bool afloat)
    {
        foreach (var bone in hips?.GetAllInChildren<RigidBody>(includeInactive: true) ?? [])
        {
            bone.UseGravity = !afloat || bone == hips;
            bone.Drag = afloat ? WaterDrag : 0f;
        }
    }
}
