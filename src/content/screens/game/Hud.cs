/*
 * Builds what is laid over the running game and hands the widgets to the objects that drive them.
 * Build makes one "Hud" area with a card for stats and wanted stars, then calls a helper for each
 * remaining piece. Stats, stars, crosshair, combo and radio are passed on in Wire callbacks,
 * whereas the message log and danger banner get components of their own on the screens' root. No
 * helper keeps a widget or updates a value afterwards; the blink graph and crosshair sprite are
 * the two things cached between calls.
 */
namespace Tessar.Content.Screens;

/// <summary>What floats over the game: the hero's stats, the wanted level, messages, warnings and the crosshair.</summary>
public static class Hud
{
    /// <summary>The diameter of the mini-map, which the stats stand beside.</summary>
    public const float MiniMapSide = 280f;

    private const int WantedStars = 5;
    private const float StarSide = 40f;
    private const float BlinkSeconds = 0.35f;

    /// <summary>
    /// Lets a clip read and write an image's alpha. The animated object needs a UiImage, as the
    /// "Blink" overlay made in Blinker has.
    /// </summary>
    private static readonly ValueAccess ImageAlpha = new(
        image => image.Require<UiImage>().Alpha,
        (image, alpha) => image.Require<UiImage>().Alpha = alpha
    );

    /// <summary>
    /// Built on first use and then shared by the animators that Blinker adds, so a change to the
    /// graph reaches the bars alike.
    /// </summary>
    private static AnimatorGraph Blinking => field ??= BlinkGraph();

    private static Sprite CrosshairSprite => field ??= PaintCrosshair();

    /// <summary>
    /// The pattern for one message: 46 units high, empty, aligned left. MessageLog passes its text
    /// to the log manager as TextSample.
    /// </summary>
    private static SceneObject LogLine =>
        Templates.Get(
            "LogLine",
            line =>
                line.OnLayer(Layer.Ui)
                    .With(new UiRect { SizeDelta = new Vector2(0f, 46f) })
                    .With(TextStyle.Hud.Text("", Align.Left))
        );

    public static void Build(GameScreens screens)
    {
        SceneObject hud = screens.Play.Area("Hud");
        // Stays empty here. Before renaming it, check GameInterface.ShortcutsPath, by which
        // PauseScreens looks up the place for its pause button.
        hud.Row("Shortcuts", Align.Right, gap: 20f).Pinned(Align.TopRight, Theme.Margin, Theme.Margin, 480f, 76f);
        UiImage card = hud.Image("Stats", Skins.Card, Theme.Glass)
            .Pinned(Align.TopLeft, Theme.Margin + MiniMapSide + 20f, Theme.Margin, 400f, 204f);
        Stats(card, screens.Scene);
        Wanted(card, screens.Scene);
        Crosshair(hud, screens.Scene);
        Combo(hud, screens.Scene);
        Radio(hud, screens.Scene);
        MessageLog(hud, screens.Root);
        Danger(hud, screens.Root);
    }

    private static void Stats(UiImage card, SceneBuilder scene)
    {
        StatBar health = Bar(card, "Health", Icons.Heart, Theme.Health, top: 18f, height: 28f);
        StatBar stamina = Bar(card, "Stamina", Icons.Bolt, Theme.Stamina, top: 58f, height: 22f);

        // The level disc, experience bar, coin and money share the centre line y = 118: the bar
        // runs from 110 to 126 and the money label from 98 to 138. Move them together.
        UiImage badge = card.Image("Level", Skins.Disc, Theme.Experience).Centred(Align.TopLeft, 38f, 118f, 42f);
        StatText level = Number(
            badge.Label("1", TextStyle.Strong with { Font = Font.Bold, Size = 25f, Color = Theme.Ink }).Inset(4f)
        );
        StatBar experience = Blinker(
            card.Bar("Experience", Theme.Experience).Pinned(Align.TopLeft, 68f, 110f, 124f, 16f),
            Theme.Experience
        );
        card.Image("Coin", Icons.Coin.Plain, Theme.Money).Centred(Align.TopLeft, 226f, 118f, 32f);
        StatText money = Number(
            card.Label("0", TextStyle.Hud with { Color = Theme.Money }, Align.Left, "Money").Band(98f, 40f, 252f, 16f)
        );

        // The widgets are complete before they are handed over, and each goes to one stat of the
        // player as its display.
        scene.Wire<Player>(player =>
        {
            player.Health.StatDisplay = health;
            player.stats.stamina.StatDisplay = stamina;
            player.stats.experience.StatDisplay = experience;
            player.stats.level.StatDisplay = level;
            player.stats.money.StatDisplay = money;
        });
    }

