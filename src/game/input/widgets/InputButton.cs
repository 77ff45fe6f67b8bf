namespace TessarGame.GlobalComponent;

/// <summary>Clicks the button on its object whenever a named virtual button goes down.</summary>
public sealed class InputButton : Component
{
    public string InputButtonName = "";

    private UiButton? button;

    protected override void OnUpdate()
    {
        if (Controls.GetButtonDown(InputButtonName))
        {
            (button ??= Require<UiButton>()).Click();
        }
    }
}
