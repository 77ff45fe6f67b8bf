namespace TessarGame.GlobalComponent;

/// <summary>A mech's controls, with side-turn buttons for the kind that needs them.</summary>
public sealed class MechControlPanel : CharacterControlPanel
{
    private static MechControlPanel? instance;

    public SceneObject GetOutButton = null!;
    public SceneObject RotateRight = null!;
    public SceneObject RotateLeft = null!;

    /// <summary>How long after opening the get-out button appears, in seconds.</summary>
    public float GetInAnimationLength;

    public static MechControlPanel Instance =>
        instance.OrNull() ?? throw new InvalidOperationException("MechControlPanel is not initialized");

    public override void OnOpen()
    {
        base.OnOpen();
        CallAfter(GetInAnimationLength, ShowGetOutButton);
    }

    public override void OnClose()
    {
        base.OnClose();
        GetOutButton.SetActive(false);
    }

    public void EnableToSideRotationButtons()
    {
        RotateLeft.SetActive(true);
        RotateRight.SetActive(true);
    }

    protected override void OnCreate() => instance = this;

    private void ShowGetOutButton() => GetOutButton.SetActive(true);
}
