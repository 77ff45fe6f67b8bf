/*
 * Carries the state of one press from frame to frame. Follow hands a touch that began to Press,
 * which picks the object that gets the press and the one that gets drags; later frames go to Move,
 * and the last one to Release as well. Release forgets both objects, and UiPointer may then use
 * the idle track for another touch.
 */
namespace Tessar.Engine.Ui;

/// <summary>Turns one touch, from its press to its release, into pointer events.</summary>
internal sealed class PointerTrack
{
    /// <summary>How far a press moves before it is a drag, in pixels.</summary>
    private const float DragThreshold = 4f;

    private readonly Hover hover = new();
    private PointerEvent last;
    private SceneObject? pressed;
    private SceneObject? dragged;
    private bool isDragging;
    private bool mayClick;

    public bool IsDown { get; private set; }

    public bool Follows(int id) => IsDown && last.Id == id;

    /// <summary>Sends this frame's events.</summary>
    public void Follow(Touch touch)
    {
        bool isMouse = touch.Id == Touch.MouseId;
        SceneObject? under = isMouse && Gui.IsUnderMouse ? null : UiPointer.Raycast(touch.Position);
        // The mouse is left out because UiPointer tracks its hover itself, pressed or not.
        if (!isMouse)
        {
            hover.MoveTo(under, new PointerEvent(touch.Id, touch.Position));
        }

        if (touch.Phase == TouchPhase.Began)
        {
            Press(touch, under);
        }
        else if (IsDown)
        {
            // Also runs in the frame of the release, so that the up and click events carry the
            // final position.
            Move(touch.Position);
            if (touch.Phase == TouchPhase.Ended)
            {
                Release(under);
            }
        }
    }

    private void Press(Touch touch, SceneObject? under)
    {
        last = new PointerEvent(touch.Id, touch.Position, Vector2.Zero, touch.Position);
        (IsDown, isDragging, mayClick) = (true, false, true);
        // With no down or click handler up the tree, the bare object is kept, so that the press
        // still clears KeysInUse.
        pressed = UiPointer.NearestWith<IPointerDownHandler, IPointerClickHandler>(under) ?? under;
        if (pressed is not null)
        {
            VirtualInput.KeysInUse = false;
            UiPointer.SendDown(pressed, last);
        }
        dragged = UiPointer.NearestWith<IDragHandler, IDragHandler>(under);
    }

    private void Move(Vector2 position)
    {
        last = last with { Position = position, Delta = position - last.Position };
        if (dragged is null || last.Delta == Vector2.Zero)
        {
            return;
        }
        // Measured from the press and not from the last frame, so slow moves add up: 3 pixels and
        // then 2 more the same way make 5, and the drag starts.
        if (!isDragging && Vector2.Distance(position, last.PressPosition) >= DragThreshold)
        {
            isDragging = true;
            // A drag that goes to another object, such as an ancestor of the pressed one, rules
            // out the click; a drag on the pressed object itself does not.
            mayClick = dragged == pressed;
            UiPointer.Send(dragged, last, static (IBeginDragHandler handler, PointerEvent e) => handler.OnBeginDrag(e));
        }
        if (isDragging)
        {
            UiPointer.SendDrag(dragged, last);
        }
    }

    private void Release(SceneObject? under)
    {
        IsDown = false;
        if (pressed is not null)
        {
            // Decided before the up event goes out, since its handlers may change the tree or
            // disable the click handler.
            bool clicks =
                mayClick && UiPointer.NearestWith<IPointerDownHandler, IPointerClickHandler>(under) == pressed;
            UiPointer.SendUp(pressed, last);
            if (clicks)
            {
                UiPointer.SendClick(pressed, last);
            }
        }
        if (isDragging)
        {
            UiPointer.Send(dragged, last, static (IEndDragHandler handler, PointerEvent e) => handler.OnEndDrag(e));
        }
        // An idle track outlives the scene, and what it kept would keep all of that scene.
        (pressed, dragged) = (null, null);
        // A lifted finger is over nothing, so whatever it had entered hears an exit.
        hover.MoveTo(null, last);
    }
}
