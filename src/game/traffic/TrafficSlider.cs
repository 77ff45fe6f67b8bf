namespace TessarGame.Traffic;

/// <summary>The settings slider for how many cars and pedestrians fill the streets.</summary>
public sealed class TrafficSlider : Component
{
    public static UiSlider? DensitySlider { get; private set; }

    /// <summary>Shows the stored density.</summary>
    public static void UpdteValue() => DensitySlider.OrNull()?.SetSilently(QualityManager.CountPedestrians);

    public void ChangeDensity(float density)
    {
        QualityManager.SetCountPedestrians((int)density);
        QualityManager.SetCountVehicles((int)density);
    }

    protected override void OnCreate() => DensitySlider = Require<UiSlider>();

    protected override void OnStart() => UpdteValue();
}