    private static StatBar Bar(UiImage card, string name, Icon icon, Color color, float top, float height)
    {
        // The icon is centred on the middle of its bar, so for stamina it sits at 58 + 22 / 2 =
        // 69.
        card.Image(name + "Icon", icon.Plain, color).Centred(Align.TopLeft, 38f, top + height / 2f, 30f);
        return Blinker(card.Bar(name, color).Band(top, height, 68f, 20f), color);
    }

    internal static StatBar Blinker(UiSlider bar, Color color)
    {
        // The overlay reaches 5 units past the bar on each side, because its inset is negative,
        // and starts at alpha 0 so that nothing shows before a blink. The animator sits on the
        // overlay, so fading it leaves the bar's own image alone.
        bar.Image("Blink", Skins.Chip, color.WithAlpha(0f))
            .Inset(-5f)
            .SceneObject.Add(new Animator { Graph = Blinking });
        return bar.SceneObject.Add(new StatBar { DoSetColor = true, BarColor = color });
    }

    /// <summary>
    /// With the largest float as its maximum, no level or sum of money can exceed the range.
    /// </summary>
    private static StatText Number(UiText text) => text.SceneObject.Add(new StatText { max = float.MaxValue });

    private static void Wanted(UiImage card, SceneBuilder scene)
    {
        card.Image("WantedIcon", Icons.Shield.Plain, Theme.Muted).Centred(Align.TopLeft, 38f, 168f, 30f);
        SceneObject stars = card.Area("Wanted").Pinned(Align.TopLeft, 66f, 148f, WantedStars * StarSide, StarSide);
        // Solid, so that nothing bright behind the see-through card can make an empty star look lit.
        StarRow(stars, Theme.Raised);
        // The lit row lies over the dull one and is clipped by this mask, whose width the slider
        // sets. At 3 of 5 the mask is 3 × 40 = 120 wide and shows three whole stars. Both rows
        // must keep the same spacing, or lit stars would drift off the dull ones.
        SceneObject lit = stars.Area("Lit").With(new UiMask());
        StarRow(lit, Theme.Accent);
        UiSlider whole = stars.Add(new UiSlider { Max = WantedStars, Fill = lit.Require<UiRect>() });

        // A thin second bar, 1 unit below the stars and as wide as their row. It goes to the
        // factions manager as the sub-slider.
        SceneObject track = stars.Area("Attention").Band(StarSide + 1f, 5f);
        UiSlider attention = track.Add(new UiSlider { Fill = track.Image("Fill", Skins.Chip, Theme.Danger).UiRect });
        scene.Wire<FactionsManager>(factions =>
            (factions.CopRelationSlider, factions.CopRelationSubSlider) = (whole, attention)
        );
    }

    private static void StarRow(SceneObject parent, Color color)
    {
        for (int i = 0; i < WantedStars; i++)
        {
            // Centres fall at 20, 60, 100, 140 and 180, measured from the left edge, so the stars
            // stay put while the mask narrows. A side of 36 leaves 4 between neighbours.
            parent.Image("Star", Icons.Star.Plain, color).Centred(Align.Left, (i + 0.5f) * StarSide, 0f, StarSide - 4f);
        }
    }

    internal static void Crosshair(SceneObject hud, SceneBuilder scene)
    {
        // A mark without size or image; the target manager gets its transform as CrosshairStart,
        // beside the visible crosshair.
        SceneObject start = hud.Area("CrosshairStart").Sized(0f, 0f);
        UiImage crosshair = hud.Image("Crosshair", CrosshairSprite).Sized(44f, 44f);
        scene.Wire<TargetManager>(targets =>
            (targets.CrosshairImage, targets.CrosshairStart) = (crosshair, start.Transform)
        );
    }

    private static void Combo(SceneObject hud, SceneBuilder scene)
    {
        UiImage card = hud.Image("Combo", Skins.Card, Theme.Glass)
            .Pinned(Align.TopRight, Theme.Margin, 330f, 440f, 92f)
            .Hidden();
        UiText text = card.Label("", TextStyle.Hud with { Color = Theme.Accent }).Band(12f, 42f, 20f, 20f);
        UiSlider timeLeft = card.Bar("TimeLeft", Theme.Accent).Band(60f, 16f, 24f, 24f);
        // The card starts hidden and nothing here shows it again; the manager receives it as its
        // panel, as the radio manager does with the card in Radio.
        scene.Wire<ComboManager>(combos =>
            (combos.ComboPanel, combos.ComboMeterText, combos.ComboMeterSlider) = (card.Transform, text, timeLeft)
        );
    }

