/*
 * Repeats each pointer event on the objects found under the pointer, leaving out the image itself.
 * Controls that accept a press or a drag are remembered, so that they can still be released when
 * the pointer leaves, the drag ends or this component is disabled.
 */
namespace TessarGame.GlobalComponent.Training;

/// <summary>Passes the pointer through a covering image to the controls under it.</summary>
public sealed class ClickableReverse
    : Component,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerClickHandler,
        IPointerExitHandler,
        IDragHandler,
        IEndDragHandler
{
    private readonly HashSet<SceneObject> pressed = [];
    /// <summary>
    /// A drag sends many events, but the set holds each control once, so each gets a single
    /// end-drag, even if the pointer has since moved off it.
    /// </summary>
    private readonly HashSet<SceneObject> dragged = [];
    private PointerEvent downEventData;
    private PointerEvent dragEventData;

    public void OnPointerDown(PointerEvent e)
    {
        downEventData = e;
        PassOn(e, UiPointer.SendDown, pressed);
    }

    public void OnPointerUp(PointerEvent e)
    {
        // Emptied first, so that a later exit or disabling does not send a second release.
        pressed.Clear();
        PassOn(e, UiPointer.SendUp);
    }

    public void OnPointerClick(PointerEvent e) => PassOn(e, UiPointer.SendClick);

    public void OnPointerExit(PointerEvent e) => ReleasePressed();

    public void OnDrag(PointerEvent e)
    {
        dragEventData = e;
        PassOn(e, UiPointer.SendDrag, dragged);
    }

    public void OnEndDrag(PointerEvent e) => ReleaseDragged();

    protected override void OnDisable()
    {
        ReleasePressed();
        ReleaseDragged();
    }

    private void PassOn(PointerEvent e, Func<SceneObject, PointerEvent, bool> send, HashSet<SceneObject>? takers = null)
    {
        using var _ = Scratch.List(out List<SceneObject> hits);
        UiPointer.RaycastAll(e.Position, hits);
        foreach (var hit in hits)
        {
            // Sending to its own object would call this handler again without end. Only controls
            // for which the send returns true are remembered.
            if (hit != SceneObject && send(hit, e))
            {
                takers?.Add(hit);
            }
        }
    }

    private void ReleasePressed()
    {
        foreach (var control in pressed)
        {
            UiPointer.SendUp(control, downEventData);
        }

        pressed.Clear();
    }

    private void ReleaseDragged()
    {
        foreach (var control in dragged)
        {
            UiPointer.Send<IEndDragHandler, PointerEvent>(
                control,
                dragEventData,
                static (handler, e) => handler.OnEndDrag(e)
            );
        }

        dragged.Clear();
    }
}
