/*
 * Builds the dialog, cutscene and metro panels, and gives each the manager that opens and closes
 * it. All three managers receive the shared panel manager, through which they can take the HUD's
 * place. The dialog and cutscene managers are added to the screens' root. The metro differs: its
 * MetroManager must already be in the scene, and is linked to the new panel in both directions.
 */
namespace Tessar.Content.Screens;

/// <summary>The panels that take the HUD's place for a while: dialogs, cutscenes and the metro map.</summary>
public static class StoryScreens
{
    private const float LetterboxHeight = 110f;

    public static void Build(GameScreens screens)
    {
        Dialogs(screens);
        Cutscenes(screens);
        MetroMap(screens);
    }

    private static void Dialogs(GameScreens screens)
    {
        Animator panel = screens.Canvas.Panel("Dialog");
        // An invisible button over the whole panel, so that a click anywhere, Enter or E moves the
        // talk on. The cap on the card names only Enter.
        UiButton anywhere = panel
            .Face("Continue", null, Color.Clear)
            .SceneObject.Add<UiButton>()
            .OnKeys(Key.Enter, Key.E);
        UiImage card = panel
            .Image("Card", Skins.Card, Theme.Panel.WithAlpha(0.96f))
            .Pinned(Align.Bottom, 0f, 56f, 1300f, 220f);
        // The offset of -30 lifts half of the plate's 60 units above the card's top edge.
        UiImage plate = card.Image("Plate", Skins.Button, Theme.Accent)
            .Pinned(Align.TopLeft, Theme.Padding, -30f, 340f, 60f);
        card.KeyCap("Enter", Align.BottomRight, 28f, 22f);

        DialogManager dialogs = screens.Root.Add(
            new DialogManager
            {
                ActorText = plate
                    .Label("", TextStyle.Heading with { Size = 32f, Color = Theme.Ink })
                    .Inset(16f, 0f, 16f, 0f),
                DialogText = card.Paragraph("", TextStyle.Body with { Size = 36f })
                    .Inset(Theme.Padding, 56f, Theme.Padding, 24f),
                DialogPanel = panel.SceneObject,
                MenuManager = screens.Panels,
            }
        );
        // Joined last, because the manager is made from the panel's texts and so comes after the
        // button.
        anywhere.Clicked += dialogs.Continue;
    }

    private static void Cutscenes(GameScreens screens)
    {
        Animator panel = screens.Canvas.Panel("Cutscene", fades: false);
        panel.SceneObject.Add(new UiImage { Color = Color.Clear });
        panel.Image("Top", null, Color.Black).Band(0f, LetterboxHeight);
        // Band measures from the top, so the lower bar is placed by hand: with its upper anchor
        // and its pivot at 0 it rests on the bottom edge and rises 110 units from there.
        UiRect bottom = panel.Image("Bottom", null, Color.Black).UiRect;
        (bottom.AnchorMax.Y, bottom.Pivot.Y, bottom.SizeDelta.Y) = (0f, 0f, LetterboxHeight);
        screens.Root.Add(
            new CutscenePanel
            {
                CutsceneAnimator = panel,
                mainAnimator = screens.Play,
                MenuManager = screens.Panels,
            }
        );
    }

    private static void MetroMap(GameScreens screens)
    {
        Animator panel = screens.Canvas.Panel("Metro");
        // Both Require calls look in the scene, so the metro and the minimap have to be placed
        // before these screens are built.
        MetroManager metro = screens.Scene.Require<MetroManager>();
        UiImage side = MapScreen.Sheet(panel, "Metro", screens.Scene.Require<MiniMap>(), metro.ExitMetro);
        side.Paragraph(
                "Click a station to choose it, and click it again to ride there.\n\nThe orange arrow is where you are.",
                TextStyle.Body
            )
            .Inset(Theme.Padding, Panels.BelowTitle + 16f, Theme.Padding, Theme.Padding);
        panel.SceneObject.With(
            new AudioSource { Clip = InterfaceSounds.MetroChime, PlayOnEnable = true },
            new BaseSoundController()
        );
        // The sheet's close button already calls the manager's ExitMetro, and this assignment
        // gives the manager its panel in return. AnimationSettings is filled without new, so the
        // values go into the settings the MetroPanel already has, and those not named keep their
        // defaults.
        metro.MetroPanel = panel.SceneObject.Add(
            new MetroPanel
            {
                MenuMapSprite = Icons.Metro.MapBadge(Palette.Violet),
                MetroMapSprite = Icons.Metro.MapBadge(Color.White),
                NormalScale = MapMarks.IconScale,
                MetroPaneleAnimator = panel,
                MenuManager = screens.Panels,
                AnimationSettings =
                {
                    StartColor = Color.Green,
                    EndColor = Palette.Mint,
                    timePerFrame = 1.2f,
                },
            }
        );
    }
}
