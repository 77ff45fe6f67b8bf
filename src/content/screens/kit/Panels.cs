namespace Tessar.Content.Screens;

/// <summary>Makes the panels that a panel manager switches between, and the cards that sit on them.</summary>
public static class Panels
{
    /// <summary>The distance from a sheet's top edge to what lies under its title.</summary>
    public const float BelowTitle = 140f;

    private const float FadeSeconds = 0.14f;

    private static readonly ValueAccess GroupAlpha = new(
        panel => panel.Require<UiGroup>().Alpha,
        (panel, alpha) => panel.Require<UiGroup>().Alpha = alpha
    );

    private static AnimatorGraph Fading => field ??= FadingGraph();

    private static AnimatorGraph Still => field ??= StillGraph();

    extension(SceneItem parent)
    {
        /// <summary>A hidden full-screen panel, which fades in when it is opened, even during a pause.</summary>
        public Animator Panel(string name, bool fades = true) =>
            parent
                .Area(name)
                .Hidden()
                .With(new UiGroup())
                .Add(new Animator { Graph = fades ? Fading : Still, Timing = AnimatorTiming.Unscaled });

        /// <summary>Dims what lies behind, and puts a card with a title in the middle. Returns the card.</summary>
        public UiImage Sheet(string title, float width, float height)
        {
            parent.Face("Dim", null, Theme.Ink.WithAlpha(0.6f));
            UiImage card = parent.Face("Card", Skins.Card, Theme.Panel).Sized(width, height);
            card.Label(title, TextStyle.Title, Align.Left, "Title").Band(34f, 72f, Theme.Padding, 140f);
            card.Image("Rule", Skins.Chip, Theme.Accent).Pinned(Align.TopLeft, Theme.Padding, 108f, 72f, 6f);
            return card;
        }
    }

    private static AnimatorGraph StillGraph()
    {
        AnimatorGraph graph = new AnimatorGraph("Panel").Bools("Open");
        graph.Base.State("Closed");
        return graph;
    }

    private static AnimatorGraph FadingGraph()
    {
        AnimatorGraph graph = new AnimatorGraph("Fading panel").Bools("Open");
        AnimationClip fadeIn = new ClipBuilder("Open", FadeSeconds)
            .Value("", GroupAlpha, (0f, 0.3f), (FadeSeconds, 1f))
            .Build();
        graph.Base.State("Closed").To(graph.Base.State(fadeIn), seconds: 0f).When("Open");
        return graph;
    }
}
