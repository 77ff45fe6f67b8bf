namespace Game.UI;

/// <summary>A warning whose panel pulses while it is shown.</summary>
public sealed class DangerIndicator : Component
{
    private static DangerIndicator? instance;

    public SceneObject Panel = null!;
    public UiText Text = null!;

    /// <summary>The length of one fade, in seconds.</summary>
    public float Duration = 1f;

    public float MaxAlpha = 1f;
    public float MinAlpha;

    private UiImage? panelImage;
    private bool increase = true;

    /// <summary>The scene's indicator, if it has one.</summary>
    public static DangerIndicator? Instance => instance = instance.OrNull() ?? Scene.Find<DangerIndicator>();

    public bool IsActive { get; private set; }

    /// <summary>Shows a warning, unless one is showing already.</summary>
    public void Activate(string message)
    {
        if (!IsActive)
        {
            Text.Text = message;
            Panel.SetActive(IsActive = true);
        }
    }

    public void Deactivate()
    {
        if (IsActive)
        {
            Panel.SetActive(IsActive = false);
        }
    }

    protected override void OnCreate()
    {
        instance = instance.OrNull() ?? this;
        panelImage = Panel.OrNull()?.Get<UiImage>();
        if (panelImage is null)
        {
            Log.Error("Set panel for danger indicator and check that panel have component 'Image'");
        }
    }

    protected override void OnUpdate()
    {
        if (panelImage is not null && (increase ? panelImage.Alpha >= MaxAlpha : panelImage.Alpha <= MinAlpha))
        {
            increase = !increase;
            panelImage.FadeAlpha(increase ? MaxAlpha : MinAlpha, Duration);
        }
    }
}
