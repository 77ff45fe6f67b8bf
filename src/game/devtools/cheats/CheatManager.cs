/*
 * Gives a panel of buttons shortcuts that act on the running game: the player's stats, health,
 * money, weapons and position, and the marked quest. OnCreate shows the panel or hides it,
 * depending on the build. OnStart looks up the player, the store profile on it and the mini map,
 * so the methods that use those fields need it to have run.
 */
namespace TessarGame.Character.Cheats;

using TessarGame.MiniMap;
using TessarGame.Weapon;

/// <summary>The cheat buttons of a development build.</summary>
public sealed class CheatManager : Component
{
    /// <summary>How far above the map's mark the search for a landing place starts, in metres.</summary>
    private const float DropHeight = 1000f;

    public SceneObject cheatPanel = null!;

    public int expForAdd = 1000000;

    public int healthForAdd = 1000000;

    public int moneyForAdd = 1000000;

    private Player player = null!;
    private PlayerStoreProfile profile = null!;
    private MiniMap miniMap = null!;

    public void AddExperience() => player.stats.AddExperience(expForAdd);

    public void AddHealth() => player.Health.Setup(healthForAdd, healthForAdd);

    public void ResetStamina() => player.stats.stamina.Setup();

    public void AddMoney() => player.stats.ChangeMoney(moneyForAdd);

    /// <summary>
    /// Unlocks weapons under their enum names, then lifts the ammo limit on just those ranged
    /// weapons that the controller holds at that moment.
    /// </summary>
    public void GetWeapon()
    {
        foreach (WeaponNameList name in Enum.GetValues<WeaponNameList>().Where(name => name != WeaponNameList.None))
        {
            profile.ChangeWeaponStatus(name.ToString(), true);
        }
        foreach (RangedWeapon gun in player.WeaponController.Weapons.OfType<RangedWeapon>())
        {
            gun.IsFiniteAmmo = false;
        }
    }

    public void CompleteTask()
    {
        if (QwestManager.Instance.MarkedQwest is { } quest)
        {
            // The argument is null when there is no current task or it has no successor.
            quest.MoveToTask(quest.GetCurrentTask()?.NextTask);
        }
        else
        {
            Log.Info("no marked qwest");
        }
    }

    public void Teleport()
    {
        Vector3 above = miniMap.UserMark.Transform.Position + Vec.Up * DropHeight;
        // The ray comes from above, so a roof is hit before the floor under it. Without a hit the
        // player stays put.
        if (Physics.Raycast(above, Vec.Down, out CastHit hit, hitTriggers: false))
        {
            player.Transform.Position = hit.Point;
            // The player jumps without crossing the space between, so the stored previous position
            // is set by hand, just above the landing point.
            player.Get<DontGoThroughThings>()?.SetPrevPostion(hit.Point + Vec.Up);
        }
    }

    protected override void OnCreate() => cheatPanel.SetActive(Application.IsDevelopmentBuild);

    protected override void OnStart()
    {
        player = PlayerInteractionsManager.Instance.Player;
        profile = player.Require<PlayerStoreProfile>();
        miniMap = MiniMap.Instance;
    }
}
