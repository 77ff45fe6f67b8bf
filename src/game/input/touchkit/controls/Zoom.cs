/*
 * Measures the gap between two fingers, smooths it and publishes its change per update as
 * ZoomDelta, which stays zero until a pinch has lasted into a second update.
 */
namespace TessarGame.Character.Input.Mobile;

/// <summary>A two-finger pinch. Fingers moving apart give a negative value.</summary>
public sealed class Zoom : GestureControl
{
    private const float ZoomPerPixel = 0.01f;
    private const float SmoothingPerSecond = 10f;

    public bool ReverseZoom;

    private float lastDistance;

    public override ControlType Type => ControlType.Zoom;

    public float ZoomDelta { get; private set; }

    protected override string Caption => "Zoom area";

    public override void GameUpdate()
    {
        bool wasActive = Active;
        DetectTouches();
        if (!Active || !wasActive)
        {
            // A new pinch starts from its own span, so it causes no jump.
            lastDistance = Active ? FingerSpan.Length() : 0f;
            ZoomDelta = 0f;
            return;
        }
        // With Clock.Delta at 0.02 the blend is 0.2: from 200 towards 260 gives 212, so closed is
        // -12 and ZoomDelta -0.12 before Sensitivity.
        float smoothed = Maths.Lerp(lastDistance, FingerSpan.Length(), Clock.Delta * SmoothingPerSecond);
        float closed = lastDistance > 0f ? lastDistance - smoothed : 0f;
        ZoomDelta = (ReverseZoom ? -closed : closed) * ZoomPerPixel * Sensitivity;
        lastDistance = smoothed;
    }

    protected override void MapFields(LayoutFields fields)
    {
        base.MapFields(fields);
        fields.Map("ReverseZoom", ref ReverseZoom);
    }
}
