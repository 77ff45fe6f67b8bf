namespace Tessar.Engine.Ui;

/// <summary>A control that a click turns on and off.</summary>
public sealed class UiToggle : UiControl, IPointerClickHandler
{
    /// <summary>The object that is shown while it is on.</summary>
    public SceneObject? Mark;

    [Copied]
    private bool isOn;

    public event Action<bool>? Changed;

    [NotCopied]
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value != isOn)
            {
                SetSilently(value);
                Changed?.Invoke(value);
            }
        }
    }

    public void SetSilently(bool on) => isOn = on;

    public void OnPointerClick(PointerEvent e)
    {
        if (IsUsable)
        {
            IsOn = !IsOn;
        }
    }

    internal override void Prepare(ref float opacity, ref Rect? clip)
    {
        base.Prepare(ref opacity, ref clip);
        Mark?.SetActive(isOn);
    }
}
