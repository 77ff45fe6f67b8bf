namespace Tessar.Content.Screens;

/// <summary>The strip that says that progress cannot be saved, on the title screen and in the pause panel.</summary>
public static class SaveTroubleCard
{
    private const float Width = 1100f;
    private const float Height = 104f;

    /// <summary>Places it at a height above the bottom of the parent, lined up with the cards on the left.</summary>
    public static void Place(SceneItem parent, float bottom)
    {
        SceneObject holder = parent.Area("Save trouble");
        UiImage card = holder
            .Image("Card", Skins.Button, Theme.Danger.WithAlpha(0.92f))
            .Pinned(Align.BottomLeft, MainMenu.Left, bottom, Width, Height);
        card.Image("Icon", Icons.Lock.Plain, Theme.Text).Centred(Align.Left, 44f, 0f, 40f);
        UiText text = card.Paragraph("", TextStyle.Small with { Color = Theme.Text }, Align.Left)
            .Inset(88f, 12f, 24f, 12f);
        holder.Add(new SaveTroubleNotice { Notice = card.SceneObject, Text = text });
    }
}
