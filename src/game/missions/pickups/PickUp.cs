/*
 * Carries the common life of a pickup, from spinning in place to being taken or put away. A
 * collider with a CharacterSensor triggers TakePickUp, where derived classes apply their effect
 * before the base call retires the object. A slow check also returns it once it lies outside the
 * active sectors.
 */
namespace TessarGame.PickUps;

/// <summary>A small spinning thing that the player takes by coming near.</summary>
public class PickUp : Component
{
    private const float SectorCheckPeriod = 2f;
    private const float DegreesPerFrame = 1f;

    public SceneObject RotateCenter = null!;

    private SlowUpdateProc slowUpdateProc = null!;

    protected static Player Player => PlayerInteractionsManager.Instance.Player;

    public virtual void TakePickUp()
    {
        // Reported before the return, because the manager still reads the pickup's position for
        // the sound.
        PickUpManager.Instance.OnTakedPickup(this);
        ReturnPickup();
    }

    /// <summary>
    /// Called alone, this does not count the pickup as taken. An object that the pool does not
    /// accept is destroyed.
    /// </summary>
    public void ReturnPickup()
    {
        if (!PoolManager.Instance.ReturnToPool(this))
        {
            SceneObject.Destroy();
        }
    }

    protected static void Announce(MessageType type, object subject) =>
        InGameLogManager.Instance.RegisterNewMessage(type, $"{subject}");

    protected override void OnCreate() => slowUpdateProc = new SlowUpdateProc(ReturnWhenOutOfRange, SectorCheckPeriod);

    protected override void OnUpdate() => RotateCenter.Transform.Rotate(Vec.Up, DegreesPerFrame);

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<CharacterSensor>() is not null)
        {
            TakePickUp();
        }
    }

    private void ReturnWhenOutOfRange()
    {
        if (!SectorManager.Instance.IsInActiveSector(Transform.Position))
        {
            ReturnPickup();
        }
    }
}
