namespace Tessar.Content.Screens;

/// <summary>The panel that covers the screen while another scene loads.</summary>
public static class LoadingScreen
{
    private static Sprite Spinner =>
        field ??= Painter
            .Icon(192)
            .Fill(Shape.Circle(50, 50, 30).Outline(7), Theme.Raised)
            .Fill(Shape.Arc(50, 50, 30, 0, 110, 7), Theme.Accent)
            .ToSprite("Spinner");

    private static Sprite BarBack => field ??= Bar(Theme.Raised);

    private static Sprite BarFill => field ??= Bar(Theme.Accent);

    public static Animator Build(SceneObject canvas)
    {
        Animator panel = canvas.Panel("Loading");
        panel.Face("Back", null, Theme.Ink);
        Logo.Build(panel).Pinned(Align.Center, 0f, 0f, Logo.Width, Logo.Height);
        panel
            .Label("LOADING", TextStyle.Caption with { Size = 26f, Color = Theme.Muted })
            .Pinned(Align.Center, 0f, -170f, 600f, 40f);
        return panel;
    }

    /// <summary>What draws a spinner and a progress bar over the panel during a load in the background.</summary>
    public static AsyncSceneLoader Loader() =>
        new()
        {
            Spinner = Spinner,
            Back = BarBack,
            Bar = BarFill,
        };

    private static Sprite Bar(Color color) => new Painter(4, 32).Fill(Shape.Box(-2, 12, 8, 8), color).ToSprite();
}
