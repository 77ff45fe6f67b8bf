using TessarGame.Character.Modes;

namespace TessarGame.Shop;

/// <summary>A shop stand: it slides one weapon at a time out in front of the camera, and sells it or its ammunition.</summary>
public sealed class AmmoShop : Component
{
    private const int Blinks = 3;
    private const float BlinkSeconds = 0.1f;
    private const float SlideTolerance = 0.1f;

    public WeaponInSale[] Weapons = [];

    /// <summary>The local x that the item on show slides out to.</summary>
    public int PushStrength = -1;

    /// <summary>How far an item slides each frame, in local units.</summary>
    public float PushSpeed = 0.1f;

    private ShopManager.Links uiLinks = null!;
    private Player playerController = null!;
    private PlayerStoreProfile playerProfile = null!;
    private CameraMode? oldCameraMode;
    private Transform? oldCameraTarget;
    private Transform? oldHeroHips;
    private SceneObject? lastMovableObject;
    private Routine? slidingOut;
    private Routine? blinking;
    private Color textColor;
    private int currentWeapIndex;

    private WeaponInSale Row => Weapons[currentWeapIndex];

    private string RowName => Row.WeaponName.ToString();

    private bool IsOwned => playerProfile.GetWeaponAvaible(RowName);

    private bool SellsAmmo => Row.WeaponType == WeaponInSale.Kind.Ranged && IsOwned;

    private int Price => SellsAmmo ? Row.BulletPrice : Row.Price;

    public void InitShop(ShopManager.Links links, CameraMode cameraMode)
    {
        uiLinks = links;
        playerController = PlayerInteractionsManager.Instance.Player;
        playerProfile = playerController.Require<PlayerStoreProfile>();
        textColor = uiLinks.PriceText.Color;

        CameraManager cameras = CameraManager.Instance;
        (oldCameraMode, oldCameraTarget) = (cameras.GetCameraMode(), cameras.CameraTarget);
        oldHeroHips = playerController.GetRagdollHips();
        cameras.SetMode(cameraMode, false);
        ShowRow(0);
        cameras.SetCameraTarget(Row.WeaponObject.Transform);
    }

    public void DeInitShop()
    {
        StopBlinking();
        SlideBack();
        CameraManager.Instance.SetCameraTarget(TargetToRestore());
        CameraManager.Instance.SetMode(oldCameraMode, false);
    }

    /// <summary>
    /// The camera's target from before the stand opened, or the hero where it has left play since. A hero who opened
    /// the stand lying down may get up inside it, and then his ragdoll's bones are back in their pool, or already
    /// lent to somebody else's body.
    /// </summary>
    private Transform TargetToRestore()
    {
        if (oldCameraTarget is null || oldCameraTarget == oldHeroHips)
        {
            return playerController.GetRagdollHips() ?? playerController.Transform;
        }

        return oldCameraTarget.Exists() && oldCameraTarget.SceneObject.ActiveInHierarchy
            ? oldCameraTarget
            : playerController.Transform;
    }

    public void NextWeapon(bool right) =>
        ShowRow((currentWeapIndex + (right ? 1 : Weapons.Length - 1)) % Weapons.Length);

    public void BuyWeapon()
    {
        int price = Price;
        if (playerController.stats.money.Current < price || (IsOwned && !SellsAmmo))
        {
            StopBlinking();
            blinking = StartRoutine(BlinkPrice());
            return;
        }

        if (SellsAmmo)
        {
            playerProfile.ChangeWeaponBullets(RowName, add: true);
        }
        else
        {
            playerProfile.ChangeWeaponStatus(RowName, buy: true);
        }
        playerController.ChangeMoney(-price);
        FillPanel();
        if (ObjectOnShow() != lastMovableObject)
        {
            SlideBack();
            SlideOut();
        }
    }

    public void UpdateMoney() => uiLinks.currentMoney.Text = playerController.stats.money.Current.ToString("F0");

    private void ShowRow(int index)
    {
        StopBlinking();
        StopAllRoutines();
        // Besides the item on show, one that was still sliding back would otherwise stay half-way out.
        foreach (WeaponInSale row in Weapons)
        {
            SnapBack(row.WeaponObject);
            SnapBack(row.BulletsObject);
        }
        currentWeapIndex = index;
        FillPanel();
        SlideOut();
    }

    private static void SnapBack(SceneObject? item) =>
        item?.Transform.LocalPosition = item.Transform.LocalPosition.WithX(0f);

    private SceneObject ObjectOnShow() => (SellsAmmo ? Row.BulletsObject : null) ?? Row.WeaponObject;

    private void FillPanel()
    {
        uiLinks.WeaponNameText.Text = WeaponLabels.Of(Row.WeaponName);
        uiLinks.DamageText.Text = "Damage: " + Row.Damage;
        uiLinks.DamageSlider.Value = Row.Damage;
        uiLinks.AttackSpeedText.Text = "Attack speed: " + Row.AttackSpeed;
        uiLinks.AttackSpeedSlider.Value = Row.AttackSpeed;
        uiLinks.PriceText.Text = IsOwned && !SellsAmmo ? "Bought" : Price.ToString();
        uiLinks.CurrentAmmoText.Text = SellsAmmo ? playerProfile.GetWeaponAmmo(RowName).ToString() : " ";
        uiLinks.CurrentAmmoText.Transform.Parent?.SceneObject.SetActive(SellsAmmo);
        // Pressing Buy on what is owned would only blink "Bought", so it is not offered; a gun owned sells ammunition.
        uiLinks.BuyButton?.SetActive(!IsOwned || SellsAmmo);
        uiLinks.BuyText?.Text = SellsAmmo ? "Buy ammo" : "Buy";
        UpdateMoney();
    }

    private void SlideOut()
    {
        lastMovableObject = ObjectOnShow();
        CameraManager.Instance.SetCameraTarget(lastMovableObject.Transform);
        slidingOut = StartRoutine(Slide(lastMovableObject.Transform, PushStrength));
    }

    private void SlideBack()
    {
        StopRoutine(slidingOut);
        if (lastMovableObject is not null)
        {
            StartRoutine(Slide(lastMovableObject.Transform, 0f));
        }
    }

    private IEnumerator<Wait> Slide(Transform item, float x)
    {
        Vector3 target = item.LocalPosition.WithX(x);
        while (Vector3.Distance(item.LocalPosition, target) > SlideTolerance)
        {
            item.LocalPosition = Vec.MoveTowards(item.LocalPosition, target, PushSpeed);
            yield return Wait.EndOfFrame;
        }
    }

    private IEnumerator<Wait> BlinkPrice()
    {
        HelpfullAdsManager.Instance?.OfferAssistance(HelpfullAdsType.Money, null);
        for (int i = 0; i < Blinks; i++)
        {
            uiLinks.PriceText.Color = Color.Red;
            yield return Wait.Seconds(BlinkSeconds);
            uiLinks.PriceText.Color = textColor;
            yield return Wait.Seconds(BlinkSeconds);
        }
    }

    private void StopBlinking()
    {
        StopRoutine(blinking);
        uiLinks.PriceText.Color = textColor;
    }
}
