namespace Tessar.Engine.Ui;

public static partial class Gui
{
    private const float CheckBoxSide = 16f;
    private const float ThumbLength = 12f;
    private const float TrackThickness = 4f;

    private static int focusedControl;
    private static bool focusWasDrawn;

    /// <summary>Whether a text field has the keyboard.</summary>
    public static bool IsTyping => focusedControl != NoControl;

    /// <summary>Draws a button, and tells whether it was clicked.</summary>
    public static bool Button(Rect rect, string text, GuiStyle? style = null)
    {
        Touched touched = Touch(rect);
        Draw(rect, text, style ?? Skin.Button, LightOf(touched));
        return touched.WasClicked;
    }

    /// <summary>Draws a check box with a caption, and returns its new state.</summary>
    public static bool Toggle(Rect rect, bool on, string text = "")
    {
        Touched touched = Touch(rect);
        on ^= touched.WasClicked;
        Fill(rect, Skin.TogglePlate);
        var box = new Rect(
            rect.X + Skin.Toggle.Padding,
            MathF.Round(rect.Center.Y - CheckBoxSide / 2f),
            CheckBoxSide,
            CheckBoxSide
        );
        Draw(box, "", Skin.Button, LightOf(touched));
        Fill(box.Grown(-4f), on ? Skin.Accent : Color.Clear);
        Draw(rect with { X = box.XMax, Width = rect.Width - CheckBoxSide }, text, Skin.Toggle);
        return on;
    }

    /// <summary>Draws a slider along the rectangle's longer side, and returns its new value.</summary>
    /// <param name="thumbShare">The thumb's length as a share of the whole, which makes it a scroll bar.</param>
    public static float Slider(Rect rect, float value, float min, float max, float thumbShare = 0f)
    {
        int along = rect.Width >= rect.Height ? 0 : 1;
        float thumb = MathF.Max(ThumbLength, rect.Size[along] * thumbShare);
        float travel = rect.Size[along] - thumb;
        if (Touch(rect).IsHeld)
        {
            value = Maths.Lerp(min, max, Maths.InverseLerp(0f, travel, Mouse[along] - rect.Min[along] - thumb / 2f));
        }
        Fill(Strip(rect, along, 0f, rect.Size[along], TrackThickness), Skin.Button.Background);
        Fill(Strip(rect, along, travel * Maths.InverseLerp(min, max, value), thumb, ThumbLength), Skin.Accent);
        return value;
    }

    /// <summary>Draws one line of editable text, and returns it as edited.</summary>
    public static string TextField(Rect rect, string text) => Edit(rect, text, Skin.TextField, allowsLines: false);

    /// <summary>Draws several lines of editable text, and returns them as edited.</summary>
    public static string TextArea(Rect rect, string text) =>
        Edit(rect, text, Skin.TextField with { Align = Align.TopLeft, Wraps = true }, allowsLines: true);

    /// <summary>Draws a grid of buttons of which one is chosen, and returns the chosen one's index.</summary>
    public static int SelectionGrid(
        Rect rect,
        int selected,
        IReadOnlyList<string> texts,
        int columns,
        GuiStyle? style = null
    )
    {
        var cell = new Vector2(rect.Width / columns, rect.Height / MathF.Ceiling((float)texts.Count / columns));
        for (int i = 0; i < texts.Count; i++)
        {
            var place = new Rect(rect.X + i % columns * cell.X, rect.Y + i / columns * cell.Y, cell.X, cell.Y);
            if (Button(place, texts[i], style))
            {
                selected = i;
            }
            Fill(place, i == selected ? Skin.Accent.WithAlpha(0.35f) : Color.Clear);
        }
        return selected;
    }

    private static string Edit(Rect rect, string text, GuiStyle style, bool allowsLines)
    {
        Touched touched = Touch(rect);
        if (touched.IsHeld)
        {
            focusedControl = touched.Id;
        }
        bool hasFocus = focusedControl == touched.Id;
        if (hasFocus)
        {
            focusWasDrawn = true;
            text = Typed(text, allowsLines);
        }

        Overlay.Clip = UiMask.Within(ToScreen(rect), area.Clip);
        Vector2 end = Draw(rect, text, style, hasFocus ? 0.08f : 0f);
        if (hasFocus && Maths.Repeat(Clock.RealNow, 1f) < 0.5f)
        {
            Overlay.Fill(new Rect(end.X + 1f, end.Y - 2f, 1f, style.FontSize), style.TextColor);
        }
        Overlay.Clip = area.Clip;
        return text;
    }

    private static string Typed(string text, bool allowsLines)
    {
        if (Devices.WasPressed(Key.Backspace) && text.Length > 0)
        {
            text = text[..^1];
        }
        bool entered = Devices.WasPressed(Key.Enter);
        if (Devices.WasPressed(Key.Escape) || (entered && !allowsLines))
        {
            focusedControl = NoControl;
        }
        return text + Devices.TypedText + (entered && allowsLines ? "\n" : "");
    }

    private static float LightOf(Touched touched) =>
        touched.IsHeld ? 0.3f
        : touched.IsOver ? 0.12f
        : 0f;

    /// <summary>A stretch of a rectangle's centre line, along x (0) or y (1).</summary>
    private static Rect Strip(Rect rect, int along, float start, float length, float thickness) =>
        along == 0
            ? new Rect(rect.X + start, rect.Center.Y - thickness / 2f, length, thickness)
            : new Rect(rect.Center.X - thickness / 2f, rect.Y + start, thickness, length);
}
