namespace TessarGame.GlobalComponent;

/// <summary>Lets the back key click the button on its object.</summary>
public sealed class BackButton : Component
{
    public static bool BackButtonsActive = true;

    public static void ChangeBackButtonsStatus(bool active) => BackButtonsActive = active;

    protected override void OnUpdate()
    {
        if (BackButtonsActive && Devices.WasPressed(Key.Escape) && UiModal.LetsKeysReach(Transform))
        {
            Get<UiButton>()?.Click();
        }
    }
}
