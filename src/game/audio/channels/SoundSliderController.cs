namespace TessarGame.GlobalComponent;

/// <summary>Starts the slider on its object at a channel's stored volume.</summary>
public sealed class SoundSliderController : Component
{
    public SoundManager.SoundType SoundType;

    protected override void OnCreate() => Get<UiSlider>()?.SetSilently(SoundManager.instance.GetValueByType(SoundType));
}
