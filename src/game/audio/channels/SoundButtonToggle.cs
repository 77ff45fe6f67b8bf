namespace TessarGame.GlobalComponent;

/// <summary>Lets the toggle on its object switch a channel on and off.</summary>
public sealed class SoundButtonToggle : Component
{
    private const float VolumeWhenSwitchedOn = 0.5f;

    /// <summary>The channel's slider, which is moved to match.</summary>
    public UiSlider? ValueSlider;

    public SoundManager.SoundType Type;

    public void ToggleAction(bool isChecked)
    {
        float stored = SoundManager.instance.GetValueByType(Type);
        float value =
            !isChecked ? 0f
            : stored > 0f ? stored
            : VolumeWhenSwitchedOn;
        SoundManager.instance.SetValueByType(value, Type);
        if (ValueSlider.Exists() && isChecked != ValueSlider.Value > 0f)
        {
            ValueSlider.Value = value;
        }
    }

    protected override void OnCreate() => SoundManager.instance.AddValueChangeByType(Type, Show);

    protected override void OnStart() => Show(SoundManager.instance.GetValueByType(Type));

    protected override void OnDestroy() => SoundManager.instance.RemoveListener(Show);

    // Silently, or a mute would be taken for the player's choice and stored.
    private void Show(float value) => Get<UiToggle>()?.SetSilently(value > 0f);
}
