/*
 * Works the weapon shop as a player does, from the counter by keys and buttons, and checks what is
 * paid, kept and shown, and where the camera and the hero are afterwards. Each test starts in the
 * city at the counter, in a playthrough of its own. ShopManager supplies the card's widgets and
 * PlayerStoreProfile what is owned; some tests change the profile or open a stand directly to
 * reach a state without paying for it.
 */
using TessarGame.Weapon;

namespace Tessar.Tests.Playthroughs;

public sealed class ShopTests : IDisposable
{
    /// <summary>
    /// Half a unit off the first weapon shop's place and turned half round, near enough for E to
    /// open the shop.
    /// </summary>
    private static readonly Place Counter = Landmarks.WeaponShops[0].Moved(0f, 0f, 0.5f, turn: 180f);

    private readonly Playthrough play = Playthrough.InCity(Counter).Seconds(0.5f);

    /// <summary>
    /// Reached through the instance each time, so it is the card of the present scene even after a
    /// restart.
    /// </summary>
    private static UiText Price => ShopManager.Instance.UiLinks.PriceText;

    private static PlayerStoreProfile Profile => PlayerStoreProfile.Instance;

    public void Dispose() => play.Dispose();

    [Fact]
    public void AGunItsAmmunitionAndASpentSkillPointAreKeptOverARestart()
    {
        var player = new QuestPlayer(play);
        // The first two quests earn the money and the skill point that are spent below. The
        // rewards of one are closed before the next is started.
        foreach (Quest quest in Story.Quests.Take(2))
        {
            player.Finish(player.Start(quest.Name));
            player.CloseRewards();
        }

        int earned = StatsProfile.Money;
        play.Teleport(Counter).Until(() => play.Shows("Character/Shop"), seconds: 3f);
        // One row to the side and one back must end on the Pistol again.
        play.Tap(Key.E).Tap(Key.A).Tap(Key.D);
        Assert.Equal(("Pistol", "500"), (ShopManager.Instance.UiLinks.WeaponNameText.Text, Price.Text));
        int cartridge = ((RangedWeapon)Profile.GetWeaponByName(WeaponNameList.Glock)!).AmmoCartridgeCapacity;

        play.Click("Buy").Seconds(0.5f);
        int first = Profile.GetWeaponAmmo("Glock");
        // Once the gun is owned, the same row sells its ammunition, and the camera turns to that.
        Assert.Equal(("20", "Ammo"), (Price.Text, CameraManager.Instance.CameraTarget!.Name));
        play.Tap(Key.Enter).Tap(Key.Escape).Frames(2);
        // Enter bought exactly one cartridge on top of what came with the gun.
        Assert.Equal(first + cartridge, Profile.GetWeaponAmmo("Glock"));
        Assert.True(play.Player.Enabled && play.Shows("Hud") && Clock.Scale == 1f);

        play.Tap(Key.U).Click("Health/Raise");
        Assert.Contains("Skill Points: 0", play.Texts());

        play.Restart(GameScene.Name).Seconds(0.5f);
        // 500 for the gun and 20 for the cartridge make 520; with 1000 earned, 480 would be left.
        Assert.Equal($"{earned - 520}", play.Widget("Stats/Money").Require<UiText>().Text);
        var gun = (RangedWeapon)Profile.GetWeaponByName(WeaponNameList.Glock)!;
        // The scroll has to bring the bought gun into his hand, and as the very object that the
        // profile holds.
        Assert.Same(gun, play.Scroll(-1f).Seconds(0.5f).Player.WeaponController.CurrentWeapon);
        Assert.Equal(first + cartridge, gun.AmmoCount);
        Assert.False(play.Shows("PointsToSpend"));
        Assert.Equal(1f, play.Tap(Key.U).Widget("Health/Ranks").Require<UiSlider>().Value);
    }

