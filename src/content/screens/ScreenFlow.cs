namespace Tessar.Content.Screens;

/// <summary>Ties screens together: the manager that switches panels, and the ways back out of one.</summary>
public static class ScreenFlow
{
    /// <summary>Makes an object the manager of the panels below it, with a click on every switch.</summary>
    public static MenuPanelManager ManagingPanels(this SceneObject canvas) =>
        canvas
            .With(new AudioSource { Clip = InterfaceSounds.Click })
            .With(new BaseSoundController())
            .Add<MenuPanelManager>();

    /// <summary>Adds the cross in a card's top right corner, which Escape also presses.</summary>
    public static UiButton CloseButton(this SceneItem card, Action onClose) =>
        card.RoundButton("Close", Icons.Close.Control, "Esc", onClose)
            .Pinned(Align.TopRight, 40f, 28f, 72f, 72f)
            .OnEscape();

    public static UiButton OnEscape(this UiButton button)
    {
        button.SceneObject.Add<BackButton>();
        return button;
    }

    /// <summary>Lets keys click a button while it is shown, without adding a key cap.</summary>
    public static UiButton OnKeys(this UiButton button, params Key[] keys)
    {
        button.SceneObject.Add(new ClickBinding { Keys = keys });
        return button;
    }

    /// <summary>Hands widgets to the scene's component of a type, once everything is placed and if there is one.</summary>
    public static void Wire<T>(this SceneBuilder scene, Action<T> wire)
        where T : class =>
        scene.Later(() =>
        {
            if (scene.Find<T>() is { } target)
            {
                wire(target);
            }
        });
}
