/*
 * Takes the player through both ends of a metro trip at one station. The trigger asks MetroManager
 * to begin, the manager calls back into EnterInMetro, and after the choice on the map it calls
 * ExitFromMetro on the station of arrival. MetroManager.InMetro stays set until EndTrip clears it
 * from a cutscene callback, so the trigger cannot begin a second trip in the meantime.
 */
namespace TessarGame.GlobalComponent;

/// <summary>A metro station, with the cutscenes of going down into it and of coming up.</summary>
public sealed class Metro : Component
{
    private const float MetroHight = -2f;

    /// <summary>Where an arriving player appears.</summary>
    public Transform EnterPoint = null!;
    public CutsceneManager MainEnterCutsceneManager = null!;
    public CutsceneManager MainExitCutsceneManager = null!;

    /// <summary>The first among the children when unset.</summary>
    public MetroMarkForMiniMap? MetroMark;

    public void EnterInMetro(CutsceneManager.Callback callback)
    {
        MetroManager.Instance.CurrentMetro = this;
        MainEnterCutsceneManager.Init(callback, EndTrip);
    }

    public void ExitFromMetro()
    {
        AdsManager.ShowFullscreenAd();
        MetroManager.Instance.CurrentMetro = this;
        MetroManager.Instance.TerminusMetro = null;

        var player = PlayerInteractionsManager.Instance.Player;
        player.Transform.SetPose(EnterPoint.Position, EnterPoint.Rotation);
        // The stored previous position moves along with the pose, so the jump leaves no stale
        // point behind.
        player.Get<DontGoThroughThings>()?.SetPrevPostion(EnterPoint.Position);
        MainExitCutsceneManager.Init(EndTrip, EndTrip);
    }

    protected override void OnStart()
    {
        MetroMark ??= GetInChildren<MetroMarkForMiniMap>();
        MetroManager.Instance.RegisterMetro(this);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The player must be more than 2 below the station's origin: with the station at height
        // 10, 7.5 passes and 8 does not.
        if (
            other.GetInParents<Player>() is { IsFlying: false } player
            && !PlayerInteractionsManager.Instance.inVehicle
            && player.Transform.Position.Y - Transform.Position.Y < MetroHight
        )
        {
            MetroManager.Instance.GetInMetro();
        }
    }

    private static void EndTrip() => MetroManager.Instance.InMetro = false;
}
