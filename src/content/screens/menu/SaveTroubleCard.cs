namespace Tessar.Content.Screens;

/// <summary>The strip that says that progress cannot be saved, on the title screen and in the pause panel.</summary>
public static class SaveTroubleCard
{
    private const float Height = 140f;

    /// <summary>On the title screen: along the top, from the logo to the right edge, clear of the buttons and the hero.</summary>
    public static void PlaceOnTitle(SceneItem title) =>
        Place(title).Band(Theme.Margin, Height, MainMenu.Left + Logo.Width + Theme.Padding, Theme.Margin);

    /// <summary>In the pause panel: under its card, lined up with it.</summary>
    public static void PlaceInPause(SceneItem pause) =>
        Place(pause).Pinned(Align.BottomLeft, MainMenu.Left, 24f, 1100f, Height);

    private static UiImage Place(SceneItem parent)
    {
        SceneObject holder = parent.Area("Save trouble");
        UiImage card = holder.Image("Card", Skins.Button, Theme.Danger.WithAlpha(0.92f));
        card.Image("Icon", Icons.Lock.Plain, Theme.Text).Centred(Align.Left, 44f, 0f, 40f);
        UiText text = card.Paragraph("", TextStyle.Small with { Color = Theme.Text }, Align.Left)
            .Inset(88f, 12f, 24f, 12f);
        holder.Add(new SaveTroubleNotice { Notice = card.SceneObject, Text = text });
        return card;
    }
}
