/*
 * Copies the control's layout from its UiRect once, on creation, so later moves of the rect leave
 * the four properties unchanged. Each enabling then reports the tracker to the tutorial manager.
 */
namespace TessarGame.GlobalComponent.Training;

/// <summary>Tells the tutorial when its control is shown, and remembers where the control rests.</summary>
public sealed class TrainingObjectTracker : Component
{
    public Vector2 AnchorMin { get; private set; }
    public Vector2 AnchorMax { get; private set; }
    public Vector2 AnchoredPosition { get; private set; }
    public Vector2 SizeDelta { get; private set; }

    protected override void OnCreate()
    {
        var rect = Require<UiRect>();
        (AnchorMin, AnchorMax, AnchoredPosition, SizeDelta) = (
            rect.AnchorMin,
            rect.AnchorMax,
            rect.AnchoredPosition,
            rect.SizeDelta
        );
    }

    /// <summary>
    /// With no TrainingManager instance, the control is shown without any report.
    /// </summary>
    protected override void OnEnable() => TrainingManager.Instance?.TrackedObjectActivated(this);
}
