namespace TessarGame.MiniMap;

/// <summary>The full map's touch area: a tap clicks the mark under it, and a long press drops the player's own mark.</summary>
public sealed class TouchPadForUserMark : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>How far the pointer may drift during a long press, in pixels.</summary>
    public const float DraggingTolerance = 10f;

    private const int FramesPerTouchTime = 100;

    /// <summary>The length of a long press, in hundreds of frames.</summary>
    public float TouchTime = 1f;

    /// <summary>The square that the map is shown in.</summary>
    public UiRect MainRect = null!;

    private PointerEvent? press;
    private Vector3 lastMarkPosition;
    private int framesHeld;

    public void OnPointerDown(PointerEvent e) =>
        (press, lastMarkPosition, framesHeld) = (e, MapOffsetOf(e.Position), 0);

    public void OnPointerUp(PointerEvent e)
    {
        press = null;
        MiniMap.Instance.MarkOnClick(MapOffsetOf(e.Position));
    }

    protected override void OnDisable() => press = null;

    protected override void OnUpdate()
    {
        if (press is not { } down)
        {
            return;
        }
        if (
            !Devices.TryGetTouch(down.Id, out Touch touch)
            || Vector2.Distance(touch.Position, down.Position) > DraggingTolerance
        )
        {
            press = null;
        }
        else if (++framesHeld >= TouchTime * FramesPerTouchTime)
        {
            press = null;
            MiniMap.Instance.LocateUserMark(lastMarkPosition);
        }
    }

    /// <summary>How far the place under a pixel lies from the middle of the view, in metres.</summary>
    private Vector3 MapOffsetOf(Vector2 pixel)
    {
        Rect view = MainRect.WorldRect;
        Vector2 offset = (pixel - view.Center) / view.Size * 2f * MiniMap.Instance.MiniMapCamera.OrthographicSize;
        return new Vector3(offset.X, 0f, offset.Y);
    }
}