    private static void Radio(SceneObject hud, SceneBuilder scene)
    {
        UiImage card = hud.Selector("Radio", "Radio").Hidden();
        UiImage logo = card.Image("Logo", Icons.Music.Plain).Centred(Align.Top, 0f, 46f, 68f);
        UiText name = card.Label("", TextStyle.Hud with { Size = 24f }, name: "Name").Band(82f, 32f, 60f, 60f);
        scene.Wire<RadioManager>(radio =>
            (radio.RadioPanel, radio.RadioLogoImage, radio.RadioNameText) = (card.SceneObject, logo, name)
        );
    }

    private static void MessageLog(SceneObject hud, SceneObject root)
    {
        // The pivot is changed after pinning, so the bottom edge stays 540 below the top of the
        // screen and the log grows upwards. Two lines of 46 make it 92 high, from 448 down to 540.
        UiStack lines = hud.Column("Log", gap: 0f).Pinned(Align.TopLeft, 0f, 540f, 720f, 0f);
        (lines.FitsContent, lines.Padding, lines.UiRect.Pivot) = (
            true,
            new Vector2(Theme.Margin, 0f),
            Align.BottomLeft
        );
        // The backdrop is on the stack's own object, so it grows and shrinks with the lines.
        lines.SceneObject.Add(new UiImage { Sprite = Skins.Scrim, Color = Theme.Ink.WithAlpha(0.8f) });
        root.Add(
            new InGameLogManager
            {
                TextSample = LogLine.Require<UiText>(),
                InGameLogPanel = lines.SceneObject,
                StartTextPosition = lines.Area("Start").Hidden().Require<UiRect>(),
                StartedShowTime = 0.5f,
                MessageLifeTime = 4f,
            }
        );
    }

    private static void Danger(SceneObject hud, SceneObject root)
    {
        UiImage banner = hud.Image("Danger", Skins.Card, Theme.Danger).Pinned(Align.Top, 0f, 290f, 720f, 92f).Hidden();
        banner.Image("Icon", Icons.Warning.Plain).Centred(Align.Left, 60f, 0f, 52f);
        UiText text = banner.Label("", TextStyle.Hud with { Size = 36f }).Inset(104f, 0f, 32f, 0f);
        // The component goes on the root and not on the banner, so that hiding the banner does not
        // switch off what has to show it.
        root.Add(
            new DangerIndicator
            {
                Panel = banner.SceneObject,
                Text = text,
                MinAlpha = 0.2f,
                Duration = 0.5f,
            }
        );
    }

    private static AnimatorGraph BlinkGraph()
    {
        AnimatorGraph graph = new AnimatorGraph("Stat bar").Triggers("Blink");
        graph.Base.State(
            new ClipBuilder("Rest", BlinkSeconds).Value("", ImageAlpha, (0f, 0f), (BlinkSeconds, 0f)).Build()
        );
        // Jumps to alpha 0.9 and fades to 0. It ends where "Rest" stays, so no transition back is
        // needed.
        AnimatorState blink = graph.Base.State(
            new ClipBuilder("Blink", BlinkSeconds).Value("", ImageAlpha, (0f, 0.9f), (BlinkSeconds, 0f)).Build()
        );
        // With no blending the flash starts at full strength, and restarting lets a second trigger
        // during a fade begin again at 0.9.
        graph.Base.AnyTo(blink, seconds: 0f).When("Blink").Restarting();
        return graph;
    }

    private static Sprite PaintCrosshair()
    {
        // Two upright ticks, above and below the centre. Adding the same pair turned by 90 degrees
        // gives the four arms around the dot.
        Shape ticks = Shape.Line(50, 8, 50, 26, 8) + Shape.Line(50, 74, 50, 92, 8);
        return Painter
            .Icon(96)
            .Fill(
                ticks + ticks.Turned(90, 50, 50) + Shape.Circle(50, 50, 6),
                Color.White,
                Theme.Ink.WithAlpha(0.7f),
                3f
            )
            .ToSprite("Crosshair");
    }
}
