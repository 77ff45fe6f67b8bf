/*
 * Turns a drag into two axis values and a drawn thumb. A press moves thumb and base together, so
 * the offset between them starts at zero and each drag measures it afresh. Release, the end of a
 * drag and disabling all return the parts to rest and zero the axes.
 */
namespace TessarGame.Character.Input;

/// <summary>The move stick, which jumps under the finger and feeds two axes from -1 to 1.</summary>
public sealed class Joystick : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler, IEndDragHandler
{
    /// <summary>The thumb's travel, in units of the interface.</summary>
    public int MovementRange = 100;

    public SceneObject Thumb = null!;
    public SceneObject Base = null!;
    public AxisOption axesToUse;
    public string horizontalAxisName = "Horizontal";
    public string verticalAxisName = "Vertical";

    private StickParts parts = null!;
    private AxisPair axes;

    public void OnPointerDown(PointerEvent e) => parts.JumpTo(e.Position);

    public void OnDrag(PointerEvent e)
    {
        Vector3 delta = parts.DragThumb(e.Position, axesToUse);
        // Each axis is clamped alone but the thumb is kept in a circle: at range 100, an offset of
        // (150, 50) writes (1, 0.5) and draws the thumb near (95, 32).
        axes.Write(Vector2.Clamp(delta.XY() / MovementRange, -Vector2.One, Vector2.One));
        parts.Thumb.LocalPosition = parts.Base.LocalPosition + Vec.ClampLength(delta, MovementRange);
    }

    public void OnPointerUp(PointerEvent e) => Release();

    public void OnEndDrag(PointerEvent e) => Release();

    protected override void OnCreate() => parts = new StickParts(Thumb, Base);

    protected override void OnEnable() => axes = new AxisPair(axesToUse, horizontalAxisName, verticalAxisName);

    protected override void OnDisable()
    {
        // Writes the zeros while the axes are still registered.
        Release();
        axes.Withdraw();
    }

    private void Release()
    {
        parts.ReturnToRest();
        axes.Write(Vector2.Zero);
    }
}
