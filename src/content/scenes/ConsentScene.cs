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
        card.UiRect.AnchoredPosition = new Vector2(0f, -110f);
        card.CloseButton(consent.CloseButtonClicked);
        Logo.Build(canvas).Pinned(Align.Center, 0f, 320f, Logo.Width, Logo.Height);
    }
}
