namespace TessarGame.GlobalComponent;

/// <summary>A control panel that shows one of several sub-panels, the first to begin with.</summary>
public sealed class SubPanelsController : ControlPanel
{
    public SceneObject[] ControlPanels = [];

    private int currentPanelIndex;

    /// <summary>Opens or closes the control panel on an object, if it carries one.</summary>
    public static void CheckControlPanel(SceneObject panel, bool open = true)
    {
        if (open)
        {
            panel.Get<ControlPanel>()?.OnOpen();
        }
        else
        {
            panel.Get<ControlPanel>()?.OnClose();
        }
    }

    public void OnOpen(int index)
    {
        if (index == currentPanelIndex || index < 0 || index >= ControlPanels.Length)
        {
            return;
        }
        Show(ControlPanels[currentPanelIndex], false);
        Show(ControlPanels[index], true);
        currentPanelIndex = index;
    }

    private static void Show(SceneObject panel, bool shown)
    {
        panel.SetActive(shown);
        CheckControlPanel(panel, shown);
    }
}
