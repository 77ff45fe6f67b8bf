/*
 * Builds the sheet on which the player picks a level. Build puts a LevelSelectManager on the row
 * meant for the cards, and gives it the card template, the number of levels and the loading panel.
 * BuildCard makes that template, with the picture from PaintSkyline and the hidden lit stars from
 * Stars. A card's click goes to its own LevelButtonController, while the robot button calls the
 * manager directly.
 */
namespace Tessar.Content.Screens;

/// <summary>The panel on which a level is chosen.</summary>
public static class LevelList
{
    private const int Levels = 3;
    private const int StarsPerLevel = 3;
    /// <summary>
    /// Three cards with gaps of 24 take 948 units, and Build makes the sheet 3 * 324 + 72 = 1044
    /// wide, which leaves 96 for the two sides together.
    /// </summary>
    private const float CardWidth = 300f;
    private const float CardHeight = 400f;

    /// <summary>
    /// Painted on first use and then kept, so the cards share one sprite.
    /// </summary>
    private static Sprite Skyline => field ??= PaintSkyline();

    private static SceneObject LevelCard => Templates.Get("LevelCard", BuildCard);

    public static Animator Build(MenuPanelManager panels, Animator loading, Action onClose)
    {
        Animator panel = panels.Panel("Levels");
        // On the title's side of the screen, so that the hero stays whole beside it.
        float width = Levels * (CardWidth + 24f) + 72f;
        UiImage card = panel
            .Sheet("Choose a level", width, CardHeight + 300f)
            .Pinned(Align.Left, MainMenu.Left, 0f, width, CardHeight + 300f);
        card.CloseButton(onClose);
        LevelSelectManager levels = card.Row("List", gap: 24f)
            .Band(Panels.BelowTitle + 20f, CardHeight)
            .SceneObject.Add(
                new LevelSelectManager
                {
                    MenuPanelManager = panels,
                    LoadingPanel = loading,
                    LevelButtonPrefab = LevelCard.Require<LevelButtonController>(),
                    LevelsCount = Levels,
                }
            );
        card.Button("Play as the robot", () => levels.SelectLevel(RobotHero.Level), icon: Icons.Mech)
            .Pinned(Align.Bottom, 0f, 48f, 440f, 76f);
        return panel;
    }

    /// <summary>Fills a row with empty stars, and returns the hidden lit star on each.</summary>
    public static SceneObject[] Stars(UiStack row, float side) =>
        [
            .. Enumerable
                .Range(0, StarsPerLevel)
                .Select(_ =>
                    row.Image("Star", Icons.Star.Plain, Theme.Ink)
                        .Sized(side, side)
                        .Image("Lit", Icons.Star.Plain, Theme.Accent)
                        .Hidden()
                        .SceneObject
                ),
        ];

    private static void BuildCard(SceneObject root)
    {
        root.OnLayer(Layer.Ui).With(new UiRect()).Sized(CardWidth, CardHeight);
        UiButton button = root.BlankButton("Button", Skins.Card, Theme.Raised, outline: Skins.Card).OnKeys(Key.Enter);
        UiImage picture = button.Image("Picture", Skyline).Band(14f, 260f, 14f, 14f);
        // Moved to the front of the button's children, so that the button's other children come
        // after the picture and aren't covered by it.
        picture.Transform.SiblingIndex = 0;
        LevelButtonController level = root.Add(
            new LevelButtonController
            {
                Button = button,
                LevelText = picture.Label("1", TextStyle.Hud with { Size = 150f }).Inset(0f, 0f, 0f, 40f),
                Stars = Stars(button.Row("Stars").Band(302f, 68f), side: 68f),
            }
        );
        // The controller needs the button when it is made, so the click can only be joined to it
        // afterwards.
        button.Clicked += level.SelectLevel;
    }

    private static Sprite PaintSkyline()
    {
        // The size matches the card's picture band, 260 high with 14 units free on either side, so
        // the sprite isn't stretched.
        const int Width = (int)CardWidth - 28;
        const int Height = 260;
        Shape frame = Shape.Box(0, 0, Width, Height, 18);
        Painter painter = new Painter(Width, Height)
            .Fill(frame, Brush.Linear(new Vector2(0, 40), Palette.Orange, new Vector2(0, Height), Palette.Violet))
            .Fill(Shape.Circle(Width - 50, 92, 32), Palette.Lamp);
        // The fixed seed gives the same skyline on every run.
        var random = new Random(4);
        foreach ((Color color, int tallest) in new[] { (Palette.Plum, 130), (Theme.Ink, 84) })
        {
            // Each row has eleven houses, from x = -10 to x = 250. The last is at least 22 wide
            // and so reaches the right edge at 272. Heights run from a third of the tallest up to
            // one below it, 43 to 129 for the plum row, which is painted first and so stands
            // behind the ink one. The frame cuts off what sticks out.
            for (int x = -10; x < Width; x += 26)
            {
                painter.Fill(Shape.Box(x, -2, random.Next(22, 34), random.Next(tallest / 3, tallest)) & frame, color);
            }
        }
        return painter.ToSprite("Skyline");
    }
}
