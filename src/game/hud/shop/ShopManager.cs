using TessarGame.Character.Modes;

namespace TessarGame.Shop;

/// <summary>Opens the stand that the player is at, and passes the shop screen's buttons on to it.</summary>
public sealed class ShopManager : Component
{
    private static ShopManager? instance;

    public Links UiLinks = new();
    public CameraMode MyCameraMode = null!;

    public static ShopManager Instance =>
        instance.OrNull() ?? throw new InvalidOperationException("Shop manager not find");

    public static ShopManager? InstanceOrNull => instance.OrNull();

    /// <summary>The stand that is open.</summary>
    public AmmoShop? curentShop { get; private set; }

    public void InitShop()
    {
        PlayerInteractionsManager interactions = PlayerInteractionsManager.Instance;
        if (curentShop is not null || interactions.LastVisibleShop is not { } shop)
        {
            return;
        }
        curentShop = shop;
        shop.InitShop(UiLinks, MyCameraMode);
        interactions.Player.Enabled = false;
        AdsManager.ShowFullscreenAd();
    }

    public void DeInitShop()
    {
        if (curentShop is null)
        {
            return;
        }
        curentShop.DeInitShop();
        PlayerInteractionsManager.Instance.Player.Enabled = true;
        curentShop = null;
    }

    public void NextWeapon() => curentShop?.NextWeapon(right: true);

    public void PrevWeapon() => curentShop?.NextWeapon(right: false);

    public void BuyWeapon() => curentShop?.BuyWeapon();

    public void UpdateMoney() => curentShop?.UpdateMoney();

    protected override void OnCreate() => instance = this;

    /// <summary>The parts of the shop screen that a stand fills in.</summary>
    public sealed class Links
    {
        public UiText WeaponNameText = null!;
        public UiText DamageText = null!;
        public UiSlider DamageSlider = null!;
        public UiText AttackSpeedText = null!;
        public UiSlider AttackSpeedSlider = null!;
        public UiText PriceText = null!;

        /// <summary>The ammunition owned. Its parent is the whole row, which is hidden for a weapon not yet bought.</summary>
        public UiText CurrentAmmoText = null!;

        public UiText currentMoney = null!;

        /// <summary>The buy button, hidden while what is on show is owned and sells nothing more.</summary>
        public SceneObject? BuyButton;

        /// <summary>The buy button's caption, which says when it buys ammunition.</summary>
        public UiText? BuyText;
    }
}
