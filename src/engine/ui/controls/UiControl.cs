namespace Tessar.Engine.Ui;

/// <summary>A part of the interface that answers the pointer, and shows when it is pointed at, pressed or switched off.</summary>
public abstract class UiControl
    : UiElement,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerEnterHandler,
        IPointerExitHandler
{
    private const float DisabledOpacity = 0.4f;
    private const float HoverAlpha = 0.14f;
    private const float PressAlpha = 0.34f;
    private const float HighlightAlphaPerSecond = 3f;

    public bool Interactable = true;

    /// <summary>A graphic over the control's face, whose alpha rises when it is pointed at or pressed.</summary>
    public UiGraphic? Highlight;

    private bool isHovered;
    private bool isPressed;

    /// <summary>Whether it answers now: it is shown, and neither it nor a group round it is switched off.</summary>
    public bool IsUsable
    {
        get
        {
            for (Transform? node = Transform; node is not null; node = node.Parent)
            {
                if (node.Get<UiGroup>() is { Enabled: true, Interactable: false })
                {
                    return false;
                }
            }
            return Interactable && IsRunning;
        }
    }

    public virtual void OnPointerDown(PointerEvent e) => isPressed = true;

    public void OnPointerUp(PointerEvent e) => isPressed = false;

    public void OnPointerEnter(PointerEvent e) => isHovered = true;

    public void OnPointerExit(PointerEvent e) => isHovered = false;

    /// <summary>Looks pressed for a moment, when its key is used instead.</summary>
    internal void Flash() => Highlight?.Alpha = PressAlpha;

    internal override void Prepare(ref float opacity, ref Rect? clip)
    {
        if (!Interactable)
        {
            opacity *= DisabledOpacity;
        }
        float wanted =
            !Interactable ? 0f
            : isPressed ? PressAlpha
            : isHovered ? HoverAlpha
            : 0f;
        Highlight?.Alpha = Maths.MoveTowards(Highlight.Alpha, wanted, HighlightAlphaPerSecond * Clock.UnscaledDelta);
    }

    protected internal override void OnDisable()
    {
        isHovered = isPressed = false;
        Highlight?.Alpha = 0f;
    }
}
