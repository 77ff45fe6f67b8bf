/*
 * Builds three separate pieces of quest interface on the game's canvas and connects each to its
 * manager. The countdown and the rewards start hidden, and their managers sit on the screens'
 * root, apart from what they show. The list has its manager on its own panel, with a record for
 * each quest made in advance. RewardLine makes the two line templates from which the rewards panel
 * is filled.
 */
namespace Tessar.Content.Screens;

/// <summary>The quests' own screens: the countdown, the list of running quests, and the rewards of a finished one.</summary>
public static class QuestScreens
{
    private const float FadeSeconds = 0.2f;
    private const float RowHeight = 112f;

    private static UiRect TextLine =>
        RewardLine("RewardText", 52f, line => line.TextSample = line.Label("", TextStyle.Heading));

    /// <summary>
    /// The assignment yields the new image, so a single expression both stores the sample and sets
    /// KeepAspect on it.
    /// </summary>
    private static UiRect ImageLine =>
        RewardLine("RewardImage", 96f, line => (line.ImageSample = line.Image("Picture", null)).KeepAspect = true);

    public static void Build(GameScreens screens)
    {
        Countdown(screens);
        List(screens);
        Rewards(screens);
    }

    private static void Countdown(GameScreens screens)
    {
        // The plate shares the text's object, which the timer shows and hides.
        UiImage plate = screens
            .Hud.Image("Countdown", Skins.Card, Theme.Glass)
            .Pinned(Align.Top, 0f, Theme.Margin, 240f, 84f)
            .Hidden();
        UiText time = plate.SceneObject.Add((TextStyle.Title with { Color = Theme.Accent }).Text("", Align.Center));
        screens.Root.Add(new QwestTimerManager { TimerText = time });
    }

    private static void List(GameScreens screens)
    {
        Animator panel = screens.Canvas.Panel("Quests");
        UiImage card = panel.Sheet("Quests", 1200f, 720f);
        card.CloseButton(screens.Resume).OnKeys(Key.J);
        // The hint runs from 640 to 680 on a sheet 720 high. The rows stop 96 above the bottom, at
        // 624, so the two don't meet.
        card.Label(
                "Click a quest to follow it. New ones wait at the yellow marks on the map.",
                TextStyle.Small,
                Align.Left
            )
            .Band(640f, 40f, Theme.Padding, Theme.Padding);
        UiRect rows = card.ScrollList("Rows").Inset(Theme.Padding, Panels.BelowTitle, Theme.Padding, 96f).Content;

        // Made before the rows, whose buttons call its methods; the records are given to it once
        // the rows exist.
        QwestPanelManager list = panel.SceneObject.Add(
            new QwestPanelManager { markSprite = Skins.Selected, defaultSprite = Skins.Unselected }
        );
        UiText none = rows.Label("No quest is running.", TextStyle.Strong, name: "None").Sized(0f, RowHeight);
        // The record of the "None" line comes first, followed by one for each quest in
        // Story.Quests, so five quests would give six records. Rows are made here once and start
        // hidden, so keep the "None" line at the front when adding others.
        list.Records = [none.SceneObject.Add<QwestUIRecord>(), .. Story.Quests.Select(_ => Row(rows, list))];
        screens.Shortcut("Quests", Icons.Quest, Key.J, () => screens.PauseFor(panel));
    }

    private static QwestUIRecord Row(UiRect rows, QwestPanelManager list)
    {
        // The record is made ahead of its row, because both buttons call it, and is attached to
        // the row at the end.
        var record = new QwestUIRecord();
        UiButton row = rows.BlankButton("Quest", Skins.Unselected, Color.White, record.RecordClick)
            .Sized(0f, RowHeight)
            .Hidden();
        // The row's own record is given the click when the button is made, and the list's review
        // is added after it. Cancel is built the same way: first the record gives up the quest,
        // then the list is refreshed through OnPanelOpen.
        row.Clicked += list.ReviewRecords;
        row.Paragraph("", TextStyle.Body, Align.Left).Inset(28f, 0f, 250f, 0f);
        row.Button("Cancel", record.CancelQwest, ButtonLook.Danger).Pinned(Align.Right, 24f, 0f, 190f, 64f).Clicked +=
            list.OnPanelOpen;
        return row.SceneObject.Add(record);
    }

    private static void Rewards(GameScreens screens)
    {
        UiGroup panel = screens.Canvas.Area("QuestComplete").Hidden().With(new UiModal()).Add<UiGroup>();
        UiImage card = panel.Sheet("Quest complete", 720f, 620f);
        card.Image("Star", Icons.Star.Plain, Theme.Accent).Centred(Align.TopRight, 84f, 72f, 72f);
        UiStack lines = card.Column("Rewards", gap: 8f).Inset(Theme.Padding, Panels.BelowTitle, Theme.Padding, 148f);
        lines.Alignment = Align.Center;

        // On the root and not on the panel, which is hidden at first, so that the manager doesn't
        // depend on the panel being shown.
        QwestCompletePanel rewards = screens.Root.Add(
            new QwestCompletePanel
            {
                CanvasGroup = panel,
                MissionCompletePanel = panel.UiRect,
                ContentContainer = lines.UiRect,
                LineWithTextSample = TextLine,
                LineWithImageSample = ImageLine,
            }
        );
        // The sound is tied to the panel being enabled, so no call here has to start it.
        panel.SceneObject.With(
            new AudioSource { Clip = InterfaceSounds.QuestComplete, PlayOnEnable = true },
            new BaseSoundController()
        );
        // One click does two things: it fades the group to nothing in 0.2 seconds, on unscaled
        // time so that a slowed or stopped game doesn't hold it up, and it tells the manager to
        // hide the rewards.
        card.Button("Continue", () => panel.FadeAlpha(0f, FadeSeconds, unscaled: true), ButtonLook.Primary, Icons.Check)
            .OnKey(Key.Enter)
            .Pinned(Align.Bottom, 0f, Theme.Padding, 400f, Theme.ButtonHeight)
            .Clicked += rewards.HideQwestInfo;
    }

    /// <summary>
    /// The content component is attached to the sized line before fill runs, so fill only has to
    /// add the sample and store it there.
    /// </summary>
    private static UiRect RewardLine(string name, float height, Action<QwestCompleteLineContent> fill) =>
        Templates
            .Get(
                name,
                line =>
                    fill(line.OnLayer(Layer.Ui).With(new UiRect()).Sized(0f, height).Add<QwestCompleteLineContent>())
            )
            .Require<UiRect>();
}
