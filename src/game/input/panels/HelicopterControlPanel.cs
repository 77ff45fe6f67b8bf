namespace TessarGame.Vehicle;

/// <summary>The helicopter's controls, with the image that its launcher fills while reloading.</summary>
public sealed class HelicopterControlPanel : CharacterControlPanel
{
    /// <summary>How long after opening the get-out button appears, in seconds.</summary>
    public const float GetInAnimationLength = 5f;

    private static HelicopterControlPanel? instance;

    public UiImage ReloadIndicator = null!;
    public SceneObject GetOutButton = null!;

    public static HelicopterControlPanel Instance =>
        instance.OrNull() ?? throw new InvalidOperationException("HelicopterControlPanel is not initialized");

    public override void OnOpen()
    {
        base.OnOpen();
        GetOutButton.SetActive(false);
        CallAfter(GetInAnimationLength, ShowGetOutButton);
    }

    public override void OnClose()
    {
        base.OnClose();
        GetOutButton.SetActive(false);
    }

    protected override void OnCreate() => instance = this;

    private void ShowGetOutButton() => GetOutButton.SetActive(true);
}
