/*
 * Builds the settings sheet as one column of captioned rows under three headings. Row lays out an
 * icon and a caption, and returns the space beside them for a control. The volume, traffic and
 * help controls each call a controller's method, and the controller of a slider or check box is
 * attached to that control's own object. Quality works with a single controller on the panel,
 * which is handed its buttons and slider once they exist. Nothing is stored or applied here; that
 * is left to the controllers.
 */
namespace Tessar.Content.Screens;

/// <summary>The settings, which the menu and the pause panel share: volumes, graphics, traffic and help.</summary>
public static class SettingsScreen
{
    private const float RowHeight = 68f;
    /// <summary>
    /// The control begins here. The caption starts at 60 and is 70 narrower than this, so it ends
    /// at 320, ten units short of the control.
    /// </summary>
    private const float CaptionWidth = 330f;

    /// <param name="appliesAtOnce">Whether graphics change at once, as in the game, or are only stored.</param>
    public static Animator Build(SceneObject canvas, Action onClose, bool appliesAtOnce)
    {
        Animator panel = canvas.Panel("Settings");
        UiImage card = panel.Sheet("Settings", 1120f, 874f);
        card.CloseButton(onClose);
        UiStack rows = card.Column("Rows").Inset(Theme.Padding, Panels.BelowTitle, Theme.Padding, Theme.Padding);

        // One manager serves both volume rows, which differ in the method they call and in their
        // sound type.
        LocalSoundManager sound = panel.SceneObject.Add<LocalSoundManager>();
        Group(rows, "AUDIO");
        Volume(rows, "Sound", Icons.Speaker, SoundManager.SoundType.Sound, sound.SetSoundVolume);
        Volume(rows, "Music", Icons.Music, SoundManager.SoundType.Music, sound.SetMusicVolume);

        Group(rows, "GRAPHICS");
        Quality(rows, panel, appliesAtOnce);
        // Made before its slider, which needs ChangeDensity as its callback, and attached to the
        // slider's object afterwards. The slider then moves in whole steps from 3 to 10.
        var traffic = new TrafficSlider();
        UiSlider density = Row(rows, "Traffic", Icons.Car).Slider("Slider", 3f, 10f, traffic.ChangeDensity);
        density.SceneObject.Add(traffic);
        density.WholeNumbers = true;

        Group(rows, "HELP");
        Help(rows);
        return panel;
    }

    private static void Group(UiStack rows, string caption) =>
        rows.Label(caption, TextStyle.Caption, Align.BottomLeft).Sized(0f, 44f);

    /// <summary>Adds a captioned row, and returns the room right of the caption.</summary>
    private static SceneObject Row(UiStack rows, string caption, Icon icon)
    {
        SceneObject row = rows.Area(caption).Sized(0f, RowHeight);
        row.Image("Icon", icon.Plain, Theme.Muted).Centred(Align.Left, 20f, 0f, 38f);
        row.Label(caption, TextStyle.Strong, Align.Left).Pinned(Align.Left, 60f, 0f, CaptionWidth - 70f, RowHeight);
        return row.Area("Control").Inset(CaptionWidth, 0f, 0f, 0f);
    }

    private static void Volume(UiStack rows, string caption, Icon icon, SoundManager.SoundType type, Action<float> set)
    {
        SceneObject row = Row(rows, caption, icon);
        // The 68 units kept free on the right hold the check box of 44 and a gap of 24.
        UiSlider slider = row.Slider("Slider", 0f, 1f, set).Inset(0f, 0f, 68f, 0f);
        slider.SceneObject.Add(new SoundSliderController { SoundType = type });
        // The toggle is given the slider too, so that the check box and the slider of one sound
        // type can work together.
        var toggle = new SoundButtonToggle { Type = type, ValueSlider = slider };
        row.CheckBox("On", toggle.ToggleAction).Pinned(Align.Right, 0f, 0f, 44f, 44f).SceneObject.Add(toggle);
    }

    private static void Help(UiStack rows)
    {
        var hints = new TrainingToggle();
        var arrow = new QwestArrowToggle();
        // Two settings share this row: the hints' box stands at the left of the control space, and
        // the quest arrow's caption and box at the right. The row's own caption belongs to the
        // hints alone.
        SceneObject row = Row(rows, "Hints", Icons.Keyboard);
        row.CheckBox("On", hints.ToggleAction).Pinned(Align.Left, 18f, 0f, 44f, 44f).SceneObject.Add(hints);
        row.Label("Quest arrow", TextStyle.Strong, Align.Right).Inset(0f, 0f, 68f, 0f);
        row.CheckBox("Arrow", arrow.Toggle).Pinned(Align.Right, 0f, 0f, 44f, 44f).SceneObject.Add(arrow);
    }

    private static void Quality(UiStack rows, Animator panel, bool appliesAtOnce)
    {
        // The controller has to come first, because the buttons and the slider take its methods as
        // callbacks. Its references to them are filled in below, so a control added here must also
        // be assigned to its field.
        UIControllerForQM quality = panel.SceneObject.Add(
            new UIControllerForQM
            {
                applyNow = appliesAtOnce,
                onImages = Faces(Skins.Selected),
                offImages = Faces(Skins.Unselected),
            }
        );
        UiStack levels = Row(rows, "Quality", Icons.Star).Row("Levels", Align.Right, gap: 12f);
        quality.lowQualityButton = Choice(levels, "Low", quality.SetLowQuality);
        quality.midQualityButton = Choice(levels, "Mid", quality.SetMidQuality);
        quality.highQualityButton = Choice(levels, "High", quality.SetHighQuality);
        quality.ultraQualityButton = Choice(levels, "Ultra", quality.SetUltraQuality);
        quality.farClipPlaneSlider = Row(rows, "View distance", Icons.Aim)
            .Slider(
                "Slider",
                QualityManager.MinFarClipPlane,
                QualityManager.MaxFarClipPlane,
                quality.ChangeCameraCliping
            );

        // Added to the panel after the card, and not inside it, so that it can cover the whole
        // sheet. It stays hidden here, and the controller gets it to show.
        UiImage waiting = panel.Face("Waiting", null, Theme.Ink).Hidden();
        waiting.Label("Applying...", TextStyle.Heading);
        quality.panelWaiting = waiting.SceneObject;
    }

    /// <summary>
    /// The four buttons share one sprite, so a chosen level differs from the others by its face
    /// alone.
    /// </summary>
    private static QualityImages Faces(Sprite face) =>
        new()
        {
            lowButton = face,
            midButton = face,
            highButton = face,
            ultraButton = face,
        };

    /// <summary>
    /// Starts with the unselected face whichever level is stored; marking the current one is left
    /// to the controller, which holds both sets of faces.
    /// </summary>
    private static SceneObject Choice(UiStack row, string caption, Action onClick)
    {
        UiButton button = row.BlankButton(caption, Skins.Unselected, Color.White, onClick).Sized(160f, 60f);
        button.Label(caption, TextStyle.Body);
        return button.SceneObject;
    }
}
