/*
 * Fills any component reference left empty, then initialises the player's components in a fixed
 * order, with the animation controller first and the water sensor last.
 */
namespace TessarGame.Character;

/// <summary>Starts the player's components in the order in which they depend on each other.</summary>
public sealed class PlayerInitializer : Component
{
    public AnimationController? PlayerAm;
    public WeaponController? PlayerWc;
    public Player? PlayerStatus;
    public PlayerStoreProfile? PlayerSp;
    public SurfaceSensor? WaterSensor;

    protected override void OnCreate()
    {
        PlayerAm ??= Require<AnimationController>();
        PlayerWc ??= Require<WeaponController>();
        PlayerStatus ??= Require<Player>();
        PlayerSp ??= Require<PlayerStoreProfile>();
        // Read through PlayerAm, so it must follow the line that fills PlayerAm; it also runs
        // before that controller's own Initialization.
        WaterSensor ??= PlayerAm.SurfaceSensor;

        PlayerAm.Initialization();
        PlayerWc.Initialization();
        PlayerStatus.Initialization(setUpHealth: true);
        PlayerSp.InitWeaponsProfile();
        WaterSensor.Init();
    }
}
