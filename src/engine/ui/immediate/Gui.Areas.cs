namespace Tessar.Engine.Ui;

public static partial class Gui
{
    private const float Margin = 4f;
    private const float TitleHeight = 22f;
    private const float ScrollBarWidth = 14f;
    private const float PixelsPerNotch = 40f;

    private static readonly Stack<Area> outerAreas = new();
    private static readonly Dictionary<int, float> flowedHeights = [];
    private static Area area;
    private static int? windowUnderMouse;
    private static int? nextWindowUnderMouse;
    private static Vector2 grabOffset;

    /// <summary>The part of the current window or scroll view below the rows taken so far.</summary>
    public static Rect RemainingArea =>
        new(Margin, area.Pen, area.Size.X - 2f * Margin, area.Size.Y - area.Pen - Margin);

    /// <summary>Takes the next full-width row of the current window or scroll view.</summary>
    public static Rect NextRow(float height = 24f)
    {
        Rect row = RemainingArea with { Height = height };
        area = area with { Pen = area.Pen + height + Margin };
        return row;
    }

    /// <summary>Draws a window that can be dragged by its title, and returns where it now is.</summary>
    /// <param name="contents">Draws what is inside; it is given the id.</param>
    public static Rect Window(int id, Rect rect, Action<int> contents, string title = "")
    {
        if (!Devices.CursorCaptured && rect.Contains(Mouse))
        {
            (nextWindowUnderMouse, coversMouse) = (id, true);
        }
        Area outer = area;
        area = area with { Window = id };
        rect = Dragged(rect);
        Draw(rect, title, Skin.Window);
        Enter(rect, Vector2.Zero, rect.Size, pen: TitleHeight + Margin);
        contents(id);
        Leave();
        area = outer;
        return rect;
    }

    /// <summary>Starts a view that scrolls up and down until <see cref="EndScroll"/>, and returns its new scroll position.</summary>
    /// <param name="contentSize">The size of what is inside; left out, the rows taken in the last pass decide.</param>
    public static Vector2 BeginScroll(Rect rect, Vector2 scroll, Vector2? contentSize = null)
    {
        int id = ++controlCount;
        float height = contentSize?.Y ?? flowedHeights.GetValueOrDefault(id);
        float hidden = MathF.Max(0f, height - rect.Height);
        if (IsMouseOver(rect))
        {
            scroll.Y -= Devices.Wheel * PixelsPerNotch;
        }
        scroll.Y = Maths.Clamp(scroll.Y, 0f, hidden);
        if (hidden > 0f)
        {
            rect = rect with { Width = rect.Width - ScrollBarWidth };
            scroll.Y = Slider(
                rect with
                {
                    X = rect.XMax,
                    Width = ScrollBarWidth,
                },
                scroll.Y,
                0f,
                hidden,
                rect.Height / height
            );
        }
        Enter(rect, Vector2.Round(scroll), rect.Size with { Y = height }, pen: 0f);
        area = area with { ScrollId = id };
        return scroll;
    }

    public static void EndScroll()
    {
        flowedHeights[area.ScrollId] = area.Pen;
        Leave();
    }

    /// <summary>Windows overlap, so only the one drawn last under the mouse in the pass before gets it.</summary>
    private static void BeginWindows()
    {
        (windowUnderMouse, nextWindowUnderMouse) = (nextWindowUnderMouse, null);
    }

    private static Rect Dragged(Rect window)
    {
        if (!Touch(window with { Height = TitleHeight }).IsHeld)
        {
            return window;
        }
        if (Devices.WasPressed(Key.MouseLeft))
        {
            grabOffset = Mouse - window.Min;
        }
        return window with { X = Mouse.X - grabOffset.X, Y = Mouse.Y - grabOffset.Y };
    }

    private static void Enter(Rect rect, Vector2 scroll, Vector2 size, float pen)
    {
        outerAreas.Push(area);
        area = new Area(
            area.Origin + rect.Min - scroll,
            size,
            UiMask.Within(ToScreen(rect), area.Clip),
            area.Window,
            pen
        );
        Overlay.Clip = area.Clip;
    }

    private static void Leave()
    {
        area = outerAreas.Pop();
        Overlay.Clip = area.Clip;
    }

    /// <summary>The screen, a window or a scroll view that controls are being placed in.</summary>
    private readonly record struct Area(
        Vector2 Origin,
        Vector2 Size,
        Rect? Clip,
        int? Window,
        float Pen = Margin,
        int ScrollId = 0
    );
}
