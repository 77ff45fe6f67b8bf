namespace TessarGame.Character.Input;

/// <summary>An area that follows one finger from press to release, and feeds two axes from its motion.</summary>
public abstract class FingerPad : Component, IPointerDownHandler, IPointerUpHandler
{
    public AxisOption AxesToUse;
    public string HorizontalAxisName = "Horizontal";
    public string VerticalAxisName = "Vertical";

    private AxisPair axes;
    private bool dragging;
    private int id = -1;
    private Vector3 previousTouchPos;

    /// <summary>The point that directions are measured from.</summary>
    protected Vector3 OnDownPosition { get; set; }

    protected abstract ControlStyle Style { get; }

    public virtual void OnPointerDown(PointerEvent e)
    {
        dragging = true;
        id = e.Id;
        previousTouchPos = e.Position.ToVector3();
        if (Style != ControlStyle.Absolute)
        {
            OnDownPosition = previousTouchPos;
        }
    }

    public void OnPointerUp(PointerEvent e) => Release();

    /// <summary>Where the finger is. One that has left the touch list counts as not having moved.</summary>
    public Vector3 GetInputPosition() =>
        Devices.TryGetTouch(id, out Touch touch) ? touch.Position.ToVector3() : previousTouchPos;

    /// <summary>The two axis values for this frame.</summary>
    /// <param name="pointerDelta">The finger's motion, as the pad's style measures it.</param>
    protected abstract Vector3 Output(Vector3 position, Vector3 pointerDelta);

    protected virtual void Release()
    {
        id = -1;
        dragging = false;
        axes.Write(Vector2.Zero);
    }

    protected override void OnEnable() => axes = new AxisPair(AxesToUse, HorizontalAxisName, VerticalAxisName);

    protected override void OnDisable()
    {
        Release();
        axes.Withdraw();
    }

    protected override void OnUpdate()
    {
        if (!dragging)
        {
            return;
        }
        Vector3 position = GetInputPosition();
        if (Style is ControlStyle.Look or ControlStyle.Swipe)
        {
            OnDownPosition = previousTouchPos;
        }
        Vector3 moved = position - OnDownPosition;
        float maxScreenSide = Math.Max(Screen.Width, Screen.Height);
        previousTouchPos = position;
        axes.Write(Output(position, Style == ControlStyle.Look ? moved / maxScreenSide : moved.Normalized()).XY());
    }
}
