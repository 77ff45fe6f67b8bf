namespace Tessar.Content.Screens;

using TessarGame.Character.Modes;

/// <summary>The panel that is shown at a shop stand, around the weapon that the camera is looking at.</summary>
public static class ShopScreen
{
    /// <summary>The height of the card at the foot of the screen that names the item and its price.</summary>
    public const float CardHeight = 230f;

    private const float Inside = 36f;

    /// <summary>The damage and the attacks a second that fill their bars.</summary>
    private const float FullDamage = 200f;

    private const float FullSpeed = 12f;

    private static Sprite Halo => field ??= PaintHalo();

    /// <summary>Builds the panel, and returns what opens it on the stand that the hero is at.</summary>
    public static Action Build(GameScreens screens)
    {
        ShopManager shop = screens.Root.Add<ShopManager>();
        Animator panel = screens.Canvas.Panel("Shop");
        SceneObject? halo = null;
        panel
            .RoundButton("Previous", Icons.Left.Control, "A", shop.PrevWeapon)
            .OnKeys(Key.A, Key.Left)
            .Centred(Align.Center, -800f, 0f, 120f);
        panel
            .RoundButton("Next", Icons.Right.Control, "D", shop.NextWeapon)
            .OnKeys(Key.D, Key.Right)
            .Centred(Align.Center, 800f, 0f, 120f);
        panel.CloseButton(Close);

        UiImage purse = panel
            .Image("Purse", Skins.Card, Theme.Panel)
            .Pinned(Align.TopLeft, Theme.Margin, Theme.Margin, 300f, 84f);
        purse.Image("Coin", Icons.Coin.Plain, Theme.Money).Centred(Align.Left, 46f, 0f, 44f);
        shop.UiLinks = Offer(
            panel.Face("Card", Skins.Card, Theme.Panel).Pinned(Align.Bottom, 0f, Theme.Margin, 1400f, CardHeight),
            onBuy: screens.Paying(shop.BuyWeapon, () => StatsProfile.Money)
        );
        shop.UiLinks.currentMoney = purse
            .Label("0", TextStyle.Heading with { Color = Theme.Money }, Align.Left, "Money")
            .Inset(84f, 0f, 20f, 0f);

        screens.Scene.Wire<ShopCameraMode>(mode => (shop.MyCameraMode, mode.CameraSpeed) = (mode, 0.14f));
        // The death screen goes back to the panel that it replaced, which must not be a shop that has closed.
        screens.Scene.Wire<PlayerDieManager>(death => death.PlayerDiedEvent += _ => Close());
        screens.Scene.Wire<CameraManager>(cameras => halo = AddHalo(cameras.RenderCamera));
        return Open;

        void Open()
        {
            shop.InitShop();
            halo?.SetActive(true);
            screens.Panels.OpenPanel(panel);
        }

        void Close()
        {
            if (shop.curentShop is not null)
            {
                shop.DeInitShop();
                halo?.SetActive(false);
                screens.Panels.OpenPanel(screens.Play);
            }
        }
    }

    /// <summary>A veil just behind the item that has slid out, which dims the rest of the stand.</summary>
    private static SceneObject AddHalo(Camera camera) =>
        camera.SceneObject.AddChild("ShopHalo").At(0f, 0f, 1.5f).Inactive().With(new SpriteRenderer { Sprite = Halo });

    private static Sprite PaintHalo()
    {
        const int Pixels = 192;
        const float Metres = 6f;
        var centre = new Vector2(50f);
        Texture glow = Painter
            .Icon(Pixels)
            .Fill(Theme.Ink.WithAlpha(0.8f))
            .Fill(Brush.Radial(centre, 20f, Palette.Sky, Palette.Blue.WithAlpha(0f)))
            .ToTexture("Halo");
        return new Sprite(glow) { PixelsPerUnit = Pixels / Metres };
    }

    private static ShopManager.Links Offer(UiImage card, Action onBuy)
    {
        var links = new ShopManager.Links
        {
            WeaponNameText = card.Label("", TextStyle.Title, Align.Left, "Name")
                .Pinned(Align.TopLeft, Theme.Padding, Inside + 8f, 400f, 72f),
        };
        SceneObject ammo = card.Area("Ammo").Pinned(Align.BottomLeft, Theme.Padding, Inside + 12f, 400f, 44f);
        ammo.Image("Icon", Icons.Bullets.Plain, Theme.Accent).Centred(Align.Left, 20f, 0f, 40f);
        links.CurrentAmmoText = ammo.Label("", TextStyle.Heading, Align.Left).Inset(56f, 0f, 0f, 0f);

        (links.DamageText, links.DamageSlider) = Stat(card, "Damage", Inside, Theme.Health, FullDamage);
        (links.AttackSpeedText, links.AttackSpeedSlider) = Stat(card, "Speed", Inside + 86f, Theme.Stamina, FullSpeed);

        SceneObject price = card.Area("Price").Pinned(Align.TopRight, Theme.Padding, Inside - 4f, 340f, 68f);
        price.Image("Coin", Icons.Coin.Plain, Theme.Money).Centred(Align.Left, 24f, 0f, 48f);
        links.PriceText = price.Label("", TextStyle.Title, Align.Left).Inset(64f, 0f, 0f, 0f);
        UiButton buy = card.Button("Buy", onBuy, ButtonLook.Primary, Icons.Check)
            .OnKey(Key.Enter)
            .Pinned(Align.BottomRight, Theme.Padding, Inside, 340f, Theme.ButtonHeight);
        links.BuyButton = buy.SceneObject;
        links.BuyText = buy.SceneObject.GetInChildren<UiText>();
        return links;
    }

    private static (UiText, UiSlider) Stat(UiImage card, string name, float top, Color color, float full)
    {
        SceneObject stat = card.Area(name).Band(top, 68f, 490f, 460f);
        return (stat.Label("", TextStyle.Body, Align.TopLeft), stat.Bar("Bar", color, full).Band(44f, 24f));
    }
}
