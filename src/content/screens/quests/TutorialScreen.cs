namespace Tessar.Content.Screens;

/// <summary>The hints that explain the controls, each the first time that its control is shown.</summary>
public static class TutorialScreen
{
    private const string OnFoot = "Controls/Character/OnFoot";

    /// <summary>The hints that begin the game, in order: each move comes before a newcomer tries it on his own.</summary>
    // csharpier-ignore
    private static readonly Hint[] Opening =
    [
        new("Move",   $"{OnFoot}/MoveStick/Base",   "Run with W, A, S and D, and look around with the mouse.", Axis("Vertical", 0.8f)),
        new("Sprint", $"{OnFoot}/Actions/Sprint", "Hold Shift to sprint. It uses stamina, the blue bar, which refills when you stand still.", Button("Sprint", 0.8f)),
        new("Jump",   $"{OnFoot}/Actions/Jump",   "Space jumps. Jump at a wall to climb it.", Button("Jump", 0.01f)),
        new("Map",    "Hud/MiniMap",       "Yellow marks are quests: walk into the light to start one. M opens the full map."),
    ];

    /// <summary>The hints for controls that come and go. They wait for a tap, so that none outlives its control.</summary>
    // csharpier-ignore
    private static readonly Hint[] Occasional =
    [
        new("GetIn",       "Controls/Character/GetIn",                  "E gets you into any vehicle, whether or not it is yours."),
        new("Shop",        "Controls/Character/Shop",                   "E opens the shop, which sells weapons and ammunition."),
        new("Metro",       "Controls/Character/Metro",                  "E takes you down to the metro, the quick way across town."),
        new("Flight",      "Controls/Character/Flying/Actions/Sprint",  "You fly where you look. Hold Shift for speed, and press G to land."),
        new("SuperKick",   "Controls/Character/Abilities/SuperKick",    "1 is the super kick. It costs 50 stamina, and works on cars too."),
        new("GroundPunch", "Controls/Character/Abilities/GroundPunch",  "2 is the ground punch, which throws back everyone around you."),
        new("ElectroShot", "Controls/Character/Abilities/ElectroShot",  "3 sends a bolt to where you aim."),
        new("BulletTime",  "Controls/Character/Abilities/BulletTime",   "4 slows down the world, but not you."),
    ];

    public static void Build(GameScreens screens)
    {
        SceneObject panel = screens.Play.Area("Tutorial").Hidden();
        TrainingManager manager = screens.Root.Add(
            new TrainingManager
            {
                TrainingPanel = panel,
                // A hint for a control that has just come up must beat the player's first press of its key.
                TimeToStartTrainings = 1f,
                TimeBetweenTrainings = 0.5f,
            }
        );
        panel.Face("Cover", null, Color.Clear).SceneObject.Add<ClickableReverse>();
        manager.StartTrainings = [.. Opening.Select(hint => AddHint(screens, manager, hint))];
        manager.OnActiveTrainings = [.. Occasional.Select(hint => AddHint(screens, manager, hint))];
        manager.EmptyHelper = panel.Area("Helper").Require<UiRect>();
        manager.Pointers =
        [
            panel.Image("Picture", null, Color.Clear).UiRect,
            panel.Image("Ring", Skins.OpenRing, Theme.Accent).UiRect,
        ];
        AddCard(panel, manager);
    }

    private static void AddCard(SceneObject panel, TrainingManager manager)
    {
        // High up, between the bars and the buttons at the top: the quest's arrow floats over the hero's head,
        // lower down, and a dialog takes the bottom of the screen.
        UiImage card = panel
            .Image("Card", Skins.Card, Theme.Panel.WithAlpha(0.94f))
            .Pinned(Align.Top, 178f, 18f, 800f, 184f);
        manager.MessageText = card.Paragraph("", TextStyle.Strong).Inset(32f, 20f, 32f, 76f);
        manager.ToContinueMessageText = card.Label(
                "",
                TextStyle.Small with
                {
                    Color = Theme.Accent,
                },
                Align.Left,
                "Prompt"
            )
            .Pinned(Align.BottomLeft, 32f, 18f, 300f, 52f);
        UiStack buttons = card.Row("Buttons", Align.Right, gap: 12f).Pinned(Align.BottomRight, 24f, 18f, 440f, 52f);
        SmallButton(buttons, "No hints", Key.N, manager.SkipTraining);
        SmallButton(buttons, "Got it", Key.Enter, manager.CompleteThisTraining);
    }

    private static void SmallButton(UiStack row, string caption, Key key, Action onClick)
    {
        UiButton button = row.BlankButton(caption, Skins.Button, Theme.Raised, onClick).Sized(210f, 52f).OnKey(key);
        button.Label(caption, TextStyle.Small with { Color = Theme.Text }, Align.Left).Inset(20f, 0f, 90f, 0f);
    }

    /// <summary>A hint to try out leaves the game running. Any other dims it, and frees the cursor for the tap.</summary>
    private static TrainingBase AddHint(GameScreens screens, TrainingManager manager, Hint hint)
    {
        SceneObject holder = manager.TrainingPanel.Area(hint.Name).Hidden();
        if (hint.Try is null)
        {
            holder.Add(new UiModal { Scope = manager.TrainingPanel.Transform });
            holder.Face("Dim", null, Theme.Ink.WithAlpha(0.45f)).SceneObject.Add<UiButton>().Clicked +=
                manager.ClickOnBlockerPanel;
        }

        TrainingBase training = hint.Try is null
            ? new TrainingBase()
            : new TrainingInput { TestableAxis = [hint.Try()] };
        training.TrainingName = hint.Name;
        training.ObjectDescription = hint.Text;
        training.ObjectForActive = screens.Scene.Require($"{GameInterface.PlayPath}/{hint.Control}").Require<UiRect>();
        training.AdditionalPointerScalling = 0.25f;
        return holder.Add(training);
    }

    private static Func<TrainingInput.TestAxis> Axis(string name, float seconds) =>
        () =>
            new()
            {
                AxisName = name,
                HoldTime = seconds,
                CanBeNegative = true,
            };

    private static Func<TrainingInput.TestAxis> Button(string name, float seconds) =>
        () =>
            new()
            {
                AxisName = name,
                HoldTime = seconds,
                IsButton = true,
            };

    /// <param name="Name">The key under which it is stored as seen.</param>
    /// <param name="Control">The path of its control under the play panel.</param>
    /// <param name="Try">What the player has to do; without it the hint waits for a tap.</param>
    private sealed record Hint(string Name, string Control, string Text, Func<TrainingInput.TestAxis>? Try = null);
}
