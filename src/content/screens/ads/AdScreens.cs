/*
 * Builds a strip along the bottom of a canvas with a banner in it, and a canvas of its own with a
 * full-page interstitial. Build makes both and joins them in one AdsManager. The caller passes the
 * panel that shares the screen with the strip, and a rules object with its link already set, which
 * AddInterstitial fills with widgets. PaintBanner draws the banners, and the static properties
 * keep them after the first read.
 */
namespace Tessar.Content.Screens;

/// <summary>A scene's room for ads, filled with the game's own tips: the banner strip and the offline interstitial.</summary>
public static class AdScreens
{
    private const string BannerTip = "Walls are for climbing, and roofs are for landing on.";

    private static readonly (Icon Icon, string Title, string Text)[] Tips =
    [
        (Icons.Hook, "Use the rope", "It pulls you up to any wall, and drags whatever is loose."),
        (Icons.Star, "Lie low", "Wanted stars fade once you keep out of trouble for a while."),
        (Icons.Upgrade, "Spend your points", "Every new level brings points for stronger powers."),
    ];

    /// <summary>
    /// Painted on the first read and then kept, so the image and the banner component below share
    /// one sprite, as do later scenes.
    /// </summary>
    private static Sprite WideBanner => field ??= PaintBanner(1100, BannerTip);

    private static Sprite NarrowBanner => field ??= PaintBanner(560, "Walls are for climbing.");

    /// <param name="canvas">The scene's interface, which the interstitial hides.</param>
    /// <param name="main">The panel that gives way to the strip.</param>
    /// <param name="offline">The interstitial's rules, not yet wired.</param>
    public static AdsManager Build(SceneBuilder scene, SceneObject canvas, UiRect main, OfflineAdsFullscreen offline)
    {
        // With its pivot at the top, the panel keeps its upper edge when its height changes and
        // gives way at the bottom, where the strip is.
        main.Pivot = Align.Top;
        UiImage strip = canvas.Image("BannerStrip", null, Theme.Ink);
        (strip.UiRect.AnchorMax, strip.UiRect.Pivot) = (Align.BottomRight, Align.Bottom);
        // Puts the strip first among the canvas's children, so that its siblings are drawn over
        // it.
        strip.Transform.SiblingIndex = 0;
        UiImage banner = strip.Image("OfflineBanner", WideBanner).Hidden();
        // The two banners are equally high but 1100 and 560 pixels wide, so a fixed stretch would
        // distort at least one of them.
        banner.KeepAspect = true;
        banner.SceneObject.Add(new OfflineAdsBanner { Land = WideBanner, Port = NarrowBanner });

        // Order 50 lies above the 40 of the offers' canvas, so an interstitial covers an open
        // offer.
        SceneObject front = scene.Root("AdsManager").AsCanvas(order: 50);
        SceneObject interstitials = front.Area("Interstitials").Hidden();
        // AddInterstitial returns the very object it was given, so this sets the canvas on the
        // caller's own rules.
        AddInterstitial(interstitials, offline).mainCanvas = canvas;
        return front.Add(
            new AdsManager
            {
                BannerPanel = strip.UiRect,
                MainPanel = main,
                AdsFullscreenPanel = interstitials.Require<UiRect>(),
            }
        );
    }

    /// <summary>
    /// Attaches the rules to a hidden panel, points the buttons at that same instance, and hands it
    /// the page and countdown widgets.
    /// </summary>
    private static OfflineAdsFullscreen AddInterstitial(SceneObject parent, OfflineAdsFullscreen offline)
    {
        SceneObject panel = parent.Area("Offline").Hidden().With(offline, new UiModal());
        UiImage page = panel.Face("Page", null, Theme.Ink);
        Logo.Build(page).Pinned(Align.Center, 0f, 300f, Logo.Width, Logo.Height);

        UiButton picture = page.BlankButton("Tips", Skins.Card, Theme.Panel, offline.Click)
            .Pinned(Align.Center, 0f, -80f, 1360f, 440f);
        // Three tips of 390 and two gaps of 40 take 1250 units, which fits the card's 1360.
        UiStack row = picture.Row("Row", gap: 40f);
        foreach ((Icon icon, string title, string text) in Tips)
        {
            SceneObject tip = row.Area(title).Sized(390f, 340f);
            tip.Image("Icon", icon.Prompt).Centred(Align.Top, 0f, 70f, 130f);
            tip.Label(title, TextStyle.Heading).Band(160f, 50f);
            tip.Paragraph(text, TextStyle.Body with { Color = Theme.Muted }, Align.Top).Band(220f, 120f);
        }

        page.RoundButton("CloseAd", Icons.Close.Control, "Esc", offline.CloseButtonClick)
            .OnKeys(Key.Escape)
            .Pinned(Align.TopRight, Theme.Margin, Theme.Margin, 84f, 84f);
        UiImage countdown = page.Image("Countdown", Skins.Disc, Theme.Raised)
            .Pinned(Align.TopRight, 144f, Theme.Margin, 84f, 84f);
        offline.countdownText = countdown.Label("5", TextStyle.Heading);
        (offline.adsFullscreenCanvas, offline.countdownObject) = (page.SceneObject, countdown.SceneObject);
        return offline;
    }

    /// <summary>
    /// Paints the icon first and then copies the words in, pixel by pixel, from column 110. Nothing
    /// here wraps or shortens the tip, so its words must fit the rest of the width: 450 pixels on
    /// the narrow banner.
    /// </summary>
    private static Sprite PaintBanner(int width, string tip)
    {
        const int Height = 90;
        const int TextLeft = 110;
        TextBitmap words = Font.SemiBold.Rasterise(tip, size: 34);
        Texture picture = new Painter(width, Height)
            .Fill(Icons.Flight.Shape.Scaled(0.66f, 50, 50).Moved(0, -5), Theme.Accent)
            .ToTexture("Banner");
        // Coverage holds one value per pixel, row after row: with words 200 pixels wide, index 450
        // is row 2, column 50. Words 40 pixels high would start at row 25 of the 90, which centres
        // them.
        for (int i = 0; i < words.Coverage.Length; i++)
        {
            (int row, int column) = Math.DivRem(i, words.Width);
            picture.SetPixel(
                TextLeft + column,
                (Height - words.Height) / 2 + row,
                Theme.Text.WithAlpha(words.Coverage[i] / 255f)
            );
        }
        return new Sprite(picture);
    }
}
