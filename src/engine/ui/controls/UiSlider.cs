namespace Tessar.Engine.Ui;

/// <summary>A value between two limits, shown as a bar from left to right. The pointer sets it if it can hit it.</summary>
public sealed class UiSlider : UiControl, IDragHandler
{
    public float Min;
    public float Max = 1f;
    public bool WholeNumbers;

    /// <summary>The rectangle that is stretched over the value's share of its parent.</summary>
    public UiRect? Fill;

    /// <summary>The rectangle that is anchored at the value's share of its parent.</summary>
    public UiRect? Handle;

    [Copied]
    private float value;

    public event Action<float>? Changed;

    [NotCopied]
    public float Value
    {
        get => Maths.Clamp(value, Min, Max);
        set
        {
            float before = Value;
            SetSilently(value);
            if (Value != before)
            {
                Changed?.Invoke(Value);
            }
        }
    }

    /// <summary>Where the value lies between the limits, from 0 to 1.</summary>
    public float Share => Maths.InverseLerp(Min, Max, Value);

    public void SetSilently(float wanted) => value = Maths.Clamp(WholeNumbers ? MathF.Round(wanted) : wanted, Min, Max);

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        OnDrag(e);
    }

    public void OnDrag(PointerEvent e)
    {
        if (IsUsable)
        {
            UiRect track = Handle?.Transform.Parent?.Get<UiRect>() ?? UiRect;
            Value = Maths.Lerp(
                Min,
                Max,
                Maths.InverseLerp(track.Rect.X, track.Rect.XMax, track.ScreenToLocal(e.Position).X)
            );
        }
    }

    internal override void Arrange()
    {
        Fill?.AnchorMax.X = Share;
        Handle?.AnchorMin.X = Handle.AnchorMax.X = Share;
    }
}
