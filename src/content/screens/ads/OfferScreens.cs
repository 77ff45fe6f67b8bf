/*
 * Sets up the game scene's ads. AdScreens adds the strip and interstitial, and a second canvas
 * holds the offer panel and the waiting card. The offers' manager sits on that canvas together
 * with one component for each offer; it gets the panel's widgets, and the two answer buttons
 * report back to it. The waiting card goes to UIGame, which must already be on the screens' root,
 * and the free-money button goes to its own manager.
 */
using Game.GlobalComponent.HelpfulAds;

namespace Tessar.Content.Screens;

/// <summary>The game scene's ads: the offers of help with their panel, the free-money button and the waiting panel.</summary>
public static class OfferScreens
{
    private const int SpinnerFrames = 8;

    /// <summary>The least game time between two offers, in seconds.</summary>
    private const float Cooldown = 60f;

    /// <summary>
    /// The frames are painted once, on the first read, and reused by later builds of the scene.
    /// </summary>
    private static Sprite[] Spinner => field ??= [.. Enumerable.Range(0, SpinnerFrames).Select(PaintSpinner)];

    public static void Build(GameScreens screens)
    {
        AdScreens.Build(
            screens.Scene,
            screens.Canvas,
            screens.Play.Require<UiRect>(),
            new OfflineAdsFullscreen { StoreLink = Links.Store }
        );
        SceneObject canvas = screens.Scene.Root("Offers").AsCanvas(order: 40);
        AddOffers(canvas);
        screens.Root.Require<UIGame>().WaitingPanel = AddWaitingPanel(canvas);

        // The manager comes before its button because the button's click is bound to it; the
        // button's object is then handed back, hidden at first.
        FreeMoneyManager freeMoney = canvas.Add<FreeMoneyManager>();
        freeMoney.MoneyButton = screens
            .Shortcut("FreeMoney", Icons.Coin, Key.B, freeMoney.ButtonClick)
            .Hidden()
            .SceneObject;
    }

    // csharpier-ignore
    private static Component[] Kinds() =>
    [
        new HealingAds      { Message = "You are down, but not out. Get back up with a quarter of your health?" },
        new TimeAds         { Message = "Time is nearly up. Add a quarter of it again?" },
        new SecondBreathAds { Message = "You are out of breath. Get half of your stamina back?" },
        new RepairAds       { Message = "Your ride is falling apart. Repair half of it?" },
        new AmmoAds         { Message = "You are out of ammunition. Take a full magazine?" },
        new RessurectAds    { Message = "Getting patched up costs money. Skip the fee?" },
        new MoneyAds        { Message = "You are short of money. Take $300?" },
        new MoneyAds        { Message = "Here is $300, yours for the taking.", AdsType = HelpfullAdsType.FreeMoney },
    ];

    private static void AddOffers(SceneObject canvas)
    {
        // The offers are added ahead of the manager, so they are already on the object when it
        // arrives.
        HelpfullAdsManager offers = canvas.With(Kinds()).Add(new HelpfullAdsManager { HelpTimerLength = Cooldown });
        offers.AcceptPanel = canvas.Area("Offer").Hidden().With(new UiModal());
        UiImage card = offers.AcceptPanel.Sheet("Need a hand?", 900f, 460f);
        offers.MessageText = card.Paragraph("", TextStyle.Strong)
            .Band(Panels.BelowTitle + 12f, 90f, Theme.Padding, Theme.Padding);
        card.Label("It takes a five-second ad break.", TextStyle.Small, Align.Left)
            .Band(256f, 36f, Theme.Padding, Theme.Padding);

        // Two buttons of 380 take 760 of the card's 900 units, leaving 140 for the gap and both
        // paddings.
        UiStack answers = card.Row("Answers", Align.Right).Band(336f, Theme.ButtonHeight, Theme.Padding, Theme.Padding);
        // N and Escape both decline, but only N gets a key cap, since OnKeys adds none.
        answers
            .Button("No, thanks", () => offers.SelectionChoosed(false), icon: Icons.Close)
            .OnKey(Key.N)
            .OnKeys(Key.Escape)
            .Sized(380f, Theme.ButtonHeight);
        answers
            .Button("Watch", () => offers.SelectionChoosed(true), ButtonLook.Primary, Icons.Play)
            .OnKey(Key.Enter)
            .Sized(380f, Theme.ButtonHeight);
    }

    /// <summary>
    /// The spinner of an ad on its way. It stands above the bottom cards, such as the shop's, whose figures it would
    /// hide, and below the hero's head, where the arrow floats.
    /// </summary>
    private static SceneObject AddWaitingPanel(SceneObject canvas)
    {
        // The card's lower edge is 24 units above the top of a card of the shop's height that
        // stands on the margin.
        UiImage card = canvas
            .Image("Waiting", Skins.Card, Theme.Glass)
            .Pinned(Align.Bottom, 0f, Theme.Margin + ShopScreen.CardHeight + 24f, 110f, 110f)
            .Hidden();
        // The first frame is the picture until the animator sets another. An inset of 14 leaves it
        // 82 of the card's 110 units.
        UiImage spinner = card.Image("Spinner", Spinner[0]).Inset(14f);
        return card.SceneObject.With(
            new GifAnimator
            {
                targetImage = spinner,
                sprites = Spinner,
                waitingPanel = card.SceneObject,
            }
        );
    }

    /// <summary>A ring of dots that fade behind the brightest.</summary>
    private static Sprite PaintSpinner(int frame)
    {
        Painter painter = Painter.Icon();
        for (int dot = 0; dot < SpinnerFrames; dot++)
        {
            // Dots stand 45 degrees apart and each frame turns the ring by one step, so the eighth
            // frame leads back into the first. In frame 2, dot 3 is at 225 degrees with an alpha
            // of 0.625.
            Shape shape = Shape.Circle(50, 86, 9).Turned((frame + dot) * 360f / SpinnerFrames, 50, 50);
            // Without the cast to float the division would give 0 for each dot, and the ring would
            // not fade.
            painter.Fill(shape, Theme.Accent.WithAlpha(1f - (float)dot / SpinnerFrames));
        }
        return painter.ToSprite("Waiting");
    }
}
