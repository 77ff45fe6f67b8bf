namespace Tessar.Content.Screens;

/// <summary>The control panels: one for the hero, and one for each kind of vehicle.</summary>
public static partial class ControlPanels
{
    /// <summary>The alpha of the action buttons while keys are in use.</summary>
    private const float RestingAlpha = 0.8f;

    private const float PromptHeight = 250f;

    public static void Build(GameScreens screens, Action openShop)
    {
        SceneObject controls = screens.Play.Area("Controls").With(new CursorCapture());
        controls.Add<MenuPanelManager>().FirstOpen = Character(controls, screens.Scene, openShop);
        controls.Add<ControlsPanelManager>();
        Car(controls, screens.Scene);
        Motorbike(controls);
        Bicycle(controls);
        Tank(controls);
        Helicopter(controls);
        Mech(controls);
    }

    /// <summary>A hidden button in the middle of the screen for what can be done here, which E presses.</summary>
    private static UiButton Prompt(SceneItem panel, string name, string caption, Icon icon, Action onClick)
    {
        UiButton button = panel
            .RoundButton(name, icon.Prompt, "E", onClick)
            .OnKeys(Key.E)
            .Centred(Align.Bottom, 250f, PromptHeight, 104f)
            .Hidden();
        button
            .Image("Caption", Skins.Button, Theme.Glass)
            .Pinned(Align.Left, 114f, 0f, 136f, 56f)
            .Label(caption, TextStyle.Strong);
        return button;
    }
}
