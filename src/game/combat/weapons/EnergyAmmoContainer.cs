namespace TessarGame.Weapon;

/// <summary>A reserve that, for the player, is as large as the stamina left.</summary>
public sealed class EnergyAmmoContainer : JointAmmoContainer
{
    public bool IsPlayer;

    private CharacterStat? stamina;

    public override int GetAmmoCount() => stamina is null ? base.GetAmmoCount() : (int)stamina.Current;

    protected override void OnCreate()
    {
        if (IsPlayer)
        {
            stamina = PlayerInteractionsManager.Instance.Player.stats.stamina;
        }
    }
}
