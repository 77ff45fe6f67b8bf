/*
 * Builds the credits panel: a card with a close button and an area through which the lines roll
 * upwards. Nothing moves here. Build puts a CreditsManager on the panel's own object and hands it
 * the lines, the speed, a hidden sample label and two markers for the way a line takes.
 * StationList hangs a hidden radio on the same panel, because the manager also takes a
 * RadioManager. The caller gets the panel's Animator and decides when to open it.
 */
namespace Tessar.Content.Screens;

/// <summary>The scrolling credits.</summary>
public static class CreditsScreen
{
    private static readonly string[] Lines =
    [
        "TESSAR",
        " ",
        "Code, city, models, motion and sound:",
        "the Tessar project",
        " ",
        "Built on:",
        ".NET",
        "SDL 3 and SDL3-CS",
        "Silk.NET",
        "Jitter Physics 2",
        "NetTopologySuite",
        "StbTrueTypeSharp and StbImageWriteSharp",
        "The Inter typeface (SIL Open Font License 1.1)",
    ];

    public static Animator Build(SceneObject canvas, Action onClose)
    {
        Animator panel = canvas.Panel("Credits");
        // Beside the hero, as the list of levels is.
        UiImage card = panel.Sheet("Credits", 1000f, 860f).Pinned(Align.Left, MainMenu.Left, 0f, 1000f, 860f);
        card.CloseButton(onClose);
        SceneObject roll = card.Area("Roll")
            .Inset(Theme.Padding, Panels.BelowTitle, Theme.Padding, 28f)
            .With(new UiMask());
        // Both markers hang from the lower edge of the roll, at 0 and 640 units up, so a line
        // travels 640 units. That number isn't derived from the card's height of 860, so change
        // the two together.
        panel.SceneObject.Add(
            new CreditsManager
            {
                CreditsLines = [.. Lines],
                ScrollSpeed = 1.5f,
                CreditsPanel = roll,
                RadioManagerPrefub = StationList(panel),
                TextSample = roll.Label("", TextStyle.Strong with { Size = 34f }, name: "Line")
                    .Pinned(Align.Bottom, 0f, 0f, 880f, 50f)
                    .Hidden()
                    .UiRect,
                // Each line is in sight from the frame it is made in, however slowly the frames come.
                StartTextPosition = roll.Area("Start").Pinned(Align.Bottom, 0f, 0f, 0f, 0f).Require<UiRect>(),
                EndTextPosition = roll.Area("End").Pinned(Align.Bottom, 0f, 640f, 0f, 0f).Require<UiRect>(),
            }
        );
        return panel;
    }

    /// <summary>A radio that is never switched on, for the names of its stations' music.</summary>
    private static RadioManager StationList(Animator panel)
    {
        UiImage radio = panel.Image("Radio", null).Hidden();
        return radio.SceneObject.Add(
            new RadioManager
            {
                RadioStations = Radio.Stations(),
                RadioPanel = radio.SceneObject,
                RadioLogoImage = radio,
                RadioNameText = radio.Label("", TextStyle.Body),
            }
        );
    }
}
