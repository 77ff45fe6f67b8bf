/*
 * Turns a two-finger pinch into a virtual axis, by default the one the full map reads as zoom. The
 * axis is registered on enable, written on each update and withdrawn on disable.
 */
namespace TessarGame.MiniMap;

/// <summary>Feeds an axis with the pixels by which two fingers on its area came closer in this frame.</summary>
public sealed class ZoomPinch : Component, IPointerDownHandler, IPointerUpHandler
{
    public string AxisName = MiniMap.ZoomAxis;

    private VirtualAxis? axis;
    private bool touching;

    public void OnPointerDown(PointerEvent e) => touching = true;

    public void OnPointerUp(PointerEvent e) => touching = false;

    protected override void OnEnable() => axis = VirtualAxis.Register(AxisName);

    protected override void OnDisable()
    {
        touching = false;
        axis?.Withdraw();
    }

    protected override void OnUpdate() =>
        axis?.Value = touching && Devices.Touches.Count == 2 ? Closing(Devices.Touches[0], Devices.Touches[1]) : 0f;

    /// <summary>
    /// Subtracting Delta gives last frame's positions: fingers 300 pixels apart then and 280 now
    /// yield 20, and spreading them yields a negative value.
    /// </summary>
    private static float Closing(Touch first, Touch second) =>
        Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta)
        - Vector2.Distance(first.Position, second.Position);
}