    [Fact]
    public void APriceThatCannotBePaidBlinksThreeTimesAndNeverStaysRed()
    {
        // Removed first, so that the failed purchase finds no ads manager to turn to.
        HelpfullAdsManager.Instance?.SceneObject.DestroyNow();
        play.Tap(Key.E);
        Color normal = Price.Color;
        (int blinks, Color last) = (0, normal);
        // Counts changes from normal to red, not red frames. The right side is worked out before
        // either variable is set, so last is still the colour of the frame before: normal, red,
        // red, normal, red counts two.
        play.FrameEnded += () =>
            (blinks, last) = (blinks + (Price.Color == Color.Red && last == normal ? 1 : 0), Price.Color);

        play.Tap(Key.Enter).Seconds(1f);
        Assert.Equal((3, false), (blinks, Profile.GetWeaponAvaible("Glock")));

        // The second Enter starts a fourth blink, and D changes the row in the middle of it. The
        // colour must be normal at once and not stay red on the new row.
        play.Hold(Key.Enter).Frames().Hold(Key.D).Frames();
        Assert.Equal((4, normal), (blinks, Price.Color));
    }

    [Fact]
    public void DyingInTheShopEndsInPlayAndNotInTheShop()
    {
        // He dies with the shop open, so both the shop and the death have a claim on what is shown
        // next.
        play.Tap(Key.E).Player.Die();

        play.Until(() => play.Shows("Dead"), seconds: 1f).Until(() => play.Shows("Hud"), seconds: 20f);

        Assert.True(play.Player.Enabled);
    }

    [Fact]
    public void AHeroWhoOpensTheShopAsARagdollAndGetsUpInsideIsWatchedAfterIt()
    {
        Player hero = play.Player;
        // He enters the shop while the camera follows the ragdoll's hips, which will be gone by
        // the time he leaves.
        hero.ReplaceOnRagdoll(canWakeUp: true);
        Transform hips = play.Frames(2).Player.GetRagdollHips()!;
        Assert.Same(hips, CameraManager.Instance.CameraTarget);
        play.Tap(Key.E).Frames(2);
        Assert.NotNull(ShopManager.Instance.curentShop);
        // Ragdoll gone and model visible means that he has got up, with the shop still open.
        play.Until(() => !hero.GetCurrentRagdoll().Exists() && hero.rootModel.ActiveInHierarchy, seconds: 20f);
        Assert.True(play.Seconds(1f).Shows("Buy"));
        // Getting up must not take the camera from the shop, nor give him back his controls early.
        Assert.True(CameraManager.Instance.GetCameraMode() == ShopManager.Instance.MyCameraMode && !hero.Enabled);
        play.Tap(Key.Escape).Seconds(1f);

        var cameras = CameraManager.Instance;
        Assert.Null(ShopManager.Instance.curentShop);
        // The camera returns to the hero himself and not to the hips it followed when the shop was
        // opened.
        Assert.Same(hero.Transform, cameras.CameraTarget);
        Assert.Same(cameras.ActivateModeOnStart, cameras.GetCameraMode());
        Assert.True(hero.Enabled);
    }

    [Fact]
    public void EveryWeaponIsOnSaleAndAmmunitionOnlyForThoseThatUseIt()
    {
        WeaponInSale[] rows =
        [
            .. Scene.FindByName("Shops/Shop")!.GetAllInChildren<AmmoShop>().SelectMany(stand => stand.Weapons),
        ];

        // Both sides are in the order of the enum, so a missing weapon, one sold twice and one
        // that should not be on sale each break the match.
        Assert.Equal(
            Enum.GetValues<WeaponNameList>().Where(name => name > WeaponNameList.Fists),
            rows.Select(row => row.WeaponName).Order()
        );
        // The name stands on both sides only so that a failure says which weapon it was. A price
        // for ammunition is expected for ranged weapons other than those that run on energy.
        Assert.All(
            rows,
            row =>
                Assert.Equal(
                    (
                        row.WeaponName,
                        Profile.GetWeaponByName(row.WeaponName) is RangedWeapon and not EnergyAmmoRangedWeapon
                    ),
                    (row.WeaponName, row.BulletPrice > 0)
                )
        );
    }

