namespace Tessar.Content.Screens;

/// <summary>The card that tells the player what the game does with their data, in the consent scene and again in the menu.</summary>
public static class PrivacyCard
{
    private const float Width = 1040f;

    private static readonly (Icon Icon, string Text)[] Promises =
    [
        (Icons.Shield, "Nothing about you is collected or sent."),
        (Icons.Lock, "Your progress and settings stay on this computer."),
        (Icons.Play, "Ad breaks are placeholders: no advertiser is connected."),
    ];

    public static UiImage Build(SceneObject panel, string title, string yes, Action onYes, Action onRead)
    {
        UiImage card = panel.Sheet(title, Width, 540f);
        UiStack rows = card.Column("Promises").Band(Panels.BelowTitle + 20f, 220f, Theme.Padding, Theme.Padding);
        foreach ((Icon icon, string text) in Promises)
        {
            SceneObject row = rows.Area("Promise").Sized(0f, 60f);
            row.Image("Icon", icon.Plain, Theme.Accent).Centred(Align.Left, 24f, 0f, 44f);
            row.Label(text, TextStyle.Body, Align.Left).Inset(72f, 0f, 0f, 0f);
        }

        UiStack answers = card.Row("Answers", Align.Right).Band(416f, Theme.ButtonHeight, Theme.Padding, Theme.Padding);
        answers.Button("Privacy policy", onRead);
        answers.Button(yes, onYes, ButtonLook.Primary, Icons.Check).OnKey(Key.Enter).Sized(380f, Theme.ButtonHeight);
        return card;
    }

    /// <summary>The menu's panel, which shows itself once after the benchmark.</summary>
    public static void PlaceInMenu(SceneBuilder scene)
    {
        SceneObject panel = scene.Root("Privacy").AsCanvas(order: 30).Area("Panel");
        PrivacyViewController view = panel.Add(
            new PrivacyViewController
            {
                m_Link = Links.PrivacyPolicy,
                m_CanvasGroup = panel.Add<UiGroup>(),
                m_AcceptSound = InterfaceSounds.Confirm,
            }
        );
        // Over the title's side of the screen, as the menu's other cards, so that the hero stays whole beside it.
        Build(panel, "Before you play", "Continue", view.Confirm, view.OpenLink)
            .Pinned(Align.Left, MainMenu.Left, 0f, Width, 540f);
        panel.Add(new UiModal { Enabled = false });
    }
}
