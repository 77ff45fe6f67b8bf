namespace Tessar.Engine.Inputs;

/// <summary>Gives the cursor back to the <see cref="CursorCapture"/> above it when the mouse clicks here without dragging.</summary>
public sealed class RecaptureOnClick : Component, IPointerClickHandler
{
    /// <summary>How far a click may slip, in pixels.</summary>
    private const float Tolerance = 4f;

    public void OnPointerClick(PointerEvent e)
    {
        if (e.Id == Touch.MouseId && Vector2.Distance(e.Position, e.PressPosition) < Tolerance)
        {
            GetInParents<CursorCapture>()?.Recapture();
        }
    }
}
