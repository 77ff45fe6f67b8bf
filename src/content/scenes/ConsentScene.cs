namespace Tessar.Content.Scenes;

/// <summary>The first scene of all: it asks for consent once, and from then on passes straight to the menu.</summary>
public static class ConsentScene
{
    public const string Name = "Consent";

    public static void Build(SceneBuilder scene)
    {
        TitleView.Place(scene);
        SceneObject canvas = scene.Root("UI").AsCanvas();
        PrivacyPolicyManager consent = canvas.Add(new PrivacyPolicyManager { policyLink = Links.PrivacyPolicy });
        UiImage card = PrivacyCard.Build(
            canvas,
            "Your privacy",
            "Accept",
            consent.AcceptButtonClicked,
            consent.ShowPrivatePolicyClicked
        );
        // Laid out as the title screen that follows, with the hero whole beside the card.
        card.Pinned(Align.Left, MainMenu.Left, -110f, card.UiRect.SizeDelta.X, card.UiRect.SizeDelta.Y);
        card.CloseButton(consent.CloseButtonClicked);
        Logo.Build(canvas).Pinned(Align.Left, MainMenu.Left - 6f, 330f, Logo.Width, Logo.Height);
    }
}
