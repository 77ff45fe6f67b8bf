/*
 * Dispatch runs a frame of pointer input: it moves the mouse's hover and sends the wheel, then
 * passes each entry of Devices.Touches to the PointerTrack that follows its id. Tracks and hover
 * call back into this class, to find what lies under a pixel, to pick the ancestor that handles an
 * event and to deliver it. The lists are static and reused between calls.
 */
namespace Tessar.Engine.Ui;

/// <summary>Finds what lies under a point of the screen, and carries touches and the free mouse to its handlers.</summary>
public static class UiPointer
{
    private static readonly List<PointerTrack> tracks = [];
    /// <summary>
    /// Scratch space for Raycast, overwritten by its next call, so no reference to it may be handed
    /// out.
    /// </summary>
    private static readonly List<SceneObject> hits = [];
    private static readonly Hover mouseHover = new();

    /// <summary>Lists the objects whose graphics block the pointer at a pixel, the topmost first.</summary>
    public static void RaycastAll(Vector2 position, List<SceneObject> into)
    {
        into.Clear();
        foreach (UiCanvas canvas in UiCanvas.Shown)
        {
            Collect(canvas.Transform, position, into);
        }
        // Collect adds a parent before its children and siblings in their order, so the last
        // object it reached comes first after this.
        into.Reverse();
    }

    /// <summary>The topmost object that blocks the pointer at a pixel.</summary>
    public static SceneObject? Raycast(Vector2 position)
    {
        RaycastAll(position, hits);
        return hits.Count > 0 ? hits[0] : null;
    }

    public static bool SendDown(SceneObject target, PointerEvent e) =>
        Send(target, e, static (IPointerDownHandler handler, PointerEvent e) => handler.OnPointerDown(e));

    public static bool SendUp(SceneObject target, PointerEvent e) =>
        Send(target, e, static (IPointerUpHandler handler, PointerEvent e) => handler.OnPointerUp(e));

    public static bool SendClick(SceneObject target, PointerEvent e) =>
        Send(target, e, static (IPointerClickHandler handler, PointerEvent e) => handler.OnPointerClick(e));

    public static bool SendDrag(SceneObject target, PointerEvent e) =>
        Send(target, e, static (IDragHandler handler, PointerEvent e) => handler.OnDrag(e));

    /// <summary>Hands an event to every enabled handler of one kind on an object, and tells whether there was any.</summary>
    public static bool Send<THandler, TEvent>(SceneObject? target, TEvent e, Action<THandler, TEvent> deliver)
        where THandler : class
    {
        if (!target.Exists())
        {
            return false;
        }
        // A handler may enable, disable or hide the others; those listening beforehand are the ones that hear.
        using var _ = Scratch.List(out List<THandler> handlers);
        // Gathers the handlers before calling one, as a handler could change the component list
        // during the loop.
        for (int i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is THandler handler and Component { IsRunning: true })
            {
                handlers.Add(handler);
            }
        }
        foreach (THandler handler in handlers)
        {
            // One handler's exception is logged and the rest still hear the event; the one that
            // threw also counts in the result.
            try
            {
                deliver(handler, e);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, handler as Component);
            }
        }
        return handlers.Count > 0;
    }

    /// <summary>The object itself or its nearest ancestor with an enabled handler of either kind.</summary>
    internal static SceneObject? NearestWith<T1, T2>(SceneObject? start)
    {
        // Starts at the object itself, so its own handler wins over an ancestor's. Callers that
        // want a single kind pass the same type twice.
        for (Transform? node = start?.Transform; node is not null; node = node.Parent)
        {
            IReadOnlyList<Component> components = node.SceneObject.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is (T1 or T2) and { IsRunning: true })
                {
                    return node.SceneObject;
                }
            }
        }
        return null;
    }

    internal static void Dispatch()
    {
        // The mouse goes first, so an object hears it enter before it hears a press from the same
        // frame.
        DispatchMouse();
        for (int i = 0; i < Devices.Touches.Count; i++)
        {
            Touch touch = Devices.Touches[i];
            TrackOf(touch.Id).Follow(touch);
        }
    }

    private static void DispatchMouse()
    {
        // A captured cursor or one over Gui counts as over nothing, which makes MoveTo send exits
        // to all that was entered.
        SceneObject? under = Devices.CursorCaptured || Gui.IsUnderMouse ? null : Raycast(Devices.MousePosition);
        mouseHover.MoveTo(under, new PointerEvent(Touch.MouseId, Devices.MousePosition));
        if (Devices.Wheel != 0f)
        {
            SceneObject? target = NearestWith<IWheelHandler, IWheelHandler>(under);
            Send(target, Devices.Wheel, static (IWheelHandler handler, float notches) => handler.OnWheel(notches));
        }
    }

    /// <summary>
    /// Finds the track that follows this id, or else the first idle one, or else a new one. If two
    /// fingers are down and the first lifts, a third finger takes over the first one's track.
    /// </summary>
    private static PointerTrack TrackOf(int id)
    {
        PointerTrack? idle = null;
        foreach (PointerTrack track in tracks)
        {
            if (track.Follows(id))
            {
                return track;
            }
            // Only noted here, because the track that follows the id may come later in the list.
            idle ??= track.IsDown ? null : track;
        }
        if (idle is null)
        {
            tracks.Add(idle = new PointerTrack());
        }
        return idle;
    }

    /// <summary>
    /// Walks the tree depth first and adds the objects whose graphic blocks the pointer at this
    /// pixel.
    /// </summary>
    private static void Collect(Transform node, Vector2 position, List<SceneObject> into)
    {
        bool hit = false;
        IReadOnlyList<Component> components = node.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                // Either case leaves out the object and everything below it: a group that lets the
                // pointer through, or a mask that the pixel lies outside of.
                case UiGroup { Enabled: true, BlocksPointer: false }:
                case UiMask { Enabled: true } mask when !mask.UiRect.Contains(position):
                    return;
                case UiGraphic { Enabled: true, BlocksPointer: true } graphic:
                    hit = graphic.UiRect.Contains(position);
                    break;
            }
        }
        // Waits until all components are seen, since a group or mask listed after the graphic can
        // still rule the object out.
        if (hit)
        {
            into.Add(node.SceneObject);
        }
        // Children are tried even where the parent was not hit, as they may reach beyond its
        // rectangle.
        for (int i = 0; i < node.ChildCount; i++)
        {
            if (node.Child(i).SceneObject.ActiveSelf)
            {
                Collect(node.Child(i), position, into);
            }
        }
    }
}
