namespace TessarGame.Character.Input.Mobile;

/// <summary>An area in which fingers zoom, turn or pan.</summary>
public abstract class GestureControl : BaseControl
{
    public float Sensitivity = 1f;

    /// <summary>The label of the box that shows the area.</summary>
    protected abstract string Caption { get; }

    /// <summary>The way from the first claimed finger to the second.</summary>
    protected Vector2 FingerSpan =>
        touchProcessor.GetTouch(TouchIndexAux).Position - touchProcessor.GetTouch(TouchIndex).Position;

    public override void Init(TouchProcessor processor)
    {
        base.Init(processor);
        Priority = 2;
        Side = ControlSide.Arbitrary;
    }

    public override void Draw() => Gui.Box(Rect, Caption);

    /// <summary>Becomes active once both fingers are down and began inside the area, until one of them is gone.</summary>
    protected override void DetectTouches()
    {
        Active =
            touchProcessor.GetActiveTouchCount() >= 2
            && StartedInside(touchProcessor.GetTouch(0))
            && StartedInside(touchProcessor.GetTouch(1));
        (TouchIndex, TouchIndexAux) = Active ? (0, 1) : (NoTouch, NoTouch);
    }

    protected override void MapFields(LayoutFields fields)
    {
        base.MapFields(fields);
        fields.Map("Sensitivity", ref Sensitivity);
    }
}