    [Fact]
    public void TheShopSpeaksPlainlyAndOffersToBuyOnlyWhatCanBeBought()
    {
        ShopManager.Links links = ShopManager.Instance.UiLinks;
        AmmoShop[] stands = Scene.FindByName("Shops/Shop")!.GetAllInChildren<AmmoShop>();
        foreach (WeaponInSale row in stands.SelectMany(stand => stand.Weapons))
        {
            // Refuses words run together, two capitals in a row, digits and the listed names, any
            // of which would show an identifier in place of a label.
            Assert.DoesNotMatch("[a-z][A-Z]|[A-Z]{2}|[0-9]|Glock|Eagle|Uzi|Tesla", WeaponLabels.Of(row.WeaponName));
        }

        play.Tap(Key.E).Frames(2);
        Assert.Equal(("Pistol", "Buy", true), (links.WeaponNameText.Text, links.BuyText!.Text, play.Shows("Buy")));
        Profile.ChangeWeaponStatus(nameof(WeaponNameList.Glock), true);
        // The gun was given behind the card's back; a step away and back makes the card read the
        // profile again.
        play.Tap(Key.D).Tap(Key.A).Frames(2);
        Assert.Equal(("Pistol", "Buy ammo", true), (links.WeaponNameText.Text, links.BuyText.Text, play.Shows("Buy")));
        play.Tap(Key.Escape).Seconds(1f);

        // The melee stand, with its first row owned.
        AmmoShop melee = stands.Single(stand => stand.Weapons[0].WeaponName == WeaponNameList.Baton);
        Profile.ChangeWeaponStatus(nameof(WeaponNameList.Baton), true);
        // Opened directly, without walking to the stand, and therefore closed by DeInitShop below.
        melee.InitShop(links, ShopManager.Instance.MyCameraMode);
        play.Frames(2);
        Assert.Equal(("Baton", "Bought", false), (links.WeaponNameText.Text, Price.Text, links.BuyButton!.ActiveSelf));
        melee.NextWeapon(right: true);
        Assert.Equal(("Small knife", true), (links.WeaponNameText.Text, links.BuyButton.ActiveSelf));
        melee.DeInitShop();
    }

    [Fact]
    public void TheSpinnerOfAnAdOnItsWayCoversNothingOnTheShopsCard()
    {
        play.Tap(Key.E).Seconds(0.5f);
        SceneObject waiting = Scene.FindByName("Offers")!.Transform.FindDeep("Waiting")!.SceneObject;
        // Switched on by hand, as no ad is being fetched; the frames after it give the spinner its
        // place.
        waiting.SetActive(true);
        play.Frames(2);

        Rect spinner = waiting.Require<UiRect>().WorldRect;
        ShopManager.Links links = ShopManager.Instance.UiLinks;
        foreach (
            UiText text in (UiText[])[links.AttackSpeedText, links.DamageText, links.PriceText, links.WeaponNameText]
        )
        {
            Assert.False(spinner.Overlaps(text.UiRect.WorldRect), $"The spinner covers \"{text.Text}\".");
        }
    }

    [Fact]
    public void ARaiseButtonLooksSpentOnceNoPointIsLeft()
    {
        play.Tap(Key.U).Seconds(0.3f);
        UiImage[] raises =
        [
            .. play.Widget("Pages")
                .GetAllInChildren<UiButton>()
                .Where(button => button.SceneObject.Name == "Raise")
                .Select(button => button.Require<UiImage>()),
        ];
        // One point is in hand at the start, so the button is fully opaque.
        Assert.Equal(1f, raises[0].Color.A);

        play.Click("Health/Raise").Frames(2);

        Assert.Equal(0, StatsProfile.UpgradePoints);
        // All of them fade, not just the one that was clicked, because they draw on the same
        // points.
        Assert.All(raises, raise => Assert.Equal(0.3f, raise.Color.A, 0.01f));
    }
}
